using BaseConfigs;
using VaxoFramework.Managers;

namespace VaxoFramework.Localizes;

/// <summary>Something that shows a term in the player's language.</summary>
public class LocalizeComponent : Component
{
    public string? term;

    public string? GetTerm() => term;

    public void SetTerm(string? term) => this.term = term;

    /// <summary>Shows <paramref name="val"/>, the term's text in the language <paramref name="type"/>.</summary>
    public virtual void Localize(LocalizationTypeConfig type, string val, LocalizationManager manager)
    {
    }
}
