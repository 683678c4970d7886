using System.Text.Json;

namespace Engine;

/// <summary>Small settings by key. Changes reach the disk with <see cref="Save"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far longer than any setting of the game's. A longer text came from elsewhere, and is dropped.</summary>
    public const int LongestText = 64 << 10;

    static readonly OrderedDictionary<string, object> Values = [];

    /// <summary>Whether the disk lacks what the settings hold, since a save failed or the folder was made again.</summary>
    public static bool Unsaved { get; private set; }

    /// <summary>Whether the settings could not be saved the last time they were, as on a full disk.</summary>
    public static bool Failing { get; private set; }

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// Writes all settings. Where that fails they still hold for this run and stay <see cref="Unsaved"/>, so that a later save
    /// tries again; the log says so once, and again when they are saved.
    /// </summary>
    public static void Save()
    {
        try
        {
            DataFolder.WriteText(FileName, JsonSerializer.Serialize(Values));
            Unsaved = false;
            if (Failing)
                Log.Info("The preferences are saved again.");
            Failing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Unsaved = true;
            if (!Failing)
                Log.Warn($"The preferences could not be saved, and are tried again with the next save. {failure.Message}");
            Failing = true;
        }
    }

    /// <summary>The file has gone with its folder, so that the settings are to be written again.</summary>
    internal static void MarkUnsaved() => Unsaved = Values.Count > 0;

    internal static void Load()
    {
        Values.Clear();
        Unsaved = Failing = false;
        if (!DataFolder.Exists(FileName))
            return;

        try
        {
            using var document = JsonDocument.Parse(DataFolder.ReadText(FileName));
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                if (setting.Value.ValueKind == JsonValueKind.String && setting.Value.GetString() is { } text)
                {
                    if (text.Length <= LongestText)
                        Values[setting.Name] = text;
                    else
                        Log.Warn($"The setting {setting.Name} is far too long to be the game's, and is dropped.");
                }
                else if (setting.Value.ValueKind == JsonValueKind.Number && setting.Value.TryGetInt32(out var number))
                    Values[setting.Name] = number;
            }
        }
        // What stands there may also be no plain file, or one of an insane size.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or InvalidDataException or
            IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The preferences cannot be read, so the defaults apply. {failure.Message}");
        }
    }
}
