namespace Clovendale.Content;

/// <summary>A progress bar as wide as there is room for, with a caption over it.</summary>
public sealed class Bar : Widget
{
    public Bar(Hue hue, float height = 34)
    {
        Stretch = Axes.X;
        Size = new Vector2(0, height);
        this.On(Panels.Groove);
        Fill = Add(new Picture(Panels.BarFill(hue)) { Stretch = Axes.Both, Margin = new Edges(height * 0.1f), Fill = 0 });
        Caption = Add(Kit.Caption("", Theme.Heading(height * 0.7f)));
    }

    public Picture Fill { get; }

    public Label Caption { get; }
}
