/*
 * Runs the rewarded interstitial through the load and retry cycle of FullScreenAdScript, and
 * mirrors its state in an optional status label.
 */
namespace Clovendale.Game;

/// <summary>The rewarded interstitial, a format that no screen starts and that grants nothing.</summary>
public sealed class InterstitialRewardedAD : FullScreenAdScript
{
    public required string RewardedInterstitialAdUnitId { get; init; }

    public Label? rewardedInterstitialStatusText { get; init; }

    protected override AdUnit Unit => new(AdFormat.RewardedInterstitial, RewardedInterstitialAdUnitId);

    public void InitializeRewardedInterstitialAds() => StartLoading();

    public void LoadRewardedInterstitialAd()
    {
        rewardedInterstitialStatusText?.Text = "Loading...";
        Log.Info("AdManager: Rewarded Interstitial Loading...");
        Ads.Load(Unit);
    }

    public void ShowRewardedInterstitialAd()
    {
        // Read once, so that the label, the log and the decision to show agree.
        var ready = ADReadyStatus();
        rewardedInterstitialStatusText?.Text = ready ? "Showing" : "Ad not ready";
        Log.Info(ready ? "AdManager: Rewarded Interstitial Showing..." : "Rewarded Interstitial Ad not ready...");
        if (ready)
            Ads.Show(Unit);
    }

    protected override void Load() => LoadRewardedInterstitialAd();

    protected override void React(AdReport report)
    {
        LogReport("Rewarded interstitial ad", report);
        // The base class raises its failure count before this runs, so the label gives the delay
        // really in use: 2 seconds after the first failure, 64 from the sixth in a row.
        if (report.Event is AdEvent.Loaded or AdEvent.LoadFailed)
            rewardedInterstitialStatusText?.Text = report.Event == AdEvent.Loaded ? "Loaded" : Retrying(report);
    }
}
