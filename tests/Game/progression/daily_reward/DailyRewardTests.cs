/*
 * Checks the seven-day round of daily rewards: when a day can be claimed, how the cooldown runs
 * and what a claim pays. Most of the tests go through Open, which starts a world and brings up the
 * reward dialog, and then move the clock with Away or Restart. Results are read from the button's
 * countdown text, the saved day count and the coin balance.
 */
namespace Clovendale.Tests;

public sealed class DailyRewardTests : GameTest
{
    private const double Day = 24 * 3600;

    private static string Countdown => DailyRewardScript.Instance.MainRewardButton.TimerText.Text;

    private static BigInteger Coins => CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);

    [Fact]
    public void SevenDaysGoRoundAndMissedDaysAreNotSkipped()
    {
        Open();
        for (var day = 0; day < 7; day++)
        {
            // The count is the day on offer, 0 to 6, and claiming day 6 brings it back to 0.
            Assert.Equal((day, "Reward"), (Save.GetGameDataSaveInt("0DailyRewardCount"), Countdown));
            Game.Press("Claim");
            Game.Away(Day - 60);
            Assert.DoesNotContain(Game.See().Buttons, button => button.Name == "Claim");
            // Four days less a minute have now passed since the claim, yet the next pass expects
            // the count to have grown by just one.
            Game.Away(3 * Day);
        }

        Assert.Equal(0, Save.GetGameDataSaveInt("0DailyRewardCount"));
        Assert.DoesNotContain(
            PopUpPanelScript.Instance.dailyRewardPanelScript.dailyRewardButton, tile => tile.ClaimRewardTick.Active);
    }

    [Fact]
    public void AClockSetBackNeverLengthensTheCooldown()
    {
        Open();
        Game.Press("Claim");

        Game.Restart(-400 * Day);
        Assert.True(Game.WaitUntil(() => DailyRewardScript.Instance is not null, 20));
        Game.Wait(2);
        // Setting the clock back 400 days may leave at most a fresh 24 hours to wait; the open
        // last digit admits 50 to 59 seconds.
        Assert.StartsWith("23 : 59 : 5", Countdown, StringComparison.Ordinal);

        Game.Away(Day - 30);
        Game.Wait(30);
        Assert.Equal("Reward", Countdown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoubledClaimPaysTwiceTheMinutesAndOnlyOnce(bool adWatchedJustNow)
    {
        Open(save =>
        {
            PreparedSaves.Early(save);
            UpgradeDataScript.SetCurrentUpgradeValue(1, 0, 0, 0);
        });
        var (dialog, before) = (PopUpPanelScript.Instance.dailyRewardPanelScript, Coins);
        var minutes = DailyRewardScript.Instance.dailyRewardData[0].rewardData[0].TimeInMint;

        // Once the ad has been watched, nothing may take the day before its doubled claim arrives.
        if (adWatchedJustNow)
            dialog.AfterWatchAdsRewardClaim();
        else
            dialog.ClaimReward();
        dialog.RewardClaim();
        dialog.WatchAdRewardClaim();
        Game.Wait(8);

        var owed = HourBaseEarningCalculateScript.GetPerMintEarning() * minutes * 2;
        // The upper bound leaves room for coins that come in during the wait, but a further plain
        // payment would make 1.5 times the sum owed and fail.
        Assert.InRange((float)(Coins - before), owed - 1, owed * 1.2f);
    }

    [Fact]
    public void DiamondTilesPromiseWhatTheyPay()
    {
        StartWorld();

        Assert.All(
            DailyRewardScript.Instance.dailyRewardData.SelectMany(day => day.rewardData)
                .Where(gift => gift.rewardType == RewardType.Gems),
            gift => Assert.Equal($"{HourBaseEarningCalculateScript.GetPerMintGems() * gift.TimeInMint}", gift.RewardTitle));
    }

    private void Open(Action<GameDataSave>? save = null)
    {
        StartWorld(save).Wait(2);
        Game.Press("Claim", thenWait: 4);
        Game.Press(DailyRewardDialog.ButtonName);
    }
}
