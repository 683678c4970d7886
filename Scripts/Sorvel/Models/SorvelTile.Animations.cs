/*
 * Animates a tile between wet and dry, and its crops on their way to the HUD. A change loads the
 * new cubes and crops hidden beside the old ones, then builds one sequence in which the water
 * moves, the walls swap, the crops swap and the caller is called back. Each helper appends its
 * part to that sequence, so the order of the calls is the order on screen. For the harvest,
 * CreateCollectEff must come before PlayCollectAni, which plays the effects it gathered.
 */
using VaxoFramework.Managers;
using VaxoFramework.Util;
using VaxoFramework.Utils;

namespace Game.Sorvel;

public sealed partial class SorvelTile
{
    const float WaterSeconds = 0.3f, CropSeconds = 0.3f;
    const float SwollenScale = 1.4f, WiltedScale = 0.5f;
    const float HoldSeconds = 0.9f, TakeOffSeconds = 0.1f;
    const float LeastFlightSeconds = 0.6f, MostFlightSeconds = 0.8f;
    const float FlightScale = 0.5f, FlightDepth = 200;

    readonly List<EffectController> collectEffects = [];

    /// <summary>Starts the change to wet or dry: first the water, then the crops, then the callback.</summary>
    /// <remarks>When a load fails the tile keeps its old look, and the task fails in place of the callback.</remarks>
    public async Task ChangeUpperRowStatusWithAni(TileGroup group, TileStatus tileStatus, Action? callback)
    {
        // The loads put new collections in these fields, so the old parts are kept here to be
        // animated away or put back.
        var (oldWalls, oldWaters, oldDecos) = (upperRowTransforms, waterTransforms, decorates);
        try
        {
            await LoadUpperRow(group, tileStatus, showTile: false);
            await LoadDecorate(tileStatus, active: false);
        }
        catch
        {
            // If the walls fail to load, decorates still holds the old crops, and Except spares
            // them; if the crops fail, it holds only new ones.
            DestroyAll([.. upperRowTransforms.Values, .. waterTransforms, .. decorates.Except(oldDecos)]);
            (upperRowTransforms, waterTransforms, decorates) = (oldWalls, oldWaters, oldDecos);
            throw;
        }

        // The tile may have been destroyed while the loads were awaited.
        if (IsDestroyed)
            return;

        var sequence = new Sequence(Object);
        if (tileStatus == TileStatus.Wet)
        {
            PlayWetAni(sequence, [.. oldWalls.Values], oldWaters);
            PlayDecorateWetAni(sequence, tileStatus, oldDecos);
        }
        else
        {
            PlayDryAni(sequence, [.. oldWalls.Values], oldWaters);
            PlayDecorateDryAni(sequence, tileStatus, oldDecos);
        }

        sequence.AppendCallback(() => callback?.Invoke());
    }

    public async Task CreateCollectEff()
    {
        foreach (var crop in decorates.ToArray())
            collectEffects.Add(await CreateEffect("CollectEff", crop));
    }

    /// <summary>Lets the crops sparkle for a moment, then flies them across the HUD to the target.</summary>
    public Sequence PlayCollectAni(SorvelGameUi ui, UiRect targetUi)
    {
        List<SceneObject> crops = [.. decorates];
        // The two scale tweens serve as waits: the crops sparkle for 0.9 seconds before they are
        // lifted onto the HUD.
        var sequence = new Sequence(Object)
            .Append(Object.TweenScale(1, HoldSeconds).OnComplete(() => crops.ForEach(crop => LiftOntoHud(crop, ui))))
            .Append(Object.TweenScale(1, TakeOffSeconds));
        Play(collectEffects);

        var target = targetUi.Position with { Z = FlightDepth };
        foreach (var crop in crops)
        {
            // Flights of differing length, 0.6 to 0.8 seconds, let the crops reach the bag one by
            // one.
            var flight = crop.TweenPosition(target, Rng.Range(LeastFlightSeconds, MostFlightSeconds)).Eased(Ease.Linear);
            sequence.Join(flight.OnComplete(crop.Destroy).OnComplete(ui.PlayBagIconAni));
        }

        return sequence;
    }

    /// <summary>Appends the rise of the water, after which the walls look wet.</summary>
    public void PlayWetAni(Sequence sequence, List<SceneObject> oldTiles, List<SceneObject> oldWaters)
    {
        AudioManager.GetInst().PlaySound("SFX_Player_Collect_Boxy_3", SoundSource.ui);
        DestroyAll(oldWaters);
        Show(waterTransforms);

        var part = new Sequence();
        // From makes the water grow from nothing to its full height.
        foreach (var water in waterTransforms)
            part.Join(water.TweenScaleY(0, WaterSeconds).From());
        sequence.Append(part.AppendCallback(() => SwapWalls(oldTiles)));
    }

    /// <summary>Appends the draining of the water, after which the walls look dry.</summary>
    public void PlayDryAni(Sequence sequence, List<SceneObject> oldTiles, List<SceneObject> oldWaters)
    {
        Play(effects);

        var part = new Sequence();
        // Only the old water drains; the new cubes of a dry tile stay hidden until a later change
        // replaces them.
        foreach (var water in oldWaters)
            part.Join(water.TweenScaleY(0, WaterSeconds).OnComplete(water.Destroy));
        sequence.Append(part.AppendCallback(() => SwapWalls(oldTiles)));
    }

    /// <summary>Appends the swelling of the old crops, which the new ones then replace.</summary>
    public void PlayDecorateWetAni(Sequence sequence, TileStatus tileStatus, List<SceneObject> oldDecos)
    {
        // Plays while the sequence is being built, so the effects start with the water and not
        // with the swelling.
        Play(effects);
        sequence.Append(SwapCrops(oldDecos, SwollenScale));
    }

    /// <summary>Appends the wilting of the old crops, which the new ones then replace.</summary>
    public void PlayDecorateDryAni(Sequence sequence, TileStatus tileStatus, List<SceneObject> oldDecos) =>
        sequence.Append(SwapCrops(oldDecos, WiltedScale));

    void SwapWalls(List<SceneObject> oldTiles)
    {
        DestroyAll(oldTiles);
        Show(upperRowTransforms.Values);
    }

    Tween SwapCrops(List<SceneObject> oldDecos, float scale)
    {
        var part = new Sequence();
        foreach (var crop in oldDecos)
            part.Join(crop.TweenScale(scale, CropSeconds).OnComplete(crop.Destroy));
        // The new crops were loaded hidden and appear only when the old ones have finished
        // scaling.
        return part.OnComplete(() => Show(decorates));
    }

    static void LiftOntoHud(SceneObject crop, SorvelGameUi ui)
    {
        // The world placement is kept so that the crop still stands over its tile when its place
        // on the HUD is worked out from it.
        crop.SetParent(ui.Object, keepWorldPlacement: true);
        GameUtil.ChangeAllChildLayer(crop, Layers.UI);
        crop.LocalPosition = UIManager.GetInst().WorldPosToUiPos(crop, ui.GetRectTransform()) with { Z = FlightDepth };
        crop.LocalScale *= FlightScale;
    }

    static void Play(List<EffectController> effects)
    {
        foreach (var effect in effects)
        {
            // Effects are created inactive, so each is switched on before it plays.
            effect.Object.Active = true;
            effect.PlayEffect();
        }
    }

    static void Show(IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts)
            part.Active = true;
    }
}
