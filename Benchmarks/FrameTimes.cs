namespace Benchmarks;

/// <summary>The milliseconds that some frames of the game took, and those of the frames of the floor between them.</summary>
sealed class FrameTimes
{
    public List<double> Whole { get; } = [];

    /// <summary>The part of each frame that comes before its drawing.</summary>
    public List<double> Updates { get; } = [];

    /// <summary>The part of each frame that the main thread spends outside the graphics driver.</summary>
    public List<double> OutsideDriver { get; } = [];

    public List<double> Floor { get; } = [];

    /// <summary>The triangles that each frame of the game handed to the graphics driver.</summary>
    public List<double> Triangles { get; } = [];

    public List<double> FloorTriangles { get; } = [];
}
