/*
 * Starts the bobbing after the base has set up its components, and kills those endless tweens
 * before the base's own clean-up.
 */
using VaxoFramework.Tasks;

namespace Game.Sorvel;

/// <summary>The game's loading screen, with bobbing pictures.</summary>
public sealed class SorvelTaskLoadingUi : TaskLoadingUi
{
    public List<Image> moveImgs = [];

    protected override void InitComponent0()
    {
        base.InitComponent0();
        Bobbing.Start(moveImgs);
    }

    protected override void OnDestroy()
    {
        Bobbing.Stop(moveImgs);
        base.OnDestroy();
    }
}
