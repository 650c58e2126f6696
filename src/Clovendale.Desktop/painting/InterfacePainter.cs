using SkiaSharp;

namespace Clovendale.Desktop;

/// <summary>Paints the canvases of a scene into a framebuffer.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const long TextureBudgetBytes = 32 << 20;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly RasterCache cache = new();
    private readonly WidgetPainter widgets;
    private readonly List<(WorldCanvas Canvas, float Depth)> inWorld = [];
    private readonly SKPictureRecorder recorder = new();

    public InterfacePainter()
    {
        // Under X11 the loader answers for EGL functions too, and Skia crashes on them.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindFunction(name));
        context = GRContext.CreateGl(functions)
            ?? throw new StartupException("Clovendale cannot paint its interface with this graphics driver.");
        widgets = new WidgetPainter(cache);
    }

    /// <summary>Records the labels of the world, as the camera saw it last; null where none is in sight.</summary>
    public SKPicture? RecordWorld(Scene scene)
    {
        if (scene.LastCamera is not { } camera)
            return null;
        inWorld.Clear();
        var surroundings = Rect.Around(Screen.Size / 2, Screen.Size * 2);
        foreach (var canvas in scene.Interface.WorldCanvases)
        {
            var seen = camera.WorldToScreen(canvas.Position);
            var isLarge = canvas.Size != Vector2.Zero && canvas.ScreenRect.Overlaps(surroundings);
            if (seen.Z > camera.Near && seen.Z < camera.Far && (isLarge || surroundings.Contains(seen.XY())))
                inWorld.Add((canvas, seen.Z));
        }
        return inWorld.Count > 0
            ? Record(inWorld.OrderBy(c => c.Canvas.Order).ThenByDescending(c => c.Depth).Select(c => c.Canvas))
            : null;
    }

    /// <summary>Records the canvases of the screen; in a hurry, pictures that are slow to make may wait for later frames.</summary>
    public SKPicture RecordScreen(Scene scene, bool inAHurry)
    {
        widgets.InAHurry = inAHurry;
        var recorded = Record(scene.Interface.Canvases);
        widgets.InAHurry = false;
        return recorded;
    }

    /// <summary>Paints what was recorded into a framebuffer.</summary>
    public void Paint(SKPicture recorded, uint framebuffer)
    {
        context.ResetContext();
        context.SetResourceCacheLimit((long)(TextureBudgetBytes * RasterCache.RoomFactor));
        using var target = new GRBackendRenderTarget(
            (int)Screen.Size.X, (int)Screen.Size.Y, 0, 0, new GRGlFramebufferInfo(framebuffer, Rgba8));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surface.Canvas.DrawPicture(recorded);
        context.Flush();
    }

    /// <summary>Ends the interface's frame, once the screen is painted.</summary>
    public void EndFrame() => cache.EndFrame();

    /// <summary>The steps of <see cref="Rehearse"/>, each a share of its work that fits in a frame.</summary>
    public static int RehearsalSteps => 2 * WidgetPainter.RehearsalShapes.Count * WidgetPainter.RehearsalShares;

    /// <summary>
    /// Rehearses a share of the ways of painting, by turns into a framebuffer whose picture is about to be covered and
    /// into a small one stored like the picture of the world, as the driver builds code for each store apart.
    /// </summary>
    public void Rehearse(uint framebuffer, int step)
    {
        context.ResetContext();
        var shapes = WidgetPainter.RehearsalShapes.Count;
        var (shape, share) = (step / 2 % shapes, step / 2 / shapes);
        if (step % 2 == 0)
        {
            using var target = new GRBackendRenderTarget(
                (int)Screen.Size.X, (int)Screen.Size.Y, 0, 0, new GRGlFramebufferInfo(framebuffer, Rgba8));
            using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            widgets.Rehearse(surface.Canvas, shape, share);
        }
        else
        {
            using var small = SKSurface.Create(context, budgeted: false, new SKImageInfo(32, 32, SKColorType.Rgba8888));
            widgets.Rehearse(small.Canvas, shape, share);
        }
        context.Flush();
    }

    public void Dispose()
    {
        widgets.Dispose();
        recorder.Dispose();
        cache.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>
    /// Records canvases on the processor alone, so that it can be done while the driver is still drawing the world,
    /// before anything is painted over it.
    /// </summary>
    private SKPicture Record(IEnumerable<Canvas> canvases)
    {
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var shown in canvases)
            widgets.Paint(canvas, shown);
        return recorder.EndRecording();
    }
}
