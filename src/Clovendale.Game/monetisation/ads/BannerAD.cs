/*
 * Creates the banner's view and switches it on and off. A rewarded ad calls RefreshBannerShow,
 * which hides the banner and brings it back after the rest.
 */
namespace Clovendale.Game;

/// <summary>The banner, which shows until ads are removed and takes a short rest after every rewarded ad.</summary>
public sealed class BannerAD : Script
{
    private const float RestSeconds = 10;

    public required string BannerAdUnitId { get; init; }

    public AdPosition bannerPosition { get; init; }

    private static IAdService Ads => Services.Get<IAdService>();

    private AdUnit Unit => new(AdFormat.Banner, BannerAdUnitId);

    public void InitializeBannerAds()
    {
        Ads.CreateView(Unit, bannerPosition);
        Ads.SetViewBackground(Unit, Color.Black);
    }

    public void ShowBanner(bool show)
    {
        // Hiding goes through at all times, but showing needs AdShowCheck, so a rest that ends
        // after ads were removed does not bring the banner back.
        if (!show || RemoveADScript.AdShowCheck)
            Ads.SetViewShown(Unit, show);
    }

    public void RefreshBannerShow() => RestartRoutine(nameof(NewBannerShowTimeDelay), NewBannerShowTimeDelay());

    private IEnumerable<Wait> NewBannerShowTimeDelay()
    {
        ShowBanner(false);
        yield return Wait.Seconds(RestSeconds);
        ShowBanner(true);
    }
}
