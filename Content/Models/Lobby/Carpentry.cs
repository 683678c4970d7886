namespace Content;

/// <summary>Parts that many pieces share. Each is one solid; those for a wall face -Z from Z = 0.</summary>
static class Carpentry
{
    /// <summary>How far a flat detail lies off its surface.</summary>
    public const float Skin = 0.004f;

    /// <summary>A floor, seen from above with Z as Y, of that size around a middle.</summary>
    public static Rect Floor(float width, float depth, float x = 0, float z = 0) =>
        new(x - width / 2, z - depth / 2, width, depth);

    /// <summary>The largest square that the foot of an upright prism of so many sides covers, whichever way it turns.</summary>
    public static Rect FloorWithin(float radius, int sides)
    {
        var width = radius * MathF.Cos(MathF.PI / sides) * MathF.Sqrt(2);
        return Floor(width, width);
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A flat patch on a wall, centred on the origin.</summary>
        public MeshBuilder Panel(float width, float height, Color color) =>
            mesh.Quad(width, height, color).Turn(x: -90).At(z: -Skin);

        /// <summary>A flat round patch on a wall, centred on the origin.</summary>
        public MeshBuilder Roundel(float radius, Color color, int sides = 8) =>
            mesh.Disc(radius, color, sides).Turn(x: -90).At(z: -Skin);

        /// <summary>A window of four panes, centred on the origin.</summary>
        public MeshBuilder Window(float width, float height, Color? shutters = null)
        {
            const float Frame = 0.025f, Bar = 0.016f;
            var window = new MeshBuilder()
                .Panel(width + 2 * Frame, height + 2 * Frame, Paints.Trim).At(z: -Skin)
                .Panel(width, height, default).Gradient(Paints.Glass, Paints.Slate.Shade(0.7f)).At(z: -2 * Skin)
                .Panel(Bar, height, Paints.Trim).At(z: -3 * Skin)
                .Panel(width, Bar, Paints.Trim).At(z: -3 * Skin);
            return mesh.Add(shutters is { } color ? window.Panel(width * 1.9f + 2 * Frame, height + Frame, color) : window);
        }

        public MeshBuilder Porthole(float radius) => mesh.Add(new MeshBuilder()
            .Roundel(radius * 1.35f, Paints.Trim)
            .Roundel(radius, default).Gradient(Paints.Glass, Paints.Slate.Shade(0.7f)).At(z: -Skin));

        /// <summary>An arched door that stands on the origin.</summary>
        public MeshBuilder Door(float width, float height, Color color) => mesh.Add(new MeshBuilder()
            .Arch(width + 0.05f, height + 0.025f, Paints.Trim).At(z: -Skin)
            .Arch(width, height, color).Crease().At(z: -2 * Skin)
            .Panel(0.025f, 0.025f, Palette.Gold).At(width * 0.28f, height * 0.42f, -2 * Skin));

        /// <summary>Two slopes of overlapping courses over a gable of the given size, whose ridge runs along X.</summary>
        public MeshBuilder TiledRoof(float width, float height, float depth, Color color, int courses = 3, float eaves = 0.08f)
        {
            const float Thickness = 0.045f, Lap = 7;
            var course = (float.Hypot(height, depth / 2) + eaves) / courses;
            return mesh.Add(new MeshBuilder()
                .Repeat(courses, (slope, i) => slope
                    .Box(width + 2 * eaves, Thickness, course * 1.08f, color, Faces.Bottom | Faces.Front)
                    .Paint(vertex => color.Shade(vertex.Normal.Y < 0.5f ? 0.72f : vertex.Position.Z < 0 ? 0.88f : 1.04f))
                    .Turn(x: -Lap).At(z: (i + 0.5f) * course))
                .Turn(x: float.RadiansToDegrees(MathF.Atan2(height, depth / 2))).At(y: height).MirrorZ()
                .Box(width + 2 * eaves + 0.02f, 0.06f, 0.08f, color.Shade(0.8f)).At(y: height));
        }

        /// <summary>Four walls under a tiled roof whose ridge runs along X.</summary>
        public MeshBuilder House(float width, float height, float depth, float rise, Color walls, Color roof, int courses = 3) =>
            mesh.Add(new MeshBuilder()
                .Box(width, height, depth, walls, Faces.Bottom | Faces.Top).Crease(0.94f)
                .Face(walls, new(0, 0, -depth / 2), new(0, rise, 0), new(0, 0, depth / 2)).At(width / 2, height).MirrorX()
                .TiledRoof(width, rise, depth, roof, courses).At(y: height));

        /// <summary>A box whose top is only a rim, for where the rest would be covered: hidden pixels are paid for too.</summary>
        public MeshBuilder Ledge(float width, float height, float depth, float rim, Color color)
        {
            var (x, z) = (width / 2, depth / 2);
            return mesh.Add(new MeshBuilder()
                .Face(color, new(-x, 0, z), new(x, 0, z), new(x - rim, 0, z - rim), new(rim - x, 0, z - rim)).MirrorZ()
                .Face(color, new(x, 0, z), new(x, 0, -z), new(x - rim, 0, rim - z), new(x - rim, 0, z - rim)).MirrorX()
                .All().At(y: height)
                .Box(width, height, depth, color, Faces.Bottom | Faces.Top));
        }

        public MeshBuilder Chimney(float height) => mesh.Add(new MeshBuilder()
            .Box(0.13f, height, 0.13f, Paints.Brick, Faces.Bottom | Faces.Top).Crease()
            .Box(0.17f, 0.05f, 0.17f, Paints.Masonry).At(y: height)
            .Quad(0.09f, 0.09f, Palette.Ink).At(y: height + 0.05f + Skin));

        public MeshBuilder Bush(float radius, int seed = 0, Color? color = null) =>
            mesh.Blob(radius, color ?? Palette.Lush, seed).Smooth(50).Crease(0.68f).At(y: radius * 0.6f);

        public MeshBuilder Barrel() =>
            mesh.Lathe(Palette.Wood, 6, (0.07f, 0), (0.09f, 0.1f), (0.07f, 0.2f), (0, 0.2f)).Crease().Top(Paints.Plank);

        /// <summary>Three blades of grass.</summary>
        public MeshBuilder Tuft(float height, Color color) =>
            mesh.Sheet(color, new(-0.025f, 0, 0), new(0, height, 0), new(0.025f, 0, 0)).Turn(x: 22).At(z: 0.015f).Ring(3);

        /// <summary>A flower's head, centred on the origin.</summary>
        public MeshBuilder Blossom(float radius, Color color) => mesh.Add(new MeshBuilder()
            .Disc(radius, color, 5)
            .Disc(radius * 0.42f, color == Palette.Gold ? Palette.Wood : Palette.Gold, 4).At(y: Skin));

        MeshBuilder Arch(float width, float height, Color color)
        {
            var (half, spring) = (width / 2, height - width * 0.42f);
            return mesh.Face(color, new(-half, 0, 0), new(-half, spring, 0), new(-half * 0.55f, height - width * 0.08f, 0),
                new(0, height, 0), new(half * 0.55f, height - width * 0.08f, 0), new(half, spring, 0), new(half, 0, 0));
        }
    }
}
