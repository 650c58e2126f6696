using System.Collections.Concurrent;

namespace Clovendale.Content;

/// <summary>The backgrounds of the widget kit, each drawn to the size of its widget.</summary>
public static class Panels
{
    /// <summary>The height of the lip under a button or a card.</summary>
    public const float Lip = 9;

    private const float Edge = 3;
    private static readonly ConcurrentDictionary<(string Kind, Hue Hue), Sprite> ByHue = new();

    public static Sprite Frame { get; } = Sprite.Panel(
        (s, size) =>
        {
            s.Shadow(0, 16, size.X, size.Y, 48, 14, Theme.Shadow);
            s.Box(0, 0, size.X, size.Y, 48, Theme.FrameEdge);
            s.Box(6, 6, size.X - 12, size.Y - 22, 42, new Brush(Theme.Frame, Color.Hex(0xCE8C43)));
        },
        bleed: 48);

    /// <summary>The cream page inside a frame.</summary>
    public static Sprite Page { get; } = Flat(Theme.Cream, 28);

    /// <summary>The page under a list, with faint hills and a fence for where the list runs short.</summary>
    public static Sprite ListPage { get; } = Sprite.Panel((s, size) =>
    {
        var (w, h) = (size.X, size.Y);
        var (far, near) = (Color.Hex(0xF0D8A8), Color.Hex(0xEACE97));
        var foot = $"V{h - 28} Q{w} {h} {w - 28} {h} H28 Q0 {h} 0 {h - 28}Z";
        s.Box(0, 0, w, h, 28, Theme.Cream);
        s.Shape($"M0 {h - 170} Q{w * 0.22f} {h - 290} {w * 0.5f} {h - 190} T{w} {h - 210} {foot}", far);
        foreach (var (x, y, crown) in (ReadOnlySpan<(float, float, float)>)[(0.13f, 262, 40), (0.21f, 262, 28), (0.9f, 222, 34)])
        {
            s.Circle(w * x, h - y, crown, far);
            s.Box((w * x) - 6, h - y, 12, 80, 0, far);
        }
        for (var x = 24; x < w - 24; x += 56)
            s.Box(x, h - 132, 16, 80, 8, near);
        s.Box(0, h - 114, w, 12, 0, near);
        s.Shape($"M0 {h - 70} Q{w / 2} {h - 104} {w} {h - 70} {foot}", near);
    });

    /// <summary>A hollow in the page that sets something apart.</summary>
    public static Sprite Well { get; } = Flat(Color.Hex(0xEBCF9A), 24);

    public static Sprite Card { get; } = Sprite.Panel((s, size) =>
    {
        s.Box(0, 6, size.X, size.Y - 6, 28, Theme.PaperLip);
        s.Box(0, 0, size.X, size.Y - 6, 28, Theme.Paper);
    });

    /// <summary>Paper in a tan frame, which can stand over the world: HUD buttons, speech and hints.</summary>
    public static Sprite Plaque { get; } = Sprite.Panel(
        (s, size) =>
        {
            s.Shadow(0, 8, size.X, size.Y, 32, 6, Theme.Shadow);
            s.Box(0, 0, size.X, size.Y, 32, Theme.Tan);
            s.Box(4, 4, size.X - 8, size.Y - 8 - Lip, 28, new Brush(Theme.Paper, Color.Hex(0xFDEBC4)));
        },
        bleed: 24);

    /// <summary>The patch of sky behind the icon of a row.</summary>
    public static Sprite Sky { get; } = Flat(new Brush(Color.Hex(0xCBECFF), Color.Hex(0x9DD6F7)), 22);

    /// <summary>The dark groove of a bar.</summary>
    public static Sprite Groove { get; } = Flat(Theme.Track, 999);

    /// <summary>A groove with a pale rim, for balances and bars over the world.</summary>
    public static Sprite Pill { get; } = Sprite.Panel(
        (s, size) =>
        {
            s.Shadow(0, 5, size.X, size.Y, size.Y / 2, 5, Theme.Shadow);
            s.Box(0, 0, size.X, size.Y, 999, Color.Hex(0xFFF6DF));
            s.Box(5, 5, size.X - 10, size.Y - 10, 999, Theme.Track);
        },
        bleed: 18);

    public static Sprite OpenTab { get; } = Sprite.Panel((s, size) => s.Box(0, 0, size.X, size.Y + 60, 22, Theme.Cream));

    public static Sprite ClosedTab { get; } = Sprite.Panel(
        (s, size) => s.Box(0, 12, size.X, size.Y - 12, 20, Color.Hex(0xAB6C30)));

    public static Sprite Flat(Brush fill, float corner) => Sprite.Panel((s, size) => s.Box(0, 0, size.X, size.Y, corner, fill));

    /// <summary>The glossy face of a button or a ribbon, on its lip.</summary>
    public static Sprite Lipped(Hue hue) => ByHue.GetOrAdd((nameof(Lipped), hue), static key => Glossy(key.Hue, 28));

    public static Sprite Round(Hue hue) => ByHue.GetOrAdd((nameof(Round), hue), static key => Glossy(key.Hue, 999));

    /// <summary>What a bar fills with.</summary>
    public static Sprite BarFill(Hue hue) => ByHue.GetOrAdd((nameof(BarFill), hue), static key => Flat(key.Hue.Face, 999));

    private static Sprite Glossy(Hue hue, float corner) => Sprite.Panel(
        (s, size) =>
        {
            var radius = MathF.Min(corner, MathF.Min(size.X, size.Y) / 2);
            var face = size.Y - MathF.Min(Lip, size.Y * 0.08f) - Edge;
            var inset = 8 + (radius * (corner > 100 ? 0.25f : 0.12f));
            s.Shadow(0, 6, size.X, size.Y, radius, 5, Theme.Shadow);
            s.Box(0, 0, size.X, size.Y, radius, hue.Lip);
            s.Box(Edge, Edge, size.X - (2 * Edge), face - Edge, radius - Edge, hue.Face);
            s.Box(inset, 8, size.X - (2 * inset), face * 0.32f, radius, Color.White.WithAlpha(0.27f));
        },
        bleed: 20);
}
