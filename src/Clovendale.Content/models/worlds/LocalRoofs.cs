namespace Clovendale.Content;

/// <summary>What each land puts over its heads: tiles, tiles under snow, striped canvas, or a terrace with a dome.</summary>
public static class LocalRoofs
{
    /// <summary>A gabled roof like <see cref="Outlines.Roof"/>, which is canvas in the oasis and snowed on in the snow.</summary>
    public static void LandRoof(
        this MeshBuilder m, WorldLook look, Vector3 eaves, Vector3 size, Color roof, Color gable, float overhang = 0.5f)
    {
        var (slope, length) = (float.Hypot(size.X / 2, size.Y) + overhang, size.Z + (2 * overhang));
        if (look.Land == Land.Oasis)
            m.Extrude(eaves, size.Z, gable, new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y));
        else
            m.Roof(eaves, size, roof, gable, look.Land == Land.Snow ? roof : look.Trim, overhang);

        using var ridge = m.At(eaves + new Vector3(0, size.Y, 0));
        if (look.Land == Land.Oasis)
            m.Rod(new(0, 0.1f, (-length / 2) - 0.3f), new(0, 0.1f, (length / 2) + 0.3f), 0.2f, look.Wood);
        if (look.Land == Land.Snow)
            m.Box(new(0, 0.36f, 0), new(0.9f, 0.6f, length + 0.1f), Paints.Snow, 0.28f);
        m.Mirrored(_ =>
        {
            using var tilt = m.At(default, roll: -float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2)));
            if (look.Land == Land.Oasis)
                Canvas(m, slope, length, roof);
            if (look.Land == Land.Snow)
                Drifts(m, slope, length);
        });
    }

    /// <summary>A flat roof behind a parapet with stepped corners, on the middle of the top of the walls.</summary>
    public static void Terrace(this MeshBuilder m, WorldLook look, Vector3 eaves, float width, float length)
    {
        using var place = m.At(eaves);
        m.Box(default, new(width + 0.2f, 0.4f, length + 0.2f), look.Paving);
        m.Around(4, face =>
        {
            var (across, deep) = face % 2 == 0 ? (width, length) : (length, width);
            m.Box(new(0, 0.3f, deep / 2), new(across + 0.4f, 0.7f, 0.55f), look.Trim, 0.2f);
            m.Box(new(across / 2, 0.55f, deep / 2), new(0.95f, 1.3f, 0.95f), look.Trim, 0.3f);
        });
    }

    /// <summary>An onion dome on a pale drum, with a golden tip.</summary>
    public static void Dome(this MeshBuilder m, WorldLook look, Vector3 foot, float radius, Color color)
    {
        const int Sides = 12;
        using var place = m.At(foot, scale: radius);
        m.Drum(default, 0.98f, 0.32f, look.Trim, Sides);
        m.Lathe(default, color, Sides, (0.86f, 0.3f), (1, 0.6f), (0.92f, 0.95f), (0.55f, 1.3f), (0.12f, 1.52f));
        m.Lathe(default, Paints.Gold, 6, (0.13f, 1.48f), (0.17f, 1.65f), (0, 2));
    }

    /// <summary>The mesh as it looks after a winter outdoors: in the snow, white wherever it faces the sky.</summary>
    public static Mesh Weathered(this Mesh mesh, WorldLook look, float above = 0) => look.Land != Land.Snow ? mesh : new Mesh(
        [
            .. mesh.Vertices.Select(vertex =>
                vertex.Normal.Y > 0.62f && vertex.Position.Y > above ? vertex with { Color = Paints.Snow.Rgb } : vertex),
        ],
        mesh.Indices);

    // Both coverings lie along +X from the ridge.
    private static void Canvas(MeshBuilder m, float slope, float length, Color color)
    {
        var stripes = ((int)(length / 1.8f) * 2) + 1;
        var half = length / stripes / 2;
        m.Repeat(stripes, new(0, 0, 2 * half), i => m.Slab(
            default,
            0.16f,
            i % 2 == 0 ? color : Paints.Milk,
            new(0, -half), new(slope, -half), new(slope + 0.3f, 0), new(slope, half), new(0, half)));
    }

    private static void Drifts(MeshBuilder m, float slope, float length)
    {
        var tongues = Math.Max(1, (int)(length / 1.5f));
        var width = (length - 0.3f) / tongues;
        m.Box(new(slope * 0.27f, 0.36f, 0), new(slope * 0.58f, 0.5f, length - 0.2f), Paints.Snow, 0.2f);
        m.Repeat(tongues, new(0, 0, width), i => m.Slab(
            new(slope * 0.52f, 0.15f, 0),
            0.42f,
            Paints.Snow,
            Outlines.Oval(slope * (0.42f + (i * 2 % 3 * 0.13f)), width * 1.12f, sides: 10)));
    }
}
