/*
 * Paints the animal farm's button and bubble sprites, once each, as static properties. Outlines
 * and small marks are drawn here, while produce and the tick are stamped in from other sprites.
 * Shapes are layered from back to front, so moving a call changes what is hidden.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The drawings of the animal farm's buttons and bubbles.</summary>
public static class AnimalFarmIcons
{
    private static readonly Color Wicker = Color.Hex(0xE0A254);

    /// <summary>The harvest tool.</summary>
    public static Sprite Basket { get; } = Sprite.Icon(s =>
    {
        s.Limb("M20 52 C18 0 82 0 80 52", Wicker, 6);
        s.Cut("M12 52 H88 Q86 92 68 92 H32 Q14 92 12 52Z", Wicker);
        s.Line("M18 70 H82 M24 82 H76 M34 58 L38 90 M50 58 V90 M66 58 L62 90", Wicker.Darker(0.25f), 2.5f);
        // The rim follows the weave and covers the seam at y 52, where the handle meets the
        // basket.
        s.Slab(7, 46, 86, 13, Wicker.Lighter(0.2f), corner: 7);
        s.Cut("M28 45 H72 L50 74Z", Red);
        s.Dots(Milk, 2.8f, (42, 52), (58, 52), (50, 62));
    });

    /// <summary>The inventory.</summary>
    public static Sprite Crate { get; } = Sprite.Icon(s =>
    {
        s.Stamp(Produce.Cream.Icon, 44, 2, 52, 52);
        s.Stamp(Produce.Eggs.Icon, 10, 12, 46, 46);
        // Painted after the produce, so that the items seem to stand inside. This dark back shows
        // between the two slats, from y 63 to 71.
        s.Slab(12, 46, 76, 46, Soil);
        s.Slab(7, 44, 86, 19, Wicker);
        s.Slab(7, 71, 86, 19, Wicker);
        s.Dots(Storybook.Ink, 2.2f, (16, 53), (84, 53), (16, 80), (84, 80));
    });

    public static Sprite Done { get; } = Sprite.Icon(s =>
    {
        s.Circle(50, 50, 45, Hue.Green.Face, Color.White, 9);
        s.Stamp(Icons.Tick, 22, 22, 56, 56);
    });

    /// <summary>What a ready animal holds its item up in.</summary>
    public static Sprite Bubble { get; } = Sprite.Drawing(100, 116, s =>
        s.Shape("M38 93 A45 45 0 1 1 62 93 L50 111Z", new Brush(Color.White, Theme.Cream.Lighter(0.5f)), Storybook.Ink, 4));

    /// <summary>The point under the timer bubble.</summary>
    public static Sprite Tail { get; } = Sprite.Drawing(40, 24, s => s.Shape("M0 0 H40 L20 23Z", Theme.Tan));
}
