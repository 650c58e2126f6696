/*
 * Builds the props that stand in the open country and on the village green. Most methods take a
 * WorldLook and colour their shapes from it, so a prop matches its land, and they build a new mesh
 * on each call; the scarecrow has fixed colours and is built once. HillHeight gives the curve of a
 * hill as a plain function, and Hill samples the same curve for its mesh.
 */
namespace Clovendale.Content;

/// <summary>The furniture of the countryside and the village green.</summary>
public static class CountryProps
{
    /// <summary>
    /// The number of bands from rim to top. Hill needs one point more than this, and between the
    /// points its mesh is straight where HillHeight curves.
    /// </summary>
    private const int HillRings = 5;

    public static Mesh Scarecrow { get; } = MeshBuilder.Build(m =>
    {
        m.Rod(default, new(0, 2.4f, 0), 0.12f, Paints.Bark, sides: 4);
        m.Rod(new(-1.3f, 2.9f, 0), new(1.3f, 2.9f, 0), 0.22f, Paints.Red, sides: 5);
        // The coat closes at 3.2, above the head's lowest point at 3.07, so no gap shows at the
        // neck.
        m.Lathe(new(0, 1.8f, 0), Paints.Blue, 6, (0.62f, 0), (0.45f, 1.3f), (0, 1.4f));
        m.Ball(new(0, 3.65f, 0), 0.58f, Paints.Cream);
        m.Mirrored(_ => m.Eye(new(0.2f, 3.7f, 0.53f), 0.09f, Paints.Eye, glint: false));
        m.Lathe(new(0, 4, -0.1f), Paints.Bark.Lighter(0.15f), 7, (0.95f, 0), (0.45f, 0.14f), (0, 0.9f));
    });

    /// <summary>The height of a hill at a distance from its top.</summary>
    public static float HillHeight(float radius, float distance) =>
        distance >= radius ? 0 : radius * 0.2f * (1 + MathF.Cos(MathF.PI * distance / radius));

    /// <summary>
    /// The profile runs from the rim up to the top. A radius of 10 gives distances 10, 8, 6, 4, 2
    /// and 0, with heights from 0 to 4, which is 0.4 of the radius. The mesh lies 0.1 above
    /// HillHeight throughout.
    /// </summary>
    public static Mesh Hill(WorldLook look, float radius) => MeshBuilder.Build(
        m => m.Lathe(default, look.Ground.Lighter(0.06f), 14,
        [
            .. Enumerable.Range(0, HillRings + 1)
                .Select(ring => radius * (HillRings - ring) / HillRings)
                .Select(distance => (distance, HillHeight(radius, distance) + 0.1f)),
        ]),
        shadeHeight: 0);

    /// <summary>The pale verges and the broken line of a stretch of road along X.</summary>
    public static Mesh Roadside(WorldLook look, float length, float width) => MeshBuilder.Build(m =>
    {
        // The ribbon leaves 0.6 showing on either side of a road of the given width.
        m.Ribbon(width + 1.2f, look.Path, new(-length / 2, 0.02f, 0), new(length / 2, 0.02f, 0));
        // One dash of 2 units for each whole 4 units of road: a length of 30 gives 7, and one
        // under 4 gives none.
        m.Repeat((int)(length / 4), new(4, 0, 0), _ => m.Ribbon(0.26f, Paints.Milk, new(-1, 0.06f, 0), new(1, 0.06f, 0)));
    });

    public static Mesh Bench(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.62f, 0), new(2.6f, 0.18f, 0.9f), look.Wood, 0.06f);
        m.Box(new(0, 1.2f, -0.42f), new(2.6f, 0.55f, 0.16f), look.Wood.Lighter(0.1f), 0.06f);
        m.Mirrored(_ => m.Plank(new(1.25f, 0.46f, -0.05f), new(0.24f, 0.92f, 1), look.Trim));
    });

    public static Mesh Beehive(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Plank(new(0, 0.2f, 0), new(1.3f, 0.4f, 1.3f), look.Wood);
        m.Lathe(
            new(0, 0.4f, 0), Paints.Gold, 8, (0.55f, 0), (0.68f, 0.25f), (0.58f, 0.45f), (0.6f, 0.66f),
            (0.42f, 0.86f), (0.36f, 1.06f), (0, 1.22f));
        m.Eye(new(0, 0.68f, 0.63f), 0.16f, Paints.Bark, glint: false);
    });

    public static Mesh Well(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, look.Stone, 10, (1.25f, 0), (1.25f, 0.85f));
        // The profile climbs the outside, crosses the top and goes down the inside to 0.6. That is
        // below the water at 0.7, whose edge is hidden in the wall.
        m.Lathe(default, look.Trim, 10, (1.38f, 0.8f), (1.38f, 1.05f), (0.9f, 1.05f), (0.9f, 0.6f));
        m.Patch(new(0, 0.7f, 0), look.Water, Outlines.Oval(2, 2, sides: 8));
        m.Mirrored(_ => m.Plank(new(1.1f, 1.8f, 0), new(0.22f, 1.7f, 0.26f), look.Wood));
        m.Rod(new(-1.3f, 2, 0), new(1.3f, 2, 0), 0.12f, look.Wood.Darker(0.15f), sides: 4);
        m.Lathe(new(0, 1.25f, 0), Paints.Steel, 6, (0.2f, 0), (0.28f, 0.45f), (0, 0.4f));
        // The quarter turn lays the roof's longer side, 2.3, along X, over the two posts.
        using (m.At(default, yaw: 90))
            m.LandRoof(look, new(0, 2.6f, 0), new(1.4f, 0.7f, 2.3f), look.Accent, look.Wood, overhang: 0.25f);
    });

    public static Mesh KitchenGarden(WorldLook look) => CropFields.Field(look, Crop.Pumpkins, width: 9.5f, length: 7);
}
