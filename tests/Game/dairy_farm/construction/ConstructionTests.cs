/*
 * Checks the milking area's building site, from a tap on the field to the finished parlour. Each
 * test begins with StartAtTheSite, which meets the upgrade needs, fixes the purse and puts the
 * camera over the site. TapSite depends on that camera position, because it taps the point of the
 * screen where the site is seen.
 */
namespace Clovendale.Tests;

public sealed class ConstructionTests : DairyTest
{
    private static BuildingBuildScript Site => AreaUnlockAccordingToLevelManagerScript.Instance.MilkingAreaBuildingBuildScript;

    private static BuildingBuildPanelScript Panel => PopUpPanelScript.Instance.buildingBuildPanelScript;

    [Fact]
    public void AnArmedSiteIsPaidForOnceAndCannotBeTappedAgain()
    {
        var calls = 0;
        StartAtTheSite(missingCoins: 0);
        TapSite();
        Assert.False(Panel.PanelOpenCheck);

        // The tap above opened nothing: the site answers only once this delegate has armed it, and
        // the callback given here counts the purchases.
        TutorialScript.FarmBuildingTutorialDelegate!(() => calls++, Site.AreaID);
        TapSite();
        Game.Press("Build", thenWait: 2);
        Assert.Equal((1, "0", 5), (calls, SaveDataManagerScript.GetCoins(), Feed));
        Assert.True(Site.MainBuilding[0].IsLive && !Site.BuildObject.IsLive);

        // Fresh coins make a second charge visible: neither another tap nor a direct call to the
        // unlock may lower the 5000.
        SaveDataManagerScript.AddCoins("5000");
        TapSite();
        Site.BuildingUnlockFunction();
        Assert.False(Panel.PanelOpenCheck);
        Assert.Equal("5000", SaveDataManagerScript.GetCoins());
    }

    [Fact]
    public void OneCoinShortLeavesTheButtonUnavailable()
    {
        StartAtTheSite(missingCoins: 1);
        Site.PanelDataSet();

        Assert.False(Site.RequirementsAreMet || Panel.BuildButton.Interactable);
        var rows = Panel.buildingBuildPanelScript.Where(row => row.Node.Active);
        // The leading row stands for the coins and lacks its tick; the needs follow. With two
        // needs the ticks read false, true, true.
        Assert.Equal([false, .. Site.buidlingBuildData.Select(_ => true)], rows.Select(row => row.TickObject.Active));
    }

    [Fact]
    public void TheMilkYardShowsItsSignOnlyOnceTheParlourStands()
    {
        StartAtTheSite(missingCoins: 0);
        var (milk, sign) = (Hub.CowMilkManager, Hub.CowMilkManager.TempNextBuySign!);
        Game.Wait(1);
        Assert.False(sign.Active);

        Assert.True(new Playtest(Game).Play(120, until: () => sign.Active), "the sign never showed");
        Assert.True(AreaUnlockAccordingToLevelManagerScript.Instance.UnlockMilkAreaCheck());
        Assert.Equal(milk.CowStandContainer[0].Node.Position, sign.Position);
    }

    private void StartAtTheSite(int missingCoins)
    {
        StartFarm(cows: 0);
        foreach (var need in Site.buidlingBuildData)
            UpgradeDataScript.SetCurrentUpgradeValue(need.AreaID, need.UpgradeID, need.UpgradeLevel, need.AmountRequired);
        // The purse is emptied first, so the balance is exactly the price less missingCoins.
        SaveDataManagerScript.SubCoins(SaveDataManagerScript.GetCoins());
        SaveDataManagerScript.AddCoins($"{Site.CoinRequired - missingCoins}");
        Game.Scene.Find<CameraController>().Node.Position = Site.Node.Position;
    }

    private void TapSite()
    {
        Game.Tap(Game.PointOf(Site.Node.Position));
        Game.Wait(0.4);
    }
}
