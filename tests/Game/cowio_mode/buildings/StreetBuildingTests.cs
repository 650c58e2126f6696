/*
 * Plays the purchase and the upgrades of one street building through its dialog, then crashes the
 * game to see that the money spent and the look of the street were saved.
 */
namespace Clovendale.Tests;

public sealed class StreetBuildingTests : StreetTest
{
    [Fact]
    public void ABuildingIsBoughtInItsTurnAndUpgradedToItsLastModel()
    {
        StartOwning(levels: [1], cows: [], cash: "2999");
        // Building 1 is not owned yet, so tapping building 2 must open nothing.
        Game.EnterStreet().TapBuilding(2);
        Assert.False(PopUpPanelScript.Instance.AnyPanelOpenCheck());

        Game.TapBuilding(1);
        Game.Press(StreetDialog.BuyName, thenWait: 1);
        Assert.True(Game.See().Shows("CURRENCY"));
        // At 2999 the purchase is refused, 1 short of 3000, and leaves cash and level alone.
        Assert.Equal((2999, 0), (Cash, Buildings[1].Level));
        Game.Press("Close");

        CowIOCurrencyManagerScript.SetCowIOCurrency("100000");
        Game.TapBuilding(1);
        Game.Press(StreetDialog.BuyName);
        AssertShows("Buttercup Hut", "0/150", "150 => 300", "1 / 5", "2.00 => 3.00/cow");
        Game.Press(StreetDialog.EarningName);
        for (var level = 1; level < 5; level++)
            Game.Press(StreetDialog.CapacityName);

        AssertShows("Buttercup Manor", "0/750", "5 / 5", "MAX", "3.00 => 4.00/cow", "12.0K");
        Assert.False(CanPress(StreetDialog.CapacityName));

        Game.Crash();
        Settle();
        // One purchase, one earning step and four capacity steps: 100,000 - 3000 - 5000 - 72,000
        // leaves 20,000.
        Assert.Equal(100_000 - 3000 - 5000 - (6000 + 14_000 + 22_000 + 30_000), Cash);
        Assert.Equal([false, false, false, false, true], Buildings[1].BuildingObjects.Select(model => model.Active));
        // The lock marks the next building for sale, here 2; building 3 beyond it shows none.
        Assert.Equal([false, false, true, false], Buildings.Take(4).Select(building => building.LockObject.Active));
    }

    private void AssertShows(params string[] texts) => Assert.All(texts, text => Assert.True(Game.See().Shows(text), text));
}
