/*
 * Follows an animal's production from harvest to ready, whether by waiting, by time away or by
 * diamonds, and the buying of new animals. Each test stocks a farm with a number of animals for
 * each kind, acts through buttons and taps, and compares the result with the manager's price data.
 * Animals searches the scene at each read, so after a restart it gives the new scene's objects and
 * not the old ones.
 */
namespace Clovendale.Tests;

public sealed class ProductionTests : AnimalFarmTest
{
    /// <summary>
    /// The kind's index in AnimalItemData. Stocking 0, 0, 0, 1 therefore gives a single animal of
    /// this kind.
    /// </summary>
    private const int Slowest = 3;

    [Theory]
    [InlineData("pause", 60)]
    [InlineData("pause", -3600)]
    [InlineData("restart", 60)]
    [InlineData("restart", -3600)]
    [InlineData("crash", 60)]
    [InlineData("crash", 3600)]
    public void ProductionFollowsTheWallClockAndIsNeverLengthened(string interruption, int secondsAway)
    {
        StartFarm(ordersDone: 0, 0, 0, 0, 1);
        Harvest(Animals[0]);
        Game.Wait(10);
        // Both are noted together, so that the seconds the game itself runs during the
        // interruption can be counted below.
        var (left, since) = (Animals[0].TimeCounter, Game.Seconds);

        if (interruption == "pause")
            Game.Away(secondsAway);
        else
            StartAgain(crash: interruption == "crash", secondsAway);
        Game.Step();

        // Time away shortens the rest by itself plus the seconds played since, down to zero at the
        // lowest. A clock set back by 3600 counts as no time at all, so the rest stays as it was
        // instead of growing.
        var expected = Math.Max(0, left - (secondsAway < 0 ? 0 : secondsAway + Game.Seconds - since));
        Assert.Equal(expected, Animals[0].TimeCounter, 0.2);
        Assert.Equal(expected == 0, Animals[0].Status == AnimalStatus.Ready);
    }

    [Fact]
    public void AProductionFinishedForDiamondsIsPaidOnceAndStaysFinished()
    {
        StartFarm(ordersDone: 0, 0, 0, 0, 1);
        Harvest(Animals[0]);
        Game.Press("Stop harvesting");
        // Spending the whole balance makes the first attempt fail for lack of diamonds.
        SaveDataManagerScript.SubDiamonds(Diamonds);
        Game.Tap(Game.PointOf(Animals[0]));
        Game.Wait(0.5);
        Game.Press("Finish now");
        AssertShows("YOU DO NOT HAVE SUFFICIENT BALANCE TO BUY TIME.");
        Game.Press("OK");

        SaveDataManagerScript.AddDiamonds("100");
        // Without a wait the second press follows at once, and it must not charge again.
        Game.Press("Finish now", thenWait: 0);
        var left = Diamonds;
        Game.Press("Finish now");
        // What is left of the 100 shows a price one diamond below the maximum.
        Assert.Equal(100 - (int)Manager.AnimalItemData[Slowest].TimeBuyMaxPrice + 1, (int)CurrencyData.Parse(left));
        Assert.Equal(left, Diamonds);
        Assert.DoesNotContain(Game.See().Buttons, button => button.Name == "Finish now");

        StartAgain(crash: true);
        Assert.Equal(AnimalStatus.Ready, Animals[0].Status);
    }

    [Fact]
    public void TheBubbleCountsOnAfterASecondTapAndThenClosesByItself()
    {
        StartFarm(ordersDone: 0, 0, 0, 0, 1);
        Harvest(Animals[0]);
        Game.Press("Stop harvesting");
        var bubble = TimerShowScript.GetTimerShow!();
        // The text is still up four seconds after the second tap, so that tap neither closed the
        // bubble nor left it on its first countdown. It has to be gone 5.5 seconds after the last
        // tap.
        for (var tap = 0; tap < 2; tap++)
        {
            Game.Tap(Game.PointOf(Animals[0]));
            Game.Wait(4);
            AssertShows(TimerShowScript.GetTimeFormateWithTimeSign(Animals[0].TimeCounter));
        }

        Game.Wait(1.5);
        Assert.False(bubble.InnerObject.Active);
    }

    [Fact]
    public void BuyingChargesARisingPriceUpToTheLimitAndWidensThePen()
    {
        StartFarm(ordersDone: 0, 20, 0, 0, 7);
        var (first, last) = (Manager.AnimalItemData[0], Manager.AnimalItemData[Slowest]);
        Assert.Same(Manager.MovementCollider[0], Manager.GetBoxCollider2D());
        Game.Press("Buy animal");
        // The price rises with each animal owned: with 20 of them it is the base price plus 20
        // times the step.
        Assert.Equal(500 - first.BuyPrice - (20 * first.NextBuyPriceAdd), Stars);
        Assert.Equal((0, 20, AnimalStatus.Busy), (Animals[^1].ItemIndex, Animals[^1].AnimalIndex, Animals[^1].Status));
        Assert.Same(Manager.MovementCollider[1], Manager.GetBoxCollider2D());

        Game.Press("Animal market", thenWait: 1);
        Game.Press("Buy kind 3");
        AssertShows("YOU DO NOT HAVE SUFFICIENT BALANCE TO BUY THIS ANIMAL.");
        Game.Press("OK");
        // Tops the stars up to exactly the price, so that the purchase leaves 0. It also brings
        // the kind from 7 to its limit, which takes its button off the market.
        AnimalFarmCurrencyScript.AddAnimalFarmCurrency($"{Manager.AnimalItemBuyPriceCalculate(Slowest) - Stars}");
        Game.Press("Buy kind 3");
        Assert.Equal((0, last.BuyMaxValue), (Stars, AnimalFarmManagerScript.GetAnimalItemValue(Slowest)));
        Assert.DoesNotContain(Game.See().Buttons, button => button.Name == "Buy kind 3");
        Assert.Same(first.MainIcon, Manager.BuyItemButton.ItemIcon.Sprite);
    }
}
