/*
 * Builds the shared dialog for offers: one set of widgets, which RewardedVideoPanelScript fills
 * for the offer at hand. Title, description, reward and price are therefore empty or provisional
 * here.
 */
namespace Clovendale.Content;

/// <summary>The dialog in which an offer is taken for an ad or for diamonds.</summary>
public static class OfferDialog
{
    public static RewardedVideoPanelScript Build(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("OFFER", width: 800));
        var watch = new WatchAdButton("WatchAd", "FREE");
        var pay = PayButton();
        var panel = dialog.Run(new RewardedVideoPanelScript
        {
            Parts = dialog.Parts,
            MultiplierButton = watch,
            MultiplierObject = watch.Ready,
            LoadingObject = watch.Loading,
            TitleText = dialog.Title,
            DescriptionText = Paragraph("", Theme.Body(32)),
            RewardShowText = Line("", Theme.Heading(64)).Pinned(Anchors.Bottom, y: 6),
            RewardImage = new Picture { Size = new Vector2(420, 290), Offset = new Vector2(0, 36) },
            RewardBuyPriceText = pay.Caption,
        });
        (watch.Clicked, pay.Clicked) = (panel.WatchAdButtonClick, panel.BuyThroughGems);
        // Closing goes through the panel script, so that it learns of the refusal; the handler is
        // set after Run has returned the panel.
        dialog.CloseButton.Clicked = () => panel.PanelClsoeButtonClick(pause: true);
        var showcase = Showcase.Of(panel.RewardImage, panel.RewardShowText);
        // Overrides the showcase's usual height of 280, as the reward picture alone is 290 high
        // and shares it with a line of text.
        showcase.Size = new Vector2(0, 380);
        dialog.Fill(showcase, panel.DescriptionText, Row(watch, pay));
        return panel;
    }

    /// <summary>
    /// Also used by the double earning dialog. The caption is empty because the panel script writes
    /// the price into it.
    /// </summary>
    public static LipButton PayButton() =>
        new("PayDiamonds", "", Hue.Violet, icon: Icons.Diamond) { Size = new Vector2(250, 104) };
}
