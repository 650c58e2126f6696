/*
 * Lets a camera turn and a shake run together in one small scene, and checks where each ends.
 */
namespace Clovendale.Tests;

public sealed class TutorialCameraTests : GameTest
{
    [Fact]
    public void ACameraTurnsToItsTargetAndAShakeEndsAtItsLatestRest()
    {
        var (look, shake, target) =
            (new TutorialCameraScript(), new ShakeCameraScript(), new Node { LocalPosition = new Vector3(50, 0, 0) });
        StartScene(root => root.Add(new Node { Components = [look, shake] }));

        look.SetData(target, 0.2f);
        shake.Begin(Vector3.Zero);
        Game.Step();
        // One step after the first shake, so the node must settle at the later rest, UnitX, and
        // not at zero.
        shake.Begin(Vector3.UnitX);
        Assert.InRange(Vector3.Distance(shake.Node.Position, Vector3.UnitX), 1e-4f, 0.075f);
        Game.Wait(1);

        Assert.Equal(Vector3.UnitX, shake.Node.Position);
        Assert.Equal(1, look.Node.Forward.X, 0.001f);
    }
}
