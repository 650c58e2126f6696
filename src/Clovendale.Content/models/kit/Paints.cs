/*
 * Holds fixed colours that models read directly, often through a static using, where no WorldLook
 * colour is wanted.
 */
namespace Clovendale.Content;

/// <summary>The colours of things that look the same in every world. The rest are in <see cref="WorldLook"/>.</summary>
public static class Paints
{
    /// <summary>
    /// The hex digits are red, green and blue in turn: 0xFFFDF6 is 255, 253, 246, a warm white,
    /// while Snow's 247, 251, 255 leans to blue.
    /// </summary>
    public static readonly Color Milk = Color.Hex(0xFFFDF6);
    public static readonly Color Snow = Color.Hex(0xF7FBFF);
    public static readonly Color Cream = Color.Hex(0xF8E7C0);
    public static readonly Color Charcoal = Color.Hex(0x3E3A48);
    public static readonly Color Eye = Color.Hex(0x241C22);
    public static readonly Color Darkness = Color.Hex(0x4A3038);
    public static readonly Color Steel = Color.Hex(0xCBD6E4);
    public static readonly Color Iron = Color.Hex(0x7C879C);
    /// <summary>
    /// Details.Window darkens this by 0.16 for the lower panes and uses it unchanged for the upper
    /// ones, so a change here shifts both.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x9ADCF7);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Pink = Color.Hex(0xFFAFA8);
    public static readonly Color Red = Color.Hex(0xE8523F);
    public static readonly Color Orange = Color.Hex(0xF7952E);
    public static readonly Color Green = Color.Hex(0x4FB84E);
    public static readonly Color Teal = Color.Hex(0x35BDB0);
    public static readonly Color Blue = Color.Hex(0x4596E8);
    public static readonly Color Violet = Color.Hex(0x9B6BE8);
    public static readonly Color Soil = Color.Hex(0x9A6A43);
    public static readonly Color Bark = Color.Hex(0x8A5B3A);
}
