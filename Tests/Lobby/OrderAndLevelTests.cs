/*
 * Plays the order panel and the level display of the lobby through real clicks and compares the
 * outcome in the saved data with the texts, cards and bars on screen. Order tests start from
 * AtOrders, which writes orders and carrots before the lobby opens and then opens the panel. Level
 * tests add experience directly and let the lobby catch up through its popups. Many checks click
 * again, close the panel or start a second count while an animation is still running, since that
 * is where a payment or a display could go wrong.
 */
using ExtraConfigs;
using Game.Sorvel;
using static Tests.LobbyPlay;

namespace Tests;

public sealed class OrderAndLevelTests
{
    const int Carrot = 1, Reward = 50;

    /// <summary>
    /// A cargo that has run out has no entry in the store, which reads as 0 here.
    /// </summary>
    static int Carrots => CargoLogicDataManager.GetData().Cargos.GetValueOrDefault(Carrot);

    /// <summary>The ids on the cards from the top, each with a plus if it can be submitted.</summary>
    static string Cards => string.Join(
        ' ', Shown<OrderItem>().Select(card => $"{card.Object.Name[^1]}{(card.collectBtn.Interactable ? "+" : "-")}"));

    [Fact]
    public void An_order_is_paid_once_however_often_it_is_clicked()
    {
        // The first click spends 10 of the 30 carrots and the other two must do nothing. Card 2
        // needs 40 and stays closed with the 20 that are left.
        using var game = AtOrders(carrots: 30, needs: [10, 40]);

        game.Click("OrderItem_1/CollectBtn", times: 3);
        game.Wait(seconds: 1);
        Assert.Equal((Reward, 20, "2-"), (Gold, Carrots, Cards));

        game.Press("CargoBtn");
        Assert.Equal("20", Shown<LobbyCargoItem>().Single().countTxt.Text);
    }

    /// <summary>
    /// With 15 carrots either card could be paid alone, but the first leaves 5, so the second click
    /// is refused and its card stays. With 20 both are paid. Card 1 needs 40 and is out of reach in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(15, 1, "1- 3-")]
    [InlineData(20, 2, "1-")]
    public void Two_cards_clicked_together_never_spend_the_same_cargo(int carrots, int paid, string cards)
    {
        using var game = AtOrders(carrots, needs: [40, 10, 10]);
        // Cards that can be submitted come before those that cannot, whatever their ids.
        Assert.Equal("2+ 3+ 1-", Cards);

        game.Click("OrderItem_2/CollectBtn");
        game.Click("OrderItem_3/CollectBtn");
        game.Wait(seconds: 1);

        Assert.Equal((paid * Reward, carrots - paid * 10), (Gold, Carrots));
        Assert.Equal(cards.Split(' '), Cards.Split(' ').Order());
        // A refused card must not be left part of the way out of the panel.
        Assert.All(Shown<OrderItem>(), card => Assert.Equal(0, card.wrapper.AnchoredPosition.X));
    }

    /// <summary>
    /// The panel closes at once in one case and half a second into the card's exit in the other.
    /// Payment, removal of the order and the figures in the HUD must come out the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void Closing_the_panel_while_a_card_leaves_submits_it_whole(double seconds)
    {
        using var game = AtOrders(carrots: 30, needs: [10, 10]);

        game.Click("OrderItem_1/CollectBtn");
        game.Wait(seconds);
        game.Click("OrderBtn");
        game.Wait(seconds: 2);

        Assert.Equal((Reward, 20), (Gold, Carrots));
        Assert.Equal([2], OrderDataManager.GetData().Orders.Keys);
        Assert.Equal(($"{Reward}", $"1/{NeedAt(1)}"), (Hud.goldTxt.Text, Hud.expTxt.Text));
    }

    [Fact]
    public void The_last_order_brings_five_new_cards()
    {
        using var game = AtOrders(carrots: 10, needs: [10]);

        game.Click("OrderItem_1/CollectBtn");
        game.Wait(seconds: 1);

        // The new ids go on from the one order that was made, and no card can be submitted because
        // the ten carrots are spent.
        Assert.Equal("2- 3- 4- 5- 6-", Cards);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(5, 0)]
    public void Each_level_gained_gets_its_own_popup_however_often_the_mode_changes(int level, int exp)
    {
        using var game = Settlements.Visit(".");
        // Adds the needs of the levels below the target plus the rest. For level 3 that is the
        // need of level 1, that of level 2, and 2 more.
        PlayerDataManager.GetInst().AddExp(Enumerable.Range(1, level - 1).Sum(NeedAt) + exp);

        // An even number of clicks brings the lobby back to the mode it started in.
        game.Click("BuildingBtn", times: 6);
        for (var old = 1; old < level; old++)
        {
            game.Wait(seconds: 5);
            // Popups come one after the other: level 3 shows 1 to 2, and 2 to 3 only once the
            // first is closed.
            var popup = Assert.Single(Shown<PopupLvUp>());
            Assert.Equal(($"Lv.{old}", $"Lv.{old + 1}"), (popup.oldLvTxt.Text, popup.newLvTxt.Text));
            Assert.Equal($"{old + 1}", Hud.lvTxt.Text);
            game.Click("PopupLvUp/CloseBtn");
        }

        game.Wait(seconds: 5);
        Assert.Empty(Shown<PopupLvUp>());
        // A need of 0 marks the highest level, where the text is Max and the bar is full.
        Assert.Equal(NeedAt(level) == 0 ? "Max" : $"{exp}/{NeedAt(level)}", Hud.expTxt.Text);
        Assert.Equal(NeedAt(level) == 0 ? Hud.expSlider.MaxValue : exp, Hud.expSlider.Value);
        Assert.Equal(new(1.5f), Hud.playerInfo.LocalScale);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(4, 2 + 14 + 24 + 40)]
    public void The_level_the_experience_and_the_bar_agree_in_every_frame_of_a_level_up(int exp, int reward)
    {
        using var game = AtOrders(carrots: 10, needs: [10], exp: reward, prepare: () => PlayerDataManager.GetInst().AddExp(exp));
        game.Click("OrderItem_1/CollectBtn");
        game.Wait(seconds: 1);
        game.Click("OrderBtn");

        // Steps through 20 seconds frame by frame, because a mismatch between badge, text and bar
        // might last a single frame. The frame number is in both tuples so that a failure tells
        // when it happened.
        for (var frame = 0; frame < 20 / TestHost.FrameSeconds; frame++)
        {
            game.Step();
            if (Shown<PopupLvUp>().Any())
                game.Click("PopupLvUp/CloseBtn");
            Assert.Equal((frame, BarSays()), (frame, $"{Hud.lvTxt.Text} {Hud.expTxt.Text}"));
        }

        var player = PlayerDataManager.GetData();
        Assert.Equal($"{player.Lv} {(NeedAt(player.Lv) == 0 ? "Max" : $"{player.Exp}/{NeedAt(player.Lv)}")}", BarSays());

        // What the bar shows, for the level in the badge.
        static string BarSays()
        {
            var (level, bar) = (int.Parse(Hud.lvTxt.Text), Hud.expSlider);
            if (NeedAt(level) == 0)
                return $"{level} {(bar.Value == bar.MaxValue ? "Max" : "a bar that is not full")}";
            // The bar moves through fractions while the text shows whole numbers, hence the
            // rounding. A bar whose maximum belongs to another level yields words that can match
            // no text.
            var filled = bar.MaxValue == NeedAt(level) ? $"{MathF.Round(bar.Value)}/{NeedAt(level)}" : $"a bar of {bar.MaxValue}";
            return $"{level} {filled}";
        }
    }

    [Fact]
    public void A_level_up_does_not_follow_the_player_into_a_stage()
    {
        using var game = Settlements.Visit(".");
        PlayerDataManager.GetInst().AddExp(NeedAt(1));
        game.Click("BuildingBtn", times: 2);

        game.Press("StartBtn");
        game.Click(Shown<StageSelectItem>()[0].selectBtn.Object);
        // In the lobby a popup appears within this time, so its absence here means that the
        // level-up was left behind.
        game.Wait(seconds: 5);

        Assert.Single(Shown<SorvelGame>());
        Assert.Empty(Shown<PopupLvUp>());
    }

    [Fact]
    public void Overlapping_counts_of_gold_end_on_the_true_amount()
    {
        using var game = Settlements.Visit(".");

        // The second change comes two frames after the first, while the count toward 100000 is
        // still running. The later count must win and end on 100000 - 99000 = 1000, with the text
        // back at its normal size.
        foreach (var change in (int[])[100_000, -99_000])
        {
            PlayerDataManager.GetInst().AddGold(change);
            Run.Invoke(Hud.CheckGold);
            game.Step(2);
        }

        game.Wait(seconds: 2);
        Assert.Equal(("1000", Vector3.One), (Hud.goldTxt.Text, Hud.goldTxt.Object.LocalScale));
    }

    static int NeedAt(int level) => PlayerLvConfig.findById(level)!.exp;

    /// <summary>The open panel, with orders from id 1 on that need so many carrots each.</summary>
    static TestGame AtOrders(int carrots, int[] needs, int exp = 1, Action? prepare = null)
    {
        var game = Settlements.Visit(".", prepare: _ =>
        {
            var data = new OrderData();
            foreach (var need in needs)
            {
                // The key is evaluated before the initializer raises OrderIdGen, so key and Id are
                // the same number.
                data.Orders[data.OrderIdGen] = new()
                {
                    Id = data.OrderIdGen++,
                    Cargos = new() { [Carrot] = need },
                    Rewards = new() { [(int)PlayerProperty.Gold] = Reward, [(int)PlayerProperty.Exp] = exp },
                };
            }

            data.Save();
            CargoLogicDataManager.GetInst().AddCargo(Carrot, carrots);
            prepare?.Invoke();
        });
        game.Press("OrderBtn");
        return game;
    }
}
