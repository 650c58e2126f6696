/*
 * Rasterises a node's meshes with a depth buffer, then stamps the result on a Skia canvas. Draw
 * runs the whole path: Gather walks the node tree into a flat list of lit corners in view space,
 * Draw scales them to pixels, Fill paints them three at a time, and CopyTo puts the picture into
 * the box. Gather and Fill rely on the same order, three corners in a row to a triangle. The pixel
 * and depth buffers belong to one instance, made afresh for a drawing.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Clovendale.Engine;

/// <summary>Draws models into a flat picture on the processor, for icons and for the stages inside dialogs.</summary>
public sealed class ModelPortrait
{
    private const int LongestSide = 900;
    /// <summary>
    /// Used with normals already in view space, so the light stays fixed to the viewer while the
    /// subject turns.
    /// </summary>
    private static readonly Atmosphere Studio = new() { Sun = Vector3.Normalize(new Vector3(-0.5f, 0.75f, -0.6f)) };
    private static readonly Color Ink = Color.Hex(0x4A2E1A);

    private readonly int width;
    private readonly int height;
    private readonly uint[] pixels;
    private readonly float[] depths;

    private ModelPortrait(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pixels = new uint[width * height];
        depths = new float[width * height];
        // Smaller depth is nearer, so this start lets the first triangle at a pixel win.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>Draws the active models under a node.</summary>
    /// <param name="sketch">Where to draw.</param>
    /// <param name="box">The box to fill.</param>
    /// <param name="subject">The node that holds the models.</param>
    /// <param name="yaw">How far the subject is turned; at 180 it faces the viewer.</param>
    /// <param name="pitch">How far from above it is seen.</param>
    /// <param name="frame">The point to centre and the height to show; null fits the subject into the box.</param>
    public static void Draw(Sketch sketch, SKRect box, Node subject, float yaw, float pitch, (Vector3 Focus, float Height)? frame)
    {
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        List<(Vector3 Place, Vector3 Color)> corners = [];
        // Undoes the parent's placement but keeps the subject's own, so corners, and the focus of
        // a frame, are measured in the parent's space.
        Matrix4x4.Invert(subject.Parent?.WorldMatrix ?? Matrix4x4.Identity, out var fromWorld);
        Gather(subject, fromWorld * view, corners);
        if (corners.Count == 0)
            return;

        // Twice the size that is shown, so that scaling down smooths the edges.
        var density = MathF.Min(2 * sketch.Canvas.TotalMatrix.MapRadius(1), LongestSide / MathF.Max(box.Width, box.Height));
        var portrait = new ModelPortrait(Math.Max(1, (int)(box.Width * density)), Math.Max(1, (int)(box.Height * density)));
        var size = new Vector2(portrait.width, portrait.height);
        var bounds = corners.Aggregate(new Bounds(corners[0].Place, corners[0].Place), (b, c) => b.Including(c.Place));
        var center = frame is null ? bounds.Center : Vector3.Transform(frame.Value.Focus, view);
        // The division is null without a frame, which selects the fit. Its 0.92 leaves 4% free at
        // both ends of the tighter side, room for the outline of 1.6% of the height.
        var zoom = size.Y / frame?.Height ?? 0.92f * MathF.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y);
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners))
            corner.Place = ((corner.Place - center) * new Vector3(zoom, -zoom, 1)) + (size / 2).WithZ();
        for (var i = 0; i < corners.Count; i += 3)
            portrait.Fill(corners[i], corners[i + 1], corners[i + 2]);
        portrait.CopyTo(sketch.Canvas, box, outline: frame is null ? box.Height * 0.016f : 0);
    }

    /// <summary>
    /// Hidden models are skipped but their children are still visited, while an inactive child
    /// drops its whole branch.
    /// </summary>
    private static void Gather(Node node, in Matrix4x4 view, List<(Vector3, Vector3)> corners)
    {
        if (node is Model { Visible: true } model)
        {
            var joints = (model as Figure)?.SolveJoints();
            var (toView, tint) = (model.WorldMatrix * view, model.ShownColor.Rgb);
            foreach (var index in model.Mesh.Indices)
            {
                var vertex = model.Mesh.Vertices[index];
                // A joint moves the vertex within the model, so it must be applied before the
                // view.
                var matrix = joints is null ? toView : joints[(int)vertex.Joint] * toView;
                var normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized();
                var color = vertex.Color * Vector3.Lerp(Vector3.One, tint, vertex.Tinting);
                corners.Add(
                    (Vector3.Transform(vertex.Position, matrix), color * (Studio.AmbientOn(normal) + Studio.SunOn(normal))));
            }
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Gather(child, view, corners);
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        ((to.X - from.X) * (y - from.Y)) - ((to.Y - from.Y) * (x - from.X));

    private void Fill((Vector3 Place, Vector3 Color) a, (Vector3 Place, Vector3 Color) b, (Vector3 Place, Vector3 Color) c)
    {
        // Twice the signed area. Triangles facing away or without area stop here, which also keeps
        // the divisions below from dividing by zero.
        var area = Side(a.Place, b.Place, c.Place.X, c.Place.Y);
        if (area <= 0)
            return;
        // Clamping to the picture keeps the indices valid; a triangle wholly outside leaves an
        // empty range.
        var min = Vector3.Max(Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place)), new Vector3(width - 1, height - 1, 0));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // The weights sum to area. With a (0,0), b (4,0), c (0,4), area is 16 and pixel
                // (1,1) gets 8, 4 and 4: half of a, a quarter of b and c.
                var (u, v, w) = (Side(b.Place, c.Place, x, y), Side(c.Place, a.Place, x, y), Side(a.Place, b.Place, x, y));
                var depth = ((u * a.Place.Z) + (v * b.Place.Z) + (w * c.Place.Z)) / area;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[(y * width) + x])
                    continue;
                var color = Vector3.Min(((u * a.Color) + (v * b.Color) + (w * c.Color)) / area, Vector3.One) * 255;
                depths[(y * width) + x] = depth;
                // Red goes in the lowest byte, which on a little-endian machine is the byte order
                // of Rgba8888. Untouched pixels stay 0, hence transparent.
                pixels[(y * width) + x] = 0xFF000000 | (uint)color.Z << 16 | (uint)color.Y << 8 | (uint)color.X;
            }
        }
    }

    private void CopyTo(SKCanvas canvas, SKRect box, float outline)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));
        // SrcIn keeps the picture's alpha and replaces its colour, making a flat silhouette.
        using var silhouette = SKColorFilter.CreateBlendMode(Ink.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        // Eight silhouettes, shifted in steps of 45 degrees, form the rim; the picture must come
        // last to cover their middle.
        for (var i = 0; outline > 0 && i < 8; i++)
        {
            var shifted = box;
            shifted.Offset(MathF.Cos(i * MathF.PI / 4) * outline, MathF.Sin(i * MathF.PI / 4) * outline);
            canvas.DrawImage(image, shifted, sampling, ink);
        }
        canvas.DrawImage(image, box, sampling);
    }
}
