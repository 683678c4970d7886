using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;

namespace VaxoFramework.Tasks;

/// <summary>Shows a task as a bar with a text, and removes itself when the bar has run out.</summary>
public class TaskLoadingUi : BaseUi
{
    const float StepSeconds = 0.2f, FinishSeconds = 0.5f;

    public Label infoTxt = null!;

    protected Slider progressSlider = null!;

    TaskFuture? _future;
    Action? _onFinish;

    /// <param name="useLocalize">Whether the task's text is a term.</param>
    public void StartLoading(TaskFuture future, Action? onFinish, bool useLocalize)
    {
        // Reports can come before the screen's first frame, and need the bar.
        InitComponent();
        future.AddListener(OnProgressChange);
        _future = future;
        _future.OnInfoChange += info => infoTxt.Text = info;
        _onFinish = onFinish;

        if (string.IsNullOrEmpty(future.TaskInfo))
            future.TaskInfo = "txtLoading";
        if (useLocalize)
            LocalizeText.LocalizeTextsByTerm(infoTxt, future.TaskInfo);
        else
            infoTxt.Text = future.TaskInfo;
    }

    protected override void InitComponent0() => progressSlider = Object.Require<Slider>("ProgressSlider");

    void OnProgressChange(bool isFinish, float progress)
    {
        var tween = progressSlider.TweenValue(progress, isFinish ? FinishSeconds : StepSeconds);
        if (isFinish)
            tween.OnComplete(OnFinish);
    }

    void OnFinish()
    {
        try
        {
            _onFinish?.Invoke();
        }
        finally
        {
            Object.Destroy();
        }
    }
}
