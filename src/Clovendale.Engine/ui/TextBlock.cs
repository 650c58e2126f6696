namespace Clovendale.Engine;

/// <summary>How text looks. Heavy is the face of headings.</summary>
public sealed record TextStyle(float Size, Color Color, bool Heavy = false, Color? Outline = null)
{
    public float OutlineWidth => Outline is null ? 0 : 1.5f + (Size * 0.085f);
}

/// <summary>Everything that decides how a text is set.</summary>
public readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box, Vector2 Align, bool Wraps);

/// <summary>A text broken into lines at the largest size, up to its style's, at which it fits its box.</summary>
public sealed class TextBlock
{
    /// <summary>Thirteen pixels in a window 720 high.</summary>
    public const float SmallestSize = 19.5f;

    private const float LineSpacing = 1.22f;
    private readonly List<(string Text, float Width)> lines = [];
    private readonly TextStyle style;

    public TextBlock(TextRequest request)
    {
        Request = request;
        for (var size = request.Style.Size; ; size = MathF.Max(SmallestSize, size * 0.94f))
        {
            style = request.Style with { Size = size };
            BreakLines();
            Extent = new Vector2(lines.Max(line => line.Width) + (2 * style.OutlineWidth), lines.Count * size * LineSpacing);
            Overflows = request.Text.Length > 0 && (Extent.X > request.Box.X + 0.5f || Extent.Y > request.Box.Y + 0.5f);
            if (!Overflows || size <= SmallestSize)
                return;
        }
    }

    public TextRequest Request { get; }

    /// <summary>The size that its letters are set at.</summary>
    public float Size => style.Size;

    /// <summary>The size of the text itself.</summary>
    public Vector2 Extent { get; }

    /// <summary>Whether it is too large for its box even at the smallest size.</summary>
    public bool Overflows { get; }

    /// <summary>The middle of the text, from the middle of its box.</summary>
    public Vector2 Center => (Request.Box - Extent) * (Request.Align - Anchors.Center);

    /// <summary>Draws the lines into a box of <see cref="Extent"/> at the sketch's origin.</summary>
    public void Draw(Sketch sketch)
    {
        foreach (var (index, (text, width)) in lines.Index())
        {
            var outer = width + (2 * style.OutlineWidth);
            var x = ((Extent.X - outer) * Request.Align.X) + (outer / 2);
            sketch.Text(text, x, (index + 0.5f) * style.Size * LineSpacing, style);
        }
    }

    private void BreakLines()
    {
        lines.Clear();
        using var font = Fonts.At(style.Heavy, style.Size);
        var room = Request.Box.X - (2 * style.OutlineWidth) + 0.25f;
        foreach (var paragraph in Request.Text.Split('\n'))
        {
            string? line = null;
            foreach (var word in Request.Wraps ? paragraph.Split(' ') : [paragraph])
            {
                var longer = line is null ? word : $"{line} {word}";
                if (line is not null && font.Measure(longer) > room)
                {
                    lines.Add((line, font.Measure(line)));
                    longer = word;
                }
                line = longer;
            }
            lines.Add((line!, font.Measure(line!)));
        }
    }
}
