namespace Engine;

/// <summary>Takes pictures of models.</summary>
public interface IPhotographer
{
    /// <summary>Writes a square PNG of the active models at and below the object, framed whole on a clear ground.</summary>
    void Photograph(SceneObject subject, int pixels, string path);
}
