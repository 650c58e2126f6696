namespace Clovendale.Content;

/// <summary>The boxes and round shapes of the mesh kit.</summary>
public static class Solids
{
    /// <summary>A lathe keeps an edge sharp where its profile turns by more than about 55 degrees.</summary>
    private const float CreaseCosine = 0.57f;

    private static readonly Vector3[] Directions = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>A box with softly bevelled edges: 44 triangles.</summary>
    public static void Box(this MeshBuilder m, Vector3 center, Vector3 size, Color color, float bevel = 0.1f)
    {
        // A bevel too narrow to see from afar is left off, and its triangles fall away as slivers of no size.
        bevel = m.Detail < 1 ? 0 : MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));

        // Each of the eight corners has three vertices, one on each face that meets there.
        var corners = new int[8, 3];
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var inner = center + (signs * ((size / 2) - new Vector3(bevel)));
            for (var axis = 0; axis < 3; axis++)
                corners[corner, axis] = m.Corner(inner + (signs * Directions[axis] * bevel), signs * Directions[axis], color);
            m.Triangle(corners[corner, 0], corners[corner, 1], corners[corner, 2]);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (var side in (int[])[0, along])
                m.Quad(corners[side, axis], corners[side | u, axis], corners[side | u | v, axis], corners[side | v, axis]);
            foreach (var edge in (int[])[0, u, v, u | v])
                m.Quad(corners[edge, next], corners[edge, last], corners[edge | along, last], corners[edge | along, next]);
        }
    }

    /// <summary>A sharp box, for planks, panes and other details too thin to show a bevel: 12 triangles.</summary>
    public static void Plank(this MeshBuilder m, Vector3 center, Vector3 size, Color color)
    {
        for (var face = 0; face < 6; face++)
        {
            var normal = Directions[face % 3] * (face < 3 ? 1 : -1);
            var (u, v) = (Directions[(face + 1) % 3], Directions[(face + 2) % 3]);
            m.Quad(At(u + v), At(u - v), At(-u - v), At(v - u));

            int At(Vector3 across) => m.Corner(center + ((normal + across) * size / 2), normal, color);
        }
    }

    /// <summary>A plank from one point to another, such as a rail or a brace.</summary>
    public static void Beam(this MeshBuilder m, Vector3 from, Vector3 to, float width, float height, Color color)
    {
        var angles = Rotations.ToEuler(Rotations.Facing(to - from));
        using (m.At((from + to) / 2, angles.Y, angles.X))
            m.Plank(default, new Vector3(width, height, Vector3.Distance(from, to)), color);
    }

    /// <summary>An egg, or with some squareness (up to 1) a cushion. Eight sides make 64 triangles, six 36.</summary>
    public static void Blob(this MeshBuilder m, Vector3 center, Vector3 size, Color color, float squareness = 0, int sides = 8)
    {
        sides = m.Sides(sides, fewest: 4);
        var rings = (sides / 2) + 1;
        var power = 1 - (0.7f * squareness);
        m.Skin(rings + 1, sides, (ring, side) =>
        {
            var (wide, up) = MathF.SinCos(MathF.PI * ring / rings);
            var (x, z) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            var direction = ring % rings == 0 ? new Vector3(0, up, 0) : new Vector3(wide * x, up, wide * z);
            return m.Corner(center + (Raised(direction, power) * size / 2), direction / size, color);
        });

        static Vector3 Raised(Vector3 v, float power) =>
            Vector3.CopySign(
                new(MathF.Pow(MathF.Abs(v.X), power), MathF.Pow(MathF.Abs(v.Y), power), MathF.Pow(MathF.Abs(v.Z), power)),
                v);
    }

    public static void Ball(this MeshBuilder m, Vector3 center, float radius, Color color, int sides = 8) =>
        m.Blob(center, new Vector3(2 * radius), color, 0, sides);

    /// <summary>Spins a profile, given from the bottom up, about the Y axis. A radius of 0 closes an end.</summary>
    public static void Lathe(this MeshBuilder m, Vector3 origin, Color color, int sides, params (float Radius, float Y)[] profile)
    {
        sides = m.Sides(sides);
        List<(Vector2 Point, Vector2 Normal)> rings = [];
        for (var i = 0; i < profile.Length; i++)
        {
            var point = new Vector2(profile[i].Radius, profile[i].Y);
            var (below, above) = (NormalOf(Math.Max(i - 1, 0)), NormalOf(Math.Min(i, profile.Length - 2)));
            if (Vector2.Dot(below, above) < CreaseCosine)
                rings.AddRange([(point, below), (point, above)]);
            else
                rings.Add((point, below + above));
        }

        m.Skin(rings.Count, sides, (ring, side) =>
        {
            var (point, normal) = rings[ring];
            var (x, z) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            return m.Corner(
                origin + new Vector3(point.X * x, point.Y, point.X * z),
                new Vector3(normal.X * x, normal.Y, normal.X * z), color);
        });

        Vector2 NormalOf(int span) =>
            Vector2.Normalize(
                new Vector2(profile[span + 1].Y - profile[span].Y, profile[span].Radius - profile[span + 1].Radius));
    }

    /// <summary>An upright drum on a point, with a bevelled top rim and no underside.</summary>
    public static void Drum(
        this MeshBuilder m, Vector3 foot, float radius, float height, Color color, int sides = 10,
        float bevel = 0.06f) =>
        m.Lathe(foot, color, sides, bevel > 0
            ? [(radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height)]
            : [(radius, 0), (radius, height), (0, height)]);

    public static void Cone(this MeshBuilder m, Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        m.Lathe(foot, color, sides, (radius, 0), (0, height));

    /// <summary>A tyre with a hub, on an axle along X.</summary>
    public static void Wheel(this MeshBuilder m, Vector3 center, float radius, float width, Color tyre, Color hub, int sides = 10)
    {
        var (half, rim) = (width / 2, radius * 0.55f);
        using (m.At(center, roll: 90))
        {
            m.Lathe(default, tyre, sides, (rim, -half), (radius, -half * 0.7f), (radius, half * 0.7f), (rim, half));
            m.Lathe(default, hub, sides, (0, -half * 1.1f), (rim, -half));
            m.Lathe(default, hub, sides, (rim, half), (0, half * 1.1f));
        }
    }

    /// <summary>A tapered tube through points, with rounded ends: a limb, a horn, a pipe, a trunk.</summary>
    public static void Tube(this MeshBuilder m, Color color, int sides, params (Vector3 Point, float Radius)[] path)
    {
        sides = m.Sides(sides);
        var frames = new Quaternion[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var previous = i == 0 ? Quaternion.Identity : frames[i - 1];
            var along = path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point;
            frames[i] = Rotations.Between(Vector3.Transform(Vector3.UnitY, previous), along) * previous;
        }

        m.Skin(path.Length + 2, sides, (ring, side) =>
        {
            var i = Math.Clamp(ring - 1, 0, path.Length - 1);
            var (x, z) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            var end = ring - 1 - i;
            var normal = Vector3.Transform(end == 0 ? new Vector3(x, 0, z) : new Vector3(0, end, 0), frames[i]);
            return m.Corner(path[i].Point + (normal * path[i].Radius * (end == 0 ? 1 : 0.4f)), normal, color);
        });
    }

    public static void Rod(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        m.Tube(color, sides, (from, radius), (to, radius));

    /// <summary>Joins rings of vertices into a closed sleeve.</summary>
    private static void Skin(this MeshBuilder m, int rings, int sides, Func<int, int, int> corner)
    {
        var grid = new int[rings, sides];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
                grid[ring, side] = corner(ring, side);
            for (var side = 0; ring > 0 && side < sides; side++)
                m.Quad(
                    grid[ring - 1, side], grid[ring - 1, (side + 1) % sides], grid[ring, (side + 1) % sides],
                    grid[ring, side]);
        }
    }
}
