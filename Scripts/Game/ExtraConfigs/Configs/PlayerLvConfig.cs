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
}
