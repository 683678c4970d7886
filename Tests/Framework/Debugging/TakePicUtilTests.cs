/*
 * Runs the picture tool over two inactive children, with the test class itself as the
 * photographer, noting each request instead of drawing it.
 */
using VaxoFramework.Utils;

namespace Tests;

public sealed class TakePicUtilTests : IPhotographer
{
    readonly List<string> pictures = [];

    [Fact]
    public void Each_child_is_shown_alone_for_a_picture_named_after_it()
    {
        using var host = TestHost.Empty();
        var camera = new TakePicUtil { photographer = this, folder = "Out", pixels = 64 };
        var stand = SceneObject.Create("Stand")
            .With(new SceneObject("Barn") { Active = false }, new SceneObject("Well") { Active = false })
            .With(camera);

        host.WaitUntil(() => camera.Work is { IsCompleted: true });

        Assert.Equal(["Barn at 64 to Out/Barn.png", "Well at 64 to Out/Well.png"], pictures);
        Assert.DoesNotContain(stand.Children, child => child.Active);
    }

    /// <summary>
    /// Single throws unless exactly one child is active at this moment, which proves that the
    /// subject is shown alone. Backslashes are replaced so that the path compares equally on each
    /// platform.
    /// </summary>
    void IPhotographer.Photograph(SceneObject subject, int pixels, string path) =>
        pictures.Add($"{subject.Parent!.Children.Single(child => child.Active).Name} at {pixels} to {path.Replace('\\', '/')}");
}
