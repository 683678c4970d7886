using Configs;

namespace BaseConfigs;

/// <summary>A language that the player can choose.</summary>
public sealed class LocalizationTypeConfig : TableConfig<LocalizationTypeConfig>
{
    public const string ID = nameof(id);
    public const string CODE_FULL = nameof(codeFull);
    public const string CODE = nameof(code);
    public const string NAME = nameof(name);
    public const string CONTENT_FONT_SIZE = nameof(contentFontSize);
    public const string TITLE_FONT_SIZE = nameof(titleFontSize);
    public const string BTN_FONT_SIZE = nameof(btnFontSize);
    public const string FONT_NAME = nameof(fontName);

    public const int ID_MIN = 1, ID_MAX = 2;
    public const int CONTENT_FONT_SIZE_MIN = 32, CONTENT_FONT_SIZE_MAX = 32;
    public const int TITLE_FONT_SIZE_MIN = 64, TITLE_FONT_SIZE_MAX = 64;
    public const int BTN_FONT_SIZE_MIN = 48, BTN_FONT_SIZE_MAX = 48;

    public int id { get; set; }

    /// <summary>The language as the system and the stored preference name it, such as "ChineseSimplified".</summary>
    public string codeFull { get; set; } = null!;

    /// <summary>"en" or "zh": chooses the table of terms.</summary>
    public string code { get; set; } = null!;

    /// <summary>The name that the player sees.</summary>
    public string name { get; set; } = null!;

    public int contentFontSize { get; set; }
    public int titleFontSize { get; set; }
    public int btnFontSize { get; set; }

    /// <summary>The name of a font resource under "Fonts/".</summary>
    public string fontName { get; set; } = null!;
}
