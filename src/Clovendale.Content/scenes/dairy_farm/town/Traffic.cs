/*
 * Makes the cars and the roads they follow. Build attaches one manager for passing traffic and one
 * for customers, and returns the latter; both put their cars under the same node. Each gets a
 * method that makes a car on demand, and both methods rely on Car for the body, the mover, the
 * collision boxes and the lookout. Arrivals and Departure are handed on by Parking, whose own ways
 * fill the stretch between them.
 */
using static Clovendale.Content.Streets;

namespace Clovendale.Content;

/// <summary>The customers' cars and the passing traffic. All of it comes and goes beyond what the camera can see.</summary>
public static class Traffic
{
    private const float FarEast = 135;
    private const float Speed = 7;
    private const float Turn = 5;
    /// <summary>
    /// The gap kept in front of the bumper. The ray starts in the car's middle, so half a car's
    /// length is added to it below.
    /// </summary>
    private const float Headway = 1.45f;

    /// <summary>
    /// With north as the larger z, a car heading east has its left at plus 1.5 and one heading west
    /// at minus 1.5.
    /// </summary>
    private static readonly float Eastbound = SouthRoad + Lane;
    private static readonly float Westbound = SouthRoad - Lane;

    /// <summary>The roads to the mouth of the car park.</summary>
    public static MovementWaypoints[] Arrivals =>
    [
        new(Routes.Road((FarWest, MillStreet + Lane), Parking.Mouth)),
        new(
            Routes.Road(
                (FarWest, Eastbound),
                (WestStreet - Lane, Eastbound),
                (WestStreet - Lane, MillStreet + Lane),
                Parking.Mouth)),
    ];

    /// <summary>Down the high street and out of town.</summary>
    public static Node[] Departure =>
        Routes.Road((HighStreet + Lane, Parking.Tarmac.South - 0.5f), (HighStreet + Lane, Westbound), (FarWest, Westbound));

    public static CarManagerScript Build(Node root)
    {
        // Parent of passing and customer cars alike.
        var cars = root.Add(new Node("Cars"));
        (float, float)[][] loops =
        [
            [(FarWest, Eastbound), (FarEast, Eastbound), (FarEast, Westbound), (FarWest, Westbound)],
            [(FarEast, Westbound), (FarWest - 6, Westbound), (FarWest - 6, Eastbound), (FarEast, Eastbound)],
            [(FarWest - 20, Eastbound), (HighStreet - Lane, Eastbound), (HighStreet - Lane, -Lane), (FarWest - 20, -Lane)],
            [
                (FarWest - 45, Lane),
                (WestStreet + Lane, Lane),
                (WestStreet + Lane, Eastbound),
                (FarEast, Eastbound),
                (FarEast, Westbound),
                (FarWest - 45, Westbound),
            ],
        ];
        // The first two loops are the long run on the south road, begun from opposite ends. The
        // third turns up the high street and leaves by Mill Street; the fourth comes in by Mill
        // Street and down West Street. A bare Lane is a lane of Mill Street, whose middle is 0.
        // Starts from -150 to -195 in the west spread the cars out.
        root.Attach(new NPCCarManagerScript
        {
            NpcCar = PassingCar,
            NpcCarSpawnParent = cars,
            MoveSpeed = Speed,
            RotateSpeed = Turn,
            NpcCarWaypoints = [.. loops.Select(loop => new MovementWaypoints(Routes.Road(loop)))],
        });
        return root.Attach(new CarManagerScript
        {
            Car = CustomerCar,
            CarsMesh = Cars.All,
            CarSpawnParent = cars,
            MoveSpeed = Speed,
            RotateSpeed = Turn,
            NextCarTime = 6,
        });
    }

    private static NPCCarScript PassingCar()
    {
        // The returned mover is the one that the lookout holds, so a controller must use it and
        // not attach another.
        var (body, mover) = Car();
        return body.Attach(new NPCCarScript { meshFilter = body, WaypointMovement = mover });
    }

    private static CarScript CustomerCar()
    {
        var (body, mover) = Car();
        return body.Attach(new CarScript
        {
            meshFilter = body,
            WaypointMovement = mover,
            EmojiPoint = body.Add(new Node { LocalPosition = new Vector3(0, 2.7f, 0) }),
        });
    }

    /// <summary>A car that stops for people and for the car in front.</summary>
    private static (Model Body, WaypointMovementScript Mover) Car()
    {
        // The model is itself the car's root: mover, boxes and controller are attached to it.
        var body = new Model(Chance.Cosmetic.Pick(Cars.All)) { Name = "Car" };
        var mover = body.Attach(new WaypointMovementScript());

        // A ray misses what it starts in. The short box is how a car that has merged into another still sees it.
        foreach (var length in (float[])[Cars.Length, 0.1f])
            body.Attach(new BoxCollider
            {
                Center = Vector3.UnitY,
                Size = new Vector3(1.5f, 2, length),
                Layer = Layers.Vehicle,
                IsTrigger = true,
            });
        // The mask takes in Person as well as Vehicle, which is what makes cars stop for the boxes
        // that Customers puts around walkers. The ray starts at height 1, the middle of boxes that
        // are 2 high.
        body.Attach(new ImpatientDriverScript
        {
            Lookout = body.Attach(new RayCastScript
            {
                RayCastObject = body.Add(new Node { LocalPosition = Vector3.UnitY }),
                MaxHitDistance = (Cars.Length / 2) + Headway,
                layermask = Layers.Vehicle | Layers.Person,
                movementscript = mover,
            }),
        });
        return (body, mover);
    }
}
