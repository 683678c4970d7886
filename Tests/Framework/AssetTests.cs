/*
 * Checks how instances made from catalog keys are named and placed, and how long sounds live. Each
 * test starts a bare game, with templates registered in its catalog where needed, and drives the
 * asynchronous calls to their end through game.Await.
 */
using VaxoFramework.Managers;

namespace Tests;

public sealed class AssetTests
{
    /// <summary>
    /// A key that ends in an extension is cut to the bare file name. Without one the whole key is
    /// kept, and the dot in "a.b/c" does not count because it belongs to the folder.
    /// </summary>
    [Theory]
    [InlineData("Models/Tree.model", "Tree")]
    [InlineData("Models/Tree", "Models/Tree")]
    [InlineData("a.b/c", "a.b/c")]
    public void An_instance_is_named_after_its_key(string key, string name)
    {
        using var game = TestGame.Bare(catalog => catalog.AddTemplate(key, () => new("Unnamed")));

        Assert.Equal(name, game.Await(() => AddressableManager.CreateSceneObjectAsync(key, null))!.Name);
        // Unlike the call above, creation from the cache keeps the full key as the name, extension
        // included.
        Assert.Equal(key, game.Await(() => AddressableManager.CreateSceneObjectFromCache(key, null)).Name);
    }

    [Fact]
    public void An_inactive_instance_never_runs_and_keeps_its_place_in_the_world()
    {
        using var game = TestGame.Bare(catalog =>
            catalog.AddTemplate("Tree", () => new SceneObject("Tree") { LocalPosition = Vector3.UnitY }.With(new Witness())));
        var parent = SceneObject.Create("Parent");
        parent.Position = new(5, 0, 0);

        // The template's position counts as a world position: under a parent at x = 5 the tree
        // still stands at (0, 1, 0).
        var tree = game.Await(() => AddressableManager.CreateSceneObjectAsync("Tree", parent, active: false))!;

        Assert.Equal((parent, false, Vector3.UnitY), (tree.Parent, tree.Active, tree.Position));
        Assert.False(tree.Require<Witness>().Created);
    }

    [Fact]
    public void Shared_sounds_cut_each_other_while_one_shots_overlap_and_go_after_their_length()
    {
        const string coin = "SFX_Player_Collect_Coin_1";
        using var game = TestGame.Bare();
        var audio = AudioManager.GetInst();
        var length = game.Await(() => audio.GetAudioClip(coin))!.Length;
        Assert.InRange(length, 0.1f, 1);
        // Sounds must run out in real time, so the waits below have to work although game time
        // stands still.
        Time.Scale = 0;

        Run.Invoke(() =>
        {
            audio.PlaySoundByType(SoundType.openUI);
            audio.PlaySound("Setting", SoundSource.game);
            audio.PlaySound("Setting", SoundSource.other);
            audio.PlayGameSoundAndDestroy(coin);
            audio.PlayGameSoundAndDestroy(coin);
        });
        // Stops 0.05 seconds before the clip ends, when one voice has been cut and three still go
        // on. The next wait passes the end by the same margin, and by then the objects of the
        // one-shots must be gone.
        game.Wait(length - 0.05);
        Assert.Equal([true, false, false, false], game.Voices.Select(voice => voice.Stopped));

        game.Wait(seconds: 0.1);
        Assert.Null(Find("AudioSourceObj"));
    }

    sealed class Witness : Component
    {
        public bool Created { get; private set; }

        protected override void OnCreate() => Created = true;
    }
}
