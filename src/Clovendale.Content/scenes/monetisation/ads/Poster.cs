namespace Clovendale.Content;

/// <summary>The layout of anything that advertises over the whole window: a large picture beside or above its words.</summary>
internal class Poster : Canvas
{
    private const float Edge = 36;

    /// <param name="backdrop">What fills the window.</param>
    /// <param name="picture">What is advertised.</param>
    /// <param name="words">The widgets that go with it, from the top down.</param>
    public Poster(Sprite backdrop, Picture picture, params Widget[] words)
        : base("Poster")
    {
        (Order, CoversInset) = (CanvasOrder.Service + 2, true);
        var text = new Stack { Size = new Vector2(860, 0), Fit = Axes.Y, Spacing = 30, Children = words };
        var exhibit = new Widget
        {
            Size = new Vector2(680),
            Children = [Flourishes.Rays(1050, Color.White.WithAlpha(0.7f)), picture, Flourishes.Twinkles(640, 640)],
        };
        var content = new Stack
        {
            Spacing = 50,
            Fit = Axes.Both,
            ShrinksToFit = true,
            Margin = new Edges(Edge),
            Children = [exhibit, text],
        };
        content.OnShape = upright => content.Horizontal = !upright;
        var meadow = new Picture(AdPictures.Meadow) { Stretch = Axes.X, Size = new Vector2(0, 260), Anchor = Anchors.Bottom };
        Surface = Add(new Button("Poster")
        {
            Stretch = Axes.Both,
            ShowsFeedback = false,
            Children = [meadow, content],
        }.On(backdrop));
        Add(HouseAd.Tag(52).Pinned(Anchors.TopLeft, Edge, -Edge));
        CloseButton = Add(RoundButton("CloseAd", Icons.Close, Hue.Grey).Pinned(Anchors.TopRight, -Edge, -Edge));
    }

    /// <summary>The whole of it, which can be pressed.</summary>
    public Button Surface { get; }

    public Button CloseButton { get; }
}
