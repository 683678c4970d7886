/*
 * Ties the bobbing to the backdrop's life: it starts with it and its tweens are killed on
 * destruction.
 */
namespace Game.Sorvel;

/// <summary>A backdrop whose pictures bob.</summary>
public sealed class SorvelBg : Component
{
    public List<Image> moveImgs = [];

    protected override void OnStart() => Bobbing.Start(moveImgs);

    protected override void OnDestroy() => Bobbing.Stop(moveImgs);
}
