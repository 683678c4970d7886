/*
 * Loads saved records that parse as JSON but hold impossible values, and checks what the game
 * makes of them: figures are brought into range, and bad entries are dropped while sound ones
 * stay. The tests go through Load, which plants the file, launches a game and reads the record
 * through its manager. Load also checks that the planted text survives in another file and that
 * the log names the record.
 */
using Game.Sorvel;

namespace Tests;

/// <summary>Saved records that are well formed but make no sense.</summary>
public sealed class NonsenseTests
{
    const string SoundOrder = """ "4":{"Id":4,"Cargos":{"1":2},"Rewards":{"2":10,"1":1}} """;

    /// <summary>
    /// A level of 99 becomes the highest, 5, with no experience, and -1 becomes 1. Too much
    /// experience is cut to 5 without raising the level, and gold stops at a thousand million.
    /// </summary>
    [Theory]
    [InlineData("""{"Lv":99,"Exp":3,"Gold":7}""", 5, 0, 7)]
    [InlineData("""{"Lv":-1,"Exp":3,"Gold":7}""", 1, 3, 7)]
    [InlineData("""{"Lv":2,"Exp":-3,"Gold":-7}""", 2, 0, 0)]
    [InlineData("""{"Lv":1,"Exp":2147483647,"Gold":2147483647}""", 1, 5, 1_000_000_000)]
    public void A_players_figures_are_brought_into_range(string file, int level, int exp, int gold)
    {
        var player = Load(file, PlayerDataManager.GetData);

        Assert.Equal((level, exp, gold), (player.Lv, player.Exp, player.Gold));
    }

    /// <summary>
    /// Cargo 77 is in no table and cargo 1 has a negative count, so both go. The rest keep the
    /// order of the file.
    /// </summary>
    [Theory]
    [InlineData("""{"Cargos":{"77":5,"2":3,"1":-4,"3":2000000000}}""", 2, 3)]
    [InlineData("""{"Cargos":null}""")]
    public void The_store_keeps_only_real_cargo(string file, params int[] kept) =>
        Assert.Equal(kept, Load(file, CargoLogicDataManager.GetData).Cargos.Keys);

    /// <summary>
    /// In turn: no order, an Id that differs from its key, an unknown cargo, a negative count, no
    /// rewards, a negative reward and an unknown reward. Order 4 is sound and must survive beside
    /// them.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"Id":4,"Cargos":{"1":2},"Rewards":{"2":10,"1":1}}""")]
    [InlineData("""{"Id":2,"Cargos":{"77":2},"Rewards":{"2":10,"1":1}}""")]
    [InlineData("""{"Id":2,"Cargos":{"1":-2},"Rewards":{"2":10,"1":1}}""")]
    [InlineData("""{"Id":2,"Cargos":{"1":2}}""")]
    [InlineData("""{"Id":2,"Cargos":{"1":2},"Rewards":{"2":-10,"1":1}}""")]
    [InlineData("""{"Id":2,"Cargos":{"1":2},"Rewards":{"2":10,"1":1,"9":1}}""")]
    public void An_order_that_could_not_be_shown_or_paid_is_dropped(string order)
    {
        var file = $$$"""{"OrderIdGen":5,"Orders":{"2":{{{order}}},{{{SoundOrder}}} }}""";

        Assert.Equal([4], Load(file, OrderDataManager.GetData).Orders.Keys);
    }

    /// <summary>
    /// The file would hand out 4 next, which is taken, so the counter has to move to 5.
    /// </summary>
    [Fact]
    public void A_new_order_never_takes_the_id_of_an_open_one() =>
        Assert.Equal(5, Load($$$"""{"OrderIdGen":4,"Orders":{ {{{SoundOrder}}} }}""", OrderDataManager.GetData).OrderIdGen);

    /// <summary>The record that the game makes of a file, which it must keep aside and mention in the log.</summary>
    static T Load<T>(string file, Func<T> record)
    {
        var name = $"{typeof(T).Name}_.bin";
        using var game = new TestGame { EmptyScenes = true }.Plant(name, file).Launch();

        var data = record();
        game.Wait(seconds: 1.1);

        Assert.Contains(Directory.GetFiles(game.DataFolder), path => path != game.PathOf(name) && File.ReadAllText(path) == file);
        Assert.Contains(game.LogLines, line => line.Contains(name));
        return data;
    }
}
