/*
 * Draws the icons of the progress screens, and a backcloth that fits whatever size it is given.
 * The icons are made once, when the class is first set up, while Backcloth makes a new sprite at
 * each call. Paint order does much of the work: later shapes cover the loose ends of earlier
 * lines, and several outlines are a wide dark line with a narrower bright one on top.
 */
namespace Clovendale.Content;

/// <summary>The drawings of tasks, merging, statistics and the profile.</summary>
public static class ProgressIcons
{
    public static Sprite Tasks { get; } = Sprite.Icon(s =>
    {
        s.Box(14, 10, 72, 86, 11, Brush.Lit(Theme.Tan), Theme.Outline);
        s.Box(22, 20, 56, 68, 5, Theme.Paper);
        s.Box(34, 4, 32, 19, 7, Brush.Lit(Paints.Steel), Theme.Outline);
        foreach (var y in (float[])[38, 56, 74])
        {
            s.Line($"M51 {y} H71", Theme.PaperLip, 6);
            // The rows at 38 and 56 get a tick and the one at 74 an empty ring, so the list looks
            // partly done.
            if (y < 70)
                s.Line($"M28 {y} l5 5 l9 -11", Hue.Green.Bottom, 6);
            else
                s.Circle(35, y, 5, Color.Clear, Theme.PaperLip, 4);
        }
    });

    public static Sprite Star { get; } = Sprite.Icon(s => s.Star(50, 54, 47, Hue.Gold.Face, Hue.Gold.Lip, waist: 0.54f));

    /// <summary>Two small tokens that run together into a starred one.</summary>
    public static Sprite Merge { get; } = Sprite.Icon(s =>
    {
        // Drawn at widths 17 and 10, which leaves an edge of 3.5 on both sides. The three tokens
        // then cover the ends.
        const string Fork = "M22 76 Q24 58 50 54 M78 76 Q76 58 50 54 V40";
        s.Line(Fork, Theme.Outline, 17);
        s.Line(Fork, Hue.Green.Top, 10);
        foreach (var x in (float[])[21, 79])
        {
            s.Circle(x, 78, 16, Hue.Blue.Face, Theme.Outline);
            s.Star(x, 78.5f, 9.5f, Color.White);
        }
        s.Circle(50, 30, 26, Hue.Violet.Face, Theme.Outline);
        s.Star(50, 31, 18, Hue.Gold.Face);
    });

    public static Sprite Trophy { get; } = Sprite.Icon(s =>
    {
        // The ends run in under the bowl, which is drawn later and hides them.
        const string Handles = "M27 20 H10 Q9 48 34 50 M73 20 H90 Q91 48 66 50";
        s.Line(Handles, Theme.Outline, 12);
        s.Line(Handles, Hue.Gold.Bottom, 5.5f);
        s.Shape("M43 58 H57 Q56 72 66 79 H34 Q44 72 43 58Z", Hue.Gold.Bottom, Theme.Outline);
        s.Shape("M24 8 H76 V32 Q76 62 50 64 Q24 62 24 32Z", Hue.Gold.Face, Theme.Outline);
        s.Box(24, 78, 52, 16, 5, Brush.Lit(Paints.Bark), Theme.Outline);
        s.Star(50, 34, 15, Color.White);
    });

    public static Sprite Pencil { get; } = Sprite.Icon(s =>
    {
        // The pencil is drawn upright around (0, 0) with its tip at y = 50; the turn brings the
        // tip to the lower left, near (15, 85).
        using var tilt = s.Moved(50, 50, degrees: 45);
        s.Shape("M-13 -44 Q0 -54 13 -44 V24 L0 50 L-13 24Z", Color.White, Hue.Gold.Lip, 5);
        s.Line("M-13 -28 H13 M-13 24 H13 M0 40 V48", Hue.Gold.Lip, 5);
    });

    /// <summary>Gold, silver and bronze.</summary>
    public static IReadOnlyList<Sprite> Medals { get; } =
        [Medal(Paints.Gold), Medal(Paints.Steel), Medal(Color.Hex(0xEDA566))];

    /// <summary>The country behind the merge stage.</summary>
    public static Sprite Backcloth(WorldLook look) => Sprite.Panel((s, size) =>
    {
        var (w, h) = (size.X, size.Y);
        // Clips the whole scene to corners of radius 26. Width and height need to be at least 52,
        // or the straight edges would run backwards.
        using var window = s.Inside($"M26 0 H{w - 26} q26 0 26 26 V{h - 26} q0 26 -26 26 H26 q-26 0 -26 -26 V26 q0 -26 26 -26Z");
        s.Box(0, 0, w, h * 0.65f, 0, new Brush(Color.Hex(0x7CCBF7), Color.Hex(0xE2F6FF)));
        foreach (var (x, y, scale) in ((float, float, float)[])[(0.1f, 0.2f, 1), (0.52f, 0.13f, 0.7f), (0.86f, 0.26f, 0.9f)])
        {
            using (s.Moved(w * x, h * y, scale: scale))
                s.Shape("M-60 20 a20 20 0 0 1 4 -39 a32 32 0 0 1 60 -12 a26 26 0 0 1 44 14 a19 19 0 0 1 4 37Z", Color.White);
        }

        var distant = Color.Lerp(look.Ground, Color.Hex(0x7FC4D8), 0.4f);
        s.Oval(w * 0.2f, h * 0.72f, w * 0.42f, h * 0.32f, distant);
        s.Oval(w * 0.85f, h * 0.74f, w * 0.45f, h * 0.3f, distant.Darker(0.06f));
        // Trees crowd the sides and grow towards the edges: the radius is 34 at x = 0.12 and 34 +
        // 0.13 * 260 = 67.8 at x = -0.01. It doesn't scale with the panel, though the places do.
        foreach (var x in (float[])[-0.01f, 0.06f, 0.12f, 0.89f, 0.95f, 1.02f])
            s.Circle(w * x, h * 0.57f, 34 + (MathF.Abs(x - 0.5f) - 0.38f) * 260, Brush.Lit(look.Foliage));
        // Posts keep a fixed gap of 62, so a wider panel gets more of them.
        for (var x = 20f; x < w; x += 62)
            s.Box(x, h * 0.5f, 14, h * 0.16f, 6, look.Trim);
        s.Line($"M0 {h * 0.54f} H{w} M0 {h * 0.585f} H{w}", look.Trim, 7);
        // Starts at 0.62 of the height, above the end of the sky at 0.65 and of the posts at 0.66,
        // so no gap opens and the posts stand in the grass.
        s.Box(0, h * 0.62f, w, h * 0.38f, 0, new Brush(look.Ground.Lighter(0.12f), look.Ground.Darker(0.1f)));
        s.Oval(w / 2, h * 0.83f, w * 0.42f, h * 0.16f, look.Path);
    });

    private static Sprite Medal(Color metal) => Sprite.Icon(s =>
    {
        s.Star(50, 50, 48, metal.Darker(0.12f), metal.Darker(0.4f), points: 12, waist: 0.86f);
        s.Circle(50, 50, 35, Brush.Lit(metal.Lighter(0.2f)));
    });
}
