namespace Content;

/// <summary>The faces of a box. The front looks toward -Z, at a camera that has not turned.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Front = 1,
    Left = 2,
    Back = 4,
    Right = 8,
    Top = 16,
    Bottom = 32,
    Sides = Front | Left | Back | Right,
}

// Unless its summary says otherwise, a solid stands on Y = 0, is centred on the vertical axis and has no bottom.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(float width, float height, float depth, Color color, Faces without = Faces.Bottom) =>
        TaperedBox(width, height, depth, width, depth, color, without);

    /// <summary>A box whose top has another size than its foot; with a top of no size, a pyramid.</summary>
    public MeshBuilder TaperedBox(
        float width, float height, float depth, float topWidth, float topDepth, Color color, Faces without = Faces.Bottom)
    {
        Vector3[] foot = Rectangle(width, depth, 0), top = Rectangle(topWidth, topDepth, height);
        return Begin().Walls(foot, top, color, without).Caps(foot, top, color, without);
    }

    /// <summary>A box whose top edges are cut off, so that they catch the light.</summary>
    public MeshBuilder ChamferedBox(
        float width, float height, float depth, float chamfer, Color color, Faces without = Faces.Bottom)
    {
        Vector3[] foot = Rectangle(width, depth, 0), shoulder = Rectangle(width, depth, height - chamfer);
        var top = Rectangle(width - 2 * chamfer, depth - 2 * chamfer, height);
        return Begin().Walls(foot, shoulder, color, without).Walls(shoulder, top, color).Caps(foot, top, color, without);
    }

    /// <summary>A square bar from one point to another, closed at both ends.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Box(thickness, Vector3.Distance(from, to), thickness, color, Faces.None)
            .Turn(x: 90).Transform(Matrix4x4.CreateFromQuaternion(Rotations.Looking(to - from))).At(from);

    public MeshBuilder Cylinder(
        float radius, float height, Color color, int sides = 8, float? topRadius = null, bool bottom = false)
    {
        Vector3[] foot = Circle(radius, 0, sides), top = Circle(topRadius ?? radius, height, sides);
        return Begin().Walls(foot, top, color).Caps(foot, top, color, bottom ? Faces.None : Faces.Bottom);
    }

    public MeshBuilder Cone(float radius, float height, Color color, int sides = 8, bool bottom = false) =>
        Cylinder(radius, height, color, sides, topRadius: 0, bottom);

    /// <summary>A flat round patch that looks upward.</summary>
    public MeshBuilder Disc(float radius, Color color, int sides = 8) => Begin().Polygon(color, Circle(radius, 0, sides));

    /// <summary>A profile, from the foot up the outside, turned about the vertical axis. A radius of 0 closes an end.</summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        Begin();
        foreach (var (lower, upper) in profile.Zip(profile.Skip(1)))
            Walls(Circle(lower.Radius, lower.Y, sides), Circle(upper.Radius, upper.Y, sides), color);
        return this;
    }

    /// <summary>A ball centred on the origin, of 2 × sides × (bands - 1) triangles.</summary>
    public MeshBuilder Ball(float radius, Color color, int sides = 6, int bands = 4) =>
        Arc(radius, color, sides, bands, from: -90);

    /// <summary>The upper half of a ball.</summary>
    public MeshBuilder Dome(float radius, Color color, int sides = 6, int bands = 2) => Arc(radius, color, sides, bands, from: 0);

    /// <summary>A lumpy ball of 20 triangles centred on the origin, for foliage and rocks. Each seed gives another.</summary>
    public MeshBuilder Blob(float radius, Color color, int seed = 0, float roughness = 0.15f)
    {
        const int Sides = 5;
        var dice = new SeededRandom(seed);
        Vector3 Roughen(Vector3 point) => Vector3.Normalize(point) * radius * (1 + dice.Range(-roughness, roughness));
        var (top, bottom) = (Roughen(Vector3.UnitY), Roughen(-Vector3.UnitY));
        var zigzag = Circle(1, 0, 2 * Sides)
            .Select((point, i) => Roughen(point with { Y = i % 2 == 0 ? 0.5f : -0.5f }))
            .ToArray();

        Begin();
        for (var i = 0; i < zigzag.Length; i += 2)
        {
            Vector3 Next(int step) => zigzag[(i + step) % zigzag.Length];
            Polygon(color, top, Next(0), Next(2)).Polygon(color, Next(0), Next(1), Next(2));
            Polygon(color, Next(1), Next(3), Next(2)).Polygon(color, bottom, Next(3), Next(1));
        }

        return this;
    }

    /// <summary>Two slopes that meet in a ridge along X, closed at each end by a gable.</summary>
    public MeshBuilder GableRoof(float width, float height, float depth, Color color, Color? gables = null)
    {
        Vector3[] eaves = Rectangle(width, depth, 0), ridge = Rectangle(width, 0, height);
        return Begin()
            .Walls(eaves, ridge, color, without: Faces.Left | Faces.Right)
            .Walls(eaves, ridge, gables ?? color, without: Faces.Front | Faces.Back);
    }

    /// <summary>Four slopes that meet in a ridge along the longer side, or in a point over a square.</summary>
    public MeshBuilder HipRoof(float width, float height, float depth, Color color) =>
        TaperedBox(width, height, depth, Math.Max(0, width - depth), Math.Max(0, depth - width), color);

    /// <summary>An outline on the ground, convex or not and in either direction, drawn upward.</summary>
    public MeshBuilder Extrude(IEnumerable<(float X, float Z)> outline, float height, Color color, bool bottom = false)
    {
        var foot = Outlines.Clockwise([.. outline.Select(point => new Vector3(point.X, 0, point.Z))]);
        Vector3[] Raised(Vector3[] points) => [.. points.Select(point => point with { Y = height })];
        Begin().Walls(foot, Raised(foot), color);
        foreach (var triangle in Outlines.Triangles(foot))
            Caps(triangle, Raised(triangle), color, bottom ? Faces.None : Faces.Bottom);
        return this;
    }

    /// <summary>An upright outline, as seen from the front, with a thickness that is centred on Z = 0.</summary>
    public MeshBuilder Slab(IEnumerable<(float X, float Y)> outline, float thickness, Color color) =>
        Extrude(outline, thickness, color, bottom: true).Turn(x: -90).At(z: thickness / 2);

    /// <summary>A flat patch that looks upward.</summary>
    public MeshBuilder Quad(float width, float depth, Color color) => Begin().Polygon(color, Rectangle(width, depth, 0));

    /// <summary>A flat convex polygon, seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params Vector3[] corners) => Begin().Polygon(color, corners);

    /// <summary>A flat convex polygon that is seen from both sides.</summary>
    public MeshBuilder Sheet(Color color, params Vector3[] corners) =>
        Face(color, corners).Polygon(color, Enumerable.Reverse(corners));

    /// <summary>A two-sided leaf of 4 triangles that lies from the origin along +Z, its tip bent down by the droop.</summary>
    public MeshBuilder Leaf(float length, float width, Color color, float droop = 0)
    {
        const float WidestAt = 0.55f;
        Vector3 left = new(-width / 2, 0, length * WidestAt), right = left with { X = width / 2 }, tip = new(0, -droop, length);
        return Sheet(color, Vector3.Zero, left, right).Polygon(color, left, tip, right).Polygon(color, right, tip, left);
    }

    // Like every ring of points here it runs clockwise from above; its edges come in the order of the flags of Faces.
    static Vector3[] Rectangle(float width, float depth, float y) =>
    [
        new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2),
        new(-width / 2, y, depth / 2), new(width / 2, y, depth / 2),
    ];

    // Half a step round, so that a flat side looks along +Z and four sides make an unturned square.
    static Vector3[] Circle(float radius, float y, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => new Vector3(angle.Sin * radius, y, angle.Cos * radius)),
    ];

    MeshBuilder Arc(float radius, Color color, int sides, int bands, float from) => Lathe(color, sides,
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, 90, (float)i / bands) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ]);

    MeshBuilder Walls(Vector3[] lower, Vector3[] upper, Color color, Faces without = Faces.None)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            if ((without & Faces.Sides & (Faces)(1 << i)) == Faces.None)
                Polygon(color, lower[i], lower[next], upper[next], upper[i]);
        }

        return this;
    }

    MeshBuilder Caps(Vector3[] foot, Vector3[] top, Color color, Faces without)
    {
        if (!without.HasFlag(Faces.Top))
            Polygon(color, top);
        return without.HasFlag(Faces.Bottom) ? this : Polygon(color, Enumerable.Reverse(foot));
    }
}
