using System.Diagnostics;
using SkiaSharp;

namespace Clovendale.Desktop;

/// <summary>
/// Sprites and texts as ready pixels. Paths are slow to draw on the graphics card and images are quick, so each is
/// drawn once on the processor at the size that it is shown.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 20 << 20;
    private const float LongestSide = 4096;
    private static readonly TimeSpan SharePerFrame = TimeSpan.FromMilliseconds(6);
    private readonly Dictionary<(object Source, Vector2 Size, float Density), Entry> entries = [];
    private long bytes;
    private long frame;
    private TimeSpan spentThisFrame;

    /// <summary>
    /// Whether a new image may be put off to a later frame once this one has drawn its share. A dialog that is fading
    /// in then gathers its pictures over the fade, instead of holding up its first frame.
    /// </summary>
    public bool MayWait { get; set; }

    /// <summary>How many times the usual room images need in a window whose shorter side is over 1080 pixels.</summary>
    public static float RoomFactor => MathF.Max(1, Screen.Scale * Screen.Scale);

    /// <summary>Draws a box of a size in units, with room to bleed around it, at a density in pixels to the unit.</summary>
    public static SKImage Render(Vector2 size, float bleed, float density, Action<Sketch> draw)
    {
        var outer = size + new Vector2(2 * bleed);
        var pixels = Vector2.Clamp(Vector2.Round(outer * density), Vector2.One, new Vector2(LongestSide));
        using var surface = SKSurface.Create(
            new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / outer.X, pixels.Y / outer.Y);
        surface.Canvas.Translate(bleed, bleed);
        draw(new Sketch(surface.Canvas));
        return surface.Snapshot();
    }

    /// <summary>The image, or null while it is put off.</summary>
    public SKImage? Get(Sprite sprite, Vector2 size, float density) =>
        Find((sprite, size, density)) ?? Make(sprite, size, density);

    /// <inheritdoc cref="Get(Sprite, Vector2, float)"/>
    public SKImage? Get(TextBlock text, float bleed, float density) =>
        Find((text.Request, text.Extent, density)) ?? Make((text.Request, text.Extent, density), bleed, text.Draw);

    /// <summary>Ends a frame, dropping the longest unused half of the images when they take too much room.</summary>
    public void EndFrame()
    {
        frame++;
        spentThisFrame = TimeSpan.Zero;
        var budget = BudgetBytes * RoomFactor;
        if (bytes <= budget)
            return;
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= budget / 2 || entry.LastUsed >= frame - 1)
                break;
            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
    }

    private SKImage? Find((object, Vector2, float) key)
    {
        var entry = entries.GetValueOrDefault(key);
        entry?.LastUsed = frame;
        return entry?.Image;
    }

    private SKImage? Make(Sprite sprite, Vector2 size, float density) =>
        Make((sprite, size, density), sprite.Bleed, sketch => sprite.Draw(sketch, size));

    private SKImage? Make((object Source, Vector2 Size, float Density) key, float bleed, Action<Sketch> draw)
    {
        if (MayWait && spentThisFrame > SharePerFrame)
            return null;
        var start = Stopwatch.GetTimestamp();
        var image = Render(key.Size, bleed, key.Density, draw);
        spentThisFrame += Stopwatch.GetElapsedTime(start);
        entries[key] = new Entry(image) { LastUsed = frame };
        bytes += image.Info.BytesSize;
        return image;
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUsed { get; set; }
    }
}
