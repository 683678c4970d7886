/*
 * Registers a factory in the catalogue under a key for the things on a board. Camera, marker and
 * cloud bring their own Make, while the others go through AddFitted, which makes an empty object
 * and leaves its look to the Fit function held in its Fitted component. Cubes that can be dry or
 * wet get one key for each state.
 */
namespace Content;

/// <summary>Everything that a puzzle board is made of, but for its crops.</summary>
static class BoardModels
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate("SorvelGameCamera", BoardCamera.Make);
        catalog.AddTemplate("powerup_arrow_1", EndMarker.Make);
        catalog.AddTemplate("Cloud", Cloud.Make);
        AddFitted("WaterCube", ChannelWater.Fit);
        AddFitted("TileOutline", TileOutline.Fit);

        foreach (var (status, wet) in new[] { ("Dry", false), ("Wet", true) })
        {
            AddFitted($"FieldCube{status}", site => TileCubes.Fit(site, wet ? TileLook.WetField : TileLook.DryField));
            AddFitted($"RaftCube{status}", site => TileCubes.Fit(site, wet ? TileLook.WetRaft : TileLook.DryRaft));
            AddFitted($"GateCube{status}", site => Gates.Fit(site, wet));
            AddFitted($"RockCube{status}", site =>
            {
                // On the ring both states look the same, since Island.Fit takes no wet flag.
                if (site.IsOnRing)
                    Island.Fit(site);
                else
                    TileCubes.Fit(site, wet ? TileLook.WetRock : TileLook.DryRock);
            });
        }

        foreach (var piece in Dressing.Pieces)
            AddFitted(piece.Model.Name, site => Dressing.Fit(site, piece));
        BoardEffects.AddTo(catalog);

        void AddFitted(string key, Action<TileSite> fit) =>
            catalog.AddTemplate(key, () => new SceneObject(key).With(new Fitted { Fit = fit }));
    }
}
