namespace Engine;

/// <summary>
/// The root of the UI: a rectangle that fills the screen, 1600 units high and at least 900 wide. In the world it stands
/// square in front of its camera, so that models on the UI layer can be placed by the rectangles on it.
/// </summary>
public sealed class Canvas : Tracked<Canvas>
{
    public static readonly Vector2 LeastSize = new(900, 1600);

    const float Distance = 100;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(Screen.Size.X / LeastSize.X, Screen.Size.Y / LeastSize.Y);

    public static Vector2 Size => Screen.Size / Scale;

    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                FitScreen();
        }
    }

    internal static Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    UiRect Rect => (UiRect)Object;

    /// <summary>The topmost object whose graphic catches a pointer at the screen point.</summary>
    public SceneObject? TopAt(Vector2 screenPoint) => Cast(Rect, ToScreen, screenPoint, blocks: true);

    protected override void OnCreate() => FitScreen();

    internal static void DrawAll(DrawList list)
    {
        list.Clear();
        foreach (var canvas in All)
        {
            canvas.FitScreen();
            UiLayout.Rebuild(canvas.Rect);
            Draw(canvas.Rect, new Brush(list, ToScreen, new(Vector2.Zero, Screen.Size)));
        }
    }

    void FitScreen()
    {
        Rect.Size = Size;
        if (!Camera.Exists())
            return;

        var (position, scale) = (Camera.Object.ToWorld(new(0, 0, Distance)), Camera.Lens.HeightAt(Distance) / Size.Y);
        if (Rect.LocalPosition != position || Rect.LocalScale.X != scale)
            (Rect.LocalPosition, Rect.LocalScale) = (position, new(scale));
    }

    static void Draw(UiRect rect, Brush brush)
    {
        if (rect.Get<Selectable>() is { } control)
            brush = control.Restyle(brush);
        for (var i = 0; i < rect.Components.Count; i++)
            (rect.Components[i] as Graphic)?.Draw(brush);

        if (rect.Get<ScrollView>() is not null)
            brush = brush with { Clip = brush.Clip.Intersect(rect.Area.Transformed(brush.Transform)) };
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { ActiveInScene: true, Hidden: false } child)
                Draw(child, brush with { Transform = child.LocalToParent * brush.Transform });
        }
    }

    static UiRect? Cast(UiRect rect, Matrix3x2 toScreen, Vector2 point, bool blocks)
    {
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        var inside = rect.Area.Contains(Vector2.Transform(point, toLocal));
        if (!inside && rect.Get<ScrollView>() is not null)
            return null;

        if (CanvasGroup.On(rect) is { } group)
            blocks = group.BlocksRays && (blocks || group.IgnoresParentGroups);
        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (rect.Children[i] is UiRect { ActiveInScene: true, Hidden: false, IsDestroyed: false } child &&
                Cast(child, child.LocalToParent * toScreen, point, blocks) is { } hit)
            {
                return hit;
            }
        }

        return inside && blocks && rect.Get<Graphic>() is { CatchesPointer: true } ? rect : null;
    }
}
