namespace Clovendale.Content;

/// <summary>A card of the shop: a heading, a picture on a patch of sky, what it holds, and the button that buys it.</summary>
public sealed class PackCard : Stack
{
    private static readonly Vector2 CardSize = new(282, 332);

    /// <param name="name">The name of its button.</param>
    /// <param name="heading">The words above the picture.</param>
    /// <param name="forDiamonds">Whether its price is in diamonds, and not in money.</param>
    /// <param name="currency">The small icon beside the amount.</param>
    public PackCard(string name, string heading, bool forDiamonds, Sprite? currency = null)
    {
        (Size, Spacing, Padding) = (CardSize, 6, new Edges(16, 10, 16, 22));
        this.On(Panels.Card);
        Heading = Add(Line(heading, Theme.Title(28)));
        Picture = Icon(null, 150).With(icon => icon.Offset = new Vector2(0, 10));
        Currency = Icon(currency, 44);
        Amount = new Label("", Theme.Heading(38)) { Fit = Axes.Both };
        Add(new Picture(Panels.Sky)
        {
            Stretch = Axes.Both,
            Children = [Picture, Row(Currency, Amount).With(row => row.Spacing = 6).Pinned(Anchors.Bottom, y: 2)],
        });
        Buy = Add(new LipButton(name, "", forDiamonds ? Hue.Violet : Hue.Green, icon: forDiamonds ? Icons.Diamond : null)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, 80),
            Margin = new Edges(0, 4, 0, 0),
        });
    }

    public Label Heading { get; }

    public Picture Picture { get; }

    public Picture Currency { get; }

    public Label Amount { get; }

    public LipButton Buy { get; }

    /// <summary>Cards side by side, three to a row.</summary>
    public static Grid Shelf(IEnumerable<Widget> cards) =>
        new() { Cell = CardSize, Spacing = Gap, Stretch = Axes.X, Fit = Axes.Y, Children = [.. cards] };
}
