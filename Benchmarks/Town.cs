using ExtraConfigs;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.Utils;

namespace Benchmarks;

/// <summary>
/// The settlement that is measured: 12 × 12 cells of ground with 100 pieces on it. Of those 40 are mounds, with every crop in
/// every stage, and the others are all kinds of wall and building in turn.
/// </summary>
static class Town
{
    const int Side = 12;
    const int Mounds = 40, Others = 60;
    const int GroundKinds = Pieces.Hedge - 1, PatchSide = 4;
    const int HighestLevel = 5;

    /// <summary>The running game of a player who has built the town and unlocked every stage.</summary>
    public static TestGame Settle() => Settlements.Visit(".", prepare: _ =>
    {
        LobbyDataManager.GetData().TileMapData = Build(copiesAcross: 1);
        PlayerDataManager.GetData().Lv = HighestLevel;
    });

    /// <summary>Makes a square of copies of the town, and queues the records of its mounds for saving.</summary>
    public static BuildableTileMapData Build(int copiesAcross, int lastId = 0)
    {
        var map = new BuildableTileMapData { InstIdGen = lastId };
        for (var copy = 0; copy < copiesAcross * copiesAcross; copy++)
            AddCopy(map, new(copy % copiesAcross * Side, 0, copy / copiesAcross * Side));
        return map;
    }

    static void AddCopy(BuildableTileMapData map, Vec3Int corner)
    {
        Vec3Int[] cells = [.. Enumerable.Range(0, Side * Side).Select(i => corner + new Vec3Int(i % Side, 1, i / Side))];
        foreach (var cell in cells)
            map.Place(1 + (cell.X % Side / PatchSide + cell.Z % Side / PatchSide * 2) % GroundKinds, cell.X, 0, cell.Z);
        new Random(Seed: 1).Shuffle(cells);

        // The largest go first, while there is room for them.
        var kinds = BuildableTileConfig.findAll([]).FindAll(row => row.id is > GroundKinds and not Pieces.Mound);
        var others = Enumerable.Range(0, Others).Select(i => kinds[i % kinds.Count].id);
        foreach (var piece in others.OrderByDescending(id => new BuildableItemData { ConfigId = id }.PlacePosTakeTile().Count))
            Add(piece);
        for (var i = 0; i < Mounds; i++)
            Sow(Add(Pieces.Mound), i);

        BuildableItemData Add(int piece)
        {
            var free = cells.First(cell => map.CheckCanBuild(new() { ConfigId = piece, CenterPosition = cell }, new(0, 1, 0)));
            return map.Place(piece, free.X, free.Y, free.Z);
        }
    }

    static void Sow(BuildableItemData mound, int number)
    {
        var (crops, stages) = (CargoConfig.findAll([]), Enum.GetValues<MoundsStatusEnum>());
        new BuildingBehaviourMoundsData
        {
            BuildingId = mound.InstId,
            CargoId = crops[number / stages.Length % crops.Count].id,
            moundsStatusEnum = stages[number % stages.Length],
        }.Save();
    }
}
