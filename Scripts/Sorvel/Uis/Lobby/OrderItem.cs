/*
 * Fills a card from its order: a chip for each cargo, then the rewards inside the button, then the
 * button's state from what the store holds. A click only plays a sound and calls the callback;
 * OrderUi, which supplies it, decides whether the order goes, plays the removal and destroys the
 * card.
 */
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The order that a card stands for, and what its button does.</summary>
public sealed class OrderItemParam
{
    public required OrderDataItem OrderDataItem { get; init; }

    /// <summary>Hears that the player wants to submit the card's order.</summary>
    public Action<OrderDataItem, OrderItem>? Callback { get; init; }
}

/// <summary>The card of an order: the cargo that it needs, and a button that shows its rewards.</summary>
public sealed class OrderItem : UIItem
{
    const int MostBigChips = 2;
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.15f;
    const float PauseSeconds = 0.1f;
    const float SlideSeconds = 0.2f;

    public SceneObject smallCargoContent = null!, bigCargoContent = null!;
    public CollectCargoItem smallTemplate = null!, bigTemplate = null!;
    public Button collectBtn = null!;
    public UiRect wrapper = null!;

    OrderItemParam orderItemParam = null!;

    /// <summary>1 when the store holds what the order needs, else 0.</summary>
    public int CanCollect { get; private set; }

    OrderDataItem Order => orderItemParam.OrderDataItem;

    /// <summary>
    /// Holds only for the store as it is now, so OrderUi calls it again on the remaining cards
    /// after a submission. CanCollect feeds the panel's descending sort, where 1 comes before 0.
    /// </summary>
    public void RefBtnStatus()
    {
        collectBtn.Interactable = CargoLogicDataManager.GetInst().FillCargo(Order.Cargos);
        CanCollect = collectBtn.Interactable ? 1 : 0;
    }

    /// <summary>
    /// Takes about 0.6 seconds: 0.15 to swell, 0.15 to shrink back, a pause of 0.1 and a slide of
    /// 0.2. A wrapper 400 wide ends at an X of -400.
    /// </summary>
    public Sequence PlayRemoveAnim() => new Sequence(Object)
        .Append(wrapper.TweenScale(PulseScale, PulseSeconds).Loop(2, LoopType.Yoyo))
        .AppendInterval(PauseSeconds)
        .Append(wrapper.TweenAnchoredPosition(wrapper.AnchoredPosition with { X = -wrapper.Size.X }, SlideSeconds));

    protected override void InitComponent0() => collectBtn.Clicked += OnClickCollect;

    protected override async Task Init0(object? param)
    {
        orderItemParam = (OrderItemParam)param!;
        Object.Name = $"OrderItem_{Order.Id}";

        // The number of kinds decides, not the amounts: two kinds still get big chips, three get
        // small ones.
        var (template, content) = Order.Cargos.Count > MostBigChips
            ? (smallTemplate, smallCargoContent)
            : (bigTemplate, bigCargoContent);
        foreach (var (cargoId, count) in Order.Cargos)
        {
            var chip = template.Copy(content);
            chip.Object.Active = true;
            await chip.Init(new CollectCargoItemParam { CargoId = cargoId, Count = count });
        }

        foreach (var (propertyId, amount) in Order.Rewards)
        {
            var reward = new BtnRewardItemParam { PropertyId = propertyId, Count = amount };
            await UIManager.GetInst().CreateUIItem<BtnRewardItem>(nameof(BtnRewardItem), collectBtn.Object, reward);
        }

        RefBtnStatus();
    }

    void OnClickCollect()
    {
        AudioManager.GetInst().PlaySound("SFX_Player_Collect_Boxy_3", SoundSource.ui);
        orderItemParam.Callback?.Invoke(Order, this);
    }
}
