using ExtraConfigs;

namespace Game.Sorvel.BuildTile;

public sealed partial class BuildableTileMapData
{
    /// <summary>More pieces than anybody builds, and far from where the ids would run out.</summary>
    const int MostIds = int.MaxValue / 2;

    /// <summary>What the last <see cref="Mend"/> found that the tables lack; such pieces were not laid.</summary>
    readonly List<string> lacking = [];

    /// <summary>Lays the sound pieces of a map that was read from a file anew, and adds a phrase for each other thing.</summary>
    public void Mend(List<string> leftOut)
    {
        var saved = Tiles;
        Tiles = [];
        lacking.Clear();
        foreach (var (key, record) in saved.Where(cell => cell.Value is not { SubTile: true }))
        {
            if (FaultOf(key, record) is { } fault)
                leftOut.Add($"the piece at {key} ({fault})");
            else if (LackOf(record) is { } lack)
                lacking.Add($"{lack} for the piece at {key}");
            else if (record.PlaceMapTilePos()[0].ToString() != key)
                leftOut.Add($"the piece at {key} (it claims to stand elsewhere)");
            else if (!record.PlaceMapTilePos().TrueForAll(HasRoomAt))
                leftOut.Add($"the piece at {key} (its place is taken or out of reach)");
            else
                Occupy(record);
        }

        foreach (var (key, record) in saved.Where(cell => cell.Value is { SubTile: true }))
        {
            if (Tiles.GetValueOrDefault(key)?.ParentTile?.Equals(record.ParentTile) != true && !IsOfLacking(record, saved))
                leftOut.Add($"the cell {key} (it is part of no piece)");
        }

        leftOut.AddRange(Tiles.Keys.Except(saved.Keys).Select(key => $"the gap at {key} (it is part of a piece)"));
        MendIds(leftOut);
    }

    /// <summary>Adds what <see cref="Mend"/> found that the tables lack.</summary>
    public void FindMissingRows(List<string> missing) => missing.AddRange(lacking);

    /// <summary>What makes no sense in the piece, or null.</summary>
    static string? FaultOf(string key, BuildableItemData? record)
    {
        if (record is not { CenterPosition: not null, MainPosition: not null, Rotation: >= 0 and < BuildTileUtils.Sides })
            return "it has no place or no rotation";
        if (BuildableTileConfig.findById(record.ConfigId) is null && record.ConfigId is not
            (>= BuildableTileConfig.ID_MIN and <= BuildableTileConfig.ID_MAX))
            return $"there is no piece {record.ConfigId}";
        return record.MainPosition.ToString() == key ? null : "it claims to stand elsewhere";
    }

    /// <summary>The piece that the game ships but the table lacks, which is no fault of the map's; or null.</summary>
    static string? LackOf(BuildableItemData record)
    {
        if (BuildableTileConfig.findById(record.ConfigId) is null)
            return $"piece {record.ConfigId}";

        record.InitDataFromConfig();
        return null;
    }

    bool IsOfLacking(BuildableItemData cell, OrderedDictionary<string, BuildableItemData> saved) =>
        lacking.Count > 0 && cell.ParentTile is { } parent && saved.GetValueOrDefault(parent.ToString()) is { SubTile: false };

    // A building's own record is named by its id, so two pieces must never come to share one.
    void MendIds(List<string> leftOut)
    {
        var pieces = Tiles.Values.Where(record => !record.SubTile).ToList();
        var highest = pieces.Select(piece => piece.InstId).Where(id => id < MostIds).Append(0).Max();
        if (InstIdGen < highest || InstIdGen >= MostIds)
        {
            leftOut.Add($"{nameof(InstIdGen)} {InstIdGen} (now {highest})");
            InstIdGen = highest;
        }

        HashSet<int> used = [];
        foreach (var piece in pieces.Where(piece => piece.InstId is <= 0 or >= MostIds || !used.Add(piece.InstId)))
        {
            leftOut.Add($"the id {piece.InstId} of the piece at {piece.Key()} (now {InstIdGen + 1})");
            piece.InstId = ++InstIdGen;
        }
    }
}
