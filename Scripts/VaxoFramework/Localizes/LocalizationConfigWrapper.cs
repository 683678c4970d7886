using BaseConfigs;

namespace VaxoFramework.Localizes;

/// <summary>Looks terms up in the table of one language.</summary>
public abstract class LocalizationConfigWrapper
{
    public abstract string GetTermVal(string term);

    /// <summary>What a term without a row reads, so that the gap shows on screen.</summary>
    protected static string Missing(string term) => $"null term {term}";
}

/// <summary>The English terms.</summary>
public sealed class EnLocalizationConfigWrapper : LocalizationConfigWrapper
{
    public override string GetTermVal(string term) =>
        LocalizationTermEnConfig.findOne(new() { [LocalizationTermEnConfig.TERM] = term })?.value ?? Missing(term);
}

/// <summary>The Simplified Chinese terms.</summary>
public sealed class ZhLocalizationConfigWrapper : LocalizationConfigWrapper
{
    public override string GetTermVal(string term) =>
        LocalizationTermZhConfig.findOne(new() { [LocalizationTermZhConfig.TERM] = term })?.value ?? Missing(term);
}
