/*
 * Lays out the milking side of the farm from fixed coordinates and attaches the scripts that run
 * it. BuildStands lays the grounds and the sheds, BuildCollectors sets up the workers who fetch
 * the cans, and BuildSite places the dairy with its stock; all of them build under Root. The
 * overrides give the Yard base its stand models and the cows' routes: WaitingRange is where a cow
 * waits, WayIn leads from there to a stand, and WayOut leads back to the bridge. BuildCollectors
 * and BuildSite share StockText, which one hands to a script and the other hangs on the banner.
 */
namespace Clovendale.Content;

/// <summary>The south bank: the meadow where cows wait, three open milking sheds, and the dairy with its cans.</summary>
public sealed class MilkYard(WorldStage stage, YardTerms terms) : Yard(stage, CowFeedAndMilkScript.Milk, terms)
{
    /// <summary>
    /// WorkerEnd always points at the cross lane: the first shed lies north of that lane and has
    /// -1, the other two lie south of it and have 1.
    /// </summary>
    public static readonly Pen[] Sheds =
    [
        new(new Vector3(28.4f, 0, -19.8f), Aisle: 2.5f, GateEnd: 1, WorkerEnd: -1),
        new(new Vector3(28.4f, 0, -42), Aisle: 2.5f, GateEnd: 1, WorkerEnd: 1),
        new(new Vector3(48.5f, 0, -42), Aisle: 2.5f, GateEnd: 1, WorkerEnd: 1),
    ];

    public static readonly Plot WaitingMeadow = new(41, 61.5f, -28.6f, -7.5f);
    public static readonly Vector3 WestGate = new(WaitingMeadow.West, 0, -13.5f);
    public static readonly Vector3 SouthGate = new(Sheds[2].Center.X, 0, WaitingMeadow.South);

    /// <summary>Where the dairy stands, and its building site before it.</summary>
    public static readonly Plot DairyPlot = new(13.6f, 20, -26.5f, -10.5f);

    private static readonly Vector3 Dairy = new(16.5f, 0, -20.6f);
    private static readonly Vector3[] Trees =
    [
        new(60, 0, -36),
        new(60.5f, 0, -42.5f),
        new(59.6f, 0, -48.5f),
        new(16, 0, -46.5f),
    ];
    /// <summary>
    /// 3.4 inside the fence is further than Gates.Notice, so a cow that has come this far is out of
    /// the gate's reach.
    /// </summary>
    private static readonly Vector3 InsideWestGate = WestGate + new Vector3(3.4f, 0, 0);

    private static readonly ParticleStyle Pouring = new()
    {
        Rate = 16,
        Lifetime = 0.3f,
        Scatter = new Vector3(0.2f),
        Gravity = 12,
        Size = 0.3f,
    };

    public static readonly Rig Collector = Person.Build(
        new Outfit(Paints.Blue, Paints.Milk, Garment.Apron)
        {
            Hat = Hat.Dairy,
            HatColor = Paints.Blue,
            Hairdo = Hairdo.Pigtails,
            Hair = Outfit.Hairs[3],
        },
        PersonMoves.Pushing);

    private static readonly Mesh CarriedCan = MeshBuilder.Build(m =>
    {
        m.Place(StandModels.Can, new(0, -0.45f, 0.05f), scale: 1.3f);
    });

    /// <summary>From the foot of the bridge into the meadow.</summary>
    public static Vector3[] WayIntoMeadow => [WestGate with { X = DroveX }, InsideWestGate];

    /// <summary>
    /// Made on first use and then shared by all pens. It keeps 3.2 from the west and south fences,
    /// which hold the gates, so that wandering cows do not open them. X runs from 44.2 to 56.5 and
    /// Z from -25.4 to -9.3.
    /// </summary>
    public BoxCollider WaitingRange => field ??= Range(new Plot(
        WaitingMeadow.West + Gates.Notice + 0.6f,
        WaitingMeadow.East - 5,
        WaitingMeadow.South + Gates.Notice + 0.6f,
        WaitingMeadow.North - 1.8f));

    protected override (int Area, int Id) AreaUpgrade => (AreaUnlockAccordingToLevelManagerScript.MilkArea, 1);

    /// <summary>
    /// Has to agree with the sheds, whose ends lie 9 from the centre and 2.1 from the lane: -19.8 -
    /// 11.1 and -42 + 11.1 both give -30.9. Move a shed and this must follow.
    /// </summary>
    protected override float CrossLaneZ => -30.9f;

    protected override Mesh StandMesh { get; } = StandModels.MilkStand(stage.Look);

    /// <summary>
    /// Initialisers cannot use inherited members such as Look or Stage, hence the stage parameter.
    /// The wall is as wide as a stand, so it fills exactly one stand's place.
    /// </summary>
    protected override Mesh GapMesh { get; } = MeshBuilder.Build(m =>
    {
        LowWall(m, stage.Look, default, StandModels.Width);
        m.Box(new(0, 0.4f, -0.95f), new(StandModels.Width - 1.2f, 0.8f, 1.2f), stage.Look.Wood);
        m.Plank(new(0, 0.8f, -0.95f), new(StandModels.Width - 1.5f, 0.1f, 0.9f), stage.Look.Foliage);
        using var bed = m.At(new(0, 0.85f, -0.95f));
        m.Repeat(stage.Plants.Flowers.Count, new(1.05f, 0, 0), i => m.Add(stage.Plants.Flowers[i]));
    });

    private Label StockText { get; } = DairyFarm.StockLabel();

    /// <summary>
    /// Call this once for a yard, because it also lays the lanes, fences and gates, which a second
    /// call would double.
    /// </summary>
    public CowMilkManagerScript BuildStands()
    {
        BuildGrounds();
        return Root.Attach(new CowMilkManagerScript
        {
            NextBuySign = AreaSign(Look),
            AddPrice = Terms.CoinFactor,
            AddExp = Terms.Experience,
            BarFillTime = Terms.ServiceSeconds,
            CowStandContainer = BuildAreas(Sheds, [Crop.Lavender, Crop.Pumpkins, Crop.Cabbages]),
            BridgeWaypoint = Ways.KeepingRight(OverTheBridge(1)),
        });
    }

    public MilkCollectTheManagerScript BuildCollectors()
    {
        // The house is turned by 180 degrees, and its door is in the south wall, half the
        // building's length from the centre.
        var door = Dairy + new Vector3(0.7f, 0, -FarmBuildings.DairyLength / 2);
        Vector3[] way =
        [
            door with { Z = door.Z + 1.5f },
            door with { Z = door.Z - 1.2f },
            new(DairyPlot.East, 0, door.Z - 1.6f),

            // Square to the cross lane, for a slant would brush the first shed's corner.
            new(DairyPlot.East, 0, CrossLaneZ),
            new(Sheds[0].LaneX(-1), 0, CrossLaneZ),
        ];
        // KeepingRight runs once for each direction, so the ways out and back lie on opposite
        // sides of the lane. An end point gives a single node, so [1..] drops just the spawn
        // point; the way back keeps it and ends indoors.
        return Root.Attach(new MilkCollectTheManagerScript
        {
            feeddropdata = Workers(Collector, CarriedCan, 0, 0.7f, 0.85f, 1),
            CharacterAnimationStartSpeed = 1.2f,
            CharacterSpawnParent = Root,
            CharacterSpawnPosition = Ways.Point(way[0]),
            WorkerFarwardWaypoint = Ways.KeepingRight(way)[1..],
            WorkerBackwordWaypoint = Ways.KeepingRight(Enumerable.Reverse(way)),
            amountshowtextscript = Root.Attach(new AmountShowTextScript { AmountShowText = StockText }),
        });
    }

    /// <summary>The site on which the dairy goes up. Until it does, a tap on the yard opens nothing.</summary>
    public BuildingBuildScript BuildSite()
    {
        var house = Root.Add(new Model(FarmBuildings.Dairy(Look))
        {
            LocalPosition = Dairy,
            LocalEuler = new Vector3(0, 180, 0),
        });
        // The lower layer has 5 * 6 cans and the upper 4 * 5, so any stock above 50 still shows
        // 50. While GetMilkCan has no handler the result is null, which the pile shows as empty.
        // The negative Z step makes the first row the one furthest towards +Z.
        var cans = StockPile.Of(
            StandModels.Can,
            () => DairyFarmAreaManagerScript.GetMilkCan?.Invoke(),
            new(0.86f, 1.05f, -0.86f),
            columns: 5,
            rows: 6,
            layers: 2);
        cans.LocalPosition = new Vector3(0, FarmBuildings.DeckHeight, 0);
        var stock = Root.Add(new Node("Can stock")
        {
            LocalPosition = FarmMap.CanStock + new Vector3(-0.3f, 0, -1.2f),
            Children = [cans, Plots.Banner(new Vector3(-2, 0, -3.6f), Icon(Sprite.Of(StandModels.Can), 72), StockText)],
        });
        // Reads the stock's position, so the stock must already hang under Root. The deck goes
        // into the scenery and is not a child of the stock, as the cans and the banner are.
        Stage.Scenery.Add(MeshBuilder.Build(m => FarmBuildings.Deck(m, Look, 5, 5.9f)), stock.Position, yaw: 180);
        return ConstructionSite.Build(
            Stage, AreaUpgrade.Area, DairyPlot, house, stock, Root.Add(Plots.TapArea(FarmMap.MilkYard, AreaUpgrade.Area)));
    }

    protected override BoxCollider Meadow(Pen pen) => WaitingRange;

    protected override Node[] WayOut(Pen pen, int stand) =>
        Ways.KeepingRight(InTheAisle(pen, stand), pen.Outside, pen.Outside with { X = DroveX }, OverTheBridge(1).First());

    protected override Node[] WayIn(Pen pen, int stand)
    {
        // The first shed opens at Z = -8.7, north of the meadow's south edge at -28.6, so its cows
        // take the west gate and the drove. The other two open at -30.9 and are reached by the
        // south gate. For the third shed the last point equals pen.Outside; KeepingRight drops the
        // duplicate, since a leg without length has no heading.
        Vector3[] toTheLane = pen.Outside.Z > WaitingMeadow.South
            ? [InsideWestGate, WestGate with { X = DroveX }, pen.Outside with { X = DroveX }]
            : [SouthGate + new Vector3(0, 0, 3.4f), pen.Outside with { X = SouthGate.X }];
        return Ways.KeepingRight([.. toTheLane, pen.Outside, InTheAisle(pen, stand)]);
    }

    protected override Node Enclosure(Pen pen) => new Model(Shed(pen), Stage.Theme.MilkAreaGround);

    /// <summary>
    /// Whatever hangs under whileServing comes and goes with that node: the hose, one stream and a
    /// can. The returned can hangs under the place itself, on the same spot, so the two have to be
    /// separate nodes.
    /// </summary>
    protected override Node Furnish(Node place, Node whileServing)
    {
        whileServing.Add(new Model(StandModels.Hose) { CastsShadow = false });
        var overTheCan = new Vector3(0, -90, 0);
        var spout = place.Add(new Model(StandModels.Spout)
        {
            LocalPosition = StandModels.PumpTop,
            LocalEuler = overTheCan,
            CastsShadow = false,
        });
        whileServing.Add(Stream(StandModels.CanPlace.WithY(StandModels.PumpTop.Y)));
        // DefaultValue is the angle at which the spout was hung, so it starts at rest; RotateValue
        // is 45 degrees from there. The stream is a child of the spout and turns with it.
        place.Attach(new RotateMilkPiepScript
        {
            Pipe = spout,
            DefaultValue = overTheCan,
            RotateValue = new Vector3(0, -45, 0),
            ParticleObject = spout.Add(Stream(new Vector3(0, 0, 0.82f)).With(stream => stream.Active = false)),
        });

        // The can fills while the cow is milked, and then waits for its collector.
        whileServing.Add(Can());
        return place.Add(Can());

        static Model Can() =>
            new Model(StandModels.Can) { LocalPosition = StandModels.CanPlace, CastsShadow = false }.PopsIn();

        static ParticleEmitter Stream(Vector3 from) => new(Pouring) { LocalPosition = from, Mesh = StandModels.Speck };
    }

    /// <summary>The point of the aisle from which a cow turns towards any place of a stand.</summary>
    private static Vector3 InTheAisle(Pen pen, int stand) =>
        pen.Center with { Z = pen.StandPlace(stand).Z + StandModels.PlaceGap };

    /// <summary>
    /// A square of 1.36 laid at 0.07, just above the floor at 0.06. Tiles are repeated every 1.45,
    /// which leaves joints of 0.09.
    /// </summary>
    private static void Tile(MeshBuilder m, float x, Color color) =>
        m.Ribbon(1.36f, color, new(x, 0.07f, -0.68f), new(x, 0.07f, 0.68f));

    /// <summary>
    /// The cap is centred at 0.78 and 0.24 high, so it begins at 0.66 and overlaps the wall's top
    /// at 0.7.
    /// </summary>
    private static void LowWall(MeshBuilder m, WorldLook look, Vector3 foot, float length)
    {
        m.Plank(foot + new Vector3(0, 0.35f, 0), new(length, 0.7f, 0.4f), look.Wall);
        m.Box(foot + new Vector3(0, 0.78f, 0), new(length, 0.24f, 0.62f), look.Trim);
    }

    /// <summary>
    /// Modelled around the pen's centre with the gateway at +Z, whatever GateEnd says. This fits
    /// because all Sheds have GateEnd 1.
    /// </summary>
    private Mesh Shed(Pen pen) => MeshBuilder.Build(m =>
    {
        var (x, z) = (pen.HalfWidth, Pen.HalfLength);
        SideLanes(m, pen);
        using (m.Tinted())
            m.Patch(new(0, 0.06f, 0), Color.White, Outlines.Rounded((2 * x) + 0.5f, (2 * z) + 0.5f, 0.4f, steps: 1));
        // With an Aisle of 2.5, three columns take 4.35 of the 5 between the rows of stands, and
        // twelve rows take 17.4 of the shed's 18.
        m.Repeat(12, new(0, 0, 1.45f), row => m.Repeat(3, new(1.45f, 0, 0), column =>
            Tile(m, 0, (row + column) % 2 == 0 ? Look.Trim : Paints.Glass)));
        m.Mirrored(_ => m.Repeat(12, new(0, 0, 1.45f), row => m.Repeat(2, new(1.45f, 0, 0), column =>
            Tile(m, pen.Aisle + 1.3f, Look.Path.Lighter((row + column) % 2 * 0.25f)))));
        LowWall(m, Look, new(0, 0, -z), 2 * x);
        m.Mirrored(_ =>
        {
            // Runs from Aisle + 0.4 to the corner, which leaves a gap of 5.8 for an Aisle of 2.5.
            // The wall's inner end at 2.9 disappears in the gate pillar, which spans 2.45 to 3.05.
            LowWall(m, Look, new((x + pen.Aisle + 0.4f) / 2, 0, z), x - pen.Aisle - 0.4f);
            YardProps.Post(m, new(x, 0, -z), Look.Trim, Paints.Blue);
            YardProps.Post(m, new(x, 0, z), Look.Trim, Paints.Blue, height: 3);
            YardProps.Bunting(m, new(x, 2.9f, z), new(pen.Aisle + 0.3f, 3.1f, z), Paints.Blue, Paints.Milk, Look.Accent);
            m.Box(new(pen.Aisle + 0.25f, 1.6f, z), new(0.6f, 3.2f, 0.9f), Look.Trim);
        });
        // For an Aisle of 2.5 the lintel is 6.3 wide and so reaches 0.1 past the outer face of
        // each pillar.
        m.Box(new(0, 3.1f, z), new((2 * pen.Aisle) + 1.3f, 0.36f, 1.5f), Look.Trim);
        m.LandRoof(Look, new(0, 3.25f, z), new((2 * pen.Aisle) + 1.1f, 2, 1.4f), Paints.Blue, Look.Wall, overhang: 0.1f);
        using (m.At(new(0, 4, z - 0.7f), yaw: 180))
            FarmBuildings.Roundel(m, default, 0.36f, Look.Trim, Paints.Glass);
    });

    private void BuildGrounds()
    {
        var (scenery, plants, meadow) = (Stage.Scenery, Stage.Plants, WaitingMeadow);
        scenery.Add(YardProps.Bridge(Look), FarmMap.Bridge);
        Lane(new(DroveX, 0, -8), new(DroveX, 0, -49), DroveWidth);
        Lane(new(14, 0, CrossLaneZ), new(57, 0, CrossLaneZ), 3.4f);
        // Only the first shed needs its own link to the drove, as the other two open onto the
        // cross lane.
        Lane(Sheds[0].Outside, Sheds[0].Outside with { X = DroveX }, 3.6f);
        Lane(new(16, 0, -27), new(20.5f, 0, -27), 2.6f);
        Lane(WestGate with { X = DroveX }, WestGate with { X = meadow.West + 1 }, 3.8f);
        Lane(SouthGate with { Z = CrossLaneZ }, SouthGate with { Z = meadow.South + 1 }, 3.8f);

        // The gate posts stand at GateReach + 0.15, so the rails stop 0.25 outside them.
        const float Opening = YardProps.GateReach + 0.4f;
        var lawn = MeshBuilder.Build(m => Pasture(m, meadow, height: 0.015f));
        scenery.Add(lawn, Vector3.Zero, tint: Stage.Theme.FeedAreaGroundColor);
        scenery.Add(m =>
        {
            // The fence comes in two pieces to leave a gap at each gate. This one rounds the
            // south-west corner, the next the other three.
            m.Boundary(
                Look,
                Rails,
                WestGate with { Z = WestGate.Z - Opening },
                new(meadow.West, 0, meadow.South),
                SouthGate with { X = SouthGate.X - Opening });
            m.Boundary(
                Look,
                Rails,
                WestGate with { Z = WestGate.Z + Opening },
                new(meadow.West, 0, meadow.North),
                new(meadow.East, 0, meadow.North),
                new(meadow.East, 0, meadow.South),
                SouthGate with { X = SouthGate.X + Opening });
            Strew(m, new Plot(meadow.West + 1, meadow.East - 1, meadow.South + 1, meadow.North - 1), 80);
        });
        // Leaves slide along the gate's own X axis, so a quarter turn lays this gate along the
        // west fence. The half turn of the south gate puts its opened leaves on the meadow's side.
        Root.Add(Gates.Sliding(WestGate, yaw: -90));
        Root.Add(Gates.Sliding(SouthGate, yaw: 180));
        // The furniture stands in the strips that WaitingRange leaves out: the troughs 0.95 from a
        // fence where 3.2 is free, the rest at most 2.2 from the east fence where 5 is. Further
        // in, it would stand among the wandering cows.
        scenery.Add(YardProps.WaterTrough(Look), new Vector3(meadow.West + 0.95f, 0, -22), yaw: 90);
        scenery.Add(YardProps.WaterTrough(Look), new Vector3(54.5f, 0, meadow.South + 0.95f));
        scenery.Add(FarmBuildings.Shelter(Look), new Vector3(meadow.East - 1.8f, 0, -17), yaw: -90);
        scenery.Add(YardProps.Haystack(Look), new Vector3(meadow.East - 1.9f, 0, -24));
        scenery.Add(YardProps.Haystack(Look), new Vector3(meadow.East - 2.2f, 0, -26.7f), scale: 0.75f);
        scenery.Add(plants.Trees[1], new Vector3(meadow.East - 1.8f, 0, -9.6f));

        scenery.Add(YardProps.Cart(Look, StandModels.Can), new Vector3(17, 0, -38), yaw: 200);
        // Alternates two kinds of tree and turns each 100 degrees more than the last, so that
        // repeats do not look alike.
        foreach (var (index, place) in Trees.Index())
            scenery.Add(plants.Trees[index % 2], place, yaw: 100 * index, scale: 0.85f);
        scenery.Add(m => Strew(m, new Plot(14.5f, 19.5f, -50, -40), 16));
        scenery.Add(m => Strew(m, new Plot(57.5f, 62, -50, -33), 20));
        scenery.Add(m => Strew(m, new Plot(14, 26, -10, -5.6f), 22));
        scenery.Add(plants.Bush, new Vector3(23.4f, 0, -8.6f));
    }
}
