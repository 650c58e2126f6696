/*
 * Creates the vehicles and craft that bring offers, and lays the paths they follow. Everything
 * hangs under one "Offers" node, which also carries the visitor scripts and the marker points.
 * Each visitor is an OfferVisitorScript with a body, a way in that ends at its stop, and a way
 * out. Road vehicles steer along several waypoints, while the boat and the balloon drift between
 * two.
 */
namespace Clovendale.Content;

/// <summary>Where the visitors of the offers stop, and how they get there.</summary>
internal sealed class OfferVisitors(WorldStage stage)
{
    /// <summary>
    /// The three road stops share the verge and differ only in x, which keeps the visitors apart:
    /// 16, -8 and -40.
    /// </summary>
    public static readonly Vector3 LorryStop = OnTheVerge(16);
    public static readonly Vector3 VanStop = OnTheVerge(-8);
    public static readonly Vector3 VipStop = OnTheVerge(-40);
    public static readonly Vector3 BalloonStop = new(15, 5, 61);

    /// <summary>
    /// Created with the instance, so each OfferVisitors adds a node of its own to the farm;
    /// Offers.Build makes one and passes it around.
    /// </summary>
    public Node Node { get; } = stage.Farm.Add(new Node("Offers"));

    /// <summary>The grand car with its owner, who waves from the back seat.</summary>
    public static Node Limousine() => new Model(OfferVehicles.Limousine)
    {
        Children = [new Figure(OfferVehicles.Lord) { LocalPosition = new(0, 0.9f, -1.3f), LocalEuler = new(0, -25, 0) }],
    };

    /// <summary>
    /// Bigger puffs also rise faster: size 0.5 climbs at 0.8, size 1.2 at 1.92.
    /// </summary>
    public static ParticleEmitter Smoke(Vector3 place, float size) => new(new ParticleStyle
    {
        Rate = 3,
        Lifetime = 1.8f,
        Velocity = new Vector3(0, 1.6f * size, 0),
        Scatter = new Vector3(0.3f),
        Size = size,
    })
    { Mesh = Details.Puff, LocalPosition = place };

    /// <summary>
    /// A single burst, made inactive so that it does not go off as the scene is built.
    /// </summary>
    public static ParticleEmitter Splash() => new(new ParticleStyle
    {
        Burst = 8,
        Lifetime = 0.6f,
        Velocity = new Vector3(0, 5, 0),
        Scatter = new Vector3(4, 1, 4),
        Gravity = 16,
        Size = 0.5f,
    })
    { Mesh = Details.Puff, Active = false };

    /// <summary>
    /// Adds an empty marker node, for scripts that take a node as a camera target or as the start
    /// or end of a flight.
    /// </summary>
    public Node Point(Vector3 place) => Node.Add(new Node { LocalPosition = place });

    public OfferVisitorScript ByRoad(Mesh vehicle, Vector3 stop) => ByRoad(new Model(vehicle), stop);

    /// <summary>Comes from the east in the south lane, and pulls over to the farm's side of the road.</summary>
    public OfferVisitorScript ByRoad(Node vehicle, Vector3 stop)
    {
        var lane = FarmMap.SouthRoadZ - 1.5f;
        // For the van, whose stop is at x = -8, the way in runs through x = 36, 18 and 8 in the
        // lane, then -3 and -8 on the verge. The last point must be the stop itself, since
        // CoinShower reads it from there.
        return Node.Attach(new OfferVisitorScript
        {
            Body = Node.Add(vehicle),
            WayIn = [InLane(44), InLane(26), InLane(16), stop + new Vector3(5, 0, -0.4f), stop],
            WayOut = [stop + new Vector3(-4, 0, -0.5f), InLane(-14), InLane(-24), InLane(-44)],
            Steers = true,
        });

        Vector3 InLane(float east) => new(stop.X + east, stop.Y, lane);
    }

    /// <summary>Comes down the high street to the shelter, and leaves the town westward. Cars give way to it.</summary>
    public OfferVisitorScript Bus()
    {
        var bus = Node.Add(new Model(OfferVehicles.Bus));
        // Attached to the bus, so it travels with it. With its centre 1 up and a height of 2, the
        // box starts at the bus's own base.
        bus.Attach(new BoxCollider
        {
            Center = Vector3.UnitY,
            Size = new Vector3(2, 2, 8),
            Layer = Layers.Vehicle,
            IsTrigger = true,
        });
        var stop = Town.BusStop.WithY(Ways.Footing);
        // The bus keeps to its lane until 8 short of the stop in z, then draws in over the last
        // stretch.
        var inLane = stop with { X = Streets.HighStreet + Streets.Lane, Z = stop.Z + 8 };
        var lane = Streets.SouthRoad - Streets.Lane;
        // Corners as x and z: on from the stop, down to the lane of the south road, then 36 to the
        // west.
        var wayOut = Routes.Road((stop.X, lane + 6), (stop.X, lane), (stop.X - 36, lane));
        return Node.Attach(new OfferVisitorScript
        {
            Body = bus,
            WayIn = [inLane + new Vector3(0, 0, 28), inLane, stop + new Vector3(0, 0, 2), stop],
            WayOut = [.. wayOut.Select(point => point.Position)],
            Steers = true,
        });
    }

    /// <summary>The river is too narrow to turn in, so the boat leaves astern.</summary>
    public OfferVisitorScript Steamboat()
    {
        var berth = new Vector3(FarmMap.Jetty.X, Waterside.WaterLevel, FarmMap.River.Center.Z - 1);
        var boat = new Model(OfferCraft.Steamboat)
        {
            Children = [Smoke(OfferCraft.Funnel, size: 1.2f)],
            Components = [new Rocking(1.5f)],
        };
        // It waits 34 to the east of the berth. The same point serves as its way out, and without
        // Steers it does not turn round.
        return Drifting(boat, berth, berth + new Vector3(34, 0, 0), yaw: -90);
    }

    /// <summary>
    /// Descends from (35, 27, 71) to its stop at (15, 5, 61), and leaves the same way.
    /// </summary>
    public OfferVisitorScript Balloon() => Drifting(
        new Model(OfferCraft.Balloon) { Components = [new Rocking(2.5f)] },
        BalloonStop,
        BalloonStop + new Vector3(20, 22, 10),
        yaw: 0);

    private static Vector3 OnTheVerge(float x) => new(x, Ways.Footing, FarmMap.SouthRoadZ + 3.6f);

    /// <summary>
    /// The craft sits inside a node of its own because Rocking overwrites the craft's local
    /// position and rotation each frame. The outer node keeps the yaw and is the body that travels.
    /// </summary>
    private OfferVisitorScript Drifting(Node craft, Vector3 stop, Vector3 afar, float yaw) => Node.Attach(new OfferVisitorScript
    {
        Body = Node.Add(new Node { LocalEuler = new Vector3(0, yaw, 0), Children = [craft] }),
        WayIn = [afar, stop],
        WayOut = [afar],
        TravelSeconds = 6,
    });

    /// <summary>Bobs and rolls, as on water or in a breeze.</summary>
    private sealed class Rocking(float degrees) : Script
    {
        protected override void OnUpdate()
        {
            // The two sines run at different rates, so roll and bob do not fall into step. At 2.5
            // degrees the balloon bobs by 0.125 either way, the boat at 1.5 by 0.075.
            Node.LocalEuler = new Vector3(0, 0, degrees * (float)Math.Sin(Clock.Time * 1.3));
            Node.LocalPosition = Vector3.UnitY * degrees * 0.05f * (float)Math.Sin(Clock.Time * 1.9);
        }
    }
}
