/*
 * Measuring and arranging both take their column count from the width at hand, through the same
 * helper, so equal widths give equal rows.
 */
namespace Clovendale.Engine;

/// <summary>Sets its children in equal cells, as many to a row as fit, each row centred.</summary>
public sealed class Grid(string name = "") : Widget(name)
{
    public required Vector2 Cell
    {
        get;
        set => Relayout(ref field, value);
    }

    public float Spacing { get; init; }

    private protected override Vector2 MeasureContent(float width)
    {
        var count = Flow().Count();
        var columns = Columns(width, count);
        // Rounds rows up: 7 children in 3 columns take (7 + 2) / 3 = 3. Without children the
        // height would be -Spacing, so it is raised to 0.
        return Vector2.Max(default, Span(columns, (count + columns - 1) / columns));
    }

    private protected override void ArrangeContent()
    {
        var flow = Flow().ToList();
        var top = Inner.Max.Y;
        foreach (var row in flow.Chunk(Columns(Inner.Size.X, flow.Count)))
        {
            var left = Inner.Center.X - (Span(row.Length, 1).X / 2);
            foreach (var child in row)
            {
                child.Arrange(new Rect(new Vector2(left, top - Cell.Y), new Vector2(left + Cell.X, top)));
                left += Cell.X + Spacing;
            }
            top -= Cell.Y + Spacing;
        }
    }

    /// <summary>
    /// The last column needs no gap, hence the added Spacing: width 320, cells 100, spacing 10
    /// gives 330 / 110 = 3. At least 1, since Chunk rejects 0.
    /// </summary>
    private int Columns(float width, int count) =>
        Math.Max(1, (int)MathF.Min(count, (width + Spacing + 0.01f) / (Cell.X + Spacing)));

    private Vector2 Span(int columns, int rows) =>
        (new Vector2(columns, rows) * (Cell + new Vector2(Spacing))) - new Vector2(Spacing);
}
