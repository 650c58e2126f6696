/*
 * Makes the ground meshes of one world's field: the floor, kerbs and posts of open tiles, and
 * planted beds for land not yet bought. Ghost and Floor are white, static and shared by all
 * worlds, while the rest takes its colours from the look when an object is created. Each bed goes
 * through Bed, which lays a rounded patch and then lets a callback plant it, mostly by way of
 * Strew. FloorColors and Wild are both indexed by area, in the order grass, trees, stone, and must
 * be kept in step.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The ground of one world's field: open tiles with their kerbs, and the wild land that is still to buy.</summary>
public sealed class TileModels(WorldLook look, Plants plants, HarvestModels harvest)
{
    public const float FloorHeight = 0.1f;

    private const float Side = FieldMap.TileSide;
    /// <summary>
    /// Leaves a gap of 0.25 on every side, so neighbouring beds do not touch.
    /// </summary>
    private const float WildSide = Side - 0.5f;

    /// <summary>
    /// North is +Z and west is -X. Only this one corner and the north edge are modelled, so the
    /// other sides need the meshes turned.
    /// </summary>
    private static readonly Vector3 NorthWest = new(-Side / 2, 0, Side / 2);

    /// <summary>What a tile will be, shown while it is paid for.</summary>
    public static Mesh Ghost { get; } =
        MeshBuilder.Build(m => m.Slab(default, 0.5f, Color.White, Outlines.Rounded(WildSide, WildSide, 0.8f)), 0);

    /// <summary>Mown stripes, which take the colour of their area.</summary>
    public static Mesh Floor { get; } = MeshBuilder.Build(m => m.Repeat(4, new(Side / 4, 0, 0), stripe =>
        m.Patch(new(0, FloorHeight, 0), Color.White.Darker(stripe % 2 * 0.05f), Rectangle(Side / 4, Side))));

    /// <summary>Along the north edge.</summary>
    public Mesh Kerb { get; } =
        MeshBuilder.Build(m => m.Plank(new(0, 0.12f, (Side / 2) - 0.1f), new(Side, 0.24f, 0.3f), look.Trim), 0);

    public Mesh CornerPost { get; } =
        MeshBuilder.Build(m => m.Drum(NorthWest, 0.36f, 0.5f, look.Trim, sides: 6, bevel: 0.1f), 0);

    public Mesh KerbPeg { get; } =
        MeshBuilder.Build(m => m.Drum(NorthWest, 0.26f, 0.36f, look.Wood, sides: 5, bevel: 0), 0);

    public Mesh Outline { get; } = SiteProps.Dashes(look.Marking, Side - 0.7f, Side - 0.7f);

    public Color[] FloorColors { get; } =
    [
        harvest.Mown,
        Color.Lerp(Color.Lerp(look.Ground, Soil, 0.45f), look.Path, 0.4f),
        Color.Lerp(look.Stone, look.Path, 0.75f).Lighter(0.3f),
    ];

    /// <summary>By area. The grass to buy is kept low, because helpers cut across it.</summary>
    public Mesh[][] Wild { get; } =
    [
        [Ploughed(look, harvest.Grass), Flowery(look, plants, 1), Heath(look, plants), Flowery(look, plants, 2)],
        [Thicket(look, plants, 0), Thicket(look, plants, 2)],
        [Scree(look, plants, 1), Scree(look, plants, 5)],
    ];

    /// <summary>A square of turf in full growth, for an icon.</summary>
    public static Mesh Sample(WorldLook look) => MeshBuilder.Build(m =>
    {
        // Creating this object builds its trees and stones as well, though only the grass colour
        // and the tuft are used.
        var harvest = new HarvestModels(look);
        m.Box(new(0, -0.45f, 0), new(3.4f, 0.7f, 3.4f), Soil, 0.15f);
        m.Box(new(0, -0.1f, 0), new(3.6f, 0.3f, 3.6f), harvest.Grass, 0.12f);
        m.Repeat(2, new(1.5f, 0, 0), _ => m.Repeat(2, new(0, 0, 1.5f), _ => m.Add(harvest.Tuft)));
    });

    /// <summary>
    /// The corners run round the outline in order. Swapping two of them would make the shape cross
    /// itself.
    /// </summary>
    public static Vector2[] Rectangle(float width, float length) =>
        [new(-width / 2, -length / 2), new(width / 2, -length / 2), new(width / 2, length / 2), new(-width / 2, length / 2)];

    private static Mesh Bed(Color color, Action<MeshBuilder> growth) => MeshBuilder.Build(
        m =>
        {
            // The bed lies at 0.04, below the FloorHeight of an open tile, and Strew sets its
            // plants at that same height.
            m.Patch(new(0, 0.04f, 0), color, Outlines.Rounded(WildSide, WildSide, 0.8f, steps: 2));
            growth(m);
        },
        shadeHeight: 0.4f);

    /// <summary>
    /// The things are spread round the middle, 1.2 to 1.9 out and up to 0.5 aside. One dice serves
    /// all four draws for each thing, so changing the order of the draws or of the things alters
    /// the layout that a seed gives.
    /// </summary>
    private static void Strew(MeshBuilder m, int seed, float scale, params Mesh[] things)
    {
        var dice = new Dice(seed);
        m.Around(things.Length, i =>
        {
            var place = new Vector3(dice.Range(-0.5f, 0.5f), 0.04f, dice.Range(1.2f, 1.9f));
            m.Place(things[i], place, dice.Heading(), scale: scale * dice.Range(0.85f, 1.1f));
        });
    }

    private static Mesh Ploughed(WorldLook look, Color sprout)
    {
        var earth = Color.Lerp(look.Land == Land.Snow ? look.Path : Soil, look.Ground, 0.22f).Lighter(0.1f);
        return Bed(earth, m => m.Repeat(4, new(0, 0, 1.25f), _ =>
        {
            // Only the ridge is turned, to run along X. Ridges are 1 wide and 1.25 apart, which
            // leaves a furrow of 0.25.
            using (m.At(default, yaw: 90))
                m.Extrude(default, WildSide - 0.8f, earth.Lighter(0.1f), new(-0.5f, 0), new(0.5f, 0), new(0, 0.3f));
            // Sprouts start at 0.2, inside a ridge that is 0.3 high, so their feet are hidden.
            m.Repeat(4, new(1.15f, 0, 0), _ => m.Lathe(new(0, 0.2f, 0), sprout, 3, (0.05f, 0), (0.3f, 0.28f), (0, 0.4f)));
        }));
    }

    /// <summary>
    /// The seed sets the layout and also picks the flowers and the colour. Seed 2 takes flowers 1,
    /// 3 and 0, so there must be at least four kinds, and a seed of 0 would index below the list.
    /// </summary>
    private static Mesh Flowery(WorldLook look, Plants plants, int seed) => Bed(
        Color.Lerp(look.Ground, look.Land == Land.Snow ? look.Water : seed == 1 ? look.Feed : look.Foliage, 0.36f),
        m => Strew(
            m, seed, 1.25f, plants.Flowers[seed - 1], plants.Tuft, plants.Flowers[seed + 1], plants.Tuft,
            plants.Flowers[0]));

    private static Mesh Heath(WorldLook look, Plants plants) => Bed(
        look.Land == Land.Snow ? look.Lush : Color.Lerp(look.Ground, look.Foliage, 0.2f).Darker(0.05f),
        m =>
            Strew(m, 3, 0.8f, plants.Bush, plants.Tuft, plants.Rock, plants.Tuft));

    /// <summary>
    /// The number is both seed and tree kind. 0 and 2 plant the same two kinds in swapped places, 1
    /// would plant one kind twice, and anything above 2 gives a negative index.
    /// </summary>
    private static Mesh Thicket(WorldLook look, Plants plants, int tree) => Bed(
        Color.Lerp(look.Ground, look.Foliage, 0.15f), m =>
            Strew(m, tree, 0.5f, plants.Trees[tree], plants.Bush, plants.Trees[2 - tree], plants.Bush));

    private static Mesh Scree(WorldLook look, Plants plants, int seed) => Bed(
        Color.Lerp(look.Ground, look.Stone, 0.6f), m =>
            Strew(m, seed, 0.8f, plants.Rock, plants.Tuft, plants.Rock, plants.Rock));
}
