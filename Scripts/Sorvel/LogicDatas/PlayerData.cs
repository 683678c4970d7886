using ExtraConfigs;
using VaxoFramework.Data;

namespace Game.Sorvel;

/// <summary>What an order pays. The numbers are the ids of <see cref="PlayerPropertyConfig"/>.</summary>
public enum PlayerProperty
{
    Exp = 1,
    Gold = 2,
}

/// <summary>The player's saved progress.</summary>
public sealed class PlayerData : LogicData
{
    public const int FirstLevel = 1;

    /// <summary>The level; 0 until the manager has first seen the record.</summary>
    public int Lv;

    /// <summary>The experience gathered within the level.</summary>
    public int Exp;

    public int Gold;

    /// <summary>Above 0 once the tutorial stage has been started.</summary>
    public int GuideFinishIdx;

    public override void Mend(List<string> leftOut)
    {
        // A level that the game ships may be missing from a table that is not whole; any other is nonsense.
        if (Lv != 0 && PlayerLvConfig.findById(Lv) is null && Lv is not (>= PlayerLvConfig.ID_MIN and <= PlayerLvConfig.ID_MAX))
            Lv = Within(nameof(Lv), Lv, FirstLevel, PlayerLvConfig.Highest);

        var expToRise = PlayerLvConfig.findById(Math.Max(Lv, FirstLevel))?.exp ?? 0;
        Exp = Within(nameof(Exp), Exp, 0, Math.Max(expToRise - 1, 0));
        Gold = Within(nameof(Gold), Gold, 0, Amounts.Max);

        int Within(string field, int value, int min, int max)
        {
            var sound = Math.Clamp(value, min, max);
            if (sound != value)
                leftOut.Add($"{field} {value} (now {sound})");
            return sound;
        }
    }

    public override void FindMissingRows(List<string> missing)
    {
        if (Lv != 0 && PlayerLvConfig.findById(Lv) is null)
            missing.Add($"level {Lv}");
    }
}
