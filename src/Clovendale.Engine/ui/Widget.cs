namespace Clovendale.Engine;

/// <summary>
/// A box of the interface, and the plain group of other widgets. Its node sits in the middle of the box, Y runs up,
/// and <see cref="Node.LocalPosition"/> counts from the place that the layout gives it.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    private bool? shapedUpright;
    private Vector2? resizedFor;

    /// <summary>The size asked for, on the axes that neither stretch nor fit.</summary>
    public Vector2 Size
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The point of the parent's box that the same point of this box sits on.</summary>
    public Vector2 Anchor
    {
        get;
        set => Relayout(ref field, value);
    } = Anchors.Center;

    /// <summary>The local position in the plane.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY();
        set => LocalPosition = value.WithZ();
    }

    /// <summary>The axes along which it fills its parent. In a stack, those that stretch share the spare room.</summary>
    public Axes Stretch
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The axes along which it is as large as what it holds.</summary>
    public Axes Fit
    {
        get;
        set => Relayout(ref field, value);
    }

    public Edges Margin
    {
        get;
        set => Relayout(ref field, value);
    }

    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Keeps it out of its parent's flow, padding and measure, as a badge on a corner is.</summary>
    public bool Floats
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Scales it as a whole about its anchor, and stays sharp. Not for one that stretches or stands in a line.</summary>
    public float Zoom
    {
        get;
        set => Relayout(ref field, value);
    } = 1;

    /// <summary>Scales it down as a whole where its parent is too small for it.</summary>
    public bool ShrinksToFit { get; init; }

    /// <summary>Called with true for an upright window and false for a wide one, at first and on each change.</summary>
    public Action<bool>? OnShape { get; set; }

    /// <summary>
    /// Called with the window's size in units, at first and on each change, for a layout that hangs on more than
    /// whether the window is upright.
    /// </summary>
    public Action<Vector2>? OnResize { get; set; }

    /// <summary>Fades the widget and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Hides whatever its children draw outside its box.</summary>
    public bool Clips { get; init; }

    /// <summary>Whether a press on it goes no further. Controls and dialog backgrounds do this.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets presses pass through it and everything in it, as through a dialog that is fading away.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Tells where, in pixels, a blocking widget has a hole.</summary>
    public Func<Vector2, bool>? LetsThrough { get; set; }

    /// <summary>The size that the layout gave it.</summary>
    public Vector2 ActualSize
    {
        get
        {
            Settle();
            return LaidOutSize;
        }
    }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>The box that it covers in the window, in pixels from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var box = Bounds.Around(default, ActualSize.WithZ()).Transformed(ToScreen);
            return new Rect(box.Min.XY(), box.Max.XY());
        }
    }

    internal Vector2 LaidOutSize { get; private set; }

    /// <summary>The box inside the padding, about the widget's middle.</summary>
    private protected Rect Inner => Rect.Around(default, LaidOutSize).Shrunk(Padding);

    private Matrix4x4 ToScreen => Canvas is { } canvas ? WorldMatrix * canvas.WorldToScreen : WorldMatrix;

    /// <summary>Takes a point in pixels to the widget's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix4x4.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    /// <summary>The size it wants when it may be as wide as given.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        Shape();
        var size = new Vector2((Stretch & Axes.X) != Axes.None ? availableWidth : Size.X, Size.Y);
        if (Fit == Axes.None)
            return size;
        var fitsWidth = (Fit & Axes.X) != Axes.None;
        var content = MeasureContent((fitsWidth ? availableWidth : size.X) - Padding.Total.X) + Padding.Total;
        return new Vector2(fitsWidth ? content.X : size.X, (Fit & Axes.Y) != Axes.None ? content.Y : size.Y);
    }

    /// <summary>Takes its place within a slot of its parent, then lays out what it holds.</summary>
    internal void Arrange(Rect slot)
    {
        Shape();
        slot = slot.Shrunk(Margin);
        var size = Measure(slot.Size.X);
        if ((Stretch & Axes.Y) != Axes.None)
            size.Y = slot.Size.Y;
        LayoutScale = ShrinksToFit ? MathF.Min(Zoom, MathF.Min(slot.Size.X / size.X, slot.Size.Y / size.Y)) : Zoom;
        var shown = size * LayoutScale;
        LayoutOffset = (slot.Min + ((slot.Size - shown) * Anchor) + (shown / 2)).WithZ();
        Resize(size);
    }

    private protected void Resize(Vector2 size)
    {
        LaidOutSize = size;
        ArrangeContent();
        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true, Floats: true } floating)
                floating.Arrange(Rect.Around(default, size));
        }
    }

    /// <summary>The children that take part in its flow.</summary>
    private protected IEnumerable<Widget> Flow() => ChildList.OfType<Widget>().Where(child => child.Active && !child.Floats);

    private protected virtual Vector2 MeasureContent(float width) => Flow().Aggregate(
        Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(width - child.Margin.Total.X) + child.Margin.Total));

    private protected virtual void ArrangeContent()
    {
        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true, Floats: false } widget)
                widget.Arrange(Inner);
        }
    }

    private protected override void OnChildrenChanged() => Canvas?.Invalidate();

    private protected override void Settle() => Canvas?.LayOut();

    private protected void Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Canvas?.Invalidate();
    }

    private protected void Shape()
    {
        if (OnResize is not null && resizedFor != Screen.Units)
        {
            resizedFor = Screen.Units;
            OnResize(Screen.Units);
        }
        if (OnShape is null || shapedUpright == Screen.IsUpright)
            return;
        shapedUpright = Screen.IsUpright;
        OnShape(Screen.IsUpright);
    }
}
