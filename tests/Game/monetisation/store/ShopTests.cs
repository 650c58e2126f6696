/*
 * Buys diamonds, hours and permanent items in the shop and checks that they are granted, recorded
 * and restored. Buy presses an item and confirms it, and PressRestore scrolls to the restore
 * button first. Crashes and wiped saves test what outlives the running game, and an unusable
 * purchase ledger tests that failures are shown to the player.
 */
namespace Clovendale.Tests;

public sealed class ShopTests : MonetisationTest
{
    private static readonly string[] PermanentItems = ["Buy no ads", "Buy profit", "Buy offline"];

    private static int OfflineHours => PermanentUpgradeBuyScript.GetOfflineHour!();

    [Fact]
    public void EveryDiamondPackIsGrantedOnConfirmationOnlyAndSurvivesACrash()
    {
        StartFarm(diamonds: 0);
        OpenShop("Diamonds");
        Game.Press("Buy diamonds 0");
        Assert.True(Game.See().Shows("No money is charged.") && Game.See().Shows("$0.99"));
        Game.Press("CancelPurchase");
        Assert.False(Game.See().Shows("ALERT"));

        var packs = StoreManagerScript.Instance.storeDiamondData;
        // Only 0.05 seconds pass after each confirmation and the crash follows at once, so a grant
        // has to be saved straight away.
        for (var i = 0; i < packs.Length; i++)
            Buy($"Buy diamonds {i}", thenWait: 0.05);
        Game.Crash();
        Settle();
        Assert.Equal(packs.Sum(pack => (int)CurrencyData.Parse(pack.CurrencyAmount)), Diamonds);
        // One event for each pack in the order of the table, so the purchase that was cancelled
        // must not have left one.
        Assert.Equal(packs.Select(pack => pack.AnalyticsString), Events.Where(name => name.StartsWith("diamond_pack", StringComparison.Ordinal)));
    }

    [Fact]
    public void HourPacksPayTheirHoursForExactlyTheirPrice()
    {
        var packs = StoreTable.Read().HourPacks;
        // Enough for each pack once. The second press on pack 0 cannot be paid and has to warn
        // instead.
        StartFarm(diamonds: packs.Sum(pack => pack.BuyPrice));
        var expected = Coins
            + (CurrencyData.Parse(HourBaseEarningCalculateScript.GetHourBaseEarning()) * packs.Sum(pack => pack.Hour));
        OpenShop("Coins");
        foreach (var pack in (int[])[0, 1, 2, 0])
            Game.Press($"Buy hours {pack}", thenWait: 2.5);

        Assert.Equal((expected, 0), (Coins, Diamonds));
        Assert.True(Game.See().Shows("GEMS"));
    }

    [Fact]
    public void PermanentItemsHoldInEveryWorldAndAreRestoredAfterAWipe()
    {
        StartFarm();
        OpenShop("Specials");
        foreach (var item in PermanentItems)
            Buy(item, thenWait: 1.2);
        Assert.True(Game.See().Shows("Everything here is yours. Thank you!") && !CanPress("Restore"));
        AssertAllOwned();
        Game.Crash();
        Settle();
        AssertAllOwned();
        SwitchWorld(1);
        AssertAllOwned();

        // Wipes the saved game and sets up a fresh idle farm. FarmIndex goes back to 0 first,
        // since the switch above left the game in world 1.
        Game.Store.DeleteAll();
        StaticVariablesScript.FarmIndex = 0;
        IdleFarm(Save);
        Game.Store.Commit();
        Game.Crash();
        Settle();
        // Proves that the wipe took the items away, so that the checks after the restore mean
        // something. The space at the bottom of the screen is back as well.
        Assert.Equal((0, 0, true), (Bonus, OfflineHours, Screen.BottomInset > 0));
        OpenShop("Specials");
        PressRestore();
        Assert.True(Game.See().Shows("YOU SUCCESSFULLY RESTORE"));
        Game.Press("OK", thenWait: 1);
        AssertAllOwned();
        Assert.False(CanPress("Restore"));

        void AssertAllOwned()
        {
            // The items hold together: a bonus of 2 + 5 = 7, four offline hours and no space kept
            // at the bottom.
            Assert.Equal((2 + 5, 4, 0f), (Bonus, OfflineHours, Screen.BottomInset));
            Assert.DoesNotContain([.. PermanentItems, "NoAds"], CanPress);
        }
    }

    [Fact]
    public void ALedgerThatCannotBeUsedFailsPurchasesAndRestoresOpenly()
    {
        StartFarm();
        // A folder with the ledger's name stands where the file should be, so it can be neither
        // read nor written as a file.
        Directory.CreateDirectory(Path.Combine(Game.DataFolder, PurchaseLedger.Name));
        Buy("NoAds");
        Game.Press("OK");
        // The purchase failed, so ads must still be on.
        Assert.True(RemoveADScript.AdShowCheck);

        OpenShop("Specials");
        PressRestore();
        Assert.True(Game.See().Shows("COULD NOT BE RESTORED"));
        Game.Press("OK");
        Assert.True(CanPress("Restore"));
    }

    [Fact]
    public void APurchaseThatCannotBeRecordedIsReportedAndGrantsNothing()
    {
        // Starting from zero makes any diamond granted by mistake visible.
        StartFarm(diamonds: 0);
        Directory.CreateDirectory(Path.Combine(Game.DataFolder, PurchaseLedger.Name));
        OpenShop("Diamonds");
        Buy("Buy diamonds 0", thenWait: 3);
        Assert.True(Game.See().Shows("YOU DON'T SUCCESSFULLY BUY"));
        Assert.Equal(0, Diamonds);
    }

    [Fact]
    public void ALedgerLineThatWasCutShortLosesNoOtherPurchase()
    {
        StartFarm();
        // A record broken off in the middle, with no line end. The next purchase must not be
        // joined to it and lost.
        File.WriteAllText(Path.Combine(Game.DataFolder, PurchaseLedger.Name), """{"time":"2027-03-""");
        Buy("NoAds");
        RestoreResult? restored = null;
        Services.Get<IPurchaseService>().Restore(result => restored = result);
        // The result comes through a callback, and one step of the game must be enough to deliver
        // it.
        Game.Step();
        Assert.Equal([Services.Settings.Products["noAds"]], restored!.Owned);
    }

    private void PressRestore()
    {
        // Turns the wheel until the button can be pressed, ten notches at most, so a missing
        // button cannot make this loop endless.
        for (var notches = 0; notches < 10 && !CanPress("Restore"); notches++)
            Game.Wheel(DriverOptions.Wide / 2, -1);
        Game.Press("Restore");
    }

    private void Buy(string button, double thenWait = 0.5)
    {
        Game.Press(button);
        Game.Press("ConfirmPurchase", thenWait);
    }
}
