using ExtraConfigs;

namespace Game.Sorvel;

/// <summary>What a saved number can be, and what a saved cargo id needs of the tables.</summary>
static class Amounts
{
    // Beyond what play can earn, and far enough below the largest integer that adding to it does not wrap round.
    public const int Max = 1_000_000_000;

    public static bool IsSound(int amount) => amount is >= 0 and <= Max;

    /// <summary>
    /// Whether a saved id can be a cargo's: one of the table's, or one that the game ships and a table that is not whole may
    /// have lost. Any other is nonsense.
    /// </summary>
    public static bool CanBeCargo(int id) =>
        CargoConfig.findById(id) is not null || id is >= CargoConfig.ID_MIN and <= CargoConfig.ID_MAX;

    public static bool IsSoundCargo(KeyValuePair<int, int> cargo) => CanBeCargo(cargo.Key) && IsSound(cargo.Value);

    /// <summary>Notes the cargo ids that the cargo table lacks, once each.</summary>
    public static void FindMissingCargo(IEnumerable<int> cargoIds, List<string> missing) =>
        missing.AddRange(cargoIds.Distinct().Where(id => CargoConfig.findById(id) is null).Select(id => $"cargo {id}"));
}
