using SkiaSharp;

namespace Clovendale.Engine;

/// <summary>A flat picture, kept as the recipe that draws it so that it is sharp at any size.</summary>
public sealed class Sprite
{
    private readonly Action<Sketch, Vector2> draw;

    private Sprite(Vector2? size, float bleed, Action<Sketch, Vector2> draw) =>
        (Size, Bleed, this.draw) = (size, bleed, draw);

    /// <summary>The box it is drawn in, whose shape it keeps; null for a panel, which takes any shape.</summary>
    public Vector2? Size { get; }

    /// <summary>How far a panel's shadow may reach beyond its box, in interface units.</summary>
    public float Bleed { get; }

    /// <summary>A drawing in a box of 100 by 100.</summary>
    public static Sprite Icon(Action<Sketch> draw) => Drawing(100, 100, draw);

    public static Sprite Drawing(float width, float height, Action<Sketch> draw) =>
        new(new Vector2(width, height), 0, (sketch, _) => draw(sketch));

    /// <summary>A background drawn to the size of its widget, which it is given in interface units.</summary>
    public static Sprite Panel(Action<Sketch, Vector2> draw, float bleed = 0) => new(size: null, bleed, draw);

    /// <summary>An outlined picture of a mesh, turned by a yaw and seen from above by a pitch.</summary>
    public static Sprite Of(Mesh mesh, float yaw = 145, float pitch = 22, Color? tint = null) =>
        Of(() => new Model(mesh) { Tint = tint ?? Color.White }, yaw, pitch);

    /// <summary>An outlined picture of all the models in a node, which is built when first drawn.</summary>
    public static Sprite Of(Func<Node> subject, float yaw = 145, float pitch = 22) =>
        Icon(sketch => ModelPortrait.Draw(sketch, new SKRect(0, 0, 100, 100), subject(), yaw, pitch, frame: null));

    /// <summary>Decodes an image file; null when it is none, or has more pixels than allowed along a side.</summary>
    public static Sprite? Decode(byte[] file, int longestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        var image = SKImage.FromBitmap(bitmap);
        return Drawing(image.Width, image.Height, sketch =>
            sketch.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>The size at which it appears in a box: all of it for a panel, the largest fit otherwise.</summary>
    public Vector2 FitInto(Vector2 box) => Size is { } own ? own * MathF.Min(box.X / own.X, box.Y / own.Y) : box;

    /// <summary>Draws it in the middle of a box whose top left is the sketch's origin.</summary>
    public void Draw(Sketch sketch, Vector2 box)
    {
        var shown = FitInto(box);
        var corner = (box - shown) / 2;
        using (sketch.Moved(corner.X, corner.Y, scale: Size is { } own ? shown.X / own.X : 1))
            draw(sketch, box);
    }
}
