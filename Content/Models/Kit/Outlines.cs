namespace Content;

/// <summary>Geometry of level outlines that do not cross themselves.</summary>
static class Outlines
{
    /// <summary>The outline, running clockwise as seen from above.</summary>
    public static Vector3[] Clockwise(Vector3[] outline) =>
        outline.Select((point, i) => Bend(Vector3.Zero, point, outline[(i + 1) % outline.Length])).Sum() > 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>Cuts a clockwise outline into triangles, by taking off one corner after another.</summary>
    public static IEnumerable<Vector3[]> Triangles(Vector3[] outline)
    {
        var left = outline.ToList();
        Vector3[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i), left));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    static bool IsEar(Vector3[] corner, List<Vector3> outline)
    {
        var (a, b, c) = (corner[0], corner[1], corner[2]);
        return Bend(a, b, c) >= 0
            && !outline.Except(corner).Any(point => Bend(a, b, point) >= 0 && Bend(b, c, point) >= 0 && Bend(c, a, point) >= 0);
    }

    /// <summary>Above 0 where the three points run clockwise.</summary>
    static float Bend(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
