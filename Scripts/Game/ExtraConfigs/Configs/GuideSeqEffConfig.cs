using Configs;

namespace ExtraConfigs;

/// <summary>An effect of a guide's step. No list of tables names it, so it has no rows.</summary>
public sealed class GuideSeqEffConfig : TableConfig<GuideSeqEffConfig>
{
    public const string ID = nameof(id);
    public const string GUIDE_SEQ_ID = nameof(guideSeqId);
    public const string EFF_TYPE = nameof(effType);
    public const string EFF_POS = nameof(effPos);

    public const int ID_MIN = 1, ID_MAX = 1;
    public const int GUIDE_SEQ_ID_MIN = 7, GUIDE_SEQ_ID_MAX = 7;
    public const int EFF_TYPE_MIN = 1, EFF_TYPE_MAX = 1;

    public int id { get; set; }
    public int guideSeqId { get; set; }
    public int effType { get; set; }
    public string? effPos { get; set; }
}
