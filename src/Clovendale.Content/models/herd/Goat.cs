/*
 * Shapes the goat for each level on HerdAnimal's skeleton, which adds the legs and eyes and calls
 * the methods here inside its joints. Levels holds the three rigs, built when the type is
 * initialised. Besides the colours, the level decides between a patch and a rug on the back, the
 * reach of the horns and the crown.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The goat in its three levels: white, chocolate with a rug, and golden with a crown. The horns grow.</summary>
public sealed class Goat(int level) : HerdAnimal(level)
{
    public static IReadOnlyList<Rig> Levels { get; } = InEveryLevel(level => new Goat(level));

    protected override (Color Hide, Color Patch, Color Cloth)[] Coats { get; } =
    [
        (Milk, Color.Hex(0xA9683C), Red),
        (Color.Hex(0x8A5A40), Cream, Teal),
        (Color.Hex(0xFFDE73), Milk, Violet),
    ];

    protected override Frame Bones { get; } = new()
    {
        Neck = new(0, 1.4f, 0.45f),
        Face = new(0, 2, 0.92f),
        Eye = new(0.25f, 0.17f, 0.45f),
        Tail = new(0, 1.5f, -1),
        Shoulder = new(0.34f, 0.9f, 0.3f),
        HipZ = -0.75f,
        LegRadius = 0.14f,
    };

    protected override void Body(MeshBuilder m)
    {
        m.Blob(new(0, 1.2f, -0.22f), new(1.25f, 1.1f, 1.9f), Hide, squareness: 0.55f, sides: 7);
        // Patch and rug share the same place on the back, so only one of them is drawn. Both are
        // 1.38 wide against the body's 1.25 and so stand out from it.
        if (Level == 0)
            m.Blob(new(0, 1.38f, -0.62f), new(1.38f, 1, 1.25f), Patch, 0.5f, sides: 6);
        else
            Blanket(m, new(0, 1.38f, -0.35f), new(1.38f, 0.9f, 0.9f));
        Udder(m, new(0, 0.66f, -0.5f));
        Collar(m, new(0, 1.5f, 0.55f), 0.54f, pitch: 50);
        Bell(m, new(0, 0.76f, 0.9f));
    }

    protected override void Tail(MeshBuilder m)
    {
        // The lathe grows upwards, so this pitch makes a short tail that points up and back.
        using (m.At(default, pitch: -35))
            m.Lathe(default, Patch, 4, (0.1f, 0), (0.2f, 0.26f), (0, 0.62f));
    }

    protected override void Head(MeshBuilder m)
    {
        // Gives 0.8, 1 and 1.2. It scales the later points of the horn but not the first, so the
        // root stays in the head while the tip moves out, from z = -0.8 to -1.2.
        var reach = 0.8f + (0.2f * Level);
        m.Blob(default, new(1.05f, 1.02f, 0.98f), Hide, squareness: 0.45f);
        m.Mirrored(_ => m.Tube(
            IsRoyal ? Orange : Level == 0 ? Color.Hex(0x8B7B74) : Cream,
            4,
            (new(0.24f, 0.35f, 0.05f), 0.2f),
            (new Vector3(0.36f, 0.98f, -0.16f) * reach, 0.17f),
            (new Vector3(0.5f, 1.12f, -0.66f) * reach, 0.12f),
            (new Vector3(0.62f, 0.72f, -1) * reach, 0.04f)));
        if (IsRoyal)
            Crown(m, new(0, 0.46f, 0.16f));
    }

    protected override void Jaw(MeshBuilder m)
    {
        m.Blob(new(0, -0.22f, 0.5f), new(0.7f, 0.52f, 0.72f), Level == 0 ? Cream : Patch, squareness: 0.4f, sides: 6);
        m.Eye(new(0, -0.1f, 0.82f), 0.12f, Pink.Darker(0.12f), pitch: -30, glint: false);
        // Nearly a half turn, which hangs the beard from the chin with its tip a little forward.
        using (m.At(new(0, -0.38f, 0.6f), pitch: 168))
            m.Lathe(default, Patch, 4, (0.16f, 0), (0.22f, 0.2f), (0, 0.62f));
    }

    protected override void Ear(MeshBuilder m)
    {
        using (m.At(new(0.72f, 0.04f, -0.05f), roll: -28))
            m.Blob(default, new(0.95f, 0.38f, 0.28f), Patch, sides: 4);
    }
}
