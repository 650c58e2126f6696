/*
 * Sets up the herd that gallops down the CowIO street. Build makes the rigs, puts the runner
 * factory, the coats and the mode's icon on the shared theme, and then attaches the script that
 * sends the cows, with the stalls' Open as its CowSent hook. That script gets rows of points, one
 * point for each lane: two rows by the stalls, one before each door and one past the tunnel's
 * mouth. CoinArch adds the trigger that senses the runners by their layer.
 */
using static Clovendale.Content.StreetMap;

namespace Clovendale.Content;

/// <summary>The herd of the CowIO street: the stalls that it bursts from, its lanes, and the arch where it pays.</summary>
public static class Stampede
{
    /// <summary>How far before a door the herd starts to turn in.</summary>
    private const float TurnIn = 5.5f;

    private static readonly Material Shade = new() { Unlit = true, Color = new Color(0.25f, 0.2f, 0.3f, 0.24f) };
    /// <summary>
    /// Lies at a height of 0.11, above the highest paint on the road, the chequered line at 0.08,
    /// so the road doesn't cover it.
    /// </summary>
    private static readonly Mesh Shadow = MeshBuilder.Build(m =>
        m.Patch(new(0.15f, 0.11f, 0), Color.White, Outlines.Oval(1.9f, 3, sides: 10)));

    /// <summary>
    /// White is listed twice, so an even pick gives it two times in five. The runners share these
    /// materials, and a change to one shows on each cow that wears it.
    /// </summary>
    private static readonly Material[] Coats =
    [
        .. ((int[])[0xFFFFFF, 0xFFFFFF, 0xFFEBCB, 0xFFE2E2, 0xE4EDFF]).Select(coat =>
            new Material { Color = Color.Hex(coat) }),
    ];

    /// <summary>
    /// At 7 puffs a second that last 0.45 seconds, a runner has about three in the air at a time,
    /// which keeps a full road cheap.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Rate = 7,
        Lifetime = 0.45f,
        Area = new Vector3(0.5f, 0, 0.2f),
        Velocity = new Vector3(0, 1.3f, 0),
        Size = 0.8f,
    };

    /// <summary>Which levels of the herd turn up, and how often.</summary>
    private static readonly int[] Breeds = [0, 0, 0, 1, 0, 0, 1, 0, 0, 2];

    public static void Build(StreetStage street, ModeMaterialAndTextureChangeData theme)
    {
        // The rigs are built once, with the gallop as their only move, and each runner then reuses
        // the mesh and joints of its breed.
        Rig[] runners =
            [.. Herd.Animal(street.World).Select(rig => new Rig(rig.Mesh, rig.Joints, [FourLeggedMoves.Gallop]))];
        // A breed is an index into the rigs, so Herd.Animal must give at least three. The list
        // holds seven 0s, two 1s and one 2, which makes an even pick 70, 20 and 10 per cent.
        theme.IoController = () => Runner(runners[Chance.Cosmetic.Pick(Breeds)], street.Look);
        theme.IoMaterial = Coats;
        theme.IoModeIcon = Sprite.Of(() => Emblem(runners[0], street.Look), yaw: 160, pitch: 14);

        var root = street.Root;
        var stalls = new StartingStalls(street);
        // The waypoints run in the order of the buildings, each row TurnIn before its door on the
        // side of the stalls, so a cow can leave the road at an angle. The extra row at the end
        // leads cows that pass the doors out through the tunnel.
        root.Attach(new CowIoBuyManagerScript
        {
            CoinSpawn = street.Data.CoinsPerCow,
            MoveSpeed = street.Data.RunSpeed,
            TapTapCounterAddTime = street.Data.SecondsPerCharge,
            CowIoSpawnPoints = [Across(StallsX + 0.2f), Across(StallsX + 0.9f)],
            LineWaypoint =
            [
                .. Enumerable.Range(0, Buildings).Select(i => new CowIoWaypointData(Across(Door(i).X + TurnIn))),
                new(Across(TunnelX - 3)),
            ],
            CowIOSpawnParent = root.Add(new Node("Herd")),
            CowMaterials = Coats,
            CowSent = stalls.Open,
        });
        CoinArch(street);

        // Makes one point in each lane at the same distance along the street, so a lane's number
        // finds its point in any row.
        LineWaypointScript Across(float x) => StreetMap.Row(root, lane => OnLane(lane, x));
    }

    private static CowIOControllerScript Runner(Rig rig, WorldLook look)
    {
        // Fifty real shadows would double the cost of a full road.
        var body = new Figure(rig) { CastsShadow = false, LocalScale = new Vector3(0.95f) };
        // A spread of ten per cent either way keeps neighbouring cows from galloping in step.
        body.Animator.Speed = Chance.Cosmetic.Range(0.9f, 1.1f);
        // The collider's layer is the one that the arch senses, and the tag is the constant that
        // the arch's trigger script declares. A runner without them would not be known as a cow.
        var cow = new Node("Runner")
        {
            Tag = CowIOTriggerScript.CowTag,
            Children =
            [
                body.PopsIn(),
                new Model(Shadow, Shade) { CastsShadow = false },
                new ParticleEmitter(Dust)
                {
                    Mesh = Details.Puff,
                    Colors = [look.Path.Lighter(0.6f)],
                    LocalPosition = new Vector3(0, 0.2f, -1),
                },
            ],
            Components = [new RoundCollider { Layer = Layers.Cow }],
        };
        // The inner Attach runs first, so the movement script is already on the cow when the
        // controller joins it.
        return cow.Attach(new CowIOControllerScript
        {
            CowMeshRenderer = body,
            WaypointMovement = cow.Attach(new WaypointMovementScript()),
        });
    }

    /// <summary>An animal bursting out of one of the street's grander buildings.</summary>
    private static Node Emblem(Rig animal, WorldLook look) => new()
    {
        Children =
        [
            new Model(StreetBuilding.Build(look, index: 2, tier: 2)),
            new Model(animal.Mesh)
            {
                LocalPosition = new Vector3(1, -1, 4),
                LocalEuler = new Vector3(0, -25, 0),
                LocalScale = new Vector3(2.9f),
            },
        ],
    };

    /// <summary>
    /// The trigger sits on the arch's own node and only the model waits for first sight, so cows
    /// can be sensed before there is anything to see.
    /// </summary>
    private static void CoinArch(StreetStage street)
    {
        var arch = street.Root.Add(new Node("Coin arch")
        {
            LocalPosition = new Vector3(ArchX, 0, 0),
            LocalEuler = new Vector3(0, Downhill, 0),
            Components =
            [
                new BoxCollider
                {
                    // The node is turned by Downhill, which lays the box's X across the road. It
                    // spans the road's full width, and so takes in each lane.
                    Size = new Vector3(RoadWidth, 4, 1),
                    IsTrigger = true,
                    Layer = Layers.Zone,
                    Senses = Layers.Cow,
                },
                new CowIOTriggerScript(),
            ],
        });
        street.SeenOnVisits(arch).Add(StreetStage.OnFirstSight(() => new Model(StampedeProps.Arch(street.Look))
        {
            Children =
            [
                new Model(PickupModels.Coin, new Material { Unlit = true })
                {
                    // Floats the coin 1.6 above the top of the arch.
                    LocalPosition = new Vector3(0, StampedeProps.ArchHeight + 1.6f, 0),
                    LocalScale = new Vector3(2.1f),
                    Components = [new Turning(new Vector3(0, 110, 0))],
                },
            ],
        }));
    }
}
