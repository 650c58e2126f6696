/*
 * Holds the fixed list of house ads, and draws the "AD" tag that marks whatever advertises.
 */
namespace Clovendale.Content;

/// <summary>One of the farm's own ads.</summary>
internal sealed record HouseAd(string Product, string Slogan, Sprite Picture, Hue Hue)
{
    /// <summary>
    /// AdPanel and HouseAdView both step through this in order, modulo its count, so entries can be
    /// added freely but the list must not be empty.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("Clovendale Milk", "From a herd that knows your name.", AdPictures.Milk, Hue.Blue),
        new("Old Mill Cheese", "The holes are free of charge.", AdPictures.Cheese, Hue.Green),
        new("Berry Good Yoghurt", "The most cultured pot in town.", AdPictures.Yoghurt, Hue.Violet),
        new("Moo Scoops", "Worth running after the van for.", AdPictures.IceCream, Hue.Red),
    ];

    /// <summary>
    /// Made once as the ad is constructed, from its hue.
    /// </summary>
    public Sprite Backdrop { get; } = Panels.Flat(Hue.Face, 0);

    /// <summary>The little tag that says what this is.</summary>
    public static Picture Tag(float height) => new(Panels.Groove)
    {
        Size = new Vector2(height * 1.7f, height),
        Children = [Caption("AD", new TextStyle(height * 0.58f, Color.White, Heavy: true))],
    };
}
