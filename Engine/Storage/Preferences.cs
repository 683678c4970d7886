using System.Text.Json;

namespace Engine;

/// <summary>Small settings by key. Changes reach the disk with <see cref="Save"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far longer than any setting of the game's. A longer text came from elsewhere, and is dropped.</summary>
    public const int LongestText = 64 << 10;

    static readonly OrderedDictionary<string, object> Values = [];

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>Writes all settings. Where that fails they still hold for this run, and the next save tries again.</summary>
    public static void Save()
    {
        try
        {
            DataFolder.WriteText(FileName, JsonSerializer.Serialize(Values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The preferences could not be saved. {failure.Message}");
        }
    }

    internal static void Load()
    {
        Values.Clear();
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
