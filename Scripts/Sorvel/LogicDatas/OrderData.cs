using VaxoFramework.Data;

namespace Game.Sorvel;

/// <summary>The open orders.</summary>
public sealed class OrderData : LogicData
{
    /// <summary>The id of the next order. Ids are never used twice.</summary>
    public int OrderIdGen = 1;

    /// <summary>The orders by id, oldest first.</summary>
    public OrderedDictionary<int, OrderDataItem> Orders = [];

    public override void Mend(List<string> leftOut)
    {
        foreach (var (id, _) in Orders.Where(entry => !IsSound(entry.Key, entry.Value)).ToList())
        {
            Orders.Remove(id);
            leftOut.Add($"order {id}");
        }

        var firstFreeId = Orders.Keys.DefaultIfEmpty().Max() + 1;
        if (OrderIdGen < firstFreeId || !Amounts.IsSound(OrderIdGen))
        {
            leftOut.Add($"{nameof(OrderIdGen)} {OrderIdGen} (now {firstFreeId})");
            OrderIdGen = firstFreeId;
        }
    }

    public override void FindMissingRows(List<string> missing) =>
        Amounts.FindMissingCargo(Orders.Values.SelectMany(order => order!.Cargos.Keys), missing);

    // The store never covers a need for none of a cargo that it lacks, and an order that cannot be filled holds up the next set.
    static bool IsSound(int id, OrderDataItem? order) =>
        order?.Id == id && Amounts.IsSound(id) &&
        order.Cargos.All(need => need.Value > 0 && Amounts.IsSoundCargo(need)) &&
        order.Rewards.Keys.Order().SequenceEqual([(int)PlayerProperty.Exp, (int)PlayerProperty.Gold]) &&
        order.Rewards.Values.All(Amounts.IsSound);
}
