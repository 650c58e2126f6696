/*
 * Builds one street building as a single mesh, from a world's look, an index that picks its manner
 * and a tier that sets its size. The static Build makes a throwaway instance whose methods all
 * draw into one shared MeshBuilder, so each instance serves for one mesh. The hall comes first,
 * with walls, windows, roof and crown in a frame at its centre; then the entrance at the origin;
 * then wings, towers or yard props, mirrored on both sides. Methods draw relative to the frame
 * their caller has opened, so calls cannot be moved in or out of a using block freely.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>
/// The buildings of the CowIO street. Each has a manner of its own and grows from a hut, by wings, floors and towers,
/// to a gilded palace. The doorway stays at the origin, and the building reaches back along -Z.
/// </summary>
public sealed class StreetBuilding
{
    public const int Tiers = 5;

    private const float GroundFloor = 4.2f;
    private const float UpperFloor = 2.5f;
    private const float WingWidth = 2.8f;
    private const float WingHeight = 3;

    private readonly MeshBuilder m = new();
    private readonly WorldLook look;
    private readonly Manner manner;
    private readonly Color wall;
    private readonly Color roof;
    private readonly Color trim;
    private readonly int tier;

    /// <summary>
    /// The index is cast without a check, and one beyond the last manner is drawn as a Castle. The
    /// tier should run from 0 to Tiers - 1.
    /// </summary>
    private StreetBuilding(WorldLook look, int index, int tier)
    {
        (this.look, this.tier, manner) = (look, tier, (Manner)index);
        (wall, roof) = manner switch
        {
            Manner.Barn => (look.Wall, look.Roof),
            Manner.Cottage => (Color.Hex(0xFFD970), Color.Hex(0xD9693B)),
            Manner.Hotel => (Color.Hex(0xF79BB4), Color.Hex(0x6C63B5)),
            Manner.Spa => (Color.Hex(0x9FE0EE), Blue),
            Manner.Pagoda => (Color.Hex(0xE8604A), Color.Hex(0x2FA58B)),
            _ => (Color.Hex(0xCFC6E6), Violet),
        };
        // A tenth of the world's wall colour ties the building to its surroundings. For the Barn
        // this changes nothing, as it already has that colour.
        wall = Color.Lerp(wall, look.Wall, 0.1f);
        trim = tier == Tiers - 1 ? Gold.Lighter(0.25f) : look.Trim;
    }

    /// <summary>
    /// The order is the index that callers pass, so moving a name changes which building they get.
    /// </summary>
    private enum Manner
    {
        Barn,
        Cottage,
        Hotel,
        Spa,
        Pagoda,
        Castle,
    }

    /// <summary>
    /// Tiers 0 and 1 have none, 2 and 3 have one, and 4 has two, which makes the hall 4.2, 6.7 or
    /// 9.2 high.
    /// </summary>
    private int UpperFloors => tier switch { < 2 => 0, < 4 => 1, _ => 2 };

    private float Width => tier == 0 ? 6 : 6.8f;

    private float Depth => 5.6f + (0.6f * tier);

    public static Mesh Build(WorldLook look, int index, int tier) => new StreetBuilding(look, index, tier).Build();

    private Mesh Build()
    {
        var height = GroundFloor + (UpperFloors * UpperFloor);
        // Moving back by half the depth keeps the front wall at z = 0, so a deeper hall grows away
        // from the road. The frame closes before Entrance, which is placed from the doorway.
        using (m.At(new(0, 0, -Depth / 2)))
        {
            Walls(Width, height, Depth);
            HallWindows();
            using (m.At(new(0, height, 0)))
                Crown(Top(Width, Depth, isMain: true));
        }

        Entrance();
        m.Mirrored(side =>
        {
            // The side that the camera sees grows first.
            var growth = side == "R" ? tier : tier - 1;
            // The L side lags a tier behind. Tier 0 has two yards, tier 1 a wing on R, tier 2 two
            // wings, tier 3 a tower on R, and tier 4 two towers, the one on L a unit higher.
            if (growth >= 3)
                Tower(height + (side == "R" ? 0.2f : 1.2f));
            if (growth >= 1)
                Wing(setBack: growth >= 3 ? 3.4f : 0.9f);
            else
                Yard(side);
        });

        // Gabled roofs bring their own snow, and the last two would vanish under it.
        return manner is Manner.Hotel or Manner.Spa ? m.ToMesh().Weathered(look, above: WingHeight) : m.ToMesh();
    }

    /// <summary>
    /// Draws a block centred on the current frame and standing on its floor, for the hall and the
    /// wings alike.
    /// </summary>
    private void Walls(float width, float height, float depth)
    {
        m.Box(new(0, 0.3f, 0), new(width + 0.35f, 0.6f, depth + 0.2f), look.Stone, 0.12f);
        m.Box(new(0, height / 2, 0), new(width, height, depth), wall, 0.15f);
        m.Box(new(0, height - 0.1f, 0), new(width + 0.35f, 0.36f, depth + 0.35f), trim);
        m.Mirrored(_ =>
            m.Plank(new((width / 2) - 0.12f, height / 2, (depth / 2) - 0.12f), new(0.44f, height, 0.44f), look.Trim));
        // The back gets a post at +X alone. On a wing, that is the side away from the hall, on
        // both sides of the building.
        m.Plank(new((width / 2) - 0.12f, height / 2, 0.12f - (depth / 2)), new(0.44f, height, 0.44f), look.Trim);
    }

    private void HallWindows()
    {
        // From tier 1 a wing stands against this wall, so the low side windows belong to the bare
        // hut.
        if (tier == 0)
            m.Repeat(2, new(0, 0, 2.4f), _ => m.Window(new(Width / 2, 2.3f, 0), 1.1f, 1.2f, look.Trim, yaw: 90));
        for (var floor = 0; floor < UpperFloors; floor++)
        {
            using var level = m.At(new(0, GroundFloor + (floor * UpperFloor), 0));
            m.Plank(default, new(Width + 0.3f, 0.26f, Depth + 0.3f), trim);
            m.Repeat(3, new(2, 0, 0), _ => m.Window(new(0, 1.25f, Depth / 2), 0.95f, 1.15f, look.Trim));
            m.Repeat(2, new(0, 0, 3), _ => m.Window(new(Width / 2, 1.25f, 0), 0.95f, 1.15f, look.Trim, yaw: 90));
        }
    }

    /// <summary>Roofs walls in the building's manner, and returns how high that reaches.</summary>
    private float Top(float width, float depth, bool isMain)
    {
        // The rise follows the width, so a wing's roof is lower than the hall's: 1.12 against
        // 2.72.
        var rise = width * 0.4f;
        switch (manner)
        {
            case Manner.Barn:
                m.LandRoof(look, default, new(width, rise, depth), roof, wall, overhang: isMain ? 0.5f : 0.2f);
                if (isMain)
                    FarmBuildings.Roundel(m, new(0, 1.05f, depth / 2), 0.5f, trim, look.Feed);
                return rise + 0.3f;
            case Manner.Cottage:
                // The roof is turned a quarter, so depth and width swap places in the call to fit
                // the same walls.
                using (m.At(default, yaw: 90))
                    m.LandRoof(look, default, new(depth, rise, width), roof, wall, overhang: isMain ? 0.5f : 0.2f);
                if (isMain)
                    Chimney(new(width * 0.3f, 0, depth * 0.2f), rise + 0.6f);
                return rise + 0.3f;
            case Manner.Hotel:
                Hipped(width, depth, roof, (1.06f, 0), (0.8f, rise * 0.75f));
                // Each band starts slightly below the end of the one before, here at 0.72 against
                // 0.75 of the rise, so no gap opens between them.
                Hipped(width, depth, trim, (0.86f, rise * 0.72f), (0.86f, rise * 0.84f), (0.7f, rise * 0.84f));
                Hipped(width, depth, roof.Lighter(0.15f), (0.72f, rise * 0.83f), (0, rise));
                if (isMain)
                    m.Repeat(2, new(2.6f, 0, 0), _ =>
                        FarmBuildings.Roundel(m, new(0, 0.95f, depth * 0.49f), 0.42f, trim, Glass));
                return rise;
            case Manner.Spa:
                var radius = MathF.Min(width, depth) * 0.42f;
                m.Box(new(0, 0.12f, 0), new(width - 0.3f, 0.3f, depth - 0.3f), wall.Lighter(0.4f));
                m.Drum(default, radius * 1.02f, 0.7f, trim, sides: 12);
                // The tip is 0.7 + 1.6 * radius up, but the height returned is 0.5 + 1.5 * radius.
                // What Crown sets there is thus rooted in the dome rather than balanced on its
                // point.
                Onion(new(0, 0.7f, 0), radius);
                return 0.5f + (radius * 1.5f);
            case Manner.Pagoda:
                Hipped(width, depth, trim, (1.26f, 0.1f), (1.3f, 0.4f), (1.2f, 0.4f));
                Hipped(width, depth, roof, (1.22f, 0.38f), (0.8f, 0.75f), (0.5f, rise * 0.6f));
                Hipped(width, depth, wall, (0.5f, rise * 0.55f), (0.5f, rise * 0.9f));
                Hipped(width, depth, trim, (0.8f, rise * 0.86f), (0.84f, rise * 0.95f), (0.74f, rise * 0.95f));
                Hipped(width, depth, roof, (0.76f, rise * 0.94f), (0.36f, rise * 1.12f), (0, rise * 1.5f));
                return rise * 1.4f;
            default:
                // A wing needs no more than this, and its caller ignores the height returned.
                Battlements(width, depth);
                if (!isMain)
                    return 0;
                m.Drum(default, 1.6f, 1.6f, wall, sides: 10);
                m.Lathe(new(0, 1.5f, 0), roof, 10, (2.05f, 0), (0.9f, 1.1f), (0, 2.7f));
                return 3.9f;
        }
    }

    /// <summary>A roof with four sides; its profile gives shares of the walls' size.</summary>
    private void Hipped(float width, float depth, Color color, params (float Share, float Y)[] profile)
    {
        // Each pair of neighbouring points makes one band, so three points give two bands.
        foreach (var ((low, lowY), (high, highY)) in profile.Zip(profile.Skip(1)))
        {
            // The faces are drawn on a unit square and stretched to the walls, so a share of 1
            // meets the wall and 1.2 overhangs it. The stretch has to enclose Around, or the
            // turned faces would not fit an oblong plan.
            using var fit = m.Scaled(width / 2, 1, depth / 2);
            // This is at right angles to the slope. A level step from 1.3 to 1.2 gives (0, 0.1,
            // 0), straight up, and an upright band points straight out. Profiles must not run
            // downwards, or the faces would be lit from inside.
            var normal = new Vector3(0, low - high, highY - lowY);
            m.Around(4, _ =>
                m.Quad(At(-low, lowY, low), At(low, lowY, low), At(high, highY, high), At(-high, highY, high)));

            int At(float x, float y, float z) => m.Corner(new(x, y, z), normal, color);
        }
    }

    private void Onion(Vector3 foot, float radius)
    {
        // The profile is in units of the radius: widest at 0.35 and ending in a point at 1.6.
        using (m.At(foot, scale: radius))
            m.Lathe(default, roof, 12, (0.9f, 0), (1, 0.35f), (0.82f, 0.8f), (0.3f, 1.2f), (0, 1.6f));
    }

    private void Battlements(float width, float depth)
    {
        m.Plank(new(0, 0.1f, 0), new(width - 0.3f, 0.1f, depth - 0.3f), wall.Darker(0.22f));
        // The second run is 1.6 shorter, which keeps its end blocks clear of those on the front
        // and back at the corners.
        foreach (var (length, reach, yaw) in ((float, float, float)[])[(width, depth, 0), (depth - 1.6f, width, 90)])
        {
            // A length of 6.8 gives 5 blocks spaced 1.575 apart. The length must be at least 1.5,
            // as a single block would make the spacing divide by zero; the shortest used is 2, on
            // a wing 3.6 deep.
            var count = (int)(length / 1.5f) + 1;
            using var turn = m.At(default, yaw);
            m.Repeat(2, new(0, 0, reach - 0.3f), _ => m.Repeat(count, new((length - 0.5f) / (count - 1), 0, 0), _ =>
                m.Plank(new(0, 0.42f, 0), new(0.8f, 0.75f, 0.62f), wall.Lighter(0.35f))));
        }
    }

    private void Chimney(Vector3 foot, float height)
    {
        m.Box(foot + new Vector3(0, height / 2, 0), new(0.9f, height, 0.9f), look.Stone);
        m.Box(foot + new Vector3(0, height, 0), new(1.2f, 0.34f, 1.2f), trim);
    }

    private void Crown(float height)
    {
        // Tier 0 gets nothing, the middle tiers a flag and the last a crown. Both start below this
        // height, so they sink into the roof.
        using var top = m.At(new(0, height, 0));
        if (tier < Tiers - 1)
        {
            if (tier > 0)
                Flag(default);
            return;
        }

        m.Lathe(default, Gold, 10, (0.4f, -0.5f), (0.8f, 0.2f), (1.05f, 0.9f), (0.85f, 0.9f));
        m.Ball(new(0, 0.85f, 0), 0.8f, Red, sides: 6);
        m.Around(5, _ => m.Cone(new(0, 0.8f, 0.88f), 0.36f, 1.1f, Gold, sides: 4));
    }

    private void Flag(Vector3 foot)
    {
        m.Rod(foot - (Vector3.UnitY * 0.3f), foot + new Vector3(0, 1.8f, 0), 0.08f, look.Trim, sides: 4);
        m.Ball(foot + new Vector3(0, 1.9f, 0), 0.2f, Gold, sides: 4);
        m.Extrude(foot + new Vector3(0, 1.3f, 0), 0.08f, look.Accent, new(0, -0.42f), new(-1.4f, 0), new(0, 0.42f));
    }

    private void Entrance()
    {
        m.Extrude(new(0, 0, 0.1f), 0.4f, trim, Arch(2.05f, 3.75f));
        // The dark arch is smaller than the trim but stands a little further forward, which leaves
        // the trim visible as a frame.
        m.Extrude(new(0, 0, 0.12f), 0.42f, Darkness, Arch(1.65f, 3.35f));
        m.Box(new(0, 3.6f, 0.2f), new(0.6f, 0.66f, 0.5f), roof);
        // Decorations add up with the tier: lamps from 1, an awning from 2 and a carpet from 3.
        if (tier >= 1)
            m.Mirrored(_ => m.Blob(new(2.62f, 2.7f, 0.3f), new(0.55f, 0.72f, 0.55f), Gold.Lighter(0.4f), 0.4f, sides: 5));
        if (tier >= 2)
        {
            using (m.At(new(0, GroundFloor - 0.15f, 0.65f), pitch: 22))
                m.Repeat(7, new(0.7f, 0, 0), i => m.Plank(default, new(0.7f, 0.16f, 1.5f), i % 2 == 0 ? roof : Milk));
        }

        if (tier >= 3)
            m.Ribbon(2.8f, Red, new(0, 0.09f, 0), new(0, 0.09f, 3.2f));

        // Goes round from the two feet over the top. Seven of the oval's twelve points, 30 degrees
        // apart, make its upper half. The oval is 2.6 high, so raising it by height - 1.3 puts its
        // top at the height asked for: for 3.75 the curve starts at 2.45.
        static Vector2[] Arch(float half, float height) =>
        [
            new(-half, 0), new(half, 0),
            .. Outlines.Oval(2 * half, 2.6f, sides: 12).Take(7).Select(point => point + new Vector2(0, height - 1.3f)),
        ];
    }

    private void Wing(float setBack)
    {
        // The wing stops 0.4 short of the hall's back. At tier 3 the hall is 7.4 deep, so a
        // set-back of 3.4 leaves 3.6, and the tower's foot, which reaches back to -3, fits in
        // front.
        var depth = Depth - setBack - 0.4f;
        using var place = m.At(new((Width + WingWidth) / 2, 0, -setBack - (depth / 2)));
        Walls(WingWidth, WingHeight, depth);
        m.Window(new(0, 1.7f, depth / 2), 1.1f, 1, look.Trim);
        m.Repeat(2, new(0, 0, depth * 0.42f), _ => m.Window(new(WingWidth / 2, 1.7f, 0), 0.9f, 1, look.Trim, yaw: 90));
        using (m.At(new(0, WingHeight, 0)))
            Top(WingWidth, depth, isMain: false);
    }

    private void Tower(float height)
    {
        const float Radius = 1.5f;
        // With a radius of 1.5 and its centre 1.3 from the wall, the tower sinks 0.2 into the hall
        // and leaves no gap.
        using var place = m.At(new((Width / 2) + 1.3f, 0, -1.3f));
        m.Drum(default, Radius + 0.2f, 0.7f, look.Stone, bevel: 0.12f);
        m.Lathe(default, wall.Lighter(0.18f), 10, (Radius, 0.6f), (Radius, height));
        m.Lathe(
            default, trim, 10, (Radius + 0.3f, height - 0.4f), (Radius + 0.3f, height), (Radius - 0.4f, height + 0.05f));
        // The limit keeps windows out of the rim. A tower 6.9 high gets them at 2.2 and 4.9, and
        // one of 9.4 has a third at 7.6.
        for (var y = 2.2f; y < height - 1; y += 2.7f)
            m.Window(new(0, y, Radius - 0.1f), 0.6f, 1, look.Trim);
        if (manner is Manner.Spa or Manner.Barn)
            Onion(new(0, height, 0), Radius);
        else
            m.Lathe(new(0, height, 0), roof, 10, (Radius + 0.25f, 0), (0.7f, 1.1f), (0, 2.6f));
        // Roof tips lie 2.4 or 2.6 above the tower, so the pole is rooted inside either.
        Flag(new(0, height + 2.3f, 0));
    }

    /// <summary>What stands where a wing will be.</summary>
    private void Yard(string side)
    {
        // The prop overlaps the ground a wing would take, so a side has one or the other.
        using var place = m.At(new((Width / 2) + 1.9f, 0, -2), yaw: 90, scale: 0.85f);
        m.Add(side == "R" ? YardProps.WaterTrough(look) : YardProps.Haystack(look));
    }
}
