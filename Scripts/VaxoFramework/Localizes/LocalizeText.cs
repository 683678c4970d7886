using BaseConfigs;
using VaxoFramework.Managers;

namespace VaxoFramework.Localizes;

/// <summary>Which of the language's font sizes a text takes; with <see cref="none"/> it keeps its own.</summary>
public enum TextType
{
    title,
    content,
    btn,
    none,
}

/// <summary>Keeps the label on its object in the player's language.</summary>
public sealed class LocalizeText : LocalizeComponent
{
    public TextType textType;

    Label txt = null!;

    public static Font CurrentFont()
    {
        var manager = LocalizationManager.GetInst();
        return manager.Fonts[manager.currentTypeConfig.fontName];
    }

    /// <summary>Shows a finished text in the language's font.</summary>
    public static void LocalizeTexts(Label txt, string val)
    {
        if (GameManager.Instance.Exists())
            txt.Font = CurrentFont();
        txt.Text = val;
    }

    /// <summary>Shows a term, and has it follow changes of language. The parameters hold only until then.</summary>
    public static void LocalizeTextsByTerm(
        Label txt, string? term, TextType textType = TextType.none, Dictionary<string, string>? param = null)
    {
        if (!GameManager.Instance.Exists())
        {
            txt.Text = term ?? "";
            return;
        }

        LocalizeTexts(txt, LocalizationManager.GetString(term, param));
        (txt.Object.Get<LocalizeText>() ?? txt.Object.Add(new LocalizeText { textType = textType })).SetTerm(term);
    }

    public void SetTextType(TextType textType) => this.textType = textType;

    public override void Localize(LocalizationTypeConfig type, string val, LocalizationManager manager)
    {
        txt = Object.Require<Label>();
        txt.FontSize = textType switch
        {
            TextType.title => type.titleFontSize,
            TextType.content => type.contentFontSize,
            TextType.btn => type.btnFontSize,
            _ => txt.FontSize,
        };
        txt.Font = manager.Fonts[type.fontName];
        txt.Text = val;
    }
}
