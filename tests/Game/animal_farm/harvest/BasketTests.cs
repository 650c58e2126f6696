/*
 * Covers the way from a tap on an animal to an item in the inventory, and the camera that shares
 * the same drags. An item flies for a while before it is counted, so the tests look both during
 * the flight and after it. Where a press begins, and whether the tool is in hand, decides if a
 * drag harvests or moves the view.
 */
namespace Clovendale.Tests;

public sealed class BasketTests : AnimalFarmTest
{
    private static Node Rig => ModeSwitchControllerScript.GetCameraTransform!();

    [Theory]
    [InlineData("wait")]
    [InlineData("restart")]
    [InlineData("crash")]
    public void AnItemInFlightArrivesOnce(string then)
    {
        StartFarm(ordersDone: 0, 1);
        Harvest(Animals[0]);
        // The animal is already busy, so this second tap must not yield another item.
        Game.Tap(Game.PointOf(Animals[0]));
        Assert.Equal((0, AnimalStatus.Busy), (Held(0), Animals[0].Status));

        if (then != "wait")
            StartAgain(crash: then == "crash");
        // Long enough for the flight to end. The restart after it shows that an item already
        // delivered is not delivered again.
        Game.Wait(1.1);
        Assert.Equal(1, Held(0));
        StartAgain(crash: false);
        Assert.Equal(1, Held(0));
    }

    [Fact]
    public void OnlyAPressThatStartsOnTheYardWithTheToolInHandHarvests()
    {
        StartFarm(ordersDone: 0, 1);
        var animal = Animals[0];
        Game.Tap(Game.PointOf(animal));
        Game.Press("Harvest");
        // The tool is in hand and the drag ends on the animal, but it began on a button, so
        // nothing is harvested.
        Game.Drag(Game.See().Buttons.Find(button => button.Name == "Inventory")!.Point, Game.PointOf(animal), 0.1);
        Assert.Equal(AnimalStatus.Ready, animal.Status);

        var view = Rig.Position;
        // Begun on the yard, the same kind of drag harvests, and the view must stay still
        // meanwhile.
        Game.Drag(Game.PointOf(animal) - new Vector2(0, 90), Game.PointOf(animal), 0.2);
        Assert.Equal((AnimalStatus.Busy, view), (animal.Status, Rig.Position));

        // The pointer moves only 10 pixels but is held near the right edge, which must carry the
        // view along by more than 2 units.
        Game.Drag(new Vector2(1200, 400), new Vector2(1210, 400), 0.5);
        Assert.True(Rig.Position.X > view.X + 2);

        Game.Press("Dairy", thenWait: 1.2);
        Assert.False(AnimalItemCollectControllerScript.ItemCollectCheck!());
    }

    [Fact]
    public void TheViewStaysOnTheMapAtEveryWindowShape()
    {
        StartFarm(ordersDone: 0);
        var ground = Game.Scene.Find<AnimalFarmCameraControllerScript>().MapRenderer;
        // The bounds are taken into world space, where the origins of the camera's rays lie too.
        var map = ground.Mesh.Bounds.Transformed(ground.WorldMatrix);
        foreach (var size in (Vector2[])[new(1280, 720), new(540, 960), new(3840, 600), new(540, 2000)])
        {
            Game.Host.WindowSize = size;
            foreach (var way in (int[])[-1, 1])
            {
                // A drag of 9000 pixels is far longer than the window, so it pushes the view
                // against the map's limit.
                Game.Drag(size / 2, (size / 2) + new Vector2(way * 9000), 0.1);
                var (low, high) = (Game.Scene.Camera!.ScreenToRay(
                    default).Origin, Game.Scene.Camera.ScreenToRay(size).Origin);
                // The margins are the map left over beyond the view's two corners. A negative one
                // would show space outside the map, and one near zero in X proves that the drag
                // did reach an edge.
                Vector2[] margins = [(low - map.Min).XY(), (map.Max - high).XY()];
                Assert.All(margins, margin => Assert.True(margin is { X: > -0.01f, Y: > -0.01f }));
                Assert.Contains(margins, margin => MathF.Abs(margin.X) < 0.01f);
            }
        }
    }
}
