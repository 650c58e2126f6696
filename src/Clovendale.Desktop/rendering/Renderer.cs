using Silk.NET.OpenGL;
using SkiaSharp;

namespace Clovendale.Desktop;

/// <summary>Draws a scene: the world into a picture that can be kept, and the interface over a copy of it.</summary>
public sealed class Renderer(GL gl) : IDisposable
{
    private const int Samples = 4;
    private readonly WorldPass world = new(gl);
    private readonly InterfacePainter painter = new();
    private RenderTarget? multisampled;
    private RenderTarget? picture;
    private (Scene? Scene, long Version, float ShadowDistance) pictured;

    /// <summary>The next step of the interface's rehearsal; the first picture is shown before it begins.</summary>
    private int rehearsal = -1;

    /// <summary>The draw calls of the last picture of the world, its shadows included.</summary>
    public int DrawCalls => world.DrawCalls;

    /// <summary>The triangles of the models in the last picture of the world.</summary>
    public int Triangles => world.Triangles;

    /// <summary>Draws into a framebuffer of the game's size; 0 is the window.</summary>
    public void Draw(Scene scene, uint framebuffer = 0)
    {
        FitTargets();
        var wanted = (scene, scene.PictureVersion, scene.Atmosphere.ShadowDistance);
        var fresh = scene.Camera is not null || pictured != wanted;
        if (fresh)
            world.Draw(scene, scene.LastCamera, multisampled!);

        // The interface is recorded while the driver's cores are still drawing the world, and painted over it after.
        using var labels = fresh ? painter.RecordWorld(scene) : null;
        using var screen = painter.RecordScreen(scene, inAHurry: framebuffer == 0);
        if (fresh)
        {
            multisampled!.CopyTo(picture!.Framebuffer);
            if (labels is not null)
                painter.Paint(labels, picture.Framebuffer);
            pictured = wanted;
        }

        // A step a frame where the picture is about to cover it, after the first picture so as not to put that off.
        if (framebuffer == 0 && rehearsal < InterfacePainter.RehearsalSteps && rehearsal++ >= 0)
            painter.Rehearse(framebuffer, rehearsal - 1);
        picture!.CopyTo(framebuffer);
        painter.Paint(screen, framebuffer);
        painter.EndFrame();
    }

    /// <summary>Clears and shows a picture with nothing in it: the floor under the time of any frame.</summary>
    public void DrawNothing()
    {
        FitTargets();
        multisampled!.Clear(Color.Black);
        multisampled.CopyTo(picture!.Framebuffer);
        picture.CopyTo(0);
        pictured = default;
    }

    /// <summary>Draws a scene and returns the picture as a PNG file.</summary>
    public unsafe byte[] Photograph(Scene scene)
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        using var target = new RenderTarget(gl, width, height, samples: 0);
        Draw(scene, target.Framebuffer);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        for (var row = 0; row < height; row++)
            gl.ReadPixels(
                0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public void Dispose() => painter.Dispose();

    private void FitTargets()
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        if (picture?.Width == width && picture.Height == height)
            return;
        multisampled?.Dispose();
        picture?.Dispose();
        multisampled = new RenderTarget(gl, width, height, Samples);
        picture = new RenderTarget(gl, width, height, samples: 0);
        pictured = default;
    }
}
