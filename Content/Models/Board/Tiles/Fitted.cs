using Game.Sorvel;

namespace Content;

/// <summary>A part of a tile that takes its shape from where it finds itself, since one key serves for every sub-cell.</summary>
sealed class Fitted : Component
{
    public Action<TileSite> Fit = null!;

    protected override void OnStart()
    {
        if (Object.GetAbove<SorvelTile3D>() is not { } tile || Object.GetAbove<SorvelBoard3D>() is not { } board)
            return;

        var place = Vector3.Round(tile.Object.ToLocal(Object.Position));
        Object.LocalPosition += Vector3.UnitY * Terrain.Rise;
        Fit(new(Object, board.sorvelMapData, tile.data, new((int)place.X, (int)place.Z), IsGround: place.Y == 0));
    }
}
