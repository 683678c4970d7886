using Configs;

namespace BaseConfigs;

/// <summary>A text in Simplified Chinese.</summary>
public sealed class LocalizationTermZhConfig : TableConfig<LocalizationTermZhConfig>
{
    public const string ID = nameof(id);
    public const string TERM = nameof(term);
    public const string VALUE = nameof(value);

    public const int ID_MIN = 1, ID_MAX = 1034;

    public int id { get; set; }
    public string term { get; set; } = null!;

    /// <summary>The text, with "{#name}" where a parameter goes.</summary>
    public string value { get; set; } = null!;
}
