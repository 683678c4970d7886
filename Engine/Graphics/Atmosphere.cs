namespace Engine;

/// <summary>The light and the backdrop of the world: sun, sky and the sea that everything stands in.</summary>
public sealed class Atmosphere : Tracked<Atmosphere>
{
    /// <summary>A sea level so low that nothing gets wet.</summary>
    public const float NoSea = -1000;

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(0.55f, -1, 0.4f));

    public Color Sun { get; set; } = Color.Rgb(0xFFF0D2);
    public Color Sky { get; set; } = Color.Rgb(0xBFE6F7);
    public Color Sea { get; set; } = Color.Rgb(0x46B5E8);
    public float SeaLevel { get; set; }

    public bool HasSea => SeaLevel > NoSea;
}
