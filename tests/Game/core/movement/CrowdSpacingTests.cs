/*
 * Sends three walkers from one starting place to one shared spot and checks that they spread out.
 * Each walker joins the CrowdSpacingScript before SetData gives it the route. AssertApart compares
 * every pair, once on the way and once after arrival.
 */
namespace Clovendale.Tests;

public sealed class CrowdSpacingTests : GameTest
{
    [Fact]
    public void PeopleSentTogetherToOneSpotAllArriveAndStandApartAroundIt()
    {
        var spot = new Node { LocalPosition = new Vector3(0, 0, 12) };
        List<WaypointMovementScript> people = [];
        StartScene(root =>
        {
            var crowd = root.Attach(new CrowdSpacingScript());
            for (var i = 0; i < 3; i++)
                people.Add(crowd.Join(root.Add(new Node()).Attach(new WaypointMovementScript())));
        });
        people.ForEach(person => person.SetData(3, 8, [spot]));

        // At speed 3 the 12 units take about 4 seconds, so this check falls in mid-walk and the
        // next one well after it.
        Game.Wait(2);
        AssertApart();
        Game.Wait(8);
        AssertApart();
        Assert.All(people, person => Assert.False(person.MoveCheck));
        // Keeping apart means nobody need stand exactly on the spot, but all must end within 1.2
        // of it.
        Assert.All(people, person => Assert.InRange(Vector3.Distance(person.Node.Position, spot.Position), 0, 1.2f));

        void AssertApart() => Assert.All(people, one => Assert.DoesNotContain(
            people, other => other != one && Vector3.Distance(one.Node.Position, other.Node.Position) < 1.1f));
    }
}
