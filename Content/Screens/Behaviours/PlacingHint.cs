using Game.Sorvel;

namespace Content;

/// <summary>Takes a page's line about placing pieces away while a tap would demolish one instead.</summary>
sealed class PlacingHint : Component
{
    protected override void OnLateUpdate() => Object.Children[0].Active = !Object.GetAbove<BuildingUi>()!.destroyIcon.Active;
}
