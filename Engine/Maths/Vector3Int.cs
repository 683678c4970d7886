namespace Engine;

/// <summary>A cell of a layered grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public static implicit operator Vector3(Vector3Int cell) => new(cell.X, cell.Y, cell.Z);
}
