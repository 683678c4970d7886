namespace Engine;

/// <summary>Ties an action to one control, or to <paramref name="Parts"/>: keys that each push a vector one way.</summary>
sealed record InputBinding(string Path, Func<Vector2, Vector2> Process, List<(string Path, Vector2 Direction)> Parts)
{
    public bool IsPosition => Path is Controls.MousePosition or Controls.TouchPosition;

    public bool IsActuated =>
        Path == InputDevices.PointerControl || InputDevices.IsHeld(Path) || Parts.Exists(part => InputDevices.IsHeld(part.Path));

    public bool Hears(string control) => Path == control || Parts.Exists(part => part.Path == control);

    public Vector2 Read(Vector2 reported) => Process(Parts.Count == 0
        ? reported
        : Parts.Where(part => InputDevices.IsHeld(part.Path)).Aggregate(Vector2.Zero, (sum, part) => sum + part.Direction));
}
