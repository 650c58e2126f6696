namespace Clovendale.Content;

/// <summary>Small parts that many models share. Each faces +Z unless it is turned.</summary>
public static class Details
{
    /// <summary>A particle of dust, smoke or spray, to be tinted.</summary>
    public static Mesh Puff { get; } = MeshBuilder.Build(m => m.Ball(default, 0.5f, Color.White, sides: 5), shadeHeight: 0);

    /// <summary>A button eye with a glint: 11 triangles.</summary>
    public static void Eye(
        this MeshBuilder m, Vector3 center, float radius, Color color, float yaw = 0, float pitch = 0,
        bool glint = true)
    {
        using var place = m.At(center, yaw, pitch + 90);
        using var tall = m.Scaled(1, 1, 1.25f);
        m.Cone(default, radius, radius * 0.45f, color, sides: 7);
        if (glint)
            m.Cone(new Vector3(0.2f, 0.35f, -0.35f) * radius, radius * 0.36f, radius * 0.15f, Color.White, sides: 4);
    }

    /// <summary>A four-paned window in a thick frame with a sill, its back on the wall.</summary>
    public static void Window(this MeshBuilder m, Vector3 center, float width, float height, Color frame, float yaw = 0)
    {
        using var place = m.At(center, yaw);
        m.Plank(new(0, 0, 0.04f), new(width + 0.3f, height + 0.3f, 0.16f), frame);
        m.Plank(new(0, -(height / 2) - 0.14f, 0.1f), new(width + 0.5f, 0.14f, 0.34f), frame);
        m.Repeat(2, new((width / 2) + 0.04f, 0, 0), _ => m.Repeat(2, new(0, (height / 2) + 0.04f, 0), row =>
            m.Pane(new(0, 0, 0.13f), (width / 2) - 0.05f, (height / 2) - 0.05f, Paints.Glass.Darker(0.16f - (0.16f * row)))));
    }

    /// <summary>A framed door with a knob and a step, standing on a point with its back on the wall.</summary>
    public static void Door(this MeshBuilder m, Vector3 foot, float width, float height, Color leaf, Color frame, float yaw = 0)
    {
        using var place = m.At(foot, yaw);
        m.Box(new(0, (height / 2) + 0.08f, 0.02f), new(width + 0.4f, height + 0.2f, 0.24f), frame, 0.06f);
        m.Pane(new(0, height / 2, 0.15f), width, height, leaf);
        m.Pane(new(0, height * 0.7f, 0.16f), width * 0.55f, height * 0.28f, Paints.Glass);
        m.Ball(new(width * 0.32f, height * 0.42f, 0.2f), 0.09f, Paints.Gold, sides: 4);
        m.Plank(new(0, 0.06f, 0.35f), new(width + 0.6f, 0.16f, 0.7f), frame.Darker(0.12f));
    }

    /// <summary>One upright, one-sided rectangle: 2 triangles.</summary>
    public static void Pane(this MeshBuilder m, Vector3 center, float width, float height, Color color)
    {
        m.Quad(At(-1, -1), At(1, -1), At(1, 1), At(-1, 1));

        int At(float x, float y) => m.Corner(center + (new Vector3(x * width, y * height, 0) / 2), Vector3.UnitZ, color);
    }

    /// <summary>A two-railed fence along points on the ground.</summary>
    public static void Fence(this MeshBuilder m, Color color, params IReadOnlyList<Vector3> points)
    {
        const float PostGap = 2.8f;
        Post(points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostGap));
            for (var i = 1; i <= spans; i++)
                Post(Vector3.Lerp(from, to, (float)i / spans));
            foreach (var height in (float[])[0.5f, 1])
                m.Beam(from + (Vector3.UnitY * height), to + (Vector3.UnitY * height), 0.14f, 0.24f, color.Darker(0.04f));
        }

        void Post(Vector3 foot) => m.Lathe(foot, color, 4, (0.26f, 0), (0.26f, 1.28f), (0, 1.46f));
    }
}
