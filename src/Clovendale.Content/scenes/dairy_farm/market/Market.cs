/*
 * Builds the market as a node tree on the farm and wires it to the scripts that run it. Build
 * makes the hall first, because the counters hang their stock tags and crates on it, and then
 * hands the hall, the grounds, counters, desks, porters, customers and cars to one
 * CityManagerScript on the root. The place constants are map coordinates. PackingHall.Rising lets
 * the hall's own meshes use them as they are, but a node added straight to the hall needs the
 * hall's LocalPosition subtracted.
 */
namespace Clovendale.Content;

/// <summary>
/// The open-roofed market. Its counters line the north, east and south walls and its desks flank the west door, so
/// that the straight way across the floor to any of them is clear.
/// </summary>
public static class Market
{
    /// <summary>The line on which both of its doors lie, and the packing hall's.</summary>
    public const float DoorZ = -34;

    /// <summary>
    /// The arguments run west, east, south, north, and north is towards greater Z. The middle lies
    /// at Z -34, which is also DoorZ, so if this plot moves along Z the doors leave the middle
    /// unless DoorZ moves too.
    /// </summary>
    public static readonly Plot Inside = new(-63, -31, -47, -21);

    /// <summary>Where customers wander while they wait.</summary>
    public static readonly Plot Floor = new(-54, -37.5f, -41, -27);

    private const float DeskX = -58.8f;

    /// <summary>
    /// Desks are numbered in this order: first the nearer one on each side of DoorZ, then the
    /// farther one on each side.
    /// </summary>
    private static readonly float[] DeskZs = [-29, -38.4f, -24.6f, -42.7f];

    /// <summary>The middle of each product's counter and the way it faces, in the order of the products.</summary>
    private static readonly (Vector3 Place, float Yaw)[] Counters =
    [
        (new(-39.6f, 0, -22.6f), 180), (new(-49.9f, 0, -22.6f), 180), (new(-32.6f, 0, -27.1f), -90),
        (new(-32.6f, 0, -40.9f), -90), (new(-39.6f, 0, -45.4f), 0), (new(-49.9f, 0, -45.4f), 0),
    ];

    public static void Build(WorldStage stage)
    {
        var root = stage.Farm.Add(new Node("Market"));
        var hall = root.Add(Building(stage));
        var parking = Parking.Build(stage, root);
        // Zip pairs products with Counters by position and stops at the shorter list, so a product
        // beyond the sixth would get no counter and raise no error. The loops in Building pair
        // them the same way, which keeps rugs and awnings with their own counters.
        root.Attach(new CityManagerScript
        {
            LockedObject = root.Add(Grounds(stage)),
            UnlockedObject = hall,
            MarketWorkerManager = Porters.Build(stage, root),
            MarketItemManager =
            [
                .. DairyProduct.All.Zip(
                    Counters, (product, at) => MarketCounter.Build(stage, root, hall, product, at.Place, at.Yaw)),
            ],
            MarketCashierManager = Desks(stage, root),
            PeopleManager = Customers.Build(stage, root),
            CarManager = Traffic.Build(root),
            ParkingController = parking,
        });
    }

    /// <summary>
    /// Splits the plot in two with a gap of 2 between: the building site spans X -62 to -45, and
    /// the pumpkins fill X -43 to -31 over the full length.
    /// </summary>
    private static Node Grounds(WorldStage stage) => new("Market site")
    {
        Children =
        [
            Plots.Site(stage, new Plot(Inside.West + 1, -45, Inside.South + 3, Inside.North - 3), "Market"),
            Plots.Fallow(stage, Inside with { West = -43 }, Crop.Pumpkins),
        ],
    };

    private static Node Building(WorldStage stage)
    {
        var look = stage.Look;
        var paint = House.WallColor(look, 2).Lighter(0.3f);
        // The floor is a mesh apart from the walls because it takes the ground material and casts
        // no shadow. Its layers lie at slightly different heights, such as 0.11 for the path and
        // 0.12 for the rugs, since flat surfaces at one height would flicker.
        var floor = MeshBuilder.Build(m =>
        {
            new OpenHall(m, look, paint).Floor(Inside, Color.White, Color.Hex(0xF7EDDD));
            // This path runs from X -64, just outside the west door, to the packing hall's west
            // wall at X -27, so it also covers the gap of 4 between the two halls.
            m.Ribbon(
                3.4f,
                look.Accent.Lighter(0.25f),
                new(Inside.West - 1, 0.11f, DoorZ),
                new(PackingHall.Inside.West, 0.11f, DoorZ));
            using (m.At(Floor.Center))
                m.Mosaic(look);
            foreach (var (product, (place, yaw)) in DairyProduct.All.Zip(Counters))
            {
                // The offset of 1.6 is turned by the counter's yaw, so the strip ends in front of
                // the counter: the first one, at Z -22.6 with yaw 180, gives Z -24.2.
                Runner(m, product, place + Vector3.Transform(new Vector3(0, 0, 1.6f), Rotations.Euler(0, yaw, 0)), yaw);
                using (m.At(place, yaw))
                    MarketCounter.Rug(m, product);
            }
        });
        var planter = StreetProps.Planter(look, stage.Plants);
        var walls = MeshBuilder.Build(m =>
        {
            new OpenHall(m, look, paint).Walls(Inside, DoorZ, DoorZ, windows: false);
            m.Window(new(DeskX, 2.8f, Inside.North - 0.3f), 3.4f, 1.7f, look.Trim, yaw: 180);
            foreach (var (product, (place, yaw)) in DairyProduct.All.Zip(Counters))
            {
                // Only the southern counters have yaw 0, so the yaw doubles as the test for a wall
                // that can carry an awning.
                using (m.At(place, yaw))
                    MarketCounter.Dressing(m, look, product, hasWall: yaw != 0);
            }

            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-55.6f, -22.3f), (-61.7f, -22.3f), (-61.7f, -45.9f)])
                m.Place(planter, new(x, 0, z));
        });
        return PackingHall.Rising(
            Inside,
            new Model(floor, stage.Theme.MarketGround) { CastsShadow = false },
            new Model(walls),
            Plots.TapArea(FarmMap.Market, CityManagerScript.MarketUpgrades),
            Plots.TapArea(FarmMap.Parking, CityManagerScript.MarketUpgrades));
    }

    /// <summary>A strip of a product's colour that leads from under the mosaic to its counter.</summary>
    private static void Runner(MeshBuilder m, DairyProduct product, Vector3 counter, float yaw)
    {
        const float Height = OpenHall.FloorTop + 0.005f;
        // The strip leaves the counter at a right angle for 2.2 before it bends towards the
        // middle, and it starts 5 out from the floor's centre on the line to that bend.
        var bend = counter + Vector3.Transform(new Vector3(0, 0, 2.2f), Rotations.Euler(0, yaw, 0));
        var hub = Floor.Center.MoveTowards(bend, 5);
        m.Ribbon(2.2f, product.Color.Lighter(0.5f), hub.WithY(Height), bend.WithY(Height), counter.WithY(Height));
    }

    private static MarketCashierManagerScript Desks(WorldStage stage, Node root)
    {
        const float LaneOffset = 1.45f;
        var (mesh, exitX) = (MarketProps.Desk(stage.Look), Inside.West + 1.4f);
        return root.Attach(new MarketCashierManagerScript
        {
            NextBuySign = Plots.Sign(stage.Look, 3.6f, 1.6f, scale: 0.8f),
            CashierIcon = MarketIcons.Till,
            MarketCashier = [.. DeskZs.Select(Desk)],
        });

        MarketCashierScript Desk(float z, int index)
        {
            var node = root.Add(new Node($"Desk {index + 1}")
            {
                LocalPosition = new Vector3(DeskX, 0, z),
                LocalEuler = new Vector3(0, 180, 0),
            });
            var cashier = new Figure(Townsfolk.Cashier) { LocalPosition = new Vector3(0, 0.1f, -1.25f) };
            node.Add(new Model(mesh) { Children = [cashier] }.PopsIn());
            // The desk is turned by 180 degrees, so the cashier's local Z of -1.25 lies north of
            // it and the customers' lane runs to the south. For the first desk, at Z -29, the lane
            // is at Z -30.45. The way out follows the lane to X -61.6 and then turns to the door,
            // keeping 0.6 to its own side of DoorZ: Z -33.4 from the northern desks and -34.6 from
            // the southern ones.
            var lane = z - LaneOffset;
            return node.Attach(new MarketCashierScript
            {
                BarFiller = CountdownBar.Build(node, new Vector3(0, 3.8f, -1.2f)),
                CashierAnimation = cashier.Attach(new AnimatorSpeedUpdateScript
                {
                    CharacterAnimator = cashier.Animator,
                }),

                // The last short step turns the customer towards the cashier.
                CasherStopPoint = Routes.Through((DeskX + 3.2f, lane), (DeskX, lane - 0.2f), (DeskX, lane + 0.2f)),
                ExitWaypoint = Routes.Through((exitX, lane), (exitX, DoorZ + MathF.CopySign(0.6f, lane - DoorZ))),
            });
        }
    }
}
