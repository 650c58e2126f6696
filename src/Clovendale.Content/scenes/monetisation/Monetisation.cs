namespace Clovendale.Content;

/// <summary>Ads, offers, boosts and the shop, and the dialogs of theirs that the rest of the scene reaches.</summary>
public sealed record Monetisation(Shop Shop, RewardedVideoPanelScript OfferPanel, DoubleEarningPanelScript DoubleEarningPanel)
{
    public static Monetisation Build(WorldStage stage)
    {
        var boostButtons = stage.Hud.RightSide.Place(
            1, new Stack { Horizontal = true, Spacing = 24, Fit = Axes.Both, Anchor = Anchors.Right });
        AdLayer.Build(stage, boostButtons);
        Offers.Build(stage);
        return new Monetisation(
            new Shop(stage, boostButtons), OfferDialog.Build(stage), DoubleEarningDialog.Build(stage, boostButtons));
    }
}
