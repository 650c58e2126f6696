namespace Clovendale.Content;

/// <summary>A small tag that hangs over a shelf or a pump, with a thing and a number of it.</summary>
public static class StockTag
{
    private const float Height = 54;

    private static readonly Sprite Card = Sprite.Panel((s, size) =>
    {
        s.Box(0, 5, size.X, size.Y - 5, Height, Theme.FrameEdge);
        s.Box(2, 2, size.X - 4, size.Y - 8, Height, Theme.Paper, Theme.FrameEdge, 3);
    });

    public static Sprite Can { get; } = Sprite.Of(StandModels.Can);

    public static Label Number(string text) => new(text, Theme.Title(34)) { Fit = Axes.Both };

    public static WorldCanvas At(Vector3 place, Sprite icon, Label number) =>
        Plots.Banner(place, Card, new Edges(10, 3, 18, 7), spacing: 2, [Icon(icon, 44), number]);
}
