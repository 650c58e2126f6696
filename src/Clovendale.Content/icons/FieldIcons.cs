/*
 * Makes the sprites of the tool shop once, each from plain shapes laid from back to front.
 */
namespace Clovendale.Content;

/// <summary>The drawings of the tool shop.</summary>
public static class FieldIcons
{
    public static Sprite Info { get; } = Sprite.Icon(s =>
    {
        s.Circle(50, 20, 13, Color.White);
        s.Line("M50 50 V84", Color.White, 22);
    });

    public static Sprite Onward { get; } =
        Sprite.Icon(s => s.Shape("M8 36 H50 V14 L92 50 L50 86 V64 H8Z", Hue.Gold.Face, Hue.Gold.Lip, 5));

    public static Sprite Basket { get; } = Sprite.Icon(s =>
    {
        // The leaves come first and end at y 42, where the basket begins. The rim, from y 35 to
        // 49, goes on last and hides that seam.
        s.Shape("M26 42 L18 12 L36 28 L42 4 L52 26 L66 6 L68 28 L84 16 L74 42Z", Hue.Green.Face, Theme.Outline);
        s.Shape("M14 42 H86 L78 88 Q77 94 70 94 H30 Q23 94 22 88Z", Brush.Lit(Theme.Frame), Theme.Outline);
        s.Line("M19 61 H81 M22 78 H78 M38 46 L40 92 M62 46 L60 92", Theme.Tan.Darker(0.15f), 3);
        s.Box(9, 35, 82, 14, 7, Brush.Lit(Theme.Cream), Theme.Outline);
    });
}
