namespace Clovendale.Content;

/// <summary>The game's name in an arc of fat letters, under a clover leaf.</summary>
public static class Logo
{
    private const float ArcRadius = 1500;
    private const float LetterSize = 150;

    private static readonly Color Forest = Color.Hex(0x23601C);

    /// <summary>Each letter with the room that it takes.</summary>
    private static readonly (string Letter, float Width)[] Letters =
        [("C", 100), ("l", 52), ("o", 98), ("v", 90), ("e", 92), ("n", 102), ("d", 100), ("a", 96), ("l", 52), ("e", 92)];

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
            using var middle = s.Moved(500, 0, mirrored: side);
            s.Shape("M190 308 H290 L266 338 L290 368 H190Z", Hue.Red.Bottom.Darker(0.15f), Hue.Red.Lip, 6);
        }

        s.Shape("M265 296 Q500 256 735 296 V356 Q500 316 265 356Z", Hue.Red.Face, Hue.Red.Lip, 6);
        Arc(s, "IDLE DAIRY FARM", 305, Theme.Heading(38, Hue.Red.Lip));

        // The same letters three times over: a dark rim, a green rim, and the face.
        Word(s, new TextStyle(LetterSize, Forest, Heavy: true, Forest), spread: 9);
        Word(s, new TextStyle(LetterSize, Hue.Green.Bottom, Heavy: true, Hue.Green.Bottom), spread: 0);
        Word(s, new TextStyle(LetterSize, Paints.Milk, Heavy: true), spread: 0);
    });

    private static void Word(Sketch s, TextStyle style, float spread)
    {
        var along = -Letters.Sum(letter => letter.Width) / 2;
        foreach (var (letter, width) in Letters)
        {
            using (OnArc(s, along + (width / 2), top: 182))
            {
                for (var i = 0; i < (spread > 0 ? 12 : 1); i++)
                    s.Text(letter, spread * MathF.Sin(i * MathF.Tau / 12), spread * (0.4f + MathF.Cos(i * MathF.Tau / 12)), style);
            }

            along += width;
        }
    }

    private static void Arc(Sketch s, string text, float top, TextStyle style)
    {
        const float Pitch = 28;
        foreach (var (index, letter) in text.Index())
        {
            using (OnArc(s, (index - ((text.Length - 1) / 2f)) * Pitch, top))
                s.Text(letter.ToString(), 0, 0, style);
        }
    }

    private static IDisposable OnArc(Sketch s, float along, float top)
    {
        var (sin, cos) = MathF.SinCos(along / ArcRadius);
        return s.Moved(500 + (ArcRadius * sin), top + (ArcRadius * (1 - cos)), float.RadiansToDegrees(along / ArcRadius));
    }
}
