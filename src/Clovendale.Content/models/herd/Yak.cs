/*
 * Shapes the yak for each level on HerdAnimal's skeleton, with its hair made of cones from Lock.
 * Levels builds the three rigs when the type is initialised, and the base class calls the drawing
 * methods inside its joints. Lock serves the skirt, the fringe and the ears, which differ only in
 * size, tilt and colour.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The yak in its three levels: dark brown, slate grey, and golden with a crown. The horns grow.</summary>
public sealed class Yak(int level) : HerdAnimal(level)
{
    private const int Locks = 9;

    public static IReadOnlyList<Rig> Levels { get; } = InEveryLevel(level => new Yak(level));

    protected override (Color Hide, Color Patch, Color Cloth)[] Coats { get; } =
    [
        (Color.Hex(0xA56B45), Color.Hex(0x6E4534), Red),
        (Color.Hex(0x8792AE), Color.Hex(0x4C5470), Teal),
        (Color.Hex(0xFFD05A), Color.Hex(0xE8912B), Violet),
    ];

    protected override Frame Bones { get; } = new()
    {
        Neck = new(0, 1.4f, 0.6f),
        Face = new(0, 1.6f, 1.08f),
        Eye = new(0.29f, 0.14f, 0.5f),
        Tail = new(0, 1.55f, -1.2f),
        Shoulder = new(0.42f, 0.75f, 0.35f),
        HipZ = -0.85f,
        LegRadius = 0.2f,
    };

    protected override Color Stockings => Cream;

    protected override void Body(MeshBuilder m)
    {
        m.Blob(new(0, 1.25f, -0.25f), new(1.55f, 1.3f, 2.1f), Hide, squareness: 0.55f, sides: 7);
        m.Blob(new(0, 1.7f, 0.22f), new(1.3f, 1.15f, 1.1f), Patch, 0.2f, sides: 6);
        Blanket(m, new(0, 1.5f, -0.55f), new(1.54f, 0.88f, 0.85f));
        Bell(m, new(0, 0.5f, 1));
        using var skirt = m.At(new(0, 1.25f, -0.25f));
        // Scaling after the move stretches the ring about the middle of the body, so its radius of
        // 0.56 becomes 0.78 along Z. Both scopes last to the end of the method, so shapes in the
        // animal's own space must come before them.
        using var oval = m.Scaled(1, 1, 1.4f);
        // At 166 degrees the locks hang down and flare outwards. The even ones are 0.9 long and
        // end about 0.38 above the ground, and the odd ones are longer and paler.
        m.Around(Locks, i => Lock(m, new(0, 0, 0.56f), 0.4f, 0.9f + (i % 2 * 0.12f), pitch: 166, Patch.Lighter(i % 2 * 0.08f)));
    }

    protected override void Tail(MeshBuilder m)
    {
        using (m.At(default, pitch: 200))
            m.Lathe(default, Patch, 4, (0.08f, 0), (0.3f, 0.55f), (0, 1.1f));
    }

    protected override void Head(MeshBuilder m)
    {
        // Gives 0.9, 1.02 and 1.14. The first point of the horn isn't scaled, so it stays rooted
        // in the head.
        var reach = 0.9f + (0.12f * Level);
        m.Blob(default, new(1.25f, 1.1f, 1.05f), Hide, squareness: 0.55f);
        m.Mirrored(_ => m.Tube(
            Cream,
            4,
            (new(0.42f, 0.34f, 0), 0.19f),
            (new Vector3(0.92f, 0.48f, 0) * reach, 0.17f),
            (new Vector3(0.92f, 1.1f, 0.08f) * reach, 0.04f)));
        m.Repeat(3, new(0.28f, 0, 0), _ => Lock(m, new(0, 0.56f, 0.02f), 0.25f, 0.7f, pitch: 108, Patch));
        if (IsRoyal)
            Crown(m, new(0, 0.58f, -0.05f));
    }

    protected override void Jaw(MeshBuilder m) => Muzzle(m, new(0, -0.3f, 0.46f), new(1.05f, 0.6f, 0.66f), Cream);

    protected override void Ear(MeshBuilder m) => Lock(m, new(0.55f, 0, -0.1f), 0.24f, 0.55f, pitch: 0, Patch, roll: -110);

    /// <summary>A pointed lock of hair, which stands up unless it is tilted.</summary>
    private static void Lock(MeshBuilder m, Vector3 root, float radius, float length, float pitch, Color color, float roll = 0)
    {
        // The tilt is about the root, which stays in place: a pitch of 90 points the lock forward,
        // and a roll of -90 out to the right.
        using (m.At(root, pitch: pitch, roll: roll))
            m.Cone(default, radius, length, color, sides: 4);
    }
}
