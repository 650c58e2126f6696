/*
 * Poses the herd's shared skeleton by joint name, with one function of time per move. HerdAnimal
 * gives Idle, Walk and Eat to the rigs it builds, and the joint names there and here must agree,
 * such as "Fore" + side with ForeL. The moves share Chew for the jaw and Swish for the tail and
 * ears.
 */
using static Clovendale.Engine.Pose;

namespace Clovendale.Content;

/// <summary>How every herd animal moves. Its joints are Body, Head, Jaw, Tail, and Ear, Fore and Hind with L or R.</summary>
public static class FourLeggedMoves
{
    public static AnimationState Idle { get; } = new(AnimationScript.Idle, 3.2f, (pose, t) =>
    {
        pose.Scale("Body", y: 1 + (0.015f * Wave(t, 2)));
        pose.Turn("Head", pitch: 3 * Wave(t, 2), yaw: 9 * Wave(t));
        Chew(pose, t, chews: 5);
        Swish(pose, t, swings: 2);
    });

    public static AnimationState Walk { get; } = new(AnimationScript.Walk, 0.75f, (pose, t) =>
    {
        var stride = 30 * Wave(t);
        // The legs swing in diagonal pairs: ForeL with HindR, and the other two by the opposite
        // angle.
        pose.Turn("ForeL", stride);
        pose.Turn("HindR", stride);
        pose.Turn("ForeR", -stride);
        pose.Turn("HindL", -stride);
        // The offset equals the swing, so a wave from -1 to 1 lifts the animal by 0 to 0.08 and
        // doesn't push it into the ground.
        pose.Shift("Root", y: 0.04f + (0.04f * Wave(t, 2, 0.25f)));
        pose.Turn("Body", roll: 3 * Wave(t));
        pose.Turn("Head", pitch: 4 * Wave(t, 2), roll: -3 * Wave(t));
        Swish(pose, t, swings: 1);
    });

    public static AnimationState Gallop { get; } = new(nameof(Gallop), 0.42f, (pose, t) =>
    {
        pose.Turn("ForeL", 52 * Wave(t));
        pose.Turn("ForeR", 52 * Wave(t, shift: 0.08f));
        pose.Turn("HindL", -48 * Wave(t));
        pose.Turn("HindR", -48 * Wave(t, shift: 0.08f));
        pose.Shift("Root", y: 0.32f - (0.3f * Wave(t)));
        pose.Turn("Root", pitch: 9 * Wave(t, shift: 0.25f));
        pose.Turn("Head", pitch: -8 - (8 * Wave(t, shift: 0.1f)));
        pose.Turn("Tail", pitch: 65 + (20 * Wave(t)));
        Swish(pose, t, swings: 1);
    });

    public static AnimationState Eat { get; } = new(AnimationScript.Eat, 1.6f, (pose, t) =>
    {
        // A bite from the trough, and then the head comes up to chew it.
        pose.Turn("Head", pitch: 14 + (26 * Wave(t)), roll: 5 * Wave(t, 2));
        pose.Turn("Body", pitch: 3 + (3 * Wave(t)));
        pose.Shift("Jaw", y: -0.05f - (0.05f * Wave(t, 5)));
        Chew(pose, t, chews: 5);
        Swish(pose, t, swings: 2);
    });

    /// <summary>
    /// Pitch and yaw keep the same rate but are 0.25 out of step, so the jaw goes round instead of
    /// along a line.
    /// </summary>
    private static void Chew(Pose pose, float t, int chews) =>
        pose.Turn("Jaw", pitch: 6 * Wave(t, chews), yaw: 10 * Wave(t, chews, 0.25f));

    private static void Swish(Pose pose, float t, int swings)
    {
        pose.Turn("Tail", roll: 28 * Wave(t, swings, 0.15f));
        pose.Turn("EarL", roll: 12 * Wave(t, 2));
        pose.Turn("EarR", roll: -12 * Wave(t, 2, 0.1f));
    }
}
