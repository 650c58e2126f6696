/*
 * Paints the layers of a prize wheel: a disc to turn, a highlight for the sector at the top, a hub
 * and a pointer, plus a small icon of the whole. Wedge gives the outline of one sector standing at
 * the top, and EachSector turns the sketch so that the same outline serves for them all. Since
 * sector n is painted n * 45 degrees round, turning the disc back by that angle brings it to the
 * top.
 */
namespace Clovendale.Content;

/// <summary>The drawings that the prize wheel is put together from. The round ones share their middle.</summary>
public static class WheelArt
{
    public const int Sectors = 8;

    private const float SectorDegrees = 360f / Sectors;

    /// <summary>
    /// Indexed by sector, so it needs at least as many entries as Sectors. Pink and violet appear
    /// twice, four places apart, so no two neighbours match.
    /// </summary>
    private static readonly Color[] Colors =
        [Color.Hex(0x35C4B5), Color.Hex(0xFF8FC0), Color.Hex(0x4FB4F5), Color.Hex(0xB584F7),
         Color.Hex(0x7CD356), Color.Hex(0xFF8FC0), Color.Hex(0xFF7A55), Color.Hex(0xB584F7)];

    /// <summary>The part that turns, with sector 0 at the top and a peg between each two.</summary>
    public static Sprite Disc { get; } = Sprite.Icon(s =>
    {
        EachSector(s, 0, sector =>
        {
            s.Shape(Wedge(42), new Brush(Colors[sector], Colors[sector].Lighter(0.45f)));
            s.Line(Wedge(42), Theme.Paper, 0.9f);
        });
        s.Circle(50, 50, 41, Color.Clear, Theme.Outline.WithAlpha(0.14f), 2.6f);
        // The rim goes over the wedges to hide their outer edge: at 45.6 with a width of 8.2 it
        // starts at 41.5, and the wedges end at 42. The narrower ring on top leaves a dark edge on
        // both sides.
        s.Circle(50, 50, 45.6f, Color.Clear, Hue.Red.Lip, 8.2f);
        s.Circle(50, 50, 45.6f, Color.Clear, Hue.Red.Bottom, 6.4f);
        EachSector(s, 0, _ =>
        {
            s.Glow(0, -45.6f, 3.4f, Hue.Gold.Top);
            s.Circle(0, -45.6f, 1.3f, Color.Hex(0xFFFBE0));
        });
        // Half a sector of shift puts the pegs on the borders, the first at 22.5 degrees.
        EachSector(s, 0.5f, _ => s.Circle(0, -45.6f, 2.2f, Hue.Gold.Face, Hue.Gold.Lip, 0.6f));
    });

    /// <summary>Frames the sector at the top and shades the rest.</summary>
    public static Sprite Highlight { get; } = Sprite.Icon(s =>
    {
        using var middle = s.Moved(50, 50);
        var (across, up) = MathF.SinCos(MathF.PI / Sectors);
        // The large arc runs the long way round, 315 degrees, and leaves out the top sector. Its
        // radius of 41.5 stops at the rim's inner edge.
        s.Shape(
            $"M0 0 L{across * 41.5f} {-up * 41.5f} A41.5 41.5 0 1 1 {-across * 41.5f} {-up * 41.5f}Z",
            Theme.Backdrop.WithAlpha(0.38f));
        s.Line(Wedge(41.2f), Color.Hex(0xFFE54A), 1.8f);
    });

    public static Sprite Hub { get; } = Sprite.Icon(s =>
    {
        s.Circle(50, 53, 46, Theme.Shadow);
        s.Circle(50, 50, 44, Hue.Gold.Face, Hue.Gold.Lip, 4);
        s.Circle(50, 50, 32, Hue.Green.Face, Hue.Green.Lip, 3);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            using (s.Moved(50, 50, degrees: 45 + (90 * leaf)))
                s.Shape("M0 -1 C-20 -14 -8 -30 0 -20 C8 -30 20 -14 0 -1Z", Theme.Paper);
        }
    });

    /// <summary>Hangs from its middle.</summary>
    public static Sprite Pointer { get; } = Sprite.Icon(s =>
    {
        const string Flap = "M50 96 L31 60 A22 22 0 1 1 69 60Z";
        using (s.Moved(0, 3))
            s.Shape(Flap, Theme.Shadow, Theme.Shadow, 4);
        s.Shape(Flap, Hue.Gold.Face, Theme.Outline, 3);
        s.Circle(50, 49, 9, Hue.Red.Face, Hue.Red.Lip, 2.5f);
    });

    public static Sprite Icon { get; } = Sprite.Icon(s =>
    {
        s.Circle(50, 53, 44, Hue.Red.Face, Theme.Outline);
        // EachSector moves to (50, 50) itself, so this shift brings the wedges to the circles'
        // middle at (50, 53).
        using (s.Moved(0, 3))
            EachSector(s, 0, sector => s.Shape(Wedge(35), Colors[sector].Lighter(0.1f), Theme.Paper, 2));
        s.Circle(50, 53, 9, Hue.Gold.Face, Theme.Outline, 3);
        s.Shape("M50 30 L38 5 H62Z", Hue.Gold.Face, Theme.Outline);
    });

    private static string Wedge(float radius)
    {
        // Half a sector is 22.5 degrees, so radius 42 gives corners about 16.1 to either side and
        // 38.8 up. Up is negated because y grows downwards.
        var (across, up) = MathF.SinCos(MathF.PI / Sectors);
        return $"M0 0 L{-across * radius} {-up * radius} A{radius} {radius} 0 0 1 {across * radius} {-up * radius}Z";
    }

    /// <summary>Draws once for each sector, with the origin in the middle and that sector at the top.</summary>
    private static void EachSector(Sketch s, float shift, Action<int> draw)
    {
        for (var sector = 0; sector < Sectors; sector++)
        {
            // The turn is undone after each call, so angles don't add up: sector 2 with shift 0.5
            // is drawn at 112.5 degrees.
            using (s.Moved(50, 50, degrees: (sector + shift) * SectorDegrees))
                draw(sector);
        }
    }
}
