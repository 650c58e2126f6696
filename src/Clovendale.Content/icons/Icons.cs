/*
 * Makes the interface's shared sprites once, as static properties drawn on a square of about 100
 * units. The simple marks pass a path to WhiteMark, which gives them the same stroke and shadow.
 * The others paint their own layers from back to front, so moving a call changes what is hidden.
 */
namespace Clovendale.Content;

/// <summary>The drawings that the whole interface shares. A feature keeps its own beside this file.</summary>
public static class Icons
{
    public static Sprite Close { get; } = Sprite.Icon(s => WhiteMark(s, "M22 22 L78 78 M78 22 L22 78"));

    public static Sprite Plus { get; } = Sprite.Icon(s => WhiteMark(s, "M50 18 V82 M18 50 H82"));

    public static Sprite Tick { get; } = Sprite.Icon(s => WhiteMark(s, "M18 54 L40 76 L82 26"));

    public static Sprite Previous { get; } = Sprite.Icon(s => WhiteMark(s, "M62 18 L30 50 L62 82"));

    public static Sprite Next { get; } = Sprite.Icon(s => WhiteMark(s, "M38 18 L70 50 L38 82"));

    public static Sprite Alert { get; } = Sprite.Icon(s =>
    {
        s.Circle(50, 50, 44, Hue.Red.Face, Color.White, 9);
        s.Line("M50 28 V52", Color.White, 13);
        s.Circle(50, 71, 7.5f, Color.White);
    });

    /// <summary>The first world's coin.</summary>
    public static Sprite Coin { get; } = Sprite.Icon(s =>
    {
        var rim = Color.Hex(0xE8900F);
        s.Circle(50, 50, 46, new Brush(Color.Hex(0xFFE163), Color.Hex(0xFFB526)), Hue.Gold.Lip);
        // The clear fill lets the shaded face show through, so that only the inner ring is added.
        s.Circle(50, 50, 33, Color.Clear, rim, 5);
        // The arc takes the long way round by the left and stays open on the right, which forms a
        // C.
        s.Line("M61 39 A16 16 0 1 0 61 61", rim, 9);
        s.Line("M19 36 A34 34 0 0 1 36 18", Color.White.WithAlpha(0.7f), 4);
    });

    public static Sprite Diamond { get; } = Sprite.Icon(s =>
    {
        const string Gem = "M25 14 H75 L95 41 L50 92 L5 41Z";
        // The whole gem is filled first and the facets are laid over it. The outline comes last,
        // to cover their outer edges.
        s.Shape(Gem, Color.Hex(0x3DB2F5));
        s.Shape("M25 14 H75 L95 41 H5Z", Color.Hex(0x8FDCFF));
        s.Shape("M50 14 L68 41 H32Z", Color.Hex(0xD5F3FF));
        s.Shape("M32 41 H68 L50 92Z", Color.Hex(0x6ACBFF));
        s.Line(Gem, Hue.Blue.Lip, 4.5f);
    });

    /// <summary>The mark of a button that plays an ad.</summary>
    public static Sprite Ad { get; } = Sprite.Icon(s =>
    {
        s.Box(6, 18, 88, 66, 16, Color.White, Hue.Blue.Lip, 5);
        s.Shape("M40 35 L67 51 L40 67Z", Hue.Blue.Bottom, Hue.Blue.Bottom, 6);
    });

    public static Sprite Lock { get; } = Sprite.Icon(s =>
    {
        const string Shackle = "M31 48 V33 A19 19 0 0 1 69 33 V48";
        // The same path is stroked twice, 17 wide and then 10, which leaves a dark border of 3.5
        // on either side of the steel. The body starts at y 43 and hides the ends of the shackle
        // at 48.
        s.Line(Shackle, Theme.Outline, 17);
        s.Line(Shackle, Paints.Steel, 10);
        s.Box(16, 43, 68, 50, 12, Hue.Gold.Face, Theme.Outline);
        s.Circle(50, 63, 7, Theme.Ink);
        s.Line("M50 65 V78", Theme.Ink, 7);
    });

    public static Sprite Hand { get; } = Sprite.Icon(s =>
    {
        s.Shape(
            "M32 13 A8 8 0 0 1 48 13 V38 C50 31 61 32 61 41 C64 35 73 37 73 45 C77 40 85 43 85 51 V64 C85 74 80 78 78 84 H40 "
            + "C34 76 22 68 15 56 C11 48 21 42 27 50 L32 56Z",
            new Brush(Color.White, Color.Hex(0xE6EBF5)), Theme.Outline, 4);
        s.Line("M48 38 V50 M61 41 V52 M73 45 V54", Theme.Outline, 3);
        // The cuff starts at y 81 and covers the open foot of the hand, which ends at 84.
        s.Box(35, 81, 48, 15, 6, Hue.Blue.Face, Theme.Outline, 4);
    });

    /// <summary>A cow's face on a green tile: the window's icon.</summary>
    public static Sprite Game { get; } = Sprite.Icon(s =>
    {
        s.Box(2, 2, 96, 96, 22, Hue.Green.Face);
        // Horn and ear are drawn before the head, which begins at x 23 and covers their inner
        // ends. Their coordinates are those of the left side only.
        s.Pair(50, () =>
        {
            s.Shape("M12 28 Q24 24 22 10 Q34 22 25 35Z", Paints.Cream, Theme.Outline, 3);
            s.Oval(32, 42, 12, 7.5f, Paints.Charcoal, Theme.Outline, 3);
        });
        s.Box(23, 23, 54, 56, 22, Paints.Milk, Theme.Outline, 3);
        s.Shape("M54 24 Q76 24 76 48 Q56 54 54 24Z", Paints.Charcoal.Lighter(0.15f));
        // The muzzle follows the head and its patch because it overlaps the lower part of the
        // head; the nostrils must come after it.
        s.Box(19, 57, 62, 32, 16, Brush.Lit(Paints.Pink), Theme.Outline, 3);
        foreach (var x in (float[])[38, 62])
        {
            s.Circle(x, 46, 4.5f, Paints.Eye, Color.White, 1.5f);
            s.Oval(x, 72, 3.5f, 5, Paints.Pink.Darker(0.4f));
        }
    });

    /// <summary>
    /// Draws the path twice at the same width. The faint black copy goes first and 4 units lower,
    /// so only its lower edge shows as a shadow.
    /// </summary>
    private static void WhiteMark(Sketch s, string path)
    {
        using (s.Moved(0, 4))
            s.Line(path, Color.Black.WithAlpha(0.18f), 19);
        // The shift has ended with the using statement above, so the white stroke lies where the
        // path says.
        s.Line(path, Color.White, 19);
    }
}
