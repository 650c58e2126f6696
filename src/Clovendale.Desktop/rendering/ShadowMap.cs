using Silk.NET.OpenGL;

namespace Clovendale.Desktop;

/// <summary>The scene's depth as the sun sees it, fitted each frame to the ground in view.</summary>
internal sealed class ShadowMap
{
    /// <summary>The height up to which things receive shadows at the edge of the view.</summary>
    private const float TallestReceiver = 8;

    private const float DepthRange = 300;

    /// <summary>Keeps a view that reaches for the horizon from spreading the map too thin.</summary>
    private const float FarthestPerspective = 110;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint texture;

    public unsafe ShadowMap(GL gl)
    {
        this.gl = gl;
        Resolution = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal) ? 1024u : 2048u;
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, Resolution, Resolution, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    /// <summary>The length of a side in texels; halved where the processor has to do the drawing.</summary>
    public uint Resolution { get; }

    public Matrix4x4 ViewProjection { get; private set; }

    public float TexelInWorld { get; private set; }

    public void Begin(Camera camera, Atmosphere air)
    {
        Fit(camera, air);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
    }

    public void End()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ActiveTexture(TextureUnit.Texture0 + Shaders.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private void Fit(Camera camera, Atmosphere air)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -air.Sun, camera.Forward.WithY(0.01f));
        var reach = MathF.Min(air.ShadowDistance, camera.Orthographic ? camera.Far : FarthestPerspective);
        var bounds = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var ray = camera.ScreenToRay(Screen.Size * new Vector2(i & 1, i >> 1 & 1));
            var distance = ray.Direction.Y < 0 ? ((i >> 2) * TallestReceiver - ray.Origin.Y) / ray.Direction.Y : reach;
            bounds = bounds.Including(Vector3.Transform(ray.At(Math.Clamp(distance, 0, reach)), view));
        }

        // Sizes come in steps and the middle sits on a whole texel, so that shadows hold still under a moving camera.
        var size = (Vector2.Round(bounds.Size.XY() / 4) + Vector2.One) * 4;
        var texel = size / Resolution;
        var center = Vector2.Round(bounds.Center.XY() / texel) * texel;
        TexelInWorld = MathF.Max(texel.X, texel.Y);
        ViewProjection = view
            * Matrix4x4.CreateTranslation(-center.WithZ(bounds.Center.Z))
            * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -DepthRange / 2, DepthRange / 2);
    }
}
