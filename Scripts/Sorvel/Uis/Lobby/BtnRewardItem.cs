using ExtraConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>What is paid, and how much of it.</summary>
public sealed class BtnRewardItemParam
{
    /// <summary>The number of a <see cref="PlayerProperty"/>.</summary>
    public required int PropertyId { get; init; }

    public required int Count { get; init; }
}

/// <summary>One reward, on the button of an order's card.</summary>
public sealed class BtnRewardItem : UIItem
{
    public Image icon = null!;
    public Label countTxt = null!;

    protected override async Task Init0(object? param)
    {
        var reward = (BtnRewardItemParam)param!;
        countTxt.Text = $"{reward.Count}";
        icon.Sprite = await AddressableManager.LoadAssetAsync<Sprite>(PlayerPropertyConfig.findById(reward.PropertyId)!.icon);
    }
}
