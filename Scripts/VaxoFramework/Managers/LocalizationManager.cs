using BaseConfigs;
using VaxoFramework.Localizes;

namespace VaxoFramework.Managers;

/// <summary>Knows the player's language, and the text and font of every term in it.</summary>
public sealed class LocalizationManager : IManager
{
    public const string English = "English", ChineseSimplified = "ChineseSimplified";
    public const string EnglishCode = "en", ChineseCode = "zh";

    const string LanguageKey = "language";

    readonly Dictionary<string, string> terms = [];

    readonly Dictionary<string, LocalizationConfigWrapper> wrappers = new()
    {
        [ChineseCode] = new ZhLocalizationConfigWrapper(),
        [EnglishCode] = new EnLocalizationConfigWrapper(),
    };

    LocalizationConfigWrapper configWrapper = null!;
    int currentLanguage;

    /// <summary>The font of every language, by its name.</summary>
    public Dictionary<string, Font> Fonts { get; } = [];

    public string currentLanguageCode => currentTypeConfig.code;

    public LocalizationTypeConfig currentTypeConfig { get; private set; } = null!;

    public static LocalizationManager GetInst() => Registered<LocalizationManager>();

    /// <inheritdoc cref="InstGetString"/>
    public static string GetString(string? term, Dictionary<string, string>? param = null) =>
        GetInst().InstGetString(term, param);

    /// <summary>Localises everything on the object and below it, active or not.</summary>
    public static void Localize(SceneObject root)
    {
        foreach (var component in root.GetBelow<LocalizeComponent>(includeInactive: true))
            GetInst().Localize(component);
    }

    /// <summary>The term's text, with the value of each parameter k in place of "{#k}".</summary>
    public string InstGetString(string? term, Dictionary<string, string>? param = null)
    {
        if (term is null)
            return "";
        term = term.Trim();
        if (!terms.TryGetValue(term, out var text))
            terms[term] = text = configWrapper.GetTermVal(term);
        return param?.Aggregate(text, (filled, entry) => filled.Replace($"{{#{entry.Key}}}", entry.Value)) ?? text;
    }

    public void Localize(LocalizeComponent localize) =>
        localize.Localize(currentTypeConfig, InstGetString(localize.GetTerm()), this);

    /// <summary>Switches what is on screen to the language of that name, and remembers it for the next run.</summary>
    public void ChangeLanguage(string language)
    {
        Choose(language);
        UIManager.GetInst().ChangeLocalization();
        DataManager.GetInst().SetLocalData(LanguageKey, currentTypeConfig.codeFull);
    }

    public void AddLocalizeTxt(string txt)
    {
    }

    public string CurrentLanguage() => LocalizationTypeConfig.findById(currentLanguage)!.codeFull;

    protected override Task Initialize0()
    {
        Choose(Preferences.GetString(LanguageKey) is { Length: > 0 } stored ? stored : Run.Host.SystemLanguage);
        foreach (var row in LocalizationTypeConfig.DataMap.Values)
            Fonts[row.fontName] = Assets.Load<Font>($"Fonts/{row.fontName}") ?? Font.System;
        return Task.CompletedTask;
    }

    static LocalizationTypeConfig? RowOf(string language) =>
        LocalizationTypeConfig.findOne(new() { [LocalizationTypeConfig.CODE_FULL] = language });

    void Choose(string language)
    {
        currentTypeConfig = RowOf(language) ?? RowOf(English)
            ?? throw new InvalidDataException($"The table {nameof(LocalizationTypeConfig)} has no row for {English}.");
        currentLanguage = currentTypeConfig.id;
        terms.Clear();
        configWrapper = wrappers[currentLanguageCode];
    }
}
