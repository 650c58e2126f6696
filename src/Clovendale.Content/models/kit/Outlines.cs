namespace Clovendale.Content;

/// <summary>The shapes of the mesh kit that start from a flat outline: cut-outs, roofs, floors and paths.</summary>
public static class Outlines
{
    /// <summary>An outline in X and Y, given a depth along Z and centred on a point.</summary>
    public static void Extrude(this MeshBuilder m, Vector3 center, float depth, Color color, params Vector2[] outline)
    {
        outline = Anticlockwise(outline);
        foreach (var side in (float[])[-1, 1])
            m.Fill(outline, point => m.Corner(center + point.WithZ(side * depth / 2), Vector3.UnitZ * side, color));
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var normal = new Vector3(b.Y - a.Y, a.X - b.X, 0);
            m.Quad(At(a, -1), At(b, -1), At(b, 1), At(a, 1));

            int At(Vector2 point, float side) => m.Corner(center + point.WithZ(side * depth / 2), normal, color);
        }
    }

    /// <summary>A flat patch of ground; the outline is in X and Z.</summary>
    public static void Patch(this MeshBuilder m, Vector3 origin, Color color, params Vector2[] outline) =>
        m.Fill(Anticlockwise(outline), point => m.Corner(origin + new Vector3(point.X, 0, point.Y), Vector3.UnitY, color));

    /// <summary>A raised floor or plinth on a point; the outline is in X and Z.</summary>
    public static void Slab(this MeshBuilder m, Vector3 foot, float height, Color color, params Vector2[] outline)
    {
        using (m.At(foot, pitch: 90))
            m.Extrude(new Vector3(0, 0, -height / 2), height, color, outline);
    }

    /// <summary>A flat band along points on the ground: a lane, a stream, a painted line.</summary>
    public static void Ribbon(this MeshBuilder m, float width, Color color, params IReadOnlyList<Vector3> points)
    {
        var (left, right) = (0, 0);
        for (var i = 0; i < points.Count; i++)
        {
            var before = (points[i] - points[Math.Max(i - 1, 0)]).Normalized();
            var after = (points[Math.Min(i + 1, points.Count - 1)] - points[i]).Normalized();
            var along = (before + after).Normalized();
            var mitre = MathF.Max(0.5f, Vector3.Dot(along, i == 0 ? after : before));
            var aside = Vector3.Cross(Vector3.UnitY, along) * width / 2 / mitre;
            var (nextLeft, nextRight) =
                (m.Corner(points[i] - aside, Vector3.UnitY, color), m.Corner(points[i] + aside, Vector3.UnitY, color));
            if (i > 0)
                m.Quad(left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>A gabled roof with its ridge along Z: two thick, ribbed slopes over gable walls, edged with trim.</summary>
    /// <param name="m">The builder.</param>
    /// <param name="eaves">The middle of the top of the walls.</param>
    /// <param name="size">The width of the walls, the rise of the roof, and the length of the walls.</param>
    /// <param name="roof">The colour of the slopes.</param>
    /// <param name="gable">The colour of the walls under them.</param>
    /// <param name="trim">The colour of the boards along the edges.</param>
    /// <param name="overhang">How far the roof reaches beyond the walls.</param>
    public static void Roof(
        this MeshBuilder m, Vector3 eaves, Vector3 size, Color roof, Color gable, Color trim, float overhang = 0.5f)
    {
        var (half, length) = (size.X / 2, size.Z + (2 * overhang));
        var slope = float.Hypot(half, size.Y) + overhang;
        var courses = Math.Max(2, (int)MathF.Round(slope / 1.1f));
        using var place = m.At(eaves);
        m.Extrude(default, size.Z, gable, new(-half, 0), new(half, 0), new(0, size.Y));
        m.Mirrored(_ =>
        {
            using var tilt = m.At(new Vector3(0, size.Y, 0), roll: -float.RadiansToDegrees(MathF.Atan2(size.Y, half)));
            for (var course = 0; course < courses; course++)
            {
                using (m.At(new Vector3((course + 0.5f) * slope / courses, 0.13f, 0), roll: 5))
                    m.Plank(default, new Vector3(slope / courses * 1.06f, 0.2f, length - 0.1f), roof.Darker(course % 2 * 0.06f));
            }
            m.Repeat(
                2, new Vector3(0, 0, length),
                _ => m.Box(new Vector3(slope / 2, 0.13f, 0), new Vector3(slope + 0.15f, 0.42f, 0.32f), trim));
        });
        m.Box(new Vector3(0, size.Y + 0.2f, 0), new Vector3(0.5f, 0.36f, length + 0.4f), trim, 0.12f);
    }

    /// <summary>The outline of a rectangle with round corners, about the origin.</summary>
    public static Vector2[] Rounded(float width, float length, float radius, int steps = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let angle = (corner + ((float)step / steps)) * MathF.PI / 2
           let signs = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
           select (signs * new Vector2((width / 2) - radius, (length / 2) - radius)) + (Heading(angle) * radius),
    ];

    /// <summary>The outline of an oval; with a wobble, of a puddle whose shape the seed decides.</summary>
    public static Vector2[] Oval(float width, float length, int sides = 12, float wobble = 0, int seed = 0) =>
    [
        .. from side in Enumerable.Range(0, sides)
           let angle = MathF.Tau * side / sides
           let swell = 1 + (wobble * ((0.6f * MathF.Sin((2 * angle) + seed)) + (0.4f * MathF.Sin((3 * angle) + (seed * 2.3f)))))
           select Heading(angle) * new Vector2(width, length) / 2 * swell,
    ];

    private static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>Fills an outline, which may have hollows, by cutting off one corner after another.</summary>
    private static void Fill(this MeshBuilder m, Vector2[] outline, Func<Vector2, int> corner)
    {
        var left = outline.Select(point => (Point: point, Index: corner(point))).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(CanCut);
            m.Triangle(Near(ear - 1).Index, Near(ear).Index, Near(ear + 1).Index);
            left.RemoveAt(ear);
        }

        (Vector2 Point, int Index) Near(int i) => left[(i + left.Count) % left.Count];

        bool CanCut(int i)
        {
            var (a, b, c) = (Near(i - 1).Point, Near(i).Point, Near(i + 1).Point);
            return Vector2.Cross(b - a, c - b) >= 0 && !left.Exists(other =>
                Vector2.Cross(b - a, other.Point - a) > 1e-6f
                && Vector2.Cross(c - b, other.Point - b) > 1e-6f
                && Vector2.Cross(a - c, other.Point - c) >= 0 && other.Point != a && other.Point != c);
        }
    }
}
