/*
 * Models street furniture, the town's stalls, its fountain and the town hall. Props that look the
 * same in all lands are properties, built once when the type is initialised; those that take a
 * WorldLook are built anew on each call, so a caller that needs one often should keep it. They
 * stand on y 0 and face +Z. Larger props reuse House for walls, awnings and round rims, and the
 * town hall is made of two whole houses beside a tower.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>What stands on the town's pavements and its square.</summary>
public static class StreetProps
{
    /// <summary>How high the fountain's spout is.</summary>
    public const float SpoutHeight = 3.3f;

    /// <summary>
    /// Has to stay above Lamp, whose initialiser reads it.
    /// </summary>
    private static readonly Color Ironwork = Color.Hex(0x4F7A88);

    public static Mesh Lamp { get; } = MeshBuilder.Build(m =>
    {
        m.Lathe(default, Ironwork, 5, (0.32f, 0), (0.14f, 0.7f), (0.11f, 3.1f), (0.3f, 3.3f));
        m.Ball(new(0, 3.7f, 0), 0.52f, Color.Hex(0xFFF2B0), sides: 7);
        m.Cone(new(0, 4.12f, 0), 0.26f, 0.36f, Ironwork, sides: 5);
    });

    public static Mesh Cone { get; } = MeshBuilder.Build(m =>
    {
        m.Plank(new(0, 0.08f, 0), new(0.8f, 0.16f, 0.8f), Orange.Darker(0.1f));
        m.Lathe(default, Orange, 6, (0.34f, 0.1f), (0.08f, 1.05f), (0, 1.07f));
        // Follows the slope of the cone about 0.02 outside it; if the cone's profile changes, both
        // radii here have to follow.
        m.Lathe(default, Milk, 6, (0.255f, 0.48f), (0.185f, 0.74f));
    });

    public static Mesh PostBox { get; } = MeshBuilder.Build(m =>
    {
        m.Drum(default, 0.52f, 0.3f, Charcoal, sides: 8);
        m.Lathe(default, Red, 8, (0.45f, 0.3f), (0.45f, 1.5f), (0.56f, 1.55f), (0.4f, 1.85f), (0, 1.95f));
        // Its front is at 0.46, just beyond the body's radius of 0.45, so the slot shows.
        m.Plank(new(0, 1.25f, 0.42f), new(0.45f, 0.12f, 0.08f), Charcoal);
    });

    public static Mesh ParkingSign { get; } = MeshBuilder.Build(m =>
    {
        m.Lathe(default, Iron, 5, (0.14f, 0), (0.12f, 2.6f));
        // Leans the board back, so it faces slightly upwards; what follows is measured from the
        // board's centre.
        using var board = m.At(new(0, 3.2f, 0), pitch: -15);
        m.Box(default, new(1.8f, 1.8f, 0.24f), Milk, 0.11f);
        m.Pane(new(0, 0, 0.13f), 1.45f, 1.45f, Blue);
        m.Pane(new(0.26f, 0, 0.15f), 0.22f, 1.05f, Milk);
        // Sunk into the board so that the layers come out in order: blue sheet 0.13, white bar
        // 0.15, the ring's blue centre 0.16 and its rim 0.18. Further back, the bar would show
        // through the bowl of the letter.
        m.Porthole(new(-0.04f, 0.19f, 0.02f), 0.4f, Milk, Blue);
    });

    public static Mesh Planter(WorldLook look, Plants plants) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, Color.Hex(0xD9835A), 6, (0.5f, 0), (0.7f, 0.7f));
        m.Lathe(default, look.Trim, 6, (0.8f, 0.66f), (0.8f, 0.9f), (0, 0.9f));
        m.Blob(new(0, 1.35f, 0), new(1.4f, 1.3f, 1.4f), look.Foliage.Lighter(0.1f), 0.2f, sides: 6);
        // The bush reaches up to 2.0, so the flowers are rooted 0.32 inside it.
        m.Place(plants.Flowers[2], new(0, 1.68f, 0), scale: 0.8f);
    }).Weathered(look);

    /// <summary>A café table for two under a parasol.</summary>
    public static Mesh Parasol(WorldLook look, Color color) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, look.Wood, 4, (0.1f, 0), (0.08f, 3));
        m.Lathe(default, look.Trim, 8, (0.85f, 0.9f), (0.85f, 1.05f), (0, 1.05f));
        m.Mirrored(_ => m.Drum(new(1.35f, 0, 0), 0.38f, 0.6f, look.Wood, sides: 6, bevel: 0));
        // The three rings of cloth share their end points, (1.15, 3.1) and (0.6, 3.36); moving one
        // alone would open a gap.
        m.Lathe(default, color, 8, (1.75f, 2.5f), (1.75f, 2.72f), (1.15f, 3.1f));
        m.Lathe(default, Milk, 8, (1.15f, 3.1f), (0.6f, 3.36f));
        m.Lathe(default, color, 8, (0.6f, 3.36f), (0, 3.6f));
    });

    /// <summary>A barrow of flowers under an awning.</summary>
    public static Mesh FlowerStall(WorldLook look, Plants plants) => MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.85f, 0), new(3.2f, 0.7f, 1.8f), look.Wood);
        m.Repeat(3, new(1, 0, 0), i =>
        {
            // Takes flowers 1 to 3, so the land's plants need at least four kinds. The barrow's
            // top is at 0.85 + 0.35 = 1.2, where they stand.
            m.Place(plants.Flowers[i + 1], new(0, 1.2f, 0.3f));
        });
        m.Mirrored(_ =>
        {
            m.Wheel(new(1.7f, 0.6f, 0), 0.6f, 0.2f, Bark, look.Trim, sides: 8);
            m.Plank(new(1.5f, 2.2f, -0.8f), new(0.16f, 2.4f, 0.16f), look.Trim);
        });
        // Hung from just above the rear posts, it slopes down to about 2.95 at its front edge,
        // over the flowers.
        m.Awning(new(0, 3.45f, -0.95f), 3.6f, 1.1f, Violet);
    });

    public static Mesh Fountain(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, look.Stone, 14, (3.3f, 0), (3.2f, 0.75f));
        m.Lathe(default, look.Trim, 14, (3.4f, 0.7f), (3.4f, 0.9f), (3.25f, 1), (2.8f, 1), (2.7f, 0.6f));
        // With a radius of 2.85 the water runs into the basin's inner wall, which is about 2.73 at
        // this height, so no gap shows. The lighter disc lies 0.02 higher to stay visible.
        m.Patch(new(0, 0.72f, 0), look.Water, Outlines.Oval(5.7f, 5.7f, sides: 14));
        m.Patch(new(0, 0.74f, 0), look.Water.Lighter(0.3f), Outlines.Oval(3.8f, 3.8f, sides: 14));
        m.Lathe(default, look.Trim, 10, (0.8f, 0.7f), (0.4f, 1.4f), (1.45f, 2), (1.45f, 2.2f), (1.15f, 2.2f));
        m.Patch(new(0, 2.16f, 0), look.Water, Outlines.Oval(2.5f, 2.5f, sides: 10));
        // Both top points use SpoutHeight, so code that relies on the constant stays in step with
        // the model.
        m.Lathe(default, Gold, 8, (0.42f, 2.15f), (0.46f, 2.8f), (0.24f, 3.05f), (0.32f, SpoutHeight), (0, SpoutHeight));
    });

    public static Mesh BusShelter(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Mirrored(_ => m.Box(new(1.9f, 1.5f, -0.6f), new(0.3f, 3, 0.3f), look.Trim));
        m.Plank(new(0, 1.7f, -0.6f), new(3.6f, 1.7f, 0.1f), Glass);
        // Falls from 3.3 at the back to about 2.6 in front, covering the bench.
        m.Awning(new(0, 3.3f, -0.8f), 4.4f, 1.5f, Teal);
        m.Place(CountryProps.Bench(look), new(0, 0, 0.1f));
    });

    /// <summary>The town hall, with a clock tower over its open doorway.</summary>
    public static Mesh TownHall(WorldLook look) => MeshBuilder.Build(m =>
    {
        const float TowerHeight = 9.6f;
        var paint = look.Land == Land.Oasis ? 3 : 1;
        var wall = House.WallColor(look, paint);
        // Built once and placed twice. Each wing is 6.2 wide and centred 4.9 out, so its inner end
        // at 1.8 is buried in the tower, whose half width is 2.2.
        var wing = House.Build(look, new HouseStyle(2, paint, RoofShape.Eaves) { Width = 6.2f, Depth = 5.4f });
        m.Mirrored(_ =>
        {
            m.Place(wing, new(4.9f, 0, -0.4f));
        });
        // Its front is at 0.4 + 2.8 = 3.2, the depth at which the doorway, window and clock are
        // set.
        m.Box(new(0, TowerHeight / 2, 0.4f), new(4.4f, TowerHeight, 5.6f), wall.Lighter(0.25f), 0.3f);
        foreach (var height in (float[])[4.1f, TowerHeight])
            m.Box(new(0, height, 0.4f), new(4.9f, 0.45f, 6.1f), look.Trim, 0.15f);
        m.Doorway(new(0, 0, 3.2f), 2.5f, 3.2f, look.Trim);
        m.Window(new(0, 5.4f, 3.2f), 1.2f, 1.2f, look.Trim);
        m.Porthole(new(0, 7.9f, 3.2f), 1.3f, Gold, Milk, sides: 12);
        // The clock's rim reaches 3.36, so the hands lie at 3.4 to stay in front of it.
        m.Beam(new(0, 7.9f, 3.4f), new(0, 8.65f, 3.41f), 0.14f, 0.06f, Charcoal);
        m.Beam(new(0, 7.9f, 3.4f), new(-0.5f, 7.65f, 3.4f), 0.06f, 0.16f, Charcoal);
        using var spire = m.At(new(0, TowerHeight + 0.2f, 0.4f));
        if (look.Land == Land.Oasis)
        {
            m.Dome(look, default, 2.3f, look.Accent);
            return;
        }

        // Stretches the square spire to suit the ledge below, which is 4.9 by 6.1. The ball comes
        // after the scaling has ended, so it stays round.
        using (m.Scaled(1, 1, 1.25f))
            m.Lathe(default, look.Accent, 4, (3.2f, 0), (1.3f, 1.4f), (0, 3.8f));
        m.Ball(new(0, 3.8f, 0), 0.35f, Gold, sides: 6);
    });

    /// <summary>A dark, open arch that people go in and out by, its back on the wall.</summary>
    public static void Doorway(this MeshBuilder m, Vector3 foot, float width, float height, Color frame)
    {
        m.Extrude(foot, 0.4f, frame, Arch(width + 0.7f, height + 0.35f));
        // The dark shape is deeper than the frame, which is solid, so it shows in front instead of
        // being buried in it.
        m.Extrude(foot, 0.46f, Charcoal, Arch(width, height));

        // The sides are upright for three quarters of the height, then slant in to a flat top 0.56
        // of the width: a 2.5 by 3.2 arch has shoulders at 2.4 and a top 1.4 wide.
        static Vector2[] Arch(float width, float height) =>
        [
            new(-width / 2, 0), new(width / 2, 0), new(width / 2, height * 0.75f), new(width * 0.28f, height),
            new(-width * 0.28f, height), new(-width / 2, height * 0.75f),
        ];
    }
}
