/*
 * Shapes the cow for each level and leaves the joints, legs, eyes and moves to HerdAnimal. Levels
 * constructs the three cows when the type is initialised, and the base class runs their drawing
 * methods inside the matching joints. Body works in the animal's own space, Tail about the tail's
 * root, and the head methods about the middle of the face.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The cow in its three levels: black and white, chestnut with a neckerchief, and golden with a crown.</summary>
public sealed class Cow(int level) : HerdAnimal(level)
{
    public static IReadOnlyList<Rig> Levels { get; } = InEveryLevel(level => new Cow(level));

    protected override (Color Hide, Color Patch, Color Cloth)[] Coats { get; } =
    [
        (Milk, Charcoal, Red),
        (Color.Hex(0xC9783F), Milk, Blue),
        (Color.Hex(0xFFD968), Color.Hex(0xE8912B), Violet),
    ];

    protected override Frame Bones { get; } = new()
    {
        Neck = new(0, 1.5f, 0.65f),
        Face = new(0, 1.85f, 1.05f),
        Eye = new(0.29f, 0.2f, 0.5f),
        Tail = new(0, 1.55f, -1.2f),
        Shoulder = new(0.42f, 0.8f, 0.35f),
        HipZ = -0.85f,
        LegRadius = 0.2f,
    };

    protected override void Body(MeshBuilder m)
    {
        m.Blob(new(0, 1.15f, -0.25f), new(1.5f, 1.3f, 2.1f), Hide, squareness: 0.6f);
        // The two patches differ in size and place and aren't mirrored, so the flanks don't match.
        // They must reach past the hide to show: this one ends at x = 0.36 + 0.46 = 0.82, the body
        // at 0.75.
        m.Blob(new(0.36f, 1.46f, -0.62f), new(0.92f, 0.86f, 0.95f), Patch, 0.4f, sides: 6);
        m.Blob(new(-0.4f, 1.36f, 0), new(0.86f, 0.95f, 0.85f), Patch, 0.4f, sides: 6);
        Udder(m, new(0, 0.55f, -0.5f));
        Collar(m, new(0, 1.32f, 0.62f), 0.66f, pitch: 68);
        Bell(m, new(0, 0.56f, 0.98f));
    }

    protected override void Tail(MeshBuilder m) => TuftedTail(m);

    protected override void Head(MeshBuilder m)
    {
        m.Blob(default, new(1.25f, 1.1f, 1.05f), Hide, squareness: 0.55f);
        m.Mirrored(_ =>
        {
            // The horns lengthen with the level, to 0.42, 0.56 and 0.7, and the negative roll tips
            // them outwards.
            using (m.At(new(0.33f, 0.42f, -0.05f), roll: -22))
                m.Cone(default, 0.15f, 0.42f + (0.14f * Level), Cream, sides: 5);
        });
        if (IsRoyal)
            Crown(m, new(0, 0.48f, 0));
        else
            m.Blob(new(0, 0.52f, 0.12f), new(0.56f, 0.3f, 0.56f), Patch, sides: 5);
    }

    protected override void Jaw(MeshBuilder m) => Muzzle(m, new(0, -0.26f, 0.46f), new(1.1f, 0.62f, 0.66f), Pink);

    protected override void Ear(MeshBuilder m) => m.Blob(new(0.76f, 0.2f, -0.1f), new(0.72f, 0.4f, 0.24f), Patch, sides: 4);
}
