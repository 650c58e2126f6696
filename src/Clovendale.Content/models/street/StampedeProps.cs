using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The starting stalls, the coin arch and the tunnel of the CowIO street. Each spans the road, facing +Z.</summary>
public static class StampedeProps
{
    public const float StallHeight = 3.3f;
    public const float ArchHeight = 8.6f;

    private const float Half = StreetMap.RoadWidth / 2;

    /// <summary>The colour of each lane's stall.</summary>
    public static IReadOnlyList<Color> LaneColors { get; } = [Red, Gold, Green, Blue, Violet];

    /// <summary>The barn that the herd bursts out of, with its front at the origin and a stall for each lane.</summary>
    public static Mesh Stalls(WorldLook look) => MeshBuilder.Build(m =>
    {
        const float Depth = 8;
        const float Width = StreetMap.RoadWidth + 1.4f;
        m.Box(new(0, 2.4f, -Depth / 2), new(Width, 4.8f, Depth), look.Wall, 0.15f);
        m.Box(new(0, 0.3f, (-Depth / 2) - 0.3f), new(Width + 0.4f, 0.6f, Depth - 0.2f), look.Stone);
        m.LandRoof(look, new(0, 4.8f, -Depth / 2), new(Width, 3.6f, Depth), look.Roof, look.Wall, overhang: 0.6f);
        m.Box(new(0, 4.7f, 0.05f), new(Width + 0.3f, 0.4f, 0.4f), look.Trim);
        FarmBuildings.Roundel(m, new(0, 6.35f, 0), 0.85f, look.Trim, look.Feed);
        m.Repeat(StreetMap.Lanes + 1, new(StreetMap.LaneWidth, 0, 0), _ =>
            m.Box(new(0, 1.9f, 0.15f), new(0.36f, 3.8f, 0.6f), look.Trim));
        m.Repeat(StreetMap.Lanes, new(StreetMap.LaneWidth, 0, 0), lane =>
        {
            m.Pane(new(0, StallHeight / 2, 0.02f), StreetMap.LaneWidth, StallHeight, Darkness);
            using (m.At(new(0, StallHeight + 0.45f, 0.6f), pitch: 26))
                m.Box(default, new(StreetMap.LaneWidth - 0.06f, 0.28f, 1.5f), LaneColors[lane]);
        });
        m.Mirrored(_ =>
            m.Repeat(3, new(0, 0, 2.4f), _ => m.Window(new(Width / 2, 2.6f, -Depth / 2), 1.1f, 1.2f, look.Trim, yaw: 90)));
    });

    /// <summary>One of a stall's two swing doors, reaching along +X from its hinge.</summary>
    public static Mesh StallDoor { get; } = MeshBuilder.Build(m =>
    {
        m.Box(new(0.46f, 1.15f, 0), new(0.9f, 1.7f, 0.14f), Milk, 0.06f);
        using (m.Tinted())
            m.Plank(new(0.46f, 1.15f, 0), new(0.62f, 1.4f, 0.18f), Color.White);
    });

    public static Mesh Arch(WorldLook look) => MeshBuilder.Build(m =>
    {
        const float Reach = Half + 0.9f;
        const float Spring = 4.3f;
        m.Mirrored(_ =>
        {
            m.Box(new(Reach, 0.45f, 0), new(1.9f, 0.9f, 1.9f), look.Stone, 0.15f);
            m.Box(new(Reach, 2.6f, 0), new(1.35f, 4.2f, 1.35f), look.Trim, 0.15f);
            m.Box(new(Reach, 2.5f, 0), new(0.7f, 2.6f, 1.45f), look.Accent);
            m.Box(new(Reach, 4.9f, 0), new(1.9f, 0.55f, 1.9f), Gold, 0.15f);
            m.Ball(new(Reach, 5.7f, 0), 0.62f, Gold.Lighter(0.2f));
        });
        m.Extrude(default, 0.5f, look.Accent, Band(0, 2.2f));
        m.Extrude(default, 0.7f, look.Trim, Band(-0.25f, 0.1f));
        m.Extrude(default, 0.7f, look.Trim, Band(2.1f, 2.45f));
        for (var i = -2; i <= 2; i++)
            m.Place(PickupModels.Coin, On(i / 3f, 1.05f).WithZ(0.45f), yaw: 90, roll: -14, scale: 1.05f);

        // A point of the span, from -1 at one pillar to 1 at the other.
        static Vector2 On(float along, float lift) =>
            new(Reach * along, Spring + lift + ((ArchHeight - Spring - 2.5f) * (1 - (along * along))));

        static Vector2[] Band(float low, float high) =>
        [
            .. Enumerable.Range(-5, 11).Select(i => On(i / 5.4f, low)),
            .. Enumerable.Range(-5, 11).Select(i => On(-i / 5.4f, high)),
        ];
    });

    /// <summary>The mouth of the tunnel where the road ends.</summary>
    public static Mesh Tunnel(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Box(new(0, 2.1f, -3), new(StreetMap.RoadWidth + 2, 4.2f, 6), look.Stone, 0.5f);
        m.Blob(new(0, 4, -4), new(StreetMap.RoadWidth + 3.5f, 3, 8), look.Ground.Lighter(0.06f), 0.5f);
        m.Box(new(0, 4.2f, -0.2f), new(StreetMap.RoadWidth + 2.8f, 0.9f, 1.2f), look.Trim, 0.2f);
        m.Mirrored(_ => m.Box(new(Half + 0.7f, 2, -0.2f), new(1.2f, 4, 1.2f), look.Trim, 0.2f));
        m.Pane(new(0, 1.9f, 0.02f), StreetMap.RoadWidth, 3.8f, Darkness);
    });
}
