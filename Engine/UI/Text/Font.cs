namespace Engine;

/// <summary>Font families, best first. Each character is drawn in the first that has it, or else in any that does.</summary>
public sealed class Font(params string[] families)
{
    public static readonly Font System = new("Noto Sans CJK SC", "Segoe UI", "Helvetica Neue", "Arial");

    public IReadOnlyList<string> Families => families;
}
