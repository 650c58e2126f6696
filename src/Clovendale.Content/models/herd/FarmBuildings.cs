/*
 * Makes the meshes of the farm's buildings, coloured and partly shaped by the WorldLook that is
 * passed in. The public methods that take only a look return a finished mesh, while the helpers
 * that take a MeshBuilder add to one being built, from whatever origin is current. Barn and Silo
 * choose a shape by land and hand some lands to LocalBarns. RedBarn, BarnSlope and the placing of
 * BarnFront share BarnLength, so walls, roof and doors change length together.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The buildings of the two yards. Each has its front on +Z.</summary>
public static class FarmBuildings
{
    public const float BarnLength = 10.5f;
    public const float DairyLength = 10;
    /// <summary>
    /// The height of the walking surface. Deck centres its planks at 0.46 with a thickness of 0.08,
    /// so their tops come out at exactly 0.5.
    /// </summary>
    public const float DeckHeight = 0.5f;

    /// <summary>The barn, with its doors wide open.</summary>
    public static Mesh Barn(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.25f, 0), new(9.2f, 0.5f, BarnLength + 0.4f), look.Stone, 0.15f);
        if (look.Land == Land.Oasis)
        {
            LocalBarns.Adobe(m, look);
            // This leaves only the lambda, and the mesh is still built from the plinth and the
            // adobe barn. It also skips BarnFront, which the other lands share.
            return;
        }

        if (look.Land == Land.Meadow)
            RedBarn(m, look);
        else
            LocalBarns.Gabled(m, look);
        // BarnFront works from the middle of the front wall's foot, so a barn that gets here needs
        // its front at BarnLength / 2.
        using (m.At(new(0, 0, BarnLength / 2)))
            BarnFront(m, look);
    });

    /// <summary>
    /// A land without a case of its own gets the steel silo, the one shape that is weathered here.
    /// </summary>
    public static Mesh Silo(WorldLook look) => look.Land switch
    {
        Land.Highland => MeshBuilder.Build(m => LocalBarns.Keep(m, look)),
        Land.Oasis => MeshBuilder.Build(m => LocalBarns.Dovecote(m, look)),
        _ => MeshBuilder.Build(m => SteelSilo(m, look)).Weathered(look),
    };

    /// <summary>A deck for the bales, with a roof over its back edge only, so that the stock shows.</summary>
    public static Mesh FeedStore(WorldLook look) => MeshBuilder.Build(m =>
    {
        Deck(m, look, 8.6f, 6.6f);
        m.Repeat(7, new(1.16f, 0, 0), i =>
            m.Plank(new(0, 2.3f, -3), new(1.1f, 3.6f, 0.2f), look.Wall.Darker(i % 2 * 0.07f)));
        m.Mirrored(_ => m.Repeat(2, new(0, 0, 1.7f), _ => m.Box(new(4, 2.3f, -2.15f), new(0.42f, 3.8f, 0.42f), look.Trim)));
        // LandRoof takes its length along Z, so the yaw lays the 8.2 along the back edge of the
        // deck.
        using (m.At(new(0, 4.1f, -2.15f), yaw: 90))
            m.LandRoof(look, default, new(2.2f, 1, 8.2f), look.Roof, look.Wall);
    });

    /// <summary>The house that the milk is brought to, with a giant can on its roof and a tank behind it.</summary>
    public static Mesh Dairy(WorldLook look) => MeshBuilder.Build(m =>
    {
        const float Half = DairyLength / 2;
        m.Box(new(0, 0.45f, 0), new(5.4f, 0.9f, DairyLength + 0.3f), look.Stone, 0.15f);
        m.Box(new(0, 1.8f, 0), new(5.1f, 3, DairyLength), look.Trim.Darker(0.02f), 0.15f);
        m.LandRoof(look, new(0, 3.2f, 0), new(5.1f, 2.1f, DairyLength), Blue, look.Wall, overhang: 0.3f);
        m.Mirrored(_ => m.Repeat(3, new(0, 0, 3), _ =>
        {
            m.Window(new(2.55f, 1.95f, 0), 1.1f, 1.1f, Blue, yaw: 90);
            m.Blob(new(2.85f, 1.2f, 0), new(0.5f, 0.5f, 1.6f), look.Foliage.Lighter(0.1f), 0.5f, sides: 4);
        }));
        using (m.At(new(0, 0, Half)))
        {
            m.Box(new(-0.7f, 1.55f, 0.05f), new(2.6f, 3.1f, 0.34f), Blue);
            m.Pane(new(-0.7f, 1.42f, 0.24f), 2.1f, 2.84f, Darkness);
            m.Window(new(1.55f, 1.95f, 0), 0.7f, 1, Blue);
            Roundel(m, new(0, 3.95f, 0.02f), 0.42f, Milk, Glass);
        }
        m.Drum(new(0, 4.9f, -2), 1.2f, 0.75f, Milk, sides: 8);
        // The drum ends at 4.9 + 0.75 = 5.65, so the can sinks 0.05 into it and shows no gap.
        m.Place(StandModels.Can, new(0, 5.6f, -2), scale: 2.5f);

        using var tank = m.At(new(0, 0, -Half - 2.5f));
        m.Drum(default, 2, 0.5f, look.Stone, sides: 12);
        m.Lathe(default, Steel.Lighter(0.3f), 12, (1.75f, 0.5f), (1.75f, 5.4f), (1.2f, 6.3f), (0, 6.7f));
        m.Lathe(default, Blue, 12, (1.8f, 3.9f), (1.8f, 4.8f));
        // The pipe is measured from the tank, whose middle is at z = -7.5. Its last point is
        // therefore at z = -4.5, half a unit inside the dairy's rear wall at -5.
        m.Tube(
            Steel,
            6,
            (new(0, 6.4f, 0), 0.24f),
            (new(0, 7.1f, 0.6f), 0.24f),
            (new(0, 7.1f, 2.2f), 0.24f),
            (new(0, 5.2f, 3), 0.24f));
    });

    /// <summary>An open-fronted shelter with a rack of hay.</summary>
    public static Mesh Shelter(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Repeat(7, new(1.1f, 0, 0), i =>
            m.Plank(new(0, 1.7f, -1), new(1.06f, 3.4f, 0.2f), look.Wall.Darker(i % 2 * 0.07f)));
        m.Repeat(3, new(3.75f, 0, 0), _ =>
            m.Repeat(2, new(0, 0, 2), _ => m.Box(new(0, 1.7f, 0), new(0.4f, 3.4f, 0.4f), look.Trim)));
        // The posts stand 3.75 apart and are 0.4 thick, which leaves 3.35 clear in each bay for a
        // rack 3.2 wide.
        m.Repeat(2, new(3.75f, 0, 0), _ =>
        {
            m.Box(new(0, 0.35f, 0.3f), new(3.2f, 0.7f, 1.4f), look.Wood);
            m.Blob(new(0, 0.8f, 0.3f), new(3, 1.1f, 1.3f), look.Feed, 0.3f, sides: 6);
        });
        using (m.At(new(0, 3.4f, 0), yaw: 90))
            m.LandRoof(look, default, new(2.3f, 1, 7.8f), look.Roof, look.Wall, overhang: 0.3f);
    });

    /// <summary>A planked platform with a pale rim and a step.</summary>
    public static void Deck(MeshBuilder m, WorldLook look, float width, float length)
    {
        // The count is rounded down and the planks are then stretched to fill the width inside a
        // rim of 0.3 a side. A width of 8.6 gives 10.75, so 10 planks at a step of 8 / 10 = 0.8,
        // each 0.75 wide with a gap of 0.05. A width under 0.8 leaves no plank to divide by.
        var planks = (int)(width / 0.8f);
        var plank = (width - 0.6f) / planks;
        m.Box(new(0, (DeckHeight / 2) - 0.02f, 0), new(width, DeckHeight - 0.04f, length), look.Trim, 0.12f);
        m.Repeat(planks, new(plank, 0, 0), i =>
            m.Plank(
                new(0, DeckHeight - 0.04f, 0),
                new(plank - 0.05f, 0.08f, length - 0.6f),
                look.Wood.Lighter(0.05f + (i % 2 * 0.08f))));
        m.Box(new(0, 0.12f, (length / 2) + 0.3f), new(width * 0.4f, 0.24f, 0.8f), look.Stone);
    }

    /// <summary>A round window in a thick ring.</summary>
    public static void Roundel(MeshBuilder m, Vector3 center, float radius, Color ring, Color pane)
    {
        using var upright = m.At(center, pitch: 90);
        // The pitch has turned the lathe's axis to +Z, so heights here are depths out of the wall.
        // The ring ends at 0.2 and the pane at 0.16 to 0.17, which sets the glass back.
        m.Lathe(default, ring, 10, (radius * 1.35f, 0), (radius * 1.3f, 0.2f), (radius, 0.2f));
        m.Lathe(default, pane, 10, (radius, 0.16f), (0, 0.17f));
    }

    /// <summary>Boarded walls under a broken-pitched roof with a cupola.</summary>
    private static void RedBarn(MeshBuilder m, WorldLook look)
    {
        // The right half of the gable from eave to ridge. The outline below adds the left half by
        // hand, so a change here must be mirrored there.
        Vector2[] slope = [new(4.4f, 3.9f), new(2.9f, 6.5f), new(0, 7.9f)];
        m.Extrude(
            default, BarnLength, look.Wall, [new(-4.4f, 0), new(4.4f, 0), .. slope, new(-2.9f, 6.5f), new(-4.4f, 3.9f)]);
        m.Mirrored(_ =>
        {
            BarnSlope(m, look, slope[1], slope[0], overhang: 0.6f);
            // The upper slope runs 0.25 past the break and so covers the top of the lower one.
            BarnSlope(m, look, slope[2], slope[1], overhang: 0.25f);
            m.Repeat(2, new(0, 0, BarnLength - 0.2f), _ => m.Box(new(4.3f, 2.1f, 0), new(0.5f, 3.6f, 0.5f), look.Trim));
            m.Repeat(3, new(0, 0, 3.1f), _ => m.Window(new(4.4f, 2.1f, 0), 1.2f, 1.1f, look.Trim, yaw: 90));
        });
        m.Box(new(0, 8.15f, 0), new(0.6f, 0.36f, BarnLength + 1.5f), look.Trim, 0.12f);
        using (m.At(new(0, 8, -0.5f)))
            Cupola(m, look);
        m.Repeat(9, new(0.95f, 0, 0), _ =>
            m.Pane(new(0, 2.2f, (BarnLength / 2) + 0.01f), 0.06f, 3.4f, look.Wall.Darker(0.16f)));
    }

    private static void SteelSilo(MeshBuilder m, WorldLook look)
    {
        const int Sides = 14;
        m.Drum(default, 2.45f, 0.7f, look.Stone, Sides, bevel: 0.15f);
        m.Lathe(default, Steel.Lighter(0.15f), Sides, (2.2f, 0.6f), (2.2f, 9));
        foreach (var y in (float[])[2.6f, 4.7f, 6.8f])
            m.Lathe(new(0, y, 0), look.Trim, Sides, (2.3f, 0), (2.3f, 0.28f), (2.2f, 0.34f));
        m.Lathe(new(0, 8.7f, 0), look.Trim, Sides, (2.5f, 0), (2.5f, 0.4f), (2.3f, 0.46f));
        m.Lathe(new(0, 9.1f, 0), look.Accent, Sides, (2.35f, 0), (2.05f, 0.9f), (1.2f, 1.65f), (0, 1.95f));
        m.Ball(new(0, 11.2f, 0), 0.34f, Gold, sides: 6);
        m.Mirrored(_ => m.Plank(new(0.36f, 4.6f, 2.4f), new(0.12f, 8, 0.12f), Iron));
        // Ten rungs 0.75 apart span 6.75, which keeps them within the rails of 8.
        m.Repeat(10, new(0, 0.75f, 0), _ => m.Plank(new(0, 4.6f, 2.4f), new(0.72f, 0.1f, 0.1f), Iron));
    }

    private static void BarnSlope(MeshBuilder m, WorldLook look, Vector2 top, Vector2 foot, float overhang)
    {
        const int Courses = 3;
        var length = Vector2.Distance(top, foot) + overhang;
        // Puts the origin at the top edge and turns X to run down the slope. The lower slope of
        // the red barn falls 2.6 over 1.5, a roll of about -60 degrees.
        using var tilt = m.At(top.WithZ(), roll: float.RadiansToDegrees(MathF.Atan2(foot.Y - top.Y, foot.X - top.X)));
        for (var course = 0; course < Courses; course++)
        {
            // Each course is 6% longer than its share and tipped by 5 degrees, so its lower edge
            // rides over the next one. A length of 3.6 puts the middles at 0.6, 1.8 and 3.
            using (m.At(new((course + 0.5f) * length / Courses, 0.14f, 0), roll: 5))
                m.Plank(
                    default,
                    new(length / Courses * 1.06f, 0.22f, BarnLength + 0.9f),
                    look.Roof.Lighter(course % 2 * 0.07f));
        }
        m.Repeat(2, new(0, 0, BarnLength + 1), _ =>
            m.Box(new(length / 2, 0.12f, 0), new(length + 0.25f, 0.5f, 0.4f), look.Trim));
    }

    private static void BarnFront(MeshBuilder m, WorldLook look)
    {
        m.Box(new(0, 3.85f, 0.08f), new(8.6f, 0.36f, 0.3f), look.Trim);
        // The plinth sticks out 0.2 from the wall, so the dark doorway lies at 0.23 to stay in
        // front of it.
        m.Pane(new(0, 1.75f, 0.23f), 3, 3.5f, Darkness);
        m.Mirrored(_ =>
        {
            using var leaf = m.At(new(2.4f, 1.85f, 0.26f));
            m.Box(default, new(1.9f, 3.5f, 0.2f), look.Trim, 0.06f);
            m.Pane(new(0, 0, 0.11f), 1.4f, 3, look.Accent.Darker(0.08f));
            // The mirror works about the middle of the leaf, so one diagonal becomes a cross.
            m.Mirrored(_ => m.Beam(new(-0.68f, -1.48f, 0.12f), new(0.68f, 1.48f, 0.12f), 0.1f, 0.22f, look.Trim));
        });
        m.Box(new(0, 5.4f, 0.05f), new(2.3f, 2, 0.3f), look.Trim);
        m.Pane(new(0, 5.4f, 0.21f), 1.8f, 1.5f, Darkness);
        m.Blob(new(0, 4.85f, 0.3f), new(1.9f, 0.95f, 0.9f), look.Feed, 0.3f, sides: 6);
        m.Box(new(0, 6.95f, 0.6f), new(0.3f, 0.3f, 1.6f), look.Wood);
    }

    private static void Cupola(MeshBuilder m, WorldLook look)
    {
        m.Box(new(0, 0.5f, 0), new(1.5f, 1.5f, 1.5f), look.Trim);
        m.Around(4, _ => m.Pane(new(0, 0.7f, 0.76f), 0.7f, 0.65f, Darkness));
        m.Lathe(new(0, 1.2f, 0), look.Accent, 4, (1.45f, 0), (0.5f, 0.7f), (0, 1.3f));
        m.Rod(new(0, 2.3f, 0), new(0, 3.3f, 0), 0.06f, Iron, sides: 4);
        Vector2[] halfArrow = [new(-0.8f, 0.3f), new(-0.4f, 0.08f), new(0.3f, 0.08f), new(0.3f, 0.3f)];
        // Going back along the other side keeps the outline in one loop: four points, the tip,
        // then four mirrored ones. Enumerable.Reverse leaves halfArrow as it is, which matters
        // because the next line reads both.
        var otherHalf = Enumerable.Reverse(halfArrow).Select(point => point with { Y = -point.Y });
        m.Extrude(new(0, 3.1f, 0), 0.1f, Gold, [.. halfArrow, new(0.85f, 0), .. otherHalf]);
    }
}
