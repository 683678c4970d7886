using ExtraConfigs;
using Game.Sorvel;

namespace Content;

/// <summary>Pictures an entry of the stage list by the last of its crops, the one that the stage brings into the game.</summary>
public sealed class StagePortrait : Component
{
    protected override void OnStart()
    {
        if (Object.GetAbove<StageSelectItem>()?.stageSelectItemParam.StageData.DecorateList.ItemList is [.., var crop])
            Object.Require<Image>().Sprite = Sprites.Get(CargoConfig.findById(crop.CargoId)!.normalIcon);
    }
}
