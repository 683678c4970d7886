using Configs;

namespace BaseConfigs;

/// <summary>A line of a guide's dialog.</summary>
public sealed class DialogConfig : TableConfig<DialogConfig>
{
    public const string ID = nameof(id);
    public const string GROUD_ID = nameof(groudId);
    public const string IDX = nameof(idx);
    public const string CONTENT = nameof(content);
    public const string COMMENT = nameof(comment);

    public const int ID_MIN = 1, ID_MAX = 8;
    public const int GROUD_ID_MIN = 1, GROUD_ID_MAX = 4;
    public const int IDX_MIN = 1, IDX_MAX = 2;

    public int id { get; set; }

    /// <summary>The dialog that the line belongs to. Its lines play in table order.</summary>
    public int groudId { get; set; }

    public int idx { get; set; }

    /// <summary>The term of the line's text.</summary>
    public string content { get; set; } = null!;

    public string? comment { get; set; }
}
