/*
 * Assembles the advertising side of a stage under one "Ads" node. Build attaches the ad-removal
 * script first, then the view that draws ads, the manager with its four formats, the timed breaks
 * with their notice, and last the catalogue of other games with its HUD tile. The ads setting is
 * read right after the first script and can end the method there.
 */
namespace Clovendale.Content;

/// <summary>The scripts of the ad layer, the ad breaks with their notice, and the catalogue of other games.</summary>
public static class AdLayer
{
    /// <summary>Rare enough that an evening's play is hardly interrupted.</summary>
    public const float SecondsBetweenBreaks = 900;

    public static void Build(WorldStage stage, Widget hudRow)
    {
        var settings = Services.Settings;
        var layer = stage.Root.Add(new Node("Ads"));
        layer.Attach(new RemoveADScript());
        // With ads switched off the node carries RemoveADScript alone: no view, manager, breaks,
        // catalogue or tile.
        if (!settings.Ads)
            return;

        // Its OnEnable registers it as the view of the ad service, so it goes on ahead of the
        // scripts that ask for ads.
        layer.Attach(new HouseAdView(layer));
        layer.Attach(new ADManager
        {
            bannerAD = layer.Attach(new BannerAD
            {
                BannerAdUnitId = settings.AdUnits.Banner,
                bannerPosition = AdPosition.Bottom,
            }),
            interstitialAD = layer.Attach(new InterstitialAD { InterstitialAdUnitId = settings.AdUnits.Interstitial }),
            rewardedVideoAD = layer.Attach(new RewardedVideoAD { RewardedAdUnitId = settings.AdUnits.Rewarded }),
            openAppAD = layer.Attach(new OpenAppAD { AppOpenAdUnitId = settings.AdUnits.AppOpen }),
            mediationDebuggerButton = settings.AdDebugger ? hudRow.Add(new HudButton("AdDebugger", "Ad log", Icons.Ad)) : null,
        });
        layer.Attach(new ADBreakManagerScript
        {
            AdShowTime = SecondsBetweenBreaks,
            AdBreakPanel = Notice(stage),
            InterstitialPromo = PromoViews.Interstitial,
        });
        layer.Attach(new MultiGameDataFetcher { jsonUrl = settings.CatalogueUrl });
        stage.Hud.LeftSide.Place(9, PromoViews.Tile("hud"));
    }

    private static ADBreakPanelScript Notice(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("AD BREAK", width: 720));
        // The player gets no button to dismiss the notice.
        dialog.CloseButton.Active = false;
        dialog.Fill(
            Showcase.Of(Icon(AdPictures.Milk, 230)),
            Line("Time for a glass of milk!", Theme.Title(42)),
            Line("The farm keeps working meanwhile.", Theme.Body()));
        return dialog.Run(new ADBreakPanelScript { Parts = dialog.Parts });
    }
}
