namespace Clovendale.Engine;

/// <summary>Lines its children up from the top, or from the left. Each child's anchor aligns it across the line.</summary>
public class Stack(string name = "") : Widget(name)
{
    public bool Horizontal
    {
        get;
        set => Relayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the line sits when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    private Axes Along => Horizontal ? Axes.X : Axes.Y;

    private protected override Vector2 MeasureContent(float width)
    {
        var (length, breadth) = (-Spacing, 0f);
        var (stretching, spare) = (0, width);
        foreach (var child in Flow())
        {
            var size = Outer(child, Horizontal && Stretches(child) ? child.Size.X + child.Margin.Total.X : width);
            length += (Horizontal ? size.X : size.Y) + Spacing;
            if (Horizontal && Stretches(child))
                (stretching, spare) = (stretching + 1, spare + size.X);
            else
                breadth = MathF.Max(breadth, Horizontal ? size.Y : size.X);
        }

        // Text that wraps is only as tall as its share of the row makes it.
        if (stretching > 0)
            breadth = MathF.Max(breadth, Flow().Where(Stretches).Max(child => Outer(child, (spare - length) / stretching).Y));
        length = MathF.Max(0, length);
        return Horizontal ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    private protected override void ArrangeContent()
    {
        var inner = Inner;
        var flow = Flow().ToList();
        var spare = (Horizontal ? inner.Size.X : inner.Size.Y) - (Spacing * (flow.Count - 1)) - flow.Sum(FixedLength);
        var stretching = flow.Count(Stretches);
        var at = stretching > 0 ? 0 : spare * Justify;
        foreach (var child in flow)
        {
            var length = Stretches(child) ? MathF.Max(0, spare) / stretching : FixedLength(child);
            child.Arrange(Horizontal
                ? new Rect(inner.Min with { X = inner.Min.X + at }, inner.Max with { X = inner.Min.X + at + length })
                : new Rect(inner.Min with { Y = inner.Max.Y - at - length }, inner.Max with { Y = inner.Max.Y - at }));
            at += length + Spacing;
        }

        float FixedLength(Widget child) => Stretches(child) ? 0 : Outer(child, inner.Size.X)[Horizontal ? 0 : 1];
    }

    private static Vector2 Outer(Widget child, float width) => child.Measure(width - child.Margin.Total.X) + child.Margin.Total;

    private bool Stretches(Widget child) => (child.Stretch & Along) != Axes.None;
}
