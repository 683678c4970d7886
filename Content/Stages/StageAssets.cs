using Game.Sorvel;

namespace Content;

/// <summary>The stages, with the crops, tile looks and border dressings that their files refer to by key.</summary>
static class StageAssets
{
    const float BorderRate = 0.3f;

    /// <summary>In the order of their cargo ids.</summary>
    public static readonly string[] Crops = ["Carrot", "Wheat", "Cabbage", "Tomato", "Eggplant", "Sunflower"];

    /// <summary>The stages of the list, in its order. Each is read from the file of its name in the folder "Stages".</summary>
    public static readonly string[] Listed =
        ["StageData_Lv1", "StageData_Lv2", "StageData_Lv3", "StageData_Lv4", "StageData_Lv5"];

    /// <summary>The title of a stage whose file cannot be read.</summary>
    const string UnreadableTitle = "stageNameUnreadable";

    /// <summary>Adds the tutorial and the listed stages, read from the packaged data, and the list itself.</summary>
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var name in Listed.Prepend(SorvelGame.GuideStage))
            catalog.Add(name, () => StageReader.Read(name, File.ReadAllText(PathOf(name))));

        // A stage that cannot be read keeps its place, so that choosing it says that it cannot be played, and no other
        // stage comes up in its stead.
        catalog.Add("AllStageList", () => new StageDataList
        {
            StageList = [.. Listed.Select((name, index) => Assets.Load<StageData>(name) ?? Unreadable(name, index + 1))],
        });
        catalog.Add("FarmTiles", FarmTiles);
        catalog.Add("MergeGroup", () => Cubes("Raft"));
        catalog.Add("WoodlandBorder", WoodlandBorder);
        foreach (var (index, crop) in Crops.Index())
            catalog.Add(crop, () => Crop(crop, cargoId: index + 1));
    }

    static string PathOf(string stage) => Path.Combine(Run.Host.PackagedFolder, "Stages", $"{stage}.json");

    static StageData Unreadable(string name, int idx) =>
        new() { Name = name, StageName = UnreadableTitle, Idx = idx, UnlockLv = PlayerData.FirstLevel };

    static DecorateItem Crop(string name, int cargoId) =>
        new() { Id = cargoId, CargoId = cargoId, DryModelName = $"{name}Dry", WetModelName = $"{name}Wet" };

    static TileConfig FarmTiles() => new()
    {
        ConfigItems =
        [
            new() { tileType = TileType.Normal, tileGroup = Cubes("Field") },
            new() { tileType = TileType.Block, tileGroup = Cubes("Rock") },
            new() { tileType = TileType.StartEnd, tileGroup = Cubes("Gate") },
        ],
    };

    static TileGroup Cubes(string look) => new() { DryModelName = $"{look}CubeDry", WetModelName = $"{look}CubeWet" };

    static BorderDecScripConfig WoodlandBorder() =>
        new() { DecList = LoadAll<Template>(Dressing.Pieces.Select(piece => piece.Model.Name)), Rate = BorderRate };

    // The loader logs why it refuses an asset, and one bad stage should not take the others with it.
    static List<T> LoadAll<T>(IEnumerable<string> keys) where T : class => [.. keys.Select(Assets.Load<T>).OfType<T>()];
}
