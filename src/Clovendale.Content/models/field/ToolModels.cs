/*
 * Builds the meshes, rigs and pictures of the three tools for six levels and six colours. Range
 * calls a builder for each level and colour. Cutter returns a rig with turning blades, while Axe
 * and Pickaxe draw only a head, which Hafted sets on a haft. Pictures are taken from Meshes, which
 * takes its first entry from Cutters, so these three must stay in that order, below the colours
 * and the Whirl state that they use. Everything is built once, on first use of the class.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The grass cutter, the axe and the pickaxe, in every level and colour.</summary>
public static class ToolModels
{
    /// <summary>
    /// Cutter looks its teeth up in a list of six, so a higher count here needs a longer list
    /// there.
    /// </summary>
    public const int Levels = 6;

    /// <summary>Where the right hand holds the grass cutter, and where its blade turns, seen from its bearer's feet.</summary>
    public static readonly Vector3 Grip = new(0.42f, 1.1f, 0.5f);

    public static readonly Vector3 BladePlace = new(0, 0.5f, 2);

    private static readonly Color[] Lacquers = [Red, Blue, Orange, Teal, Violet, Color.Hex(0xFF7FB2)];
    private static readonly Color Handle = Color.Hex(0xC9925A);

    /// <summary>
    /// The joint names must match those made in Cutter. Two rotors spin in opposite directions, and
    /// each makes one full turn per cycle, so the loop has no visible seam. Blade1 exists only from
    /// level 4.
    /// </summary>
    private static readonly AnimationState Whirl = new("Whirl", 0.45f, (pose, t) =>
    {
        pose.Turn("Blade0", yaw: 360 * t);
        pose.Turn("Blade1", yaw: -360 * t);
    });

    /// <summary>By level, then by colour. The colours of a level share their joints.</summary>
    public static Rig[][] Cutters { get; } = Range(Cutter);

    /// <summary>By tool, level and colour. The felling tools stand on their grip, with their edge to +Z.</summary>
    public static Mesh[][][] Meshes { get; } =
        [[.. Cutters.Select(level => level.Select(rig => rig.Mesh).ToArray())], Range(Axe), Range(Pickaxe)];

    public static Sprite[][][] Pictures { get; } =
    [
        .. Meshes.Select(
            (levels, tool) => levels.Select(colors => colors.Select(mesh => Picture(tool, mesh)).ToArray()).ToArray()),
    ];

    /// <summary>How far round a level's blade cuts.</summary>
    public static float Reach(int level) => 1 + (0.14f * level);

    private static Sprite Picture(int tool, Mesh mesh) => tool == PlayerWeaponScript.GrassCutter
        ? Sprite.Of(mesh, yaw: 135, pitch: 38)
        : Sprite.Of(
            () => new Node { Children = [new Model(mesh) { LocalEuler = new Vector3(32, 0, 0) }] }, yaw: 105, pitch: 10);

    /// <summary>
    /// Each level starts its row one lacquer later and wraps round, so every row holds all six but
    /// the first differs. Level 2 runs Orange, Teal, Violet, the pink, Red, Blue. The same column
    /// in two levels is therefore not the same colour.
    /// </summary>
    private static T[][] Range<T>(Func<int, Color, T> build) =>
    [
        .. from level in Enumerable.Range(0, Levels)
           select Enumerable.Range(level, Lacquers.Length)
               .Select(i => build(level, Lacquers[i % Lacquers.Length])).ToArray(),
    ];

    private static Color Metal(int level) => level == Levels - 1 ? Gold : Steel.Lighter(0.25f);

    private static Rig Cutter(int level, Color lacquer)
    {
        var m = new MeshBuilder();
        m.Tube(
            Iron,
            4,
            (new(0, 0.95f, 0.5f), 0.09f),
            (new(0, 0.9f, 1.4f), 0.09f),
            (BladePlace + new Vector3(0, 0.2f, 0), 0.09f));
        m.Rod(Grip with { X = -Grip.X - 0.1f }, Grip with { X = Grip.X + 0.1f }, 0.08f, Charcoal, sides: 4);
        m.Blob(new(0, 1, 0.92f), new Vector3(0.6f, 0.55f, 0.8f) * (1 + (0.07f * level)), lacquer, 0.6f, sides: 6);
        m.Plank(new(0, 1.27f + (0.02f * level), 0.92f), new(0.2f, 0.08f, 0.44f), Milk);
        if (level >= 3)
            m.Mirrored(_ => m.Rod(new(0.36f, 1, 1.1f), new(0.52f, 1.5f, 0.95f), 0.08f, Metal(level), sides: 4));

        // Levels 0 to 3 have one rotor, and 4 and 5 have two smaller ones. Level 3 has a radius of
        // 1.42 * 0.9, about 1.28, and level 4 has 1.56 * 0.56, about 0.87, for each rotor.
        var (rotors, teeth) = (level >= 4 ? 2 : 1, ((int[])[2, 3, 4, 10, 4, 8])[level]);
        var radius = Reach(level) * (rotors == 2 ? 0.56f : 0.9f);
        if (rotors == 2)
            m.Plank(BladePlace + new Vector3(0, 0.2f, 0), new(radius * 1.8f, 0.14f, 0.3f), lacquer.Darker(0.15f));
        // Two rotors stand 1.7 radii apart, so their circles overlap. The lift of 0.04 keeps one
        // blade above the other there.
        m.Repeat(rotors, new(radius * 1.7f, 0.04f, 0), rotor =>
        {
            using var place = m.At(BladePlace);
            // The hub cover is drawn before the joint opens, so it stays still while the blade
            // turns beneath it.
            m.Lathe(default, lacquer, 7, (radius * 0.46f, 0.07f), (radius * 0.36f, 0.26f), (0, 0.34f));
            using var blade = m.Joint($"Blade{rotor}", default);
            // More than four teeth means a saw: short teeth from 0.68 of the radius outwards,
            // narrower the more there are, on a disc that reaches 0.75 and hides their roots.
            // Otherwise long blades start near the hub.
            var root = teeth > 4 ? 0.68f : 0.12f;
            var width = teeth > 4 ? 2.3f / teeth : 0.3f;
            if (teeth > 4)
                m.Patch(new(0, 0.02f, 0), Metal(level).Darker(0.12f), Outlines.Oval(radius * 1.5f, radius * 1.5f, teeth));
            m.Around(teeth, _ => m.Patch(
                default, Metal(level), new Vector2(-width, root) * radius, new Vector2(width, root) * radius,
                new Vector2(width * 1.2f, 1) * radius, new Vector2(-width * 0.4f, 0.86f) * radius));
        });
        return m.ToRig(Whirl);
    }

    private static Mesh Axe(int level, Color lacquer) => Hafted(level, lacquer, m =>
    {
        var (reach, half) = (0.62f + (0.05f * level), 0.26f + (0.06f * level));
        var beard = level == 2 ? 0.3f : 0;
        var belly = level >= 4 ? 0.24f : 0.1f;
        Vector2[] edge =
            [new(reach, -half - beard), new(reach + belly, -half / 2), new(reach + belly, half / 2), new(reach, half)];
        Bit();
        // Levels 3 and 5 get a second bit mirrored behind the haft. Level 0 has nothing there, and
        // the others get a metal wedge whose point is level with the top of the eye plate at level
        // 1 and at mid-height at 2 and 4.
        if (level is 3 or 5)
        {
            using (m.Scaled(-1, 1, 1))
                Bit();
        }
        else if (level > 0)
        {
            m.Extrude(
                default, 0.2f, Metal(level), new(0, -0.17f), new(0, 0.17f),
                new(-0.3f - (0.08f * level), level == 1 ? 0.17f : 0));
        }

        void Bit()
        {
            var (heel, toe) = (edge[0] * new Vector2(0.85f, 0.95f), edge[3] * new Vector2(0.85f, 0.95f));
            m.Extrude(
                default, 0.2f, lacquer, new(0, -0.17f), new(0.3f, -0.17f), heel, toe, new(0.3f, 0.17f), new(0, 0.17f));
            // The metal starts at 0.8 of the reach, while the lacquered part ends at 0.85. Being
            // thinner, it is hidden inside the lacquer over that stretch and no gap can show.
            m.Extrude(
                default,
                0.12f,
                Metal(level),
                [new(reach * 0.8f, -half - beard + 0.04f), .. edge, new(reach * 0.8f, half - 0.04f)]);
        }
    });

    private static Mesh Pickaxe(int level, Color lacquer) => Hafted(level, lacquer, m =>
    {
        var (reach, girth) = (0.75f + (0.08f * level), 0.15f + (0.015f * level));
        Prong();
        // From here to the end everything is mirrored to -X, although the coordinates stay
        // positive. Level 0 has no back, 1 a second prong, 2 and 3 a hammer block, 4 and 5 a prong
        // with two or three crystals.
        using var back = m.Scaled(-1, 1, 1);
        if (level is 2 or 3)
            m.Box(new(0.42f, 0, 0), new Vector3(0.5f, 0.42f, 0.42f) * (level == 3 ? 1.3f : 1), Metal(level), 0.08f);
        else if (level > 0)
            Prong();
        if (level >= 4)
            m.Repeat(level - 2, new(0.62f, 0, 0), _ => m.Lathe(default, Glass, 4, (0.1f, 0), (0.18f, 0.32f), (0, 0.6f)));

        void Prong()
        {
            m.Tube(lacquer, 5, (default, girth * 1.2f), (new(reach * 0.5f, -0.05f, 0), girth));
            m.Tube(
                Metal(level),
                5,
                (new(reach * 0.5f, -0.05f, 0), girth * 0.9f),
                (new(reach * 0.8f, -0.17f, 0), girth * 0.6f),
                (new(reach, -0.36f, 0), 0.02f));
        }
    });

    /// <summary>A haft with a head on it, which is drawn about its eye with the edge to +X.</summary>
    private static Mesh Hafted(int level, Color lacquer, Action<MeshBuilder> head) => MeshBuilder.Build(
        m =>
        {
            var eye = new Vector3(0, 1.15f + (0.05f * level), 0);
            m.Rod(new(0, -0.3f, 0), eye + new Vector3(0, 0.26f, 0), 0.09f, level >= 4 ? Charcoal : Handle, sides: 5);
            m.Rod(new(0, -0.3f, 0), new(0, 0.2f + (0.05f * level), 0), 0.115f, lacquer.Darker(0.12f), sides: 5);
            m.Box(eye, new(0.3f, 0.42f, 0.32f), lacquer.Darker(0.1f), 0.06f);
            if (level == Levels - 1)
                m.Ball(new(0, -0.4f, 0), 0.2f, Gold, sides: 5);
            // Heads are drawn with the edge to +X, and this turn brings it to +Z. The origin lies
            // on the haft 0.3 above its foot, so the tool is placed by its grip.
            using (m.At(eye, yaw: -90))
                head(m);
        },
        shadeHeight: 0);
}
