/*
 * Lets the free cash and free gems pile up on an early farm until they stop at their caps, then
 * taps them and checks the purse and the gem timer.
 */
namespace Clovendale.Tests;

public sealed class FreePickupTests : GameTest
{
    [Fact]
    public void PickupsFillToTheirCapsAndPayWhenTapped()
    {
        StartWorld(save =>
        {
            PreparedSaves.Early(save);
            UpgradeDataScript.SetCurrentUpgradeValue(1, 0, 0, 0);
        }).Wait(2);
        Game.Press("Claim", thenWait: 2);
        var (cash, gems) = (Game.Scene.Find<FreeCashScript>(), Game.Scene.Find<FreeGemsScript>());
        Assert.Equal((2, 1), (cash.RewardCoinCount, gems.RewardCoinCount));

        Game.Wait(400);
        var cap = FreeCoinManagerScript.GetFreeCoinMaxValueStore!();
        // Cash arrives in lumps, so the last one may carry it past the cap by up to one reward.
        Assert.InRange(cash.RewardCoinCount, cap, cap + FreeCoinManagerScript.GetFreeCoinRewardAmount!());
        Assert.Equal((2, false), (gems.RewardCoinCount, gems.TimerText.Active));

        var purse = SaveDataManagerScript.Instance;
        // Worked out before tapping. Each pickup is tapped twice, and the second tap must add
        // nothing.
        var owed = (
            CurrencyData.AddCurrency(purse.Coins, $"{cash.RewardCoinCount}"),
            CurrencyData.AddCurrency(purse.Diamonds, "2"));
        foreach (var pickup in (FreePickupBase[])[cash, gems, cash, gems])
            Game.Tap(Game.PointOf(pickup.Node.Position));
        Assert.Equal(owed, (purse.Coins, purse.Diamonds));

        Game.Wait(5.5);
        Assert.Equal("02M : 00S", gems.TimerText.Text);
    }
}
