/*
 * Lists the animals of each world and describes how each one looks. A private method per look
 * fills in a BirdDrawing or BeastDrawing with colours, measures and callbacks, and the drawing
 * calls those back at fixed points while it paints a frame. Helpers at the end supply parts that
 * several animals share, such as horns, fleece and blankets. The animals are created once, with
 * the table, so callers share them and the frames they cache.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>A kind of farm animal as it is seen: its drawing, its size in the yard, and what it gives.</summary>
public sealed record FarmAnimal(string Name, float Size, Produce Produce, AnimalDrawing Drawing);

/// <summary>The four kinds of animal on each world's animal farm, from the humblest up.</summary>
public static class FarmAnimals
{
    /// <summary>
    /// Starts at the joint where the beast's tail is attached and points up and back, as the animal
    /// faces right.
    /// </summary>
    private const string Stub = "M0 0 L-7 -8";

    /// <summary>
    /// These colours must stay above the table: static fields are set in textual order, and the
    /// table's initializer calls methods that read Fawn, Slate and others straight away.
    /// </summary>
    private static readonly Color Horn = Color.Hex(0xFFF0CC);
    private static readonly Color Fawn = Color.Hex(0xE3B06E);
    private static readonly Color Ginger = Color.Hex(0xDB7F38);
    private static readonly Color Chestnut = Color.Hex(0xA9714A);
    private static readonly Color Slate = Color.Hex(0x8892B0);

    /// <summary>
    /// The first index is the world, and the place in a row is the animal's rank.
    /// </summary>
    private static readonly FarmAnimal[][] ByWorld =
    [
        [
            new("Hen", 1.1f, Produce.Eggs, Hen()),
            new("Sheep", 1.45f, Produce.Wool, Sheep()),
            new("Pig", 1.5f, Produce.Truffles, Pig()),
            new("Jersey Cow", 1.85f, Produce.Cream, Cow()),
        ],
        [
            new("Duck", 1.1f, Produce.DuckEggs, Duck()),
            new("Turkey", 1.45f, Produce.Quills, Turkey()),
            new("Nanny Goat", 1.55f, Produce.Cheese, Goat()),
            new("Shaggy Cow", 1.85f, Produce.Butter, Shaggy(Ginger, Ginger, "M16 -18 Q44 -16 44 -40 Q36 -26 14 -27Z")),
        ],
        [
            new("Guinea Hen", 1.1f, Produce.SpeckledEggs, GuineaHen()),
            new("Peacock", 1.55f, Produce.Plumes, Peacock()),
            new("Donkey", 1.6f, Produce.Dates, Donkey()),
            new("Camel", 2f, Produce.CamelMilk, Camel()),
        ],
        [
            new("Snow Goose", 1.2f, Produce.Down, Goose()),
            new("Alpaca", 1.6f, Produce.Yarn, Alpaca()),
            new("Reindeer", 1.7f, Produce.Berries, Reindeer()),
            new("Yak", 1.9f, Produce.Butter, Shaggy(Color.Hex(0x75584E), Cream, "M16 -16 Q44 -18 32 -48 Q32 -28 14 -26Z")),
        ],
    ];

    /// <summary>
    /// Returns the table's own array, not a copy, so a change to it would reach every caller. A
    /// world outside 0 to 3 throws.
    /// </summary>
    public static FarmAnimal[] Of(int world) => ByWorld[world];

    /// <summary>
    /// The comb is painted before the head, which hides its lower part; the wattle comes last and
    /// hangs below the beak.
    /// </summary>
    private static BirdDrawing Hen() => new(Milk)
    {
        Wing = Cream,
        BehindBody = s => s.Puff(Cream, (-34, -24, 12), (-43, -12, 11), (-40, 1, 9)),
        BehindHead = s => s.Puff(Red, (-11, -22, 7), (0, -27, 8.5f), (11, -23, 7)),
        OnHead = s => s.Round(19, 17, 5, 7, Red),
    };

    /// <summary>
    /// A Neck above 0 both raises the head and makes the drawing add a neck in the face's colour.
    /// The white collar goes over that neck but under the head.
    /// </summary>
    private static BirdDrawing Duck() => new(Color.Hex(0xEFE6D8))
    {
        Face = Color.Hex(0x3DAE76),
        Wing = Chestnut,
        Neck = 4,
        HasBill = true,
        BehindBody = PointedTail(Milk),
        BehindHead = s => s.Round(-2, 19, 14, 8, Milk),
    };

    /// <summary>
    /// The spots keep near the body's edge, because the wing is painted after OnBody and would
    /// cover those in the middle.
    /// </summary>
    private static BirdDrawing GuineaHen() => new(Slate)
    {
        Face = Color.Hex(0xCFEBFF),
        Beak = Orange,
        BehindBody = PointedTail(Slate),
        OnBody = s => s.Dots(
            Milk, 2.6f, (-28, 6), (-20, 17), (-6, 23), (10, 22), (24, 14), (27, 1), (-22, -16), (-8, -21), (-32, -6)),
        BehindHead = s => s.Cut("M-9 -18 Q-12 -38 -2 -36 Q8 -32 9 -18Z", Red),
    };

    private static BirdDrawing Goose() => new(Milk)
    {
        Wing = Color.Hex(0xB9C6DC),
        Beak = Orange,
        Neck = 16,
        HasBill = true,
        BehindBody = PointedTail(Slate),
        OnBody = s =>
        {
            // The scarf's loose end goes first, so that the wrap covers its top. Both belong to
            // OnBody, which runs after the neck is drawn, so they lie over it.
            s.Limb("M14 -24 L4 -14", Red, 7);
            s.Limb("M12 -27 Q24 -20 36 -25", Red, 8);
        },
    };

    /// <summary>
    /// The red flap is in OnHead, the last step, because it has to lie over the beak.
    /// </summary>
    private static BirdDrawing Turkey() => new(Color.Hex(0x96603F))
    {
        Face = Color.Hex(0xE9C9B0),
        Neck = 6,
        Wing = Ginger,
        BehindBody = s => Fan(s, Ginger, Cream, Red),
        OnHead = s => s.Cut("M19 -7 Q27 -6 24 10 Q30 26 20 27 Q12 24 18 10Z", Red),
    };

    /// <summary>
    /// The crest reaches y 104 - 36 - 12 - 40 = 16 when standing. The icon crops Headroom off the
    /// top, so the usual 20 would cut it and 8 leaves a margin.
    /// </summary>
    private static BirdDrawing Peacock() => new(Blue)
    {
        Neck = 12,
        Wing = Teal,
        Headroom = 8,
        BehindBody = s => Fan(s, Green, Gold, Blue),
        BehindHead = s =>
        {
            s.Line("M0 -20 L-10 -33 M0 -20 V-37 M0 -20 L10 -33", Storybook.Ink, 2.5f);
            s.Puff(Teal, (-11, -33, 3), (0, -37, 3), (11, -33, 3));
        },
    };

    private static BeastDrawing Sheep() => new(Milk)
    {
        Face = Color.Hex(0xB79A8C),
        Muzzle = Color.Hex(0xE6CFC2),
        MuzzleWidth = 12,
        Ears = (34, 11),
        Tail = Stub,
        OnBody = s => Fleece(s, Milk),
        OnHead = s => s.Puff(Milk, (-15, -21, 10), (15, -21, 10), (0, -25, 13)),
    };

    /// <summary>
    /// A negative droop lifts the ears: they are turned by -28 - 20 = -48 degrees.
    /// </summary>
    private static BeastDrawing Pig() => new(Color.Hex(0xFFB9B4))
    {
        Muzzle = Color.Hex(0xFF9297),
        Hoof = Color.Hex(0xC9707A),
        MuzzleWidth = 14,
        Ears = (-28, 9),
        Tail = "M0 0 Q-14 4 -13 -6 Q-8 -12 -6 -5 Q-8 2 -17 -1",
        OnBody = s => s.Dots(Color.Hex(0xF09A98), 8, (-22, -8), (-8, 10), (-15, -12)),
    };

    /// <summary>
    /// The udder is centred on the belly line at y 28 and painted before the body, so only its
    /// lower half shows, in front of the legs. The blaze uses OnFace to stay under the eyes and
    /// muzzle.
    /// </summary>
    private static BeastDrawing Cow() => new(Fawn)
    {
        BehindBody = s => s.Round(-10, 28, 13, 9, Pink),
        OnBody = s =>
        {
            s.Shape("M-22 -26 H2 Q8 -6 -8 -4 Q-28 -4 -22 -26Z M-4 26 Q-6 10 8 10 Q20 12 17 26Z", Milk);
            // The bell hangs just below the chin and is painted before the head.
            s.Round(40, 9, 7, 8, Gold);
        },
        BehindHead = Horns("M8 -22 Q20 -24 19 -38 Q30 -26 18 -16Z"),
        OnFace = s => s.Shape("M-5 -23 H10 Q4 -8 9 8 H-3 Q2 -8 -5 -23Z", Milk),
    };

    private static BeastDrawing Goat() => new(Milk)
    {
        Muzzle = Color.Hex(0xFFD9CC),
        MuzzleWidth = 12,
        Ears = (42, 13),
        Neck = 4,
        Tail = Stub,
        OnBody = s => s.Shape("M-18 -26 H8 Q10 -2 -6 0 Q-22 -2 -18 -26Z", Chestnut),
        BehindHead = s =>
        {
            s.Pair(0, () => s.Cut("M3 -22 Q4 -46 24 -46 Q14 -38 15 -20Z", Fawn));
            // The beard starts behind the chin, which ends at y 25, and hangs to 42 over the
            // chest.
            s.Cut("M-5 22 Q-2 38 5 42 Q12 34 12 22Z", Cream);
        },
    };

    /// <summary>
    /// Serves both long-haired cattle, which differ in coat, fringe and horns. The horn path
    /// describes the right one only, since Horns draws the pair.
    /// </summary>
    private static BeastDrawing Shaggy(Color coat, Color fringe, string horn) => new(coat)
    {
        Muzzle = Color.Hex(0xF3CDB4),
        OnBody = s =>
        {
            // The ragged hem falls to y 37, past the body's lower edge at 28, and leaves about 10
            // of the legs in sight, as the feet stand at 47.
            s.Cut(
                "M-42 -6 Q-38 -30 -14 -29 H16 Q44 -28 44 0 L42 32 L32 26 L24 36 "
                + "L14 27 L4 37 L-6 27 L-16 36 L-26 27 L-36 35 L-46 24Z",
                coat);
            s.Line("M-28 0 V14 M-14 6 V18 M0 2 V16 M14 10 V20", coat.Darker(0.2f));
        },
        BehindHead = Horns(horn),
        OnHead = s => s.Cut("M-27 -4 Q-28 -29 0 -29 Q28 -29 27 -4 L19 -12 L10 -8 L3 -14 L-4 -6 L-12 -13Z", fringe),
    };

    /// <summary>
    /// The ears turn by -48 - 20 = -68 degrees, nearly upright, and their tips come to about 20
    /// from the top, so Headroom is lowered to keep them in the icon.
    /// </summary>
    private static BeastDrawing Donkey() => new(Color.Hex(0xABA6B5))
    {
        Muzzle = Milk,
        Ears = (-48, 18),
        Headroom = 14,
        OnBody = s => Blanket(s, Red),
        OnHead = s => s.Puff(Charcoal.Lighter(0.2f), (-3, -25, 6), (5, -23, 5)),
    };

    /// <summary>
    /// The hump is painted behind the body, so its lower half is hidden. It repeats the coat's
    /// colour, and the two must change together.
    /// </summary>
    private static BeastDrawing Camel() => new(Color.Hex(0xD9964F))
    {
        Muzzle = Cream,
        Hoof = Chestnut,
        Neck = 20,
        Ears = (-14, 7),
        BehindBody = s => s.Round(-12, -26, 23, 24, Color.Hex(0xD9964F)),
        OnBody = s => Blanket(s, Teal),
        OnHead = s => s.Puff(Chestnut, (-4, -25, 6), (5, -25, 6)),
    };

    private static BeastDrawing Alpaca() => new(Color.Hex(0xF3D3A4))
    {
        Face = Cream,
        Muzzle = Milk,
        MuzzleWidth = 11,
        Neck = 20,
        Ears = (-40, 11),
        Tail = Stub,
        Headroom = 8,
        OnBody = s =>
        {
            Fleece(s, Color.Hex(0xF3D3A4));
            // Has to follow the fleece, which would otherwise bury it.
            Blanket(s, Violet);
        },
        OnHead = s => s.Puff(Color.Hex(0xF3D3A4), (-10, -22, 8), (10, -22, 8), (0, -25, 10)),
    };

    /// <summary>
    /// The antlers rise 52 above the middle of the head, to about y 21 before their thickness and
    /// the head's tilt, hence the smaller Headroom.
    /// </summary>
    private static BeastDrawing Reindeer() => new(Chestnut)
    {
        Muzzle = Cream,
        MuzzleWidth = 14,
        Neck = 6,
        Tail = Stub,
        Headroom = 10,
        OnBody = s =>
        {
            s.Dots(Cream, 3, (-26, -12), (-14, -18), (-14, -6), (-2, -13));
            // A ruff over the foot of the neck, which is already drawn when OnBody runs.
            s.Puff(Milk, (30, 0, 11), (42, 2, 10), (36, 11, 8));
        },
        BehindHead = s => s.Pair(0, () => s.Limb("M10 -22 Q14 -40 30 -52 M15 -36 L8 -50 M19 -41 L33 -37", Horn, 4.5f)),
    };

    /// <summary>
    /// Returns a callback for BehindHead, so the roots of the horns vanish behind the head.
    /// </summary>
    private static Action<Sketch> Horns(string path) => s => s.Pair(0, () => s.Cut(path, Horn));

    /// <summary>
    /// Both ends of the base lie inside the body's oval, which is painted later and hides the join.
    /// </summary>
    private static Action<Sketch> PointedTail(Color color) => s => s.Cut("M-24 -20 Q-40 -18 -54 -28 Q-54 4 -30 14Z", color);

    /// <summary>
    /// Eight puffs ring the body and spill past its edge; the ninth, of radius 26, fills the
    /// middle.
    /// </summary>
    private static void Fleece(Sketch s, Color color) => s.Puff(
        color, (-32, -12, 16), (-14, -21, 17), (8, -21, 17), (28, -10, 17), (28, 12, 16),
        (8, 17, 16), (-14, 17, 16), (-33, 10, 15), (-4, 0, 26));

    private static void Blanket(Sketch s, Color color)
    {
        // Starts at y -31, a little above the back at -28, so that it seems to lie over it.
        s.Slab(-30, -31, 38, 38, color, corner: 7);
        s.Line("M-25 -4 L-18 -11 L-11 -4 L-4 -11 L3 -4", Milk);
        // Tassels, set just below the hem at y 7.
        s.Dots(Gold, 3.2f, (-26, 10), (-16, 10), (-6, 10), (4, 10));
    }

    private static void Fan(Sketch s, Color feather, Color ring, Color spot)
    {
        // Gives six feathers, at -100, -76, -52, -28, -4 and 20 degrees, leaning mostly towards
        // the tail. Later ones overlap earlier ones.
        for (var degrees = -100; degrees <= 20; degrees += 24)
        {
            using var turned = s.Moved(-8, -8, degrees);
            // Reaches from 6 to 62 out from the pivot, so the body painted afterwards covers the
            // root.
            s.Round(0, -34, 13, 28, feather);
            s.Circle(0, -48, 7.5f, ring);
            s.Circle(0, -47, 4, spot);
        }
    }
}
