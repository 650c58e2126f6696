namespace Clovendale.Game;

/// <summary>The ad for the game's opening, which is kept loaded although no screen asks for it.</summary>
public sealed class OpenAppAD : FullScreenAdScript
{
    private Action? AdShowCallBack;

    public required string AppOpenAdUnitId { get; init; }

    protected override AdUnit Unit => new(AdFormat.AppOpen, AppOpenAdUnitId);

    public void InitializeAppOpenAds() => StartLoading();

    public void LoadAppOpenAd()
    {
        Log.Info("AdManager: App Open Loading...");
        Ads.Load(Unit);
    }

    /// <summary>Shows the ad if one is ready, and from then on calls back at each of the unit's events.</summary>
    public void ShowAppOpenAd(Action? adshowcallback)
    {
        if (!ADReadyStatus())
        {
            Log.Info("AdManager: App Open Ad not ready...");
            return;
        }
        AdShowCallBack = adshowcallback;
        Log.Info("AdManager: App Open Showing...");
        Ads.Show(Unit);
    }

    protected override void Load() => LoadAppOpenAd();

    protected override void React(AdReport report)
    {
        LogReport("App Open ad", report);
        if (report.Event != AdEvent.RevenuePaid)
            AdShowCallBack?.Invoke();
    }
}
