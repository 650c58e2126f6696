/*
 * Checks the ways in which cash reaches the street: income during a visit, packs bought with
 * diamonds, and the offer paid for by an ad or by diamonds. The tests own one building and set its
 * cow count, from which the expected sums follow. Balances are compared around waits, restarts and
 * world switches, so a payment that is lost or made twice shows up as a wrong total.
 */
namespace Clovendale.Tests;

public sealed class StreetCashTests : StreetTest
{
    // Each cow of the first building earns 1 a second.
    private const int Cows = 100;

    [Fact]
    public void IncomeComesInSlicesAndOnlyDuringAVisit()
    {
        StartOwning(levels: [1], cows: [], cash: "4321");
        Game.EnterStreet().Wait(2);
        Assert.True(Game.See().Shows("4321"));

        // Income moves in steps, not cow by cow: 1 and 99 cows both bring 20 in the measured
        // second, and the hundredth cow lifts it to 40.
        foreach (var (cows, perPass) in ((int, int)[])[(1, 20), (99, 20), (100, 40)])
        {
            CowIOBuildingManagerScript.SetCowIOStoreCow(0, cows);
            Game.Wait(2);
            var before = Cash;
            Game.Wait(1);
            Assert.Equal(perPass, Cash - before);
        }

        Leave();
        var saved = Cash;
        Game.Wait(3);
        Assert.Equal(saved, Cash);
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("quit")]
    [InlineData("crash")]
    [InlineData("travel")]
    public void EveryPaidPackArrivesOnce(string then)
    {
        StartOwning(levels: [1], cows: [Cows]);
        OpenShop("Cash");
        Game.Press("Buy cash 0", thenWait: 0.1);
        Game.Press("Buy cash 1", thenWait: 0.1);
        // The diamonds are gone at once while the cash is still on its way, and this is the moment
        // at which the interruption strikes.
        Assert.Equal((0, StartDiamonds - 60 - 200), (Cash, Diamonds));

        if (then == "quit")
            Game.Restart();
        else if (then == "crash")
            Game.Crash();
        else if (then == "travel")
            TravelThereAndBack();
        Settle();

        // 100 cows * 60 * (2 + 8) makes 60,000. The test does not enter the street, so no income
        // mixes with the packs.
        Assert.Equal(Cows * 60 * (2 + 8), Cash);

        void TravelThereAndBack()
        {
            SwitchWorld(1);
            // The other world has its own balance, and the pending packs must not land there.
            Assert.Equal(0, Cash);
            SwitchWorld(0);
        }
    }

    [Fact]
    public void NothingWorthlessIsSoldOrOffered()
    {
        StartOwning(levels: [1], cows: []);
        Game.EnterStreet();
        var offer = Game.Scene.Find<CowIOWatchAdControllerScript>();
        Assert.False(Game.WaitUntil(() => offer.Button.ButtonObject.Active, offer.Terms.AgainShowTime + 2));

        Game.Press("More cash");
        Assert.Contains(Game.See().Buttons, button => button is { Name: "Buy cash 0", Enabled: false });
        // Calling the handler directly gets past the disabled button, so the handler itself must
        // refuse to take diamonds.
        Game.Scene.Find<CashHourEarningBuyButton>().EarningBuyFunction();
        Assert.Equal(StartDiamonds, Diamonds);
    }

    [Fact]
    public void TheOfferResumesAfterATimeAwayAndPaysForAnAdOrForDiamonds()
    {
        StartOwning(levels: [1], cows: [Cows]);
        RemoveADScript.RemoveAD();
        Game.EnterStreet().Wait(5);
        Leave();
        Game.EnterStreet();
        var offer = Game.Scene.Find<CowIOWatchAdControllerScript>();

        // With the income stopped, only the offer changes the balance.
        Game.Scene.Find<CowIOCurrencyAddScript>().CurrencyAddStop();
        var before = Cash;
        foreach (var take in (Action[])[WatchAd, () => Game.Press("PayDiamonds")])
        {
            Assert.True(Game.WaitUntil(() => offer.Button.ButtonObject.Active, offer.Terms.AgainShowTime + 1));
            Game.Wait(0.5);
            Game.Press("Offer");
            take();
            Game.Wait(1);
            Assert.False(offer.Button.ButtonObject.Active);
        }

        // Two takes of 100 cows * TimeInMint, with no factor of 60; diamonds are paid for the
        // second take alone.
        Assert.Equal((2 * Cows * offer.TimeInMint, StartDiamonds - offer.Terms.BuyPrice), (Cash - before, Diamonds));
    }
}
