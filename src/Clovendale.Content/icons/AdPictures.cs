/*
 * Makes the ad pictures once, from paths in code, and keeps them in static properties. A product
 * is painted from back to front, with Face as the last layer, so the order of the calls decides
 * what covers what. The products use fixed icon coordinates of about 0 to 100, while Meadow works
 * its paths out from the size of the panel.
 */
namespace Clovendale.Content;

/// <summary>The farm's products as its own ads show them, each with a happy face.</summary>
public static class AdPictures
{
    private const float Pen = 2.2f;

    public static Sprite Milk { get; } = Sprite.Icon(s =>
    {
        // One path serves as fill, clip and outline, so the three fit each other exactly. A change
        // of shape belongs here alone.
        const string Bottle = "M39 14 H61 V24 C61 34 73 36 73 50 V86 Q73 95 64 95 H36 Q27 95 27 86 V50 C27 36 39 34 39 24Z";
        s.Shape(Bottle, new Brush(Color.White, Color.Hex(0xE3EEFA)));
        // The wave of milk runs from x 20 to 80 and the bottle only from 27 to 73, so the clip is
        // what ends it at the glass.
        using (s.Inside(Bottle))
        {
            s.Shape("M20 74 q7.5 -6 15 0 t15 0 t15 0 t15 0 V100 H20Z", Hue.Blue.Face);
            s.Oval(66, 44, 9, 7, Paints.Charcoal);
            s.Oval(40, 86, 6, 4, Color.White);
            s.Oval(60, 84, 4, 3, Color.White);
        }
        // The outline waits until the clipped layers are done, since they would otherwise paint
        // over its inner half.
        s.Line(Bottle, Theme.Outline, Pen);
        s.Box(35, 5, 30, 12, 4, Hue.Red.Face, Theme.Outline, Pen);
        Face(s, 50, 56);
    });

    public static Sprite Cheese { get; } = Sprite.Icon(s =>
    {
        const string Side = "M6 48 L94 40 V78 Q94 82 90 82 L10 88 Q6 88 6 84Z";
        var hole = Color.Hex(0xEE9A1C);
        s.Shape("M6 48 L58 14 Q86 18 94 40Z", Color.Hex(0xFFE98A), Theme.Outline, Pen);
        s.Oval(58, 31, 8, 3.5f, Hue.Gold.Bottom);
        s.Shape(Side, Hue.Gold.Face);
        using (s.Inside(Side))
        {
            (float, float, float)[] circles = [(16, 61, 5), (24, 86, 7), (83, 53, 5), (90, 74, 8), (70, 77, 3)];
            // The holes at (24, 86) and (90, 74) reach past the side of the cheese, and the clip
            // makes them look cut through.
            foreach (var (x, y, radius) in circles)
                s.Circle(x, y, radius, hole);
        }
        s.Line(Side, Theme.Outline, Pen);
        Face(s, 50, 61);
    });

    public static Sprite Yoghurt { get; } = Sprite.Icon(s =>
    {
        // The handle is a line and has no border of its own, so a wider dark line goes beneath it:
        // 6 + 2 * 2.2 = 10.4 leaves 2.2 showing on either side.
        s.Line("M62 36 L79 10", Theme.Outline, 6 + (2 * Pen));
        s.Line("M62 36 L79 10", Paints.Steel, 6);
        s.Shape("M22 42 Q22 26 38 27 Q48 16 60 27 Q78 26 78 42Z", Color.Hex(0xFFE9EE), Theme.Outline, Pen);
        s.Shape("M44 30 Q30 22 35 12 Q44 7 53 12 Q58 22 44 30Z", Hue.Red.Face, Theme.Outline, Pen);
        s.Star(44, 10, 7, Hue.Green.Face, waist: 0.45f);
        s.Shape("M21 44 H79 L72 89 Q71 95 65 95 H35 Q29 95 28 89Z", Brush.Lit(Color.Hex(0xFF9DB5)), Theme.Outline, Pen);
        s.Box(16, 39, 68, 10, 5, Color.White, Theme.Outline, Pen);
        Face(s, 50, 66);
    });

    public static Sprite IceCream { get; } = Sprite.Icon(s =>
    {
        const string Cone = "M30 58 H70 L53 95 Q50 99 47 95Z";
        s.Shape(Cone, Brush.Lit(Color.Hex(0xEBAE5C)));
        using (s.Inside(Cone))
            s.Line("M28 62 L62 96 M42 60 L70 88 M56 60 L74 78 M72 62 L38 96 M58 60 L30 88 M44 60 L26 78", Theme.Tan, 1.6f);
        s.Line(Cone, Theme.Outline, Pen);
        // The upper scoop comes before the lower one, which covers its foot and the top edge of
        // the cone.
        s.Circle(50, 25, 17, Brush.Lit(Color.Hex(0xFF9DB5)), Theme.Outline, Pen);
        s.Shape(
            "M25 54 C22 22 78 22 75 54 Q82 66 68 65 Q62 71 55 66 Q48 73 42 66 Q35 70 31 65 Q18 66 25 54Z",
            Brush.Lit(Paints.Cream),
            Theme.Outline,
            Pen);
        s.Circle(54, 8, 5.5f, Hue.Red.Face, Theme.Outline, Pen);
        Face(s, 50, 47);
    });

    /// <summary>Pale hills with trees, which take the colour of whatever they lie on.</summary>
    public static Sprite Meadow { get; } = Sprite.Panel((s, size) =>
    {
        var (w, h) = (size.X, size.Y);
        var haze = Color.White.WithAlpha(0.17f);
        s.Shape($"M0 {h * 0.45f} Q{w * 0.2f} {h * 0.1f} {w * 0.5f} {h * 0.55f} T{w} {h * 0.3f} V{h} H0Z", haze);
        s.Shape($"M0 {h * 0.75f} Q{w * 0.3f} {h} {w * 0.6f} {h * 0.62f} T{w} {h * 0.62f} V{h} H0Z", haze);
        // Only the foot of a tree moves with the panel; its trunk and crown keep their size. On a
        // panel 400 wide, x 0.05 gives 20, and the trunk runs from 14 to 26.
        foreach (var (x, y) in ((float, float)[])[(0.05f, 0.38f), (0.11f, 0.33f), (0.95f, 0.5f)])
            s.Shape($"M{(w * x) - 6} {h * y} v-20 a30 30 0 1 1 12 0 v20Z", haze);
    });

    /// <summary>
    /// Takes the point midway between the eyes. For x 50 the eyes lie at 41 and 59 and the cheeks
    /// at 36 and 64.
    /// </summary>
    private static void Face(Sketch s, float x, float y)
    {
        foreach (var side in (float[])[-1, 1])
        {
            s.Oval(x + (14 * side), y + 6, 4.2f, 2.8f, Paints.Red.WithAlpha(0.35f));
            s.Oval(x + (9 * side), y, 2.8f, 3.6f, Paints.Eye);
            // The 0.9 is added after the mirroring, so both glints sit on the right of their eye,
            // as from one light.
            s.Circle(x + (9 * side) + 0.9f, y - 1.3f, 1.1f, Color.White);
        }
        s.Shape($"M{x - 5} {y + 5} h10 a5 5.5 0 0 1 -10 0Z", Paints.Red.Darker(0.3f), Theme.Outline, 1.4f);
    }
}
