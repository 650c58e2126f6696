using SkiaSharp;

namespace Clovendale.Engine;

/// <summary>A flat colour, or a gradient from the top of a shape to its bottom.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public static implicit operator Brush(Color color) => new(color, color);

    /// <summary>The colour, lit a little from above.</summary>
    public static Brush Lit(Color color) => new(color.Lighter(0.25f), color.Darker(0.06f));
}

/// <summary>The pen that sprites are drawn with. The origin is the top left and Y runs down.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    private const float UsualOutline = 3.5f;

    /// <summary>The canvas itself, for what the pen cannot do.</summary>
    public SKCanvas Canvas => canvas;

    /// <summary>Fills a shape given as SVG path data, such as "M10 90 L50 10 L90 90Z".</summary>
    public void Shape(string path, Brush fill, Color? outline = null, float width = UsualOutline) =>
        Paint(Parse(path), fill, outline, width);

    /// <summary>Draws along SVG path data with a round pen.</summary>
    public void Line(string path, Color color, float width = UsualOutline) =>
        Paint(Parse(path), Color.Clear, color, width);

    public void Circle(float x, float y, float radius, Brush fill, Color? outline = null, float width = UsualOutline) =>
        Oval(x, y, radius, radius, fill, outline, width);

    public void Oval(
        float x, float y, float radiusX, float radiusY, Brush fill, Color? outline = null, float width = UsualOutline)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), SKPathDirection.Clockwise);
        Paint(path.Detach(), fill, outline, width);
    }

    public void Box(
        float x, float y, float w, float h, float corner, Brush fill, Color? outline = null,
        float width = UsualOutline)
    {
        using var path = new SKPathBuilder();
        corner = MathF.Min(corner, MathF.Min(w, h) / 2);
        path.AddRoundRect(SKRect.Create(x, y, w, h), corner, corner, SKPathDirection.Clockwise);
        Paint(path.Detach(), fill, outline, width);
    }

    public void Polygon(IEnumerable<Vector2> corners, Brush fill, Color? outline = null, float width = UsualOutline)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        Paint(path.Detach(), fill, outline, width);
    }

    public void Star(float x, float y, float radius, Brush fill, Color? outline = null, int points = 5, float waist = 0.5f) =>
        Polygon(
            Enumerable.Range(0, 2 * points).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                return new Vector2(x, y) + (new Vector2(sin, -cos) * radius * (i % 2 == 0 ? 1 : waist));
            }),
            fill,
            outline);

    /// <summary>The blurred shadow of a rounded box.</summary>
    public void Shadow(float x, float y, float w, float h, float corner, float blur, Color color)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = color.ToSkia(), MaskFilter = filter, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(x, y, w, h), corner, corner, paint);
    }

    /// <summary>A disc that fades from its middle to nothing.</summary>
    public void Glow(float x, float y, float radius, Color color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color.ToSkia(), color.WithAlpha(0).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>One line of text with its middle at a point.</summary>
    public void Text(string text, float x, float y, TextStyle style)
    {
        using var font = Fonts.At(style.Heavy, style.Size);
        using var glyphs = font.Outline(
            text, new SKPoint(x - (font.Measure(text) / 2), y + (style.Size * Fonts.HalfCapHeight)));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } outline)
        {
            (paint.Color, paint.Style) = (outline.ToSkia(), SKPaintStyle.Stroke);
            paint.StrokeWidth = 2 * style.OutlineWidth;
            canvas.DrawPath(glyphs, paint);
            using (Moved(0, style.OutlineWidth / 2))
                canvas.DrawPath(glyphs, paint);
        }
        (paint.Color, paint.Style) = (style.Color.ToSkia(), SKPaintStyle.Fill);
        canvas.DrawPath(glyphs, paint);
    }

    /// <summary>Draws another sprite in a box.</summary>
    public void Stamp(Sprite sprite, float x, float y, float w, float h)
    {
        using (Moved(x, y))
            sprite.Draw(this, new Vector2(w, h));
    }

    /// <summary>Moves the origin, then turns clockwise and scales about it, until the result is disposed.</summary>
    public IDisposable Moved(float x, float y, float degrees = 0, float scale = 1, bool mirrored = false)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Draws something with the origin on an upright line, and then its mirror image about that line.</summary>
    public void Pair(float x, Action draw)
    {
        foreach (var mirrored in (bool[])[false, true])
        {
            using (Moved(x, 0, mirrored: mirrored))
                draw();
        }
    }

    /// <summary>Keeps drawing inside a shape until the result is disposed.</summary>
    public IDisposable Inside(string path)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var shape = Parse(path);
        canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"'{path}' is no path.", nameof(path));

    private void Paint(SKPath path, Brush fill, Color? outline, float width)
    {
        using (path)
        {
            var box = path.TightBounds;
            using var shader = fill.Top == fill.Bottom ? null : SKShader.CreateLinearGradient(
                new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                [fill.Top.ToSkia(), fill.Bottom.ToSkia()], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            paint.Color = shader is null ? fill.Top.ToSkia() : SKColors.White;
            canvas.DrawPath(path, paint);
            if (outline is not { } edge)
                return;
            (paint.Shader, paint.Color, paint.Style) = (null, edge.ToSkia(), SKPaintStyle.Stroke);
            (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (width, SKStrokeJoin.Round, SKStrokeCap.Round);
            canvas.DrawPath(path, paint);
        }
    }
}
