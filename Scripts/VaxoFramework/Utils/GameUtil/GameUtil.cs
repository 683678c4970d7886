using System.Globalization;

namespace VaxoFramework.Util;

/// <summary>Small operations that belong to no one class.</summary>
public static partial class GameUtil
{
    public const int MAX_LOOP_COUNT = 10000;

    public static string CurrentPlatformName() => "Android";

    /// <summary>Reads "x,y"; no text gives (0, 0).</summary>
    public static Vector2 StringToVector2(string? text)
    {
        var (x, y) = ReadPair<float>(text);
        return new(x, y);
    }

    /// <inheritdoc cref="StringToVector2"/>
    public static Vector2Int StringToVector2Int(string? text)
    {
        var (x, y) = ReadPair<int>(text);
        return new(x, y);
    }

    /// <summary>Reads six or eight hexadecimal digits, with or without a "#". Any other text gives white.</summary>
    public static Color HexToColor(string text, bool opaque = false)
    {
        _ = Color.TryParse(text.StartsWith('#') ? text : $"#{text}", out var color);
        return opaque ? color with { A = 1 } : color;
    }

    public static Sprite TextureToSprite(string texturePath) => new(texturePath);

    /// <summary>Moves the object and all below it to a layer.</summary>
    public static void ChangeAllChildLayer(SceneObject root, int layer)
    {
        foreach (var each in root.Subtree(includeInactive: true))
            each.Layer = layer;
    }

    /// <inheritdoc cref="ChangeAllChildLayer(SceneObject, int)"/>
    public static void ChangeAllChildLayer(SceneObject root, string layerName) =>
        ChangeAllChildLayer(root, Layers.ByName(layerName));

    /// <summary>The mask of the named layers. Unknown names are passed over.</summary>
    public static int CombineLayers(params string[] layerNames) =>
        layerNames.Select(Layers.ByName).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | 1 << layer);

    public static void DestroyAllChildren(SceneObject parent, IReadOnlySet<SceneObject>? keep = null)
    {
        foreach (var child in parent.Children.Reverse().Where(child => keep?.Contains(child) != true))
            child.Destroy();
    }

    /// <summary>Whether an object lies anywhere below another.</summary>
    public static bool IsChild(SceneObject child, SceneObject parent) =>
        child.Parent is { } above && (above == parent || IsChild(above, parent));

    /// <summary>One of the items, each as likely as its rate; the default when no rate is above 0.</summary>
    public static T? RandomItem<T>(IReadOnlyList<T> items, IReadOnlyList<int> rates)
    {
        var rest = Rng.Range(0, rates.Sum());
        foreach (var (item, rate) in items.Zip(rates))
        {
            rest -= rate;
            if (rest < 0)
                return item;
        }

        return default;
    }

    /// <summary>Shuffles so that no element keeps its place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count - 1; n > 0; n--)
        {
            var k = Rng.Range(0, n);
            (list[n], list[k]) = (list[k], list[n]);
        }
    }

    static (T, T) ReadPair<T>(string? text) where T : struct, IParsable<T> => text?.Split(',') switch
    {
        null or [""] => default,
        [var x, var y, ..] => (T.Parse(x, CultureInfo.InvariantCulture), T.Parse(y, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"'{text}' is no pair of numbers."),
    };
}
