namespace Content;

/// <summary>A ground or wall tile, as the parts that it is drawn in.</summary>
sealed record LobbyTile(string Name, TileKind Kind, params TilePart[] Parts);

/// <summary>Tiles of one kind join up with each other.</summary>
enum TileKind
{
    Land,
    Pier,
    Wall,
}
