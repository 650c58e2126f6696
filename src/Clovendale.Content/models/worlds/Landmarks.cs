/*
 * Supplies the props that give each land its character. Watcher, Keepsake and Showpiece are the
 * way in for code that only knows a WorldLook: they switch on its land and return a shared mesh or
 * build a new one. Jar and Snowman are built once and also reused as decoration by the tent and
 * the igloo. The large showpieces are centred on the origin and stand on y 0.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The things that are found in one land only.</summary>
public static class Landmarks
{
    /// <summary>
    /// Has to stay above Jar, whose initialiser reads it.
    /// </summary>
    private static readonly Color Terracotta = Color.Hex(0xD9744A);

    public static Mesh Jar { get; } = MeshBuilder.Build(m =>
    {
        m.Lathe(default, Terracotta, 8, (0.35f, 0), (0.66f, 0.7f), (0.55f, 1.1f), (0.28f, 1.35f));
        m.Lathe(default, Teal, 8, (0.68f, 0.66f), (0.63f, 0.92f));
        // The last point drops from 1.55 to 1.42 at the centre, which makes the mouth look hollow.
        m.Lathe(default, Cream, 8, (0.3f, 1.3f), (0.42f, 1.55f), (0, 1.42f));
    });

    public static Mesh Snowman { get; } = MeshBuilder.Build(m =>
    {
        // Its radius is greater than its height above the ground, so it sinks in by 0.25 and seems
        // to rest on a flat base.
        m.Ball(new(0, 0.85f, 0), 1.1f, Snow);
        m.Ball(new(0, 2.35f, 0), 0.8f, Snow);
        m.Lathe(new(0, 1.62f, 0), Red, 8, (0.85f, 0), (0.82f, 0.3f), (0.5f, 0.4f));
        m.Plank(new(0.4f, 1.3f, 0.92f), new(0.36f, 0.8f, 0.16f), Red);
        m.Lathe(new(0, 2.95f, -0.05f), Charcoal, 8, (0.8f, 0), (0.46f, 0.12f), (0.5f, 0.8f), (0, 0.8f));
        // Tips the cone forward, so that the carrot points to +Z.
        using (m.At(new(0, 2.3f, 0.7f), pitch: 90))
            m.Cone(default, 0.16f, 0.7f, Orange, sides: 5);
        m.Mirrored(_ =>
        {
            m.Eye(new(0.27f, 2.56f, 0.7f), 0.11f, Eye, glint: false);
            m.Rod(new(0.8f, 1.3f, 0), new(1.8f, 2.1f, 0), 0.09f, Bark, sides: 4);
        });
    });

    /// <summary>Who watches over the crops.</summary>
    public static Mesh Watcher(WorldLook look) => look.Land == Land.Snow ? Snowman : CountryProps.Scarecrow;

    /// <summary>What is kept in a row on the green.</summary>
    public static Mesh Keepsake(WorldLook look) => look.Land switch
    {
        Land.Oasis => Jar,
        Land.Snow => Sledge(look),
        _ => CountryProps.Beehive(look),
    };

    /// <summary>What fills a plot of some eight units a side: a kitchen garden, standing stones, a tent or an igloo.</summary>
    public static Mesh Showpiece(WorldLook look) => look.Land switch
    {
        Land.Meadow => CountryProps.KitchenGarden(look),
        Land.Highland => StoneCircle(look),
        Land.Oasis => Tent(look),
        _ => Igloo(look),
    };

    private static Mesh Sledge(WorldLook look) => MeshBuilder.Build(m =>
    {
        // The third point rises from 0.1 to 0.7, which curls the front of the runner upwards.
        m.Mirrored(_ => m.Tube(
            look.Wood, 4, (new(0.5f, 0.1f, -1), 0.11f), (new(0.5f, 0.1f, 0.9f), 0.11f), (new(0.5f, 0.7f, 1.3f), 0.11f)));
        m.Box(new(0, 0.4f, -0.1f), new(1.3f, 0.3f, 1.8f), Red);
        m.Box(new(0, 0.85f, -0.4f), new(0.8f, 0.7f, 0.8f), look.Feed);
    });

    private static Mesh StoneCircle(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Patch(new(0, 0.04f, 0), look.Lush, Outlines.Oval(9, 8.4f, sides: 14, wobble: 0.06f));
        m.Box(new(0, 0.3f, 0), new(1.8f, 0.6f, 1.2f), look.Stone.Lighter(0.25f), 0.2f);
        m.Around(7, i =>
        {
            // Stones 3 and 4 of the seven stand side by side at the back and carry the lintel, so
            // they are equally tall and upright. The rest vary by i % 3: heights of 1.5, 2 and 2.5
            // with tilts of -6, 0 and 6.
            var height = i is 3 or 4 ? 3.2f : 1.5f + (i % 3 * 0.5f);
            using (m.At(new(0, 0, 3.1f), roll: i is 3 or 4 ? 0 : (i % 3 * 6) - 6))
                m.Box(new(0, height / 2, 0), new(1.2f, height, 0.8f), look.Stone.Lighter(i % 2 * 0.15f), 0.28f);
        });
        // Lies over stones 3 and 4, which come to about z -2.8. Its underside is at 3.05 and they
        // reach 3.2, so it rests on them without a gap.
        m.Box(new(0, 3.45f, -2.8f), new(4.3f, 0.8f, 1.1f), look.Stone.Lighter(0.22f), 0.28f);
    });

    private static Mesh Tent(WorldLook look) => MeshBuilder.Build(m =>
    {
        const int Sides = 8;
        // Moves the tent back to leave room for the rugs and jars in front, which are placed after
        // this frame has closed.
        using (m.At(new(0, 0, -0.8f)))
        {
            m.Lathe(default, Cream, Sides, (3, 0), (2.8f, 2.2f));
            (float, float)[] slope = [(3.4f, 1.9f), (3.3f, 2.3f), (2.3f, 2.8f), (1.4f, 3.5f), (0.6f, 4.3f), (0, 5.2f)];
            // Six points make five bands. Neighbours share a point, so the cloth has no gaps, and
            // even numbers are red, so both the eaves and the peak are.
            for (var band = 0; band < slope.Length - 1; band++)
                m.Lathe(default, band % 2 == 0 ? Red : Milk, Sides, slope[band], slope[band + 1]);
            m.Ball(new(0, 5.2f, 0), 0.28f, Gold, sides: 5);
            m.Extrude(new(0, 0, 2.6f), 0.4f, Charcoal, new(-0.9f, 0), new(0.9f, 0), new(0, 2));
        }

        // Each rug lies 0.01 above the last and is 0.6 smaller both ways, 4 by 2.4, 3.4 by 1.8 and
        // 2.8 by 1.2, so the lower ones show as borders.
        foreach (var (layer, color) in ((Color[])[Red, Gold, look.Accent]).Index())
            m.Patch(
                new(0, 0.04f + (0.01f * layer), 3.1f), color,
                TileModels.Rectangle(4 - (0.6f * layer), 2.4f - (0.6f * layer)));
        m.Mirrored(_ =>
        {
            m.Place(Jar, new(3.1f, 0, 2.2f));
        });
    });

    private static Mesh Igloo(WorldLook look) => MeshBuilder.Build(m =>
    {
        const int Courses = 5;
        const float Radius = 3;
        // Each course ends at the point where the next begins, so the rings close into a dome.
        for (var course = 0; course < Courses; course++)
            m.Lathe(default, Color.Lerp(Snow, Glass, course % 2 == 0 ? 0.55f : 0.15f), 12, On(course), On(course + 1));
        // Reaches from z 1.8, inside the dome, to 3.8, so the doorway at 3.7 is partly sunk into
        // its front.
        m.Box(new(0, 0.8f, 2.8f), new(2.3f, 2.2f, 2), Color.Lerp(Snow, Glass, 0.4f), 0.6f);
        m.Doorway(new(0, 0, 3.7f), 1.1f, 1.3f, Snow);
        m.Rod(new(0, Radius, 0), new(0, Radius + 1.7f, 0), 0.07f, look.Wood, sides: 4);
        m.Extrude(new(0, Radius + 1.3f, 0), 0.08f, Red, new(0, -0.4f), new(-1.3f, 0), new(0, 0.4f));
        m.Place(Snowman, new(-3.9f, 0, 2), scale: 0.8f);

        static (float, float) On(int course)
        {
            // Splits a quarter circle into equal angles: course 0 gives radius 3 at height 0,
            // course 1 about 2.85 at 0.93, and course 5 the top.
            var (up, wide) = MathF.SinCos(MathF.PI / 2 * course / Courses);
            // At the top the cosine can come out a hair below zero through rounding, and Max keeps
            // the radius from going negative.
            return (Radius * MathF.Max(0, wide), Radius * up);
        }
    });
}
