namespace Clovendale.Content;

/// <summary>The loop that the tractors drive: out of their shed, past the hay stack and the feed store, and home.</summary>
public static class TractorLane
{
    /// <summary>Where the bed of a tractor is while it waits at the stack.</summary>
    public static readonly Vector3 WaitingBed = new(14.6f, 1.5f, 58.6f);

    private const float BaleScale = 0.82f;

    private const float ShedYaw = 270;

    /// <summary>How long the shed's doors take to swing, which is about how long a tractor takes from home to them.</summary>
    private const float DoorSeconds = 0.6f;

    /// <summary>How far before its doors a tractor is seen, so that they stand open when it gets there.</summary>
    private const float DoorReach = 3.5f;

    /// <summary>From the doors to just in front of a tractor at home, which must stand out of their ground.</summary>
    private const float HomeDepth = -3.5f;

    /// <summary>The middle of the tractors' shed.</summary>
    public static readonly Vector3 Shed = new(39.6f, 0, 59.75f);

    private static readonly Vector3 Home = new(39.4f, 0, 62.5f);
    private static readonly Vector3 LoadingStop = new(14.6f, 0, 55.7f);

    private static readonly Vector3[] Out =
    [
        new(19, 0, 63.3f), new(16.6f, 0, 62.9f), new(15.1f, 0, 61.6f), new(14.6f, 0, 59.6f), new(14.6f, 0, 55.7f),
        new(15.3f, 0, 54.3f), new(16.6f, 0, 53.5f), new(18.5f, 0, 53.3f), new(24.5f, 0, 53.3f),
    ];

    private static readonly Vector3[] Back =
        [new(27.5f, 0, 53.6f), new(30, 0, 55.2f), new(32, 0, 56.6f), new(34, 0, 57), new(40, 0, 57)];

    public static FeedDeliverManagerScript Build(WorldStage stage, Label feedStorageText)
    {
        var (look, lane) = (stage.Look, stage.Farm.Add(new Node("TractorLane")));
        var bale = StandModels.Bale(look);
        stage.Scenery.Add(FieldBuildings.Shed(look), Shed, yaw: ShedYaw);
        ShedDoors(lane, look);
        stage.Scenery.Add(
            CropFields.Field(look, Crop.Sunflowers, 10.5f, 5.8f, fenced: false), new Vector3(22.8f, 0, 58.2f));
        stage.Scenery.Add(stage.Plants.Bush, new Vector3(32, 0, 59.8f));
        stage.Scenery.Add(YardProps.Haystack(look), new Vector3(38, 0, 52.3f), scale: 0.6f);
        (float, float, Color)[] bands =
            [(3.9f, 0.05f, look.Path), (2.4f, 0.07f, look.Path.Darker(0.08f)), (1.4f, 0.09f, look.Path)];
        Vector3[] loop = [Home, .. Out, .. Back];
        stage.Scenery.Add(m =>
        {
            foreach (var (width, y, color) in bands)
                m.Ribbon(width, color, [.. loop.Select(point => point.WithY(y))]);
        });
        lane.Add(FieldMap.Zone(FieldMap.Square(LoadingStop, 0.4f), FieldTags.FarmStorage));
        return stage.Managers.Attach(new FeedDeliverManagerScript
        {
            FeedStorageText = feedStorageText,
            FeedDeliverRotateSpeed = 3.5f,
            feedDeliverVehicleScript = () => Tractor(bale),
            FeedDeliverWaypoints = lane.Points(Out),
            FeedDeliverReturnWaypoints = lane.Points(Back),
            CharacterSpawnParent = lane,
            FeedDeliverVehicleSpawnPosition = lane.Point(Home, yaw: 270),
        });
    }

    private static FeedDeliverVehicleScript Tractor(Mesh bale)
    {
        var tractor = new Node("Tractor");
        var mover = tractor.Attach(new WaypointMovementScript());
        tractor.Attach(new RoundCollider
        {
            Radius = 0.4f,
            Layer = Layers.Harvester,
            Senses = Layers.Zone,
            IsTrigger = true,
        });
        return tractor.Attach(new FeedDeliverVehicleScript
        {
            WaypointMovement = mover,
            rotateMeScript = tractor.Add(new Model(TractorModels.Paddle)
            {
                CastsShadow = false,
                LocalPosition = TractorModels.Nose,
            })
                .Attach(new RotateMeScript()),
            vehicleUpgradeData = [.. TractorModels.Levels.Select(Level)],
        });

        VehicleUpgradeData Level(Rig rig, int level)
        {
            var model = tractor.Add(new Figure(rig) { Components = [new Rolling(mover)] });
            return new VehicleUpgradeData(model,
            [
                .. Enumerable.Range(0, (level + 1) * TractorModels.BalesInALayer)
                    .Select(place => model.Add(new Model(bale)
                {
                    LocalScale = new Vector3(BaleScale),
                    LocalPosition = TractorModels.Bed + new Vector3(
                        ((place % 2) - 0.5f) * 1.14f,
                        place / TractorModels.BalesInALayer * 0.66f,
                        ((place / 2 % 2) - 0.5f) * 0.84f),
                })),
            ]);
        }
    }

    /// <summary>Hangs the doors in both doorways of the shed, each pair with a doorkeeper that opens it for tractors.</summary>
    private static void ShedDoors(Node lane, WorldLook look)
    {
        var leaf = FieldBuildings.ShedDoorLeaf(look);
        var shed = lane.Add(new Node("Shed doors") { LocalPosition = Shed, LocalEuler = new Vector3(0, ShedYaw, 0) });
        const float Hinge = FieldBuildings.ShedDoorwayWidth / 2;
        foreach (var side in (int[])[-1, 1])
        {
            var doorway = shed.Add(new Node("Doorway")
            {
                LocalPosition = FieldBuildings.ShedDoorway with { X = side * FieldBuildings.ShedDoorway.X },
            });
            var left = doorway.Add(new Model(leaf) { LocalPosition = new Vector3(-Hinge, 0, 0) });
            var right = doorway.Add(new Model(leaf)
            {
                LocalPosition = new Vector3(Hinge, 0, 0),
                LocalEuler = new Vector3(0, 180, 0),
            });
            var doors = doorway.Attach(new RotateGateScript
            {
                MoveSpeed = DoorSeconds,
                gateData =
                [
                    new GateData(left) { GateOpenValue = new Vector3(0, -100, 0) },
                    new GateData(right) { GateOpenValue = new Vector3(0, 280, 0), GateCloseValue = right.LocalEuler },
                ],
            });

            // From just in front of a tractor at home to a little way out of the doorway. The shed is square to the
            // farm's axes, so two corners make the ground.
            var (a, b) = (doorway.ToWorld(new Vector3(-Hinge, 0, HomeDepth)), doorway.ToWorld(new(Hinge, 0, DoorReach)));
            var ground = new Plot(MathF.Min(a.X, b.X), MathF.Max(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.Z, b.Z));
            lane.Add(FieldMap.Zone(ground)).Attach(new Doorkeeper(doors));
        }
    }

    /// <summary>Opens a pair of doors when a tractor comes near and shuts them behind the last that leaves.</summary>
    private sealed class Doorkeeper(RotateGateScript doors) : Script
    {
        private readonly HashSet<Collider> passing = [];

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Layer != Layers.Harvester)
                return;
            Forget(other);
            if (passing.Count == 0)
                doors.GateOpen();
            passing.Add(other);
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (!passing.Contains(other))
                return;
            Forget(other);
            if (passing.Count == 0)
                doors.GateClose();
        }

        // A tractor that a merge takes away in the doorway never leaves it.
        private void Forget(Collider other) => passing.RemoveWhere(tractor => tractor == other || !tractor.Node.IsLive);
    }

    /// <summary>Turns the wheels only while the tractor drives.</summary>
    private sealed class Rolling(WaypointMovementScript mover) : Script
    {
        protected override void OnUpdate() => ((Figure)Node).Animator.Speed = mover.MoveCheck ? 1 : 0;
    }
}
