/*
 * Lays out the market's car park and makes the controller that runs it. StandX gives the middle of
 * each stand, and the painted bays, the stand nodes, the cars' ways and the drivers' footpaths are
 * all worked out from it. Cars enter at Mouth, where the arrival roads of Traffic end, drive east
 * along the north side, turn south into a stand, and leave by the south side towards Traffic's
 * departure. The lists handed to the controller run in stand order, as do the footpaths in
 * Customers, so one index means the same stand in each.
 */
using static Clovendale.Content.Streets;

namespace Clovendale.Content;

/// <summary>The market's car park: one row of stands that cars drive through, in from the north and out to the south.</summary>
public static class Parking
{
    /// <summary>
    /// The row grows eastwards by 2.95 for each stand, but the tarmac's east edge comes from
    /// FarmMap and doesn't follow. Twelve stands end 39.2 east of the tarmac's west edge.
    /// </summary>
    public const int Stands = 12;

    /// <summary>
    /// West, east, south and north edges. The west edge, -69, is the high street's east side, and
    /// the north edge, 3, continues that of Mill Street.
    /// </summary>
    public static readonly Plot Tarmac = new(
        HighStreet + HalfWidth, FarmMap.Parking.East + 0.6f, -13.4f, MillStreet + HalfWidth);

    /// <summary>Where a driver looks for a free stand, and turns down the high street if there is none.</summary>
    public static readonly (float X, float Z) Mouth = (HighStreet + Lane, MillStreet + Lane);

    private const float StandWidth = 2.95f;
    private const float StandLength = 5.4f;
    /// <summary>
    /// The middle of the row: with a length of 5.4 the bays run from z -7.5 to -2.1, between the
    /// way in at 1.5 and the way out at -10.9.
    /// </summary>
    private const float StandZ = -4.8f;
    private const float WayOutZ = -10.9f;
    private const float FootwayZ = -15.2f;

    public static ParkingControllerScript Build(WorldStage stage, Node root)
    {
        Paint(stage);
        // One mesh of two cones, shared by all stands as the sign that they are locked.
        var closed = MeshBuilder.Build(m => m.Repeat(2, new(0.5f, 0, StandLength - 1.6f), _ => m.Add(StreetProps.Cone)));
        var stands = Enumerable.Range(0, Stands).ToList();
        // Stand 0 is entered from (-70.5, 1.5) through (-63.7, 1.5) to (-63.7, -3.8), one unit
        // north of its middle. The way out starts at the middle and ends at (-68, -10.9), just
        // before Departure takes over.
        return root.Attach(new ParkingControllerScript
        {
            NextBuySign = Plots.Sign(stage.Look, StandWidth - 0.7f, StandLength - 0.8f, scale: 0.85f),
            CarStand = [.. stands.Select(index => Stand(root, index, closed))],
            CarEnterInParking =
            [
                .. stands.Select(
                    i => new MovementWaypoints(Routes.Road(Mouth, (StandX(i), Mouth.Z), (StandX(i), StandZ + 1)))),
            ],
            CarExitInParking =
            [
                .. stands.Select(
                    i => new MovementWaypoints(
                        Routes.Road((StandX(i), StandZ), (StandX(i), WayOutZ), (Tarmac.West + 1, WayOutZ)))),
            ],
            CarOutParkingWaypoint = Traffic.Departure,
            CarComingParkingWaypoints = Traffic.Arrivals,
        });
    }

    /// <summary>From the door of the car on a stand to the market's forecourt.</summary>
    public static Node[] Footpath(int stand)
    {
        // The west edge of the stand, which is the driver's right when the car faces south. For
        // stand 0 that is -65.175.
        var door = StandX(stand) - (StandWidth / 2);
        return Routes.Through((door, StandZ - 0.3f), (door, FootwayZ), (Customers.ForecourtX, FootwayZ - 1.5f));
    }

    private static float StandX(int index) => Tarmac.West + 5.3f + (index * StandWidth);

    private static CarStandScript Stand(Node root, int index, Mesh closed)
    {
        // The name counts from 1, while AreaID below counts from 0.
        var node = root.Add(new Node($"Parking stand {index + 1}")
        {
            LocalPosition = new Vector3(StandX(index), Ways.Footing, StandZ),
        });
        return node.Attach(new CarStandScript
        {
            AreaID = index,
            StopPoints = [node],
            ExitPoints = [node],
            LockedObject = node.Add(new Model(closed)),
        });
    }

    private static void Paint(WorldStage stage)
    {
        var (north, south) = (StandZ + (StandLength / 2), StandZ - (StandLength / 2));
        // The surface is 4 wider than the plot, 2 on either side, except for the last 2 units in
        // the east. Surface, bricks and lines lie at 0.05, 0.06 and 0.07, so that none flickers
        // through another.
        Surface(Tarmac.West, Tarmac.East - 2, Tarmac.Length + 4);
        Surface(Tarmac.East - 2, Tarmac.East, Tarmac.Length);
        stage.Scenery.Add(m =>
        {
            var bricks = Color.Lerp(stage.Look.Path, stage.Look.Stone, 0.55f).Darker(0.1f);
            for (var i = 0; i < Stands; i++)
                m.Ribbon(
                    StandWidth, bricks.Darker(i % 2 * 0.06f), new(StandX(i), 0.06f, south), new(StandX(i), 0.06f, north));
            // Twelve bays need thirteen lines: the last pass draws the east edge of the last bay.
            for (var i = 0; i <= Stands; i++)
            {
                var x = StandX(i) - (StandWidth / 2);
                m.Ribbon(0.2f, Paints.Milk, new(x, 0.07f, south), new(x, 0.07f, north));
            }

            // The arrows repeat the routes in Build, east on the way in and west on the way out.
            for (var x = Tarmac.West + 8; x < Tarmac.East - 4; x += 11)
            {
                Arrow(m, new(x, 0.07f, Mouth.Z - 0.8f), yaw: 90);
                Arrow(m, new(x, 0.07f, WayOutZ), yaw: -90);
            }
        });
        stage.Scenery.Add(
            m => m.Box(
                Tarmac.Center with { X = Tarmac.East, Y = 0.3f },
                new(0.6f, 0.8f, Tarmac.Length + 0.4f),
                stage.Look.Trim,
                0.15f));

        // The island ends 0.8 short of the first bay, and its z range of -7.9 to -1.7 keeps it
        // clear of both driving lanes.
        var island = new Plot(Tarmac.West, Tarmac.West + 3, south - 0.4f, north + 0.4f);
        Pavement(stage, island);
        stage.Scenery.Add(StreetProps.ParkingSign, island.Center + new Vector3(0, 0, 1.3f), FarmMap.CameraYaw + 180);
        stage.Scenery.Add(stage.Plants.Bush, island.Center + new Vector3(-0.2f, 0, -1.2f), scale: 0.85f);

        void Surface(float west, float east, float width) => stage.Scenery.Add(
            m => m.Ribbon(width, Color.White, new(west, 0.05f, Tarmac.Center.Z), new(east, 0.05f, Tarmac.Center.Z)),
            stage.Theme.ParkingGround);
    }

    /// <summary>
    /// The outline points north at yaw 0, with its tip at 1.4, so 90 turns it east. The turn
    /// applies just inside the using.
    /// </summary>
    private static void Arrow(MeshBuilder m, Vector3 place, float yaw)
    {
        using (m.At(place, yaw))
            m.Patch(
                default,
                Paints.Milk,
                new(-0.18f, -1.3f),
                new(0.18f, -1.3f),
                new(0.18f, 0.3f),
                new(0.65f, 0.3f),
                new(0, 1.4f),
                new(-0.65f, 0.3f),
                new(-0.18f, 0.3f));
    }
}
