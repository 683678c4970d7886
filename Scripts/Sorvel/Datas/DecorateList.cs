namespace Game.Sorvel;

/// <summary>The crops of a stage, drawn with equal chances.</summary>
public sealed class DecorateList : Asset
{
    public List<DecorateItem> ItemList = [];
}
