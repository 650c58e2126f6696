/*
 * Checks how a WaypointMovementScript follows its points, turns, stops for an obstacle and reports
 * arrival. The mover and a counting Owner sit on one node, and arrival reaches the Owner through
 * InteractParent. SetData starts a walk and Game.Wait carries it on.
 */
namespace Clovendale.Tests;

public sealed class WaypointMovementTests : GameTest
{
    private readonly Owner owner = new();
    private readonly WaypointMovementScript mover = new();

    public WaypointMovementTests() => StartScene(root => root.Add(new Node { Components = [owner, mover] }));

    [Fact]
    public void ItWalksEveryPointInOrderAndTellsItsOwnerOnce()
    {
        mover.SetData(2, 10, [Point(0, 2), Point(4, 2)]);
        // At speed 2 the first leg of 2 units takes one second, so after two seconds X is near 2.
        // The whole path of 6 units takes three, so the owner hears nothing yet.
        Game.Wait(2);
        Assert.InRange(mover.Node.Position.X, 1.9f, 2.2f);
        Assert.InRange(mover.Node.Forward.X, 0.99f, 1.01f);
        Assert.Equal(0, owner.Arrivals);

        Game.Wait(3);
        Assert.Equal((1, false), (owner.Arrivals, mover.MoveCheck));
    }

    [Fact]
    public void AnObstacleFreezesItAndItCanWalkWithoutTurning()
    {
        (mover.RayCastHitCheck, mover.RotateCheck) = (true, false);
        mover.SetData(2, 10, [Point(1, 0)]);
        Game.Wait(1);
        Assert.Equal(Vector3.Zero, mover.Node.Position);

        mover.RayCastHitCheck = false;
        Game.Wait(1);
        // The walk went along X while the node still faces Z, because RotateCheck is off.
        Assert.Equal((1, Vector3.UnitZ), (owner.Arrivals, mover.Node.Forward));
    }

    private static Node Point(float x, float z) => new() { LocalPosition = new Vector3(x, 0, z) };

    private sealed class Owner : Script, InteractWithMainClass
    {
        public int Arrivals { get; private set; }

        public void InteractParent() => Arrivals++;
    }
}
