/*
 * Watches a busy late town for 200 seconds and judges how walkers and cars move, appear and
 * vanish. WalkersUseTheDoorsAndCarsComeAndGoOutOfSight samples every mover each 0.05 seconds and
 * keeps its last place, with null for an inactive one. A change to or from null goes to
 * AssertHidden, and a move between two places goes to AssertOnlyThroughDoors.
 */
namespace Clovendale.Tests;

public sealed class TownWaysTests : TownTest
{
    private const float DoorHalfWidth = 1.5f;

    /// <summary>How far the camera sees from its centre, at its widest.</summary>
    private const float Sight = 58;

    [Fact]
    public void WalkersUseTheDoorsAndCarsComeAndGoOutOfSight()
    {
        StartWorld(PreparedSaves.Late).TakeWelcome();
        DeliverCans(500);
        Dictionary<Node, Vector3?> last = [];
        var doorsPassed = 0;
        for (var end = Game.Seconds + 200; Game.Seconds < end; Game.Wait(0.05))
        {
            foreach (var mover in Movers())
            {
                var (before, now) = (last.GetValueOrDefault(mover), mover.Active ? mover.Position : (Vector3?)null);
                // A mover seen for the first time has no earlier sample, so it isn't judged yet.
                if (last.ContainsKey(mover) && before.HasValue != now.HasValue)
                    AssertHidden(mover, (before ?? now)!.Value);
                else if (before is { } from && now is { } to)
                    doorsPassed += AssertOnlyThroughDoors(from, to);
                last[mover] = now;
            }
        }

        // Guards against an empty pass, in which nobody walked through a door at all.
        Assert.True(doorsPassed > 50);
    }

    private static IEnumerable<Node> Movers() =>
        (
            (Node[])
            [
                City.CarManager.CarSpawnParent,
                City.PeopleManager.PeopleSpawnParent,
                City.MarketWorkerManager.MarketWorkerParent,
            ])
        .SelectMany(parent => parent.Children);

    private static void AssertHidden(Node mover, Vector3 place) => Assert.True(
        mover.Get<CarBase>() is not null
            ? !FarmMap.CameraRange.Contains(place, Sight)
            : City.ParkingController.CarStand.Select(
                stand => stand.Node.Position).Append(Town.HallDoor).Append(PackingHall.LodgeDoor)
                .Any(door => Vector3.Distance(door, place) < 1.5f),
        $"A {mover} came or went at {place}.");

    private static int AssertOnlyThroughDoors(Vector3 from, Vector3 to)
    {
        // Counts the halls whose inside was entered or left in this step: 0 for a walk within one
        // hall, 1 for a passage through one wall.
        var walls = ((Plot[])[Market.Inside, PackingHall.Inside]).Count(hall => hall.Contains(from) != hall.Contains(to));
        Assert.True(walls == 0 || MathF.Abs(to.Z - Market.DoorZ) < DoorHalfWidth, $"Someone went through a wall at {to}.");
        return walls;
    }
}
