using System.Globalization;
using BaseConfigs;

namespace VaxoFramework.Managers;

/// <summary>Waits until a guide's event has come often enough, reports that, and goes.</summary>
public sealed class GuideEventListener : Component
{
    readonly VaxoEventListener vaxoEventListener = new();
    GuideConfig guideConfig = null!;
    Action<GuideConfig> callback = null!;
    int triggeredTimes;

    public int ListenEventId { get; private set; }

    /// <summary>The id of the event that starts a guide; null when its row names none.</summary>
    public static int? EventIdOf(GuideConfig guide) =>
        int.TryParse(guide.triggerParam, CultureInfo.InvariantCulture, out var id) ? id : null;

    public void ListenEvent(GuideConfig guideConfig, Action<GuideConfig> callback)
    {
        ListenEventId = EventIdOf(guideConfig) ?? throw new ArgumentException("The guide names no event.", nameof(guideConfig));
        (this.guideConfig, this.callback) = (guideConfig, callback);
        vaxoEventListener.ListenEvent(ListenEventId, OnEventTrigger);
    }

    void OnEventTrigger(object? payload)
    {
        if (++triggeredTimes < guideConfig.triggerTimes)
            return;
        callback(guideConfig);
        vaxoEventListener.UnlistenAllEvent();
        Object.Destroy();
    }
}
