/*
 * Builds a land tile from a flat top and a skirt for each side without a joined neighbour. Land
 * draws a skirt as the +Z side, in bands between shorelines that Trace lays out, and then turns it
 * into place. Side 0 is +Z and side 1 is +X, and corner n lies between sides n and n + 1. Sides
 * are asked for from -1 to 4, so Neighbours has to wrap them around. Ground also uses Patch alone,
 * for paving and ponds.
 */
namespace Content;

/// <summary>The body of a land tile: its top at Y = 0, and turf, cliff and beach on the sides where the land ends.</summary>
static class Coast
{
    const float Half = 0.5f;
    const float CornerRadius = 0.3f;
    const int CornerSteps = 3;

    public static MeshBuilder Land(Surroundings around, Color top, Color cliff)
    {
        Shoreline[] turf =
            [new(0, 0, top), new(0.05f, -0.05f, top.Shade(0.96f)), new(0.05f, -0.12f, top.Shade(0.78f), Sag: 0.05f)];
        // Rock reaches down as far as the footing asks: over sea its middle line lies at -0.312
        // and its foot at -0.52.
        var depth = around.Footing switch { Footing.None => 0.36f, Footing.Sea => 0.52f, _ => 1 };
        Shoreline[] rock =
        [
            new(0.01f, -0.08f, cliff.Shade(0.75f)),
            new(0.04f, -0.6f * depth, cliff.Shade(1.15f), Bulge: 0.05f, Sag: 0.05f),
            new(0.04f, -depth, cliff),
        ];
        // Starts above the rock's foot over sea and slightly inside it, so the joint stays hidden.
        Shoreline[] beach = [new(0.03f, -0.49f, Paints.Sand), new(0.3f, -0.66f, Paints.Sand.Shade(0.92f), Bulge: 0.1f)];

        var land = new MeshBuilder().Patch(around.Joined, Half, top);
        foreach (var side in Enumerable.Range(0, 4).Where(side => !around.Joined.OnSide(side)))
        {
            var shore = new MeshBuilder().Band(around, side, turf).Band(around, side, rock);
            if (around.Footing == Footing.Sea)
                shore.Band(around, side, beach).Add(Boulders(around, side));
            // The turn moves only the shore just added, not the land gathered so far.
            land.Add(shore).Turn(y: 90 * side);
        }

        return land;
    }

    /// <summary>A flat, round-cornered patch that reaches the edge of the cell only toward the given neighbours.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Neighbours toward, float reach, Color color) => mesh.Face(color,
    [
        .. Enumerable.Range(0, 4).SelectMany(side =>
            PatchCorner(toward, side, reach).Select(point => Vector3.Transform(point, Rotations.Euler(0, 90 * side, 0)))),
    ]);

    /// <summary>
    /// The remainder is zero for one side in every run of Variants sides, so boulders stay rare.
    /// Other sides get an empty mesh, which the caller can add without a check.
    /// </summary>
    static MeshBuilder Boulders(Surroundings around, int side) => (around.Variant + side) % Surroundings.Variants != 0
        ? new()
        : new MeshBuilder()
            .Blob(0.19f, Paints.Rubble, seed: side).Crease().Scale(1.2f, 1, 1).At(-0.08f, -0.5f, 0.64f)
            .Dome(0.11f, Paints.Masonry, 5).Crease().At(0.2f, -0.6f, 0.74f);

    /// <summary>
    /// Points run from the +Z edge toward +X, so the four turned corners join into one outline.
    /// With reach 0.37 and both neighbours but no diagonal one, the corner is cut from (0.37, 0.5)
    /// to (0.5, 0.37). With neither, it is an arc around 0.07.
    /// </summary>
    static IEnumerable<Vector3> PatchCorner(Neighbours toward, int side, float reach) =>
        (toward.OnSide(side), toward.OnSide(side + 1)) switch
        {
            (true, true) when toward.PastSide(side) => [new(Half, 0, Half)],
            (true, true) => [new(reach, 0, Half), new(Half, 0, reach)],
            (true, false) => [new(reach, 0, Half)],
            (false, true) => [new(Half, 0, reach)],
            _ => Corner(reach - CornerRadius, CornerRadius, 0),
        };

    static IEnumerable<Vector3> Corner(float centre, float radius, float y) => Enumerable.Range(0, CornerSteps + 1)
        .Select(step => float.SinCosPi(0.5f * step / CornerSteps))
        .Select(angle => new Vector3(centre + angle.SinPi * radius, y, centre + angle.CosPi * radius));

    /// <summary>
    /// Joins each line to the next, so three lines give two strips. Both traces of a strip have
    /// equally many points, because their number depends only on the neighbours. Colours are told
    /// apart by exact position, so painting must come before any move, and the two lines must not
    /// share a point.
    /// </summary>
    static MeshBuilder Band(this MeshBuilder mesh, Surroundings around, int side, Shoreline[] lines)
    {
        foreach (var (upper, lower) in lines.Zip(lines.Skip(1)))
        {
            Vector3[] above = Trace(around, side, upper), below = Trace(around, side, lower);
            for (var i = 1; i < above.Length; i++)
            {
                mesh.Face(default, below[i - 1], below[i], above[i], above[i - 1])
                    .Paint(vertex => above.Contains(vertex.Position) ? upper.Color : lower.Color);
            }
        }

        return mesh;
    }

    // Drawn as the +Z side, from left to right. It ends where the next tile's begins: square, or mitred in a bay.
    static Vector3[] Trace(Surroundings around, int side, Shoreline line)
    {
        // Wobble runs from 0 to 1 and needs at least two variants, or it would divide zero by
        // zero. At 0 the middle point sits at X = -0.12 and sags fully; at 1 it sits at 0.12 and
        // bulges fully.
        var (joined, wobble) = (around.Joined, (around.Variant + side) % Surroundings.Variants / (Surroundings.Variants - 1f));
        Vector3 Point(float x) => new(x, line.Y, Half + line.Out);
        float End(bool bay) => bay ? Half - line.Out : Half;

        // A free corner is drawn by the side before, whose arc ends at -0.2 in this side's frame,
        // so this line takes over there. In a bay it stops short by its own Out: for 0.3, at -0.2
        // instead of -0.5.
        var start = Point(joined.OnSide(side - 1) ? -End(joined.PastSide(side - 1)) : CornerRadius - Half);
        var middle = Point((wobble - 0.5f) * 0.24f) + new Vector3(0, -line.Sag * (1 - wobble), line.Bulge * wobble);
        return joined.OnSide(side + 1)
            ? [start, middle, Point(End(joined.PastSide(side)))]
            : [start, middle, .. Corner(Half - CornerRadius, CornerRadius + line.Out, line.Y)];
    }

    /// <summary>A line along the shore, so far outside the cell. Its middle may bulge and sag, for a craggy look.</summary>
    readonly record struct Shoreline(float Out, float Y, Color Color, float Bulge = 0, float Sag = 0);
}
