namespace Clovendale.Content;

/// <summary>The small widgets that dialogs are declared with. Every builder has these in scope.</summary>
public static class Kit
{
    public const float Gap = 16;

    /// <summary>Widgets side by side, as wide as the parent and as tall as the tallest.</summary>
    public static Stack Row(params Widget[] children) =>
        new() { Horizontal = true, Spacing = Gap, Stretch = Axes.X, Fit = Axes.Y, Children = children };

    /// <summary>Widgets one under another, as wide as the parent and as tall as they are together.</summary>
    public static Stack Column(params Widget[] children) =>
        new() { Spacing = Gap, Stretch = Axes.X, Fit = Axes.Y, Children = children };

    /// <summary>A row on a white card.</summary>
    public static Stack Card(params Widget[] children) =>
        Row(children).With(row => row.Padding = new Edges(20, 14, 20, 20)).On(Panels.Card);

    public static Picture Icon(Sprite? sprite, float size = 72) => new(sprite) { Size = new Vector2(size) };

    /// <summary>An icon on its patch of sky, at the head of a row.</summary>
    public static Picture IconTile(Picture icon, float size = 124) =>
        new(Panels.Sky) { Size = new Vector2(size), Children = [icon.With(own => own.Size = new Vector2(size * 0.88f))] };

    /// <summary>One line as wide as there is room for, which shrinks if it must.</summary>
    public static Label Line(string text, TextStyle style, Vector2? align = null) =>
        new(text, style) { Stretch = Axes.X, Size = new Vector2(0, style.Size * 1.3f), Align = align ?? Anchors.Center };

    /// <summary>Text that wraps, and is as tall as it needs to be.</summary>
    public static Label Paragraph(string text, TextStyle style, Vector2? align = null) =>
        new(text, style) { Stretch = Axes.X, Fit = Axes.Y, Wraps = true, Align = align ?? Anchors.Center };

    /// <summary>Text that fills its parent, as on a bar or a pill.</summary>
    public static Label Caption(string text, TextStyle style) => new(text, style) { Stretch = Axes.Both };

    /// <summary>A red dot with a mark, for the corner of a button.</summary>
    public static Picture Badge() =>
        new(Icons.Alert) { Floats = true, Anchor = Anchors.TopRight, Size = new Vector2(42), Offset = new Vector2(12, 12) };

    /// <summary>A tick on a green disc, for what is done or chosen.</summary>
    public static Picture TickMark(float size) =>
        new(Panels.Round(Hue.Green)) { Size = new Vector2(size), Children = [Icon(Icons.Tick, size * 0.63f)] };

    /// <summary>A title on a glossy ribbon.</summary>
    public static Picture Ribbon(Label text, Hue hue, Vector2 size) =>
        new(Panels.Lipped(hue)) { Size = size, Padding = new Edges(22, 0, 22, Panels.Lip), Children = [text] };

    /// <summary>A round button with an icon, such as a dialog's close.</summary>
    public static Button RoundButton(string name, Sprite icon, Hue hue, Action? onClick = null, float size = 88) =>
        new Button(name, onClick)
        {
            Size = new Vector2(size),
            Children = [Icon(icon, size * 0.62f).With(mark => mark.Offset = new Vector2(0, size * 0.04f))],
        }.On(Panels.Round(hue));

    /// <summary>A list that fills its parent and scrolls, with a bar. Rows are added to its content.</summary>
    public static ScrollView ScrollList(string name, params Widget[] rows) =>
        new(name, Column(rows).With(column => column.Spacing = 12))
        {
            Stretch = Axes.Both,
            Padding = new Edges(0, 0, 22, 0),
            Thumb = new Picture(Panels.BarFill(Hue.Gold))
            {
                Floats = true,
                Anchor = Anchors.TopRight,
                Size = new Vector2(13, 0),
                Color = new Color(0.85f, 0.75f, 0.7f),
            },
        };

    /// <summary>A slider with a knob, as wide as there is room for.</summary>
    public static Slider VolumeSlider(string name)
    {
        var bar = new Bar(Hue.Green, height: 36) { Margin = new Edges(10, 0) };
        var knob = new Picture(Panels.Round(Hue.Gold)) { Size = new Vector2(62) };
        return new Slider(name)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, 72),
            Children = [bar, knob],
            FillBar = bar.Fill,
            Handle = knob,
        };
    }

    /// <summary>Puts a panel behind everything else in a widget.</summary>
    public static T On<T>(this T widget, Sprite panel)
        where T : Widget
    {
        widget.Add(new Picture(panel) { Floats = true, Stretch = Axes.Both }).SiblingIndex = 0;
        return widget;
    }

    /// <summary>Adjusts a node where it is declared.</summary>
    public static T With<T>(this T node, Action<T> adjust)
        where T : Node
    {
        adjust(node);
        return node;
    }

    /// <summary>Pins a widget to a point of its parent, apart from the flow, and moves it from there.</summary>
    public static T Pinned<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget
    {
        (widget.Floats, widget.Anchor, widget.Offset) = (true, anchor, new Vector2(x, y));
        return widget;
    }
}
