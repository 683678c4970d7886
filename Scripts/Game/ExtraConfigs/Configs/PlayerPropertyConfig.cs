/*
 * Holds a table row that gives a kind of pay its name and icon.
 */
using Configs;

namespace ExtraConfigs;

/// <summary>Something that orders pay: 1 is experience, 2 gold.</summary>
public sealed class PlayerPropertyConfig : TableConfig<PlayerPropertyConfig>
{
    /// <summary>
    /// Follows the property's name, so renaming id changes this string too.
    /// </summary>
    public const string ID = nameof(id);
    public const string NAME = nameof(name);
    public const string ICON = nameof(icon);

    /// <summary>
    /// Both bounds are themselves ids in use.
    /// </summary>
    public const int ID_MIN = 1, ID_MAX = 2;

    public int id { get; set; }
    public string name { get; set; } = null!;
    public string icon { get; set; } = null!;
}
