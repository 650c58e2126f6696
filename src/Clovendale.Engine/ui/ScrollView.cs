namespace Clovendale.Engine;

/// <summary>Shows part of a longer widget, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 110;
    private const float ShortestThumb = 60;
    private Vector2 grip;

    /// <param name="name">The name of the view.</param>
    /// <param name="content">What is scrolled; it should fit its children along the scrolling axis.</param>
    /// <param name="horizontal">Whether it scrolls sideways.</param>
    public ScrollView(string name, Widget content, bool horizontal = false)
        : base(name)
    {
        Clips = true;
        Horizontal = horizontal;
        Content = Add(content);
        content.Anchor = horizontal ? Anchors.Left : Anchors.Top;
    }

    public Widget Content { get; }

    public bool Horizontal { get; }

    /// <summary>The bar of a vertical view: a floating child that the view sizes and moves along its right edge.</summary>
    public Widget? Thumb
    {
        get;
        init => field = value is null ? null : Add(value);
    }

    /// <summary>How far it is scrolled, from 0 at the top or left to 1 at the other end.</summary>
    public float Progress
    {
        get => Range > 0 ? Distance / Range : 0;
        set => Distance = value * Range;
    }

    /// <summary>How far it is scrolled, in units.</summary>
    public float Distance
    {
        get => Horizontal ? -Content.Offset.X : Content.Offset.Y;
        set
        {
            var distance = Math.Clamp(value, 0, Range);
            Content.Offset = Horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);
            Thumb?.Offset = new Vector2(0, -Progress * (LaidOutSize.Y - Thumb.Margin.Total.Y - Thumb.Size.Y));
        }
    }

    internal float Range => MathF.Max(0, (Content.ActualSize + Padding.Total - LaidOutSize)[Horizontal ? 0 : 1]);

    /// <summary>The distance at which a row of a vertical list would be at the top of the view.</summary>
    public float DistanceTo(Widget row) =>
        ((Content.ActualSize.Y - row.ActualSize.Y) / 2) - Content.ToLocal(row.Position).Y;

    internal void Turn(float notches) => Distance -= notches * UnitsPerNotch;

    internal override void Press(Vector2 point) => grip = point;

    internal override void Drag(Vector2 point)
    {
        var onBar = Thumb is not null && grip.X > (LaidOutSize.X / 2) - (2 * Thumb.Size.X);
        var moved = Horizontal ? grip.X - point.X : point.Y - grip.Y;
        Distance += onBar ? -moved * (Range + LaidOutSize.Y) / LaidOutSize.Y : moved;
        grip = Horizontal ? point : grip with { Y = point.Y };
    }

    private protected override void ArrangeContent()
    {
        base.ArrangeContent();
        if (Thumb is not null)
        {
            var track = LaidOutSize.Y - Thumb.Margin.Total.Y;
            Thumb.Active = Range > 0;
            Thumb.Size = Thumb.Size with { Y = MathF.Max(ShortestThumb, track * LaidOutSize.Y / (LaidOutSize.Y + Range)) };
        }

        // The content may have become shorter than the distance scrolled.
        Distance = MathF.Min(Distance, Range);
    }
}
