using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The cow in its three levels: black and white, chestnut with a neckerchief, and golden with a crown.</summary>
public static class Cow
{
    private static readonly (Color Hide, Color Patch, Color Collar)[] Coats =
    [
        (Milk, Charcoal, Red),
        (Color.Hex(0xC9783F), Milk, Blue),
        (Color.Hex(0xFFD968), Color.Hex(0xE8912B), Violet),
    ];

    public static IReadOnlyList<Rig> Levels { get; } = [.. Enumerable.Range(0, Coats.Length).Select(Build)];

    private static Rig Build(int level)
    {
        var (hide, patch, collar) = Coats[level];
        var m = new MeshBuilder();
        using (m.Joint("Body", new(0, 1.1f, 0)))
        {
            m.Blob(new(0, 1.15f, -0.25f), new(1.5f, 1.3f, 2.1f), hide, squareness: 0.6f);
            m.Blob(new(0.36f, 1.46f, -0.62f), new(0.92f, 0.86f, 0.95f), patch, 0.4f, sides: 6);
            m.Blob(new(-0.4f, 1.36f, 0), new(0.86f, 0.95f, 0.85f), patch, 0.4f, sides: 6);
            m.Blob(new(0, 0.55f, -0.5f), new(0.62f, 0.46f, 0.62f), Pink, sides: 5);
            using (m.At(new(0, 1.32f, 0.62f), pitch: 68))
                m.Lathe(default, collar, 8, (0.66f, -0.1f), (0.62f, 0.16f), (0.3f, 0.2f));
            m.Cone(new(0, 0.56f, 0.98f), 0.2f, 0.42f, Gold, sides: 5);
            using (m.Joint("Tail", new(0, 1.55f, -1.2f)))
            {
                m.Beam(new(0, 1.55f, -1.18f), new(0, 1, -1.42f), 0.1f, 0.1f, hide);
                m.Blob(new(0, 0.9f, -1.45f), new(0.28f, 0.42f, 0.28f), patch, sides: 4);
            }
            using (m.Joint("Head", new(0, 1.5f, 0.65f)))
            using (m.At(new(0, 1.85f, 1.05f), pitch: -8))
                Head(m, level);
        }
        m.Mirrored(side =>
        {
            Leg(m, "Fore" + side, 0.35f, hide);
            Leg(m, "Hind" + side, -0.85f, hide);
        });
        return m.ToRig(FourLeggedMoves.Idle, FourLeggedMoves.Walk, FourLeggedMoves.Eat);
    }

    private static void Head(MeshBuilder m, int level)
    {
        var (hide, patch, _) = Coats[level];
        m.Blob(default, new(1.25f, 1.1f, 1.05f), hide, squareness: 0.55f);
        using (m.Joint("Jaw", new(0, -0.1f, 0.2f)))
        {
            m.Blob(new(0, -0.26f, 0.46f), new(1.1f, 0.62f, 0.66f), Pink, squareness: 0.5f, sides: 6);
            m.Mirrored(_ => m.Eye(new(0.2f, -0.14f, 0.765f), 0.07f, Pink.Darker(0.45f), pitch: -25, glint: false));
        }
        m.Mirrored(side =>
        {
            m.Eye(new(0.29f, 0.2f, 0.5f), 0.125f, Eye, yaw: 12, pitch: -12);
            using (m.At(new(0.33f, 0.42f, -0.05f), roll: -22))
                m.Cone(default, 0.15f, 0.42f + (0.14f * level), Cream, sides: 5);
            using (m.Joint("Ear" + side, new(0.55f, 0.22f, -0.1f)))
                m.Blob(new(0.76f, 0.2f, -0.1f), new(0.72f, 0.4f, 0.24f), patch, sides: 4);
        });
        if (level == 2)
            m.Lathe(new(0, 0.48f, 0), Gold.Darker(0.05f), 5, (0.2f, 0), (0.34f, 0.36f), (0, 0.2f));
        else
            m.Blob(new(0, 0.52f, 0.12f), new(0.56f, 0.3f, 0.56f), patch, sides: 5);
    }

    private static void Leg(MeshBuilder m, string joint, float z, Color hide)
    {
        using var hip = m.Joint(joint, new(0.42f, 0.8f, z));
        m.Lathe(new(0.42f, 0, z), hide, 5, (0.2f, 0.2f), (0.27f, 0.85f));
        m.Lathe(new(0.42f, 0, z), Charcoal, 5, (0.24f, 0), (0.2f, 0.2f));
    }
}
