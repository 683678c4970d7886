using Game.Sorvel;

namespace Content;

/// <summary>The stages, with the crops, tile looks and border dressings that their files refer to by key.</summary>
static class StageAssets
{
    const float BorderRate = 0.3f;

    /// <summary>In the order of their cargo ids.</summary>
    public static readonly string[] Crops = ["Carrot", "Wheat", "Cabbage", "Tomato", "Eggplant", "Sunflower"];

    /// <summary>Adds each file in the folder "Stages" as a stage of that name, and lists all but the tutorial.</summary>
    public static void AddTo(AssetCatalog catalog, string dataFolder)
    {
        List<string> listed = [];
        foreach (var file in Directory.GetFiles(Path.Combine(dataFolder, "Stages"), "*.json").Order())
        {
            var name = Path.GetFileNameWithoutExtension(file);
            catalog.Add(name, () => StageReader.Read(name, File.ReadAllText(file)));
            if (name != SorvelGame.GuideStage)
                listed.Add(name);
        }

        catalog.Add("AllStageList", () => new StageDataList { StageList = LoadAll<StageData>(listed) });
        catalog.Add("FarmTiles", FarmTiles);
        catalog.Add("MergeGroup", () => Cubes("Raft"));
        catalog.Add("WoodlandBorder", WoodlandBorder);
        foreach (var (index, crop) in Crops.Index())
            catalog.Add(crop, () => Crop(crop, cargoId: index + 1));
    }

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
