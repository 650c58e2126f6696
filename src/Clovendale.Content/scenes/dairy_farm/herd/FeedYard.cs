/*
 * Lays out the feeding side of the farm: fenced paddocks with stands, the routes of cows and feed
 * carriers, and the scenery around the barn. BuildStands and BuildCarriers are the ways in, and
 * each attaches a manager to the yard's root; BuildStands also puts up the farmstead. The
 * overrides supply what the base Yard asks for, such as meshes, routes, enclosures and the
 * fittings of a stand. Routes and paved lanes are worked out from the same pens and constants, so
 * moving one of those moves both.
 */
namespace Clovendale.Content;

/// <summary>The north bank: the barn with its silo and feed store, and three paddocks in which the cows are fed.</summary>
public sealed class FeedYard(WorldStage stage, YardTerms terms) : Yard(stage, CowFeedAndMilkScript.Feed, terms)
{
    /// <summary>
    /// The ends are signs along z. GateEnd is -1 throughout because Enclosure leaves its gateway in
    /// the southern rail. WorkerEnd points to the cross lane: north from the two pens at z 18,
    /// south from the one at 40.2.
    /// </summary>
    public static readonly Pen[] Paddocks =
    [
        new(new Vector3(25, 0, 18), Aisle: 5, GateEnd: -1, WorkerEnd: 1),
        new(new Vector3(51, 0, 18), Aisle: 5, GateEnd: -1, WorkerEnd: 1),
        new(new Vector3(51, 0, 40.2f), Aisle: 5, GateEnd: -1, WorkerEnd: -1),
    ];

    private static readonly Vector3 Barn = new(30, 0, 38.4f);
    private static readonly Vector3 Silo = new(32.6f, 0, 47.4f);
    private static readonly Vector3 Store = FarmMap.FeedStore + new Vector3(-2, 0, -0.4f);

    private static readonly ParticleStyle Crumbs = new()
    {
        Rate = 5,
        Lifetime = 0.6f,
        Velocity = new Vector3(0, 3.2f, 0),
        Scatter = new Vector3(1.3f, 0.6f, 1),
        Gravity = 10,
        Size = 0.26f,
        Spin = 300,
    };

    /// <summary>
    /// One mesh of each kind for the whole yard: the heap is shared by the stands, the bale by the
    /// carriers, the stock pile, the cart and the banner's icon.
    /// </summary>
    private readonly Mesh heap = StandModels.FeedHeap(stage.Look);
    private readonly Mesh bale = StandModels.Bale(stage.Look);

    /// <summary>The number over the feed store.</summary>
    public Label StockText { get; } = DairyFarm.StockLabel();

    protected override (int Area, int Id) AreaUpgrade => (AreaUnlockAccordingToLevelManagerScript.FeedArea, 2);

    /// <summary>
    /// Midway between the rows of paddocks: (18 + 40.2) / 2 = 29.1. Both the paving and the
    /// carriers' route use it.
    /// </summary>
    protected override float CrossLaneZ => 29.1f;

    protected override Mesh StandMesh { get; } = StandModels.FeedStand(stage.Look);

    /// <summary>
    /// A run of rails exactly one stand wide, centred on its origin. Initializers run before the
    /// base constructor, so this one reads the stage parameter and not the inherited Look.
    /// </summary>
    protected override Mesh GapMesh { get; } = MeshBuilder.Build(m =>
        m.Boundary(stage.Look, YardProps.Rails(stage.Look), new(-StandModels.Width / 2, 0, 0), new(StandModels.Width / 2, 0, 0)));

    /// <summary>The feed carrier, dressed for the land's weather.</summary>
    public static Rig Carrier(WorldLook look)
    {
        // The last arm takes every land that is not named above it.
        var (hat, shirt, cloth) = look.Land switch
        {
            Land.Meadow => (Hat.Straw, Paints.Red, Paints.Blue),
            Land.Highland => (Hat.Cap, Paints.Cream, Paints.Green.Darker(0.25f)),
            Land.Oasis => (Hat.Dairy, Paints.Milk, Paints.Teal),
            _ => (Hat.Beanie, Paints.Gold, Paints.Red),
        };
        var outfit = new Outfit(shirt, cloth, Garment.Dungarees) { Hat = hat, Skin = Outfit.Skins[1] };
        return Person.Build(outfit, PersonMoves.Pushing);
    }

    public CowFeedManagerScript BuildStands()
    {
        BuildFarmstead();
        Root.Add(Plots.TapArea(FarmMap.FeedYard, AreaUpgrade.Area));
        // The crops are listed in the order of the paddocks, one for each. The bridge route begins
        // at the point where ToTheBridge ends, so a cow that leaves a pen can go straight on to
        // it.
        return Root.Attach(new CowFeedManagerScript
        {
            NextBuySign = AreaSign(Look),
            AddPrice = Terms.CoinFactor,
            AddExp = Terms.Experience,
            BarFillTime = Terms.ServiceSeconds,
            CowStandContainer = BuildAreas(Paddocks, [Crop.Cabbages, Crop.Sunflowers, Crop.Wheat]),
            BridgeWaypoint = Ways.KeepingRight([.. OverTheBridge(-1), .. MilkYard.WayIntoMeadow]),
        });
    }

    public FeedTheCowManagerScript BuildCarriers()
    {
        // Out by the west side of the apron and the south side of the lane, home by the other sides.
        var inTheBarn = Barn with { Z = Barn.Z - 3.6f };
        var onTheLane = Barn with { Z = CrossLaneZ };
        // Positive x is east and positive z is north. If the aside were 1, carriers would go out
        // by (29, 34.8) and (29, 28.1), and home by (31, 30.1) and (31, 34.8), so the two streams
        // never share a line. The points in the barn are moved in x only, as there the walk runs
        // north and south.
        var homeward = new Vector3(HomeLaneAside, 0, HomeLaneAside);
        var outward = -homeward;
        return Root.Attach(new FeedTheCowManagerScript
        {
            feeddropdata = Workers(Carrier(Look), bale, 1, 0.8f, 0.6f, 0),
            CharacterAnimationStartSpeed = 1.2f,
            CharacterSpawnParent = Root,
            CharacterSpawnPosition = Ways.Point(inTheBarn),
            WorkerFarwardWaypoint = [Ways.Point(inTheBarn + (outward with { Z = 0 })), Ways.Point(onTheLane + outward)],
            WorkerBackwordWaypoint = [Ways.Point(onTheLane + homeward), Ways.Point(inTheBarn + (homeward with { Z = 0 }))],
        });
    }

    /// <summary>
    /// Where cows may stand, pulled in from the edges: for the first paddock x runs from 20.9 to
    /// 29.1. The southern limit stays 0.6 beyond Gates.Notice from the gate.
    /// </summary>
    protected override BoxCollider Meadow(Pen pen) => Range(new Plot(
        pen.Center.X - pen.Aisle + 0.9f,
        pen.Center.X + pen.Aisle - 0.9f,
        pen.Gate.Z + Gates.Notice + 0.6f,
        pen.Plot.North - 1.9f));

    protected override Node[] WayOut(Pen pen, int stand) => Ways.KeepingRight(ToTheBridge(pen));

    /// <summary>
    /// The route is reversed before it is moved to the right. Reversing the finished way out would
    /// leave both directions on the same side, with cows walking into each other.
    /// </summary>
    protected override Node[] WayIn(Pen pen, int stand) => Ways.KeepingRight(ToTheBridge(pen).Reverse());

    protected override Node Enclosure(Pen pen)
    {
        var (x, z) = (pen.HalfWidth, Pen.HalfLength);
        // All of the mesh is drawn around the pen's centre, which is why the gate's place has
        // pen.Center taken off it below.
        var mesh = MeshBuilder.Build(m =>
        {
            SideLanes(m, pen);
            Pasture(m, new Plot(-x, x, -z, z), height: 0.04f);
            // Lies 0.02 above the pasture, so that the grass does not cover it.
            m.Patch(new(0, 0.06f, 1.2f - z), Look.Path, Outlines.Oval(4.6f, 4, wobble: 0.1f));
            m.Boundary(Look, Rails, new(-x, 0, z), new(x, 0, z));
            // Drawn for the eastern half and repeated for the western. Each front rail stops at
            // GateReach + 0.4 from the middle, which leaves a gateway of twice that.
            m.Mirrored(_ =>
            {
                m.Boundary(Look, Rails, new(x, 0, -z), new(YardProps.GateReach + 0.4f, 0, -z));
                YardProps.Post(m, new(x, 0, -z), Rails, Look.Accent);
                YardProps.Post(m, new(x, 0, z), Rails, Look.Accent, height: 3.2f);
                YardProps.Bunting(m, new(x, 3.1f, z), new(0, 3.1f, z), Look.Accent, Paints.Gold, Paints.Blue);
            });
            // Stands on the centre line, so it is kept out of the mirrored part, which would draw
            // it twice.
            YardProps.Post(m, new(0, 0, z), Rails, Look.Accent, height: 3.2f);
            Strew(m, new Plot(-pen.Aisle, pen.Aisle, 3 - z, z - 1), 30);
        });
        return new Model(mesh, Stage.Theme.FeedAreaGround) { Children = [Gates.Swinging(pen.Gate - pen.Center, yaw: 0)] };
    }

    protected override Node Furnish(Node place, Node whileServing)
    {
        // A child of whileServing, so the crumbs fly only while that node is active.
        whileServing.Add(new ParticleEmitter(Crumbs)
        {
            LocalPosition = StandModels.Manger,
            Mesh = StandModels.Speck,
            Colors = [Look.Feed],
        });
        place.Attach(new DropEffectScript { Waypoints = [Spread(1.7f, 2.2f), Spread(2.2f, 1.8f), Spread(0.8f, 1.4f)] });
        return place.Add(
            new Model(heap, Stage.Theme.GrassHay) { LocalPosition = StandModels.Manger, CastsShadow = false }.PopsIn());

        // Three points side by side, at -0.35, 0 and 0.35. They are turned into world places at
        // once, so the stand must already be in its final position when Furnish is called.
        EffectWaypoints Spread(float height, float ahead) =>
            new([.. Enumerable.Range(-1, 3).Select(i => Ways.Point(place.ToWorld(new Vector3(0.35f * i, height, ahead))))]);
    }

    /// <summary>
    /// From 3.2 inside the gate, out through it, along the bank to the drove at the same z, then to
    /// the near end of the bridge. The order is that of a cow leaving.
    /// </summary>
    private static IEnumerable<Vector3> ToTheBridge(Pen pen) =>
        [pen.Gate + new Vector3(0, 0, 3.2f), pen.Outside, pen.Outside with { X = DroveX }, OverTheBridge(-1).First()];

    private void BuildFarmstead()
    {
        var (scenery, plants) = (Stage.Scenery, Stage.Plants);
        // The first two paddocks have the same z, so one lane along the bank serves both gates.
        var bankZ = Paddocks[0].Outside.Z;
        Lane(new(DroveX, 0, 6), new(DroveX, 0, 49.4f), DroveWidth);
        Lane(new(15.6f, 0, CrossLaneZ), new(60.4f, 0, CrossLaneZ), 3.4f);
        Lane(new(24, 0, bankZ), new(52, 0, bankZ), 3.4f);
        Lane(Barn with { Z = 31 }, Barn with { Z = 33 }, 5);
        Lane(new(23.4f, 0, 30), new(23.4f, 0, 42), 2);

        scenery.Add(FarmBuildings.Barn(Look), Barn, yaw: 180);
        scenery.Add(FarmBuildings.Silo(Look), Silo, yaw: 230);
        scenery.Add(FarmBuildings.FeedStore(Look), Store, yaw: 180);
        // The count is asked for through a function, so the stock may be registered after the pile
        // is made; until then the answer is null. The grid has room for 5 * 4 * 3 = 60 bales.
        var bales = StockPile.Of(
            bale, () => FeedStockScript.GetStoreFeed?.Invoke(), new(1.45f, 0.8f, -1.05f), columns: 5, rows: 4, layers: 3);
        Root.Add(bales).LocalPosition = Store + new Vector3(0, FarmBuildings.DeckHeight, -0.9f);
        Root.Add(Plots.Banner(Store + new Vector3(-3.4f, 0.6f, -4.6f), Icon(Sprite.Of(bale), 72), StockText));

        BuildNursery(new Plot(14.9f, 21.8f, 31.9f, 37.7f));
        scenery.Add(YardProps.Cart(Look, bale), new Vector3(20.8f, 0, 39.8f), yaw: 265);
        scenery.Add(YardProps.Haystack(Look), new Vector3(27, 0, 47.6f));
        scenery.Add(YardProps.WaterTrough(Look), new Vector3(19, 0, bankZ + 0.6f));
        scenery.Add(plants.Bush, new Vector3(15.4f, 0, 6.6f));
        scenery.Add(plants.Bush, new Vector3(34.6f, 0, 32), yaw: 70, scale: 0.7f);
        scenery.Add(m => Strew(m, new Plot(14, 34, 3.3f, 4.8f), 16));
        scenery.Add(m => Strew(m, new Plot(42, 62, 3.3f, 4.8f), 16));
        scenery.Add(m => Strew(m, new Plot(14.5f, 27, 31.2f, 31.7f), 10));
    }

    /// <summary>A mother and her young beside the barn, so that the farm has animals before the first is bought.</summary>
    private void BuildNursery(Plot plot)
    {
        Stage.Scenery.Add(m =>
        {
            m.Patch(plot.Center.WithY(0.04f), Look.Lush, Outlines.Rounded(plot.Width, plot.Length, 0.3f, steps: 1));
            Vector3[] corners =
            [
                new(plot.West, 0, plot.South), new(plot.West, 0, plot.North),
                new(plot.East, 0, plot.North), new(plot.East, 0, plot.South),
            ];
            // The first corner is repeated to close the fence, as the run would otherwise end at
            // the south-east.
            m.Boundary(Look, Rails, [.. corners, corners[0]]);
        });
        Animal(new(-0.5f, 0, 0.3f), yaw: 150, size: 1, AnimationScript.Idle);
        Animal(new(2.1f, 0, -1), yaw: 245, size: 0.62f, AnimationScript.Eat);

        // Places are counted from the middle of the plot, and their height is replaced by
        // Ways.Footing. These are plain figures under the root with one animation set, and are not
        // handed to the cow manager.
        void Animal(Vector3 place, float yaw, float size, string state) => Root.Add(new Figure(Herd.Animal(Stage.World)[0])
        {
            LocalPosition = (plot.Center + place).WithY(Ways.Footing),
            LocalEuler = new Vector3(0, yaw, 0),
            LocalScale = new Vector3(size),
        }).Animator.Play(state);
    }
}
