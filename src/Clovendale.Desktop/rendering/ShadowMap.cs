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

    /// <summary>How much more ground than the view the map takes in, as a share of the view.</summary>
    private const float Margin = 0.3f;

    private const float SizeStep = 4;

    private readonly GL gl;

    /// <summary>Two maps in turn: while one is filled, the lit pass may read the other, filled a frame earlier.</summary>
    private readonly (uint Framebuffer, uint Texture)[] wholes;

    /// <summary>The shadows of what stands still, kept for as long as the map keeps its fit.</summary>
    private readonly (uint Framebuffer, uint Texture) kept;

    private readonly HashSet<Batch> keptBatches = [];
    private readonly ShaderProgram copier;

    /// <summary>Reads the kept map as plain depths, not as the comparisons that the lit pass makes with it.</summary>
    private readonly uint plainDepths;

    /// <summary>The copy's one triangle takes its corners from their numbers, so it reads no buffers.</summary>
    private readonly uint noBuffers;
    private Matrix4x4 keptView;
    private (Matrix4x4 View, Vector2 Center, Vector2 Size, float Depth) fitted;
    private int filling;
    private Matrix4x4? lastFilled;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        Resolution = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal) ? 1024u : 2048u;
        (wholes, kept) = ([CreateLayer(), CreateLayer()], CreateLayer());
        copier = new ShaderProgram(gl, ShaderFeatures.CopyDepth);
        (plainDepths, noBuffers) = (gl.GenSampler(), gl.GenVertexArray());
        gl.SamplerParameter(plainDepths, SamplerParameterI.CompareMode, (int)GLEnum.None);

        // A sampler's own filter would ask for smaller copies of the map, which it lacks, and read nothing.
        gl.SamplerParameter(plainDepths, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
    }

    /// <summary>The length of a side in texels; halved where the processor has to do the drawing.</summary>
    public uint Resolution { get; }

    public Matrix4x4 ViewProjection { get; private set; }

    public float TexelInWorld { get; private set; }

    /// <summary>
    /// Fills a map with the batches that cast shadows, and binds one for the lit pass. That is the map of the frame
    /// before where it was fitted alike, so that the lit pass need not wait for this one: moving shadows are a frame
    /// late, and a new fit or a new scene shows its own map at once.
    /// </summary>
    public void Draw(List<Batch> batches, ShaderProgram casting, Action<Batch> submit)
    {
        var casters = batches.Where(batch => batch.Key.Pass == Pass.Shadow).ToLookup(batch => batch.IsStill);
        var whole = wholes[filling];
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        if (keptView == ViewProjection)
        {
            CopyKept(casters[true], submit, whole.Framebuffer);
            casting.Use();
        }
        else
        {
            // Just after a new fit nothing has settled yet, so what it draws goes straight into the map.
            keptView = ViewProjection;
            keptBatches.Clear();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, whole.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            foreach (var batch in casters[true])
                submit(batch);
        }
        foreach (var batch in casters[false])
            submit(batch);

        gl.Disable(EnableCap.PolygonOffsetFill);
        var shown = lastFilled == ViewProjection ? wholes[1 - filling] : whole;
        gl.ActiveTexture(TextureUnit.Texture0 + Shaders.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, shown.Texture);
        (lastFilled, filling) = (ViewProjection, 1 - filling);
    }

    /// <summary>Lets the next frame show only its own map, as after a new scene or a frame without shadows.</summary>
    public void Forget() => lastFilled = null;

    public void Fit(Camera camera, Atmosphere air)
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

        // Sizes come in steps, and the map takes in more than the view, so that it holds still while the camera pans.
        var steps = bounds.Size.XY() * (1 + Margin) / SizeStep;
        var size = new Vector2(MathF.Ceiling(steps.X), MathF.Ceiling(steps.Y)) * SizeStep;
        var covered = Rect.Around(fitted.Center, fitted.Size);
        var stays = view == fitted.View && size == fitted.Size
            && covered.Contains(bounds.Min.XY()) && covered.Contains(bounds.Max.XY())
            && MathF.Abs(bounds.Center.Z - fitted.Depth) < DepthRange / 4;
        if (stays)
            return;

        // The middle sits on a whole texel, so that shadows do not crawl when the map moves.
        var texel = size / Resolution;
        fitted = (view, Vector2.Round(bounds.Center.XY() / texel) * texel, size, bounds.Center.Z);
        TexelInWorld = MathF.Max(texel.X, texel.Y);
        ViewProjection = view
            * Matrix4x4.CreateTranslation(-fitted.Center.WithZ(fitted.Depth))
            * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -DepthRange / 2, DepthRange / 2);
    }

    /// <summary>Whether something within these bounds would cast into the map, as fitted last.</summary>
    public bool Covers(Bounds bounds)
    {
        var reach = new Vector2(2 * bounds.Extents.Length());
        return Rect.Around(fitted.Center, fitted.Size + reach).Contains(Vector3.Transform(bounds.Center, fitted.View).XY());
    }

    /// <summary>
    /// Brings the kept shadows up to date, and starts the map from a copy of them. The copy is drawn, so that the
    /// driver's cores make it while the drawing thread goes on; a blit would be made on that thread.
    /// </summary>
    private void CopyKept(IEnumerable<Batch> still, Action<Batch> submit, uint whole)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, kept.Framebuffer);
        if (keptBatches.Count == 0 || !keptBatches.IsSubsetOf(still))
        {
            keptBatches.Clear();
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        foreach (var batch in still.Where(keptBatches.Add))
            submit(batch);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, whole);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Always);
        copier.Use();
        gl.ActiveTexture(TextureUnit.Texture0 + Shaders.CopiedUnit);
        gl.BindTexture(TextureTarget.Texture2D, kept.Texture);
        gl.BindSampler(Shaders.CopiedUnit, plainDepths);
        gl.BindVertexArray(noBuffers);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindSampler(Shaders.CopiedUnit, 0);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.PolygonOffsetFill);
    }

    private unsafe (uint Framebuffer, uint Texture) CreateLayer()
    {
        var (framebuffer, texture) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, Resolution, Resolution, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }
}
