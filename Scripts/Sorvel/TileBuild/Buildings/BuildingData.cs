using VaxoFramework.Data;
using VaxoFramework.Managers;

namespace Game.Sorvel.BuildTile;

/// <summary>The saved state of one building, in a file of its own that is named by the piece's id.</summary>
public class BuildingData : LogicData
{
    public int BuildingId;

    public override string InstId() => $"{BuildingId}";

    /// <summary>The stored record of a piece, or a new one.</summary>
    public static T Of<T>(BuildableItemData piece) where T : BuildingData, new()
    {
        DataManager.GetInst().Load<T>($"{piece.InstId}", out var record);
        record ??= new();

        // Whatever the file says, it must be written back under the same name.
        record.BuildingId = piece.InstId;
        return record;
    }
}
