namespace VaxoFramework.Utils;

/// <summary>An authoring aid for icons: once started, it shows each child in turn and writes a PNG named after it.</summary>
public sealed class TakePicUtil : Component
{
    const int SettleMilliseconds = 10;

    public IPhotographer photographer = null!;
    public string folder = "Screenshots";

    /// <summary>The width and height of a picture.</summary>
    public int pixels = 192;

    /// <summary>From the start on, the work on all the pictures.</summary>
    public Task? Work { get; private set; }

    protected override void OnStart() => (Work = TakePictures()).Forget();

    async Task TakePictures()
    {
        await Wait.RealMilliseconds(SettleMilliseconds);
        foreach (var child in Object.Children.ToArray())
        {
            child.Active = true;
            await Wait.RealMilliseconds(SettleMilliseconds);
            if (!child.Exists())
                continue;
            photographer.Photograph(child, pixels, Path.Combine(folder, $"{child.Name}.png"));
            child.Active = false;
        }
    }
}
