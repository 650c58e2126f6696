/*
 * Buys one unit of each listed kind with the pointer and checks that a single new node appears, on
 * the spot of a sign where the kind has one, and that the counts survive a restart. A Unit ties an
 * area and upgrade number to a function that finds its nodes, and Buy turns the same numbers into
 * the plot to tap and the button to press. A second test covers stands saved for an area that is
 * bought later.
 */
namespace Clovendale.Tests;

public sealed class BuyingByPointerTests : DairyTest
{
    /// <summary>
    /// Indexed by area number, so 3 is the packing hall; entry 0 only keeps the numbering, as no
    /// unit here belongs to area 0.
    /// </summary>
    private static readonly Plot[] Plots = [default, FarmMap.FeedYard, FarmMap.MilkYard, FarmMap.PackingHall, FarmMap.Market];

    private static CityManagerScript City => CityManagerScript.Instance;

    [Fact]
    public void EachKindOfUnitIsBoughtFromItsPlotAppearsAtItsSignAndSurvivesARestart()
    {
        StartWorld(PreparedSaves.Middle).TakeWelcome();
        // Enough coins that no purchase in the table should fail for its price.
        SaveDataManagerScript.AddCoins("1000000000");
        Unit[] units =
        [
            new(1, 0, HasSign: false, Live<MovementControllerScript>),
            new(1, 1, HasSign: false, () => Hub.DropPickManager.Workers.Select(worker => worker.Node)),
            new(1, 2, HasSign: true, () => Areas(Hub.CowFeedManager)),
            new(1, 5, HasSign: true, () => Stands(Hub.CowFeedManager)),
            new(2, 0, HasSign: false, () => Hub.milkcollectthemanager.Workers.Select(worker => worker.Node)),
            new(2, 1, HasSign: true, () => Areas(Hub.CowMilkManager)),
            new(2, 3, HasSign: true, () => Stands(Hub.CowMilkManager)),
            new(4, 0, HasSign: false, () => City.MarketWorkerManager.MarketWorkerParent.Children),
            new(4, 2, HasSign: true, Live<MarketItemStorageScript>),
            new(4, 7, HasSign: true, Live<MarketCashierScript>),
            new(4, 8, HasSign: true, () => City.ParkingController.UnlockStand.Select(stand => stand.Node)),
            new(3, 1, HasSign: true, Live<PackingMachineScript>),
            new(3, 0, HasSign: true, Live<PackingAreaScript>),
        ];

        foreach (var unit in units)
        {
            // Both must be read before the purchase. The node queries are lazy, so without ToList
            // the earlier set would be evaluated after it and the new node would not stand out.
            var (before, signs) = (unit.InTheWorld().ToList(), Signs());
            Buy(unit);
            // Exactly one new node is allowed: none means that nothing was built, two that the
            // purchase counted double.
            var added = Assert.Single(unit.InTheWorld().Except(before));
            if (unit.HasSign)
                Assert.Contains(signs, sign => Vector3.Distance(sign, added.Position) < 0.01f);
        }

        var owned = units.Select(unit => unit.InTheWorld().Count()).ToList();
        // Reloads from the save, so the counts below come from rebuilt nodes and not from those
        // seen while buying.
        Game.Restart();
        Game.TakeWelcome();
        Assert.Equal(owned, units.Select(unit => unit.InTheWorld().Count()));
    }

    [Fact]
    public void SavedStandsOfAnAreaThatIsNotBoughtWaitForIt()
    {
        StartWorld(save =>
        {
            PreparedSaves.Quiet(save);
            // Saves two stand upgrades for a feed area that has not been bought.
            UpgradeDataScript.SetCurrentUpgradeValue(1, 4, 0, 2);
        }).TakeWelcome().Wait(6);
        var stands = Stands(Hub.CowFeedManager).Count();

        // Opening the area must bring the two waiting stands with it, without buying them again.
        UpgradeDataScript.Instance.GetFreeUpgrade(1, 2, 0);
        Assert.Equal(stands + 2, Stands(Hub.CowFeedManager).Count());
    }

    /// <summary>
    /// The containers also hold areas that are not bought yet, so live nodes are what counts as
    /// owned.
    /// </summary>
    private static IEnumerable<Node> Areas(FeedMilkManager yard) =>
        yard.CowStandContainer.Select(area => area.EnviornmentData).Where(node => node.IsLive);

    private static IEnumerable<Node> Stands(FeedMilkManager yard) =>
        yard.CowStandContainer.SelectMany(area => area.CowStand).Select(stand => stand.Node).Where(node => node.IsLive);

    private IEnumerable<Node> Live<T>()
        where T : Component => Game.Scene.Root.FindAll<T>().Select(script => script.Node).Where(node => node.IsLive);

    /// <summary>
    /// Takes the positions of the visible signs, to be compared later with the place of the new
    /// unit.
    /// </summary>
    private List<Vector3> Signs() =>
    [
        .. Game.Scene.Root.FindAll<Node>()
            .Where(node => node is { Name: "NextBuySign", IsLive: true })
            .Select(node => node.Position),
    ];

    private void Buy(Unit unit)
    {
        var (plot, button) = (Plots[unit.Area].Center, $"Buy {unit.Area}.{unit.Upgrade}.0");
        // Puts the plot in the middle of the view, so that a tap on its centre opens the panel of
        // that area.
        Game.Scene.Find<CameraController>().Node.Position = plot;
        Game.Tap(Game.PointOf(plot));
        Game.Wait(1.5);
        // Scrolls one notch at a time until the button, such as "Buy 4.7.0", is in sight, for at
        // most 20 notches.
        for (var turns = 0; turns < 20 && !Game.See().Buttons.Exists(seen => seen.Name == button); turns++)
            Game.Wheel(Screen.Size / 2, -1);
        Game.Press(button, thenWait: 0);
        Game.Press("Close");
    }

    /// <summary>
    /// InTheWorld is a function, not a list, because it is read before the purchase, after it and
    /// again in the restarted scene.
    /// </summary>
    private sealed record Unit(int Area, int Upgrade, bool HasSign, Func<IEnumerable<Node>> InTheWorld);
}
