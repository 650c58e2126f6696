/*
 * Draws the farm's buildings from the colours and the land of one WorldLook. A drawing works from
 * back to front: ground shadow, then the parts that stand behind, then walls, roof and openings,
 * because later strokes cover earlier ones. Wall, Roof and Window hold the steps that depend on
 * the land, and the look is the one thing the members share. Sprite.Drawing is called again
 * whenever a building is read, so a caller that needs the same sprite often should keep it.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The drawn buildings of the animal farm, in a world's look. Each stands on the bottom of its box.</summary>
public sealed class YardBuildings(WorldLook look)
{
    private bool IsSnowy => look.Land == Land.Snow;

    private bool IsOasis => look.Land == Land.Oasis;

    public Sprite Barn => Sprite.Drawing(400, 330, s =>
    {
        s.Oval(200, 314, 196, 14, Storybook.Shade);
        // The two paths belong together: the first is a closed outline to fill and clip by, the
        // second an open line along its top that reaches past the walls, as from 30 to 370 over a
        // meadow wall from 46 to 354. Snow and highland share the last pair.
        var (wall, roof) = look.Land switch
        {
            Land.Meadow => ("M46 316 V170 L96 72 L200 26 L304 72 L354 170 V316Z", "M30 186 L90 68 L200 20 L310 68 L370 186"),
            Land.Oasis => ("M40 316 V130 H100 V96 H300 V130 H360 V316Z", "M34 130 H100 V96 H300 V130 H366"),
            _ => ("M46 316 V168 L200 36 L354 168 V316Z", "M22 186 L200 30 L378 186"),
        };
        // The dome or chimney is drawn before the wall and roof so that they cover its foot.
        if (IsOasis)
            s.Cut("M124 96 C116 40 184 34 200 6 C216 34 284 40 276 96Z", look.Roof);
        else if (look.Land != Land.Meadow)
            s.Slab(278, 52, 36, 80, look.Stone);
        Wall(s, wall);
        Roof(s, roof, 20);
        Window(s, 200, IsOasis ? 146 : 128, 27);
        // Inside Pair, x counts from the centre line: 112 puts one window at 200 + 112 = 312 and
        // its twin at 88.
        s.Pair(200, () =>
        {
            Window(s, 112, 226, 20);
            s.Slab(86, 250, 52, 14, look.Wood);
            s.Puff(IsSnowy ? Milk : Pink, (96, 247, 6), (112, 245, 7), (128, 247, 6));
        });
        // The door is cut 13 units inside this shape on both sides, which leaves the rest showing
        // as a frame.
        s.Cut("M130 316 V240 Q130 186 200 186 Q270 186 270 240 V316Z", look.Trim);
        s.Cut(
            "M143 316 V242 Q143 199 200 199 Q257 199 257 242 V316Z",
            look.Land == Land.Meadow ? look.Wall.Darker(0.18f) : look.Accent);
        s.Pair(200, () => s.Line("M4 246 L50 310 M50 246 L4 310 M2 244 H53", look.Trim, 7));
        s.Line("M200 200 V316", Storybook.Ink);
    });

    public Sprite Coop => Sprite.Drawing(220, 210, s =>
    {
        s.Oval(110, 197, 100, 11, Storybook.Shade);
        s.Pair(110, () => s.Slab(46, 150, 15, 48, look.Wood));
        s.Cut("M36 160 V80 L110 26 L184 80 V160Z", Cream);
        s.Line("M40 100 H180 M40 120 H180 M40 140 H180", Cream.Darker(0.12f));
        s.Cut("M86 160 V118 A24 24 0 0 1 134 118 V160Z", Storybook.Ink);
        s.Puff(look.Feed, (96, 155, 7), (110, 153, 8), (124, 155, 7));
        Window(s, 110, 68, 11);
        Roof(s, "M20 90 L110 22 L200 90", 15, look.Accent);
        s.Cut("M88 160 H132 L142 202 H78Z", look.Wood.Lighter(0.2f));
        s.Line("M90 174 H130 M86 188 H134", look.Wood.Darker(0.2f), 4);
    });

    public Sprite Mill => Sprite.Drawing(200, 290, s =>
    {
        s.Oval(100, 276, 96, 12, Storybook.Shade);
        s.Cut("M28 278 L56 84 H144 L172 278Z", look.Trim.Darker(0.03f));
        s.Line("M58 200 H78 M120 216 H144 M110 180 H132 M48 232 H62", look.Stone, 7);
        s.Slab(22, 252, 156, 26, look.Stone);
        s.Cut("M78 278 V240 A22 22 0 0 1 122 240 V278Z", look.Accent);
        Window(s, 100, 160, 13);
        s.Cut("M44 88 Q48 20 100 10 Q152 20 156 88Z", IsSnowy ? Milk : look.Roof);
    });

    public Sprite Sails => Sprite.Drawing(260, 260, s =>
    {
        // The turn ends with each pass, so the four angles 0, 90, 180 and 270 don't add up. The
        // hub comes last to cover the place where the arms meet.
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            using var turned = s.Moved(130, 130, degrees);
            s.Slab(0, -122, 36, 92, Cream);
            s.Line("M4 -99 H32 M4 -76 H32 M4 -53 H32", look.Accent, 5);
            s.Limb("M0 0 V-123", look.Wood, 5);
        }

        s.Round(130, 130, 12, 12, look.Accent);
    });

    public Sprite Well => Sprite.Drawing(150, 180, s =>
    {
        s.Oval(75, 168, 68, 10, Storybook.Shade);
        s.Pair(75, () => s.Slab(36, 44, 10, 80, look.Wood));
        s.Line("M75 56 V84", Storybook.Ink);
        s.Slab(63, 80, 24, 22, Steel);
        s.Slab(22, 116, 106, 54, look.Stone, corner: 12);
        s.Line("M24 146 H126 M56 126 V146 M94 126 V146 M74 146 V168", look.Stone.Darker(0.2f));
        s.Slab(16, 110, 118, 16, look.Trim, corner: 8);
        s.Cut("M10 60 L36 14 H114 L140 60Z", look.Roof);
        if (IsSnowy)
            s.Limb("M36 16 H114", Milk, 16);
    });

    /// <summary>
    /// Marks are laid out past the wall's edges and trimmed by the clip, which lasts until the
    /// method returns and so trims the stone footing too. Brick positions are scattered by a
    /// remainder, the same on every drawing: i = 3 gives 339 % 270 = 69, so x = 123 and y = 148.
    /// </summary>
    private void Wall(Sketch s, string path)
    {
        s.Cut(path, look.Wall);
        using var inside = s.Inside(path);
        var mark = look.Wall.Darker(0.12f);
        for (var i = 0; i < 16; i++)
        {
            if (look.Land == Land.Meadow)
                s.Box(22 + (i * 25), 0, 3, 314, 0, mark);
            else if (IsSnowy)
                s.Box(48, i * 21, 304, 4, 0, mark);
            else
                s.Box(54 + (i * 113 % 270), 112 + (i * 12), 30, 13, 6, mark);
        }

        s.Slab(30, 296, 340, 22, look.Stone);
    }

    private void Roof(Sketch s, string ridge, float thickness, Color? color = null)
    {
        // The trim shows as a strip under the roof. With a thickness of 20 it is moved down 14 and
        // reaches 22 below a level ridge, outline included, while the roof drawn over it reaches
        // 13.
        using (s.Moved(0, thickness * 0.7f))
            s.Limb(ridge, look.Trim, thickness * 0.5f);
        s.Limb(ridge, color ?? look.Roof, thickness);
        if (!IsSnowy)
            return;

        using (s.Moved(0, -thickness * 0.5f))
            s.Limb(ridge, Milk, thickness * 0.7f);
    }

    private void Window(Sketch s, float x, float y, float radius)
    {
        s.Round(x, y, radius + 5, radius + 5, look.Trim);
        s.Round(x, y, radius - 2, radius - 2, IsSnowy ? Gold : Glass);
        s.Box(x - radius, y - 2, 2 * radius, 4, 0, look.Trim);
        s.Box(x - 2, y - radius, 4, 2 * radius, 0, look.Trim);
    }
}
