/*
 * Draws coins for four worlds and hands them, with the banknote and the diamond, to PackPictures,
 * which makes the pictures of packs. Metals and Coins run in parallel: an index means the same
 * world in both, so a new world needs an entry in each. Static members are filled from top to
 * bottom. Coins reads Metals, and Data reads Coins and Cash, so moving a source below its reader
 * would leave it null when it is read.
 */
namespace Clovendale.Content;

/// <summary>The drawings of money: a coin for each world, and packs from a handful (0) to a treasure (5).</summary>
public static class MoneyIcons
{
    /// <summary>
    /// The first entry colours no coin drawn here, since world 0 takes Icons.Coin, but MetalOf(0)
    /// still returns it.
    /// </summary>
    private static readonly Metal[] Metals =
    [
        new(Color.Hex(0xFFE163), Color.Hex(0xFFB526), Color.Hex(0xE8900F), Hue.Gold.Lip),
        new(Color.Hex(0xFFC08A), Color.Hex(0xEE8440), Color.Hex(0xBF5620), Color.Hex(0x8C3C16)),
        new(Color.Hex(0x9DF5DF), Color.Hex(0x35C9B4), Color.Hex(0x14958B), Color.Hex(0x0F6B68)),
        new(Color.Hex(0xFAFDFF), Color.Hex(0xB4CBEC), Color.Hex(0x5F87CC), Color.Hex(0x3F5C99)),
    ];

    private static readonly Sprite[] Coins =
    [
        Icons.Coin,
        Mint(Metals[1], LeafMark),
        Mint(Metals[2], SunMark),
        Mint(Metals[3], SnowflakeMark),
    ];

    /// <summary>The building mode's banknote.</summary>
    public static Sprite Cash { get; } = Sprite.Icon(s =>
    {
        using var tilt = s.Moved(50, 50, -14);
        s.Box(-44, -26, 88, 52, 7, Hue.Green.Face, Hue.Green.Lip);
        s.Box(-36, -18, 72, 36, 5, Color.Clear, Color.White.WithAlpha(0.6f), 2.5f);
        s.Circle(0, 0, 14, Color.Hex(0xE4FBC8), Hue.Green.Lip, 2.5f);
        // The long way round a circle of radius 7, from upper right to lower right, which leaves a
        // gap on the right.
        s.Line("M5 -5 A7 7 0 1 0 5 5", Hue.Green.Lip, 4);
        s.Circle(-26, 0, 3.5f, Hue.Green.Lip);
        s.Circle(26, 0, 3.5f, Hue.Green.Lip);
    });

    /// <summary>The animal farm's star.</summary>
    public static Sprite Star { get; } = Sprite.Icon(s =>
    {
        s.Star(50, 54, 48, Hue.Gold.Face, Hue.Gold.Lip, waist: 0.55f);
        s.Star(50, 53, 27, Color.White.WithAlpha(0.4f), waist: 0.55f);
    });

    public static CurrencyIconData Data { get; } = new(
        [.. Coins.Select(coin => new CurrencyIcon(coin, PackPictures.Of(coin, Color.Hex(0xD9A866), Color.Hex(0xB5703A))))],
        PackPictures.Of(Icons.Diamond, Hue.Violet.Bottom, Color.Hex(0x7A55C8)),
        PackPictures.Of(Cash, Paints.Cream, Color.Hex(0x5F7396)));

    /// <summary>
    /// The world must be from 0 to 3, or the array throws IndexOutOfRangeException; the same holds
    /// for MetalOf.
    /// </summary>
    public static Sprite Coin(int world) => Coins[world];

    /// <summary>The colours of a world's coin, for its model.</summary>
    public static Metal MetalOf(int world) => Metals[world];

    /// <summary>
    /// A mark draws around (0, 0), which Moved puts at the coin's middle, and has to fit inside the
    /// ring of radius 33 to stay clear of it.
    /// </summary>
    private static Sprite Mint(Metal metal, Action<Sketch, Metal> mark) => Sprite.Icon(s =>
    {
        s.Circle(50, 50, 46, new Brush(metal.Light, metal.Face), metal.Edge);
        s.Circle(50, 50, 33, Color.Clear, metal.Mark, 5);
        s.Line("M19 36 A34 34 0 0 1 36 18", Color.White.WithAlpha(0.7f), 4);
        using (s.Moved(50, 50))
            mark(s, metal);
    });

    private static void LeafMark(Sketch s, Metal metal)
    {
        s.Shape("M16 -17 Q20 16 -11 12 Q-20 -16 16 -17Z", metal.Mark, metal.Mark);
        s.Line("M-16 18 L-9 10", metal.Mark, 5);
        s.Line("M-7 8 L8 -8", metal.Light, 3);
    }

    private static void SunMark(Sketch s, Metal metal)
    {
        s.Star(0, 0, 25, metal.Mark, points: 8, waist: 0.62f);
        s.Circle(0, 0, 10, metal.Mark, metal.Light, 3);
    }

    private static void SnowflakeMark(Sketch s, Metal metal)
    {
        for (var arm = 0; arm < 6; arm++)
        {
            using (s.Moved(0, 0, arm * 60))
                s.Line("M0 0 V-22 M-6 -19 L0 -13 L6 -19", metal.Mark, 4.5f);
        }
    }

    public sealed record Metal(Color Light, Color Face, Color Mark, Color Edge);
}
