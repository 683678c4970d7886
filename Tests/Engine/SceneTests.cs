/*
 * Checks the scene engine: when the hooks of components run, how objects are copied, how one scene
 * replaces another, and how rays and cameras meet the world. Two small components serve as probes:
 * Diary writes down its hooks as they run, and Links holds references for a copy to redirect.
 * Tests often step the host between a change and its check, since part of the effect falls due
 * within a frame.
 */
namespace Tests;

public sealed class SceneTests : IDisposable
{
    readonly TestHost host = TestHost.Empty(catalog => catalog.AddScene("Next", () => [new SceneObject("Newcomer")]));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_is_created_when_first_active_starts_before_its_first_frame_and_goes_at_the_end_of_one()
    {
        var diary = new Diary();
        var owner = new SceneObject("Owner") { Active = false }.With(diary);
        owner.SetParent(null);
        host.Step();
        Assert.Empty(diary.Entries);

        owner.Active = true;
        host.Step();
        owner.Active = false;
        host.Step();
        owner.Active = true;
        // The object is disabled and no longer exists at once, but the destroy hook waits for the
        // end of the next frame. The second enabling brings neither a second create nor a second
        // start.
        owner.Destroy();
        Assert.False(owner.Exists());
        Assert.DoesNotContain("destroy", diary.Entries);
        host.Step();

        Assert.Equal("create enable start update disable enable disable destroy", string.Join(' ', diary.Entries));
    }

    [Fact]
    public void A_hook_that_fails_is_logged_and_the_frame_goes_on()
    {
        // Throws in its update, and is created ahead of the object that must still be updated in
        // the same frame.
        SceneObject.Create("Faulty").Add(new Diary { Updating = () => throw new InvalidOperationException("Oops") });
        var sound = SceneObject.Create("Sound").Add<Diary>();

        host.Step();

        Assert.Contains("Oops", Assert.Single(host.TakeErrors()));
        Assert.Contains("update", sound.Entries);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = SceneObject.Create("Outside");
        var source = SceneObject.Create("Source");
        var part = SceneObject.Create("Part", source);
        var links = source.Add(new Links { Partner = part.Add<Links>(), Objects = [part, outside] });

        // The reference to the part inside the source is led to the part's copy, and the one to
        // the object outside is kept. The copy gets a list of its own, so the source's stays as it
        // was.
        var copy = links.Copy(parent: null);

        var copiedPart = copy.Object.Find("Part")!;
        Assert.Same(copiedPart.Get<Links>(), copy.Partner);
        Assert.Equal([copiedPart, outside], copy.Objects);
        Assert.Equal([part, outside], links.Objects);
    }

    [Fact]
    public void A_held_scene_replaces_all_but_the_survivors_once_it_is_allowed()
    {
        var (survivor, local) = (SceneObject.Create("Survivor"), SceneObject.Create("Local"));
        survivor.KeepAcrossScenes();
        // The callback is due after 1 second, within the later wait of 2. If the sequence outlived
        // Local, Ghost would turn up among the roots.
        new Sequence().Append(local.TweenScale(2, 1)).AppendCallback(() => SceneObject.Create("Ghost"));
        var load = Scenes.Load("Next");
        load.AllowActivation = false;
        host.Step(5);
        Assert.Equal((SceneLoad.Loaded, true), (load.Progress, local.Exists()));

        load.AllowActivation = true;
        host.Wait(seconds: 2);

        Assert.Equal(["Survivor", "Newcomer"], Scenes.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Components_hear_of_an_orderly_quit_only(bool orderly)
    {
        var diary = SceneObject.Create("Owner").Add<Diary>();
        host.Step();

        Run.Quit(orderly);

        Assert.Equal(orderly, diary.Entries.Contains("quit"));
    }

    [Fact]
    public void A_ray_meets_turned_and_scaled_boxes_nearest_first_and_ignores_absent_ones()
    {
        var boxes = Enumerable.Range(0, 4).Select(i => SceneObject.Create($"Box{i}").With(new BoxCollider())).ToList();
        // At 20, 15, 10 and 5, so the two that must be ignored stand nearest. Box 1 is 4 long and
        // turned to lie along the ray: it begins at 15 - 2 = 13, where an unturned one would begin
        // at 14.5.
        boxes.ForEach(box => box.Position = new(0, 0, 20 - 5 * boxes.IndexOf(box)));
        (boxes[1].LocalScale, boxes[1].Rotation) = (new(4, 1, 1), Rotations.Euler(0, 90, 0));
        boxes[2].Active = false;
        boxes[3].Destroy();

        var hits = Physics.RaycastAll(new(Vector3.Zero, Vector3.UnitZ));

        Assert.Equal([boxes[1], boxes[0]], hits.Select(hit => hit.Object));
        Assert.Equal(13, hits[0].Distance, tolerance: 1e-3);
        Assert.Equal(-1, hits[0].Normal.Z, tolerance: 1e-3);
        // The boxes reach up to 0.5, so a ray at height 1 passes over them.
        Assert.Null(Physics.Raycast(new(Vector3.UnitY, Vector3.UnitZ)));
    }

    [Fact]
    public void The_ray_through_where_a_point_is_seen_passes_through_that_point()
    {
        var camera = SceneObject.Create("Eye").Add<Camera>();
        camera.Object.Tag = Camera.MainTag;
        var lens = new Lens(FieldOfView: 40, Shift: new(0.2f, -0.1f));
        SceneObject.Create("View").Add(new OrbitCamera
        {
            Follow = SceneObject.Create("Target"),
            HorizontalAngle = 90,
            OrbitAtZero = new(Height: 10, Radius: 8),
            OrbitAtOne = new(Height: 20, Radius: 12),
            Lens = lens,
        });
        host.Step();
        var point = new Vector3(2, 1, -3);

        var ray = camera.RayThrough(camera.WorldToScreen(point).AsVector2());

        // No place between the two orbits is set, and the one expected is halfway: (10 + 20) / 2 =
        // 15 high and (8 + 12) / 2 = 10 away.
        Assert.InRange(Vector3.Distance(camera.Object.Position, new(-10, 15, 0)), 0, 1e-3);
        Assert.InRange(Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, point)), point), 0, 1e-2);
    }

    sealed class Links : Component
    {
        public Links? Partner;
        public List<SceneObject> Objects = [];
    }

    sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];
        public Action? Updating { get; init; }

        protected override void OnCreate() => Entries.Add("create");

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnStart() => Entries.Add("start");

        /// <summary>
        /// Updating runs first, so an update that throws leaves no entry.
        /// </summary>
        protected override void OnUpdate()
        {
            Updating?.Invoke();
            Entries.Add("update");
        }

        protected override void OnQuit() => Entries.Add("quit");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");
    }
}
