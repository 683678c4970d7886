using ExtraConfigs;

namespace Game.Sorvel;

/// <summary>The kinds of piece that the conditions of a room count, as their <c>tileRoomType</c>.</summary>
static class TileRoomTypes
{
    public const int None = 0;
    public const int Farming = 1;
    public const int Trade = 2;

    public static int Of(BuildableTileConfig piece) => piece.model switch
    {
        "CropMound" => Farming,
        "Shop" => Trade,
        _ => None,
    };
}
