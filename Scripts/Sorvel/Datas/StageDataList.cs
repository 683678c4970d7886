namespace Game.Sorvel;

/// <summary>The stages that the stage list offers.</summary>
public sealed class StageDataList : Asset
{
    public List<StageData> StageList = [];
}
