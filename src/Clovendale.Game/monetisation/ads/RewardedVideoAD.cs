namespace Clovendale.Game;

/// <summary>The ad behind every watch-ad button.</summary>
public sealed class RewardedVideoAD : FullScreenAdScript
{
    private Action? RunFunction;

    public required string RewardedAdUnitId { get; init; }

    protected override AdUnit Unit => new(AdFormat.Rewarded, RewardedAdUnitId);

    public void InitializeRewardedAds() => StartLoading();

    public void LoadRewardedAd() => Ads.Load(Unit);

    /// <summary>Shows the ad if one is ready, and calls back only if it is watched to its end.</summary>
    public void ShowRewardedAd(Action? sendfunction)
    {
        if (!ADReadyStatus())
            return;
        RunFunction = sendfunction;
        ADBreakManagerScript.ADBreakTimeReset?.Invoke(false);
        Ads.Show(Unit);
    }

    protected override void Load() => LoadRewardedAd();

    protected override void React(AdReport report)
    {
        if (report.Event != AdEvent.RewardReceived)
            return;
        ADBreakManagerScript.ADBreakTimeReset?.Invoke(true);
        RunFunction?.Invoke();
        ADManager.Instance?.bannerAD.RefreshBannerShow();
    }
}
