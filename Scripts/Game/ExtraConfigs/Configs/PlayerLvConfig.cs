using Configs;

namespace ExtraConfigs;

/// <summary>A player level; its id is the level.</summary>
public sealed class PlayerLvConfig : TableConfig<PlayerLvConfig>
{
    public const string ID = nameof(id);
    public const string EXP = nameof(exp);

    public const int ID_MIN = 1, ID_MAX = 5;
    public const int EXP_MIN = 0, EXP_MAX = 40;

    public int id { get; set; }

    /// <summary>The experience that leads to the next level; 0 marks the highest.</summary>
    public int exp { get; set; }

    /// <summary>More levels than a game could ever have.</summary>
    const int MostLevels = 1000;

    /// <summary>The highest level: the first in the table whose <see cref="exp"/> is 0.</summary>
    public static int Highest => findOne(new() { [EXP] = 0 })?.id ?? 0;

    public override void CheckData()
    {
        Check(Highest is >= 1 and <= MostLevels, $"no level from 1 to {MostLevels} has exp 0, which marks the highest");
        for (var level = 1; level < Highest; level++)
            Check(findById(level) is { exp: >= 1 and <= Largest }, $"level {level} is missing or asks for no experience");
    }
}
