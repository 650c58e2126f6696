/*
 * Small value types shared by the layout and pointer code: axis flags, anchor shares, side widths
 * and rectangles. Y grows upward throughout, so a box's top is its Max.Y.
 */
namespace Clovendale.Engine;

/// <summary>
/// Combined as bits, so masking Both with either single axis leaves something other than None.
/// </summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

/// <summary>Places within a box, as shares of its width and height from the bottom left.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Room kept along the four sides of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>
    /// Edges(12, 4) keeps 12 at the left and right, and 4 at the top and bottom.
    /// </summary>
    public Edges(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>A rectangle, with Y running up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Edges count as inside, so a point on the border shared by two boxes is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: boxes that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Bottom moves Min and Top moves Max because Y runs up. Nothing is clamped: edges wider than
    /// the box leave a negative size.
    /// </summary>
    public Rect Shrunk(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));
}
