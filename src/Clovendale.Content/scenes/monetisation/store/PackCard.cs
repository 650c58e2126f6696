namespace Clovendale.Content;

/// <summary>A card of the shop: a heading, a picture on a patch of sky, what it holds, and the button that buys it.</summary>
public sealed class PackCard : Stack
{
    private static readonly Vector2 CardSize = new(282, 300);

    /// <param name="name">The name of its button.</param>
    /// <param name="heading">The words above the picture, if it has any.</param>
    /// <param name="forDiamonds">Whether its price is in diamonds, and not in money.</param>
    /// <param name="currency">The small icon beside the amount.</param>
    public PackCard(string name, string? heading, bool forDiamonds, Sprite? currency = null)
    {
        (Size, Spacing, Padding) = (CardSize, 4, new Edges(14, heading is null ? 14 : 6, 14, 18));
        this.On(Panels.Card);
        Heading = Add(Line(heading ?? "", Theme.Title(28)).With(line => line.Active = heading is not null));
        Picture = new Picture { Stretch = Axes.Both };
        Currency = Icon(currency, 40);
        Amount = new Label("", Theme.Title(34)) { Fit = Axes.Both };
        Add(new Picture(Panels.Sky) { Stretch = Axes.Both, Padding = new Edges(2), Children = [Picture] });
        Add(Row(Currency, Amount).With(row => row.Spacing = 6));
        Buy = Add(new LipButton(name, "", forDiamonds ? Hue.Violet : Hue.Green, icon: forDiamonds ? Icons.Diamond : null)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, 72),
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
