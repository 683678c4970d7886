using ExtraConfigs;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Utils;

namespace Tests;

/// <summary>Runs the errands of a <see cref="Player"/> in a random order, and fidgets between their steps.</summary>
public sealed partial class RandomPlayer(TestGame game, int seed) : Player
{
    const double SecondsBetweenCheckUps = 60;
    const int GardenSide = 4;

    /// <summary>A little longer than a card of an order takes to swell and slide away once Deliver is pressed.</summary>
    const float CardSeconds = 0.7f;

    static readonly float[] Tempers = [0, 0.05f, 0.2f, 0.5f];

    readonly SeededRandom random = new(seed);

    /// <summary>One player in three wears the island down to its last tile, and the others let it grow.</summary>
    readonly int cellsToSpare = seed % 3 == 0 ? 0 : 90;

    /// <summary>The chance of a fidget after each tap. Those of other whims are shares of it.</summary>
    float restlessness;

    /// <summary>The time that has been played, over all launches.</summary>
    public double Seconds { get; private set; }

    /// <summary>How often each thing was achieved.</summary>
    public SortedDictionary<string, int> Deeds { get; } = [];

    public void Play(double seconds)
    {
        while (Seconds < seconds)
        {
            for (var checkUp = Seconds + SecondsBetweenCheckUps; Seconds < checkUp;)
            {
                (restlessness, frameSeconds) = (Pick(Tempers), Pick(FrameLengths));
                Pick<Action>([PlayStage, PlayStage, FillOrders, BuildAnything, BuildGarden, Raze, ChangeSettings, Flail])();
                Frame();
            }

            CheckUp();
        }
    }

    void PlayStage()
    {
        if (Stage is null && !OpenStage(random.Range(1, PlayerDataManager.GetData().Lv + 1)))
            return;
        while (Count("wins", Win()) && Chance(0.5f) && Press("NextBtn"))
            Pause();
    }

    void FillOrders()
    {
        if (Fillable() is not null && Chance(0.2f))
        {
            DeliverAndQuit();
            return;
        }

        var level = PlayerDataManager.GetData().Lv;
        while (Count("orders", FillOrder()) && Chance(0.8f))
            Pause();
        Count("levels", PlayerDataManager.GetData().Lv > level);
    }

    /// <summary>
    /// Presses Deliver and quits at once, maybe while the card is still sliding away, which leaves it to the quit.
    /// </summary>
    void DeliverAndQuit()
    {
        if (Enter<LobbyOrderStatus>("OrderBtn") && Fillable() is { } order && Press($"OrderItem_{order.Id}/CollectBtn"))
        {
            Until(() => false, random.Range(0, CardSeconds));
            Relaunch(orderly: true);
        }
    }

    void BuildAnything()
    {
        while (GoHome() && BuildableTileConfig.findAll([]).FindAll(piece => piece.price <= LobbyPlay.Gold) is [_, ..] affordable)
        {
            var site = Pick([AnyCell(), .. FreeGround()]);
            if (!Count("pieces", Build(Pick(affordable).id, site, turns: random.Range(0, 3))))
            {
                // Ground goes against the side of a tile, which a tap just below its top may find.
                Tap(Camera.Main!.WorldToScreen(site.ToVector3Int() - Vector3.UnitY / 4).AsVector2());
                Count("pieces", Press("BuildingConfirm/ConfirmBtn"));
            }

            if (Chance(0.4f))
                return;
        }
    }

    /// <summary>Works on the hedge round a mound that is nearest to being closed.</summary>
    void BuildGarden()
    {
        if (!GoHome())
            return;
        var work = LobbyPlay.Map.Tiles.Values.Select(record => WorkLeftAt(record.MainPosition)).MinBy(steps => steps?.Count);
        var rooms = LobbyPlay.Map.Rooms.Count;
        if (work?.TrueForAll(step => Build(step.Piece, step.Ground)) == false)
            HoldKey();
        Count("rooms", Mode is not null && LobbyPlay.Map.Rooms.Count > rooms);
    }

    /// <summary>What a garden with its corner on that cell still lacks; null where none can lie.</summary>
    static List<(int Piece, Vec3Int Ground)>? WorkLeftAt(Vec3Int corner)
    {
        List<(int Piece, Vec3Int Ground)> work = [];
        for (var cell = 0; cell < GardenSide * GardenSide; cell++)
        {
            var (x, z) = int.DivRem(cell, GardenSide);
            var (across, along) = (x is > 0 and < GardenSide - 1, z is > 0 and < GardenSide - 1);
            var (ground, isWall, isMound) = (corner + new Vec3Int(x, 0, z), across != along, (x, z) == (1, 1));
            var standing = LobbyPlay.Map.GetTile(ground + Settlements.Up);
            if (!isWall && !isMound)
                continue;
            if (standing is null && LobbyPlay.Map.GetTile(ground)?.TileType == BuildableTileTypeEnum.Tile)
                work.Insert(isMound ? 0 : work.Count, (isMound ? Pieces.Mound : Pieces.Hedge, ground));
            else if (isMound ? standing?.ConfigId != Pieces.Mound : standing?.TileType != BuildableTileTypeEnum.Tile)
                return null;
        }

        return work;
    }

    void Raze()
    {
        while (GoHome() && Chance(0.7f) && LobbyPlay.Map.Tiles.Count > cellsToSpare)
            Count("demolitions", Demolish(AnyCell()));
    }

    Vec3Int AnyCell() => Pick([.. LobbyPlay.Map.Tiles.Values]).MainPosition;

    void ChangeSettings()
    {
        if (!GoHome() || !Press("SettingsBtn") || !Count("settings", Until(() => OnCanvas<SettingsPopup>().Any(), seconds: 1)))
            return;
        while (Chance(0.8f))
            Pick<Action>([Pause, PressAnything, Drag])();
    }

    void Flail()
    {
        while (Chance(0.9f))
            Fidget();
    }

    bool Count(string deed, bool achieved = true)
    {
        Deeds[deed] = Deeds.GetValueOrDefault(deed) + (achieved ? 1 : 0);
        return achieved;
    }

    bool Chance(float chance) => random.Range(0f, 1f) < chance;

    T Pick<T>(IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
}
