using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Clovendale.Desktop;

/// <summary>Draws the models of a scene: first into the shadow map, then lit.</summary>
internal sealed class WorldPass
{
    private const int TrianglesBetweenFlushes = 12_000;

    /// <summary>
    /// How many times wider and taller than the picture the lit pass's viewport is. The driver cuts a triangle that
    /// crosses the edge of the viewport one corner at a time, and sends the rest of its batch the slow way with it;
    /// inside a wider viewport, the same triangle is only trimmed to the picture as it is filled. A power of two keeps
    /// every corner on the very same point of the picture.
    /// </summary>
    private const int GuardBand = 4;

    /// <summary>The diagonal of a cow, a person or a can is shorter than this.</summary>
    private const float SmallModelSize = 5.5f;

    /// <summary>With texels wider than this, the shadow map could not show a small model's details anyway.</summary>
    private const float CoarseShadowTexel = 0.055f;

    /// <summary>How far off its surface a small model looks up shadows, to stay clear of its own coarse shape.</summary>
    private const float CornerBias = 0.22f;

    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly GpuAssets assets;
    private readonly ShadowMap shadowMap;
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    private readonly List<Vector4> instanceData = [];
    private readonly uint instanceBuffer;
    private readonly uint instanceTexture;
    private Scene? drawnScene;
    private int unflushedTriangles;

    /// <summary>The camera's projection, shrunk to the wide viewport of the lit pass.</summary>
    private Matrix4x4 litProjection;

    public WorldPass(GL gl)
    {
        this.gl = gl;
        assets = new GpuAssets(gl);
        shadowMap = new ShadowMap(gl);
        (instanceBuffer, instanceTexture) = (gl.GenBuffer(), gl.GenTexture());
    }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void Draw(Scene scene, Camera? camera, RenderTarget target)
    {
        (DrawCalls, Triangles) = (0, 0);
        ResetState();
        if (drawnScene != scene)
        {
            assets.Release();
            list.Forget();
            shadowMap.Forget();
            drawnScene = scene;

            // The old scene and the scraps of building the new one are much of the heap, and no pause shows now.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        if (camera is null)
        {
            shadowMap.Forget();
            target.Clear(Color.Black);
            return;
        }

        var air = scene.Atmosphere;
        var shadows = air.ShadowDistance > 0;
        if (shadows)
            shadowMap.Fit(camera, air);
        list.Gather(scene, camera, shadows ? shadowMap : null);
        UploadInstances();
        var features = air.Fog ? ShaderFeatures.Fog : ShaderFeatures.None;
        if (shadows && list.Batches.Count > 0)
        {
            DrawShadows();
            features |= ShaderFeatures.Shadows;
        }
        else
        {
            shadowMap.Forget();
        }
        target.Clear(camera.Background);
        var (across, up) = (GuardOf(target.Width), GuardOf(target.Height));
        gl.Viewport(
            -target.Width * (across - 1) / 2, -target.Height * (up - 1) / 2,
            (uint)(across * target.Width), (uint)(up * target.Height));
        litProjection = camera.ViewProjection * Matrix4x4.CreateScale(1f / across, 1f / up, 1);
        DrawLit(camera, air, features);
        gl.BindVertexArray(0);
    }

    /// <summary>The middle of the viewport stays on the middle of the picture, which a side of an odd length lacks.</summary>
    private static int GuardOf(int side) => side % 2 == 0 ? GuardBand : 1;

    private static bool IsSmall(Batch batch) => batch.Key.Mesh.Bounds.Size.Length() < SmallModelSize;

    /// <summary>The interface painter shares the context and leaves it as it pleases.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (var unit = 0u; unit <= Shaders.TextureUnit; unit++)
            gl.BindSampler(unit, 0);
    }

    private void UploadInstances()
    {
        instanceData.Clear();
        foreach (var batch in list.Batches)
        {
            batch.First = instanceData.Count;
            instanceData.AddRange(batch.Data);
        }
        gl.BindBuffer(BufferTargetARB.TextureBuffer, instanceBuffer);
        gl.BufferData<Vector4>(BufferTargetARB.TextureBuffer, CollectionsMarshal.AsSpan(instanceData), BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0 + Shaders.InstanceUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, instanceTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, instanceBuffer);
    }

    private void DrawShadows()
    {
        var program = Use(ShaderFeatures.DepthOnly);
        program.Set("viewProjection", shadowMap.ViewProjection);
        var isFar = shadowMap.TexelInWorld > CoarseShadowTexel;
        shadowMap.Draw(list.Batches, program, batch =>
            Submit(program, batch, isFar && !batch.IsStill && IsSmall(batch) ? CoarseMeshes.Of(batch.Key.Mesh) : batch.Key.Mesh));
    }

    private void DrawLit(Camera camera, Atmosphere air, ShaderFeatures common)
    {
        ShaderProgram? program = null;
        foreach (var batch in list.Batches)
        {
            var key = batch.Key;

            if (key.Pass == Pass.Shadow)
                continue;
            var features = common | (key.Textured is null ? ShaderFeatures.None : ShaderFeatures.Texture);
            if (features.HasFlag(ShaderFeatures.Shadows) && IsSmall(batch))
                features ^= ShaderFeatures.Shadows | ShaderFeatures.CornerShadows;
            if (program?.Features != features)
                SetLight(program = Use(features), air);
            if (key.Pass == Pass.SeeThrough)
            {
                gl.Enable(EnableCap.Blend);
                gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
                gl.BlendFuncSeparate(
                    BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero,
                    BlendingFactor.One);
            }
            if (key.Textured is { Texture: { } texture } material)
            {
                assets.Bind(texture);
                program.Set("tiling", new Vector3(material.TextureOffset, 1 / material.TextureSize));
            }
            program.Set("unlit", key.Unlit ? 1f : 0f);
            var mesh = camera.Orthographic && batch.IsStill && batch.IsTurnedAlike(out var placing)
                ? FacingMeshes.Of(key.Mesh, placing * camera.ViewProjection)
                : key.Mesh;
            Submit(program, batch, mesh);
            Triangles += mesh.TriangleCount * batch.Count;
        }
    }

    private void SetLight(ShaderProgram program, Atmosphere air)
    {
        program.Set("viewProjection", litProjection);
        program.Set("shadowProjection", shadowMap.ViewProjection);
        program.Set("shadowBias", program.Features.HasFlag(ShaderFeatures.CornerShadows) ? CornerBias : shadowMap.TexelInWorld);
        program.Set("sun", air.Sun);
        program.Set("sunLight", air.SunLight.Rgb);
        program.Set("lightFromAbove", air.AmbientOn(Vector3.UnitY));
        program.Set("lightFromAside", air.AmbientOn(Vector3.UnitX));
        program.Set("lightFromBelow", air.AmbientOn(-Vector3.UnitY));
        program.Set("fogColor", air.FogColor.Rgb);
        program.Set("fogRange", new Vector3(air.FogStart, air.FogEnd, 0));
    }

    private ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ShaderProgram(gl, features);
        program.Use();
        return program;
    }

    private unsafe void Submit(ShaderProgram program, Batch batch, Mesh mesh)
    {
        program.Set("firstInstance", batch.First);
        program.Set("instanceStride", batch.Stride);
        assets.Bind(mesh);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)batch.Count);
        DrawCalls++;

        // A software driver fills pixels on its other cores only once it is flushed, so it is kept fed.
        unflushedTriangles += mesh.TriangleCount * batch.Count;
        if (unflushedTriangles >= TrianglesBetweenFlushes)
        {
            unflushedTriangles = 0;
            gl.Flush();
        }
    }
}
