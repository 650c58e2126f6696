/*
 * Builds the settings sprites once, as static properties, each from a callback that paints on a
 * sketch with coordinates of about 0 to 100. Later shapes cover earlier ones, so the order of
 * calls matters. The sound and music pairs share one helper for their outline: the on form gets a
 * bright hue, the off form grey with a red mark painted over it.
 */
namespace Clovendale.Content;

/// <summary>The drawings of the settings dialog and its button.</summary>
public static class SettingsIcons
{
    public static Sprite Gear { get; } = Sprite.Icon(s =>
    {
        using var middle = s.Moved(50, 50);
        // Turn is counted in teeth, so 0.19 is 0.19 * 45 = 8.55 degrees from the tooth's middle.
        // The corners run from -0.3 to 0.3, so the angle only grows and the outline of 32 points
        // doesn't cross itself.
        s.Polygon(
            from tooth in Enumerable.Range(0, 8)
            from corner in ((float Turn, float Radius)[])[(-0.3f, 33), (-0.19f, 45), (0.19f, 45), (0.3f, 33)]
            let angle = (tooth + corner.Turn) * MathF.Tau / 8
            select new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * corner.Radius,
            Brush.Lit(Color.Hex(0x93A7C4)),
            Theme.Outline);
        s.Circle(0, 0, 14, Theme.Paper, Theme.Outline);
    });

    public static Sprite SoundOn { get; } = Sprite.Icon(s =>
    {
        Loudspeaker(s, Hue.Blue);
        s.Line("M66 37 Q75 50 66 63 M78 25 Q97 50 78 75", Hue.Blue.Lip, 7);
    });

    public static Sprite SoundOff { get; } = Sprite.Icon(s =>
    {
        Loudspeaker(s, Hue.Grey);
        s.Line("M68 38 L91 62 M91 38 L68 62", Hue.Red.Bottom, 8);
    });

    public static Sprite MusicOn { get; } = Sprite.Icon(s => Notes(s, Hue.Violet));

    public static Sprite MusicOff { get; } = Sprite.Icon(s =>
    {
        Notes(s, Hue.Grey);
        s.Line("M14 16 L88 86", Hue.Red.Bottom, 8);
    });

    public static Sprite Shadows { get; } = Sprite.Icon(s =>
    {
        s.Oval(60, 84, 34, 10, Color.Hex(0x56709C).WithAlpha(0.55f));
        s.Star(26, 26, 24, Hue.Gold.Face, points: 9, waist: 0.68f);
        s.Box(44, 56, 13, 29, 4, Paints.Bark, Theme.Outline);
        // Comes after the trunk to hide its top: the crown reaches down to 44 + 24 = 68, and the
        // trunk starts at 56.
        s.Circle(51, 44, 24, Hue.Green.Face, Theme.Outline);
    });

    private static void Loudspeaker(Sketch s, Hue hue) => s.Shape("M8 36 H27 L53 15 V85 L27 64 H8Z", hue.Face, hue.Lip, 4.5f);

    private static void Notes(Sketch s, Hue hue) => s.Shape(
        "M32 20 L86 9 V66 A15 13 0 1 1 76 54 V30 L42 37 V77 A15 13 0 1 1 32 65Z", hue.Face, hue.Lip, 4.5f);
}
