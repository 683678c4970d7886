using Xunit.Abstractions;

namespace Tests;

/// <summary>
/// For a long run, name the seeds and the minutes of each: <c>SORVEL_RANDOM_PLAY=1-20x60 ./test --filter RandomPlay</c>.
/// </summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>Long enough for some players to quit while the card of an order is still sliding away.</summary>
    const string ShortRun = "1-8x10";

    public static TheoryData<int, int> Runs
    {
        get
        {
            var plan = Environment.GetEnvironmentVariable("SORVEL_RANDOM_PLAY") ?? ShortRun;
            var numbers = Array.ConvertAll(plan.Split('-', 'x'), int.Parse);
            TheoryData<int, int> runs = [];
            for (var seed = numbers[0]; seed <= numbers[1]; seed++)
                runs.Add(seed, numbers[2]);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Nothing_that_a_player_does_breaks_the_game(int seed, int minutes)
    {
        using var game = new TestGame { Seed = seed, UseGuide = true };

        // Every other player comes with means, and so gets to the levels and the large buildings within minutes.
        if (seed % 2 == 0)
        {
            game.Plant("PlayerData_.bin", """{"Gold":5000}""");
            game.Plant("CargoLogicData_.bin", """{"Cargos":{"1":500,"2":500,"3":500,"4":500,"5":500,"6":500}}""");
        }

        game.BeginLaunch();
        var player = new RandomPlayer(game, seed);
        try
        {
            player.Play(minutes * 60);
        }
        finally
        {
            var deeds = player.Deeds.Select(deed => $"{deed.Value} {deed.Key}");
            output.WriteLine($"Seed {seed}, {player.Seconds:F0} s: {string.Join(", ", deeds)}");
        }

        // A player who gets nowhere proves nothing.
        Assert.True(player.Deeds.GetValueOrDefault("wins") + player.Deeds.GetValueOrDefault("orders") > 0);
    }
}
