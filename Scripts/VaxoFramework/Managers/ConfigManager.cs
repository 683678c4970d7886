using Configs;
using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>Reads the table files: the framework's in its first start-up step, the game's in its second.</summary>
public sealed class ConfigManager : IManager
{
    public static readonly IReadOnlyList<string> BaseConfigNames =
    [
        "DialogConfig", "GuideConfig", "GuideEffectConfig", "GuideSeqConfig",
        "LocalizationTermEnConfig", "LocalizationTermZhConfig", "LocalizationTypeConfig",
    ];

    public static readonly IReadOnlyList<string> ExtraConfigNames =
    [
        "BuildableRoomConfig", "BuildableRoomConditionConfig",
        "BuildableTileConfig", "BuildableTileDirectionConfig", "BuildableTilePlaceConfig",
        "CargoConfig", "OrderConfig", "OrderItemConfig", "PlayerLvConfig", "PlayerPropertyConfig",
    ];

    public Task LoadPreDataAsync() => LoadDataFilesAsync(BaseConfigNames, isBase: true);

    public Task LoadDataAsync() => LoadDataFilesAsync(ExtraConfigNames, isBase: false);

    /// <summary>Reads all the files at once, then fills their tables in order. A failure names its file.</summary>
    public async Task LoadDataFilesAsync(IReadOnlyList<string> files, bool isBase)
    {
        var texts = await Task.WhenAll(files.Select(name => FileUtil.ReadFileAsync(PathOf(name))));
        foreach (var (name, text) in files.Zip(texts))
        {
            var row = LoadConfigData(name, isBase);
            Named(name, () => row.LoadData(text ?? throw new InvalidDataException("It could not be fetched.")));
        }

        // Once all are read, since a table may need rows of another.
        foreach (var name in files)
            Named(name, () => LoadConfigData(name, isBase).CheckData());
    }

    /// <summary>A new row of a table. The game's tables lie in a library above, so only their names reach them.</summary>
    public AbstractConfig LoadConfigData(string configName, bool isBase)
    {
        var typeName = isBase ? $"BaseConfigs.{configName}" : $"ExtraConfigs.{configName}, Game";
        return (AbstractConfig)Activator.CreateInstance(Type.GetType(typeName, throwOnError: true)!)!;
    }

    protected override Task PreInitialize0() => LoadPreDataAsync();

    protected override Task Initialize0() => LoadDataAsync();

    static void Named(string table, Action use)
    {
        try
        {
            use();
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"The table file {PathOf(table)} cannot be used. {failure.Message}", failure);
        }
    }

    static string PathOf(string table) => Path.Join(Run.Host.PackagedFolder, $"Jsons/{table}.json");
}
