/*
 * Builds small solids with the mesh builder and checks the finished triangles by arithmetic, so no
 * picture has to be compared. A table pairs a recipe with the volume it must enclose, and the
 * names in the table feed the theory, so a new entry becomes a new test case. A separate test
 * looks at which way the remaining faces of an incomplete box point.
 */
using Content;

namespace Tests;

public sealed class MeshBuilderTests
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static readonly (float, float)[] Notched = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The volumes follow from the sizes: the beam is as long as the root of 3² + 4², so 5, and one
    /// thick. The notched outline covers 3 × 2 less 1 × 1, which is 5, and is 2 deep. Scale reaches
    /// just the box added last, giving 1 + 2 × 3 = 7.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(1, 2, 3, Grey, Faces.None).Turn(10, 20, 30).At(5, 6, 7), 6),
        ["mirrored boxes"] = (mesh => mesh.Box(1, 1, 1, Grey).At(x: 2).MirrorX().Row(3, z: 2), 6),
        ["one stretched box of two"] = (mesh => mesh.Box(1, 1, 1, Grey).Box(1, 1, 1, Grey).Scale(-2, 3, 1), 7),
        ["beam"] = (mesh => mesh.Beam(new(1, 1, 1), new(1, 4, 5), 1, Grey), 5),
        ["cone"] = (mesh => mesh.Cone(1, 3, Grey, sides: 4), 2),
        ["ball"] = (mesh => mesh.Ball(1, Grey, sides: 4, bands: 2).Smooth(), 4 / 3f),
        ["blob"] = (mesh => mesh.Blob(1, Grey, roughness: 0), 2.536f),
        ["gable roof"] = (mesh => mesh.GableRoof(3, 1, 2, Grey), 3),
        ["notched outline"] = (mesh => mesh.Extrude(Notched, 2, Grey), 10),
        ["notched outline, the other way round"] = (mesh => mesh.Slab(Enumerable.Reverse(Notched), 2, Grey), 10),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A triangle that is missing, doubled or inside out changes the volume; a bottom on the ground adds nothing to it.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_encloses_its_volume_and_is_lit_from_outside(string name)
    {
        var mesh = Solids[name].Add(new()).Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
            // Adds the signed volume of the tetrahedron between the origin and the triangle. For a
            // closed surface the parts outside the solid cancel, wherever it stands.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01f);
    }

    [Fact]
    public void A_box_lacks_just_the_faces_that_are_left_out()
    {
        var mesh = new MeshBuilder().Box(1, 1, 1, Grey, without: Faces.Front | Faces.Right | Faces.Top).Build();

        // Distinct keeps the order of first appearance, so the order in which the faces are added
        // is checked too.
        Assert.Equal([-Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY], mesh.Vertices.ToArray().Select(v => v.Normal).Distinct());
    }
}
