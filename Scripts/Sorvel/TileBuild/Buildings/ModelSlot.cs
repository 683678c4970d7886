using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>An exchangeable part of a building. Of overlapping loads, only the one asked for last stays.</summary>
sealed class ModelSlot
{
    SceneObject? shown;
    int request;

    public void Clear()
    {
        request++;
        shown?.Destroy();
        shown = null;
    }

    /// <param name="placeholder">Gives the model its place, where that is not the template's own.</param>
    public async Task Load(string key, SceneObject parent, SceneObject? placeholder = null)
    {
        Clear();
        var own = request;
        var loaded = await AddressableManager.CreateSceneObjectAsync(key, parent);
        if (own != request)
        {
            loaded?.Destroy();
            return;
        }

        shown = loaded;
        if (placeholder is not null)
            shown?.LocalPosition = placeholder.LocalPosition;
    }
}
