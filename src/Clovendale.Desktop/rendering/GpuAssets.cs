/*
 * Uploads geometry and pictures to OpenGL on first use and afterwards only binds them again. Both
 * Bind methods look their argument up in a dictionary first; a miss creates the GL object, fills
 * it and leaves it bound, just as a hit does. Release deletes what was uploaded and empties the
 * tables, so a later Bind uploads afresh.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Clovendale.Desktop;

/// <summary>The meshes and textures that have been sent to the graphics card, each on its first use.</summary>
internal sealed unsafe class GpuAssets(GL gl)
{
    private const int TexturePixels = 256;

    /// <summary>The floats of each attribute, in the order of <see cref="Vertex"/>.</summary>
    private static readonly int[] Attributes = [3, 3, 3, 2];

    private readonly Dictionary<Mesh, uint> meshes = [];

    /// <summary>Meshes that differ only in their triangles share one buffer of corners.</summary>
    private readonly Dictionary<Vertex[], uint> corners = [];
    private readonly Dictionary<Sprite, uint> textures = [];
    private readonly List<uint> buffers = [];

    public void Bind(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var array))
        {
            gl.BindVertexArray(array);
            return;
        }

        // Bound before the index buffer and the attributes are set, because the vertex array
        // records both only while it is bound.
        gl.BindVertexArray(meshes[mesh] = gl.GenVertexArray());
        if (corners.TryGetValue(mesh.Vertices, out var shared))
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, shared);
        else
            corners[mesh.Vertices] = Upload<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        Upload<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        // Offsets are in bytes: the step adds the size of the attribute just set before i moves
        // on, giving 0, 12, 24 and 36.
        for (int i = 0, offset = 0; i < Attributes.Length; offset += Attributes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer(
                (uint)i, Attributes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Bind(Sprite sprite)
    {
        // The unit is chosen before the lookup, since a texture binds to whichever unit is active,
        // on a hit as on a miss.
        gl.ActiveTexture(TextureUnit.Texture0 + Shaders.TextureUnit);
        if (textures.TryGetValue(sprite, out var texture))
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            return;
        }

        using var bitmap = new SKBitmap(TexturePixels, TexturePixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // What the sprite leaves unpainted stays opaque white.
        canvas.Clear(SKColors.White);
        sprite.Draw(new Sketch(canvas), new Vector2(TexturePixels));
        gl.BindTexture(TextureTarget.Texture2D, textures[sprite] = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, TexturePixels, TexturePixels, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        // This filter reads the smaller levels, so it relies on the mipmaps generated just above.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public void Release()
    {
        foreach (var array in meshes.Values)
            gl.DeleteVertexArray(array);
        foreach (var texture in textures.Values)
            gl.DeleteTexture(texture);
        // The list holds each buffer once, so corners shared by several vertex arrays are deleted
        // a single time.
        buffers.ForEach(gl.DeleteBuffer);
        meshes.Clear();
        corners.Clear();
        textures.Clear();
        buffers.Clear();
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffers[^1];
    }
}
