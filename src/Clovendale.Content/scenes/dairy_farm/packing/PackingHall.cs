/*
 * Builds the packing hall, the site shown before it and the managers for its product lines. Build
 * makes the inactive hall first, because each line adds its stores to it, then the lines, and last
 * the unlock script that holds both the site and the hall. LinePlace is the one source for where a
 * line stands: the floor bays and PackingLine both use it. Rising is shared with the market, whose
 * hall is put together in the same way.
 */
namespace Clovendale.Content;

/// <summary>The open-roofed hall between the can stock and the market, and the site that it goes up on.</summary>
public static class PackingHall
{
    /// <summary>The middle of the porters' aisle, which runs along the west wall.</summary>
    public const float AisleX = -24.6f;

    /// <summary>
    /// West, east, south, north, in map coordinates. The east edge is shared with Site, and the
    /// beds and fallow plots in Grounds are cut from what Site leaves over.
    /// </summary>
    public static readonly Plot Inside = new(-27, 11, -50, -14);

    /// <summary>Where the site stands before the hall does.</summary>
    public static readonly Plot Site = new(-10, 11, -40, -23);

    /// <summary>The door of the porters' lodge, at the head of their aisle.</summary>
    public static readonly Vector3 LodgeDoor = new(AisleX + 0.4f, 0, -16.4f);

    /// <summary>
    /// The distance between the middles of neighbouring lines. Row 0 lies at Z -17.9 and row 5 at
    /// -46.4; the first product, in row 2, gets -29.3.
    /// </summary>
    private const float LineGap = 5.7f;

    /// <summary>The rows of the lines from the north, in buying order: outward from the one by the can stock.</summary>
    private static readonly int[] Rows = [2, 3, 1, 4, 0, 5];

    private static readonly ParticleStyle Steam = new()
    {
        Rate = 2.2f,
        Lifetime = 2.6f,
        Velocity = new Vector3(0.5f, 1.4f, 0),
        Scatter = new Vector3(0.2f),
        Size = 0.95f,
    };

    /// <summary>The middle of a product's line.</summary>
    public static Vector3 LinePlace(int product) => new(-6, 0, Inside.North - 3.9f - (Rows[product] * LineGap));

    /// <summary>
    /// The lines are made whether or not the hall has been unlocked, and all of them go into a
    /// single area entry in product order.
    /// </summary>
    public static void Build(WorldStage stage)
    {
        var root = stage.Farm.Add(new Node("Packing"));
        var hall = root.Add(Building(stage));
        // One label serves two owners: the banner over the site displays it, and the unlock script
        // gets it as RequiredAmountShow. It starts blank.
        var count = StockTag.Number("");
        var machineSign = Plots.Sign(stage.Look, 2.6f, 1.8f, scale: 0.8f);
        var lines = root.Attach(new MilkPackingAreaManager
        {
            TankerFillSpeed = 2.5f,
            MoveSpeed = 3,
            RotateSpeed = 5,
            packingAreaData =
            [
                new()
                {
                    PackingAreaMachine =
                    [
                        .. DairyProduct.All.Select(product => PackingLine.Build(stage, root, hall, product)),
                    ],
                },
            ],
            PackItem = Carrier,
            PackItemSpawnParent = root.Add(new Node("Carriers")),
            PackingAreaNextBuySign = Plots.Sign(stage.Look, LineParts.Length, LineParts.Width - 0.7f, scale: 1.3f),
            LeftPackingMachineNextBuySign = machineSign,
            RightPackingMachineNextBuySign = machineSign,
        });
        root.Attach(new MainPackingAreaManager
        {
            MilkPackingArea = lines,
            PackingAreaUnlock = root.Attach(new PackingAreaUnlockScript
            {
                BuildSign = root.Add(Grounds(stage, count)),
                MainObject = hall,
                RequiredAmountShow = count,
            }),
        });
    }

    /// <summary>A hall that springs up from the middle of its plot. Its parts are in the coordinates of the map.</summary>
    internal static Node Rising(Plot plot, params Node[] parts) => new Node("Hall")
    {
        Active = false,
        LocalPosition = plot.Center,
        Children = [new Node { LocalPosition = -plot.Center, Children = parts }],
    }.PopsIn();

    /// <summary>
    /// A carrier has no model of its own, only movement. What can be seen on it comes from the item
    /// pools that each PackingLine supplies.
    /// </summary>
    private static PackItemScript Carrier()
    {
        var node = new Node("Carrier");
        return node.Attach(new PackItemScript { WayPointMovement = node.Attach(new WaypointMovementScript()) });
    }

    /// <summary>
    /// Site takes X -10 to 11 and Z -40 to -23. The two fallow plots lie west of it, up to X -12,
    /// with a path of 2 between them from Z -33 to -31. The beds fill the strips north and south of
    /// it, each 1.5 away, so the northern one starts at Z -21.5.
    /// </summary>
    private static Node Grounds(WorldStage stage, Label count) => new("Packing site")
    {
        Children =
        [
            Plots.Site(stage, Site, "Packing Hall"),
            Plots.Banner(Site.Center + new Vector3(0, 4.2f, 0), Icon(StockTag.Can, 64), count),
            Plots.Fallow(stage, Inside with { East = Site.West - 2, North = -33 }, Crop.Sunflowers),
            Plots.Fallow(stage, Inside with { East = Site.West - 2, South = -31 }, Crop.Cabbages),
            Bed(stage, Site with { South = Site.North + 1.5f, North = Inside.North }, Crop.Wheat),
            Bed(stage, Site with { South = Inside.South, North = Site.South - 1.5f }, Crop.Lavender),
        ],
    };

    private static Model Bed(WorldStage stage, Plot plot, Crop crop) =>
        new(CropFields.Field(stage.Look, crop, plot.Width, plot.Length)) { LocalPosition = plot.Center };

    private static Node Building(WorldStage stage)
    {
        var look = stage.Look;
        var chimney = new Vector3(Inside.East - 0.4f, 0, Inside.North - 0.4f);
        var floor = MeshBuilder.Build(m =>
        {
            new OpenHall(m, look, look.Wall).Floor(Inside, Color.Hex(0xC3D0E4), Color.Hex(0xB3C2DA));
            var bay = Outlines.Rounded(LineParts.Length + 1.4f, LineParts.Width, 0.8f);
            foreach (var product in DairyProduct.All)
                m.Patch(LinePlace(product.Index).WithY(0.12f), product.Color.Lighter(0.6f), bay);
            // Dashes of 1.1 with gaps of 0.9 mark the aisle. The first starts at Z -48.5 and the
            // last at -18.5, ending at -17.4, short of the lodge door at -16.4.
            for (var z = Inside.South + 1.5f; z < LodgeDoor.Z - 1.5f; z += 2)
                m.Ribbon(0.28f, Paints.Gold, new(AisleX, 0.12f, z), new(AisleX, 0.12f, z + 1.1f));
        });
        var walls = MeshBuilder.Build(m =>
        {
            var hall = new OpenHall(m, look, look.Wall);
            // The first door shares the market's DoorZ, so the porters walk straight from one hall
            // into the other. The second is set from the can stock, and moves with it.
            hall.Walls(Inside, Market.DoorZ, FarmMap.CanStock.Z - 1.2f, windows: true);
            hall.Gable(new(-6, OpenHall.TallWall + 0.15f, Inside.North), yaw: 180, width: 10.8f);
            Lodge(m, look);
            m.Lathe(chimney, look.Wall, 8, (1.25f, 0), (0.85f, 8));
            m.Lathe(chimney, look.Trim, 8, (1.05f, 6.2f), (1, 6.8f));
            // The collar turns inward at the top and drops back to 8, which leaves an open mouth
            // of radius 0.7. The dark disc below closes it at 8.2; being 1.6 across, it reaches
            // into the collar and leaves no gap at the edge.
            m.Lathe(chimney, look.Trim, 8, (1.1f, 7.9f), (1.1f, 8.4f), (0.7f, 8.4f), (0.7f, 8));
            m.Patch(chimney.WithY(8.2f), Paints.Charcoal, Outlines.Oval(1.6f, 1.6f, sides: 8));
            var mainX = Inside.East - 0.85f;
            m.Rod(new(mainX, 0.6f, Inside.South + 2), new(mainX, 0.6f, Inside.North - 2), 0.3f, Paints.Steel);
        });
        // The steam starts at 8.4, the rim of the chimney, and the tap area is part of the hall as
        // well, so both are there only while the hall is.
        return Rising(
            Inside,
            new Model(floor) { CastsShadow = false },
            new Model(walls),
            new ParticleEmitter(Steam) { LocalPosition = chimney.WithY(8.4f), Mesh = MarketProps.Puff },
            Plots.TapArea(FarmMap.PackingHall, AreaUnlockAccordingToLevelManagerScript.PackingArea));
    }

    private static void Lodge(MeshBuilder m, WorldLook look)
    {
        const float Depth = 3.2f;
        const float Height = 3.9f;
        // The placement lasts until the method returns, after which the caller draws in map
        // coordinates again. With yaw 180 the door faces south, and the body, set back along local
        // -Z, reaches from Z -16.4 to -13.2.
        using var place = m.At(LodgeDoor, yaw: 180);
        m.Box(new(0, Height / 2, -Depth / 2), new(4.4f, Height, Depth), Paints.Cream, 0.2f);
        m.LandRoof(look, new(0, Height, -Depth / 2), new(4.4f, 1.6f, Depth), Paints.Teal, Paints.Cream, overhang: 0.35f);
        m.Doorway(default, 2.2f, 3.1f, look.Trim);
        m.Window(new(2.2f, 2.3f, -Depth / 2), 1.1f, 1.1f, look.Trim, yaw: 90);
    }
}
