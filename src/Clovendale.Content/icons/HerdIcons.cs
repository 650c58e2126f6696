/*
 * Makes the home mark and the mood faces once, as static sprites. Face paints the bubble and its
 * coloured disc and then calls the features it was given, so an entry in the lists supplies only
 * what sets its mood. The sad faces share Frown and add a tear or a pair of brows.
 */
namespace Clovendale.Content;

/// <summary>The drawings of the idle view: the way home, and the faces in mood bubbles.</summary>
public static class HerdIcons
{
    public static Sprite Home { get; } = Sprite.Icon(s =>
    {
        s.Shape("M50 8 L96 50 H83 V90 H17 V50 H4Z", Color.White, Hue.Gold.Lip, 7);
        s.Box(39, 56, 22, 34, 6, Hue.Gold.Lip);
    });

    public static Sprite[] HappyFaces { get; } =
    [
        Face(Hue.Gold, s =>
        {
            s.Line("M34 40 Q39 32 44 40 M56 40 Q61 32 66 40", Theme.Outline, 4);
            s.Shape("M36 49 H64 Q62 66 50 66 Q38 66 36 49Z", Hue.Red.Lip, Theme.Outline, 3);
        }),
        Face(Hue.Gold, s =>
        {
            foreach (var x in (int[])[38, 62])
                s.Shape($"M{x} 47 C{x - 16} 36 {x - 5} 27 {x} 35 C{x + 5} 27 {x + 16} 36 {x} 47Z", Hue.Red.Bottom);
            s.Line("M38 54 Q50 67 62 54", Theme.Outline, 4);
        }),
    ];

    public static Sprite[] SadFaces { get; } =
    [
        Face(Hue.Blue, s =>
        {
            Frown(s);
            s.Shape("M67 46 Q76 60 67 60 Q59 60 67 46Z", Color.White);
        }),
        Face(Hue.Red, s =>
        {
            Frown(s);
            s.Line("M33 30 L44 34 M67 30 L56 34", Theme.Outline, 3.5f);
        }),
    ];

    private static void Frown(Sketch s)
    {
        s.Circle(40, 41, 3.8f, Theme.Outline);
        s.Circle(60, 41, 3.8f, Theme.Outline);
        // The middle control point lies above the ends, at y 51 against 61, which turns the
        // corners of the mouth down.
        s.Line("M40 61 Q50 51 60 61", Theme.Outline, 4);
    }

    private static Sprite Face(Hue hue, Action<Sketch> features) => Sprite.Icon(s =>
    {
        // The arc has its centre at (50, 45), like the disc below. Radius 40 against 32 leaves a
        // white rim, and the path closes through the tip at y 97.
        s.Shape("M41 84 A40 40 0 1 1 59 84 L50 97Z", Color.White, Theme.Outline, 3);
        s.Circle(50, 45, 32, hue.Face);
        features(s);
    });
}
