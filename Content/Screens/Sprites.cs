using System.Globalization;
using System.Xml;

namespace Content;

/// <summary>The pictures in the Sprites folder. A picture's key is its path there, without the extension.</summary>
static class Sprites
{
    static readonly string Folder = Path.Combine(GameContent.Folder, "Sprites");

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var path in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var key = Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/');
            catalog.Add(key, () => new Sprite(path, Path.GetExtension(path) == ".svg" ? BorderOf(path) : default));
        }
    }

    public static Sprite? Get(string key) => Assets.Load<Sprite>(key);

    /// <summary>A frame states its fixed edges as <c>data-border="left top right bottom"</c>, or one for all.</summary>
    static Edges BorderOf(string svgPath)
    {
        using var reader = XmlReader.Create(svgPath);
        reader.MoveToContent();
        var border = reader.GetAttribute("data-border") ?? "0";
        return Array.ConvertAll(border.Split(' '), edge => float.Parse(edge, CultureInfo.InvariantCulture)) switch
        {
            [var all] => all,
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new InvalidDataException($"The border \"{border}\" has neither one number nor four."),
        };
    }
}
