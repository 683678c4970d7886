using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;

namespace Game.Sorvel;

/// <summary>The stage that an entry stands for, and what choosing it does.</summary>
public sealed class StageSelectItemParam
{
    public required StageData StageData { get; init; }
    public Action<StageData>? Callback { get; init; }
}

/// <summary>An entry of the stage list, locked until the player has the stage's level.</summary>
public sealed class StageSelectItem : UIItem
{
    public Label stageNameTxt = null!;
    public Button selectBtn = null!;
    public Image lockImg = null!;
    public Label lockLvTxt = null!;
    public StageSelectItemParam stageSelectItemParam = null!;

    protected override Task Init0(object? param)
    {
        stageSelectItemParam = (StageSelectItemParam)param!;
        var stage = stageSelectItemParam.StageData;
        var locked = PlayerDataManager.GetData().Lv < stage.UnlockLv;

        LocalizeText.LocalizeTextsByTerm(stageNameTxt, stage.StageName);
        lockImg.Object.Active = locked;
        selectBtn.Interactable = !locked;
        if (locked)
            lockLvTxt.Text = $"Lv.{stage.UnlockLv}";
        selectBtn.Clicked += () => stageSelectItemParam.Callback?.Invoke(stage);

        // Guides find an entry by this name.
        Object.Name = $"StageSelectItem_{stage.UnlockLv}";
        return Task.CompletedTask;
    }
}
