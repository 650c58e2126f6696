/*
 * Draws the yard's plants, fences and clutter in the colours of one WorldLook, which also decides
 * the kind of plant or crop. The look-dependent pictures without a length are made at their first
 * read and kept in their property, so they suit the look this object was built with; the fences
 * take a length and are made anew on each call. Pictures are painted from back to front, mostly
 * starting with the ground shadow. Small helpers draw around a point: Garden moves the origin
 * before it calls Crop, and the fences give Post the place of its foot.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The drawn plants, fences and clutter of the animal farm, in a world's look.</summary>
public sealed class YardDrawings(WorldLook look)
{
    /// <summary>How many units of a drawing make one of the yard.</summary>
    public const float UnitsPerYardUnit = 88;

    /// <summary>
    /// The distance wished for between posts, in drawing units; Posts stretches or shrinks it to
    /// fit the fence.
    /// </summary>
    private const float PostGap = 62;

    /// <summary>
    /// Takes nothing from the look, so one sprite serves all worlds. The parts are plain white
    /// without outlines, which lets them merge into one shape.
    /// </summary>
    public static Sprite Cloud { get; } = Sprite.Drawing(220, 90, s =>
    {
        s.Box(10, 48, 200, 38, 19, Color.White);
        s.Dots(Color.White, 30, (66, 48), (152, 52));
        s.Circle(108, 42, 38, Color.White);
    });

    public Sprite Tree => field ??= Sprite.Drawing(220, 270, s =>
    {
        s.Oval(110, 256, 72, 12, Storybook.Shade);
        if (look.Land == Land.Oasis)
            Palm(s);
        else if (IsSnowy)
            Fir(s);
        else
            LeafyTree(s);
    });

    public Sprite Bush => field ??= Sprite.Drawing(120, 96, s =>
    {
        s.Oval(60, 85, 54, 9, Storybook.Shade);
        if (look.Land == Land.Oasis)
        {
            s.Limb("M60 80 V18 M60 62 Q34 64 34 38 M60 54 Q86 56 86 32", look.Foliage, 17);
            s.Puff(Pink, (60, 11, 5));
            // Leaves the drawing early, so the oasis plant gets neither the leafy puff nor its
            // dots.
            return;
        }

        // The oasis has already returned, so the last choice, the look's foliage, is left for the
        // meadow.
        s.Puff(
            IsSnowy ? Milk : look.Land == Land.Highland ? Color.Hex(0xB57ACB) : look.Foliage,
            (30, 62, 22),
            (90, 62, 22),
            (60, 50, 33));
        s.Dots(IsSnowy ? Red : Milk, 4, (30, 60), (52, 38), (72, 56), (92, 60), (50, 66));
    });

    public Sprite Rock => field ??= Sprite.Drawing(90, 60, s =>
    {
        s.Oval(45, 51, 42, 7, Storybook.Shade);
        s.Cut("M10 50 Q8 14 36 10 Q62 12 64 50Z", look.Stone);
        s.Cut("M52 53 Q54 30 68 31 Q82 34 81 53Z", look.Stone.Lighter(0.15f));
    });

    public Sprite Haystack => field ??= Sprite.Drawing(150, 140, s =>
    {
        s.Oval(75, 128, 72, 10, Storybook.Shade);
        s.Limb("M75 30 V8", look.Wood, 5);
        s.Cut("M12 128 Q10 30 75 22 Q140 30 138 128 Q75 136 12 128Z", Color.Hex(0xF5C842));
        s.Line("M34 100 L30 116 M58 92 L56 112 M90 98 L92 118 M114 90 L119 110", Color.Hex(0xD49A2A));
        s.Cut(
            "M24 72 Q36 24 75 22 Q114 24 126 72 L110 66 L98 78 L84 68 L70 80 L56 68 L42 78 L36 68Z",
            IsSnowy ? Milk : Color.Hex(0xFFDF70));
    });

    public Sprite Trough => field ??= Sprite.Drawing(150, 74, s =>
    {
        s.Oval(75, 65, 70, 8, Storybook.Shade);
        // The feed is drawn before the trough, whose front hides the lower part of the heap.
        s.Puff(look.Feed, (34, 28, 13), (60, 23, 16), (90, 23, 16), (116, 28, 13));
        s.Pair(75, () => s.Slab(36, 46, 14, 20, look.Wood.Darker(0.15f)));
        s.Cut("M8 28 H142 L132 56 H18Z", look.Wood);
        s.Line("M22 42 H128", look.Wood.Darker(0.2f));
    });

    /// <summary>A scarecrow, or a snowman where it is cold.</summary>
    public Sprite Scarecrow => field ??= Sprite.Drawing(140, 170, s =>
    {
        s.Oval(70, 160, 42, 8, Storybook.Shade);
        // The sticks, buttons, face and scarf serve both figures; snow changes the body, the
        // colour of the head and that of the hat.
        s.Limb("M70 158 V70 M12 76 L70 90 L128 76", look.Wood, 5);
        if (IsSnowy)
            s.Round(70, 120, 40, 40, Milk);
        else
            s.Cut("M28 72 L70 76 L112 72 L114 92 L92 96 L96 132 H44 L48 96 L26 92Z", Blue);
        s.Dots(Gold, 4, (70, 102), (70, 118));
        s.Round(70, 54, 26, 25, IsSnowy ? Milk : Cream);
        s.Limb("M52 78 Q70 86 88 78", Red, 7);
        s.Eye(60, 52);
        s.Eye(80, 52);
        s.Shape("M68 57 L86 63 L68 66Z", Orange);
        s.Cut("M30 40 L50 30 Q52 6 70 6 Q88 6 90 30 L110 40Z", IsSnowy ? look.Accent : Gold);
    });

    public Sprite Pond => field ??= Sprite.Drawing(340, 200, s =>
    {
        const string Shore =
            "M30 90 C30 30 120 22 180 30 C260 14 322 60 312 112 C304 172 220 182 160 172 C90 186 26 150 30 90Z";
        // The bank is a thick line along the shore, 9 units plus the outline to either side. The
        // water is filled over its inner half, so just the outer half is seen.
        s.Limb(Shore, IsSnowy ? Milk : look.Path, 18);
        s.Shape(
            Shore,
            new Brush(look.Water.Darker(0.08f), look.Water.Lighter(IsSnowy ? 0.6f : 0.25f)),
            Storybook.Ink,
            Storybook.Pen);
        s.Line("M80 80 H120 M136 80 H146 M190 134 H240 M100 132 H122 M210 62 H236", Color.White.WithAlpha(0.7f), 5);
        // The rock is 90 by 60, so 72 by 48 shrinks it to 0.8 both ways and keeps its proportions.
        s.Stamp(Rock, 30, 136, 72, 48);
        // A frozen pond stops here, without lily pads and reeds.
        if (IsSnowy)
            return;

        s.Round(184, 98, 22, 12, Green);
        s.Round(256, 104, 16, 9, Green);
        s.Puff(Pink, (178, 91, 5), (190, 91, 5), (184, 85, 5));
        s.Limb("M290 70 L286 26 M302 76 L306 36", Green, 2);
        s.Limb("M286 28 L285 12 M306 38 L308 24", Bark, 6);
    });

    /// <summary>Rows of cabbages, pumpkins, melons or little firs.</summary>
    public Sprite Garden => field ??= Sprite.Drawing(290, 180, s =>
    {
        s.Slab(6, 18, 278, 156, look.Wood, corner: 18);
        s.Slab(16, 26, 258, 132, IsSnowy ? Steel : Soil, corner: 12);
        for (var i = 0; i < 15; i++)
        {
            // Whole-number division gives the row and the remainder the column: i = 7 is row 1,
            // column 2, at (45 + 100, 44 + 42) = (145, 86). The move ends with each pass, so
            // places don't add up.
            using var place = s.Moved(45 + (i % 5 * 50), 44 + (i / 5 * 42));
            Crop(s, row: i / 5);
        }
    });

    private bool IsSnowy => look.Land == Land.Snow;

    private Color FenceColor => look.Land == Land.Meadow ? look.Trim : look.Wood.Lighter(0.2f);

    /// <summary>A fence that runs across the picture, for a length in units of the yard.</summary>
    public Sprite FenceAcross(float length)
    {
        // A length of 3 gives a span of 264 in a picture 294 wide. The 15 units to spare at either
        // end make room for the half of an end post that stands out past the rails.
        var span = length * UnitsPerYardUnit;
        return Sprite.Drawing(span + 30, 72, s =>
        {
            s.Box(6, 58, span + 18, 11, 5, Storybook.Shade);
            s.Slab(15, 19, span, 10, FenceColor);
            s.Slab(15, 40, span, 10, FenceColor);
            foreach (var along in Posts(span))
                Post(s, 15 + along, 64);
        });
    }

    /// <summary>A fence that runs away up the picture.</summary>
    public Sprite FenceAway(float length)
    {
        var span = length * UnitsPerYardUnit;
        return Sprite.Drawing(40, span + 72, s =>
        {
            s.Box(18, 60, 18, span, 5, Storybook.Shade);
            s.Slab(15, 30, 10, span, FenceColor.Darker(0.08f));
            // Posts come from the far end to the near one, so that a nearer post covers what is
            // behind it. The wider gap, 77.5, gives a span of 264 three gaps of 88, where a fence
            // across has four of 66.
            foreach (var along in Posts(span, PostGap * 1.25f))
                Post(s, 20, 64 + along);
        });
    }

    /// <summary>
    /// Rounds the number of gaps and then shares the span out evenly, so a post stands exactly at
    /// both ends. A span of 264 with a gap of 62 is 4.26 gaps, rounded to 4: posts at 0, 66, 132,
    /// 198 and 264.
    /// </summary>
    private static IEnumerable<float> Posts(float span, float gap = PostGap)
    {
        var gaps = (int)MathF.Round(span / gap);
        return Enumerable.Range(0, gaps + 1).Select(i => span * i / gaps);
    }

    /// <summary>
    /// The foot is the bottom edge; the post rises 56 from it and the snow cap sits on its top.
    /// </summary>
    private void Post(Sketch s, float x, float foot)
    {
        s.Slab(x - 8, foot - 56, 16, 56, FenceColor, corner: 7);
        if (IsSnowy)
            s.Round(x, foot - 54, 10, 7, Milk);
    }

    /// <summary>
    /// Draws around the origin, so the caller must move there first. The row matters in the meadow
    /// alone, where row 1 has pumpkins between two rows of cabbages; highland gets pumpkins and the
    /// oasis melons in all rows.
    /// </summary>
    private void Crop(Sketch s, int row)
    {
        if (IsSnowy)
        {
            s.Cut("M0 -24 L11 -6 H6 L17 14 H-17 L-6 -6 H-11Z", look.Foliage);
        }
        else if (look.Land == Land.Meadow && row != 1)
        {
            s.Puff(Green, (-9, 3, 9), (9, 3, 9), (0, -4, 11));
            s.Circle(0, 0, 8, Green.Lighter(0.55f));
        }
        else
        {
            var skin = look.Land == Land.Oasis ? Green : Orange;
            s.Limb("M0 -12 L3 -18", Green, 2);
            s.Round(0, 0, 18, 14, skin);
            s.Oval(0, 0, 7, 12, Color.Clear, skin.Darker(0.2f), 2.5f);
        }
    }

    private void LeafyTree(Sketch s)
    {
        var isBirch = look.Land == Land.Highland;
        s.Cut("M88 258 Q100 220 96 150 H124 Q120 220 132 258 Q110 264 88 258Z", isBirch ? Milk : Bark);
        s.Line("M100 214 H110 M112 232 H121 M98 246 H106", isBirch ? Charcoal : Bark.Darker(0.25f));
        // The crown follows the trunk so that its lower discs hide the trunk's top.
        s.Puff(
            look.Foliage, (54, 134, 44), (166, 134, 44), (110, 148, 46), (70, 78, 44), (150, 78, 44), (110, 60, 50),
            (110, 110, 50));
        s.Line("M62 70 Q68 52 86 50 M112 34 Q126 32 136 40", look.Foliage.Lighter(0.4f), 7);
        foreach (var (x, y) in ((float, float)[])[(56, 128), (102, 96), (152, 82), (164, 138), (108, 156)])
            s.Round(x, y, 8, 8, isBirch ? Gold : Red);
    }

    private void Palm(Sketch s)
    {
        s.Cut("M92 258 Q90 160 106 84 H122 Q114 160 126 258 Q110 264 92 258Z", look.Wood.Lighter(0.15f));
        s.Line("M96 228 H120 M96 196 H116 M98 164 H115 M102 132 H116", look.Wood.Darker(0.2f));
        s.Pair(113, () =>
        {
            // The leaves turn about the top of the trunk, and the last angle, -6, lies over the
            // other two. The bark discs drawn afterwards cover the point where they meet.
            foreach (var degrees in (float[])[-52, 42, -6])
            {
                using (s.Moved(0, 84, degrees))
                    s.Cut("M0 0 Q44 -50 98 6 L78 0 L72 10 L56 0 L46 10 L34 0Z", look.Foliage);
            }
        });
        s.Puff(Bark, (103, 94, 9), (123, 94, 9));
    }

    private void Fir(Sketch s)
    {
        s.Slab(97, 216, 26, 44, Bark);
        // Tiers run from the lowest and largest to the top, so each one covers the tip of the tier
        // below.
        foreach (var (top, scale) in ((float, float)[])[(112, 1), (58, 0.82f), (8, 0.62f)])
        {
            using var tier = s.Moved(110, top, scale: scale);
            // The outline shrinks with the tier, so its width is divided by the scale: 3 / 0.62 is
            // about 4.84, which comes out as 3 again.
            s.Shape(
                "M0 0 Q44 70 94 104 Q0 140 -94 104 Q-44 70 0 0Z",
                Brush.Lit(look.Foliage),
                Storybook.Ink,
                Storybook.Pen / scale);
            s.Shape("M0 4 Q30 52 62 80 Q46 98 28 82 Q12 104 -8 84 Q-30 102 -42 82 Q-56 88 -62 80 Q-30 52 0 4Z", Milk);
        }
    }
}
