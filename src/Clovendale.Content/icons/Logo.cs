/*
 * Builds the title picture from back to front: the clover, the tails and body of a red ribbon, the
 * motto on it, then the title. Both texts go through Arc, which sets letters one at a time from
 * widths given by hand, so a wrong width shows as a gap or an overlap. The title is laid down
 * again and again at shifted places to build its rims, and the milk face comes last because the
 * rims would cover it.
 */
namespace Clovendale.Content;

/// <summary>The game's name in an arc of fat letters, under a clover leaf.</summary>
public static class Logo
{
    private const float ArcRadius = 1500;
    private const float LetterSize = 150;
    private const float TitleTop = 182;
    private const int RimCopies = 12;

    private static readonly Color Forest = Color.Hex(0x23601C);

    /// <summary>Each letter with the room that it takes.</summary>
    private static readonly (string Letter, float Width)[] Title =
        [("C", 100), ("l", 52), ("o", 98), ("v", 90), ("e", 92), ("n", 102), ("d", 100), ("a", 96), ("l", 52), ("e", 92)];

    private static readonly (string Letter, float Width)[] Motto =
    [
        .. "IDLE DAIRY FARM".Select(
            letter => ($"{letter}", letter switch { 'I' => 18f, ' ' => 17, 'L' or 'E' or 'F' => 25, 'M' => 40, _ => 30 })),
    ];

    public static Sprite Clover { get; } = Sprite.Icon(s =>
    {
        s.Line("M50 48 Q52 78 66 94", Forest, 11);
        s.Line("M50 48 Q52 78 66 94", Hue.Green.Bottom, 4.5f);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            using var turn = s.Moved(50, 46, degrees: 45 + (90 * leaf));
            s.Shape("M0 0 C-34 -22 -18 -52 0 -36 C18 -52 34 -22 0 0Z", Hue.Green.Face, Forest);
            s.Line("M0 -8 V-24", Color.White.WithAlpha(0.55f), 3);
        }
    });

    public static Sprite Sprite { get; } = Sprite.Drawing(1000, 380, s =>
    {
        s.Stamp(Clover, 430, 0, 140, 140);
        foreach (var side in (bool[])[false, true])
        {
            // Ends with the loop's body, so the second tail is placed from the plain frame and not
            // from the first tail's.
            using var middle = s.Moved(500, 0, mirrored: side);
            s.Shape("M190 308 H290 L266 338 L290 368 H190Z", Hue.Red.Bottom.Darker(0.15f), Hue.Red.Lip, 6);
        }

        s.Shape("M265 296 Q500 256 735 296 V356 Q500 316 265 356Z", Hue.Red.Face, Hue.Red.Lip, 6);
        Arc(s, Motto, top: 305, Theme.Heading(38, Hue.Red.Lip));

        // The same letters three times over: a dark rim, a green rim, and the face.
        for (var i = 0; i < RimCopies; i++)
        {
            // Steps round a circle of radius 9 whose middle sits 3.6 lower, so the dark rim
            // reaches 12.6 below the letters but 5.4 above them.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RimCopies);
            using (s.Moved(9 * sin, 9 * (0.4f + cos)))
                Arc(s, Title, TitleTop, new TextStyle(LetterSize, Forest, Heavy: true, Forest));
        }

        Arc(s, Title, TitleTop, new TextStyle(LetterSize, Hue.Green.Bottom, Heavy: true, Hue.Green.Bottom));
        Arc(s, Title, TitleTop, new TextStyle(LetterSize, Paints.Milk, Heavy: true));
    });

    private static void Arc(Sketch s, (string Letter, float Width)[] letters, float top, TextStyle style)
    {
        var along = -letters.Sum(letter => letter.Width) / 2;
        foreach (var (letter, width) in letters)
        {
            // The letter's middle sets the angle, not its left edge. The title is 874 wide, so the
            // C has its middle at -437 + 50 = -387, which gives -0.258 radians and a place near
            // (117, 232), leaning left by about 14.8 degrees.
            var angle = (along + (width / 2)) / ArcRadius;
            var (sin, cos) = MathF.SinCos(angle);
            using (s.Moved(500 + (ArcRadius * sin), top + (ArcRadius * (1 - cos)), float.RadiansToDegrees(angle)))
                s.Text(letter, 0, 0, style);
            along += width;
        }
    }
}
