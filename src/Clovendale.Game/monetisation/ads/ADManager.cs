namespace Clovendale.Game;

/// <summary>The root of the ad layer: starts the ad service, and then each format.</summary>
public sealed class ADManager : Script
{
    /// <summary>Absent when the game runs without ads.</summary>
    public static ADManager? Instance { get; private set; }

    /// <summary>Whether a watch-ad button would play an ad now.</summary>
    public static bool IsRewardedAdReady => Instance?.rewardedVideoAD.ADReadyStatus() ?? false;

    public required BannerAD bannerAD { get; init; }
    public required InterstitialAD interstitialAD { get; init; }
    public required RewardedVideoAD rewardedVideoAD { get; init; }
    public OpenAppAD? openAppAD { get; init; }
    public Button? mediationDebuggerButton { get; init; }

    private static IAdService Ads => Services.Get<IAdService>();

    protected override void OnCreate()
    {
        Instance = this;
        Log.Enabled = false;
    }

    protected override void OnStart()
    {
        mediationDebuggerButton?.Clicked = Ads.ShowDebugger;
        Ads.Initialised += InitializeFormats;
        Ads.Initialise();
    }

    protected override void OnDestroy() => Ads.Initialised -= InitializeFormats;

    private void InitializeFormats()
    {
        Ads.Initialised -= InitializeFormats;
        Log.Info("AdManager: Ad service initialised");
        bannerAD.InitializeBannerAds();
        interstitialAD.InitializeInterstitialAds();
        rewardedVideoAD.InitializeRewardedAds();
        openAppAD?.InitializeAppOpenAds();
    }
}
