/*
 * Ties the interstitial unit to the load and retry cycle of FullScreenAdScript, and holds one
 * callback for whoever asked for the ad. ShowInterstitial stores it, and React runs it when the
 * showing ends or fails.
 */
namespace Clovendale.Game;

/// <summary>The full-screen ad of an ad break.</summary>
public sealed class InterstitialAD : FullScreenAdScript
{
    private Action? AdShowCallBack;

    public required string InterstitialAdUnitId { get; init; }

    protected override AdUnit Unit => new(AdFormat.Interstitial, InterstitialAdUnitId);

    public void InitializeInterstitialAds() => StartLoading();

    public void LoadInterstitial()
    {
        Log.Info("AdManager: Interstitial Loading...");
        Ads.Load(Unit);
    }

    /// <summary>Shows the ad if one is ready, and calls back once it has closed or failed to appear.</summary>
    public void ShowInterstitial(Action? adshowcallback)
    {
        // The callback is neither kept nor run on this path, so a caller that relies on it must
        // check ADReadyStatus first.
        if (!ADReadyStatus())
        {
            Log.Info("AdManager: Ad Not Ready...");
            return;
        }
        Log.Info("AdManager: Interstitial Showing...");
        AdShowCallBack = adshowcallback;
        Ads.Show(Unit);
    }

    protected override void Load() => LoadInterstitial();

    protected override void React(AdReport report)
    {
        if (report.Event == AdEvent.Loaded)
            Log.Info("AdManager: Interstitial Loaded");
        else if (report.Event is not (AdEvent.Clicked or AdEvent.Displayed))
            LogReport("Interstitial", report);
        // The base class has already asked for the next ad by the time this runs.
        if (report.Event is AdEvent.DisplayFailed or AdEvent.Hidden)
            AdShowCallBack?.Invoke();
    }
}
