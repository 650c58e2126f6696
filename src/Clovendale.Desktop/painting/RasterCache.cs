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

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<Key, Task<SKImage>> drawnAside = [];
    private readonly List<Key> ready = [];
    private long bytes;
    private long frame;

    /// <summary>
    /// Whether a new image may be drawn on other threads and shown in a later frame. A dialog that is fading in then
    /// gets its pictures a frame or two into the fade, instead of holding up its first frame: the large frame of a
    /// dialog alone takes about as long to draw as the farm.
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
        Find(new Key(sprite, size, density)) ?? Make(sprite, size, density);

    /// <inheritdoc cref="Get(Sprite, Vector2, float)"/>
    public SKImage? Get(TextBlock text, float bleed, float density) =>
        Find(new Key(text.Request, text.Extent, density))
        ?? Make(new Key(text.Request, text.Extent, density), bleed, text.Draw);

    /// <summary>
    /// Ends a frame: keeps the images that were drawn aside, even those no longer wanted, and drops the longest unused
    /// half of all images when they take too much room.
    /// </summary>
    public void EndFrame()
    {
        foreach (var (key, drawing) in drawnAside)
        {
            if (drawing.IsCompleted)
                ready.Add(key);
        }
        foreach (var key in ready)
            Keep(key, Adopt(key, drawnAside[key]));
        ready.Clear();
        frame++;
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
        foreach (var (key, drawing) in drawnAside.ToList())
            Keep(key, Adopt(key, drawing));
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
    }

    private SKImage? Find(Key key)
    {
        var entry = entries.GetValueOrDefault(key);
        entry?.LastUsed = frame;
        return entry?.Image;
    }

    private SKImage? Make(Sprite sprite, Vector2 size, float density) =>
        Make(new Key(sprite, size, density), sprite.Bleed, sketch => sprite.Draw(sketch, size));

    private SKImage? Make(Key key, float bleed, Action<Sketch> draw)
    {
        if (drawnAside.TryGetValue(key, out var drawing))
            return MayWait && !drawing.IsCompleted ? null : Keep(key, Adopt(key, drawing));
        if (!MayWait)
            return Keep(key, Render(key.Size, bleed, key.Density, draw));

        // All of a dialog's pictures are asked for in its first frame, and the pool draws them on idle cores at once.
        drawnAside[key] = Task.Run(() => Render(key.Size, bleed, key.Density, draw));
        return null;
    }

    /// <summary>Waits for an image drawn aside, if it is not ready yet.</summary>
    private SKImage Adopt(Key key, Task<SKImage> drawing)
    {
        drawnAside.Remove(key);
        return drawing.GetAwaiter().GetResult();
    }

    private SKImage Keep(Key key, SKImage image)
    {
        entries[key] = new Entry(image) { LastUsed = frame };
        bytes += image.Info.BytesSize;
        return image;
    }

    private readonly record struct Key(object Source, Vector2 Size, float Density);

    private sealed record Entry(SKImage Image)
    {
        public long LastUsed { get; set; }
    }
}
