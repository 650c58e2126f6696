namespace Clovendale.Content;

/// <summary>
/// Collects flat shapes into one mesh in the XY plane. Each lies over those before it, and none leaves the frame.
/// </summary>
internal sealed class FlatLayers(Rect frame)
{
    private const float LayerDepth = 0.002f;
    private const float StripStep = 0.25f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private float depth;

    /// <summary>A band across the frame between two curves, shaded from its top to its bottom.</summary>
    public void Band(Func<float, float> top, Func<float, float> bottom, Brush fill)
    {
        depth -= LayerDepth;
        for (var x = frame.Min.X; x < frame.Max.X; x += StripStep)
        {
            var (first, next) = (vertices.Count, x + StripStep);
            Corner(new Vector2(x, top(x)), fill.Top);
            Corner(new Vector2(next, top(next)), fill.Top);
            Corner(new Vector2(next, bottom(next)), fill.Bottom);
            Corner(new Vector2(x, bottom(x)), fill.Bottom);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    /// <summary>An oval; with a squareness towards 1 it becomes a box with round corners.</summary>
    public void Oval(Vector2 center, Vector2 radii, Color color, int sides = 20, float squareness = 0) => Fan(
        color,
        [
            .. Enumerable.Range(0, sides).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
                return center + (radii * new Vector2(Squared(sin), Squared(cos)));

                float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
            }),
        ]);

    /// <summary>A convex shape, by its corners in clockwise order.</summary>
    public void Fan(Color color, params Vector2[] corners)
    {
        depth -= LayerDepth;
        var first = vertices.Count;
        foreach (var corner in corners)
            Corner(corner, color);
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange([first, first + i - 1, first + i]);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    private void Corner(Vector2 place, Color color) =>
        vertices.Add(new Vertex(Vector2.Clamp(place, frame.Min, frame.Max).WithZ(depth), -Vector3.UnitZ, color.Rgb));
}
