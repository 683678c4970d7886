namespace Engine;

/// <summary>Font families, best first. The host draws each character in the first that has it, or else in any that does.</summary>
public sealed class Font(params string[] families)
{
    public static readonly Font System = new("Noto Sans CJK SC", "Segoe UI", "Helvetica Neue", "Arial");

    public IReadOnlyList<string> Families => families;
}
