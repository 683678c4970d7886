/*
 * Loads the stage list, sorts it by Idx and adds an entry for each stage, whose callback leads
 * back to LoadStage.
 */
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The list of stages to choose from.</summary>
public sealed class StagePopup : BasePopup
{
    public SceneObject content = null!;

    /// <summary>Closes the list, then opens the stage.</summary>
    public void LoadStage(StageData stage) => UIManager.GetInst().ClosePopup(this, () => SorvelScenes.OpenStage(stage.Name));

    protected override async Task Init0(object? param)
    {
        var stages = (await AddressableManager.LoadRequired<StageDataList>("AllStageList")).StageList;
        stages.Sort((a, b) => a.Idx.CompareTo(b.Idx));
        foreach (var stage in stages)
        {
            var entry = new StageSelectItemParam { StageData = stage, Callback = LoadStage };
            // Awaited one at a time, so that entries are added in sorted order however long each
            // takes to create.
            await UIManager.GetInst().CreateUIItem<StageSelectItem>(nameof(StageSelectItem), content, entry);
        }
    }
}
