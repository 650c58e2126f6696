using SkiaSharp;

namespace Clovendale.Engine;

/// <summary>The game's two faces.</summary>
internal static class Fonts
{
    /// <summary>Half the height of a capital, as a share of the size.</summary>
    public const float HalfCapHeight = 0.357f;

    private static readonly SKTypeface Bold = Load("Bold.ttf");
    private static readonly SKTypeface ExtraBold = Load("ExtraBold.ttf");

    public static SKFont At(bool heavy, float size) =>
        new(heavy ? ExtraBold : Bold, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
