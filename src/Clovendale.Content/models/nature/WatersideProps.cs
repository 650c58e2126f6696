/*
 * Builds small meshes for on or beside the water. Duck is the same in every look, so it is built
 * once and shared, while Reeds, Lily and Jetty take a WorldLook and build a new mesh on each call.
 */
namespace Clovendale.Content;

/// <summary>What stands in the water or floats on it.</summary>
public static class WatersideProps
{
    /// <summary>A duck whose feathers take its tint.</summary>
    public static Mesh Duck { get; } = MeshBuilder.Build(
        m =>
        {
            // Body and head take the tint because they are drawn inside this scope; the beak and
            // eyes come after it and keep their own paints.
            using (m.Tinted())
            {
                m.Blob(new(0, 0.2f, -0.1f), new(1, 0.8f, 1.4f), Paints.Milk, sides: 6);
                m.Ball(new(0, 0.85f, 0.4f), 0.4f, Paints.Milk, sides: 6);
            }
            m.Blob(new(0, 0.78f, 0.84f), new(0.44f, 0.18f, 0.5f), Paints.Orange, sides: 4);
            m.Mirrored(_ => m.Eye(new(0.27f, 0.96f, 0.62f), 0.07f, Paints.Eye, yaw: 55, glint: false));
        },
        shadeHeight: 0);

    public static Mesh Reeds(WorldLook look) => MeshBuilder.Build(m => m.Around(4, i =>
    {
        using var lean = m.At(new(0, 0, 0.25f), pitch: 6 + (4 * i));
        m.Cone(default, 0.17f, 1.5f + (0.2f * i), look.Foliage.Lighter(0.05f * i), sides: 3);
        if (i % 2 == 1)
            m.Lathe(new(0, 1.2f + (0.2f * i), 0), Paints.Bark, 4, (0.13f, 0), (0.13f, 0.45f), (0, 0.52f));
    }));

    /// <summary>A lily pad in flower; in the snow, a floe.</summary>
    public static Mesh Lily(WorldLook look) => MeshBuilder.Build(
        m =>
        {
            if (look.Land == Land.Snow)
            {
                m.Slab(default, 0.14f, Color.White, Outlines.Oval(2, 1.6f, sides: 6, wobble: 0.2f));
                return;
            }
            // The outline starts at the centre, so it runs out to the rim, round it and back,
            // which leaves the wedge between the last and first rim points open as a slit.
            m.Patch(default, Paints.Green, [Vector2.Zero, .. Outlines.Oval(1.5f, 1.5f, sides: 10)]);
            m.Lathe(default, Paints.Pink, 5, (0.1f, 0), (0.32f, 0.28f), (0, 0.16f));
        },
        shadeHeight: 0);

    /// <summary>A landing of planks along the north bank, with bollards, barrels and a lifebuoy.</summary>
    public static Mesh Jetty(WorldLook look) => MeshBuilder.Build(m =>
    {
        // The deck's top is at 0.14 + 0.22 / 2 = 0.25, the height the barrel and the lifebuoy
        // stand at. Planks 0.76 wide set 0.82 apart leave gaps of 0.06.
        m.Repeat(
            10, new(0.82f, 0, 0),
            i => m.Plank(new(0, 0.14f, 0.9f), new(0.76f, 0.22f, 3.8f), look.Wood.Lighter(i % 3 * 0.06f)));
        m.Repeat(3, new(3.9f, 0, 0), _ =>
        {
            m.Drum(new(0, -0.5f, -0.9f), 0.28f, 1.4f, look.Wood.Darker(0.2f), sides: 6, bevel: 0);
            m.Drum(new(0, 0.85f, -0.9f), 0.34f, 0.2f, look.Trim, sides: 6);
        });
        m.Lathe(new(3, 0.25f, 2), look.Wood.Darker(0.1f), 8, (0.45f, 0), (0.58f, 0.55f), (0.45f, 1.1f), (0, 1.1f));
        m.Box(new(1.8f, 0.7f, 2.1f), new(0.95f), look.Accent);
        m.Lathe(new(-3, 0.25f, 1.9f), Paints.Red, 8, (0.62f, 0), (0.58f, 0.2f), (0.36f, 0.2f), (0.3f, 0));
    });
}
