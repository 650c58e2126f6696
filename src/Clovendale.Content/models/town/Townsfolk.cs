/*
 * Dresses the townspeople and the two market workers. Each outfit goes through Person.Build once,
 * when the type is initialised, and the rigs are then shared. An outfit may carry small drawing
 * methods for the body or the head, which add a basket, rucksack or moustache to the person's
 * mesh. Porter and Cashier also pass in moves of their own, while the townspeople use what
 * Person.Build gives by default.
 */
using static Clovendale.Content.Outfit;
using static Clovendale.Content.Paints;
using static Clovendale.Engine.Pose;

namespace Clovendale.Content;

/// <summary>The people of the town, and the market's staff.</summary>
public static class Townsfolk
{
    /// <summary>
    /// The colours come before Outfits, and Outfits before Looks, because static initialisers run
    /// in that order and each step reads the one above.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x41609E);
    private static readonly Color Rose = Color.Hex(0xF77FA8);

    private static readonly Outfit[] Outfits =
    [
        new(Red, Denim) { Hat = Hat.Cap, HatColor = Blue },
        new(Gold, Teal, Garment.Skirt) { Skin = Skins[2], Hair = Hairs[1], Hairdo = Hairdo.Bun, OnBody = Basket },
        new(Milk, Charcoal) { Hair = Hairs[4], Hat = Hat.Top, HatColor = Violet, OnHead = Moustache },
        new(Rose, Violet, Garment.Skirt) { Hair = Hairs[2], Hairdo = Hairdo.Pigtails },
        new(Green, Soil) { Skin = Skins[3], Hair = Hairs[1], Hat = Hat.Beanie, HatColor = Orange, OnBody = Rucksack },
        new(Violet, Rose, Garment.Skirt) { Skin = Skins[1], Hair = Hairs[4], Hairdo = Hairdo.Bun, OnBody = Basket },
        new(Blue, Cream) { Hair = Hairs[3], Hairdo = Hairdo.Bob },
        new(Orange, Denim, Garment.Dungarees) { Skin = Skins[1], Hat = Hat.Straw, HatColor = Green },
    ];

    /// <summary>They have the same joints, so a figure of one can wear the mesh of any other.</summary>
    public static IReadOnlyList<Rig> Looks { get; } = [.. Outfits.Select(outfit => Person.Build(outfit))];

    /// <summary>
    /// Kept apart from Looks, so that code choosing among the townspeople does not pick a worker.
    /// </summary>
    public static Rig Porter { get; } = Person.Build(
        new Outfit(Milk, Teal, Garment.Dungarees) { Skin = Skins[1], Hat = Hat.Cap, HatColor = Teal }, PersonMoves.Pushing);

    public static Rig Cashier { get; } = Person.Build(
        new Outfit(Milk, Red, Garment.Apron) { Hairdo = Hairdo.Bob, Hat = Hat.Dairy },
        new AnimationState(AnimationScript.Idle, 2.6f, (pose, t) =>
        {
            PersonMoves.Breathe(pose, t);
            PersonMoves.HoldOut(pose);
            // Joints are found by name, so a joint renamed in the rig has to be renamed here too;
            // the compiler won't notice.
            pose.Turn("ElbowL", 12 * Wave(t, 5));
            pose.Turn("ArmR", yaw: 18 * Wave(t, 2));
        }));

    private static void Basket(MeshBuilder m)
    {
        m.Lathe(new(0.8f, 0.42f, 0.2f), Soil.Lighter(0.35f), 5, (0.26f, 0), (0.4f, 0.42f));
        // Set 0.02 below the basket's rim at 0.84 and a little narrower, so the contents look
        // heaped inside.
        m.Cone(new(0.8f, 0.82f, 0.2f), 0.38f, 0.14f, Red, sides: 5);
    }

    private static void Rucksack(MeshBuilder m) =>
        m.Blob(new(0, 1.1f, -0.56f), new(0.85f, 0.85f, 0.6f), Gold, 0.6f, sides: 5);

    /// <summary>
    /// Measured from the head, unlike the basket and rucksack, which are measured from the ground.
    /// The colour matches the hair of the outfit that wears it, so change both together.
    /// </summary>
    private static void Moustache(MeshBuilder m) =>
        m.Blob(new(0, -0.15f, 0.56f), new(0.75f, 0.2f, 0.2f), Hairs[4], sides: 4);
}
