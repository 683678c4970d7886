using VaxoFramework.Localizes;

namespace VaxoFramework.Managers;

/// <summary>
/// Tells the player what befell their saved progress: for as long as it cannot be saved, a line that says so; and once for the
/// records that could be read from neither copy and began anew, a note of where what they held is kept.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Term = "txtCannotSave";

    /// <summary>The player's own record was lost, and with it the game.</summary>
    public const string ProgressLostTerm = "txtProgressLost";

    /// <summary>Some other record was lost, such as a mound's.</summary>
    public const string PartLostTerm = "txtPartLost";

    /// <summary>Names the copies that are kept.</summary>
    public const string KeptAsTerm = "txtKeptAs";

    /// <summary>In real time: long enough to read a note that names files, unless the player taps it away first.</summary>
    public const float LossSeconds = 15;

    const string PlayerRecord = "PlayerData_.bin";

    public SceneObject banner = null!;
    public Label text = null!;
    public SceneObject lossBanner = null!;
    public Label lossText = null!;
    public Button lossBtn = null!;

    /// <summary>How many of the data manager's lost records the player has been told of.</summary>
    int told;

    float lossLeft;

    /// <summary>What the note of a loss says, in terms and names.</summary>
    (string Term, List<string> KeptAs)? loss;

    /// <summary>The language that the lines were written in; a change of it writes them again.</summary>
    object? language;

    protected override void OnStart() => lossBtn.Clicked += () => lossLeft = 0;

    protected override void OnUpdate()
    {
        var manager = GameManager.Instance.Exists() ? GameManager.Instance : null;
        var data = manager?.GetManager<DataManager>(typeof(DataManager), isBase: false);
        if (data?.Lost.Count > told)
        {
            var lost = data.Lost.Skip(told).ToList();
            var term = lost.Exists(record => record.File == PlayerRecord) ? ProgressLostTerm : PartLostTerm;
            loss = (term, [.. lost.SelectMany(record => record.KeptAs)]);
            told = data.Lost.Count;
            lossLeft = LossSeconds;
            language = null;
        }

        lossLeft = Math.Max(0, lossLeft - Time.RealDelta);

        // Words need the language of the moment, which a line that was hidden, or shown before a change, may have missed.
        var now = manager?.GetManager<LocalizationManager>(typeof(LocalizationManager), isBase: false)?.currentTypeConfig;
        var shown = data is { CanSave: false } && now is not null;
        var lossShown = lossLeft > 0 && loss is not null && now is not null;
        if ((shown || lossShown) && language != now)
        {
            language = now;
            LocalizeText.LocalizeTexts(text, LocalizationManager.GetString(Term));
            if (loss is var (lostTerm, keptAs))
                LocalizeText.LocalizeTexts(lossText, Said(lostTerm, keptAs));
        }

        banner.Active = shown;
        lossBanner.Active = lossShown;
    }

    static string Said(string term, List<string> keptAs)
    {
        var said = LocalizationManager.GetString(term);
        return keptAs.Count == 0
            ? said
            : said + LocalizationManager.GetString(KeptAsTerm, new() { ["files"] = string.Join(", ", keptAs) });
    }
}
