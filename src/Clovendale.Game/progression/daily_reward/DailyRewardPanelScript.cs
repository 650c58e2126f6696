namespace Clovendale.Game;

/// <summary>The daily reward's dialog: a tile for each day, and under them the claim buttons or the cooldown.</summary>
public sealed class DailyRewardPanelScript : WatchAdPanelBase
{
    private string multipliervalue = "1";

    /// <summary>An ad has been watched, and its doubled claim is on its way.</summary>
    private bool adClaimPending;

    public required DailyRewardButtonScript[] dailyRewardButton { get; init; }
    public required Node ButtonParent { get; init; }
    public required Label DailyRewardTimerText { get; init; }

    /// <summary>The cooldown's label with its caption.</summary>
    public required Node TimerParent { get; init; }

    public required Label MultiplierText { get; init; }

    public void ButtonStatus(bool status) => (ButtonParent.Active, TimerParent.Active) = (status, !status);

    public void MultiplierTextUpdate(string multiplier) =>
        (multipliervalue, MultiplierText.Text) = (multiplier, $"X{multiplier}");

    public void RewardClaim()
    {
        if (!adClaimPending)
            Claim("1");
    }

    public void WatchAdRewardClaim()
    {
        if (adClaimPending)
            return;
        if (ADManager.Instance is { } ads)
            ads.rewardedVideoAD.ShowRewardedAd(AfterWatchAdsRewardClaim);
        else
            ClaimReward();
    }

    /// <summary>The player has paid for the doubled claim by watching, so no plain claim may take the day meanwhile.</summary>
    public void AfterWatchAdsRewardClaim()
    {
        adClaimPending = true;
        After(0.5f, ClaimReward);
    }

    public void ClaimReward()
    {
        adClaimPending = false;
        Claim(multipliervalue);
    }

    private static void Claim(string multiplier)
    {
        TutorialScript.Instance.DailyRewardSecondTutorialComplete();
        DailyRewardScript.Instance.ClaimReward(multiplier);
    }
}
