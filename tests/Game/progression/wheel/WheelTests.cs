/*
 * Plays the prize wheel in a running game, through its controller and through the buttons of its
 * panel. The tests check that the sector at the pointer is the one paid, that a spin cut short by
 * a restart or a crash is paid exactly once, and what a spin costs. Prizes are followed through
 * the static reward handler, the balance through the save.
 */
namespace Clovendale.Tests;

public sealed class WheelTests : GameTest
{
    private static SpinWheelController Wheel => PopUpPanelScript.Instance.spinWheelPanel.SpinWheel;

    private static BigInteger Diamonds => CurrencyData.Parse(SaveDataManagerScript.GetDiamonds());

    [Theory]
    [InlineData(SpinDir.Counter)]
    [InlineData(SpinDir.ClockWise)]
    public void TheSectorUnderThePointerIsTheOneThatPays(SpinDir direction)
    {
        StartWorld(PreparedSaves.Quiet).TakeWelcome().Press("Wheel");
        List<ShowReward> paid = [];
        // Takes the place of the game's handler and collects the rewards in order. Reading
        // paid[spin] below relies on one reward for each spin.
        RewardControllerManager.RewardShow = paid.AddRange;
        Wheel.spinDir = direction;

        for (var spin = 0; spin < 30; spin++)
        {
            Wheel.WatchAdStartSpin();
            Assert.True(Game.WaitUntil(() => !Wheel.IsSpinning, 10));

            var pointer = Wheel.pointer.Node.Position;
            // Finds the winner by geometry alone, as the sector whose label is nearest to the
            // pointer, so it can contradict the wheel's own bookkeeping.
            var top = Wheel.spinWheelItem.MinBy(sector => Vector3.Distance(sector.RewardText.Position, pointer))!;
            Assert.Equal(pointer.X, top.RewardText.Position.X, 0.5);
            Assert.Equal((top.ItemIndex, top.Mints), (paid[spin].rewardType, paid[spin].Mints));
            Assert.Equal(top, Assert.Single(Wheel.spinWheelItem, sector => sector.HighlightObject.Active));
        }
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("restart during a toast")]
    [InlineData("crash")]
    public void APaidSpinThatIsCutShortIsPaidOnce(string how)
    {
        StartWorld(PreparedSaves.Quiet).TakeWelcome().Press("Wheel");
        var sectors = Wheel.spinWheelItem;
        do
        {
            // Spin until diamonds are drawn, which nothing else on the farm pays.
            Game.WaitUntil(() => !Wheel.IsSpinning, 10);
            Game.Wait(5);
            SaveDataManagerScript.AddDiamonds("10");
            Game.Press("Spin");
        }
        while (sectors[Game.Store.GetInt("0SpinWheelOwedSector")].ItemIndex != ShowReward.Diamonds);
        // The sector is already in the store while the wheel still turns, which is what lets a
        // later start pay it.
        var prize = sectors[Game.Store.GetInt("0SpinWheelOwedSector")];
        // The label's first character is no part of the amount. The price of the spin must have
        // left the balance by now, so only the prize is still to come.
        var expected = Diamonds + CurrencyData.Parse(prize.RewardText.Text[1..]);

        if (how == "restart during a toast")
            RewardControllerManager.RewardShow!([new ShowReward(ShowReward.Coins, Icons.Coin, 1)]);
        if (how == "crash")
            Game.Crash();
        else
            Game.Restart();
        Game.Wait(15);
        // A debt that was paid but not cleared would be paid again after this second restart.
        Game.Restart();
        Game.Wait(15);

        Assert.Equal(expected, Diamonds);
    }

    [Fact]
    public void ASpinCostsTenDiamondsOrOneOfThreeAds()
    {
        StartWorld(PreparedSaves.Quiet).TakeWelcome().Press("Wheel");
        RewardControllerManager.RewardShow = null;
        Assert.Equal(10, Diamonds);

        Game.Press("Spin");
        // Pressed while the wheel turns, when the panel must stay open.
        Game.Press("Close");
        Assert.True(PopUpPanelScript.Instance.spinWheelPanel.PanelOpenCheck);
        Game.Wait(5);
        Game.Press("Spin");
        // The first spin took all ten diamonds, so the second must be refused with a dialog.
        Assert.Equal((0, false, true), (Diamonds, Wheel.IsSpinning, Game.See().Shows("CURRENCY")));
        Game.Press("OK");

        for (var ad = 0; ad < 3; ad++)
        {
            Game.Press("Spin for an ad", thenWait: 6);
            Game.Press("CloseAd");
            Assert.True(Wheel.IsSpinning);
            Game.Wait(6);
        }
        Assert.False(Game.See().Shows("time a day"));
    }
}
