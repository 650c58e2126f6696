/*
 * Builds one rig for each body colour, and the separate fan mesh. Build draws the body with its
 * driver inside a joint that Roll bobs, then the hay bed outside it, then three axles with joints
 * of their own that Roll turns. The level widens and heightens the body, enlarges the front and
 * rear wheels and raises the boards of the bed.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The three tractors, each with a driver and a hay bed behind.</summary>
public static class TractorModels
{
    public const int BalesInALayer = 4;

    public static readonly Vector3 Bed = new(0, 1.15f, -2.35f);
    public static readonly Vector3 Nose = new(0, 1.3f, 2.42f);

    private static readonly Color[] Bodies = [Red, Green, Blue];

    /// <summary>
    /// The names must match the joints made in Build. Every axle makes one whole turn per cycle
    /// whatever its wheel size, so the last pose meets the first.
    /// </summary>
    private static readonly AnimationState Roll = new(AnimationScript.Walk, 0.9f, (pose, t) =>
    {
        foreach (var axle in (ReadOnlySpan<string>)["Front", "Rear", "Trailing"])
            pose.Turn(axle, pitch: 360 * t);
        pose.Shift("Body", y: 0.03f * Pose.Wave(t, 4));
    });

    public static Rig[] Levels { get; } = [.. Enumerable.Range(0, Bodies.Length).Select(Build)];

    /// <summary>The fan on the grille, which turns about Z.</summary>
    public static Mesh Paddle { get; } = MeshBuilder.Build(
        m =>
        {
            // The fan is drawn flat about Y, and the pitch stands it up to face along Z.
            using var upright = m.At(default, pitch: 90);
            m.Around(4, _ => m.Plank(new(0, 0, 0.22f), new(0.2f, 0.05f, 0.36f), Milk));
            m.Cone(default, 0.13f, 0.14f, Gold, sides: 5);
        },
        shadeHeight: 0);

    private static Rig Build(int level)
    {
        var (m, paint, wheel) = (new MeshBuilder(), Bodies[level], 0.8f + (0.12f * level));
        using (m.Joint("Body", default))
        {
            m.Box(new(0, 1.25f, 1.35f), new(1.3f + (0.15f * level), 1.1f + (0.1f * level), 2), paint, 0.26f);
            m.Plank(new(0, 1.8f + (0.05f * level), 1.4f), new(0.36f, 0.06f, 1.5f), Milk);
            // The bonnet ends at 2.35, so the pane sits 0.01 in front of it, and Nose lies a
            // little further out.
            m.Pane(Nose with { Z = 2.36f }, 0.85f, 0.7f, Charcoal);
            m.Plank(new(0, 0.75f, -0.4f), new(1, 0.4f, 4.6f), Charcoal);
            m.Rod(
                new(0.42f, 1.7f, 1.7f),
                new(0.42f, 2.6f + (0.2f * level), 1.7f),
                0.11f,
                level == 2 ? Gold : Steel,
                sides: 5);
            // A wheel stands on the ground, so its top is at twice its radius. The mudguard keeps
            // 0.08 above that, at 1.68 for level 0 and 2.16 for level 2.
            m.Mirrored(_ => m.Plank(new(0.95f, (2 * wheel) + 0.08f, -0.1f), new(0.65f, 0.14f, 1.3f), paint));
            // The driver is the first helper's mesh without its rig states, fixed to the body and
            // bobbing with it.
            m.Place(FieldHands.Helpers[0].Mesh, new(0, 0.85f, -0.1f), scale: 0.78f);
            if (level > 0)
                Canopy(m, level == 2 ? Gold : Milk);
        }

        // The bed is outside the body's joint, so it and the hay on it keep still while the body
        // bobs.
        HayBed(m, paint, level);
        Axle(m, "Front", 1.6f, 0.5f + (0.06f * level), 0.4f);
        Axle(m, "Rear", -0.1f, wheel, 0.6f);
        Axle(m, "Trailing", Bed.Z, 0.48f, 0.36f);
        return m.ToRig(Roll);
    }

    private static void Canopy(MeshBuilder m, Color color)
    {
        m.Box(new(0, 3.3f, 0), new(1.9f, 0.24f, 1.7f), color, 0.11f);
        m.Mirrored(_ => m.Beam(new(0.7f, 1.6f, -0.7f), new(0.75f, 3.2f, -0.65f), 0.12f, 0.12f, Charcoal));
    }

    private static void HayBed(MeshBuilder m, Color paint, int level)
    {
        using var place = m.At(Bed);
        m.Box(new(0, -0.1f, 0), new(2.5f, 0.26f, 2), Bark.Lighter(0.3f));
        // The boards at front and back grow by 0.25 a level while their middle rises by 0.12, so
        // the lower edge hardly moves and the height is gained at the top.
        m.Around(2, _ => m.Plank(new(0, 0.15f + (0.12f * level), 1), new(2.5f, 0.4f + (0.25f * level), 0.12f), paint));
        m.Mirrored(_ => m.Plank(new(1.22f, 0.16f, 0), new(0.12f, 0.3f, 2.1f), Milk));
    }

    private static void Axle(MeshBuilder m, string joint, float z, float radius, float width)
    {
        // The joint sets only the pivot, and the wheels repeat the full position. Both must use
        // the same radius and z, or the wheels would wobble round a point off their centre.
        using var axle = m.Joint(joint, new(0, radius, z));
        m.Mirrored(_ => m.Wheel(new(0.95f, radius, z), radius, width, Charcoal, Gold, sides: 8));
    }
}
