namespace Clovendale.Content;

/// <summary>The strokes that the animal farm is drawn with: lit colours inside a brown line.</summary>
internal static class Storybook
{
    public const float Pen = 3;

    public static readonly Color Ink = Color.Hex(0x5B3A29);
    public static readonly Color Shade = new(0.12f, 0.2f, 0.25f, 0.2f);

    public static void Cut(this Sketch s, string path, Color color) => s.Shape(path, Brush.Lit(color), Ink, Pen);

    public static void Round(this Sketch s, float x, float y, float radiusX, float radiusY, Color color) =>
        s.Oval(x, y, radiusX, radiusY, Brush.Lit(color), Ink, Pen);

    public static void Slab(this Sketch s, float x, float y, float w, float h, Color color, float corner = 4) =>
        s.Box(x, y, w, h, corner, Brush.Lit(color), Ink, Pen);

    /// <summary>A thick line with an outline: a leg, a horn, a handle.</summary>
    public static void Limb(this Sketch s, string path, Color color, float width)
    {
        s.Line(path, Ink, width + (2 * Pen));
        s.Line(path, color, width);
    }

    /// <summary>Discs that melt into one outline: a fleece, a tree's crown, a bush.</summary>
    public static void Puff(this Sketch s, Color color, params (float X, float Y, float Radius)[] discs)
    {
        foreach (var (x, y, radius) in discs)
            s.Circle(x, y, radius + Pen, Ink);
        foreach (var (x, y, radius) in discs)
            s.Circle(x, y, radius, color.Darker(0.1f));
        foreach (var (x, y, radius) in discs)
            s.Circle(x - (radius * 0.06f), y - (radius * 0.14f), radius * 0.85f, color);
    }

    public static void Dots(this Sketch s, Color color, float radius, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
            s.Circle(x, y, radius, color);
    }

    public static void Eye(this Sketch s, float x, float y)
    {
        s.Oval(x, y, 4, 5, Paints.Eye);
        s.Circle(x + 1.2f, y - 1.8f, 1.6f, Color.White);
    }
}
