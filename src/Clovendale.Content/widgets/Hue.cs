namespace Clovendale.Content;

/// <summary>The three tones of a lipped button, bar or ribbon.</summary>
public sealed record Hue(Color Top, Color Bottom, Color Lip)
{
    /// <summary>Buy or claim.</summary>
    public static readonly Hue Green = Of(0x8FE04F, 0x55BE2F, 0x2F7D1E);

    /// <summary>Watch an ad.</summary>
    public static readonly Hue Blue = Of(0x6CC4FF, 0x369DF0, 0x1C63B0);

    /// <summary>Diamonds and levels.</summary>
    public static readonly Hue Violet = Of(0xC79BFF, 0x9B5FF0, 0x6232A8);

    /// <summary>Free things and plain choices.</summary>
    public static readonly Hue Gold = Of(0xFFD75E, 0xFFAD2A, 0xB8690C);

    /// <summary>Unavailable.</summary>
    public static readonly Hue Grey = Of(0xD6D2C8, 0xB3AEA1, 0x7E786B);

    /// <summary>Titles, closing and alerts.</summary>
    public static readonly Hue Red = Of(0xFF8570, 0xEE4F43, 0xA3261F);

    public Brush Face => new(Top, Bottom);

    private static Hue Of(int top, int bottom, int lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
