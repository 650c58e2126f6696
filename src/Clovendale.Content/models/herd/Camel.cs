/*
 * Builds the camel's three rigs on the skeleton that HerdAnimal supplies. Levels makes one camel
 * per level when the type is initialised, and the base class then calls Body, Tail, Head, Jaw and
 * Ear to fill its joints. Coats is indexed by level, so it needs an entry for levels 0, 1 and 2.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The camel in its three levels: brown with one hump, white with two and a fez, and golden with a crown.</summary>
public sealed class Camel(int level) : HerdAnimal(level)
{
    public static IReadOnlyList<Rig> Levels { get; } = InEveryLevel(level => new Camel(level));

    protected override (Color Hide, Color Patch, Color Cloth)[] Coats { get; } =
    [
        (Color.Hex(0xCB8445), Color.Hex(0x8F5330), Red),
        (Milk, Color.Hex(0xD9A46A), Blue),
        (Color.Hex(0xFFCB3D), Color.Hex(0xE07F24), Violet),
    ];

    /// <summary>
    /// Points are measured from the animal's origin on the ground, Face included, but Eye starts
    /// from the face. The hind legs take Shoulder with HipZ as its Z, here (0.38, 1.05, -0.85).
    /// </summary>
    protected override Frame Bones { get; } = new()
    {
        Neck = new(0, 1.4f, 0.4f),
        Face = new(0, 2.75f, 1.15f),
        Eye = new(0.25f, 0.17f, 0.42f),
        Tail = new(0, 1.6f, -1.2f),
        Shoulder = new(0.38f, 1.05f, 0.25f),
        HipZ = -0.85f,
        LegRadius = 0.15f,
    };

    protected override Color Hooves => Patch;

    protected override void Body(MeshBuilder m)
    {
        m.Blob(new(0, 1.35f, -0.3f), new(1.3f, 1.05f, 2), Hide, squareness: 0.5f);
        Blanket(m, new(0, 1.52f, -0.4f), new(1.36f, 0.82f, 1.45f));
        using var back = m.At(new(0, 1.8f, -0.42f));
        var (humps, radius) = Level == 0 ? (1, 0.6f) : (2, 0.43f);
        // Two humps of radius 0.43 stand 0.72 apart, so their feet overlap by 0.14 and leave no
        // gap.
        m.Repeat(humps, new(0, 0, 0.72f), _ =>
        {
            m.Lathe(default, Hide, 6, (radius, 0), (radius * 0.78f, 0.52f));
            m.Lathe(default, Patch, 6, (radius * 0.78f, 0.52f), (radius * 0.42f, 0.8f), (0, 0.88f));
        });
    }

    protected override void Tail(MeshBuilder m) => TuftedTail(m);

    protected override void Head(MeshBuilder m)
    {
        // The neck starts at about 2.75 - 1.4 = 1.35 above the ground, close to the Neck joint at
        // 1.4, so that a nod doesn't pull it out of the body.
        m.Tube(Hide, 5, (new(0, -1.4f, -0.55f), 0.38f), (new(0, -1.15f, -0.02f), 0.31f), (new(0, -0.2f, -0.05f), 0.26f));
        m.Lathe(new(0, -0.85f, -0.03f), Cloth, 5, (0.38f, 0), (0.33f, 0.22f));
        Bell(m, new(0, -1.2f, 0.36f));
        m.Blob(default, new(1.02f, 0.92f, 0.95f), Hide, squareness: 0.5f, sides: 7);
        if (IsRoyal)
            Crown(m, new(0, 0.4f, 0));
        else if (Level == 1)
            m.Lathe(new(0, 0.38f, 0), Red, 5, (0.3f, 0), (0.22f, 0.4f), (0, 0.4f));
        else
            m.Blob(new(0, 0.45f, 0.08f), new(0.56f, 0.34f, 0.56f), Patch, sides: 5);
    }

    protected override void Jaw(MeshBuilder m) =>
        Muzzle(m, new(0, -0.2f, 0.52f), new(0.82f, 0.54f, 0.8f), Level == 1 ? Patch.Lighter(0.3f) : Hide.Lighter(0.5f));

    protected override void Ear(MeshBuilder m)
    {
        using (m.At(new(0.4f, 0.24f, -0.14f), roll: -55))
            m.Lathe(default, Patch, 4, (0.1f, 0), (0.19f, 0.22f), (0, 0.48f));
    }
}
