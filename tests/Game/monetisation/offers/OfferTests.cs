/*
 * Takes the offers that appear at the side of the screen, by ad or by diamonds, and checks that
 * what they promise arrives once and in full. Open makes the scheduler show an offer and taps its
 * side button; Take goes on to pay in the dialog and returns the price, which tests compare with
 * the purse. Several tests run once for each way of paying. Others cover refusal, failed ads,
 * quitting in the middle of a delivery, and which offers may come at all.
 */
namespace Clovendale.Tests;

public sealed class OfferTests : MonetisationTest
{
    /// <summary>
    /// These are indexes into Scheduler.Offers and the ids passed to AdShowFunction, so they must
    /// follow the order used there.
    /// </summary>
    private const int CoinOffer = 0, GemOffer = 1, CanOffer = 2, HayOffer = 3, MultiplierOffer = 4, SpeedOffer = 5;
    private const int ShipOffer = 6, VanOffer = 7, VipOffer = 8, BusOffer = 9;

    private static RewardedVideoControllerScript Scheduler => RewardedVideoControllerScript.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MoneyOffersPayWhatTheyShowOnce(bool forDiamonds)
    {
        StartFarm();
        // The two coin offers round differently: CoinOffer cuts to whole coins after multiplying,
        // VipOffer before. At 10.5 a minute that is 157 for the first and 10 * 30 = 300 for the
        // second.
        var minute = HourBaseEarningCalculateScript.GetPerMintEarning();
        (int, int, int)[] cases = [(CoinOffer, (int)(minute * 15.0), 0), (VipOffer, (int)minute * 30, 0), (GemOffer, 0, 30)];
        foreach (var (id, coins, gems) in cases)
        {
            var before = (Coins, Diamonds);
            var price = Take(id, forDiamonds);
            Game.Wait(3);
            // Without this, an offer worth nothing would pass the comparison below.
            Assert.True(coins + gems > 0);
            // An exact match, so nothing else may earn or spend during the three seconds.
            Assert.Equal((before.Coins + coins, before.Diamonds + gems - price), (Coins, Diamonds));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeliveriesBringTheNumberShown(bool forDiamonds)
    {
        StartFarm();
        var (milk, hay) = (DairyFarmAreaManagerScript.Instance.milkcollectthemanager, StorageManagerScript.Instance);
        var before = (Cans: milk.GetMilkCan(), Bales: hay.GrassHayStore);
        // Taken first, so that the two deliveries run while the clock is at double speed.
        Take(SpeedOffer, forDiamonds);
        Assert.Equal(2, Clock.Scale);
        Take(CanOffer, forDiamonds);
        Take(HayOffer, forDiamonds);
        Game.Wait(20);

        Assert.Equal((before.Cans + 30, before.Bales + 30), (milk.GetMilkCan(), hay.GrassHayStore));
        Assert.False(Scheduler.MilkCanBuy.RewardedVideoModel!.Body.Active);
        // The doubled speed must also end by itself.
        Assert.True(Game.WaitUntil(() => Clock.Scale == 1, 90));
    }

    [Fact]
    public void NeitherAFullStackNorQuittingCutsADeliveryShort()
    {
        StartFarm();
        // Leaves room for 2 bales. Of the 30 delivered, 2 fill the stack and the other 28 must
        // turn up in the feed store.
        StorageManagerScript.Instance.GrassHayStore = StorageManagerScript.Instance.TotalHayStore - 2;
        var before = Stocks();
        Take(CanOffer, forDiamonds: true);
        Take(HayOffer, forDiamonds: true);
        Game.Wait(8);
        // Quits while the deliveries may still be under way; what had not arrived by then must be
        // in the stocks after loading.
        Game.Restart();
        Settle();

        Assert.Equal((before.Cans + 30, before.Bales + 2, before.Feed + 28), Stocks());

        // Looks the managers up on each call and keeps no reference, because a restart lies
        // between the two calls.
        static (int Cans, int Bales, int Feed) Stocks() => (
            DairyFarmAreaManagerScript.Instance.milkcollectthemanager.GetMilkCan(),
            StorageManagerScript.Instance.GrassHayStore,
            FeedFarmAreaManagerScript.Instance.FeedStoreValue);
    }

    [Fact]
    public void BalesStillOwedAtQuittingArePaidForAsInPlay()
    {
        StartFarm();
        var hay = StorageManagerScript.Instance;
        // What one bale pays in play, with the multiplier of that moment. It is read before the
        // restart so that the save can be compared with it.
        var perBale = (Coins: hay.Coin * EarningMultiplierControllerScript.Current, hay.Xp);
        var before = (Coins, EXPManagerScript.Instance.EXPPoints);
        Take(HayOffer, forDiamonds: true);
        Game.Wait(8);
        Game.Restart();

        // Read from the save, before the welcome back can pay anything.
        var earned = CurrencyData.Parse(Save.GetAmount("0CoinSaveString")) - before.Coins;
        // Coins may be off by one because the sum goes through floating point; the experience
        // below must match exactly.
        Assert.InRange((float)earned, (30 * perBale.Coins) - 1, (30 * perBale.Coins) + 1);
        Assert.Equal(before.EXPPoints + (30 * perBale.Xp), Save.GetGameDataSaveLong("0EXPPointsSaveString"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TimedRewardsRunTogetherAndEnd(bool forDiamonds)
    {
        StartFarm();
        // The rate is read before any offer is taken, so the bonus of 5 that follows does not
        // enter into the expected sum.
        var (coins, quarterHour) = (Coins, HourBaseEarningCalculateScript.GetPerMintEarning() * 15);
        Take(ShipOffer, forDiamonds);
        Take(VanOffer, forDiamonds);
        Take(MultiplierOffer, forDiamonds);
        Assert.Equal(5, Bonus);
        Assert.Equal(3, Game.Scene.Root.FindAll<RewardedVideoTimerScript>().Count(timer => timer.IsRunning));

        Game.Wait(125);
        Assert.Equal(0, Bonus);
        // Together the rewards bring two quarter hours of income, less 2.5 per cent at most. At
        // 100 coins a minute that is 2925 to 3000.
        Assert.InRange((float)(Coins - coins), 1.95f * quarterHour, 2 * quarterHour);
        Assert.DoesNotContain(Game.Scene.Root.FindAll<RewardedVideoTimerScript>(), timer => timer.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBusLetsOutItsCrowdAndLeaves(bool forDiamonds)
    {
        StartFarm();
        Take(BusOffer, forDiamonds);
        // Cuts off the two characters in front of the number and parses the rest, since the size
        // of the crowd differs from one offer to the next.
        var promised = (int)CurrencyData.Parse(PopUpPanelScript.Instance.rewardedVideoPanelScript.RewardShowText.Text[2..]);
        Game.Wait(13);

        Assert.InRange(promised, 15, 29);
        // Everyone promised must be running about, with up to four people more than that allowed.
        Assert.InRange(
            CityManagerScript.Instance.PeopleManager.TempPeopleControllerStore.Count(person => person.IsRunning),
            promised,
            promised + 4);
        Assert.False(Scheduler.BusPeopleComing.RewardedVideoModel!.Body.Active);
    }

    [Fact]
    public void AnAdThatIsClosedEarlyOrFailsPaysNothingAndLeavesTheOfferOpen()
    {
        StartFarm();
        Open(GemOffer);
        // Closes the ad after 4.5 seconds, too early for the reward. The next press works without
        // opening the offer again, which shows that the dialog stayed.
        Game.Press("WatchAd", thenWait: 4.5);
        Game.Press("CloseAd");
        Ads.FailsToDisplay = true;
        Game.Press("WatchAd", thenWait: 8);
        Assert.Equal(StartDiamonds, Diamonds);

        Ads.FailsToDisplay = false;
        // The same offer still pays its 30 diamonds once an ad plays to its end, so the two
        // failures did not use it up.
        WatchAd();
        Game.Wait(3);
        Assert.Equal(StartDiamonds + 30, Diamonds);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("PayDiamonds")]
    [InlineData(null)]
    public void AnOfferThatIsNotTakenLeavesAndCanComeAgain(string? button)
    {
        // One diamond is too little for the price, so PayDiamonds is a refusal here, like Close.
        // The null case never opens the dialog and lets the offer run out.
        StartFarm(diamonds: 1);
        if (button is null)
        {
            Scheduler.AdShowFunction(ShipOffer);
            Game.Wait(35);
        }
        else
        {
            Open(ShipOffer);
            Game.Press(button);
        }

        Game.Wait(28);
        // The offer leaves the scene before it is free again: after 28 seconds its body is gone
        // but it still counts as running, and within 3 more it can come back.
        Assert.Equal((1, false, true), (Diamonds, Scheduler.Ship.RewardedVideoModel!.Body.Active, Scheduler.Ship.AdIsRunning));
        Assert.True(Game.WaitUntil(() => !Scheduler.Ship.GetAdRunningStatus(), 3));
    }

    [Fact]
    public void OffersComeInTurnButOnlyForAreasThatAreBuilt()
    {
        StartFarm(PreparedSaves.Early);
        // The check returns true for an offer that cannot come now, so the negation picks the ones
        // that can. On this early farm that is the hay alone.
        Assert.Equal([HayOffer], Enumerable.Range(0, 10).Where(id => !Scheduler.AdNotRunningCheckFunction(id)));
        Assert.True(Game.WaitUntil(() => Scheduler.GrassBuy.AdIsRunning, Scheduler.AdShowTime));
        Assert.Single(Game.Scene.Root.FindAll<RewardVideoButtonScript>(), button => button.IsRunning);
    }

    [Fact]
    public void NothingIsSoldThatIsWorthNothingAndGreatAmountsKeepTheirSize()
    {
        StartFarm();
        // Kept so that the last part of the test can scale the real multiplier after it has been
        // replaced by zero.
        var multiplier = EarningMultiplierControllerScript.GetCurrencyMultiplier;
        EarningMultiplierControllerScript.GetCurrencyMultiplier = () => 0;
        Assert.All(
            (int[])[CoinOffer, ShipOffer, VanOffer, VipOffer], id => Assert.True(Scheduler.AdNotRunningCheckFunction(id)));
        OpenShop("Coins");
        // With no income, an hour pack is worth nothing, and pressing it must not take diamonds.
        Game.Press("Buy hours 0");
        Game.Press("Close");
        Assert.Equal(StartDiamonds, Diamonds);

        // Every digit is shown, on the side button and in the dialog, and every digit is paid.
        EarningMultiplierControllerScript.GetCurrencyMultiplier = () => multiplier!() * 1e25f;
        foreach (var id in (int[])[CoinOffer, VipOffer])
        {
            var before = Coins;
            var onButton = Open(id);
            var inDialog = PopUpPanelScript.Instance.rewardedVideoPanelScript.RewardShowText.Text;
            Game.Press("PayDiamonds", thenWait: 3);

            // More than 25 characters means the amount is written out and not shortened to a few
            // digits and a suffix.
            Assert.True(CurrencyData.IsAmount(inDialog) && inDialog.Length > 25, inDialog);
            // CoinOffer's button carries the amount, while VipOffer's gives a time, so the digits
            // of the latter are checked in the dialog and the purse.
            Assert.Equal(id == CoinOffer ? $"+{inDialog}" : "15 Mints", onButton);
            Assert.Equal(inDialog, $"{Coins - before}");
        }
    }

    /// <summary>Shows an offer and opens its dialog, and returns what its side button said.</summary>
    private string Open(int id)
    {
        Scheduler.AdShowFunction(id);
        Game.Wait(0.5);
        // Buttons of earlier offers may still be on screen; the one just shown is the last in the
        // list.
        var newest = Game.See().Buttons.Last(button => button.Name == "Offer");
        Game.Tap(newest.Point);
        Game.Wait(0.5);
        return newest.Text;
    }

    /// <summary>Takes an offer, and returns the diamonds that it should have cost.</summary>
    private int Take(int id, bool forDiamonds)
    {
        Open(id);
        if (!forDiamonds)
        {
            WatchAd();
            Game.Wait(0.4);
            return 0;
        }

        // A second click lands while the dialog fades.
        var pay = Game.See().Buttons.Single(button => button.Name == "PayDiamonds").Point;
        Game.Tap(pay);
        Game.Tap(pay);
        Game.Wait(0.4);
        // The price of one purchase. If the second tap were charged too, the caller's comparison
        // of diamonds would fail.
        return Scheduler.Offers[id].Terms.RewardBuyPricePerMint;
    }
}
