/*
 * Builds the small scatter for open ground. Of picks four meshes by land, and the private methods
 * below it draw one kind each, with colours and tilts passed in so that one shape can serve
 * several lands. They go through Small, which gives them the same shading setting. Of builds its
 * meshes anew on each call, so a caller should keep the result, as Plants does in Flowers.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The small things that are strewn over open ground: four kinds for each land, of about 40 triangles.</summary>
public static class GroundCover
{
    private static readonly Color Blossom = Color.Hex(0xFF8FA8);
    private static readonly Color Lilac = Color.Hex(0xB594FF);
    private static readonly Color Heather = Color.Hex(0xB76FC4);
    private static readonly Color Agave = Color.Hex(0x62B8A0);

    /// <summary>
    /// Plants offers these as its four flowers, so a new land needs four entries too. Snow has no
    /// case by name: it takes the last one, as would any land not listed.
    /// </summary>
    public static Mesh[] Of(WorldLook look) => look.Land switch
    {
        Land.Meadow => [.. ((Color[])[Milk, Gold, Blossom, Lilac]).Select(petal => Blossoms(petal, look.Foliage))],
        Land.Highland => [Toadstools(), FallenLeaves(look), Spikes(Heather, 0.3f, tilt: 18), Pebbles(look.Stone)],
        Land.Oasis => [Pebbles(look.Stone), Spikes(Agave, 0.2f, tilt: 48), BarrelCactus(look.Foliage), Ripples(look)],
        _ => [Drift(), Pebbles(look.Stone).Weathered(look), Holly(look.Foliage), Spikes(Glass, 0.2f, tilt: 24)],
    };

    private static Mesh Small(Action<MeshBuilder> shapes) => MeshBuilder.Build(shapes, shadeHeight: 0);

    private static Mesh Blossoms(Color petal, Color leaf) => Small(m =>
    {
        m.Cone(default, 0.62f, 0.22f, leaf, sides: 5);
        m.Around(3, i =>
        {
            var head = new Vector3(0, 0.3f + (0.06f * i), 0.36f);
            m.Patch(head, petal, Outlines.Oval(0.54f, 0.54f, sides: 6));
            // Gold petals get an orange heart, since a gold one would not show on them.
            m.Cone(head, 0.11f, 0.08f, petal == Gold ? Orange : Gold, sides: 3);
        });
    });

    private static Mesh Toadstools() => Small(m => m.Around(2, i =>
    {
        // The second toadstool is 0.65 of the first. The scope ends with each turn of the loop, so
        // the scale doesn't carry over.
        using var place = m.At(new(0, 0, 0.3f), scale: 1 - (0.35f * i));
        m.Cone(default, 0.2f, 0.55f, Cream, sides: 4);
        // The cap reaches from 0.34 to 0.58 and so hides the stem's tip at 0.55.
        m.Cone(new(0, 0.34f, 0), 0.42f, 0.24f, Red, sides: 7);
        m.Around(3, _ => m.Patch(new(0, 0.52f, 0.19f), Milk, Outlines.Oval(0.15f, 0.15f, sides: 4)));
    }));

    /// <summary>
    /// The remainders of i spread the five leaves over two distances and three mixes of leaf colour
    /// and red: 0, 0.45 and 0.9.
    /// </summary>
    private static Mesh FallenLeaves(WorldLook look) => Small(m => m.Around(5, i => m.Patch(
        new(0.1f * i, 0.05f, 0.3f + (i % 2 * 0.4f)),
        Color.Lerp(look.Foliage, Red, i % 3 * 0.45f),
        Outlines.Oval(0.36f, 0.62f, sides: 6))));

    /// <summary>
    /// The radius sets both the thickness of a spike and its distance from the middle, so the outer
    /// six stay close to the central one at any size. The tilt alone makes the clump upright, like
    /// heather at 18, or spreading, like agave at 48.
    /// </summary>
    private static Mesh Spikes(Color color, float radius, float tilt) => Small(m =>
    {
        m.Cone(default, radius, 0.68f, color.Lighter(0.2f), sides: 4);
        m.Around(6, i =>
        {
            using (m.At(new(0, 0, radius), pitch: tilt))
                m.Cone(default, radius, 0.5f + (i % 2 * 0.18f), color.Darker(i % 2 * 0.1f), sides: 4);
        });
    });

    /// <summary>
    /// The second stone is paler and 0.65 the size. Both reach below the ground, so no gap shows
    /// under them.
    /// </summary>
    private static Mesh Pebbles(Color stone) => Small(m => m.Around(2, i =>
        m.Blob(new(0, 0.1f, 0.3f), new Vector3(0.85f, 0.6f, 0.7f) * (1 - (0.35f * i)), stone.Lighter(0.2f * i), 0.4f, sides: 5)));

    private static Mesh BarrelCactus(Color skin) => Small(m =>
    {
        m.Lathe(default, skin, 6, (0.3f, 0), (0.42f, 0.3f), (0.26f, 0.56f), (0, 0.6f));
        m.Cone(new(0, 0.57f, 0), 0.2f, 0.12f, Blossom, sides: 5);
    });

    private static Mesh Ripples(WorldLook look) => Small(m => m.Repeat(3, new(0.2f, 0, 0.4f), _ =>
        m.Ribbon(0.11f, look.Ground.Darker(0.1f), new(-0.7f, 0.04f, 0), new(0, 0.04f, 0.16f), new(0.7f, 0.04f, 0))));

    private static Mesh Drift() => Small(m =>
    {
        m.Lathe(default, Snow, 7, (0.85f, 0), (0.55f, 0.34f), (0, 0.48f));
        m.Cone(new(0.8f, 0, 0.3f), 0.5f, 0.26f, Snow, sides: 6);
    });

    private static Mesh Holly(Color leaf) => Small(m =>
    {
        m.Lathe(default, leaf, 5, (0.5f, 0), (0.36f, 0.34f), (0, 0.46f));
        m.Around(3, _ => m.Cone(new(0, 0.36f, 0.24f), 0.15f, 0.18f, Red, sides: 4));
    });
}
