/*
 * Makes the meshes and colours of what is cut in one world's field: grass, trees, stones, what is
 * left of them and what they drop. Drops and chips are static and shared by all worlds, while the
 * rest is built from the look when an object is created. Stages builds a mesh for each number of
 * hits taken and passes the pieces still left to a drawing method. Round trees and boulders draw
 * that many entries of Lumps, and tall trees turn it into tiers or fronds.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>What grows in one world's field and what it drops. Trees and stones have one mesh for each hit.</summary>
public sealed class HarvestModels(WorldLook look)
{
    public static readonly Color Timber = Color.Hex(0xB9773F);
    public static readonly Color Heartwood = Color.Hex(0xF6D9A0);

    /// <summary>
    /// The order decides what is lost first: the drawing methods take entries from the front, so a
    /// hit removes the last one drawn and the big middle lump stays to the end. Five entries match
    /// the longest run of stages. With more hits than entries, the extra stages would differ only
    /// in size.
    /// </summary>
    private static readonly (Vector3 Place, float Size)[] Lumps =
    [
        (new(0, 0, 0), 1), (new(0.5f, -0.22f, -0.3f), 0.72f), (new(-0.5f, -0.2f, -0.2f), 0.7f),
        (new(0.05f, -0.2f, 0.5f), 0.68f), (new(0, 0.42f, 0), 0.66f),
    ];

    /// <summary>A sheaf of grass, a log and a block, each lying along X. They take their resource's colour.</summary>
    public static Mesh[] Drops { get; } =
    [
        Lying(m =>
        {
            // The tint covers just the statement under it, so the band drawn afterwards is left
            // out. At the band's edge the sheaf is about 0.19 thick, so a band of 0.215 lies
            // outside it.
            using (m.Tinted())
                m.Lathe(default, Color.White, 5, (0, -0.4f), (0.27f, -0.34f), (0.17f, 0), (0.27f, 0.34f), (0, 0.4f));
            m.Lathe(default, Orange.Darker(0.15f), 5, (0.215f, -0.07f), (0.215f, 0.07f));
        }),
        Lying(m =>
        {
            using (m.Tinted())
                m.Lathe(default, Color.White, 6, (0.22f, -0.38f), (0.22f, 0.38f));
            // Two very flat cones close the ends of the log in the paler wood, also outside the
            // tint.
            m.Lathe(default, Heartwood, 6, (0, -0.39f), (0.22f, -0.38f));
            m.Lathe(default, Heartwood, 6, (0.22f, 0.38f), (0, 0.39f));
        }),
        MeshBuilder.Build(m => m.Box(default, new(0.7f, 0.36f, 0.42f), Color.White, 0.08f), shadeHeight: 0),
    ];

    /// <summary>A clipping or a chip.</summary>
    public static Mesh Chip { get; } =
        MeshBuilder.Build(m => m.Lathe(default, Color.White, 3, (0, -0.7f), (0.3f, 0), (0, 0.7f)), shadeHeight: 0);

    public Color Grass { get; } = GrassOf(look).Blade;

    public Color Mown { get; } = GrassOf(look).Mown;

    public Mesh Tuft { get; } = Blades(GrassOf(look).Blade, GrassOf(look).Tip, count: 11, height: 1.25f);

    public Mesh Stubble { get; } = Blades(GrassOf(look).Blade.Lighter(0.1f), GrassOf(look).Tip, count: 5, height: 0.26f);

    /// <summary>
    /// The first index is the kind of tree and the second the hits already taken. Round trees are
    /// weathered as finished meshes. Tall ones are not, and in snow TieredTree whitens some of its
    /// tiers itself.
    /// </summary>
    public Mesh[][] Trees { get; } =

    [
        [.. Stages(3, (m, left) => RoundTree(m, look, left)).Select(tree => tree.Weathered(look))],
        Stages(5, (m, left) => TallTree(m, look, left)),
    ];

    public Mesh[][] Stones { get; } =
    [
        Stages(3, (m, left) => Boulders(m, look.Stone.Lighter(0.15f), left, crystal: null)),
        Stages(5, (m, left) => Boulders(m, Color.Lerp(look.Stone, Iron, 0.6f), left, Color.Hex(0xC47DFF))),
    ];

    public Mesh Stump { get; } = MeshBuilder.Build(m =>
    {
        m.Lathe(default, Bark, 6, (0.62f, 0), (0.42f, 0.45f));
        m.Cone(new(0, 0.45f, 0), 0.42f, 0.02f, Heartwood, sides: 6);
    });

    public Mesh Rubble { get; } = MeshBuilder.Build(m =>
        m.Around(
            3, i => m.Blob(new(0, 0.1f, 0.4f), new Vector3(0.6f + (0.12f * i), 0.4f, 0.6f), look.Stone, 0.4f, sides: 4)));

    /// <summary>
    /// Any land without its own line, snow among them, gets the last set of colours.
    /// </summary>
    private static (Color Blade, Color Tip, Color Mown) GrassOf(WorldLook look) => look.Land switch
    {
        Land.Meadow => (Color.Hex(0x58C23C), Color.Hex(0xA8DF5E), Color.Hex(0x9ED860)),
        Land.Highland => (Color.Hex(0xB5B238), Color.Hex(0xF2D866), Color.Hex(0xD2C862)),
        Land.Oasis => (Color.Hex(0x6CBE5A), Color.Hex(0xCFE27A), Color.Hex(0xD6D283)),
        _ => (Color.Hex(0x6CCBCB), Snow, Color.Hex(0xD3EAEC)),
    };

    /// <summary>
    /// The shapes are drawn upright about Y, and the roll lays them along X.
    /// </summary>
    private static Mesh Lying(Action<MeshBuilder> shapes) => MeshBuilder.Build(
        m =>
        {
            using (m.At(default, roll: 90))
                shapes(m);
        },
        shadeHeight: 0);

    /// <summary>Every camera looks the same way, so a blade needs only its two front faces.</summary>
    private static Mesh Blades(Color color, Color tip, int count, float height) => MeshBuilder.Build(
        m =>
        {
            // The fixed seed gives the same tuft on every build.
            var dice = new Dice(4);
            var root = color.Darker(0.3f);
            // The blades are open at the back, so they are turned to the camera here. A tuft
            // placed with a further yaw would show the missing side.
            using var facing = m.At(default, FarmMap.CameraYaw);
            for (var i = 0; i < count; i++)
            {
                // A step of 2.4 radians with a square-root radius spreads the feet evenly over a
                // disc without rows. With 11 blades the first stands about 0.14 from the middle
                // and the last about 0.64.
                var (sin, cos) = MathF.SinCos(i * 2.4f);
                var foot = new Vector3(sin, 0, cos) * 0.66f * MathF.Sqrt((i + 0.5f) / count);
                var top = m.Corner(
                    foot + new Vector3(foot.X * 0.4f, dice.Range(0.75f, 1.15f), 0.12f + (foot.Z * 0.15f)) * height,
                    Vector3.UnitY, tip);
                var fold = m.Corner(foot - new Vector3(0, 0, 0.16f), new(0, 1, -0.5f), root);
                // Width grows with height but has a base of 0.1, so low stubble stays visible:
                // 0.25 for a height of 1.25, and about 0.13 for 0.26.
                var half = 0.1f + (0.12f * height);
                m.Triangle(m.Corner(foot - new Vector3(half, 0, 0), new(-0.6f, 1, -0.4f), root), fold, top);
                m.Triangle(m.Corner(foot + new Vector3(half, 0, 0), new(0.6f, 1, -0.4f), root), fold, top);
            }
        },
        shadeHeight: 0);

    /// <summary>
    /// With three hits the entries are drawn with 3, 2 and 1 pieces left, so the index is the
    /// number of hits taken. There is no entry for nothing left, so an index equal to the hits is
    /// out of range.
    /// </summary>
    private static Mesh[] Stages(int hits, Action<MeshBuilder, int> withPiecesLeft) =>
        [.. Enumerable.Range(0, hits).Select(taken => MeshBuilder.Build(m => withPiecesLeft(m, hits - taken)))];

    private static void RoundTree(MeshBuilder m, WorldLook look, int left)
    {
        m.Lathe(default, Bark, 6, (0.58f, 0), (0.36f, 0.6f), (0.3f, 2.3f));
        foreach (var (index, (place, size)) in Lumps.Take(left).Index())
        {
            var leaf = Color.Lerp(look.Foliage, Color.Hex(0xD8F055), index == 0 ? 0.4f : 0.25f);
            // Each hit also shrinks and lowers the remaining crown: the size factor falls from
            // 2.47 with three pieces to 1.79 with one, and the centre from 3.05 to 2.75.
            m.Blob(
                new Vector3(0, 2.6f + (0.15f * left), 0) + (place * 2),
                new Vector3(size * (1.45f + (0.34f * left))),
                leaf,
                0.15f,
                index == 0 ? 8 : 6);
        }

        // Only the untouched round tree, which has three pieces, bears fruit. This number has to
        // follow the hit count given to Stages.
        if (left == 3)
            m.Around(3, i => m.Ball(new(0.2f, 3.5f + (0.2f * i), 1.1f - (0.13f * i)), 0.24f, Red, sides: 4));
    }

    private static void TallTree(MeshBuilder m, WorldLook look, int left)
    {
        if (look.Land != Land.Oasis)
        {
            TieredTree(m, look, left);
            return;
        }

        // The palm loses a frond and some size with each hit, from 7 fronds at scale 0.75 to 3 at
        // 0.47.
        m.Place(Plants.Palm(look.Foliage, lean: 0.4f, fronds: 2 + left), default, scale: 0.4f + (0.07f * left));
    }

    private static void TieredTree(MeshBuilder m, WorldLook look, int left)
    {
        // The trunk shortens along with the tiers and ends inside the top one: 4.3 against a tip
        // at 5.43 with five left, 1.5 against 2.55 with one.
        m.Lathe(default, Bark, 6, (0.58f, 0), (0.36f, 0.6f), (0.3f, 0.8f + (0.7f * left)));
        for (var tier = 0; tier < left; tier++)
        {
            // The radius shrinks by 0.22 a tier and would turn negative at an eighth tier, which
            // limits how many hits this shape can show.
            var (foot, radius) = (new Vector3(0, 1.1f + (0.72f * tier), 0), 1.5f - (0.22f * tier));
            var needle = Color.Lerp(look.Land == Land.Highland ? Green : look.Foliage, Teal, 0.25f)
                .Darker(0.1f).Lighter(0.06f * tier);
            m.Lathe(
                foot, look.Land == Land.Snow && tier % 2 == 0 ? Color.White : needle, 7, (radius * 0.8f, 0),
                (radius, 0.2f), (0, 1.45f));
        }
    }

    private static void Boulders(MeshBuilder m, Color stone, int left, Color? crystal)
    {
        foreach (var (index, (place, size)) in Lumps.Take(left).Index())
        {
            var middle = new Vector3(0, 0.65f, 0) + (place * 1.6f);
            m.Blob(middle, new Vector3(size * (1.4f + (0.12f * left))), stone.Lighter(0.06f * index), 0.5f, sides: 5);
            // Plain stone passes no crystal and stops here. Otherwise each lump carries its own
            // crystal, turned 140 degrees further than the last, and the two vanish together.
            if (crystal is not { } gem)
                continue;
            using (m.At(middle, yaw: 140 * index, pitch: 28))
                m.Lathe(default, gem.Lighter(0.1f * index), 4, (0.2f, 0.4f), (0.3f, 0.3f + size), (0, 0.7f + size));
        }
    }
}
