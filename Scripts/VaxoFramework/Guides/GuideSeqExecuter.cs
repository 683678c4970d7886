using BaseConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.Input;
using VaxoFramework.Managers;
using VaxoFramework.Util;

namespace VaxoFramework.Guides;

/// <summary>
/// A step that only waits, and the base of the other kinds. No step can lock the player out: one whose row is broken is
/// skipped, and one whose target stays out of reach, or that goes with its scene, gives back all that it held and leaves its
/// guide for the next run.
/// </summary>
public class GuideSeqExecuter : Component
{
    public const string EventTypeKey = "eventType";

    /// <summary>
    /// How long a target may be out of reach: time enough for a screen to be built and to slide in, or for what a click set
    /// moving in the scene to come to rest.
    /// </summary>
    const float PatienceSeconds = 2;

    /// <summary>A stall counts for no more than this, since nothing could come into reach during it.</summary>
    const float LongestFrameSeconds = 0.05f;

    /// <summary>The event types that <see cref="OnEvent"/> refuses.</summary>
    public static readonly List<int> GameSystemEvents = [];

    protected GuideSeqConfig guideSeqConfig = null!;

    /// <summary>What the step shows, which goes at its end.</summary>
    readonly List<SceneObject> subObjList = [];

    protected static UIManager Ui => UIManager.GetInst();

    /// <summary>True from the start of the step to its end. Ask after every await.</summary>
    protected bool IsPlaying { get; private set; }

    public void StartSeq(GuideSeqConfig step)
    {
        (guideSeqConfig, IsPlaying) = (step, true);
        BlockInput();
        OrSkip(Play()).Forget();
    }

    /// <summary>Ends the step. Only the first call counts.</summary>
    public void GuideSeqFinish()
    {
        if (!IsPlaying)
            return;
        CleanUp();
        HandOver().Forget();
    }

    public async Task PlayGuideSeqEff()
    {
        var effects = GuideEffectConfig.findAll(new() { [GuideEffectConfig.GUIDE_SEQ_ID] = guideSeqConfig.id });
        foreach (var effect in effects.Where(effect => effect.effectType == (int)GuideEffectType.NextRandom))
        {
            // What it frames may be away for a moment, as a tile is while it slides.
            SceneObject? target = null;
            for (var waited = 0f; IsPlaying && (target = SceneObject.FindActive(effect.targetObj)) is null; await NextFrame())
            {
                waited += Math.Min(Time.RealDelta, LongestFrameSeconds);
                if (waited > PatienceSeconds)
                    throw new InvalidDataException($"There is no '{effect.targetObj}' to frame.");
            }

            if (target is null || await Show<GuideObjFrame>(nameof(GuideObjFrame)) is not { } frame)
                return;
            FollowTarget(effect.targetObj, target, frame.Object).Forget();
        }
    }

    /// <summary>Hears of something in the game. Answers false for an event that it refuses, or that ends it.</summary>
    public virtual bool OnEvent(Dictionary<string, object?> param) =>
        !(param.GetValueOrDefault(EventTypeKey) is int type && GameSystemEvents.Contains(type));

    /// <summary>
    /// A click on an object is a click on each of its parts that is shown, so that a row can name a part that only some
    /// objects show: the rim of a tile that can move, say.
    /// </summary>
    internal void ReportClick(SceneObject clicked)
    {
        foreach (var part in clicked.Subtree())
        {
            if (!OnEvent(new() { [EventTypeKey] = (int)DragRaycastType.clickEnd, [guideSeqConfig.objClickKey ?? ""] = part }))
                return;
        }
    }

    /// <summary>Takes the input away from the player, from before the step's delay.</summary>
    protected virtual void BlockInput() => Ui.BlockClick();

    /// <summary>Shows the step and sees to its end. If it fails, the step is skipped.</summary>
    protected virtual async Task StartSeq0()
    {
        if (guideSeqConfig.type != (int)GuideSeqType.None)
            throw new InvalidDataException($"There is no step of type {guideSeqConfig.type}.");
        await Wait.RealMilliseconds(guideSeqConfig.duration);
        GuideSeqFinish();
    }

    /// <summary>Gives back what the kind holds. The step may have ended at any point, even before it was shown.</summary>
    protected virtual void GuideFinish0()
    {
    }

    /// <summary>An item that lasts as long as the step; null when the step or its scene has ended meanwhile.</summary>
    protected async Task<T?> Show<T>(string key, SceneObject? parent = null) where T : UIItem
    {
        var item = await Ui.CreateUIItem<T>(key, parent);
        if (IsPlaying)
            subObjList.Add(item.Object);
        else
            item.Object.Destroy();
        return item.Exists() ? item : null;
    }

    /// <summary>
    /// Asks in every frame whether the player can press the target, and breaks the guide off when that stays untrue. Its
    /// player has not seen it through, so it is not finished: something in the way now may be gone in the next run.
    /// </summary>
    protected async Task Watch(string? targetName, Func<bool> canBePressed)
    {
        for (var waited = 0f; IsPlaying; await NextFrame())
        {
            waited = canBePressed() ? 0 : waited + Math.Min(Time.RealDelta, LongestFrameSeconds);
            if (waited > PatienceSeconds)
            {
                LogUtil.Warn($"Guide {guideSeqConfig.guideId} is left at step {guideSeqConfig.id} for the next run. "
                    + $"'{targetName}' is missing or cannot be pressed.");
                BreakOff();
                Object.Destroy();
            }
        }
    }

    protected override void OnDestroy() => BreakOff();

    static Task NextFrame() => Wait.RealMilliseconds(0);

    /// <summary>
    /// Keeps a frame over the object of a name while the step lasts, wherever the object or the camera goes. A game may move
    /// a name on from one object to another, or have none for a while, as when what it names is moving: the frame then hides
    /// until there is one again.
    /// </summary>
    async Task FollowTarget(string name, SceneObject target, SceneObject frame)
    {
        Vector3? placedAt = null;
        for (; IsPlaying && frame.Exists(); await NextFrame())
        {
            if (!target.ActiveInScene)
                target = SceneObject.FindActive(name) ?? target;

            // Otherwise it is left alone, as a frame that is placed once would be.
            Vector3? seenAt = target.ActiveInScene ? Camera.Main?.WorldToScreen(target.Position) : null;
            if (seenAt == placedAt)
                continue;
            placedAt = seenAt;
            frame.Active = seenAt is not null;
            if (seenAt is not null)
                Ui.SetWorldUiPos(target, frame);
        }
    }

    async Task Play()
    {
        if (guideSeqConfig.delay > 0)
            await Wait.RealMilliseconds(guideSeqConfig.delay);
        if (IsPlaying)
            OrSkip(PlayGuideSeqEff()).Forget();
        if (IsPlaying)
            await StartSeq0();
    }

    async Task OrSkip(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception failure)
        {
            Skip(failure.Message);
        }
    }

    void Skip(string reason)
    {
        LogUtil.Warn($"Step {guideSeqConfig.id} of guide {guideSeqConfig.guideId} is skipped. {reason}");
        GuideSeqFinish();
    }

    /// <summary>Ends the step without ending its guide, which stays pending.</summary>
    void BreakOff()
    {
        if (!IsPlaying)
            return;
        CleanUp();
        Ui.ResetClick();
        GuideManager.GetInst()!.BreakOff(guideSeqConfig.guideId);
    }

    void CleanUp()
    {
        IsPlaying = false;
        subObjList.ForEach(shown => shown.Destroy());
        GuideFinish0();
    }

    // A task outlives this component: the press that ends a step may also end its scene, and the guide must still hear of it.
    async Task HandOver()
    {
        await NextFrame();
        Ui.ResetClick();
        GuideManager.GetInst()!.GuideSeqFinish(guideSeqConfig.guideId, guideSeqConfig.id).Forget();
        Object.Destroy();
    }
}
