/*
 * Assembles the farmer and the factory for helpers from the same pieces: a figure, an animation
 * script, a cutter, a carrying rack and round sensors. Farmer builds its one figure at once and
 * wires every script to the same weapon and stack, while Helpers only registers a function that
 * makes a helper on each call. Contact drives the work: sensors on the harvester layer notice
 * crops, drops, timber or zones, and the trigger scripts beside them pass this to the weapon and
 * the stack. Animation, Cutter and Back must run before the scripts that hold their results.
 */
namespace Clovendale.Content;

/// <summary>The farmer and the helpers, with the tools in their hands and the stacks on their backs.</summary>
public static class FieldWorkers
{
    public const float FarmerSpeed = 8.5f;

    private const float BodyRadius = 0.5f;

    /// <summary>Wide enough to catch what lands behind a farmer at a run.</summary>
    private const float GatherRadius = 4.2f;

    /// <summary>
    /// Has to reach farther than the body can approach. Farmer and trunk block each other at 0.5 +
    /// 0.65 = 1.15 between centres, while this sensor, set 0.4 forward, touches a trunk 1.95 away
    /// even when the farmer faces away from it.
    /// </summary>
    private const float StrikeRadius = 1.7f;

    public static PlayerMainScript Farmer(Node field)
    {
        var body = field.Add(new Figure(FieldHands.Farmer)
        {
            Name = "Farmer",
            Tag = FieldTags.Player,
            LocalPosition = FieldMap.FarmerStand,
        });
        // One animation script is shared by the weapon, the strike sensor and the movement, so
        // that all three act on the same animator.
        var animation = Animation(body, FieldHands.Walks);
        var (cutter, hands) = Cutter(body);
        var fist = body.Socket("HandR");
        var reach = Sensor(body.Point(new(0, 1, 0.4f)), StrikeRadius, Layers.Timber);
        var farmer = body.Attach(new PlayerMainScript
        {
            PlayerWeapon = body.Attach(new PlayerWeaponScript
            {
                IAmPlayer = true,
                HandIK = hands,
                WeaponDetail = [cutter, FellingTool(fist, 1, "Axe"), FellingTool(fist, 2, "Pickaxe")],
                WeaponTypeIndex = [0, 0, 0],
                PlayerAnimation = animation,
                TriggerScript = reach.Attach(new TreeGetTriggerScript { CharacterAnimator = animation }),
            }),
            PlayerResourceCollect = Back(body, isPlayer: true),
            PlayerArrow = body.Attach(new PlayerArrowScript { HintArrow = body.Add(FieldMarkers.Arrow()) }),
        });
        body.Attach(new PlayerTriggerScript { PlayerResourceCollect = farmer.PlayerResourceCollect });
        body.Attach(new PlayerAnimationEventScript { playerWeaponScript = farmer.PlayerWeapon, IamPlayer = true });
        // The body senses crops and zones but not drops, which are left to the wider sensor below.
        // Walls and timber stop it, and grass, being only a trigger, does not.
        body.Attach(new PlayerMovementScript
        {
            CC = body.Attach(new CharacterBody
            {
                Radius = BodyRadius,
                Height = 2,
                Center = Vector3.UnitY,
                Layer = Layers.Harvester,
                Senses = Layers.Crop | Layers.Zone,
                BlockedBy = Layers.Wall | Layers.Timber,
            }),
            characteranimator = animation,
            CameraObject = body.Point(Vector3.UnitY),
            speed = FarmerSpeed,
            rotationSpeed = 1300,
            ViewYaw = FarmMap.CameraYaw,
        });
        // From FarmerStand at x -1.2 the edge of the grass at x -7 is 5.8 away, beyond this radius
        // of 4.2. Raising GatherRadius past that gap would let a waiting farmer take the helpers'
        // drops.
        Sensor(body.Point(default), GatherRadius, Layers.Drop).Attach(new PlayerGrassCutterTriggerScript
        {
            playerMain = farmer,
        });
        // Each level's model gets its own blade sensor, hung beneath it so that it moves with the
        // model and its sweep. The tag tells a blade from the gathering sensor, which carries the
        // same script.
        foreach (var (level, model) in cutter.WeaponMesh.Index())
        {
            var blade = Sensor(model.WeaponMeshObject.Point(ToolModels.BladePlace), ToolModels.Reach(level), Layers.Crop);
            blade.Attach(new PlayerGrassCutterTriggerScript { playerMain = farmer }).Node.Tag = FieldTags.GrassCutter;
        }

        Footsteps(body.Point(Vector3.UnitY));
        return farmer;
    }

    public static GrassCutterHelperManagerScript Helpers(WorldStage stage, Node field)
    {
        // The way out ends at x -7.5, just inside the part of the grass that is owned from the
        // start, and the way back ends on the grass mat itself. Moving the yard, the home plot or
        // the mat means checking these points again.
        var mat = FieldMap.SellMats[FieldResources.Grass];
        stage.Managers.Attach(new GrassAreaDataStoreScript
        {
            GrassGrowthSpeed = 60,
            GoToGrassAreaWayPoints = field.Points(new(-2, 0, 47), new(-7.5f, 0, 48)),
            GoToNearMachineWaypoints = field.Points(new(-6, 0, 45), mat),
        });
        return stage.Managers.Attach(new GrassCutterHelperManagerScript
        {
            MoveSpeed = 3.2f,
            RotateSpeed = 8,
            GrassCutterHelper = () => Helper(stage.Crowd),
            GrassCutterHelperSpawnPoint = field.Point(new(-2, 0, 38)),
            GrassCutterHelperParent = field,
        });
    }

    private static GrassCutterHelperScript Helper(CrowdSpacingScript crowd)
    {
        var body = new Figure(FieldHands.Helpers[0]) { Name = "Helper", Tag = FieldTags.GrassCutter };
        var (cutter, hands) = Cutter(body);
        // Cutter returns the tool hidden and both hands disabled, as the farmer needs at the
        // start; a helper mows from the first moment, so all three are switched on together.
        cutter.WeaonObject.Active = hands[0].Enabled = hands[1].Enabled = true;
        var helper = body.Attach(new GrassCutterHelperScript
        {
            Body = body,
            Outfits = [.. FieldHands.Helpers.Select(rig => rig.Mesh)],
            WaypointMovement = crowd.Join(body.Attach(new WaypointMovementScript()), leeway: 2),
            PlayerResourceCollect = Back(body, isPlayer: false),
            PlayerWeapon = body.Attach(new PlayerWeaponScript
            {
                HandIK = hands,
                WeaponDetail = [cutter],
                WeaponTypeIndex = [0],
                WeaponIndex = PlayerWeaponScript.GrassCutter,
                PlayerAnimation = Animation(body, [FieldHands.Mow]),
            }),
        });

        // One round trigger covers both the feet and the blade, so a helper always touches what it has walked to.
        Sensor(body, 1.3f, Layers.Crop | Layers.Drop | Layers.Zone, new(0, 0.5f, 0.8f));
        body.Attach(new PlayerTriggerScript { PlayerResourceCollect = helper.PlayerResourceCollect });
        // The trigger script asks for a PlayerMainScript, so the helper gets a small one that
        // points to its own weapon and stack. What a helper gathers therefore goes on its own
        // back, not the farmer's.
        body.Attach(new PlayerGrassCutterTriggerScript
        {
            playerMain = body.Point(default).Attach(new PlayerMainScript
            {
                PlayerWeapon = helper.PlayerWeapon,
                PlayerResourceCollect = helper.PlayerResourceCollect,
            }),
        });
        return helper;
    }

    /// <summary>
    /// Returns the node rather than the collider, so that a script can be attached to the same node
    /// in one expression.
    /// </summary>
    private static Node Sensor(Node node, float radius, int senses, Vector3 center = default) =>
        node.Attach(new RoundCollider
        {
            Radius = radius,
            Center = center,
            IsTrigger = true,
            Layer = Layers.Harvester,
            Senses = senses,
        }).Node;

    private static PlayerAnimationScript Animation(Figure body, string[] walks) => body.Attach(new PlayerAnimationScript
    {
        Anim = body.Animator,
        LayerChangeSpeed = 24,
        WalkAnimParameters = walks,
        CutAnimationNames = FieldHands.Swings,
    });

    private static PlayerResourceCollectScript Back(Figure body, bool isPlayer)
    {
        var rack = body.Add(new Model(FieldHands.Carrier));
        var columns =
            rack.Points(new(-0.39f, 1, -0.85f), new(0.39f, 1, -0.85f), new(-0.39f, 1, -1.3f), new(0.39f, 1, -1.3f));
        return body.Attach(new PlayerResourceCollectScript { IAmPlayer = isPlayer, ItemHolderTransform = columns });
    }

    private static (WeaponClass Tool, TwoBoneReach[] Hands) Cutter(Figure body)
    {
        // The cutter hangs from the body, not from a hand. The arms reach for grips that are
        // children of the tool, the left one mirrored in X, so the tool must exist before the
        // hands are made. The rig needs bones named Arm, Elbow and Hand, each ending in R or L.
        var tool = body.Add(new Node("Cutter") { Active = false, Components = [new Sweeping()] });
        return (
            new WeaponClass("Grass Cutter", Levels(tool, level => new Figure(ToolModels.Cutters[level][0])), tool),
            [Hand("R", ToolModels.Grip), Hand("L", ToolModels.Grip with { X = -ToolModels.Grip.X })]);

        TwoBoneReach Hand(string side, Vector3 grip) => body.Attach(new TwoBoneReach
        {
            Shoulder = "Arm" + side,
            Elbow = "Elbow" + side,
            Hand = "Hand" + side,
            Target = tool.Point(grip),
            Enabled = false,
        });
    }

    /// <summary>
    /// Unlike the cutter, this tool sits in the fist and moves with the arm. The index picks its
    /// meshes and must equal its slot in WeaponDetail.
    /// </summary>
    private static WeaponClass FellingTool(Node fist, int index, string name)
    {
        // Larger than life, to show from under a straw hat.
        var size = new Vector3(1.4f);
        var tool = fist.Add(new Node(name) { Active = false, LocalEuler = new Vector3(125, 0, 0) });
        return new WeaponClass(
            name, Levels(tool, level => new Model(ToolModels.Meshes[index][level][0]) { LocalScale = size }), tool);
    }

    /// <summary>
    /// Adds a model for every level and shows only the first. Spreading the query into an array
    /// runs it once; left lazy, it would add the models again on each pass.
    /// </summary>
    private static WeaponMesh[] Levels(Node tool, Func<int, Model> modelOf) =>
    [
        .. from level in Enumerable.Range(0, ToolModels.Levels)
           let model = tool.Add(modelOf(level).With(own => own.Active = level == 0))
           select new WeaponMesh(model, [model]),
    ];

    private static void Footsteps(Node feet) => feet.Attach(new PlayerFootStepScript
    {
        layermask = Layers.Ground,
        chracterSoundScript = feet.Attach(new PlayerSoundScript
        {
            footstepsoundclass = [new(FieldYard.Earth, Sounds.Footsteps), new(FieldYard.Turf, FieldSounds.Swishes)],
            FootStep1audioSource = feet.Attach(new AudioSource()),
            FootStep2audioSource = feet.Attach(new AudioSource()),
        }),
    });

    /// <summary>Swings the cutter gently from side to side; the hands follow it.</summary>
    private sealed class Sweeping : Script
    {
        /// <summary>
        /// Swings 11 degrees to either side, a full sweep taking 2π / 7, about 0.9 seconds. It
        /// replaces the node's whole rotation each update, so any other turn belongs on a parent or
        /// child.
        /// </summary>
        protected override void OnUpdate() => Node.LocalEuler = new Vector3(0, 11 * (float)Math.Sin(Clock.Time * 7), 0);
    }
}
