using BaseConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;
using VaxoFramework.Managers;

namespace VaxoFramework.Guides;

/// <summary>A line of a dialog, as a term.</summary>
public sealed record DialogData(string content);

/// <summary>The box that types out a dialog, line by line, and removes itself after the last.</summary>
public sealed class Dialog : UIItem
{
    /// <summary>The milliseconds that a line stays once it is typed.</summary>
    const int showTime = 1500;

    Typewriter typewriter = null!;
    SceneObject contentArea = null!;
    Label text = null!;
    Action? onContentFinish;
    List<DialogData> dialogDatas = [];

    public DialogData? currentData { get; private set; }

    /// <exception cref="InvalidDataException">The group has no lines.</exception>
    public void PlayDialogGroup(int groupId, Action? onFinish) =>
        PlayContents(DialogConfig.Require(DialogConfig.GROUD_ID, groupId).Select(line => new DialogData(line.content)), onFinish);

    public void PlayContents(IEnumerable<DialogData> lines, Action? onFinish)
    {
        (dialogDatas, onContentFinish) = ([.. lines], onFinish);
        PlayNextContent();
    }

    public void PlayNextContent()
    {
        var line = dialogDatas[0];
        text.Font = LocalizeText.CurrentFont();
        PlayContent(LocalizationManager.GetString(line.content), onContentFinish);
        currentData = line;
        dialogDatas.RemoveAt(0);
    }

    /// <summary>Types a finished text, not a term.</summary>
    public void PlayContent(string content, Action? onFinish)
    {
        UIManager.GetInst().BlockClick();
        onContentFinish = onFinish;
        typewriter.ShowText(content);
    }

    public async Task ContentFinish()
    {
        await Wait.RealMilliseconds(showTime);
        if (IsDestroyed)
            return;
        if (dialogDatas.Count > 0)
        {
            PlayNextContent();
            return;
        }

        onContentFinish?.Invoke();
        UIManager.GetInst().ResetClick();
        Object.Destroy();
    }

    protected override void InitComponent0()
    {
        contentArea = Object.Find("ContentArea")!;
        (typewriter, text) = (contentArea.Require<Typewriter>("Content"), contentArea.Require<Label>("Content"));
        typewriter.TextShown += () => ContentFinish().Forget();
    }
}
