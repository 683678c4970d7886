namespace Game.Sorvel;

/// <summary>An order: the cargo that it needs and what it pays.</summary>
public sealed class OrderDataItem
{
    public int Id;

    /// <summary>The counts by cargo id, in the order first drawn.</summary>
    public OrderedDictionary<int, int> Cargos = [];

    /// <summary>The amounts by the number of their <see cref="PlayerProperty"/>: gold, then experience.</summary>
    public OrderedDictionary<int, int> Rewards = [];
}
