using SkiaSharp;

namespace Clovendale.Desktop;

/// <summary>Walks a canvas and paints its widgets as cached images.</summary>
internal sealed class WidgetPainter(RasterCache cache) : IDisposable
{
    private const float TextBleed = 6;
    private const float PressDepth = 5;
    private const float HoverBrightness = 1.09f;
    private const float PressBrightness = 0.93f;

    /// <summary>Particles are scaled from one image of this size, in units.</summary>
    private const float ParticleSize = 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private readonly SKPaint paint = new();
    private readonly Dictionary<Vector3, SKColorFilter> filters = [];
    private SKCanvas target = null!;
    private Matrix4x4 toScreen;
    private bool isInWorld;

    /// <summary>Whether a smooth fade matters more than a complete picture, as it does in a window.</summary>
    public bool InAHurry { get; set; }

    public void Paint(SKCanvas skia, Canvas canvas)
    {
        canvas.LayOut();
        (target, toScreen, isInWorld) = (skia, canvas.WorldToScreen, canvas is WorldCanvas);
        var opacity = canvas is WorldCanvas world ? world.Clearance : 1;
        Paint(canvas, new Inherited(opacity, Brightness: 1, Sink: 0, Screen.Scale));
    }

    /// <summary>
    /// Draws a share of the ways in which widgets are drawn, once each: pictures sharp and smoothed, tinted or not,
    /// see-through or not, and turned; plain boxes; clips by boxes and by slices. Where the processor draws, the driver
    /// builds code for each new way on its first use, at up to a twentieth of a second each, and the first frame of a
    /// dialog can meet several. Done as the game starts, it spares that frame. The driver also builds apart for images
    /// whose sides are powers of two or not, so the image comes in each of those shapes. A share is a frame's work.
    /// </summary>
    public void Rehearse(SKCanvas skia, int shape, int share)
    {
        (target, isInWorld) = (skia, false);
        var side = RehearsalShapes[shape];
        using var image = RasterCache.Render(side, 0, 1, sketch => sketch.Box(0, 0, side.X, side.Y, 2, Color.White));
        var place = Box(side / 2 * new Vector2(1, -1), side);
        var (tint, opacity) = (share % 2 == 0 ? Color.White : Color.Hex(0x8FC4F0), share < 2 ? 1 : 0.5f);
        SetPaint(tint, new Inherited(opacity, Brightness: 1, Sink: 0, Density: 1));
        if (share < RehearsalShares - 1)
        {
            target.SetMatrix(SKMatrix.CreateTranslation(1, 1));
            DrawImage(image, place);
            target.SetMatrix(SKMatrix.CreateScale(1.5f, 1.5f));
            DrawImage(image, place);
            target.DrawRect(place, paint);
        }
        else
        {
            target.SetMatrix(SKMatrix.CreateRotationDegrees(20));
            DrawImage(image, place);
            target.SetMatrix(SKMatrix.CreateScale(1.5f, 1.5f));
            target.Save();
            target.ClipRect(SKRect.Create(2, 2, 4, 4));
            DrawImage(image, place);
            target.Restore();
            target.Save();
            ClipToSlice(6, 0.3f);
            DrawImage(image, place);
            target.Restore();
        }
        target.ResetMatrix();
    }

    /// <summary>How many shares <see cref="Rehearse"/> comes in: four of tint and opacity, and one of turns and clips.</summary>
    public const int RehearsalShares = 5;

    /// <summary>Sides of the rehearsal's images, in pixels: each a power of two, or not.</summary>
    public static IReadOnlyList<Vector2> RehearsalShapes { get; } = [new(8, 8), new(8, 7), new(7, 8), new(7, 7)];

    public void Dispose()
    {
        paint.Dispose();
        foreach (var filter in filters.Values)
            filter.Dispose();
    }

    private static SKRect Box(Vector2 center, Vector2 size) =>
        SKRect.Create(center.X - (size.X / 2), -center.Y - (size.Y / 2), size.X, size.Y);

    private void Paint(Widget widget, Inherited state)
    {
        state = state with { Opacity = state.Opacity * widget.Opacity, Density = state.Density * widget.LayoutScale };
        if (state.Opacity <= 0.004f)
            return;
        if (widget is Button { ShowsFeedback: true, Interactable: true, IsHovered: true } button)
        {
            state = button.IsPressed
                ? state with { Brightness = PressBrightness, Sink = PressDepth * Screen.Scale }
                : state with { Brightness = HoverBrightness };
        }

        if (widget is Picture or Label or ModelView)
            PaintOwn(widget, state);
        if (widget.Clips)
        {
            target.Save();
            Place(widget.WorldMatrix, state);
            target.ClipRect(Box(default, widget.ActualSize));
        }
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { Active: true } child and not Canvas)
                Paint(child, state);
            else if (widget.Children[i] is ParticleEmitter { Active: true, Sprite: { } sprite } emitter)
                PaintParticles(emitter, sprite, state);
        }
        if (widget.Clips)
            target.Restore();
    }

    private void PaintOwn(Widget widget, Inherited state)
    {
        var scale = Place(widget.WorldMatrix, state);
        var size = widget.ActualSize;
        if (scale < 1e-3f || size.X <= 0 || size.Y <= 0 || target.QuickReject(Box(default, size + new Vector2(60))))
            return;
        var density = DensityFor(scale, state.Density);
        cache.MayWait = InAHurry && state.Opacity < 1;
        switch (widget)
        {
            case Picture { Visible: true, Fill: > 0 } picture:
                PaintPicture(picture, size, density, state);
                break;
            case Label { Text.Length: > 0, Block: var text }:
                SetPaint(Color.White, state);
                var bleed = MathF.Ceiling(TextBleed + text.Request.Style.OutlineWidth);
                DrawImage(cache.Get(text, bleed, density), Box(text.Center, text.Extent + new Vector2(2 * bleed)));
                break;
            case ModelView view:
                SetPaint(Color.White, state);
                PaintModels(view, size, density);
                break;
        }
    }

    private void PaintPicture(Picture picture, Vector2 box, float density, Inherited state)
    {
        var sprite = picture.Sprite;
        if (sprite is null && picture.Color.Rgb == Vector3.One)
            return;
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite?.FitInto(box) ?? box));
        var whole = Box(default, size + new Vector2(2 * (sprite?.Bleed ?? 0)));
        var image = sprite is null ? null : cache.Get(sprite, size, density);
        SetPaint(picture.Color, state);
        if (picture.Fill >= 1)
        {
            Draw(whole);
        }
        else if (picture.FillMode == FillMode.Bar)
        {
            // The left half of the picture stays put, and its right end slides in to cap the bar.
            var end = whole.Left + (whole.Width * picture.Fill);
            var seam = end - MathF.Min(whole.Height / 2, (end - whole.Left) / 2);
            DrawClipped(whole with { Right = seam }, whole);
            DrawClipped(whole with { Left = seam }, whole with { Left = end - whole.Width, Right = end });
        }
        else if (picture.FillMode == FillMode.Rising)
        {
            DrawClipped(whole with { Top = whole.Bottom - (whole.Height * picture.Fill) }, whole);
        }
        else
        {
            target.Save();
            ClipToSlice(size.Length(), picture.Fill);
            Draw(whole);
            target.Restore();
        }

        void Draw(SKRect place)
        {
            if (sprite is null)
                target.DrawRect(place, paint);
            else
                DrawImage(image, place);
        }

        void DrawClipped(SKRect clip, SKRect place)
        {
            target.Save();
            target.ClipRect(clip);
            Draw(place);
            target.Restore();
        }
    }

    private void ClipToSlice(float radius, float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-radius, -radius, radius, radius), -90, 360 * share, forceMoveTo: false);
        using var slice = builder.Detach();
        target.ClipPath(slice);
    }

    private void PaintModels(ModelView view, Vector2 size, float density)
    {
        using var image = RasterCache.Render(size, 0, density, sketch => ModelPortrait.Draw(
            sketch, SKRect.Create(size.X, size.Y), view.Subject, view.Yaw, view.Pitch, (view.Focus, view.ViewHeight)));
        DrawImage(image, Box(default, size));
    }

    private void PaintParticles(ParticleEmitter emitter, Sprite sprite, Inherited state)
    {
        var size = sprite.FitInto(new Vector2(ParticleSize));
        for (var i = 0; i < emitter.Count; i++)
        {
            if (!emitter.TryGetParticle(i, out var particle))
                continue;
            var matrix = Matrix4x4.CreateScale(particle.Size / ParticleSize)
                * Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angles.Z));
            matrix.Translation = particle.Position;
            Place(matrix * emitter.WorldMatrix, state);
            SetPaint(particle.Color, state);
            DrawImage(cache.Get(sprite, size, Screen.Scale), Box(default, size));
        }
    }

    /// <summary>Points Skia, whose Y runs down, at a widget. Returns its scale in pixels to the unit.</summary>
    private float Place(in Matrix4x4 world, Inherited state)
    {
        var m = world * toScreen;
        target.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M41, -m.M12, m.M22, Screen.Size.Y - m.M42 + state.Sink, 0, 0, 1));
        return MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
    }

    /// <summary>A widget that pops or pulses reuses one image; only a large change of scale makes another.</summary>
    private float DensityFor(float scale, float resting)
    {
        if (isInWorld)
            return MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(scale, 0.15f))) / 2);
        return resting * (scale / resting) switch { < 0.5f => 0.5f, < 1.35f => 1, < 2.5f => 2, _ => 3 };
    }

    private void DrawImage(SKImage? image, SKRect place)
    {
        if (image is null)
            return;

        // An image shown at its own size is laid on whole pixels, where it is perfectly sharp.
        var matrix = target.TotalMatrix;
        var shown = matrix.MapRect(place);
        var upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (!isInWorld && upright && MathF.Abs(shown.Width - image.Width) < 0.6f && MathF.Abs(shown.Height - image.Height) < 0.6f)
        {
            target.ResetMatrix();
            target.DrawImage(image, MathF.Round(shown.Left), MathF.Round(shown.Top), SKSamplingOptions.Default, paint);
            target.SetMatrix(matrix);
            return;
        }
        target.DrawImage(image, place, Smooth, paint);
    }

    private void SetPaint(Color color, Inherited state)
    {
        paint.Color = Color.White.WithAlpha(color.A * state.Opacity).ToSkia();
        var gain = Vector3.Round(color.Rgb * state.Brightness * 64) / 64;
        if (gain != Vector3.One && !filters.ContainsKey(gain))
            filters[gain] = SKColorFilter.CreateColorMatrix(
                [gain.X, 0, 0, 0, 0, 0, gain.Y, 0, 0, 0, 0, 0, gain.Z, 0, 0, 0, 0, 0, 1, 0]);
        paint.ColorFilter = filters.GetValueOrDefault(gain);
    }

    /// <summary>What a widget takes over from those around it.</summary>
    private readonly record struct Inherited(float Opacity, float Brightness, float Sink, float Density);
}
