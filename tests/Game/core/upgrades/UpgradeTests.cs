/*
 * Checks what upgrades cost, when they may be bought, which rows are listed and what a purchase
 * changes. StartWith sets an exact balance, purchases go through the panel's buttons or straight
 * to Model, and the results are read from the static accessors and the rows on screen. Upgrades
 * are addressed by three numbers, which also form the button names, such as Buy 1.0.0. The boosts
 * form a separate group with levels of their own.
 */
namespace Clovendale.Tests;

public sealed class UpgradeTests : GameTest
{
    private static UpgradeDataScript Model => UpgradeDataScript.Instance;

    private static string Coins => SaveDataManagerScript.Instance.Coins;

    private static int Cows => UpgradeDataScript.GetCurrentUpgradeValue(1, 0, 0);

    /// <summary>
    /// Each step adds the whole part of the percentage plus the increment: 100, 111, 123, 136. A
    /// rise below the smallest step is lifted to it, so 5 becomes 6, 7, 8, or stays 5 when the
    /// smallest is 0. Negative steps give the start price.
    /// </summary>
    [Theory]
    [InlineData("100", "10", "1", -2, 1, "100")]
    [InlineData("100", "10", "1", 3, 1, "136")]
    [InlineData("5", "10", "0", 3, 1, "8")]
    [InlineData("5", "10", "0", 3, 0, "5")]
    [InlineData("1", "900", "0", 25, 1, "10000000000000000000000000")]
    public void PricesGrowByWholeSteps(string start, string percent, string increment, int steps, int smallest, string price) =>
        Assert.Equal(price, new PriceCurve(start, percent, increment).After(steps, smallest));

    [Fact]
    public void APurchaseChargesThePriceOfItsWorldAndIsThereAfterACrash()
    {
        StartWith("100000", world: 1);
        Game.Press("Upgrades");
        var (data, factor) = (Model.Record(1, 0, 0), WorldList.Data.Current.ProfitMultiplier);
        // These values are taken before the purchase, because the asserts below compare against
        // them.
        var (cows, coins, points) = (Cows, CurrencyData.Parse(Coins), EXPManagerScript.Instance.EXPPoints);
        // Cows that came free do not raise the price, so they are taken off the step count. The
        // world's factor is applied to the finished price, not to each step.
        var price = int.Parse(data.Price.After(cows - data.HowMuchFreeGet + 1, 1), provider: null) * factor;

        Game.Press("Buy 1.0.0", thenWait: 0);
        Assert.Equal(coins - price, CurrencyData.Parse(Coins));
        // Experience is 5 percent of the price with the world's factor divided out, so a dearer
        // world gives no more of it.
        Assert.Equal(price * 5 / (factor * 100), EXPManagerScript.Instance.EXPPoints - points);
        var next = data.CurrentUpgradePriceStore;
        Assert.Equal(next, Button("Buy 1.0.0").Text);

        // The crash follows the purchase without a wait, so the new level and the next price must
        // already be stored.
        Game.Crash();
        Game.Wait(8);
        Assert.Equal((cows + 1, next), (Cows, Model.Record(1, 0, 0).CurrentUpgradePriceStore));
        // The saved number must also match the animals that actually live in the scene.
        Assert.Equal(cows + 1, Game.Scene.Root.FindAll<MovementControllerScript>().Count(cow => cow.Node.IsLive));
    }

    [Fact]
    public void NothingIsSoldBeforeTheReplayBeyondTheBalanceOrPastTheMaximum()
    {
        StartWorld(PreparedSaves.Quiet);
        var cows = Cows;
        // These first two purchases come before the welcome is taken and must do nothing, whatever
        // the balance.
        Model.BuyUpgradeFunction(1, 0, 0, null);
        Model.BuyCommonUpgradeFunction(CommonUpgrades.Speed);
        Game.TakeWelcome();
        // Subtracting the whole balance leaves exactly zero, so the next two attempts fail for
        // lack of coins.
        SaveDataManagerScript.SubCoins(Coins);
        Model.BuyUpgradeFunction(1, 0, 0, null);
        Model.BuyCommonUpgradeFunction(CommonUpgrades.Speed);
        Assert.Equal((cows, 1, "0"), (Cows, UpgradeDataScript.GetCurrentCommonUpgradeLevel(CommonUpgrades.Speed), Coins));

        SaveDataManagerScript.AddCoins("1000000000000000");
        // Sixty rounds are more than either upgrade has levels. The extra ones must stop at 48
        // cows and speed level 50.
        for (var i = 0; i < 60; i++)
        {
            Model.BuyUpgradeFunction(1, 0, 0, null);
            Model.BuyCommonUpgradeFunction(CommonUpgrades.Speed);
        }

        Assert.Equal((48, 50), (Cows, UpgradeDataScript.GetCurrentCommonUpgradeLevel(CommonUpgrades.Speed)));
        Game.Press("Upgrades");
        Assert.Equal(("MAX", false), (Button("Buy 1.0.0").Text, Button("Buy 1.0.0").Enabled));
    }

    [Fact]
    public void AHugePriceGivesHugeExperience()
    {
        StartWith(new string('9', 50));
        // Five percent of a price of 45 nines is far beyond a long, so the points must stop at
        // long.MaxValue instead of overflowing.
        Model.Record(1, 0, 0).CurrentUpgradePriceStore = new string('9', 45);
        Model.BuyUpgradeFunction(1, 0, 0, null);
        Assert.Equal(long.MaxValue, EXPManagerScript.Instance.EXPPoints);
    }

    [Fact]
    public void RowsFollowTheBalanceAndWhatIsUnlocked()
    {
        StartWith("0");
        Game.Press("Upgrades", thenWait: 1.5);
        Assert.Equal(["Buy 1.0.0", "Buy 1.1.0", "Buy 1.2.0", "Buy 1.3.0"], Listed());
        Assert.False(Button("Buy 1.2.0").Enabled);
        Assert.False(Button("Packing").Enabled);

        // The balance becomes exactly the price, which must be enough. Buying this row then brings
        // row 1.4.0 into the list.
        SaveDataManagerScript.AddCoins(Model.Record(1, 2, 0).CurrentUpgradePriceStore);
        Game.Press("Buy 1.2.0");
        Assert.Contains("Buy 1.4.0", Listed());

        Game.Press("Farm", thenWait: 0.2);
        // The free upgrade belongs to area 1 while area 0 is being shown. It must not bring rows
        // of area 1 into the open list.
        Model.GetFreeUpgrade(1, 0, 0);
        Game.Wait(1.5);
        Assert.Equal(["Buy 0.0.0", "Buy 0.2.0"], Listed());
        Assert.True(Game.See().Shows("1 / 4"));
    }

    [Fact]
    public void AnUnfinishedGuidedStartBeginsAgainWithOnlyTheGuidesGiftListed()
    {
        StartWorld(save =>
        {
            PreparedSaves.Middle(save);
            // Clearing this flag marks the guided start as unfinished, so the purchases of the
            // prepared save must be gone after loading.
            save.SetGameDataSaveBool("0CommonUpgradeTutorialComplete", value: false);
        });
        Assert.True(Game.WaitUntil(() => UpgradeDataScript.IsGuidedPurchase(1, 2), 5));
        Assert.Equal(0, Model.GetAreaTotalUpgrades(1).Owned);

        Model.UpgradePanelOpen(1);
        Game.Wait(1.5);
        Assert.Equal(["Buy 1.2.0"], Listed());
        Model.BuyUpgradeFunction(1, 2, 0, null);
        // The guide's gift counts as owned but gives no experience.
        Assert.Equal((1, 0L), (Model.GetAreaTotalUpgrades(1).Owned, EXPManagerScript.Instance.EXPPoints));
        Assert.True(TutorialScript.GetUpgradeBuyTutorialComplete(1, 2));
    }

    [Fact]
    public void BoostsRaiseTheMultiplierAndBroadcastTheSpeed()
    {
        StartWith("100000");
        var heard = (Value: 0f, Level: 0);
        UpgradeDataScript.UpdateTheSpeed += (value, level) => heard = (value, level);
        var (earning, speed) = (Model.commonUpgrades[0].commonUpgradeData, Model.commonUpgrades[1].commonUpgradeData);

        Game.Press("Boosts");
        Game.Press("Buy earning");
        // Buying the earning boost must not raise the speed event, so the level heard is still 0.
        Assert.Equal(0, heard.Level);
        // After one purchase the earning boost counts two increments above its start value, while
        // speed counts one and reports level 2.
        Assert.Equal(earning.StartUpgradeValue + (2 * earning.AddUpgradeValue), EarningMultiplierControllerScript.Current, 0.001);
        Game.Press("Buy speed");
        Assert.Equal((speed.StartUpgradeValue + speed.AddUpgradeValue, 2), heard);
    }

    /// <summary>
    /// Rows that are no longer live can remain in the model's list, so they are filtered out here.
    /// </summary>
    private static IEnumerable<string> Listed() =>
        Model.TempProductBuyDataScript.Where(row => row.Node.IsLive).Select(row => row.BuyButton.Name);

    private SeenButton Button(string name) => Game.See().Buttons.Single(button => button.Name == name);

    private void StartWith(string coins, int world = 0)
    {
        StartWorld(PreparedSaves.Quiet, world).TakeWelcome();
        // The prepared save brings coins of its own, which are removed first so that the balance
        // equals the argument.
        SaveDataManagerScript.SubCoins(Coins);
        SaveDataManagerScript.AddCoins(coins);
    }
}
