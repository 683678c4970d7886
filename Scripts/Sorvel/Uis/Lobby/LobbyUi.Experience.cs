using ExtraConfigs;
using VaxoFramework.Managers;

namespace Game.Sorvel;

public sealed partial class LobbyUi
{
    const float InfoRestingScale = 1.5f;
    const float InfoRaisedScale = 1.7f;
    const float ExpStepSeconds = 0.5f;
    const float LevelPulseScale = 1.5f;
    const int FullBar = 10;

    /// <summary>What is shown, which lags behind the player's record until a check.</summary>
    int currentExp, currentLv;

    /// <summary>A pass is playing, or its popup is open. Each ends with another check, so none that is skipped is lost.</summary>
    bool catchingUp;

    bool ExpLags => (currentLv, currentExp) != (PlayerDataManager.GetData().Lv, PlayerDataManager.GetData().Exp);

    /// <summary>Catches up with the player's experience, in one pass for each level gained and one for the rest.</summary>
    public void CheckExp()
    {
        UIManager.GetInst().ChangeInteractable(false);
        CatchUp();
        UIManager.GetInst().ChangeInteractable(true);
    }

    void CatchUp()
    {
        if (catchingUp || !ExpLags)
            return;

        catchingUp = true;
        var player = PlayerDataManager.GetData();
        var sequence = new Sequence(Object).Append(playerInfo.TweenScale(InfoRaisedScale, ExpStepSeconds));
        if (player.Lv > currentLv)
        {
            PlayLvUpAnim(sequence);
        }
        else
        {
            (currentLv, currentExp) = (player.Lv, player.Exp);
            sequence
                .Append(expSlider.TweenValue(currentExp, ExpStepSeconds).OnComplete(() => UpdateExpInfo(currentExp, currentLv)))
                .OnComplete(EndPass);
        }

        sequence.Append(playerInfo.TweenScale(InfoRestingScale, ExpStepSeconds));
    }

    void EndPass()
    {
        catchingUp = false;
        CatchUp();
    }

    void PlayLvUpAnim(Sequence sequence)
    {
        var oldNeed = NeedAt(currentLv);
        (currentExp, currentLv) = (0, currentLv + 1);
        sequence
            .Append(expSlider.TweenValue(oldNeed, ExpStepSeconds).OnComplete(() => UpdateExpInfo(currentExp, currentLv)))
            .Append(lvTxt.Object.TweenScale(LevelPulseScale, ExpStepSeconds / 2).Loop(2, LoopType.Yoyo))
            .OnComplete(() =>
            {
                UpdateExpInfo(currentExp, currentLv);
                ShowLvUpPopup(currentLv - 1, currentLv).Forget();
            });
    }

    async Task ShowLvUpPopup(int oldLv, int newLv)
    {
        AudioManager.GetInst().PlayGameSoundAndDestroy("SFX_Powerup_Rich_1");
        var param = new PopupLvUpParam { OldLv = oldLv, NewLv = newLv };
        var popup = await UIManager.GetInst().PushPopup<PopupLvUp>(nameof(PopupLvUp), param);
        if (popup.Exists())
            popup.AddCloseBtnEvent(EndPass, clear: false);
    }

    /// <summary>Shows a level and the experience in it: in the badge, the bar and the bar's figures, all at once.</summary>
    void UpdateExpInfo(int exp, int lv)
    {
        var need = NeedAt(lv);
        (expSlider.MaxValue, expSlider.Value) = need == 0 ? (FullBar, FullBar) : (need, exp);
        (expTxt.Text, lvTxt.Text) = (need == 0 ? "Max" : ExpOfBar(), $"{lv}");
    }

    /// <summary>The figures count with the bar while it slides, so that the two never tell different stories.</summary>
    void FollowBar(float _) => expTxt.Text = ExpOfBar();

    string ExpOfBar() => $"{MathF.Round(expSlider.Value)}/{expSlider.MaxValue}";

    /// <summary>The experience that leads on from a level; 0 at the highest.</summary>
    static int NeedAt(int lv) => PlayerLvConfig.findById(lv)!.exp;
}
