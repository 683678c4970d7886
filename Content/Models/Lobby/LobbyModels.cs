using Game.Sorvel;
using Game.Sorvel.BuildTile;

namespace Content;

/// <summary>The templates of the pieces, and what else the lobby's map loads.</summary>
static class LobbyModels
{
    public static readonly Dictionary<string, LobbyTile> Tiles = Ground.All.Concat(Walls.All).ToDictionary(tile => tile.Name);
    public static readonly Vector3 CellFloor = new(0, -0.5f, 0);

    static readonly Material RoomFloor = new() { Color = Paints.Lamplight.Fade(0.55f), Transparent = true, CastsShadow = false };

    /// <summary>
    /// Each building's box that takes a tap, and the floor that its model lays over the ground, if any. Wider or deeper than a
    /// cell, the box reaches toward +X or +Z.
    /// </summary>
    static readonly Dictionary<string, (Vector3 Size, Rect Floor)> Plans = new()
    {
        ["Fence"] = (new(0.7f, 0.45f, 0.7f), default),
        ["CropMound"] = (new(0.9f, 0.3f, 0.9f), Yard.MoundFloor),
        ["Shop"] = (new(1.8f, 1.05f, 0.9f), Houses.ShopFloor),
        ["FruitTree"] = (new(0.8f, 1.25f, 0.8f), default),
        ["Lamp"] = (new(0.4f, 1.1f, 0.4f), Yard.LampFloor),
        ["Well"] = (new(0.75f, 1, 0.75f), Yard.WellFloor),
        ["Cottage"] = (new(0.9f, 1.2f, 0.9f), Houses.CottageFloor),
        ["Greenhouse"] = (new(1.8f, 0.9f, 0.85f), Houses.GreenhouseFloor),
        ["Barn"] = (new(1.85f, 1.35f, 1.6f), Houses.BarnFloor),
        ["Windmill"] = (new(0.9f, 1.7f, 0.9f), Towers.WindmillFloor),
        ["Lighthouse"] = (new(0.75f, 2.45f, 0.75f), Towers.LighthouseFloor),
        ["Manor"] = (new(2.8f, 1.6f, 1.6f), Houses.ManorFloor),
    };

    public static void AddTo(AssetCatalog catalog)
    {
        void Piece(string key, Func<string, SceneObject> build) =>
            catalog.AddTemplate(key, () => build(key), GameContent.LobbyLabel);
        void Plain(string key, Func<SceneObject[]> parts) => Piece(key, _ => Building(key, new(), parts()));

        foreach (var key in Tiles.Keys)
            Piece(key, Tile);
        Piece("Fence", Fence);
        Piece("CropMound", key => Building(key, new BuildableBuildingMounds(), Yard.Mound.Make()));
        Piece("Shop", Shop);
        Plain("FruitTree", () => [Yard.FruitTree.Make()]);
        Plain("Lamp", () => [Yard.LampPost.Make(), Yard.LampLight.Make()]);
        Plain("Well", () => [Yard.Well.Make()]);
        Plain("Cottage", () => [Houses.Cottage.Make(), Smoke.Wisp(Houses.CottageChimney)]);
        Plain("Greenhouse", () => [Houses.Greenhouse.Make(), Houses.GreenhouseGlass.Make()]);
        Plain("Barn", () => [Houses.Barn.Make()]);
        Plain("Windmill",
            () => [Towers.Windmill.Make(), Towers.Sails.Make(Towers.SailHub).With(new Spinner(degreesPerSecond: 35))]);
        Plain("Lighthouse", () => [Towers.Lighthouse.Make(), Towers.Beacon.Make()]);
        Plain("Manor", () => [Houses.Manor.Make()]);

        Yard.MoundIcon.AddTo(catalog);
        catalog.AddTemplate("SmokeCircleBright", Smoke.Ring, GameContent.LobbyLabel);
        catalog.Add("RoomMat", () => RoomFloor);
        catalog.Add("LobbyMap", () => new TextAsset(File.ReadAllText(Path.Combine(GameContent.DataFolder, "LobbyMap.json"))));
    }

    static SceneObject Tile(string key)
    {
        var joinery = new Joinery(Tiles[key]);
        var level = Tiles[key].Kind == TileKind.Wall ? CellFloor : -CellFloor;
        var model = new SceneObject("Model")
            .With(joinery.Renderers.Select(renderer => new SceneObject("Part") { LocalPosition = level }.With(renderer)));
        return new SceneObject(key).With(model).With(new BuildableTile { model = model }, joinery);
    }

    /// <summary>
    /// The floor that a building lays over the ground, in the frame of the cell at which it is placed; none for a piece that
    /// lays none.
    /// </summary>
    public static Rect FloorOf(string key)
    {
        if (!Plans.TryGetValue(key, out var plan) || plan.Floor.IsEmpty)
            return default;
        var middle = Middle(plan.Size);
        return plan.Floor.Transformed(Matrix3x2.CreateTranslation(middle.X, middle.Z));
    }

    /// <param name="parts">Placed from the middle of the footprint, on the ground.</param>
    static SceneObject Building(string key, BuildableBuilding piece, params SceneObject[] parts)
    {
        var size = Plans[key].Size;
        var body = new SceneObject("Body") { Tag = BuildableItem.PartTag, LocalPosition = Middle(size) }
            .With(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
        foreach (var part in parts)
            part.LocalPosition += Middle(size);
        piece.model = new SceneObject("Model").With(parts);
        return new SceneObject(key).With(piece.model, body).With(piece);
    }

    // An even number of cells has its middle on a border between two.
    static Vector3 Middle(Vector3 size) =>
        CellFloor + new Vector3(1 - MathF.Ceiling(size.X) % 2, 0, 1 - MathF.Ceiling(size.Z) % 2) / 2;

    static SceneObject Fence(string key)
    {
        var fence = new BuildableBuildingFence { top = Side(0), right = Side(1), down = Side(2), left = Side(3) };
        SceneObject[] parts = [Yard.FencePost.Make(), fence.top, fence.right, fence.down, fence.left];
        return Building(key, fence, parts);

        // Until it hears of its neighbours, as a preview never does, it shows a straight stretch.
        static SceneObject Side(int side)
        {
            var rails = Yard.FenceSide.Make(turn: 90 * side);
            rails.Active = side % 2 == 1;
            return rails;
        }
    }

    static SceneObject Shop(string key)
    {
        var shop = new BuildableBuildingShop
        {
            sign = Houses.ShopSign.Make(Houses.ShopSignPlace),
            bag = Houses.ShopBag.Make(Houses.ShopGoodsPlace),
        };
        return Building(key, shop, Houses.Shop.Make(), shop.sign, shop.bag);
    }
}
