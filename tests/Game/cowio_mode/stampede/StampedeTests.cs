/*
 * Sends cows down the street and checks where they are stored, what they pay, and how the charge
 * behind the taps runs out and refills. Storage and payment are counted apart, because a cow that
 * finds no room still pays. The last test checks that the street's camera takes over from the
 * field's and hands back afterwards.
 */
namespace Clovendale.Tests;

public sealed class StampedeTests : StreetTest
{
    private CowIoBuyManagerScript Stalls => Game.Scene.Find<CowIoBuyManagerScript>();

    private List<Node> Running => [.. Stalls.CowIOSpawnParent.Children.Where(cow => cow.Active)];

    [Fact]
    public void BuildingsFillInOrderAndNeverBeyondTheirRoomWhileEveryCowPaysAtTheArch()
    {
        StartOwning(levels: [1, 1], cows: [110, 135]);
        Game.EnterStreet();
        var (coins, points) = (Coins, EXPManagerScript.Instance.EXPPoints);

        Game.SendCows(5);
        // Five distinct Z values mean that no two cows sent together share a place along the
        // street's depth.
        Assert.Equal(5, Running.Select(cow => cow.Position.Z).Distinct().Count());
        Game.SendCows(35);
        Assert.True(Game.WaitUntil(() => Running.Count == 0, 15));

        // Of the 40 cows, 10 take building 0 from 110 to 120 and 15 take building 1 from 135 to
        // 150; the other 15 are stored nowhere. Building 2 is not owned and stays at 0.
        Assert.Equal((120, 150, 0), (Stored(0), Stored(1), Stored(2)));
        Assert.Equal([true, true, false], Buildings.Take(3).Select(building => building.FullSign.Active));
        Assert.Equal(40, EXPManagerScript.Instance.EXPPoints - points);
        Assert.Equal(40 * Stalls.CoinSpawn * EarningMultiplierControllerScript.Current, (double)(Coins - coins), 1.0);

        var pool = Stalls.CowIOSpawnParent.Children.Count;
        Game.SendCows(10);
        Game.Wait(3);
        // The unchanged child count shows that ten more cows reuse finished nodes.
        Assert.Equal((pool, 50), (Stalls.CowIOSpawnParent.Children.Count, EXPManagerScript.Instance.EXPPoints - points));
    }

    [Fact]
    public void TheChargeRunsOutAndComesBackEvenWhileThePlayerIsAway()
    {
        StartOwning(levels: [1], cows: []);
        // Building 0 ends with 50 cows, so the last three sends find the charge empty.
        Game.EnterStreet().SendCows(53);
        Game.Wait(0.2);
        Assert.True(Game.See().Shows("Out of puff!"));
        Assert.Empty(Game.See().Hands);

        Leave();
        // The charge regains one cow per TapTapCounterAddTime, so 50 intervals fill it from empty.
        Game.Wait(50 * Stalls.TapTapCounterAddTime);
        Game.EnterStreet().Wait(0.3);

        Assert.Equal(50, Stored(0));
        Assert.Equal(1, Game.Scene.Find<CowIoPanelScript>().CowIoBuyFiller.Fill);
        Assert.False(Game.See().Shows("Out of puff!"));
        Assert.Single(Game.See().Hands);
    }

    [Fact]
    public void TheStreetCanBeVisitedFromTheField()
    {
        StartOwning(levels: [1], cows: []);
        Game.Press("ModeSwitch", thenWait: 2);
        var fieldCamera = Game.Scene.Camera;

        Game.EnterStreet();
        Assert.Same(Game.Scene.Find<CowIOCameraController>().Cam, Game.Scene.Camera);

        Leave();
        Assert.Same(fieldCamera, Game.Scene.Camera);
    }
}
