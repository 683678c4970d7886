using VaxoFramework.BaseUI;

namespace Game.Sorvel;

/// <summary>The order panel: a card for each open order, those that can be filled first.</summary>
public sealed class OrderUi : BaseUi
{
    public SceneObject orderContent = null!;
    public OrderItem orderItem = null!;

    /// <summary>The orders whose cards are sliding away. Their cargo is spoken for, though it is still in the store.</summary>
    readonly List<OrderDataItem> pending = [];

    List<OrderItem> orderItems = [];

    /// <summary>Submits what has been clicked without waiting for the cards, so that closing the panel loses no click.</summary>
    public void SubmitPendingOrders()
    {
        pending.ForEach(order => OrderDataManager.GetInst().SubmitOrder(order));
        pending.Clear();
        Object.GetOrAdd<CanvasGroup>().Interactable = false;
    }

    protected override Task Init0(object? param) => RefOrder();

    protected override void OnQuit() => SubmitPendingOrders();

    async Task RefOrder()
    {
        orderItems = [];
        foreach (var order in OrderDataManager.GetData().Orders.Values.ToList())
        {
            // No card is shown, and so none can be clicked, until the list is whole.
            var card = orderItem.Copy(orderContent);
            card.Object.Active = false;
            await card.Init(new OrderItemParam { OrderDataItem = order, Callback = OnRemoveItem });
            orderItems.Add(card);
        }

        orderItems.ForEach(card => card.Object.Active = true);
        SortCards();
    }

    void OnRemoveItem(OrderDataItem dataItem, OrderItem item)
    {
        if (pending.Contains(dataItem) || !StoreCovers([.. pending, dataItem]))
            return;

        pending.Add(dataItem);
        item.PlayRemoveAnim().OnComplete(() => Submit(dataItem, item));
    }

    static bool StoreCovers(List<OrderDataItem> orders) => CargoLogicDataManager.GetInst().FillCargo(
        orders.SelectMany(order => order.Cargos)
            .AggregateBy(need => need.Key, seed: 0, (sum, need) => sum + need.Value)
            .ToDictionary());

    void Submit(OrderDataItem order, OrderItem card)
    {
        if (!pending.Remove(order))
            return;

        OrderDataManager.GetInst().SubmitOrder(order);
        orderItems.Remove(card);
        orderItems.ForEach(other => other.RefBtnStatus());
        SortCards();
        card.Object.Destroy();
        if (orderItems.Count == 0)
            RefOrder().Forget();
    }

    void SortCards()
    {
        orderItems = [.. orderItems.OrderByDescending(card => card.CanCollect)];
        foreach (var (index, card) in orderItems.Index())
            card.Object.SiblingIndex = index;
    }
}
