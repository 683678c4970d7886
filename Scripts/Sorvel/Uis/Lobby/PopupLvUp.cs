using VaxoFramework.BaseUI;

namespace Game.Sorvel;

/// <summary>The level that was left and the one that was reached.</summary>
public sealed class PopupLvUpParam
{
    public required int OldLv { get; init; }
    public required int NewLv { get; init; }
}

/// <summary>Celebrates a new level.</summary>
public sealed class PopupLvUp : BasePopup
{
    public Label oldLvTxt = null!, newLvTxt = null!;

    protected override Task Init0(object? param)
    {
        var levels = (PopupLvUpParam)param!;
        (oldLvTxt.Text, newLvTxt.Text) = ($"Lv.{levels.OldLv}", $"Lv.{levels.NewLv}");
        return base.Init0(param);
    }
}
