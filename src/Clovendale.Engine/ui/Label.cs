namespace Clovendale.Engine;

/// <summary>A widget that shows text, which wraps and shrinks to fit its box.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private TextBlock? block;

    public string Text
    {
        get;
        set
        {
            if (Fit == Axes.None)
                field = value;
            else
                Relayout(ref field, value);
        }
    } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text sits in the box.</summary>
    public Vector2 Align { get; init; } = Anchors.Center;

    public bool Wraps { get; init; }

    /// <summary>The lines as they are set now.</summary>
    public TextBlock Block
    {
        get
        {
            var request = new TextRequest(Text, Style, ActualSize, Align, Wraps);
            return block?.Request == request ? block : block = new TextBlock(request);
        }
    }

    private protected override Vector2 MeasureContent(float width) =>
        new TextBlock(new TextRequest(Text, Style, new Vector2(width, float.MaxValue), Align, Wraps)).Extent;
}
