/*
 * Poses a three-joint arm by a clip or by a reach towards a target, then judges the result by the
 * world position of the hand's socket.
 */
namespace Clovendale.Tests;

public sealed class AnimationTests : GameTest
{
    /// <summary>
    /// Joints are placed in the figure's space, not from their parent: the resting hand is at Y -2,
    /// not -3.
    /// </summary>
    private static readonly Rig Arm = new(
        new Mesh([], []),
        [new("Shoulder", -1, default), new("Elbow", 0, new(0, -1, 0)), new("Hand", 1, new(0, -2, 0))],
        [
            new("Rest", 1, (_, _) => { }),
            new("Raise", 1, (pose, _) => pose.Turn("Shoulder", pitch: -90)) { Events = [(0.5f, "Hit")] },
        ]);

    [Fact]
    public void ALayerMovesJointsAndRaisesEventsOnlyWhileItHasWeight()
    {
        var figure = StartScene().Scene.Root.Add(new Figure(Arm));
        var (hand, hits) = (figure.Socket("Hand"), 0);
        figure.Animator.EventRaised += _ => hits++;

        figure.Animator.Play("Raise", layer: 1);
        Game.Wait(1);
        Assert.Equal((0, -2), (hits, hand.Position.Y));

        figure.Animator.SetLayerWeight(1, 1);
        // Three seconds of a one-second clip pass its event at 0.5 three times.
        Game.Wait(3);
        Assert.Equal(3, hits);
        Assert.Equal(2, hand.Position.Z, 0.001f);
    }

    [Fact]
    public void AReachingHandHoldsItsTarget()
    {
        var figure = StartScene().Scene.Root.Add(new Figure(Arm) { LocalEuler = new(0, 70, 0) });
        // The handle is about 1.36 units from the shoulder, within the arm's length of 2, so the
        // hand can meet it.
        var (hand, handle) = (figure.Socket("Hand"), figure.Add(new Node { LocalPosition = new(0.5f, -0.4f, 1.2f) }));
        figure.Attach(new TwoBoneReach { Shoulder = "Shoulder", Elbow = "Elbow", Hand = "Hand", Target = handle });
        Game.Step();
        Assert.InRange(Vector3.Distance(hand.Position, handle.Position), 0, 0.01f);
    }
}
