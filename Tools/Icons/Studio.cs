/*
 * Takes pictures of models by running a hidden, unpaced game on an otherwise empty scene. Shoot
 * starts it, has Seat put one inactive instance per picture under the object that carries the
 * TakePicUtil, and steps the game until that component's work is complete. Without given models,
 * GameIcons derives the list from the table files that Rows loads.
 */
using Configs;
using Content;
using Desktop;
using ExtraConfigs;
using VaxoFramework.Utils;

namespace Icons;

/// <summary>A scene in a hidden window, in which models sit for their pictures.</summary>
static class Studio
{
    public const string IconFolder = "Content/Sprites/Icons";

    const string Scene = nameof(Studio);

    /// <summary>Pictures the models, or with none given the game's icons, and answers whether all went well.</summary>
    public static bool Shoot(string[] models, int pixels, string folder)
    {
        var faultless = true;
        Log.Written += (message, _, type) =>
        {
            Console.Error.WriteLine(message);
            // One message of Error or above settles the answer; later, milder ones cannot turn it
            // back to true.
            faultless &= type < LogType.Error;
        };

        var catalog = GameContent.Catalog(default);
        catalog.AddScene(Scene, () => []);
        var data = Directory.CreateTempSubdirectory();
        using (var game = new DesktopGame(new() { Hidden = true, Paced = false }))
        {
            game.Start(catalog, Scene, data.FullName);
            var shots = models.Length > 0 ? models.Select(model => (model, model)) : GameIcons(catalog);
            var camera = new TakePicUtil { photographer = Run.Host.Photographer!, pixels = pixels, folder = folder };
            Run.Invoke(() => Seat(shots, SceneObject.Create(Scene).With(camera)));
            // The pattern also holds while Work is still null, so the game keeps stepping before
            // the work has begun.
            while (camera.Work is not { IsCompleted: true })
                game.Update(Time.FixedDelta);
        }

        // Waits until the game is disposed, since this was its data folder.
        data.Delete(recursive: true);
        return faultless;
    }

    static void Seat(IEnumerable<(string Picture, string Model)> shots, SceneObject stand)
    {
        foreach (var (picture, model) in shots)
        {
            // A model that does not load is skipped, and the others still get their pictures. The
            // sitter keeps only the last part of the picture's path as its name.
            if (Assets.Load<Template>(model)?.Instantiate(stand) is { } sitter)
                (sitter.Name, sitter.Active) = (Path.GetFileName(picture), false);
        }
    }

    static IEnumerable<(string, string)> GameIcons(AssetCatalog catalog)
    {
        // A model that does not show itself well, such as a lone fence post, has a stand-in named after its icon.
        (string, string) Shot(string icon, string model) =>
            (icon, catalog.Keys.FirstOrDefault(key => key == $"{Path.GetFileName(icon)}Icon", model));

        foreach (var piece in Rows<BuildableTileConfig>())
            yield return Shot(piece.icon, piece.model);
        foreach (var crop in Rows<CargoConfig>())
        {
            // The model's key is built from the crop's name: Corn would be pictured as CornWet.
            yield return Shot(crop.normalIcon, $"{crop.name}Wet");
            yield return Shot(crop.fullIcon, crop.fullModel);
        }
    }

    static List<TRow> Rows<TRow>() where TRow : TableConfig<TRow>, new()
    {
        new TRow().LoadData(File.ReadAllText(Path.Combine(GameContent.DataFolder, "Jsons", $"{typeof(TRow).Name}.json")));
        return TableConfig<TRow>.findAll([]);
    }
}
