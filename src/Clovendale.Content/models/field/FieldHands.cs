/*
 * Builds the rigs of the farmer and the helpers, and the mesh of the rack on their backs. Each rig
 * comes from Build, which hands Person.Build an outfit and six states: the stand, three walks and
 * two swings. Gait makes the stand and the walks and derives their exits from the state names.
 * Swing drives its moves through Drawn, which turns time into one number that Chop and Mine pose
 * the body from. Static members initialise from top to bottom, so the tables of names and events
 * must stay above the rigs that read them.
 */
using static Clovendale.Content.Paints;
using static Clovendale.Engine.Pose;

namespace Clovendale.Content;

/// <summary>The farmer and the grass-cutter helpers: their clothes, the carrier on their backs, and how they move.</summary>
public static class FieldHands
{
    public const string Mow = "Mow";

    /// <summary>
    /// Build picks these by position, and Gait uses each name both for a state and for the flag
    /// that leads to it, so order and spelling both count.
    /// </summary>
    public static readonly string[] Walks = [AnimationScript.Walk, "WalkWithTool", Mow];

    /// <summary>By tool. The grass cutter has no swing.</summary>
    public static readonly string[] Swings = [AnimationScript.Idle, "Chop", "Mine"];

    private const float RunSeconds = 0.42f;

    /// <summary>
    /// The hit is reported at 0.54 because Drawn reaches its lowest point at 0.55. The times are
    /// shares of the swing, as 0.9 would lie beyond its 0.55 seconds.
    /// </summary>
    private static readonly (float, string)[] SwingEvents =
    [
        (0.54f, nameof(PlayerAnimationEventScript.HitObject)),
        (0.9f, nameof(PlayerAnimationEventScript.SetLayerValueZero)),
    ];

    public static Rig Farmer { get; } =
        Build(new Outfit(Red, Blue.Darker(0.12f), Garment.Dungarees) { Hat = Hat.Straw }, RunSeconds);

    /// <summary>By level.</summary>
    public static Rig[] Helpers { get; } =
    [
        Helper(new Outfit(Milk, Green.Darker(0.2f), Garment.Dungarees)
        {
            Hat = Hat.Cap,
            HatColor = Orange,
            Skin = Outfit.Skins[1],
        }),
        Helper(new Outfit(Gold, Blue, Garment.Dungarees)
        {
            Hat = Hat.Beanie,
            HatColor = Blue,
            Hairdo = Hairdo.Pigtails,
            Hair = Outfit.Hairs[3],
        }),
        Helper(new Outfit(Milk, Violet, Garment.Dungarees) { Hat = Hat.Top, HatColor = Gold, Skin = Outfit.Skins[2] }),
    ];

    /// <summary>The rack that the stack rests on. Like the stack, it stays level while the body twists.</summary>
    public static Mesh Carrier { get; } = MeshBuilder.Build(m =>
    {
        m.Plank(new(0, 0.74f, -0.92f), new(1.5f, 0.1f, 0.95f), Bark.Lighter(0.3f));
        m.Repeat(2, new(0.8f, 0, 0), _ => m.Plank(new(0, 1.12f, -0.48f), new(0.14f, 0.8f, 0.1f), Bark));
    });

    private static Rig Helper(Outfit outfit) => Build(outfit, PersonMoves.StrideSeconds);

    private static Rig Build(Outfit outfit, float strideSeconds)
    {
        (float, string)[] footfalls =
        [
            (0.25f, nameof(PlayerAnimationEventScript.LeftFootStepAnimation)),
            (0.75f, nameof(PlayerAnimationEventScript.RightFootStepAnimation)),
        ];
        // Idle gets exits to the three walks, and Mow gets exits to Idle and the other two walks.
        // No exit here leads to a swing. The "with" keeps those exits and adds the footfalls.
        return Person.Build(
            outfit,
            Gait(AnimationScript.Idle, 2.8f, Stand),
            Gait(Walks[0], strideSeconds, (pose, t) => Stride(pose, t, arms: 50)) with { Events = footfalls },
            Gait(Walks[1], strideSeconds, Shoulder) with { Events = footfalls },
            Gait(Walks[2], strideSeconds, (pose, t) => Stride(pose, t, arms: 0)) with { Events = footfalls },
            Swing(Swings[1], Chop),
            Swing(Swings[2], Mine));
    }

    /// <summary>A state that gives way to whichever other one has its flag set.</summary>
    private static AnimationState Gait(string name, float seconds, Action<Pose, float> move) => new(name, seconds, move)
    {
        Exits =
            [.. Walks.Append(AnimationScript.Idle).Where(other => other != name).Select(other => (other, true, other))],
    };

    /// <summary>A slow wind-up and a quick blow. The move is given 1 at the top of the wind-up and -1 at the hit.</summary>
    private static AnimationState Swing(string name, Action<Pose, float> move) =>
        new(name, 0.55f, (pose, t) => move(pose, Drawn(t))) { Events = SwingEvents };

    /// <summary>
    /// The three parts meet without a jump: 0 at the start, 1 at t = 0.4, -1 at 0.55 and 0 again at
    /// the end, so the swing closes on the pose it began with.
    /// </summary>
    private static float Drawn(float t) => t switch
    {
        < 0.4f => Ease.OutQuad.At(t / 0.4f),
        < 0.55f => 1 - (2 * Ease.InQuad.At((t - 0.4f) / 0.15f)),
        _ => Ease.InOutSine.At((t - 0.55f) / 0.45f) - 1,
    };

    private static void Stand(Pose pose, float t)
    {
        PersonMoves.Breathe(pose, t);
        PersonMoves.SwingArms(pose, t, degrees: 3);
        pose.Turn("ElbowR", -45);
    }

    private static void Stride(Pose pose, float t, float arms)
    {
        PersonMoves.Stride(pose, t);
        PersonMoves.SwingArms(pose, t, arms);
    }

    private static void Shoulder(Pose pose, float t)
    {
        Stride(pose, t, arms: 14);
        pose.Turn("ElbowR", -80);
        pose.Turn("ArmL", -30 * Wave(t));
    }

    /// <summary>
    /// The body yaws from 60 degrees at the top of the wind-up to -36 at the hit, and the head
    /// turns the other way by 30 to undo part of it.
    /// </summary>
    private static void Chop(Pose pose, float drawn)
    {
        pose.Turn("Body", pitch: 6 - (6 * drawn), yaw: 12 + (48 * drawn));
        pose.Turn("Head", yaw: -30 * drawn);
        pose.Turn("ArmR", -80 - (25 * drawn), yaw: 35 * drawn);
        pose.Turn("ElbowR", -15 - (15 * drawn));
        pose.Turn("ArmL", -60, yaw: 35);
    }

    /// <summary>
    /// Both arms go from -165 degrees to -35. The root is lifted 0.16 at the top and comes back to
    /// exactly 0 at the hit, so the figure never sinks below its standing height.
    /// </summary>
    private static void Mine(Pose pose, float drawn)
    {
        pose.Turn("Body", pitch: 6 - (18 * drawn));
        pose.Turn("ArmR", -100 - (65 * drawn), yaw: -12);
        pose.Turn("ArmL", -100 - (65 * drawn), yaw: 20);
        pose.Turn("ElbowR", -10);
        pose.Shift("Root", y: 0.08f + (0.08f * drawn));
    }
}
