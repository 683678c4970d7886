using Game.Sorvel;

namespace Content;

/// <summary>The cubes of a tile inside the ring. Together they make one rounded slab with sloping channels cut into it.</summary>
static class TileCubes
{
    const float HalfCell = 0.5f, HalfTile = 1.5f;
    const float CornerRadius = 0.3f;
    const float LipWidth = 0.07f, LipDrop = 0.08f;

    /// <summary>How far a bank's foot reaches toward a channel: a steep wall leaves the bed wide and the edge crisp.</summary>
    const float BankFoot = 0.56f;

    const int Kinds = 5;

    /// <summary>
    /// The side that the board's camera looks toward. It never turns, so an upright wall that faces this way is never seen,
    /// and is left out.
    /// </summary>
    const int FacingAway = Direction.Up;

    static readonly Color BankColor = Color.Rgb(0xA8733F);
    static readonly Color Timber = Color.Rgb(0xB93A2B), Rope = Color.Rgb(0xFFF0C8);
    static readonly Variants<(TileLook Look, CellEdges Edges)> Flanks = new(key => Flank(key.Look, key.Edges));
    static readonly Variants<(TileLook Look, CellEdges Edges)> Banks = new(key => Bank(key.Look, key.Edges));
    static readonly Variants<CellEdges> Beds = new(Bed);
    static readonly Variants<int> Boulders = new(Boulder);
    static readonly Variants<int> Grass = new(Tufts);
    static readonly Variants<(CellEdges Edges, int? Joint)> Frames = new(key => Frame(key.Edges, key.Joint));

    // What is left to see of a crop once it has been harvested.
    static readonly Model CropBed = new("CropBed", () => new MeshBuilder()
        .Cone(0.3f, 0.04f, Palette.Lush, 7).Gradient(Color.Rgb(0x7ABD44), Color.Rgb(0x5E8A34)).At(y: Terrain.Ground));

    public static void Fit(TileSite site, TileLook look)
    {
        // Of the lower layer only the beds and the flanks can be seen. The middle cube draws the flanks.
        if (site.IsGround)
        {
            if (!site.IsBank)
                site.Show(Beds[site.Edges]);
            if (site.IsCentre)
                site.Show(Flanks[(look, site.TileEdges)]);
            return;
        }

        site.Show(Banks[(look, site.Edges)]);
        if (look.Build == TileBuild.Rock && !site.HasCrop)
            site.Show(Boulders[site.Seed % Kinds]);
        else if (look.IsLush)
            site.Show(site.HasCrop ? CropBed.Mesh : Grass[site.Seed % Kinds]);
        if (look.Build == TileBuild.Raft)
            site.Show(Frames[(site.Edges, JointAt(site))]);
    }

    /// <summary>The edge of a bank's level top, moved outward by so much.</summary>
    public static Contour TopOf(CellEdges edges, float y, float outward = 0) => new(
        edges,
        y,
        edge => edge switch
        {
            Edge.Joined => HalfCell,
            Edge.Channel => HalfCell + outward / 2,
            _ => HalfCell - Terrain.Seam - LipWidth + outward,
        },
        CornerRadius - LipWidth + outward);

    static MeshBuilder Flank(TileLook look, CellEdges edges)
    {
        var bed = new Contour(edges, Terrain.Bed, edge => edge == Edge.Rim ? HalfTile - Terrain.Seam : HalfTile, CornerRadius);
        var foot = bed with { Y = Terrain.Floor };
        // Below the beds a tile is dark, which draws the seam between two tiles across a channel too.
        var mesh = new MeshBuilder();
        foreach (var side in Direction.All.Where(side => edges[side] == Edge.Rim && side != FacingAway))
            mesh.Strip(foot.Along(side), bed.Along(side), look.Side.Shade(0.35f), look.Side.Shade(0.5f));
        return mesh;
    }

    static MeshBuilder Bed(CellEdges edges)
    {
        var corners = Direction.All.Select(side => Toward(side) + Toward(Direction.Clockwise(side)));
        return new MeshBuilder().Face(Terrain.BedColor, [.. corners]).At(y: Terrain.Bed);

        Vector3 Toward(int side) => Terrain.Toward(side) * (edges[side] == Edge.Rim ? HalfCell - Terrain.Seam : HalfCell);
    }

    static MeshBuilder Bank(TileLook look, CellEdges edges)
    {
        var top = TopOf(edges, Terrain.Top);
        var lip = TopOf(edges, Terrain.Top - LipDrop, LipWidth);
        // The foot is rounded no further than the beds beside it reach, for nothing is drawn under a bank.
        var overBed = BankFoot - HalfCell;
        var foot = lip with
        {
            Y = Terrain.Bed,
            Reach = edge => edge == Edge.Channel ? BankFoot : lip.Reach(edge),
            MouthRadius = overBed,
            ChannelRadius = overBed / (1 - MathF.Sqrt(0.5f)),
        };

        var mesh = new MeshBuilder().Face(look.Top, top.Loop);
        foreach (var side in Direction.All.Where(side => edges[side] != Edge.Joined))
        {
            mesh.Strip(lip.Along(side), top.Along(side), look.Lip, look.Top);
            if (edges[side] == Edge.Channel)
                mesh.Strip(foot.Along(side), lip.Along(side), Terrain.BedColor.Shade(0.9f), BankColor);
            else if (side != FacingAway)
                mesh.Strip(foot.Along(side), lip.Along(side), look.Side.Shade(0.7f), look.Side);
        }

        return mesh.All().At(y: -Terrain.UpperLayer);
    }

    static MeshBuilder Boulder(int seed)
    {
        var dice = new SeededRandom(seed);
        return new MeshBuilder()
            .Blob(dice.Range(0.4f, 0.5f), Palette.Stone, seed, roughness: 0.2f).Gradient(Color.Rgb(0x66707E), Color.Rgb(0xC3CAD0))
            .Scale(1, dice.Range(0.7f, 1f), 1).Turn(y: dice.Range(0, 360)).At(y: Terrain.Ground + 0.1f);
    }

    static MeshBuilder Tufts(int seed) => new MeshBuilder()
        .Add(Dressing.Tuft.Mesh).At(0.14f)
        .Add(Dressing.Tuft.Mesh).Scale(0.7f).At(-0.16f, 0, 0.1f)
        .All().Turn(y: 360f * seed / Kinds).At(y: Terrain.Ground);

    /// <summary>The side on which a corner meets the partner, or null. Only one half of a pair draws the rope.</summary>
    static int? JointAt(TileSite site) => site.Offset switch
    {
        { X: 1, Y: not 0 } when site.TileEdges.Right == Edge.Joined => Direction.Right,
        { Y: 1, X: not 0 } when site.TileEdges.Up == Edge.Joined => Direction.Up,
        _ => null,
    };

    /// <summary>The timbers that run around a pair, and the rope that lashes its halves together.</summary>
    static MeshBuilder Frame(CellEdges edges, int? joint)
    {
        const float Width = 0.22f, Height = 0.2f;
        const float Middle = HalfCell - Terrain.Seam - Width / 2;
        const float TimberSetback = 0.12f;

        var mesh = new MeshBuilder();
        foreach (var side in Direction.All.Where(side => edges[side] == Edge.Rim))
        {
            // A timber stops short of a mouth, as the bank under it does.
            float End(int toward) => edges[toward] switch
            {
                Edge.Rim => HalfCell - Terrain.Seam,
                Edge.Channel => HalfCell - TimberSetback,
                _ => HalfCell,
            };
            var (from, to) = (-End(Direction.CounterClockwise(side)), End(Direction.Clockwise(side)));

            // Crossing timbers differ in height, so that their tops do not fight where they overlap.
            mesh.Box(to - from, Height + side % 2 * 0.02f, Width + 0.01f, Timber).Crease()
                .At((from + to) / 2, -0.12f, Middle).Turn(y: 90 * side);
            if (joint is { } across)
            {
                mesh.Box(0.13f, Height + 0.14f, Width + 0.16f, Rope).Crease().At(-0.2f, -0.12f, Middle).Row(3, x: 0.2f)
                    .Turn(y: 90 * side).At(Terrain.Toward(across) * HalfCell);
            }
        }

        return mesh.All().At(y: Terrain.Ground);
    }
}
