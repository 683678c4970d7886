/*
 * Builds the land around the yard as one mesh, made once per board. Fit lets a single cube do it,
 * and Build adds the paving, the land and the rocks at sea to a shared builder. SpokesOf walks
 * around the yard, laying the kerb and yielding lines that run out to sea, and RaiseLand fills the
 * gap between each line and the next. All random choices come from one generator, so the order of
 * the steps is part of the result.
 */
using Game.Sorvel;

namespace Content;

/// <summary>The ring of a board, drawn as one island: a meadow with cliffs and a beach around a sunken, paved yard.</summary>
sealed class Island
{
    /// <summary>The least width of the meadow.</summary>
    public const float MeadowWidth = 2.55f;

    const int Cell = SorvelTile3D.CellSize;
    const float HalfCell = Cell / 2f;
    const int CornerSteps = 4;
    /// <summary>
    /// Behind a gate's channel the meadow starts this far from the yard's edge, rather than right
    /// behind the kerb.
    /// </summary>
    const float RaceLength = 2;

    static readonly Color Meadow = Color.Rgb(0x7DC24F), ShadedMeadow = Color.Rgb(0x52A24A);
    static readonly Color Cliff = Color.Rgb(0xB98552), Sand = Color.Rgb(0xF3DFA6);
    static readonly Color Kerb = Color.Rgb(0xB3A792);

    readonly MeshBuilder mesh = new();
    readonly SorvelMapData board;
    readonly SeededRandom dice;
    readonly Rect yard;

    Island(SorvelMapData board)
    {
        this.board = board;
        yard = Yard(board);
        // The seed depends only on the board's size, so a board gets the same draws each time it
        // is built. An 8 by 6 board and a 6 by 8 board share a seed.
        dice = new(board.width * board.height);
    }

    /// <summary>The cells inside the ring, as X and Z on the board.</summary>
    public static Rect Yard(SorvelMapData board) => new(HalfCell, HalfCell, (board.width - 2) * Cell, (board.height - 2) * Cell);

    /// <summary>The cube at the board's origin draws the whole island, so that its coast can ignore the grid.</summary>
    public static void Fit(TileSite site)
    {
        if (site is { IsGround: true, IsCentre: true, Tile: { X: 0, Y: 0 } })
            site.Show(new Island(site.Board).Build(site.Object));
    }

    Mesh Build(SceneObject origin)
    {
        Paving.Lay(origin, board, mesh);
        // The list runs SpokesOf to its end first, so all kerbstones and coast distances are drawn
        // before RaiseLand takes its own numbers.
        RaiseLand([.. Direction.All.SelectMany(SpokesOf)]);
        // The coast and its beach reach at most 3.24 + 1.45 = 4.69 from the yard. This islet's
        // sand starts 6.9 - 1.95 = 4.95 out, so the two never touch.
        AddIslet(new(yard.X - 6.9f, 0, yard.Y + yard.Height * 0.72f), 1.25f, Dressing.Pine);
        AddIslet(new(yard.Max.X + 6.2f, 0, yard.Y + yard.Height * 0.35f), 0.95f, Dressing.Tree);
        AddSkerry(new(yard.X - 5.2f, 0, yard.Y + 0.4f));
        AddSkerry(new(yard.Max.X + 5.6f, 0, yard.Max.Y - 0.5f));
        return mesh.Build();
    }

    /// <summary>The spokes along one side of the yard, a cube apart, and the fan around the next corner.</summary>
    IEnumerable<Spoke> SpokesOf(int side)
    {
        var (outward, along) = (Terrain.Toward(side), Terrain.Toward(Direction.Clockwise(side)));
        var half = new Vector3(yard.Width, 0, yard.Height) / 2;
        // The side starts at its anticlockwise corner, which is where the side before it ended.
        var start = new Vector3(yard.Center.X, 0, yard.Center.Y) + (outward - along) * half;
        var length = (int)(along * half * 2).Length();

        for (var step = 0; step < length; step++)
        {
            var middle = start + along * (step + 0.5f);
            // A step outward from the yard's edge lands in the ring, and rounding gives the cell.
            // With cells of 3, a middle at x = 4 gives 1.33, so column 1.
            var cell = Vector3.Round((middle + outward) / Cell);
            // Only the middle cube of a cell can hold a channel, and only where the ring's tile is
            // not a wall.
            var isRace = step % Cell == 1 && board.pipeArray[(int)cell.X][(int)cell.Z]!.Shape != TileData.Wall;
            if (!isRace)
                AddKerbstone(middle, side, dice.Range(0.97f, 1.03f) - step % 2 * 0.09f);
            yield return NewSpoke(start + along * step, outward, isRace);
        }

        var corner = start + along * length;
        mesh.ChamferedBox(0.5f, Terrain.Top + 0.2f, 0.5f, 0.07f, Kerb).At(corner + (outward + along) * 0.24f);
        // The fan covers 0, 22.5, 45 and 67.5 degrees. The spoke at 90 is the first one of the
        // next side, which has the same root.
        for (var step = 0; step < CornerSteps; step++)
        {
            var heading = Vector3.Transform(outward, Rotations.Euler(0, 90f * step / CornerSteps, 0));
            yield return NewSpoke(corner, heading, isRace: false);
        }
    }

    Spoke NewSpoke(Vector3 root, Vector3 outward, bool isRace)
    {
        var shore = root + outward * MeadowWidth;
        // The sines bring swell and beach into 0 to 1, so the coast lies 2.55 to 3.24 out and the
        // beach is 0.55 to 1.45 wide. The waves are read at the shore's own place, so neighbouring
        // spokes differ only gently, and the dice roughen them a little.
        var swell = (2 + MathF.Sin(shore.X * 0.9f + shore.Z * 0.5f) + MathF.Sin(shore.Z * 1.1f - shore.X * 0.4f + 2)) / 4;
        var beach = (1 + MathF.Sin(shore.X * 0.45f - shore.Z * 0.38f + 1)) / 2;
        return new(root, outward, MeadowWidth + 0.55f * swell + dice.Range(0, 0.14f), 0.55f + 0.9f * beach, isRace);
    }

    void AddKerbstone(Vector3 place, int side, float shade) => mesh
        .Box(1, Terrain.Top - Terrain.Floor + 0.08f, 0.3f, Kerb.Shade(shade), Faces.Bottom | Faces.Left | Faces.Right)
        .Crease(0.5f).At(0, Terrain.Floor, 0.15f).Turn(y: 90 * side).At(place);

    void RaiseLand(List<Spoke> spokes)
    {
        // Each spoke is paired with the next and the last with the first, which closes the ring.
        foreach (var (from, to) in spokes.Zip([.. spokes[1..], spokes[0]]))
        {
            Vector3[] Line(Func<Spoke, float> distance, float y) => [from.At(distance(from), y), to.At(distance(to), y)];

            // Both ends follow the first spoke's flag, so the land behind a channel ends in a
            // straight line. The 0.25 tucks the meadow's edge under the kerb, which is 0.3 deep.
            var inland = Line(_ => from.IsRace ? RaceLength : 0.25f, Terrain.Top);
            var brow = Line(spoke => spoke.Coast - 0.12f, Terrain.Top);
            var turf = Line(spoke => spoke.Coast + 0.04f, Terrain.Top - 0.22f);
            // The cliff starts 0.1 further in than the turf's lower edge, so the grass hangs over
            // it.
            var cliffTop = Line(spoke => spoke.Coast - 0.06f, Terrain.Top - 0.24f);
            var cliffFoot = Line(spoke => spoke.Coast + 0.12f, Terrain.Sea + 0.22f);
            var shallows = Line(spoke => spoke.Coast + spoke.Beach, Terrain.Sea - 0.08f);
            var cliff = Cliff.Shade(dice.Range(0.9f, 1.06f));

            mesh.Face(Meadow, brow[0], brow[1], inland[1], inland[0]).Paint(vertex => MeadowAt(vertex.Position))
                .Strip(turf, brow, ShadedMeadow, Meadow)
                .Strip(cliffFoot, cliffTop, cliff.Shade(0.85f), cliff)
                .Strip(shallows, cliffFoot, Sand, Sand);

            if (!from.IsRace)
                AddWildflowers(Vector3.Lerp(InMeadow(from), InMeadow(to), 0.5f));
            // The sand reaches at least 0.55 past the coast, so a boulder at 0.35 stands on the
            // beach.
            if (dice.Range(0, 7) == 0)
                AddBoulder(from.At(from.Coast + 0.35f, Terrain.Sea + 0.2f));
        }

        Vector3 InMeadow(Spoke spoke) => spoke.At(dice.Range(0.6f, 2.3f), Terrain.Top);
    }

    void AddWildflowers(Vector3 place)
    {
        // A clump has a builder of its own, so that Ring repeats only the flower and not the
        // island.
        var clump = dice.Range(0, 3) == 0
            ? new MeshBuilder().Disc(0.075f, dice.Range(0, 2) == 0 ? Palette.Parchment : Palette.Gold, 5).At(0.17f, 0.04f).Ring(3)
            : new MeshBuilder().Add(Dressing.Tuft.Mesh);
        mesh.Add(clump).Turn(y: dice.Range(0, 360)).At(place);
    }

    /// <summary>
    /// The weight stays between 0.2 and 1, so the meadow varies in broad patches without ever
    /// reaching the full shade.
    /// </summary>
    static Color MeadowAt(Vector3 point) =>
        Color.Lerp(ShadedMeadow, Meadow, 0.6f + 0.4f * MathF.Sin(point.X * 0.8f + 1) * MathF.Cos(point.Z * 0.7f));

    /// <summary>
    /// The meadow's top lies at 0.92 to 0.95, so plants set at 0.9 are rooted slightly below it.
    /// </summary>
    void AddIslet(Vector3 place, float radius, Model tree) => mesh
        .Add(new MeshBuilder()
            .Lathe(Sand, 9, (radius + 0.7f, -0.1f), (radius, 0.22f))
            .Lathe(Cliff, 7, (radius + 0.12f, 0.1f), (radius - 0.05f, 0.75f)).Crease(0.85f)
            .Lathe(Meadow, 7, (radius + 0.05f, 0.72f), (radius - 0.12f, 0.92f), (0, 0.95f))
            .Add(tree.Mesh).At(0.2f, 0.9f, 0.2f)
            .Add(Dressing.Bush.Mesh).Scale(0.8f).At(-0.45f, 0.9f, -0.4f))
        .At(place with { Y = Terrain.Sea });

    void AddBoulder(Vector3 place) => mesh.Blob(dice.Range(0.25f, 0.5f), Palette.Stone, dice.Range(0, 99)).Crease().At(place);

    void AddSkerry(Vector3 place) =>
        mesh.Add(Dressing.Rock.Mesh).Scale(1.5f).Turn(y: dice.Range(0, 360)).At(place with { Y = Terrain.Sea });

    /// <summary>A line from the edge of the yard out to sea.</summary>
    /// <param name="Coast">The distance of the cliff.</param>
    /// <param name="Beach">The width of the sand below it.</param>
    /// <param name="IsRace">Whether a gate's channel is cut into the land between this spoke and the next.</param>
    readonly record struct Spoke(Vector3 Root, Vector3 Outward, float Coast, float Beach, bool IsRace)
    {
        /// <summary>
        /// The height replaces that of the root, so y is measured from the board's zero and not
        /// from the yard's edge.
        /// </summary>
        public Vector3 At(float distance, float y) => (Root + Outward * distance) with { Y = y };
    }
}
