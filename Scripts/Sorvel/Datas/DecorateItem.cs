namespace Game.Sorvel;

/// <summary>A crop as it stands on the board.</summary>
public sealed class DecorateItem : Asset
{
    public int Id;

    /// <summary>The cargo that the crop pays out.</summary>
    public int CargoId;

    public string DryModelName = "";
    public string WetModelName = "";
}
