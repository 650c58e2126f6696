namespace Clovendale.Content;

/// <summary>What customers' bubbles are drawn with.</summary>
public static class MarketIcons
{
    public static Sprite Till { get; } = Sprite.Of(MeshBuilder.Build(MarketProps.Till, shadeHeight: 0));

    /// <summary>A speech bubble whose tip is at the bottom.</summary>
    public static Sprite Bubble { get; } = Sprite.Icon(s =>
        s.Shape(
            "M26 4 H74 Q94 4 94 24 V62 Q94 82 74 82 H61 L50 97 L39 82 H26 Q6 82 6 62 V24 Q6 4 26 4Z",
            Color.White,
            Theme.Outline,
            4));
}
