using VaxoFramework.Util;

namespace VaxoFramework.Guides;

/// <summary>A step that points a hand at one button or slider, and lets the player use nothing else.</summary>
public sealed class UiClickGuide : GuideSeqExecuter
{
    UiRect? target;
    GuideHand? handImg;
    CanvasGroup? canvasGroup, exemption;
    Selectable? control;
    bool isBtn;

    /// <summary>Makes the control at a path below the canvas the target, if it is there yet.</summary>
    public void AddToBtn(string path)
    {
        if (Ui.GetCanvas().Find(path) is UiRect found)
            AddToBtn(found);
    }

    public void AddToBtn(UiRect target)
    {
        ReleaseTarget();
        var button = target.Get<Button>();
        control = (Selectable?)button ?? target.GetAbove<Slider>()
            ?? throw new InvalidDataException($"'{target}' is neither a button nor part of a slider.");
        (this.target, canvasGroup, isBtn) = (target, target.GetAbove<CanvasGroup>(), button is not null);

        // On the control, not the target: a slider's handle alone could be hit, but the slider would not answer.
        exemption = control.Object.Add(new CanvasGroup { IgnoresParentGroups = true });
        if (isBtn)
            ((Button)control).Clicked += GuildClick;
        else
            ((Slider)control).ValueChanged += GuildSliderChange;
    }

    /// <summary>Puts <paramref name="center"/> on the middle of the target.</summary>
    public static void CenterOn(UiRect center, UiRect target) =>
        center.LocalPosition = new(((UiRect)center.Parent!).ScreenToLocal(target.ScreenArea.Center), 0);

    public void GuildClick()
    {
        if (canvasGroup.Exists())
            canvasGroup.Interactable = true;
        handImg?.KillTween();
        GuideSeqFinish();
    }

    public void GuildSliderChange(float value) => GuildClick();

    // Already during the delay, in which the second half of a double click would undo what the last step has done.
    protected override void BlockInput()
    {
        base.BlockInput();
        Ui.ChangeInteractable(false);
    }

    protected override async Task StartSeq0()
    {
        if (guideSeqConfig.uiClickPath is not { Length: > 0 } path)
            throw new InvalidDataException("The step names no control.");
        var offset = GameUtil.StringToVector2(guideSeqConfig.uiClickOffset);

        // On the canvas itself: beside its target, a list would clip the hand and later entries would cover it.
        if ((handImg = await Show<GuideHand>(nameof(GuideHand), Ui.GetCanvas())) is not { rectTransform: var hand })
            return;

        await Watch(path, () =>
        {
            if (!target.Exists())
                AddToBtn(path);
            hand.Hidden = !(target.Exists() && Reach(target));
            if (!hand.Hidden)
            {
                CenterOn(hand, target!);
                hand.AnchoredPosition += new Vector2(hand.Size.X, -hand.Size.Y / 2) + offset;
            }

            return !hand.Hidden;
        });
    }

    protected override void GuideFinish0()
    {
        ReleaseTarget();
        Ui.ChangeInteractable(true);
    }

    /// <summary>Scrolls the target into view, as the player cannot, and answers whether a press on it would arrive.</summary>
    bool Reach(UiRect target)
    {
        target.GetAbove<ScrollView>()?.Reveal(target);
        return control!.AnswersAt(target.ScreenArea.Center);
    }

    void ReleaseTarget()
    {
        exemption?.Remove();
        (control as Button)?.Clicked -= GuildClick;
        (control as Slider)?.ValueChanged -= GuildSliderChange;
        (exemption, control) = (null, null);
    }
}
