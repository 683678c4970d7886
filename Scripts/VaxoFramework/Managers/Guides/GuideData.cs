using BaseConfigs;
using VaxoFramework.Data;

namespace VaxoFramework.Managers;

/// <summary>How far the player has come through the guides.</summary>
public sealed class GuideData : LogicData
{
    /// <summary>Whether the first guides have been created.</summary>
    public bool inited;

    /// <summary>The ids of the guides that were created and are not finished, oldest first.</summary>
    public List<int> currentGuide = [];

    public override void Mend(List<string> leftOut)
    {
        List<int> sound = [];
        foreach (var id in currentGuide)
        {
            // A guide that the game ships may be missing from a table that is not whole; any other is nonsense.
            if (id <= 0 || (GuideConfig.findById(id) is null && id > GuideConfig.ID_MAX) || sound.Contains(id))
                leftOut.Add($"guide {id}");
            else
                sound.Add(id);
        }

        currentGuide = sound;
    }

    public override void FindMissingRows(List<string> missing) =>
        missing.AddRange(currentGuide.Where(id => GuideConfig.findById(id) is null).Select(id => $"guide {id}"));
}
