/*
 * Paints the shop's sprites from shapes, text and stamped icons, with later shapes covering
 * earlier ones. The properties make their sprites once, while Rosette makes one for the colour it
 * is given. Stall and Spinner work out repeated parts in a loop, and the rest use fixed
 * coordinates.
 */
namespace Clovendale.Content;

/// <summary>The drawings of the shop, the offers and the boosts.</summary>
public static class ShopIcons
{
    private const string BoltShape = "M58 6 L20 56 H45 L38 94 L80 40 H54Z";

    public static Sprite Stall { get; } = Sprite.Icon(s =>
    {
        s.Box(14, 36, 72, 54, 6, Brush.Lit(Paints.Cream), Theme.Outline);
        s.Box(9, 74, 82, 19, 6, Brush.Lit(Theme.Tan), Theme.Outline);
        s.Stamp(Icons.Diamond, 33, 44, 34, 34);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            // The awning is narrower at the top than at the foot: five stripes of 13.6 span 16 to
            // 84 above, and five of 18 span 5 to 95 below. Stripe 1 runs from 29.6 at the top to
            // 23 at the foot. The arc of radius 9 then rounds its end down to y 43, just above the
            // diamond at 44.
            var (top, foot) = (16 + (13.6f * stripe), 5 + (18 * stripe));
            s.Shape(
                $"M{top} 8 h13.6 L{foot + 18} 34 a9 9 0 0 1 -18 0Z",
                stripe % 2 == 0 ? Hue.Red.Face : Color.White, Theme.Outline, 3);
        }
    });

    public static Sprite NoAds { get; } = Sprite.Icon(s =>
    {
        s.Circle(50, 50, 44, Color.White);
        s.Text("AD", 50, 50, new TextStyle(40, Hue.Blue.Lip, Heavy: true));
        s.Line("M22 22 L78 78", Hue.Red.Bottom, 8);
        // Painted after the bar to cover its ends, which lie about 39.6 from the middle, under a
        // ring that spans 36 to 46.
        s.Circle(50, 50, 41, Color.Clear, Hue.Red.Bottom, 10);
        s.Circle(50, 50, 46.5f, Color.Clear, Hue.Red.Lip, 3);
    });

    public static Sprite Bolt { get; } = Sprite.Icon(s => s.Shape(BoltShape, Hue.Gold.Face, Hue.Gold.Lip, 4.5f));

    public static Sprite Stopwatch { get; } = Sprite.Icon(s =>
    {
        s.Line("M4 44 H18 M2 60 H16 M8 76 H22", Hue.Blue.Bottom, 6);
        s.Box(47, 4, 22, 16, 5, Hue.Gold.Face, Theme.Outline);
        s.Circle(58, 56, 38, Hue.Red.Face, Theme.Outline);
        s.Circle(58, 56, 28, Color.White, Hue.Red.Lip, 2.5f);
        s.Shape("M44 43 L58 56 L44 69Z M60 43 L75 56 L60 69Z", Hue.Blue.Bottom, Hue.Blue.Bottom, 3);
    });

    public static Sprite Moon { get; } = Sprite.Icon(s =>
    {
        s.Circle(50, 50, 46, new Brush(Color.Hex(0x5468B8), Color.Hex(0x323E80)), Color.Hex(0x232B5C));
        s.Shape("M46 19 A32 32 0 1 0 79 62 A27 27 0 0 1 46 19Z", Hue.Gold.Face, Hue.Gold.Lip, 3);
        s.Star(68, 32, 10, Color.White);
        s.Star(82, 47, 5, Color.White);
    });

    public static Sprite Rising { get; } = Sprite.Icon(s =>
        s.Shape("M50 6 L90 50 H68 V92 H32 V50 H10Z", Hue.Green.Face, Hue.Green.Lip, 6));

    public static Sprite Crown { get; } = Sprite.Icon(s =>
    {
        s.Shape("M14 74 L6 28 L31 48 L50 16 L69 48 L94 28 L86 74Z", Hue.Gold.Face, Hue.Gold.Lip, 4.5f);
        s.Box(12, 70, 76, 17, 6, Hue.Gold.Face, Hue.Gold.Lip, 4.5f);
        s.Circle(50, 55, 8, Hue.Red.Face, Hue.Red.Lip, 2.5f);
    });

    public static Sprite Spinner { get; } = Sprite.Icon(s =>
    {
        for (var dot = 0; dot < 8; dot++)
        {
            // Each dot sits 45 degrees on from the last, and is larger and less transparent: dot 0
            // has radius 6 and alpha 0.3, dot 7 has 11.6 and 1. A ninth dot would land on the
            // first and take alpha past 1.
            using (s.Moved(50, 50, 45 * dot))
                s.Circle(0, -36, 6 + (0.8f * dot), Color.White.WithAlpha(0.3f + (0.1f * dot)));
        }
    });

    /// <summary>The rosette that a booster's multiplier is written on.</summary>
    public static Sprite Rosette(Color color) => Sprite.Icon(s =>
    {
        s.Star(50, 50, 47, Brush.Lit(color), color.Darker(0.4f), points: 12, waist: 0.82f);
        // Takes its shades from the same colour as the star, so a caller picks only one.
        s.Circle(50, 50, 31, color.Lighter(0.15f), Color.White.WithAlpha(0.75f), 2.5f);
    });
}
