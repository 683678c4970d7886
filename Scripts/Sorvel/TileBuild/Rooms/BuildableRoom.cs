using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The floor of a room: a flat square in each of its cells.</summary>
public sealed class BuildableRoom : Component
{
    /// <summary>From the middle of a cell down to just above the ground.</summary>
    public const float Y_OFFSET = -0.45f;

    const float IntroScale = 0.5f;
    const float IntroSeconds = 0.5f;

    static readonly Vector3[] Corners =
        [new(-0.5f, Y_OFFSET, -0.5f), new(0.5f, Y_OFFSET, -0.5f), new(0.5f, Y_OFFSET, 0.5f), new(-0.5f, Y_OFFSET, 0.5f)];

    static readonly int[] Triangles = [0, 2, 1, 0, 3, 2];

    MeshRenderer meshRenderer = null!;

    public BuildableRoomData RoomData { get; private set; } = null!;

    /// <summary>The room's label, once it has loaded.</summary>
    public RoomMapUi? RoomMapUi { get; set; }

    public void SetRoomData(BuildableRoomData data)
    {
        RoomData = data;
        var cells = data.Tiles.ConvertAll<Vector3>(cell => cell.ToVector3Int());
        Object.Position = cells.Aggregate(Vector3.Add) / cells.Count;
        CreateMesh(cells);
    }

    public Tween PlayIntroAni() => Object.TweenScale(IntroScale, IntroSeconds).From();

    protected override void OnCreate()
    {
        meshRenderer = Object.Add(new MeshRenderer { Material = null });
        LoadMaterial().Forget();
    }

    async Task LoadMaterial() => meshRenderer.Material = await AddressableManager.LoadAssetAsync<Material>("RoomMat");

    void CreateMesh(List<Vector3> cells) => meshRenderer.Mesh = Mesh.WithComputedNormals(
        [.. cells.SelectMany(_ => Corners, (cell, corner) => cell - Object.Position + corner)],
        [.. cells.SelectMany((_, i) => Triangles.Select(corner => i * Corners.Length + corner))]);
}
