using BaseConfigs;
using VaxoFramework.Data;
using VaxoFramework.Guides;
using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>What starts a guide: its creation, or an event.</summary>
public enum GuideTriggerType
{
    Auto = 1,
    Event,
}

/// <summary>What a step waits for. With <see cref="None"/>, only for time to pass.</summary>
public enum GuideSeqType
{
    UiClick = 1,
    Dialog,
    ObjClick,
    None,
}

/// <summary>The effects of a step. Only <see cref="NextRandom"/> shows anything: a frame round an object.</summary>
public enum GuideEffectType
{
    NextRandom = 1,
    NextDice,
    NextTile,
}

/// <summary>Starts each guide when its time has come, plays its steps in turn, and then creates those that follow it.</summary>
public sealed class GuideManager : IManager
{
    const int FirstRunType = 1;
    const int PauseBetweenStepsMilliseconds = 10;

    bool guidePlaying;
    GuideSeqExecuter? runningStep;

    static GuideData Data => GuideDataManager.GetData();

    /// <summary>Null in a run without guides.</summary>
    public static GuideManager? GetInst() => GameManager.Instance.GetManager<GuideManager>(typeof(GuideManager), isBase: false);

    public static GuideSeqExecuter CreateUiClickGuide(SceneObject step) => step.Add<UiClickGuide>();

    public static GuideSeqExecuter CreateDialogGuide(SceneObject step) => step.Add<DialogGuide>();

    public static GuideSeqExecuter CreateObjClickGuide(SceneObject step) => step.Add<ObjClickGuide>();

    public bool IsBlockDrag() => guidePlaying;

    /// <summary>Creates the first guides on the first run, and the unfinished ones on every later one.</summary>
    public void GameLoadFinish()
    {
        if (Data.inited)
            Data.currentGuide.ToList().ForEach(id => CreateGuide(GuideConfig.findById(id)!, addToRecord: false));
        else
            InitGuide();
    }

    public void InitGuide()
    {
        foreach (var guide in GuideConfig.findAll(new() { [GuideConfig.PREV_GUIDE] = 0, [GuideConfig.TYPE] = FirstRunType }))
            CreateGuide(guide, addToRecord: true);
        Data.inited = true;
        Data.Save();
    }

    public void CreateGuide(GuideConfig guide, bool addToRecord)
    {
        if (addToRecord)
        {
            Data.currentGuide.Add(guide.id);
            Data.Save();
        }

        switch ((GuideTriggerType)guide.triggerType)
        {
            case GuideTriggerType.Event when GuideEventListener.EventIdOf(guide) is null:
                SkipGuide(guide, $"'{guide.triggerParam}' is no event id.");
                break;
            case GuideTriggerType.Event:
                SceneObject.Create($"GuideListener_{guide.id}", Object)
                    .Add<GuideEventListener>().ListenEvent(guide, GuideTrigger);
                break;
            case GuideTriggerType.Auto:
                GuideTrigger(guide);
                break;
        }
    }

    /// <summary>Starts a guide at its first step.</summary>
    public void GuideTrigger(GuideConfig guide)
    {
        if (guide.pauseGame)
            Time.Scale = 0;
        if (GuideSeqConfig.findAll(new() { [GuideSeqConfig.GUIDE_ID] = guide.id }).MinBy(step => step.idx) is { } first)
            PlayGuideSeq(first);
        else
            SkipGuide(guide, "It has no steps.");
    }

    public void PlayGuideSeq(GuideSeqConfig step)
    {
        guidePlaying = true;
        var stepObject = SceneObject.Create($"GuideSeq{step.id}");
        runningStep = (GuideSeqType)step.type switch
        {
            GuideSeqType.UiClick => CreateUiClickGuide(stepObject),
            GuideSeqType.Dialog => CreateDialogGuide(stepObject),
            GuideSeqType.ObjClick => CreateObjClickGuide(stepObject),
            _ => stepObject.Add<GuideSeqExecuter>(),
        };
        runningStep.StartSeq(step);
    }

    /// <summary>Goes on from a step that has ended, to the next one or to the end of its guide.</summary>
    public async Task GuideSeqFinish(int guideId, int seqId)
    {
        guidePlaying = false;
        var ended = GuideSeqConfig.findById(seqId)!;
        var next = GuideSeqConfig.findOne(new() { [GuideSeqConfig.GUIDE_ID] = guideId, [GuideSeqConfig.IDX] = ended.idx + 1 });
        await Wait.RealMilliseconds(PauseBetweenStepsMilliseconds);
        if (next is null)
            GuideFinish(ended.guideId);
        else
            PlayGuideSeq(next);
    }

    public void GuideFinish(int guideId)
    {
        var guide = GuideConfig.findById(guideId)!;
        if (guide.finishTriggerEvent != 0)
            EventManager.GetInst().DispatchEvent(guide.finishTriggerEvent);
        Unpause(guide);
        Data.currentGuide.Remove(guideId);
        Data.Save();
        foreach (var follower in GuideConfig.findAll(new() { [GuideConfig.PREV_GUIDE] = guideId }))
            CreateGuide(follower, addToRecord: true);
    }

    /// <summary>Tells the running step, if there is one, that an object of the scene was clicked.</summary>
    public void ReportClick(SceneObject clicked)
    {
        if (runningStep.Exists())
            runningStep.ReportClick(clicked);
    }

    /// <summary>A step has gone with its scene, or its target out of reach. Its guide stays pending for the next run.</summary>
    internal void BreakOff(int guideId)
    {
        guidePlaying = false;
        Unpause(GuideConfig.findById(guideId));
    }

    protected override Task Initialize0()
    {
        LogicDataManager.Register(new GuideDataManager());
        GameManager.Instance.AddLoadFinishCallback(GameLoadFinish);
        return Task.CompletedTask;
    }

    static void Unpause(GuideConfig? guide)
    {
        if (guide is { pauseGame: true })
            Time.Scale = 1;
    }

    void SkipGuide(GuideConfig guide, string reason)
    {
        LogUtil.Warn($"Guide {guide.id} is skipped. {reason}");
        GuideFinish(guide.id);
    }
}
