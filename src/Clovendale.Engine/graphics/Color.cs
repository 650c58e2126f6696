using System.Globalization;
using SkiaSharp;

namespace Clovendale.Engine;

/// <summary>A colour with channels from 0 to 1, as they appear on screen.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>An opaque colour from its digits, as in <c>Color.Hex(0x8CCF5E)</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>An opaque colour from a text such as "#8CCF5E".</summary>
    public static Color Parse(string text) =>
        Hex(int.Parse(text.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A).Clamp();
}
