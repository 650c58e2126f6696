/*
 * Draws the gift, the multiplier medal and the cowbell as icons on a square of 100 units. They are
 * layered from back to front, so changing the order of the calls changes what is visible. Lines
 * drawn twice, first wide and dark and then narrower, get their outline from the part of the first
 * that still shows.
 */
namespace Clovendale.Content;

/// <summary>The drawings of rewards, bonuses and warnings.</summary>
public static class RewardIcons
{
    public static Sprite Gift { get; } = Sprite.Icon(s =>
    {
        s.Pair(50, () =>
        {
            s.Shape("M0 32 C6 6 32 2 30 19 C29 30 12 32 0 32Z", Hue.Gold.Face, Hue.Gold.Lip, 3);
            s.Line("M7 28 Q13 19 20 18", Hue.Gold.Lip.WithAlpha(0.6f), 3);
        });

        s.Box(17, 46, 66, 47, 7, Hue.Red.Face, Hue.Red.Lip, 3);
        // A shadow under the lid, which is drawn next and ends at 51, so the strip shows from
        // there to 57.
        s.Box(18.5f, 50, 63, 7, 0, Hue.Red.Lip.WithAlpha(0.3f));
        s.Box(10, 31, 80, 20, 6, Hue.Red.Face, Hue.Red.Lip, 3);
        s.Line("M17 37 H32", Color.White.WithAlpha(0.55f), 3.5f);
        s.Box(42, 31, 16, 62, 2, Hue.Gold.Face, Hue.Gold.Lip, 3);
        s.Oval(50, 29, 9, 7, Hue.Gold.Face, Hue.Gold.Lip, 3);
    });

    /// <summary>Two chevrons that point up, on a medal.</summary>
    public static Sprite Multiplier { get; } = Sprite.Icon(s =>
    {
        const string Chevrons = "M32 47 L50 30 L68 47 M32 68 L50 51 L68 68";
        s.Star(50, 50, 47, Hue.Red.Face, Hue.Red.Lip, points: 12, waist: 0.86f);
        s.Circle(50, 50, 33, Color.White.WithAlpha(0.16f));
        s.Line(Chevrons, Hue.Red.Lip, 16);
        s.Line(Chevrons, Color.White, 10);
    });

    /// <summary>A cowbell in full swing.</summary>
    public static Sprite Cowbell { get; } = Sprite.Icon(s =>
    {
        s.Line("M12 30 Q5 42 8 55 M21 34 Q17 41 18 48 M92 48 Q95 35 87 23", Hue.Blue.Lip, 3.5f);
        // The lines of movement come before this turn and stay where they are; everything after it
        // leans with the bell about (52, 50).
        using var swing = s.Moved(52, 50, -12);
        s.Box(-11, -44, 22, 24, 7, Color.Clear, Hue.Red.Lip, 9);
        s.Box(-11, -44, 22, 24, 7, Color.Clear, Hue.Red.Bottom, 4.5f);
        // The clapper hangs off the middle and goes behind the bell, whose rim ends at 33, so just
        // its lower part shows.
        s.Circle(7, 35, 9, Brush.Lit(Paints.Iron), Theme.Outline, 3);
        s.Shape("M-19 -20 Q-18 -28 -9 -28 H9 Q18 -28 19 -20 L29 25 H-29Z", Hue.Gold.Face, Hue.Gold.Lip, 3);
        s.Box(-33, 22, 66, 11, 5, Hue.Gold.Face, Hue.Gold.Lip, 3);
        s.Line("M-13 -17 L-19 12", Color.White.WithAlpha(0.6f), 4);
        s.Line("M0 -15 V2", Hue.Red.Bottom, 8);
        s.Circle(0, 13, 4.5f, Hue.Red.Bottom);
    });
}
