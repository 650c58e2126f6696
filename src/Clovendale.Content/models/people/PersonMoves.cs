using static Clovendale.Engine.Pose;

namespace Clovendale.Content;

/// <summary>How people move. The parts are public, to build the states of a job from.</summary>
public static class PersonMoves
{
    public const string CarryState = "Carry";
    public const float StrideSeconds = 0.6f;

    /// <summary>Holds the arms out under a load. Play it on layer 1, and give that layer weight while loaded.</summary>
    public static AnimationState Carry { get; } = new(CarryState, 1, (pose, _) => HoldOut(pose));

    /// <summary>Standing and walking with swinging arms, and <see cref="Carry"/>.</summary>
    public static AnimationState[] Strolling { get; } =
    [
        new(AnimationScript.Idle, 2.8f, (pose, t) =>
        {
            Breathe(pose, t);
            SwingArms(pose, t, degrees: 3);
        }),
        new(AnimationScript.Walk, StrideSeconds, (pose, t) =>
        {
            Stride(pose, t);
            SwingArms(pose, t, degrees: 38);
        }),
        Carry,
    ];

    /// <summary>Standing and walking with the hands always out in front, as on a trolley.</summary>
    public static AnimationState[] Pushing { get; } =
    [
        new(AnimationScript.Idle, 2.8f, (pose, t) =>
        {
            Breathe(pose, t);
            HoldOut(pose);
        }),
        new(AnimationScript.Walk, StrideSeconds, (pose, t) =>
        {
            Stride(pose, t);
            HoldOut(pose);
        }),
    ];

    public static void Breathe(Pose pose, float t)
    {
        pose.Scale("Body", y: 1 + (0.018f * Wave(t, 2)));
        pose.Turn("Head", yaw: 12 * Wave(t), roll: 2 * Wave(t, 2));
    }

    /// <summary>Two steps of the legs, with the bob and sway that go with them. Feet land at 0.25 and 0.75.</summary>
    public static void Stride(Pose pose, float t)
    {
        pose.Turn("LegL", 42 * Wave(t));
        pose.Turn("LegR", -42 * Wave(t));
        pose.Shift("Root", y: 0.05f + (0.06f * Wave(t, 2, 0.25f)));
        pose.Turn("Body", pitch: 4, yaw: 4 * Wave(t), roll: 2 * Wave(t));
    }

    public static void SwingArms(Pose pose, float t, float degrees)
    {
        pose.Turn("ArmL", -degrees * Wave(t), roll: -10);
        pose.Turn("ArmR", degrees * Wave(t), roll: 10);
        pose.Turn("ElbowL", -degrees / 2);
        pose.Turn("ElbowR", -degrees / 2);
    }

    public static void HoldOut(Pose pose)
    {
        pose.Turn("ArmL", -52, yaw: 8);
        pose.Turn("ArmR", -52, yaw: -8);
        pose.Turn("ElbowL", -30);
        pose.Turn("ElbowR", -30);
    }
}
