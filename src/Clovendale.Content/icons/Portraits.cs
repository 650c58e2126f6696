/*
 * Draws the portraits on a square of 100 units. On paints a tinted tile with rounded corners and
 * runs one character's method inside it. Those methods put the figure together from back to front
 * out of shared pieces such as Shoulders, Face, Snout and Eyes, so the order of calls decides what
 * hides what. Things behind the head come before Face, and fringes, beards and hats come after it.
 * Inside Pair, x counts outwards from the middle line, so 25 means both 25 and 75.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The pictures that the player and the farmers of the leaderboard can have: nine people and three animals.</summary>
public static class Portraits
{
    private const float Middle = 50;
    private const string Tile = "M22 0 H78 Q100 0 100 22 V78 Q100 100 78 100 H22 Q0 100 0 78 V22 Q0 0 22 0Z";
    private const float Pen = 2.4f;

    /// <summary>
    /// These colours stand above All because static fields are filled in the order of the text, so
    /// they are set whenever the drawing methods run.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD9B8);
    private static readonly Color Tanned = Color.Hex(0xE9AE7C);
    private static readonly Color Brown = Color.Hex(0xBC7C50);
    private static readonly Color Deep = Color.Hex(0x96603F);
    private static readonly Color Straw = Color.Hex(0xF6CF66);
    private static readonly Color Ginger = Color.Hex(0xE0742F);
    private static readonly Color Silver = Color.Hex(0xE6E8F0);

    /// <summary>
    /// A portrait is known by its place here, so a new order changes which picture an index gives.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        On(Glass, StrawHatLad), On(Pink, Plaits), On(Gold, Curls), On(Green, Grandfather),
        On(Violet, Headscarf), On(Teal, Cap), On(Orange, Grandmother), On(Blue, Rancher),
        On(Red, BobbleHat), On(Green, Cow), On(Glass, Hen), On(Teal, Piglet),
    ];

    private static Sprite On(Color ground, Action<Sketch> draw) => Sprite.Icon(s =>
    {
        // The clip lasts until the lambda ends, so it also trims what draw paints. That is why
        // shoulders can run down to 104: their lower outline falls outside the tile.
        using var tile = s.Inside(Tile);
        s.Box(0, 0, 100, 100, 0, new Brush(ground.Lighter(0.6f), ground.Lighter(0.25f)));
        s.Circle(50, 52, 42, Color.White.WithAlpha(0.25f));
        draw(s);
    });

    private static void StrawHatLad(Sketch s)
    {
        Shoulders(s, Red, braces: Blue);
        Face(s, Fair);
        s.Part("M26 48 Q24 32 50 32 Q76 32 74 48 Q66 46 62 40 Q46 48 34 41Z", Bark);
        BrimmedHat(s, Straw, Red);
    }

    private static void Plaits(Sketch s)
    {
        Shoulders(s, Milk, braces: Green);
        s.Pair(Middle, () =>
        {
            // From the bottom up, so that each higher ball overlaps the one below it.
            foreach (var y in (float[])[84, 74, 64])
                s.Ball(27, y, 7, Ginger);
            s.Part("M20 88 L34 94 V88 L20 94Z", Blue);
        });
        Face(s, Fair);
        s.Part("M23 56 Q18 20 50 20 Q82 20 77 56 Q68 50 52 34 Q40 48 23 56Z", Ginger);
        s.Star(70, 28, 9, Milk, Theme.Outline.WithAlpha(0.5f), points: 6, waist: 0.7f);
        s.Circle(70, 28, 3, Gold);
    }

    private static void Curls(Sketch s)
    {
        // The curls come before the head, which covers their inner parts and leaves a ragged edge
        // of hair around it.
        foreach (var (x, y) in ((float, float)[])[(21, 54), (79, 54), (23, 36), (77, 36), (37, 23), (63, 23), (50, 20)])
            s.Ball(x, y, 14, Charcoal);
        Shoulders(s, Teal);
        Face(s, Deep);
        s.Part("M24 46 Q28 24 50 24 Q72 24 76 46 Q64 35 50 35 Q36 35 24 46Z", Red);
        s.Pair(Middle, () => s.Circle(26, 67, 3.5f, Color.Clear, Gold, 2));
    }

    private static void Grandfather(Sketch s)
    {
        Shoulders(s, Cream, braces: Bark);
        Face(s, Fair);
        s.Part("M25 58 Q32 70 42 65 Q50 61 58 65 Q68 70 75 58 Q78 92 50 93 Q22 92 25 58Z", Silver);
        // The beard has just covered the mouth that Face drew, so a smile is drawn again on top.
        s.Line("M45 73 Q50 77 55 73", Theme.Outline, Pen);
        s.Part("M22 42 Q18 18 50 18 Q82 18 78 42Z", Iron);
        s.Part("M24 42 Q50 30 76 42 Q50 49 24 42Z", Iron.Darker(0.2f));
    }

    private static void Headscarf(Sketch s)
    {
        Shoulders(s, Gold);
        s.Part("M50 17 Q84 18 82 58 Q80 86 50 92 Q20 86 18 58 Q16 18 50 17Z", Teal);
        // No ears, because Face would paint them over the scarf that is already behind the head.
        // The front of the scarf follows as a separate piece.
        Face(s, Tanned, ears: false);
        s.Part("M23 54 Q22 24 50 24 Q78 24 77 54 Q66 38 50 36 Q34 38 23 54Z", Teal.Lighter(0.25f));
        foreach (var (x, y) in ((float, float)[])[(33, 37), (50, 30), (67, 37)])
            s.Circle(x, y, 2.2f, Milk);
    }

    private static void Cap(Sketch s)
    {
        Shoulders(s, Orange);
        Face(s, Brown);
        s.Part("M25 52 V38 H75 V52 L69 44 H31Z", Charcoal);
        s.Part("M24 41 Q24 15 50 15 Q76 15 76 41Z", Red);
        s.Part("M24 41 Q56 30 90 40 Q92 46 84 46 Q54 42 24 43Z", Red.Darker(0.15f));
        s.Star(49, 27, 7, Milk);
    }

    private static void Grandmother(Sketch s)
    {
        // The bun goes first, so that the hair painted later covers its lower part.
        s.Ball(50, 18, 12, Silver);
        Shoulders(s, Violet);
        Face(s, Tanned);
        s.Part("M23 54 Q18 23 50 23 Q82 23 77 54 Q70 42 50 36 Q30 42 23 54Z", Silver);
        // The lenses land at 50 - 11 = 39 and 50 + 11 = 61, the places that Eyes uses, and are
        // thin enough in colour for the eyes to show through. Moving the eyes means moving these
        // too.
        s.Pair(Middle, () => s.Circle(11, 55, 8.5f, Color.White.WithAlpha(0.25f), Red.Darker(0.25f), Pen));
        s.Line("M48 54 H52", Red.Darker(0.25f), Pen);
    }

    private static void Rancher(Sketch s)
    {
        Shoulders(s, Milk);
        s.Part("M34 80 H66 L50 98Z", Red);
        Face(s, Tanned);
        s.Pair(Middle, () => s.Part("M0 63 Q10 58 19 66 Q10 73 0 67Z", Bark.Darker(0.3f)));
        s.Part("M29 36 Q28 10 42 12 Q50 18 58 12 Q72 10 71 36Z", Soil);
        // The brim follows the crown and hides its lower edge; BrimmedHat works the other way
        // round, with the crown standing on the brim.
        s.Part("M7 26 Q24 36 50 34 Q76 36 93 26 Q90 46 50 45 Q10 46 7 26Z", Soil.Lighter(0.15f));
    }

    private static void BobbleHat(Sketch s)
    {
        // Long hair behind the head, which is also why Face leaves out the ears below.
        s.Part("M24 40 H76 Q86 70 78 84 H22 Q14 70 24 40Z", Straw);
        Shoulders(s, Blue);
        s.Box(29, 76, 42, 14, 7, Milk, Theme.Outline, Pen);
        Face(s, Fair, ears: false);
        s.Part("M25 38 Q26 14 50 14 Q74 14 75 38Z", Blue);
        s.Box(21, 33, 58, 12, 6, Milk, Theme.Outline, Pen);
        s.Ball(50, 12, 7, Milk);
    }

    private static void Cow(Sketch s)
    {
        Shoulders(s, Milk);
        s.Part("M43 98 Q43 84 50 84 Q57 84 57 98Z", Gold);
        s.Pair(Middle, () =>
        {
            s.Part("M11 26 Q22 22 20 9 Q33 20 24 33Z", Cream);
            s.Oval(31, 40, 12, 7.5f, Charcoal, Theme.Outline, Pen);
        });
        // The animal's own head takes the place of Face, so its snout and eyes must be added one
        // by one. The patch follows the head, and the snout covers the lower end of both.
        s.Box(24, 22, 52, 56, 22, Milk, Theme.Outline, Pen);
        s.Shape("M53 23 Q75 23 75 47 Q55 56 53 23Z", Soil);
        Snout(s, 58, 27, Pink);
        Eyes(s, 46);
    }

    private static void Hen(Sketch s)
    {
        // The comb comes before the body, so that only the tops of the balls stick out.
        foreach (var (x, y) in ((float, float)[])[(38, 23), (62, 23), (50, 17)])
            s.Ball(x, y, 9, Red);
        s.Part("M14 104 Q22 80 22 54 Q24 24 50 24 Q76 24 78 54 Q78 80 86 104Z", Milk);
        s.Line("M28 90 q6 8 11 0 q6 8 11 0 q6 8 11 0 q6 8 11 0", Cream.Darker(0.15f), Pen);
        // The wattles reach up to 65 and the beak down to 71, so the beak drawn next covers where
        // they begin.
        s.Pair(Middle, () => s.Oval(4, 73, 5, 8, Red, Theme.Outline, Pen));
        s.Part("M39 59 Q50 50 61 59 L50 71Z", Gold);
        Eyes(s, 48);
        Cheeks(s, 60);
    }

    private static void Piglet(Sketch s)
    {
        Shoulders(s, Pink, braces: Blue);
        s.Pair(Middle, () => s.Part("M8 30 Q18 12 33 17 Q36 32 26 42Z", Pink.Darker(0.1f)));
        s.Oval(50, 55, 31, 28, Brush.Lit(Pink), Theme.Outline, Pen);
        Cheeks(s, 62);
        Snout(s, 30, 18, Color.Hex(0xF58E92));
        Eyes(s, 48);
    }

    /// <summary>
    /// The top lies at 78 and the chin of Face at 81, so calling this before Face lets the chin
    /// overlap the shirt. Without braces the shirt stays plain.
    /// </summary>
    private static void Shoulders(Sketch s, Color shirt, Color? braces = null)
    {
        s.Part("M14 104 Q14 78 50 78 Q86 78 86 104Z", shirt);
        if (braces is { } cloth)
            s.Part("M29 81 L37 79 V92 H63 V79 L71 81 V104 H29Z", cloth);
    }

    /// <summary>
    /// Ears have their middle on the side edges of the head, at 25 and 75, and come first so that
    /// the head hides their inner halves. Pass false when hair or cloth already lies there.
    /// </summary>
    private static void Face(Sketch s, Color skin, bool ears = true)
    {
        if (ears)
            s.Pair(Middle, () => s.Ball(25, 58, 5.5f, skin));
        s.Box(25, 29, 50, 52, 23, skin, Theme.Outline, Pen);
        Cheeks(s, 65);
        Eyes(s, 55);
        s.Oval(50, 62, 3.4f, 2.5f, skin.Darker(0.16f));
        s.Shape("M43 68 H57 Q56 76 50 76 Q44 76 43 68Z", Color.Hex(0x8E2F2A));
        s.Shape("M44.5 68 H55.5 L55 70.6 H45Z", Color.White);
    }

    private static void BrimmedHat(Sketch s, Color straw, Color band)
    {
        s.Oval(50, 33, 41, 9, Brush.Lit(straw), Theme.Outline, Pen);
        s.Part("M30 31 Q30 9 50 9 Q70 9 70 31 Q50 37 30 31Z", straw);
        s.Part("M30.5 25 Q50 30 69.5 25 L70 31 Q50 37 30 31Z", band);
    }

    /// <summary>
    /// The top is fixed at 55 and the nostrils follow the size: a width of 30 and a height of 18
    /// put them 6 to either side, at y = 64.
    /// </summary>
    private static void Snout(Sketch s, float width, float height, Color color)
    {
        s.Box(50 - (width / 2), 55, width, height, height / 2, Brush.Lit(color), Theme.Outline, Pen);
        s.Pair(Middle, () => s.Oval(width / 5, 55 + (height / 2), 2.8f, 4, color.Darker(0.45f)));
    }

    private static void Eyes(Sketch s, float y)
    {
        // A loop and not Pair, because Pair would mirror the highlights too; this way both eyes
        // catch the light on the right.
        foreach (var x in (float[])[39, 61])
        {
            s.Oval(x, y, 3.6f, 4.6f, Eye);
            s.Circle(x + 1.1f, y - 1.6f, 1.4f, Color.White);
        }
    }

    private static void Cheeks(Sketch s, float y) => s.Pair(Middle, () => s.Oval(18, y, 4.5f, 3.2f, Red.WithAlpha(0.3f)));

    private static void Part(this Sketch s, string path, Color color) => s.Shape(path, Brush.Lit(color), Theme.Outline, Pen);

    private static void Ball(this Sketch s, float x, float y, float radius, Color color) =>
        s.Circle(x, y, radius, color, Theme.Outline, Pen);
}
