using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The stands and what is carried to and from them. Cows stand at a stand's origin, facing +Z.</summary>
public static class StandModels
{
    public const int Places = 3;
    public const float PlaceGap = 1.75f;
    public const float Width = 5.7f;

    /// <summary>How far ahead of the cows a stand ends, in line with the fence.</summary>
    public const float Front = 2;

    /// <summary>Where the feed lies in a trough, from the cow's place.</summary>
    public static readonly Vector3 Manger = new(0, 0.6f, 1.45f);

    /// <summary>Where the can stands at a milk place, and the top of the pump beside it.</summary>
    public static readonly Vector3 CanPlace = new(-0.3f, 0.5f, 2);

    public static readonly Vector3 PumpTop = new(0.52f, 1.95f, 2);

    private static readonly Vector3 PlaceStep = new(PlaceGap, 0, 0);
    private static readonly Color Dairy = Color.Hex(0x58B4F0);

    /// <summary>A milk can, a little over one unit tall.</summary>
    public static Mesh Can { get; } = MeshBuilder.Build(
        m =>
        {
            m.Lathe(default, Steel.Lighter(0.35f), 7, (0.36f, 0), (0.38f, 0.66f), (0.2f, 0.9f));
            m.Lathe(default, Blue, 7, (0.385f, 0.26f), (0.395f, 0.48f));
            m.Lathe(default, Milk, 7, (0.28f, 0.88f), (0.27f, 1.02f), (0, 1.1f));
        },
        shadeHeight: 0.3f);

    /// <summary>The spout that swings out from a pump, with its pivot at the origin.</summary>
    public static Mesh Spout { get; } = MeshBuilder.Build(
        m => m.Tube(
            Steel.Lighter(0.3f),
            4,
            (default, 0.11f),
            (new(0, 0.2f, 0.2f), 0.1f),
            (new(0, 0.2f, 0.66f), 0.1f),
            (new(0, -0.02f, 0.82f), 0.12f)),
        shadeHeight: 0);

    /// <summary>The hose from a pump to the udder.</summary>
    public static Mesh Hose { get; } = MeshBuilder.Build(
        m => m.Tube(
            Milk,
            4,
            (new(0.52f, 1.2f, 1.8f), 0.08f),
            (new(0.74f, 0.4f, 1), 0.08f),
            (new(0.7f, 0.2f, -0.2f), 0.08f),
            (new(0.1f, 0.35f, -0.42f), 0.12f)),
        shadeHeight: 0);

    /// <summary>A crumb of feed or a drop of milk.</summary>
    public static Mesh Speck { get; } =
        MeshBuilder.Build(m => m.Ball(default, 0.5f, Color.White, sides: 4), shadeHeight: 0);

    public static Mesh FeedStand(WorldLook look) => MeshBuilder.BuildWithStandIn(m =>
    {
        m.Patch(new(0, 0.07f, -0.3f), look.Feed.Lighter(0.5f), Outlines.Rounded(Width - 0.25f, 3.1f, 0.6f, steps: 2));
        Stalls(m, look.Wood);
        using var trough = m.At(Manger.WithY(0));
        m.Box(new(0, 0.34f, 0), new(Width - 0.5f, 0.56f, 1.15f), look.Accent, 0.14f);
        m.Patch(new(0, 0.63f, 0), look.Wood.Darker(0.08f), Outlines.Rounded(Width - 0.7f, 0.95f, 0.1f, steps: 1));
        m.Repeat(2, new(0, 0, 1.06f), _ =>
            m.Plank(new(0, 0.64f, 0), new(Width - 0.4f, 0.2f, 0.24f), look.Accent.Lighter(0.12f)));
        m.Repeat(Places - 1, PlaceStep, _ => m.Plank(new(0, 0.64f, 0), new(0.14f, 0.14f, 1), look.Accent));
        m.Mirrored(_ => m.Box(new((Width / 2) - 0.25f, 0.48f, 0), new(0.3f, 0.96f, 1.45f), look.Trim, 0.13f));
    });

    public static Mesh MilkStand(WorldLook look) => MeshBuilder.BuildWithStandIn(m =>
    {
        m.Patch(new(0, 0.09f, -0.1f), Dairy.Darker(0.08f), Outlines.Rounded(Width - 0.3f, 3.3f, 0.4f, steps: 2));
        Stalls(m, Steel.Lighter(0.2f));
        m.Plank(new(0, 0.2f, Front), new(Width - 0.3f, 0.4f, 0.7f), Dairy);
        m.Box(new(0, 0.44f, Front), new(Width - 0.1f, 0.16f, 0.9f), look.Trim, 0.06f);
        m.Repeat(Places, PlaceStep, _ =>
        {
            m.Lathe(PumpTop.WithY(0), look.Accent, 6, (0.34f, 0.5f), (0.34f, 1.05f));
            m.Lathe(PumpTop.WithY(0), Milk, 6, (0.28f, 1.05f), (0.38f, 1.35f), (0.3f, 1.7f));
            m.Cone(PumpTop.WithY(1.68f), 0.36f, 0.32f, Dairy, sides: 6);
        });
    });

    public static Mesh FeedHeap(WorldLook look) => MeshBuilder.Build(
        m =>
        {
            using var oval = m.Scaled(1.55f, 1, 0.95f);
            using (m.Tinted())
                m.Lathe(default, Color.White, 6, (0.56f, 0), (0.42f, 0.36f), (0, 0.55f));
            m.Cone(new(0.2f, 0.3f, 0), 0.2f, 0.42f, look.Feed.Lighter(0.3f), sides: 3);
            m.Cone(new(-0.22f, 0.3f, 0.1f), 0.18f, 0.36f, Color.Lerp(look.Feed, Green, 0.5f), sides: 3);
        },
        shadeHeight: 0);

    /// <summary>One unit of feed, tied with twine.</summary>
    public static Mesh Bale(WorldLook look) => MeshBuilder.Build(
        m =>
        {
            m.Box(new(0, 0.4f, 0), new(1.35f, 0.8f, 0.95f), look.Feed, 0.14f);
            m.Repeat(2, new(0.62f, 0, 0), _ => m.Plank(new(0, 0.4f, 0), new(0.09f, 0.82f, 0.97f), Orange.Darker(0.2f)));
        },
        shadeHeight: 0.4f);

    /// <summary>The rails between the cows.</summary>
    private static void Stalls(MeshBuilder m, Color color) => m.Repeat(Places + 1, PlaceStep, _ =>
    {
        m.Lathe(new(0, 0, -0.5f), color, 4, (0.13f, 0), (0.13f, 0.85f), (0, 0.95f));
        m.Lathe(new(0, 0, 0.85f), color, 4, (0.13f, 0), (0.13f, 1.2f), (0, 1.3f));
        m.Beam(new(0, 0.72f, -0.5f), new(0, 1.05f, 0.85f), 0.1f, 0.16f, color.Lighter(0.15f));
    });
}
