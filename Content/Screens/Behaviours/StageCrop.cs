using ExtraConfigs;
using Game.Sorvel;

namespace Content;

/// <summary>Pictures one of the crops that grow on the stage of a list entry, or hides where the stage has fewer.</summary>
/// <param name="place">Among the stage's crops, counted from the last: the one that the stage brings into the game.</param>
sealed class StageCrop(int place) : Component
{
    protected override void OnStart()
    {
        var crops = Object.GetAbove<StageSelectItem>()?.stageSelectItemParam.StageData.DecorateList.ItemList ?? [];
        if (crops.DistinctBy(item => item.CargoId).Reverse().ElementAtOrDefault(place) is { } crop)
            Object.Require<Image>().Sprite = Sprites.Get(CargoConfig.findById(crop.CargoId)!.normalIcon);
        else
            Object.Active = false;
    }
}
