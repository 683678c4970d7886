namespace VaxoFramework.Utils;

/// <summary>A box of cells, both ends included.</summary>
public sealed class TileRange(Vector3Int min, Vector3Int max)
{
    public int MinX = min.X, MaxX = max.X;
    public int MinY = min.Y, MaxY = max.Y;
    public int MinZ = min.Z, MaxZ = max.Z;
}
