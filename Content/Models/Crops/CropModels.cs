namespace Content;

/// <summary>Each crop in all its forms: on the board, on a mound, in the shop and as it sits for its picture.</summary>
static class CropModels
{
    /// <summary>The height of a mound's soil, from the centre of its cell.</summary>
    const float SoilLevel = -0.37f;

    static readonly Crop[] Crops =
    [
        new("Carrot", Plants.Carrot, Produce.Carrot, new(CropColors.Frond, 5, 0.18f, 58), CropColors.Carrot),
        new("Wheat", Plants.Wheat, Produce.Wheat, new(Palette.Grass, 6, 0.11f, 72), CropColors.Wheat),
        new("Cabbage", Plants.Cabbage, Produce.Cabbage, new(CropColors.CabbageLeaf, 5, 0.4f, 42), CropColors.Cabbage),
        new("Tomato", Plants.Tomato, Produce.Tomato, new(Palette.Lush, 4, 0.3f, 52), CropColors.Tomato),
        new("Eggplant", Plants.Eggplant, Produce.Eggplant, new(CropColors.Leaf, 3, 0.36f, 52), CropColors.Eggplant),
        new("Sunflower", Plants.Sunflower, Produce.Sunflower, new(Palette.Lush, 4, 0.32f, 68), CropColors.Petal),
    ];

    static readonly Shoot Seedling = new(Color.Rgb(0x9BDB55), Leaves: 3, Width: 0.42f, Lift: 36);

    static readonly Model[] Models = [.. Crops.SelectMany(Forms)];
    static readonly Model[] BoardForms = [.. Crops.SelectMany(OnBoard)];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var model in Models)
            model.AddTo(catalog);

        // A crop on the board has its root where it is placed, so that it swells and shrinks where it stands. Like every
        // part of the board, it is drawn higher than it is placed.
        foreach (var model in BoardForms)
            catalog.AddTemplate(model.Name, () => new SceneObject(model.Name).With(model.Make(Vector3.UnitY * Terrain.Rise)));
    }

    static Model[] OnBoard(Crop crop) =>
    [
        new($"{crop.Name}Dry", () => crop.Plant(Vigour.Withered)),
        new($"{crop.Name}Wet", () => crop.Plant(Vigour.Plump)),
    ];

    static Model[] Forms(Crop crop) =>
    [
        new($"{crop.Name}Icon", () => FacingTheLens(crop.Harvest())),
        new($"{crop.Name}Seed", () => Sown(crop)),
        new($"{crop.Name}Growing", () => Bed(crop.Shoot.Grow(), 0.56f)),
        new($"{crop.Name}Ripe", () => Bed(crop.Plant(Vigour.Plump), 0.52f)),
        new($"{crop.Name}Goods", () => Crate(crop)),
        new($"{crop.Name}Sign", () => Sign(crop)),
    ];

    // Icons are taken from the front right and above.
    static MeshBuilder FacingTheLens(MeshBuilder fruit) => fruit.All().Turn(x: 16, y: -35);

    /// <summary>Four of a plant, set out on a mound.</summary>
    public static MeshBuilder Bed(MeshBuilder plant, float scale) =>
        new MeshBuilder().Add(plant).Scale(scale).At(0.19f, SoilLevel, 0.19f).MirrorX().Row(2, z: -0.38f);

    // All seedlings look alike, so a marker in the crop's colour tells what was sown.
    static MeshBuilder Sown(Crop crop) => Bed(Seedling.Grow(), 0.36f)
        .Cone(0.02f, 0.3f, Palette.Straw, 3).At(0, SoilLevel, 0.03f)
        .Box(0.15f, 0.11f, 0.02f, crop.Color).Turn(x: 20).At(0, SoilLevel + 0.17f, 0);

    static MeshBuilder Crate(Crop crop) => new MeshBuilder()
        .Box(0.92f, 0.3f, 0.62f, Palette.Wood.Shade(0.55f)).Top(Palette.Straw)
        .Box(1, 0.14f, 0.04f, Palette.Wood.Shade(1.15f)).Crease(0.85f).At(0, 0.02f, 0.33f).Row(2, y: 0.18f).MirrorZ()
        .Box(0.04f, 0.14f, 0.66f, Palette.Wood.Shade(1.15f)).Crease(0.85f).At(0.48f, 0.02f).Row(2, y: 0.18f).MirrorX()
        .Box(0.09f, 0.38f, 0.09f, Palette.Wood).At(0.47f, 0, 0.32f).MirrorX().MirrorZ()
        .Add(FacingTheLens(crop.Harvest())).Scale(0.58f).At(-0.24f, 0.55f, 0.12f).Row(3, x: 0.25f)
        .Add(FacingTheLens(crop.Harvest())).Scale(0.58f).At(-0.17f, 0.44f, -0.1f).Row(2, x: 0.38f)
        .All().Scale(0.42f);

    static MeshBuilder Sign(Crop crop) => Signboard()
        .Add(crop.Harvest()).Scale(0.24f, 0.24f, 0.1f).At(z: -0.04f);

    /// <summary>The round board that a shop's sign is painted on, centred on the origin.</summary>
    public static MeshBuilder Signboard() => new MeshBuilder()
        .Cylinder(0.2f, 0.04f, Palette.Wood, 10, bottom: true)
        .Disc(0.165f, Palette.Parchment, 10).At(y: 0.043f)
        .All().At(y: -0.02f).Turn(x: -90);

    sealed record Crop(string Name, Func<Vigour, MeshBuilder> Plant, Func<MeshBuilder> Harvest, Shoot Shoot, Color Color);

    /// <summary>A young plant, which has no fruit yet.</summary>
    sealed record Shoot(Color Color, int Leaves, float Width, float Lift)
    {
        public MeshBuilder Grow() => new MeshBuilder().Foliage(Leaves, 0.5f, Width, Lift, Color, 0.1f);
    }
}
