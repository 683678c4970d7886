using Configs;

namespace BaseConfigs;

/// <summary>A guide: what starts it and what follows it.</summary>
public sealed class GuideConfig : TableConfig<GuideConfig>
{
    public const string ID = nameof(id);
    public const string TRIGGER_TYPE = nameof(triggerType);
    public const string TRIGGER_PARAM = nameof(triggerParam);
    public const string TRIGGER_TIMES = nameof(triggerTimes);
    public const string COMMONT = nameof(commont);
    public const string PREV_GUIDE = nameof(prevGuide);
    public const string FINISH_TRIGGER_EVENT = nameof(finishTriggerEvent);
    public const string TYPE = nameof(type);
    public const string PAUSE_GAME = nameof(pauseGame);

    public const int ID_MIN = 1, ID_MAX = 4;
    public const int TRIGGER_TYPE_MIN = 1, TRIGGER_TYPE_MAX = 2;
    public const int TRIGGER_TIMES_MIN = 1, TRIGGER_TIMES_MAX = 1;
    public const int PREV_GUIDE_MIN = 0, PREV_GUIDE_MAX = 4;
    public const int FINISH_TRIGGER_EVENT_MIN = 0, FINISH_TRIGGER_EVENT_MAX = 0;
    public const int TYPE_MIN = 1, TYPE_MAX = 1;

    public int id { get; set; }

    /// <summary>1 starts the guide when it is created, 2 on an event.</summary>
    public int triggerType { get; set; }

    /// <summary>The id of the event that starts the guide, as decimal text.</summary>
    public string? triggerParam { get; set; }

    /// <summary>How often that event must be dispatched.</summary>
    public int triggerTimes { get; set; }

    public string? commont { get; set; }

    /// <summary>The guide whose finish creates this one; 0 for a first guide.</summary>
    public int prevGuide { get; set; }

    /// <summary>The event that the guide's finish dispatches; 0 for none.</summary>
    public int finishTriggerEvent { get; set; }

    /// <summary>The first run creates the first guides of type 1.</summary>
    public int type { get; set; }

    /// <summary>Whether game time stands still while the guide runs.</summary>
    public bool pauseGame { get; set; }
}
