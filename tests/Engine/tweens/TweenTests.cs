/*
 * Checks the shape of the eases and the timing of tweens, reading node positions after a wait that
 * is measured in unscaled seconds.
 */
namespace Clovendale.Tests;

public sealed class TweenTests : GameTest
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutJumps()
    {
        Assert.Equal(31, Enum.GetValues<Ease>().Length);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples are 0.0005 apart and may differ by 0.04 at most; the negative
            // bound leaves room for eases that swing back.
            for (var i = 0; i < 2000; i++)
                Assert.InRange(ease.At((i + 1) / 2000f) - ease.At(i / 2000f), -0.04f, 0.04f);
        }
    }

    [Fact]
    public void TweensFollowGameTimeOutliveDeactivationAndDieWithTheirTarget()
    {
        var root = StartScene().Scene.Root;
        var (scaled, unscaled, doomed) = (root.Add(new Node()), root.Add(new Node()), root.Add(new Node()));
        List<string> completed = [];
        Clock.Scale = 2;

        scaled.MoveTo(Vector3.UnitX, 1).Delayed(1).Then(() => completed.Add("scaled"));
        unscaled.MoveTo(Vector3.UnitX, 2).Unscaled();
        doomed.MoveTo(Vector3.UnitX, 1).Then(() => completed.Add("doomed"));
        scaled.Active = false;
        doomed.Destroy();
        // At scale 2 this second is two of game time, just enough for the delay of 1 and the move
        // of 1. The unscaled tween is halfway through its time, where the default ease has reached
        // 0.75.
        Game.Wait(1);

        Assert.Equal(["scaled"], completed);
        Assert.Equal(0.75f, unscaled.Position.X, 0.001f);
    }

    [Fact]
    public void PunchesReturnAndPathsArrive()
    {
        var node = StartScene().Scene.Root.Add(new Node());
        node.PunchScale(new Vector3(0.25f), 0.5f);
        node.FollowPath([new(4, 0, 0), new(4, 0, 4)], 1).Then(() => node.JumpTo(new Vector3(1, 2, 3), 5, 2, 1));
        // The path ends at 1 second and the jump that it starts ends at 2, so both are over.
        Game.Wait(2.1);
        Assert.Equal((Vector3.One, new Vector3(1, 2, 3)), (node.LocalScale, node.Position));
    }
}
