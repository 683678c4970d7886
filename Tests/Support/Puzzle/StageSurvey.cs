using Game.Sorvel;

namespace Tests;

/// <summary>
/// What the boards of a stage ask of a player and pay, over the deals of many seeds, each won by the fewest taps.
/// </summary>
public sealed class StageSurvey
{
    const int OrdersDrawn = 2000;

    public required StageData Stage { get; init; }

    /// <summary>The fewest taps that win each deal, in the order of the seeds; or, where the search gave up, the fewest that it
    /// could not rule out.</summary>
    public required int[] Taps { get; init; }

    /// <summary>For each deal, whether its search found a shortest win.</summary>
    public required bool[] Found { get; init; }

    /// <summary>
    /// The crops of each win, by cargo id: of a shortest win, or else of a quick one, when that was asked and found.
    /// </summary>
    public required OrderedDictionary<int, int>?[] Harvests { get; init; }

    public int Deals => Taps.Length;

    public int MedianTaps => Taps.Order().ElementAt((Deals - 1) / 2);

    /// <summary>Whether the deals of the searches that gave up cannot change the median.</summary>
    public bool MedianIsSure => Taps.Where((_, deal) => Found[deal]).Count(taps => taps <= MedianTaps) > (Deals - 1) / 2;

    public double CropsPerWin => Won.Average(harvest => harvest.Values.Sum());

    IEnumerable<OrderedDictionary<int, int>> Won => Harvests.OfType<OrderedDictionary<int, int>>();

    public double ShareWonWithin(int taps) => Taps.Where((fewest, deal) => Found[deal] && fewest <= taps).Count() / (double)Deals;

    /// <summary>The boards of the seeds from the first on, as the game deals them.</summary>
    public static IEnumerable<SorvelMapData> Deal(StageData stage, int deals, int firstSeed = 0)
    {
        for (var seed = firstSeed; seed < firstSeed + deals; seed++)
        {
            Rng.Source = new SeededRandom(seed);
            yield return SorvelMapData.Deal(stage);
        }
    }

    /// <summary>Whether one tap, which slides a tile its lowest free way, wins the board. Each tap is taken back.</summary>
    public static bool WonByOneTap(SorvelMapData map) => map.FindCanSorvel().Distinct().Any(tile =>
    {
        var direction = map.FindEmpty(tile).Keys.First();
        map.Dunmar(tile.X, tile.Y, direction);
        var won = map.IsWin();
        map.Dunmar(tile.X, tile.Y, Direction.Opposite(direction));
        return won;
    });

    /// <summary>
    /// Deals the boards one by one, since the generator draws from the shared source, and wins them side by side.
    /// </summary>
    /// <param name="positions">How many positions the search for the shortest win of a deal may look at.</param>
    /// <param name="mostTaps">The longest win that the search looks for.</param>
    /// <param name="quickWins">Whether to win a deal on which the search gave up by the quick search, for its harvest.</param>
    /// <param name="threads">The most searches at once; -1 for as many as the machine allows.</param>
    public static StageSurvey Of(
        StageData stage, int deals, int positions, int mostTaps, bool quickWins = true, int firstSeed = 0, int threads = -1)
    {
        var maps = Deal(stage, deals, firstSeed).ToArray();
        var (taps, found) = (new int[deals], new bool[deals]);
        Parallel.For(0, deals, new ParallelOptions { MaxDegreeOfParallelism = threads }, deal =>
        {
            var shortest = Solver.Shortest(maps[deal], positions, mostTaps, out taps[deal]);
            found[deal] = shortest is not null;
            try
            {
                if (shortest is not null || quickWins)
                    Solver.Play(maps[deal], shortest ?? Solver.Solve(maps[deal]));
            }
            catch (InvalidOperationException)
            {
            }
        });
        return new() { Stage = stage, Taps = taps, Found = found, Harvests = [.. maps.Select(Harvest)] };

        static OrderedDictionary<int, int>? Harvest(SorvelMapData map) => map.IsWin() ? map.CargoCount() : null;
    }

    /// <summary>
    /// How many wins of this stage, on average, fill an order that is drawn at the level that opens the stage, each order begun
    /// with an empty store. Null when such an order asks for a crop that the stage does not grow.
    /// </summary>
    /// <remarks>Needs a game, for the player's level and the orders.</remarks>
    public double? WinsPerOrder()
    {
        PlayerDataManager.GetData().Lv = Stage.UnlockLv;
        var orders = OrderDataManager.GetData().Orders;
        Rng.Source = new SeededRandom(0);
        var harvests = Won.ToList();
        var wins = 0;
        for (var drawn = 0; drawn < OrdersDrawn; drawn++)
        {
            OrderDataManager.GetInst().CreateOrder();
            var order = orders.Values.Last();
            orders.Remove(order.Id);

            Dictionary<int, int> store = [];
            for (var win = 0; order.Cargos.Any(need => store.GetValueOrDefault(need.Key) < need.Value); win++, wins++)
            {
                if (win == harvests.Count)
                    return null;
                foreach (var (cargoId, count) in harvests[(drawn + win) % harvests.Count])
                    store[cargoId] = store.GetValueOrDefault(cargoId) + count;
            }
        }

        return wins / (double)OrdersDrawn;
    }

    public static string Header =>
        "| stage | size | deals | won in 1 tap | in 1 or 2 | median taps | searches that gave up | crops per win " +
        "| wins per order |\n" +
        "|---|---|---|---|---|---|---|---|---|";

    /// <summary>A row of a table in Markdown.</summary>
    public string Row()
    {
        var wins = WinsPerOrder() is { } mean ? $"{mean:0.00}" : "-";
        var median = MedianIsSure ? $"{MedianTaps}" : $"{MedianTaps} or more";
        var gaveUp = Found.Count(found => !found);
        var unwon = Harvests.Count(harvest => harvest is null);
        return $"| {Stage.Name} | {Stage.Width}x{Stage.Height} | {Deals} | " +
            $"{ShareWonWithin(1):0.0%} | {ShareWonWithin(2):0.0%} | {median} | " +
            $"{gaveUp}{(unwon > 0 ? $", {unwon} unwon" : "")} | " +
            $"{CropsPerWin:0.0} | {wins} |";
    }
}
