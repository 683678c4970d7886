using ExtraConfigs;

namespace Game.Sorvel;

/// <summary>Which amounts of gold, experience and cargo a saved record can sensibly hold.</summary>
static class Amounts
{
    // Beyond what play can earn, and far enough below the largest integer that adding to it does not wrap round.
    public const int Max = 1_000_000_000;

    public static bool IsSound(int amount) => amount is >= 0 and <= Max;

    public static bool IsSoundCargo(KeyValuePair<int, int> cargo) =>
        CargoConfig.findById(cargo.Key) is not null && IsSound(cargo.Value);
}
