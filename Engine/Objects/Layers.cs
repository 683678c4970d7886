namespace Engine;

/// <summary>The render layers. A camera draws the objects whose layer's bit is set in its mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>The number of the layer of that name, or -1.</summary>
    public static int ByName(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        _ => -1,
    };
}
