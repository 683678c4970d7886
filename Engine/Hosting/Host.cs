namespace Engine;

/// <summary>What a run needs of the program around it: the desktop window, or a test.</summary>
public sealed record Host
{
    /// <summary>The folder for saved records and preferences. It exists and can be written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder, or URL, of the data that ships with the game.</summary>
    public required string PackagedFolder { get; init; }

    /// <summary>The system's language by its English name, without spaces: "English", "ChineseSimplified", "French".</summary>
    public required string SystemLanguage { get; init; }

    public required long Seed { get; init; }

    public required ITextMeasurer TextMeasurer { get; init; }

    /// <summary>Where sound goes; without it the game is silent.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Absent where nothing can be drawn.</summary>
    public IPhotographer? Photographer { get; init; }
}
