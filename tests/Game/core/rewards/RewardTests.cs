/*
 * Checks that coins and diamonds are credited in full, whether their icons land, the game restarts
 * or crashes, or the world changes in mid-flight. CurrencyAnimationScript carries single amounts,
 * while RewardControllerManager shows lists of rewards one after another. The tests start from an
 * empty farm, so the final balances are exactly the sums sent.
 */
namespace Clovendale.Tests;

public sealed class RewardTests : MoneyTest
{
    private static CurrencyAnimationScript Flights => CurrencyAnimationScript.Instance;

    [Fact]
    public void RewardsArriveWholeEvenWhenTheyShareIcons()
    {
        StartQuietFarm();
        Flights.FlyCoins("0");
        Flights.FlyDiamonds("7");
        for (var i = 0; i < 8; i++)
            Flights.FlyCoins("1234");
        // Of each 1234 coins, 4 are credited at once and 1230 travel with the icons. Eight flights
        // thus show 8 * 4 = 32 now and 8 * 1234 = 9872 after landing.
        Assert.Equal(("32", "0"), (Coins, Diamonds));

        Game.Wait(2);
        Assert.Equal(("9872", "7"), (Coins, Diamonds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardInFlightSurvivesTheEndOfTheGame(bool crash)
    {
        StartQuietFarm();
        // The amount is too large for a 64-bit integer, so any step that narrowed it would show in
        // the final balance.
        Flights.FlyCoins("123456789012345678901");
        Game.Wait(0.7);
        Assert.NotEqual("123456789012345678901", Coins);

        if (crash)
            Game.Crash();
        else
            Game.Restart();
        AwaitFarm();
        Assert.Equal("123456789012345678901", Coins);
    }

    [Fact]
    public void ARewardInFlightStaysInTheWorldThatEarnedIt()
    {
        StartQuietFarm();
        PopUpPanelScript.Instance.modePanelScript.WorldSelectFunction(1);
        Game.Wait(0.8);
        // The flight starts after another world was chosen but before it has loaded. The coins
        // must go to world 0 and leave the new world's balance at zero.
        Flights.FlyCoins("5000");
        Assert.True(Game.WaitUntil(() => SaveDataManagerScript.Instance is not null && StaticVariablesScript.FarmIndex == 1, 15));
        Game.Wait(1);

        Assert.Equal(("5000", "0"), (SaveDataManagerScript.Instance.GetCoinByModeIndex(0), Coins));
    }

    [Fact]
    public void AListThatArrivesDuringAnotherWaitsItsTurn()
    {
        StartQuietFarm();
        RewardControllerManager.RewardShow!([]);
        // The empty list before this must not block the queue, and neither may the entry of kind
        // 9. A quarter of a minute still yields 2 diamonds.
        RewardControllerManager.RewardShow([DiamondsOf(minutes: 0.25f), new ShowReward(9, Icons.Coin, 1)]);
        RewardControllerManager.RewardShow([new ShowReward(ShowReward.Coins, Icons.Coin, 0)]);
        Game.Wait(2);
        AssertShows("+2");
        Assert.Equal(("0", "2"), (Coins, Diamonds));

        // The coin list was sent during the first one, so its 50 coins are credited only once its
        // own turn comes.
        Game.Wait(3.5);
        AssertShows("+50");
        Assert.Equal(("50", "2"), (Coins, Diamonds));
    }

    [Fact]
    public void WhatWaitsOnAToastIsSettledOnceWhenTheSceneEnds()
    {
        StartQuietFarm();
        RewardControllerManager.RewardShow!([DiamondsOf(minutes: 5), DiamondsOf(minutes: 50), DiamondsOf(minutes: 500)]);
        RewardControllerManager.RewardClaimPanelOpen!(Icons.Coin, "40", () => Flights.FlyCoins("40"));
        // One step lets the first toast begin, and the restart then cuts off all the rest. The
        // diamonds come to 10 + 100 + 1000 = 1110, and the claim's callback must pay its 40 coins
        // exactly once.
        Game.Step();
        Game.Restart();
        AwaitFarm();

        Assert.Equal(("40", "1110"), (Coins, Diamonds));
    }

    [Fact]
    public void RewardsQueuedBehindAToastSurviveACrash()
    {
        StartQuietFarm();
        RewardControllerManager.RewardShow!([DiamondsOf(minutes: 5), DiamondsOf(minutes: 50)]);
        RewardControllerManager.RewardShow([new ShowReward(ShowReward.Coins, Icons.Coin, 0)]);
        Game.Wait(0.4);
        Game.Crash();
        AwaitFarm();
        // The balances are read after the new start has had time to pay what the crash left
        // waiting.
        Game.Wait(1.2);

        Assert.Equal(("50", "110"), (Coins, Diamonds));
    }

    private static ShowReward DiamondsOf(float minutes) => new(ShowReward.Diamonds, Icons.Diamond, minutes);
}
