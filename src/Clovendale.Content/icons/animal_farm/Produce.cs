/*
 * Builds the farm's produce once, as shared static values that pair a phrase and a sparkle colour
 * with an icon. An icon comes either from a shape method (egg, skein, feather, bunch or jug) that
 * takes the parts that vary, or from a drawing written in place. Both ways end in Of, which hands
 * the drawing to Sprite.Icon. The pictures are laid out in a square of 100 units with y running
 * down, and later strokes cover earlier ones, so the order of the lines is part of the picture.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>Something that a farm animal gives: the words for that, its picture, and the colour of its sparkles.</summary>
public sealed record Produce(string Giving, Color Color, Sprite Icon)
{
    public static Produce Eggs { get; } = Egg("Lays an egg", Color.Hex(0xF7CF9C), speckled: false);
    public static Produce DuckEggs { get; } = Egg("Lays a blue egg", Color.Hex(0x9FE0E0), speckled: false);
    public static Produce SpeckledEggs { get; } = Egg("Lays a speckled egg", Color.Hex(0xFBE3B8), speckled: true);
    public static Produce Wool { get; } = Skein("Gives wool", Color.Hex(0x8CC8F7));
    public static Produce Yarn { get; } = Skein("Gives yarn", Color.Hex(0xF57E9A));
    public static Produce Quills { get; } = Feather("Drops a quill", Orange, spot: null);
    public static Produce Plumes { get; } = Feather("Drops a plume", Green, Blue);
    public static Produce Down { get; } = Feather("Gives soft down", Color.Hex(0xC5DAF7), spot: null);
    public static Produce Dates { get; } = Bunch("Fetches dates", Color.Hex(0xB5622E), length: 22);
    public static Produce Berries { get; } = Bunch("Finds berries", Red, length: 17);
    public static Produce Cream { get; } = Jug("Gives cream", Blue);
    public static Produce CamelMilk { get; } = Jug("Gives milk", Color.Hex(0xE2824A));

    public static Produce Truffles { get; } = Of("Digs up a truffle", Bark, s =>
    {
        // The leaf goes first so that the puff hides its lower end.
        s.Cut("M50 78 Q84 96 95 62 Q70 52 50 78Z", Green);
        s.Puff(Bark, (32, 44, 22), (58, 36, 24), (62, 62, 21), (34, 66, 22));
        s.Dots(Bark.Lighter(0.35f), 3.5f, (30, 40), (50, 28), (66, 38), (46, 52), (28, 62), (62, 60), (44, 72));
    });

    public static Produce Cheese { get; } = Of("Gives cheese", Gold, s =>
    {
        s.Cut("M8 46 L92 40 V76 L8 86Z", Gold);
        // The top face closes along the side's upper edge, (8, 46) to (92, 40), so the two
        // outlines fall on one line; move both together.
        s.Cut("M8 46 L58 16 Q84 20 92 40Z", Gold.Lighter(0.4f));
        s.Dots(Orange, 6.5f, (26, 66), (54, 58), (74, 64));
    });

    public static Produce Butter { get; } = Of("Gives butter", Gold, s =>
    {
        s.Round(50, 70, 46, 19, Glass);
        s.Slab(20, 42, 60, 32, Gold.Lighter(0.3f), corner: 7);
        s.Cut("M20 46 L30 26 H72 L80 46Z", Gold.Lighter(0.6f));
        s.Line("M42 38 Q50 28 58 37", Gold);
    });

    /// <summary>
    /// The colour kept for the sparkles is also the one that the shape methods paint with, so a new
    /// shell or wool colour changes both.
    /// </summary>
    private static Produce Of(string giving, Color color, Action<Sketch> draw) => new(giving, color, Sprite.Icon(draw));

    private static Produce Egg(string giving, Color shell, bool speckled) => Of(giving, shell, s =>
    {
        s.Cut("M50 7 C72 7 85 42 85 60 C85 82 68 93 50 93 C32 93 15 82 15 60 C15 42 28 7 50 7Z", shell);
        s.Line("M28 48 Q31 30 41 21", Color.White.WithAlpha(0.8f), 6);
        if (speckled)
            s.Dots(Soil, 3.6f, (58, 30), (68, 50), (48, 48), (34, 68), (54, 70), (70, 72), (46, 83));
    });

    private static Produce Skein(string giving, Color wool) => Of(giving, wool, s =>
    {
        // The loose end starts inside the ball, which is drawn next and covers that start.
        s.Limb("M60 82 Q80 94 92 80", wool, 4);
        s.Round(47, 49, 40, 40, wool);
        s.Line(
            "M16 28 Q52 34 70 80 M10 46 Q40 52 54 87 M14 66 Q28 70 36 86 "
            + "M40 34 Q50 20 62 14 M54 48 Q64 32 78 26 M64 62 Q74 48 86 44",
            wool.Darker(0.28f));
    });

    private static Produce Feather(string giving, Color vane, Color? spot) => Of(giving, vane, s =>
    {
        s.Cut("M24 74 Q12 46 38 28 L42 36 L46 22 Q66 8 90 9 Q92 34 78 54 L68 54 L72 62 Q52 86 24 74Z", vane);
        s.Limb("M11 90 L26 73", Milk, 3);
        s.Line("M26 73 L70 28", vane.Lighter(0.6f));
        // A null spot, as for quills and down, leaves the vane plain.
        if (spot is { } color)
            s.Circle(66, 32, 11, color, Gold, 6);
    });

    /// <summary>
    /// The length is a fruit's vertical radius against a fixed 18 across: 22 makes a tall date
    /// whose lowest one ends at 70 + 22 = 92, and 17 makes a nearly round berry.
    /// </summary>
    private static Produce Bunch(string giving, Color fruit, float length) => Of(giving, fruit, s =>
    {
        s.Cut("M50 30 Q54 4 86 10 Q80 36 50 30Z", Green);
        s.Cut("M50 30 Q40 8 16 16 Q26 36 50 30Z", Green);
        foreach (var (x, y) in ((float, float)[])[(30, 50), (70, 50), (50, 70)])
        {
            s.Round(x, y, 18, length, fruit);
            s.Circle(x - 6, y - 7, 4, Color.White.WithAlpha(0.6f));
        }
    });

    private static Produce Jug(string giving, Color glaze) => Of(giving, glaze, s =>
    {
        // The handle comes before the body, so that the body laps over its ends.
        s.Limb("M68 30 Q96 34 76 66", glaze, 6);
        s.Cut("M14 16 H68 Q60 34 74 52 Q86 88 62 92 H32 Q8 88 20 52 Q32 34 14 16Z", glaze);
        s.Round(42, 16, 27, 8, Milk);
        s.Line("M22 64 Q47 74 72 64", Milk, 7);
    });
}
