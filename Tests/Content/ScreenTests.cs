/*
 * Checks that the screens can be read and used in both languages and at several window shapes. The
 * layout tests set the screen size, step the game so that the layout follows, open a mode or move
 * a piece, and then measure rectangles on the screen. Reach is judged by one shared helper, which
 * wants a button wholly inside the safe area and on top at its middle. The close-up test projects
 * the models' bounds to the screen instead of trusting a single point.
 */
using BaseConfigs;
using Content;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.Localizes;
using VaxoFramework.Managers;

namespace Tests;

public sealed class ScreenTests
{
    /// <summary>
    /// Width and height, from a wide window down to a narrow upright one. The height stays at 800,
    /// so the proportions alone vary.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 1280, 800 }, { 1000, 800 }, { 800, 800 }, { 450, 800 }, { 360, 800 } };

    [Fact]
    public void Both_languages_have_the_same_terms_and_all_that_the_templates_use()
    {
        using var game = TestGame.Bare();
        var english = LocalizationTermEnConfig.findAll([]).Select(row => row.term).ToList();
        var chinese = LocalizationTermZhConfig.findAll([]).Select(row => row.term);
        // Loads what the catalog names and keeps the templates, then gathers the terms of their
        // texts, hidden ones included, since a hidden panel may be shown later.
        var used = GameContent.Catalog(game.Settings).Keys
            .Select(key => game.Await(() => Assets.LoadAsync<object>(key))).OfType<Template>()
            .SelectMany(template => template.Instantiate(Dormant()).GetBelow<LocalizeText>(includeInactive: true))
            .Select(text => text.term).OfType<string>().ToList();

        Assert.Equal(english.Distinct().Order(), chinese.Order());
        // Without this an empty list would let the check below pass without testing anything.
        Assert.NotEmpty(used);
        Assert.All(used, term => Assert.Contains(term, english));

        static SceneObject Dormant() => new("Dormant");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_lobby_can_be_worked_in_any_window(int width, int height)
    {
        using var game = TestGame.InLobby();
        Screen.Size = new(width, height);
        game.Step();
        AssertReachable("SettingsBtn");
        // Measured before a mode opens, because the button is put away while building and its
        // place is needed for the comparison with the tray.
        var warehouse = ((UiRect)Find("CargoBtn")!).ScreenArea;

        (string Button, string[] Shown)[] modes =
        [
            ("OrderBtn", ["OrderItem_1/CollectBtn"]),
            ("CargoBtn", []),
            ("BuildingBtn", ["TileTab", "BuildingTab", "DestroyBtn", "TileArea/Btn", "SettingsBtn"]),
        ];
        // The modes are opened one after another without closing the last, so switching between
        // them is tested as well. The second given to each lets its movement end before the
        // buttons are measured.
        foreach (var (button, shown) in modes)
        {
            game.Click(button);
            game.Wait(seconds: 1);
            AssertReachable([.. shown, button, "StartBtn", "OrderBtn", "BuildingBtn"]);
        }

        // The warehouse's button is put away while building, and the tray must not seem to lie over it.
        Assert.True(((UiRect)Find("BuildingUi/Tray")!).ScreenArea.Intersect(warehouse).IsEmpty);

        game.Click("StartBtn");
        game.Wait(seconds: 1);
        AssertReachable("StageSelectItem_1/SelectBtn", "StageSelectItem_5/SelectBtn", "CloseBtn");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_placement_buttons_stay_in_reach_and_off_the_piece_wherever_it_is(int width, int height)
    {
        using var game = TestGame.InLobby();
        Screen.Size = new(width, height);
        game.Click("BuildingBtn");
        game.Wait(seconds: 1);
        var piece = SceneObject.Create("Piece");
        var param = new BuildingConfirmParam { Building = piece, Callback = _ => { } };
        var confirm = game.Await(() => UIManager.GetInst().CreateUIItem<BuildingConfirm>(nameof(BuildingConfirm), null, param));

        // The fractions reach close to the edges, where buttons placed beside the piece would
        // leave the screen: 0.02 of 1280 is about 26 pixels.
        foreach (var x in (float[])[0.02f, 0.5f, 0.6f, 0.98f])
        {
            foreach (var y in (float[])[0.02f, 0.6f, 0.98f])
            {
                var point = Screen.Size * new Vector2(x, y);
                // Works backwards from the wanted screen point to a place 10 deep in front of the
                // camera, so the piece is seen exactly there.
                piece.Position = Camera.Main!.ScreenToWorld(point, depth: 10);
                game.Step(2);

                AssertReachable("RotateLeftBtn", "RotateRightBtn", "CancelBtn", "ConfirmBtn");
                // The check concerns the piece's position as a single point, since this piece is
                // an object without a model.
                Assert.False(((UiRect)confirm.Object.Find("Body")!).ScreenArea.Contains(point));
            }
        }
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void Close_up_the_placement_buttons_keep_clear_of_the_piece(int width, int height)
    {
        using var game = Settlements.Visit("...../...../...../...../.....", gold: 1000);
        game.Press("BuildingBtn");
        game.Choose(Pieces.Windmill);
        Screen.Size = new(width, height);
        var view = Shown<ScreenFreeLook>().Single();
        (view.freeLook.VerticalPosition, view.follow.LocalPosition) = (1, new(2, 0, 2));
        game.Step();
        game.TapGround(2, 2);
        // The piece that is still being placed is told from the others by its instance id of 0.
        var preview = Shown<BuildableItem>().Single(piece => piece.ItemData.InstId == 0);

        foreach (var across in (float[])[-1.5f, 0, 1.5f])
        {
            // Moves the view to x 0.5, 2 and 3.5 while the piece stays at 2, so it is seen to one
            // side, in the middle and to the other side.
            view.SetPos(new(2 + across, 0, 2));
            game.Step(2);

            var body = ((UiRect)Find("BuildingConfirm")!.Find("Body")!).ScreenArea;
            Assert.True(body.Intersect(SeenArea(preview.Object)).IsEmpty, $"The buttons at {body} cover the piece.");
        }
    }

    /// <summary>Where the models of an object are seen on the screen.</summary>
    static Rect SeenArea(SceneObject piece)
    {
        // Projects the eight corners of each part's bounds and, below, spans the smallest upright
        // rectangle around them. The object needs at least one mesh renderer, because Aggregate
        // throws on an empty list.
        var corners = piece.GetBelow<MeshRenderer>().SelectMany(part => Enumerable.Range(0, 8).Select(part.Bounds.Corner))
            .Select(corner => Camera.Main!.WorldToScreen(corner).AsVector2()).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Each lies wholly on the screen, with nothing over its middle.</summary>
    static void AssertReachable(params string[] paths) => Assert.All(paths, path =>
    {
        // A path that finds nothing fails here, before its area is read.
        var button = Assert.IsType<UiRect>(Find(path));
        var area = button.ScreenArea;

        // Two opposite corners inside an upright rectangle put the whole button inside it.
        Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max), $"{path} lies at {area}.");
        // The topmost hit may be a label or picture within the button, so the search climbs to the
        // Button above it. Any other object on top, or none, fails.
        Assert.Same(button, button.GetAbove<Canvas>()!.TopAt(area.Center)?.GetAbove<Button>()?.Object);
    });
}
