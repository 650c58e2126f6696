/*
 * Holds the plant and rock meshes of one land, chosen and coloured from its WorldLook. The
 * property initialisers build them when an instance is created, so an instance should be kept and
 * its meshes shared among the many places where they stand. The tree methods take plain colours,
 * which lets lands share a shape: the highland's third tree is an oak in another colour. Palm can
 * also be called from outside, without an instance.
 */
namespace Clovendale.Content;

/// <summary>The trees, bushes, flowers and rocks of one world. They are light, because there are hundreds.</summary>
public sealed class Plants(WorldLook look)
{
    /// <summary>The trees of this land, about six units tall.</summary>
    public IReadOnlyList<Mesh> Trees { get; } = look.Land switch
    {
        Land.Meadow =>
        [
            Oak(look.Foliage), Oak(look.Foliage.Lighter(0.12f), fruit: Paints.Red),
            Fir(look.Foliage.Darker(0.18f), snow: false),
        ],
        Land.Highland => [Birch(look.Foliage), Birch(Paints.Gold), Oak(Color.Hex(0xD4582E))],
        Land.Oasis => [Palm(look.Foliage, lean: 0.9f), Palm(look.Foliage.Lighter(0.15f), lean: -0.5f), Cactus(look.Foliage)],
        _ =>
        [
            Fir(look.Foliage, snow: true), Fir(look.Foliage.Darker(0.15f), snow: true),
            Fir(look.Foliage.Lighter(0.1f), snow: true),
        ],
    };

    public Mesh Bush { get; } = MeshBuilder.Build(m =>
    {
        m.Blob(new(0, 0.55f, 0), new(1.9f, 1.5f, 1.8f), look.Foliage.Lighter(0.06f), 0.2f, sides: 6);
        m.Blob(new(0.85f, 0.35f, -0.35f), new(1.3f, 1.05f, 1.3f), look.Foliage.Lighter(0.16f), 0.2f, sides: 5);
    }).Weathered(look);

    /// <summary>
    /// Both blobs reach below zero, so the rock looks bedded in the ground and not set on top of
    /// it.
    /// </summary>
    public Mesh Rock { get; } = MeshBuilder.Build(m =>
    {
        m.Blob(new(0, 0.3f, 0), new(1.7f, 1.3f, 1.4f), look.Stone, 0.45f, sides: 5);
        m.Blob(new(0.9f, 0.12f, -0.45f), new(0.9f, 0.7f, 0.8f), look.Stone.Lighter(0.15f), 0.45f, sides: 4);
    }).Weathered(look);

    public Mesh Tuft { get; } = MeshBuilder.Build(
        m => m.Around(3, i =>
        {
            // The blades lean outwards by 22 degrees and are 0.5, 0.58 and 0.66 tall.
            using (m.At(new(0, 0, 0.1f), pitch: 22))
                m.Cone(default, 0.15f, 0.5f + (0.08f * i), TuftColor(look), sides: 3);
        }),
        shadeHeight: 0);

    /// <summary>Four kinds of blossom, or of whatever lies about where none would grow.</summary>
    public IReadOnlyList<Mesh> Flowers { get; } = GroundCover.Of(look);

    /// <summary>
    /// Static, because a property initialiser can't call an instance method; the look is therefore
    /// passed in.
    /// </summary>
    private static Color TuftColor(WorldLook look) => look.Land switch
    {
        Land.Meadow => Color.Lerp(look.Ground, look.Foliage, 0.6f),
        Land.Snow => Color.Lerp(look.Feed, look.Path, 0.5f),
        _ => Color.Lerp(look.Ground, look.Wood, 0.4f),
    };

    private static Mesh Oak(Color leaf, Color? fruit = null) => MeshBuilder.Build(m =>
    {
        // The trunk is left open at 2.6, which is out of sight inside the crown, whose lowest
        // parts come down to about 1.9.
        m.Lathe(default, Paints.Bark, 6, (0.62f, 0), (0.38f, 0.6f), (0.34f, 2.6f));
        m.Blob(new(0, 4, 0), new(3.9f, 3.5f, 3.9f), leaf.Lighter(0.08f), 0.15f);
        m.Blob(new(1.3f, 3, -0.7f), new(2.6f, 2.2f, 2.6f), leaf, 0.15f, sides: 6);
        m.Blob(new(-1.3f, 3.1f, 0.3f), new(2.6f, 2.2f, 2.6f), leaf, 0.15f, sides: 6);
        // Odd fruits hang 0.6 higher and 0.3 nearer the trunk, to follow the crown as it narrows.
        if (fruit is { } color)
            m.Around(4, i => m.Ball(new(0.3f, 4.3f + (i % 2 * 0.6f), 1.85f - (i % 2 * 0.3f)), 0.3f, color, sides: 4));
    });

    private static Mesh Birch(Color leaf) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, Paints.Milk, 5, (0.34f, 0), (0.22f, 3));
        // The bands keep to a radius of about 0.33, while the trunk tapers below that from a
        // height of 0.25, so they stand out from the bark.
        m.Repeat(2, new(0, 0.8f, 0), _ => m.Lathe(new(0, 1.1f, 0), Paints.Charcoal, 5, (0.33f, 0), (0.32f, 0.14f)));
        m.Blob(new(0, 4.4f, 0), new(2.8f, 4.2f, 2.8f), leaf, 0.1f);
        m.Blob(new(0.9f, 3.2f, -0.5f), new(1.9f, 2.1f, 1.9f), leaf.Darker(0.07f), sides: 6);
    });

    private static Mesh Fir(Color needle, bool snow) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, Paints.Bark, 5, (0.45f, 0), (0.34f, 1.4f));
        for (var tier = 0; tier < 3; tier++)
        {
            // The feet are at 1.1, 2.55 and 4, with radii of 2.05, 1.57 and 1.09. A tier is 2.7
            // tall but the next starts 1.45 higher, so they overlap and hide the trunk between
            // them. The tip is at 6.7.
            var (foot, radius) = (new Vector3(0, 1.1f + (1.45f * tier), 0), 2.05f - (0.48f * tier));
            m.Lathe(foot, needle.Lighter(0.06f * tier), 8, (radius * 0.8f, 0), (radius, 0.3f), (0, 2.7f));
            // The snow must stay outside the needles. At its foot the tier has narrowed to about
            // 0.69 of the radius, against 0.73 here, and the snow's tip ends 0.07 above the
            // tier's.
            if (snow)
                m.Cone(foot + new Vector3(0, 1.05f, 0), radius * 0.73f, 1.72f, Color.White);
        }
    });

    public static Mesh Palm(Color leaf, float lean, int fronds = 7) => MeshBuilder.Build(m =>
    {
        var crown = new Vector3(lean, 5.2f, 0);
        // Halfway up, the trunk has moved by a quarter of the lean, so it bends more towards the
        // top. A negative lean bends it the other way.
        m.Tube(Paints.Bark.Lighter(0.2f), 5, (default, 0.45f), (new(lean * 0.25f, 2.6f, 0), 0.3f), (crown, 0.26f));
        // From here to the end of the lambda the origin is the crown, so the fronds follow any
        // lean.
        using var top = m.At(crown);
        m.Ball(new(0.2f, -0.3f, -0.3f), 0.36f, Paints.Bark, sides: 4);
        m.Around(fronds, i =>
        {
            // Alternate fronds droop by 10 and 26 degrees, with the lower ones darker.
            using (m.At(new(0, 0.1f, 1.3f), pitch: 10 + (i % 2 * 16)))
                m.Blob(default, new(1.5f, 0.5f, 4), leaf.Darker(i % 2 * 0.1f), sides: 4);
        });
    });

    private static Mesh Cactus(Color skin) => MeshBuilder.Build(m =>
    {
        m.Tube(skin, 6, (default, 0.6f), (new(0, 3.4f, 0), 0.55f));
        // Both arms start on the trunk's axis, so their open ends are buried in it. They leave it
        // at 1.3 and 1.9, which keeps the cactus from looking symmetrical.
        m.Tube(skin, 5, (new(0, 1.3f, 0), 0.34f), (new(1.1f, 1.5f, 0), 0.36f), (new(1.2f, 2.6f, 0), 0.33f));
        m.Tube(skin, 5, (new(0, 1.9f, 0), 0.3f), (new(-1, 2.1f, 0), 0.32f), (new(-1.1f, 3, 0), 0.3f));
        m.Ball(new(0, 3.7f, 0), 0.3f, Paints.Pink, sides: 4);
    });
}
