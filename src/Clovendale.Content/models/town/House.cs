/*
 * Builds house meshes from a land's look and a style. Build stacks a plinth and storeys from the
 * ground up, adds windows and the street front, then moves the origin to the top of the walls and
 * puts on a flat or pitched roof. Storeys, windows and front all reckon heights from Plinth and
 * FloorHeight, so these have to change together. Awning, Porthole and WallColor are open to other
 * models, which use them for stalls, signs and the town hall.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>
/// The shape a style asks for; the oasis turns all of them into flat roofs, but still reads the
/// value to choose what stands on top.
/// </summary>
public enum RoofShape
{
    /// <summary>With its gable to the street.</summary>
    Gable,

    /// <summary>With its eaves to the street, and a dormer.</summary>
    Eaves,

    Flat,
}

/// <summary>How one house is built.</summary>
/// <param name="Floors">Its storeys, each <see cref="House.FloorHeight"/> high.</param>
/// <param name="Paint">Which of the land's wall colours it has; any number will do.</param>
/// <param name="Roof">What it is covered with. In the oasis all roofs are flat.</param>
public sealed record HouseStyle(int Floors, int Paint, RoofShape Roof = RoofShape.Gable)
{
    public float Width { get; init; } = 5.6f;

    public float Depth { get; init; } = 5.6f;

    /// <summary>The colour of its awning, if there is a shop on the ground floor.</summary>
    public Color? Shop { get; init; }
}

/// <summary>Houses, from a cottage to a block of flats, in the colours of each land. The front door faces +Z.</summary>
public static class House
{
    public const float FloorHeight = 2.7f;

    private const float Plinth = 0.45f;
    private const float Corner = 0.45f;

    /// <summary>
    /// Indexed by the numeric value of Land, so the rows have to keep the order of that enum, and a
    /// new land needs a row here.
    /// </summary>
    private static readonly int[][] WallsByLand =
    [
        [0xF26A52, 0xFFCF66, 0x4FC1A0, 0x9B7BEA, 0x62AEEE, 0xFF9F6E],
        [0xC9643C, 0xE5C07A, 0x8FA574, 0xA89F96, 0x7F97AE, 0xDE9552],
        [0xEE9E68, 0xFFE2AE, 0x58C4BA, 0xE58470, 0xF6C67C, 0xD98C56],
        [0xC8493F, 0xEDB94F, 0x4E9A84, 0x9A6440, 0x5F8FD6, 0xB9794A],
    ];

    public static Mesh Build(WorldLook look, HouseStyle style) => MeshBuilder.Build(m =>
    {
        var wall = WallColor(look, style.Paint);
        // Height of the wall tops: two storeys give 0.45 + 2 * 2.7 = 5.85.
        var top = Plinth + (style.Floors * FloorHeight);
        Band(m, style, 0, Plinth, reach: 0.2f, look.Stone);
        for (var floor = 0; floor < style.Floors; floor++)
        {
            var foot = Plinth + (floor * FloorHeight);
            // With more than one storey, the ground floor is blended 60% of the way to cream to
            // set it off from those above; a cottage keeps the plain wall colour.
            Band(
                m,
                style,
                foot,
                FloorHeight,
                reach: 0,
                floor == 0 && style.Floors > 1 ? Color.Lerp(wall, Cream, 0.6f) : wall);
            // Only the joint between the first two storeys gets a ledge, however tall the house
            // is. It starts 0.12 below the joint and ends 0.14 above it, so it covers the seam.
            if (floor == 1)
                Band(m, style, foot - 0.12f, 0.26f, reach: 0.16f, look.Trim);
            Windows(m, look, style, floor);
        }

        Front(m, look, style);
        // Stays in force to the end of the lambda, so the roof methods measure from the wall tops.
        // Front needs ground heights and therefore has to come before it.
        using var eaves = m.At(new(0, top, 0));
        if (style.Roof == RoofShape.Flat || look.Land == Land.Oasis)
            FlatRoof(m, look, style);
        else
            PitchedRoof(m, look, style, wall);
    });

    public static Color WallColor(WorldLook look, int paint)
    {
        var walls = WallsByLand[(int)look.Land];
        // The remainder wraps a large number round the row: with six colours, 7 picks the same
        // wall as 1.
        return Color.Hex(walls[paint % walls.Length]);
    }

    /// <summary>A striped awning with a scalloped edge, whose top is on the wall at a point.</summary>
    public static void Awning(this MeshBuilder m, Vector3 top, float width, float reach, Color color)
    {
        // Doubling and adding one makes the count odd, so both outer stripes have the given
        // colour. A width of 3.6 gives 2 * 2 + 1 = 5 stripes, each 0.72 wide.
        var stripes = ((int)(width / 1.4f) * 2) + 1;
        var half = width / stripes / 2;
        using var place = m.At(top);
        m.Repeat(stripes, new(2 * half, 0, 0), i =>
        {
            var stripe = i % 2 == 0 ? color : Milk;
            // The cloth falls 0.45 for each unit it reaches out, and the scallop hangs from this
            // same point.
            var edge = new Vector3(0, -0.45f * reach, reach);
            m.Beam(default, edge, 2 * half, 0.12f, stripe);
            m.Extrude(
                edge,
                0.1f,
                stripe,
                new(-half, 0.05f),
                new(half, 0.05f),
                new(half, -0.25f),
                new(0, -0.46f),
                new(-half, -0.25f));
        });
    }

    /// <summary>
    /// Corner grows by the same reach as the sides, which keeps the margin even round the bends.
    /// </summary>
    private static void Band(MeshBuilder m, HouseStyle style, float foot, float height, float reach, Color color) => m.Slab(
        new(0, foot, 0), height, color, Outlines.Rounded(
            style.Width + (2 * reach), style.Depth + (2 * reach), Corner + reach, steps: 2));

    private static void Windows(MeshBuilder m, WorldLook look, HouseStyle style, int floor) => m.Around(4, face =>
    {
        // Face 0 looks to +Z, and its ground floor belongs to Front, which places the door and
        // shop window there.
        if (face == 0 && floor == 0)
            return;
        // The odd faces are the sides of the house, where width and depth change places.
        var (across, deep) = face % 2 == 0 ? (style.Width, style.Depth) : (style.Depth, style.Width);
        // About one window to 2.4 units, and at least one on a narrow wall. A 5.6 wall gets two,
        // 2.35 apart, which puts them at -1.175 and 1.175.
        var count = Math.Max(1, (int)(across / 2.4f));
        m.Repeat(count, new((across - 0.9f) / count, 0, 0), i =>
        {
            var center = new Vector3(0, Plinth + (floor * FloorHeight) + 1.4f, deep / 2);
            m.Window(center, 1, 1.2f, look.Trim);
            // Alternates along the row and from floor to floor, so boxes never sit straight above
            // each other; Paint shifts the pattern between houses.
            if (face == 0 && (i + floor + style.Paint) % 2 == 0)
                FlowerBox(m, look, center);
        });
    });

    /// <summary>
    /// Takes the centre of a window 1.2 high, whose lower edge is 0.6 down; the offsets put the box
    /// at that edge and in front of the wall.
    /// </summary>
    private static void FlowerBox(MeshBuilder m, WorldLook look, Vector3 window)
    {
        m.Plank(window + new Vector3(0, -0.72f, 0.36f), new(1.3f, 0.3f, 0.4f), look.Wood);
        m.Plank(window + new Vector3(0, -0.53f, 0.36f), new(1.2f, 0.16f, 0.46f), look.Foliage);
        m.Repeat(
            3,
            new(0.4f, 0, 0),
            i => m.Cone(window + new Vector3(0, -0.46f, 0.42f), 0.21f, 0.2f, i == 1 ? Gold : Pink, sides: 4));
    }

    private static void Front(MeshBuilder m, WorldLook look, HouseStyle style)
    {
        // The door keeps 1.45 from the +X corner whatever the width; at 5.6 wide it stands at x
        // 1.35.
        var (doorX, wall) = ((style.Width / 2) - 1.45f, style.Depth / 2);
        // Without a shop, the door takes the wall colour two places further on, darkened, so that
        // it differs from its own wall.
        m.Door(
            new(doorX, 0.1f, wall + 0.12f),
            1.2f,
            2.3f,
            style.Shop ?? WallColor(look, style.Paint + 2).Darker(0.2f),
            look.Trim);
        if (style.Shop is not { } awning)
        {
            m.Window(new(-doorX + 0.2f, Plinth + 1.4f, wall), 1.3f, 1.2f, look.Trim);
            FlowerBox(m, look, new(-doorX + 0.2f, Plinth + 1.4f, wall));
            return;
        }

        // The width has to be over 3.5 for this window to have any size. At 5.6 it is 2.1 wide and
        // runs from x -2.1 to 0, clear of the door's edge at 0.75.
        m.Window(new(-1.05f, Plinth + 1.15f, wall), style.Width - 3.5f, 1.4f, look.Trim);
        m.Awning(new(0, Plinth + FloorHeight + 0.3f, wall), style.Width - 0.5f, 1.1f, awning);
    }

    private static void FlatRoof(MeshBuilder m, WorldLook look, HouseStyle style)
    {
        var (width, depth) = (style.Width, style.Depth);
        m.Box(new(0, 0.05f, 0), new(width + 0.5f, 0.4f, depth + 0.5f), look.Trim, 0.15f);
        // The slab below ends at 0.25, so this surface lies 0.02 above it and the two don't
        // flicker through each other.
        m.Patch(
            new(0, 0.27f, 0),
            look.Land == Land.Snow ? look.Ground : look.Stone.Lighter(0.2f),
            Outlines.Rounded(width, depth, Corner, 1));
        m.Around(4, face =>
        {
            var (across, deep) = face % 2 == 0 ? (width, depth) : (depth, width);
            // Longer than the wall by 0.55, so that neighbouring parapets overlap at the corners.
            m.Box(new(0, 0.4f, deep / 2), new(across + 0.55f, 0.56f, 0.56f), look.Trim, 0.18f);
        });
        // Gable is the default roof, so an oasis house gets a dome unless its style asks for
        // something else. The others get the skylight and tank below.
        if (look.Land == Land.Oasis && style.Roof == RoofShape.Gable)
        {
            m.Dome(look, new(0, 0.25f, 0), 1.75f, style.Paint % 3 == 1 ? Gold : look.Roof);
            return;
        }

        m.Box(new(-1, 0.55f, 0.8f), new(1.6f, 0.6f, 1.3f), look.Trim, 0.12f);
        m.Plank(new(-1, 0.84f, 0.8f), new(1.2f, 0.06f, 0.9f), Glass);
        m.Drum(new(1.2f, 0.25f, -1), 0.7f, 1.2f, look.Wood, sides: 8);
        // Sits at 1.45, the top of the tank: its foot at 0.25 plus its height of 1.2.
        m.Cone(new(1.2f, 1.45f, -1), 0.85f, 0.5f, look.Roof);
    }

    private static void PitchedRoof(MeshBuilder m, WorldLook look, HouseStyle style, Color wall)
    {
        var tiles = style.Paint % 3 == 1 ? Color.Hex(0xD9604A) : look.Roof;
        var turned = style.Roof == RoofShape.Eaves;
        // Span is measured across the ridge and length along it, so turning the roof swaps which
        // side of the house supplies each.
        var (span, length) = turned ? (style.Depth, style.Width) : (style.Width, style.Depth);
        var rise = span * 0.4f;
        using (m.At(default, yaw: turned ? 90 : 0))
        {
            m.LandRoof(look, default, new(span, rise, length), tiles, wall, overhang: 0.4f);
            m.Around(2, _ => m.Porthole(new(0, rise * 0.36f, length / 2), 0.5f, look.Trim, Glass));
            // For a span of 5.6 the rise is 2.24 and the chimney runs from about 1.05 to 2.75, so
            // its foot is in the roof and its top clears the ridge.
            m.Box(new(span / 4, rise * 0.85f, -length / 5), new(0.85f, 1.7f, 0.85f), look.Stone);
            m.Plank(new(span / 4, (rise * 0.85f) + 0.85f, -length / 5), new(1.05f, 0.22f, 1.05f), look.Trim);
        }

        if (!turned)
            return;
        // The dormer is placed after the turned frame has closed, so +Z is the street again. Span
        // is the depth here, and the dormer's face comes 0.3 behind the front wall, where its
        // window is set.
        m.Plank(new(0, 1, (span / 2) - 1.1f), new(1.5f, 1.3f, 1.6f), wall);
        m.Window(new(0, 1.1f, (span / 2) - 0.3f), 0.8f, 0.7f, look.Trim);
        m.Extrude(new(0, 1.62f, (span / 2) - 1.15f), 2.1f, look.Trim, new(-1.05f, 0), new(1.05f, 0), new(0, 0.65f));
    }

    /// <summary>A round window, dial or plate in a thick rim, its back on the wall.</summary>
    public static void Porthole(this MeshBuilder m, Vector3 center, float radius, Color rim, Color face, int sides = 8)
    {
        // Tips the upright axis of the lathe out of the wall, towards +Z.
        using var place = m.At(center, pitch: 90);
        m.Lathe(default, rim, sides, (radius, 0), (radius * 0.92f, 0.16f), (radius * 0.7f, 0.16f));
        // Lies 0.02 behind the rim's lip. Its radius is 0.8 of the whole and the lip opens at 0.7,
        // so the lip hides its edge.
        m.Patch(new(0, 0.14f, 0), face, Outlines.Oval(radius * 1.6f, radius * 1.6f, sides));
    }
}
