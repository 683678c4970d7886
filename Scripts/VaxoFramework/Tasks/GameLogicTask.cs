namespace VaxoFramework.Tasks;

/// <summary>A task whose text and course are its owner's.</summary>
public class GameLogicTask : BaseTask
{
    public string GameLogicTaskInfo { get; set; } = "";

    public override string TaskInfo() => GameLogicTaskInfo;

    public void LogicFinish() => Finish();
}
