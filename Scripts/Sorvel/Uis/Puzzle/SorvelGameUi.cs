using VaxoFramework.BaseUI;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The kinds of crop on the board, by item id.</summary>
public sealed class SorvelGameUiParam
{
    public required OrderedDictionary<int, DecorateItem> Cargos { get; init; }
}

/// <summary>The puzzle's HUD: a chip for each crop, the bag that the harvest flies to, and the way out.</summary>
public sealed class SorvelGameUi : BaseUi
{
    const float BagSwellPerCrop = 0.1f;
    const float BagSwellSeconds = 0.1f, BagSettleSeconds = 0.2f, BagLingerSeconds = 0.5f;

    public Image bagIcon = null!;
    public UiRect bagIconPos = null!;
    public UiRect cargoContent = null!;
    public Button exitBtn = null!;
    public float maxBagSize = 1.5f;

    readonly Dictionary<int, CollectCargoItem> cargoItems = [];
    float currentBagSize = 1;
    Sequence? bagIconAni;

    /// <summary>Shows the counts, by cargo id. A cargo that has none shows nought.</summary>
    public void ChangeCountTxt(IReadOnlyDictionary<int, int> counts)
    {
        foreach (var (cargoId, chip) in cargoItems)
            chip.ChangeCountTxt(counts.GetValueOrDefault(cargoId));
    }

    /// <summary>Pulses the bag for one arriving crop. Crops in quick succession swell it further.</summary>
    public void PlayBagIconAni()
    {
        var bag = bagIcon.Object;
        bag.Active = true;
        bagIconAni?.Kill();
        currentBagSize = Math.Min(maxBagSize, currentBagSize + BagSwellPerCrop);

        bagIconAni = new Sequence(Object)
            .Append(bag.TweenScale(currentBagSize, BagSwellSeconds))
            .Append(bag.TweenScale(1, BagSettleSeconds))
            .AppendInterval(BagLingerSeconds);
        bagIconAni.OnComplete(() => (bag.Active, currentBagSize) = (false, 1));
    }

    public UiRect GetBagIconPos() => bagIconPos;

    protected override void InitComponent0()
    {
        bagIcon.Object.Active = false;
        exitBtn.Clicked += () => ConfirmExit().Forget();
    }

    protected override async Task Init0(object? param)
    {
        foreach (var crop in ((SorvelGameUiParam)param!).Cargos.Values)
            cargoItems[crop.CargoId] = await CollectCargoItem.Create(nameof(CollectCargoItem), cargoContent, crop);
    }

    static Task ConfirmExit() => UIManager.GetInst().PushPopup<ConfirmPopup>(
        nameof(ConfirmPopup), new ConfirmPopupParam { InfoTerm = "btnExit", Callback = SorvelScenes.OpenLobby });
}
