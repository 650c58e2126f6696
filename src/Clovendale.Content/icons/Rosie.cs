/*
 * Draws the guide in a frame of 200 by 220, in three versions that share all but the eyes and the
 * mouth, so changing from one to another leaves the rest of her still. Portrait paints the clothes
 * upright, then tilts the frame and builds the head over them from back to front. Inside Pair, x
 * is the distance from the middle line at 100. The colours stand above the sprites, since static
 * members are filled in the order of the text.
 */
namespace Clovendale.Content;

/// <summary>The guide's portrait: a farmer with a straw hat, copper plaits and freckles.</summary>
public static class Rosie
{
    private const float Middle = 100;
    private const float Pen = 3;
    private const string Head = "M56 96 C56 62 144 62 144 96 V112 C144 142 122 156 100 156 C78 156 56 142 56 112Z";
    private const string Shoulders = "M34 220 C34 186 54 168 84 164 H116 C146 168 166 186 166 220Z";

    private static readonly Color Skin = Color.Hex(0xFFD9B8);
    private static readonly Color Blush = Color.Hex(0xFF8F84);
    private static readonly Color Hair = Color.Hex(0xD9652B);
    private static readonly Color Straw = Color.Hex(0xF7CF6B);
    private static readonly Color Denim = Color.Hex(0x4A8FDB);
    private static readonly Color Iris = Color.Hex(0x3F8F4E);

    public static Sprite Smiling { get; } = Portrait(eyesOpen: true, mouthOpen: false);

    public static Sprite Talking { get; } = Portrait(eyesOpen: true, mouthOpen: true);

    /// <summary>With her eyes shut, which serves as a blink.</summary>
    public static Sprite Beaming { get; } = Portrait(eyesOpen: false, mouthOpen: false);

    private static Sprite Portrait(bool eyesOpen, bool mouthOpen) => Sprite.Drawing(200, 220, s =>
    {
        Clothes(s);
        // Tilts the head about the neck. The second move takes the origin back, so the head's
        // shapes keep the coordinates of the whole picture: (100, 150) stays put, while (100, 34)
        // goes about 8 to the left.
        using var tilt = s.Moved(100, 150, degrees: -4);
        using var origin = s.Moved(-100, -150);
        // The shaded underside of the brim has to lie behind hair and head; Hat adds the front of
        // the brim at the end.
        s.Shape("M6 84 C2 52 50 34 100 34 C150 34 198 52 194 84 C190 108 150 112 100 112 C50 112 10 108 6 84Z",
            new Brush(Straw, Straw.Darker(0.22f)), Theme.Outline, Pen);
        s.Shape(
            "M46 104 C40 44 160 44 154 104 C156 124 150 136 140 142 H60 C50 136 44 124 46 104Z", Hair.Darker(0.18f),
            Theme.Outline, Pen);
        s.Pair(Middle, () => Plait(s));
        s.Pair(Middle, () => s.Oval(45, 115, 7.5f, 9, Skin.Darker(0.04f), Theme.Outline, Pen));
        s.Shape(Head, new Brush(Skin.Lighter(0.2f), Skin), Theme.Outline, Pen);
        s.Pair(Middle, () => Cheek(s, eyesOpen));
        s.Line("M96 123 Q100 127 104 123", Hair.Darker(0.1f), 2.4f);
        Mouth(s, mouthOpen);
        // The fringe covers the top of the head, and the hat then covers the top of the fringe.
        s.Shape("M52 110 C44 70 70 56 100 56 C130 56 156 70 148 110 C140 102 130 92 124 76 "
            + "C116 88 102 93 88 93 C94 88 97 84 98 79 "
            + "C86 92 66 94 52 110Z", Brush.Lit(Hair), Theme.Outline, Pen);
        Hat(s);
    });

    private static void Clothes(Sketch s)
    {
        s.Shape(Shoulders, Paints.Milk);
        using (s.Inside(Shoulders))
        {
            // Stripes 9 wide at every 18 make the checks, darker where two see-through stripes
            // cross. They run past the shirt, and the clip cuts them to its shape.
            for (var at = 0; at < 200; at += 18)
            {
                s.Box(at, 150, 9, 80, 0, Paints.Red.WithAlpha(0.55f));
                s.Box(0, 156 + at, 200, 9, 0, Paints.Red.WithAlpha(0.55f));
            }
        }
        // The same curve as Shoulders but left open, so no line runs along the bottom. It follows
        // the checks, which would paint over it, and must change together with Shoulders.
        s.Line("M34 220 C34 186 54 168 84 164 H116 C146 168 166 186 166 220", Theme.Outline, Pen);
        s.Shape("M86 148 H114 V166 Q100 184 86 166Z", Skin.Darker(0.08f), Theme.Outline, Pen);
        s.Pair(Middle, () =>
        {
            s.Shape("M0 178 L14 160 L25 166 L16 184Z", Paints.Milk, Theme.Outline, Pen);
            s.Shape("M24 166 L37 169 L32 200 H18Z", Denim, Theme.Outline, Pen);
        });
        s.Box(64, 192, 72, 44, 8, Brush.Lit(Denim), Theme.Outline, Pen);
        s.Line("M88 208 H112 V222 M88 208 V222", Denim.Lighter(0.55f), 2);
        s.Pair(Middle, () => s.Circle(25, 201, 4.5f, Paints.Gold, Theme.Outline, 2));
    }

    private static void Plait(Sketch s)
    {
        s.Shape("M53 186 C42 198 46 208 56 213 C56 208 58 206 60 210 C68 204 68 196 59 186Z", Brush.Lit(Hair),
            Theme.Outline, Pen);
        // From the lowest knot up, so that higher ones overlap. Knots shrink on the way down and
        // odd ones shift out by 2: knot 0 is at (46, 136) and knot 3 at (46 + 9 + 2, 178).
        for (var knot = 3; knot >= 0; knot--)
            s.Oval(46 + (knot * 3) + (knot % 2 * 2), 136 + (knot * 14), 12.5f - knot, 11 - (knot * 0.5f),
                Brush.Lit(Hair), Theme.Outline, Pen);
        // Comes last to hide the joint between the lowest knot and the loose tail.
        s.Box(47, 184, 19, 8, 4, Hue.Green.Face, Theme.Outline, 2.5f);
    }

    private static void Cheek(Sketch s, bool eyeOpen)
    {
        s.Oval(28, 127, 10.5f, 7, Blush.WithAlpha(0.55f));
        foreach (var (x, y) in ((float, float)[])[(23, 124), (29, 127), (33, 123)])
            s.Circle(x, y, 1.2f, Hair.Darker(0.05f));
        // Blush and freckles are already there in both cases. A shut eye is one curved line, and
        // the return skips the iris, pupil and highlights.
        if (!eyeOpen)
        {
            s.Line("M11 113 Q20 102 29 113", Theme.Outline, 3.6f);
            return;
        }
        s.Oval(20, 110, 8, 10, new Brush(Paints.Eye, Iris), Theme.Outline, 2);
        s.Oval(20, 109, 4.6f, 6, Paints.Eye);
        s.Line("M11.5 105 Q20 95 28.5 105 L32.5 102", Theme.Outline, 3);
        s.Circle(17.5f, 106, 3, Color.White);
        s.Circle(23, 114.5f, 1.4f, Color.White);
    }

    private static void Mouth(Sketch s, bool open)
    {
        var lips = open ? "M88 132 Q100 135 112 132 C112 152 88 152 88 132Z" : "M86 132 Q100 136 114 132 C110 146 90 146 86 132Z";
        s.Shape(lips, Color.Hex(0x9C2F2A));
        // Tongue and teeth are larger than the mouth and get cut to it. The closed mouth is
        // shallower, so its tongue sits 3 higher to stay in sight.
        using (s.Inside(lips))
        {
            s.Oval(100, open ? 147 : 144, 8, 5.5f, Blush);
            s.Box(84, 128, 32, 9, 0, Color.White);
        }
        // The outline waits until now because the teeth and tongue would cover its inner half.
        s.Line(lips, Theme.Outline, 2.4f);
    }

    private static void Hat(Sketch s)
    {
        s.Shape("M6 84 C2 54 50 38 100 38 C150 38 198 54 194 84 C170 66 136 62 100 62 C64 62 30 66 6 84Z",
            Brush.Lit(Straw), Theme.Outline, Pen);
        s.Shape("M58 48 C58 0 142 0 142 48 C120 54 80 54 58 48Z", Brush.Lit(Straw), Theme.Outline, Pen);
        // The band ends in the same curve as the crown, so a change to one needs the same change
        // in the other.
        s.Shape("M60 35 C80 41 120 41 140 35 L142 48 C120 54 80 54 58 48Z", Hue.Red.Face, Theme.Outline, Pen);
        s.Line("M80 23 l6 -3 M96 28 h8 M112 20 l6 2 M22 64 l9 -5 M40 56 l8 -3 M160 56 l8 3 M174 63 l6 4", Straw.Darker(0.25f), 2);

        // A four-leaved clover in the band.
        for (var leaf = 0; leaf < 4; leaf++)
        {
            using (s.Moved(134, 38, degrees: 25 + (90 * leaf)))
                s.Shape("M0 0 C-15 -9 -7 -21 0 -13 C7 -21 15 -9 0 0Z", Hue.Green.Face, Hue.Green.Lip, 2);
        }
    }
}
