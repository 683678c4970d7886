namespace Game.Sorvel;

/// <summary>The trees and rocks that dress the ring of a board.</summary>
public sealed class BorderDecScripConfig : Asset
{
    public List<Template> DecList = [];

    /// <summary>The chance of a piece on each wall cube of the ring.</summary>
    public float Rate;
}
