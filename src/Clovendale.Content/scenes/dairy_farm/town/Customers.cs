/*
 * Sets up the people on foot around the market and in the town. Build attaches two managers to the
 * root, one for customers who walk from the town hall and one for those who come from parked cars,
 * and returns the second. AddPedestrians gives the passers-by a manager of their own. Both kinds
 * of person start in Walker, which makes the body, the collision box and the animation; Customer
 * and Pedestrian then add their controllers. The ways are node paths from Routes, so they must be
 * kept in line with the streets and stands they follow.
 */
using static Clovendale.Content.Streets;

namespace Clovendale.Content;

/// <summary>The market's customers and the town's pedestrians, with the ways that they walk.</summary>
public static class Customers
{
    /// <summary>The footway along the market's west wall.</summary>
    public const float ForecourtX = -66.6f;

    private const float Pace = 3.2f;
    /// <summary>
    /// Shared by customers and pedestrians, whereas Pace is handed to the customers' manager alone.
    /// </summary>
    private const float Turn = 9;
    private const float BubbleHeight = 3;
    private const float BubbleSide = 100;

    /// <summary>From the bus stop to the market's door.</summary>
    public static Node[] FromTheBus =>
        Routes.Through((Town.BusStop.X + 0.8f, Town.BusStop.Z + 3), (ForecourtX + 0.8f, Town.BusStop.Z + 6));

    public static PeopleManagerScript Build(WorldStage stage, Node root)
    {
        // The hall's walkers start one unit behind the doorway, at z -21. They approach the market
        // 0.8 south of the door's line and return 0.8 north of it, so the two directions don't
        // collide.
        var (door, floor, z) = (Town.HallDoor, Market.Floor, Market.DoorZ);
        root.Attach(new WalkingPeopleManagerScript
        {
            EnterWaypoint = Routes.Through(
                (door.X - 0.4f, door.Z + 1), (door.X - 0.4f, door.Z - 3), (-79, z - 0.8f), (-69, z - 0.8f)),
            PeopleExitPoints = Routes.Through(
                (-69, z + 0.8f), (-78, z + 0.8f), (door.X + 0.5f, door.Z - 2.4f), (door.X + 0.5f, door.Z + 1)),
        });
        // The list holds one footpath per stand, in stand order. ToList matters because Footpath
        // makes new nodes at each call and the list is read twice below: the way in and the way
        // back thus share their nodes, the latter in reverse.
        var stands = Enumerable.Range(0, Parking.Stands).Select(Parking.Footpath).ToList();
        return root.Attach(new PeopleManagerScript
        {
            People = () => Customer(stage.Crowd),
            PeopleMesh = [.. Townsfolk.Looks.Select(look => look.Mesh)],
            PeopleSpawnParent = root.Add(new Node("Customers")),
            MoveSpeed = Pace,
            RotateSpeed = Turn,
            RandomMovementCollider = root.Add(new Node("Floor") { LocalPosition = floor.Center.WithY(Ways.Footing) })
                .Attach(new BoxCollider { Size = new Vector3(floor.Width, 0, floor.Length), IsTrigger = true }),
            MarketInWayPoint = Abreast(floor.West - 1),
            MarketOutWayPoint = Abreast(ForecourtX + 1),
            ParkingToMarketWaypoint = [.. stands.Select(path => new MovementWaypoints(path))],
            MarketToParkingWaypoint = [.. stands.Select(path => new MovementWaypoints([.. Enumerable.Reverse(path)]))],
        });

        // Three ways of a single point each, 0.9 apart across the door's line, so that people can
        // pass side by side.
        static MovementWaypoints[] Abreast(float x) =>
            [
                .. ((float[])[-0.9f, 0, 0.9f]).Select(
                    aside => new MovementWaypoints(Routes.Through((x, Market.DoorZ + aside)))),
            ];
    }

    public static void AddPedestrians(Node parent)
    {
        // The middles of the four pavements that frame the block between West Street and the high
        // street: west is -95.6, east -76.4 and north -4.4.
        var (west, east, south, north) = (WestStreet + Walk, HighStreet - Walk, SouthRoad + Walk, MillStreet - Walk);
        (float, float)[][] walks =
        [
            [(-34, MillStreet + Walk + 0.4f), (-86, MillStreet + Walk + 0.4f), (-86, north), (east, north), (east, -30)],
            [(-66, MillStreet + Walk + 1.2f), (-112, MillStreet + Walk + 1.2f)],
            [(east, -22), (east, south), (west, south)],
            [(west, -12), (west, -30), (-89, -28.6f), (-83, -30.4f), (-82, -36)],
            [
                (-80, -27.4f),
                (-82.4f, -37.6f),
                (-87, -40.4f),
                (west, -38.6f),
                (west, Market.DoorZ),
                (WestStreet - Walk, Market.DoorZ),
                (WestStreet - Walk, -8),
            ],
            [(-70, SouthRoad - Walk), (-112, SouthRoad - Walk)],
            [(-32, -16.6f), (ForecourtX - 0.9f, -16.6f), (ForecourtX - 0.9f, -38.6f)],
            [(-48, MillStreet + Walk + 1.2f), (-33, MillStreet + Walk + 1.2f)],
        ];
        // Each walk becomes one way, whose first node is turned towards its second.
        parent.Attach(new NPCPeopleManagerScript
        {
            NpcPeople = Pedestrian,
            NpcPeopleSpawnParent = parent,
            RotateSpeed = Turn,
            NpcPeopleWaypoints = [.. walks.Select(walk => new MovementWaypoints(Routes.Through(walk)))],
        });
    }

    private static NPCPeopleControllerScript Pedestrian()
    {
        var (node, body, anim) = Walker("Pedestrian", stride: 0.8f);
        return node.Attach(new NPCPeopleControllerScript
        {
            PeopleMesh = body,
            WaypointMovement = node.Attach(new WaypointMovementScript { Anim = anim }),
        });
    }

    /// <summary>
    /// The wish icon goes both into the bubble and to the controller as ItemIcon. It has no sprite
    /// yet, so the picture must be set before the bubble is shown.
    /// </summary>
    private static PeopleControllerScript Customer(CrowdSpacingScript crowd)
    {
        var (node, body, anim) = Walker("Customer", stride: 1.15f);
        // With a side of 100 the icon is 64 across and sits 7 off the bubble's centre.
        var wish = Icon(sprite: null, BubbleSide * 0.64f).With(icon => icon.Offset = new Vector2(0, BubbleSide * 0.07f));
        var bubble = new Picture(MarketIcons.Bubble)
        {
            Size = new Vector2(BubbleSide),
            Offset = new Vector2(0, BubbleSide / 2),
            Children = [wish],
        };
        // The random mover starts disabled, so that it doesn't compete with the waypoint mover for
        // the same node. The wish canvas starts inactive.
        return node.Attach(new PeopleControllerScript
        {
            PeopleMesh = body.PopsIn(),
            WaypointMovement = crowd.Join(node.Attach(new WaypointMovementScript { Anim = anim })),
            RandomMovement = node.Attach(new RandomMovementScript { Anim = anim, Enabled = false }),
            ItemIcon = wish,
            ItemObject = node.Add(new WorldCanvas("Wish")
            {
                Active = false,
                LocalPosition = new Vector3(0, BubbleHeight, 0),
                Children = [bubble.PopsIn()],
                Components = [new ObjectDisableScript { DisableTime = 2.5f }],
            }),
            EmojiPoint = node.Add(new Node { LocalPosition = new Vector3(0, BubbleHeight, 0) }),
        });
    }

    /// <summary>Someone on foot, whom cars stop for.</summary>
    private static (Node Node, Figure Body, AnimationScript Anim) Walker(string name, float stride)
    {
        // The first look is just a starting body, so Townsfolk.Looks must not be empty. The
        // customers' manager gets the meshes of all looks.
        var body = new Figure(Townsfolk.Looks[0]);
        body.Animator.Speed = stride;
        var node = new Node(name)
        {
            Children = [body],
            Components =
            [
                new BoxCollider
                {
                    // A box 2 high centred at 1 reaches from the ground to 2, across the ray that
                    // cars send out at height 1. Its layer must stay in that ray's mask in
                    // Traffic.
                    Center = Vector3.UnitY,
                    Size = new Vector3(1.2f, 2, 1.2f),
                    Layer = Layers.Person,
                    IsTrigger = true,
                },
            ],
        };
        return (node, body, node.Attach(new AnimationScript { Anim = body.Animator }));
    }
}
