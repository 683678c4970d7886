using Configs;

namespace BaseConfigs;

/// <summary>An effect that shows during a step of a guide.</summary>
public sealed class GuideEffectConfig : TableConfig<GuideEffectConfig>
{
    public const string ID = nameof(id);
    public const string GUIDE_SEQ_ID = nameof(guideSeqId);
    public const string EFFECT_TYPE = nameof(effectType);
    public const string TARGET_OBJ = nameof(targetObj);
    public const string SIZE = nameof(size);

    public const int ID_MIN = 1, ID_MAX = 3;
    public const int GUIDE_SEQ_ID_MIN = 2, GUIDE_SEQ_ID_MAX = 4;
    public const int EFFECT_TYPE_MIN = 1, EFFECT_TYPE_MAX = 1;

    public int id { get; set; }
    public int guideSeqId { get; set; }

    /// <summary>1 is a frame round the target.</summary>
    public int effectType { get; set; }

    /// <summary>The name of the scene object to frame.</summary>
    public string targetObj { get; set; } = null!;

    public string? size { get; set; }
}
