namespace VaxoFramework.Guides;

/// <summary>A step that lasts until its dialog has been read.</summary>
public sealed class DialogGuide : GuideSeqExecuter
{
    protected override async Task StartSeq0() =>
        (await Show<Dialog>(nameof(Dialog), Ui.GetCanvas()))?.PlayDialogGroup(guideSeqConfig.dialogId, GuideSeqFinish);
}
