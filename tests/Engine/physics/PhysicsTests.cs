/*
 * Checks triggers, queries and moving bodies in small scenes whose sizes and positions are chosen
 * so that the right answer can be worked out by hand.
 */
namespace Clovendale.Tests;

public sealed class PhysicsTests : GameTest
{
    [Fact]
    public void TriggersReportToBothSidesAndNoExitOnceSwitchedOff()
    {
        List<string> calls = [];
        var zone = new Node { Components = [new BoxCollider { IsTrigger = true }, new Probe("zone", calls)] };
        var walker = new Node { Components = [new CharacterBody(), new Probe("walker", calls)] };
        StartScene(root => root.Add(new Node { Children = [zone, walker] }));
        calls.Clear();

        // The walker is inside the zone at 0, outside at 5 and inside again at 0.5, hence enter,
        // exit, enter, with the walker told before the zone each time.
        foreach (var x in (float[])[0, 5, 0.5f])
        {
            walker.Position = new Vector3(x, 0, 0);
            Game.Wait(0.1);
        }
        // The walker still overlaps the zone here, so an exit raised by the switch would lengthen
        // the list and fail the test.
        zone.Require<BoxCollider>().Enabled = false;
        Game.Wait(0.1);

        Assert.Equal(["walker enter", "zone enter", "walker exit", "zone exit", "walker enter", "zone enter"], calls);
    }

    [Fact]
    public void RaysAndOverlapsMindLayersDistanceAndMovement()
    {
        var floor = MeshBuilder.Build(
            m => m.Repeat(2, new(10, 0, 0), _ => m.Patch(default, Color.White, new(-1, -1), new(1, -1), new(0, 1))));
        var box = new Node { LocalPosition = new(5, 3, 0), Components = [new BoxCollider { Layer = Layers.Wall }] };
        StartScene(root => root.Add(new Node { Components = [new MeshCollider(floor)], Children = [box] }));
        var down = new Ray(new Vector3(5, 10, 0), -Vector3.UnitY);

        // The box's top is at 3 + 0.5, so a ray from 10 meets it after 6.5, which a limit of 6
        // rules out.
        Assert.Equal(6.5f, Physics.Cast(down)!.Value.Distance, 0.01f);
        Assert.Null(Physics.Cast(down, maxDistance: 6));
        // Without the wall layer the ray passes the box and hits the floor's second triangle,
        // index 1.
        Assert.Equal(1, Physics.Cast(down, layers: Physics.DefaultLayer)?.Triangle);
        // The box ends at X 5.5, 1.5 from the sphere's centre and within 1.6. Moved by one it ends
        // at 4.5, and the query must see that without a step in between.
        Assert.True(Physics.AnyInSphere(new Vector3(7, 3, 0), 1.6f, Layers.Wall));
        box.Position -= Vector3.UnitX;
        Assert.False(Physics.AnyInSphere(new Vector3(7, 3, 0), 1.6f, Layers.Wall));
    }

    [Fact]
    public void AWalkerSlidesAlongAWallAndABodyComesToRestOnAFloor()
    {
        var root = StartScene().Scene.Root;
        root.Add(new Node { LocalPosition = new(0, 1, 3), Components = [new BoxCollider { Size = new(100, 4, 0.2f) }] });
        root.Add(new Node { Components = [new RigidBody { Size = new(9, 1, 9), IsKinematic = true }] });
        var crate = root.Add(new Node { LocalPosition = new(0, 4, 0), Components = [new RigidBody { Size = Vector3.One }] });
        var walker = root.Add(new Node()).Attach(new CharacterBody { Center = Vector3.UnitY, Height = 2 });

        for (var i = 0; i < 120; i++)
        {
            walker.SimpleMove(new Vector3(5, 0, 20));
            Game.Step();
        }

        // In two seconds the walker slides 5 × 2 = 10 along X, while the wall's face at 2.9 stops
        // its centre at Z 2.4. The crate rests at 1: the floor's top at 0.5 plus half its own
        // height.
        Assert.InRange(Vector3.Distance(new Vector3(10, 0, 2.4f), walker.Node.Position), 0, 0.1f);
        Assert.Equal(1, crate.Position.Y, 0.05f);
    }
}
