/*
 * Puts products on sale and plays the part of the store's confirmation screen. Sell ties a button
 * to a purchase script and remembers the product's picture under its store id; when a purchase has
 * to be confirmed, Ask looks the picture up, shows a dialog and passes the player's choice to the
 * callback. The sheet offers itself as the purchase view only while it is enabled.
 */
namespace Clovendale.Content;

/// <summary>The sheet on which the practice store asks whether to go on with a purchase.</summary>
internal sealed class PurchaseSheet : Script, IPurchaseView
{
    private readonly Dictionary<string, Sprite> pictures = [];

    /// <summary>Puts a product on sale, and has a button buy it and show its price.</summary>
    public PurchaseButtonScript Sell(
        Node seller, LipButton button, StoreProduct product, Sprite picture, Action completed, Action failed)
    {
        // The settings may give a product another id. One without an entry keeps its own, so
        // "noAds" stays "noAds". The picture and the product must both use the result, or Ask
        // would find no picture.
        var id = Services.Settings.Products.GetValueOrDefault(product.Id) ?? product.Id;
        pictures[id] = picture;
        var purchase = seller.Attach(new PurchaseButtonScript
        {
            Product = product with { Id = id },
            Completed = completed,
            Failed = failed,
        });
        button.Clicked = purchase.Buy;
        button.Attach(new IAPPriceFetcher { IapButton = purchase, priceText = button.Caption });
        return purchase;
    }

    public void Ask(StoreProduct product, string price, Action<bool> answer)
    {
        var sheet = Node.Add(new Dialog("PRACTICE STORE", width: 800, order: CanvasOrder.Service));
        // Without a close button, the dialog is left by one of the two choices, and going back is
        // routed to Cancel, so the caller gets its answer.
        sheet.CloseButton.Active = false;
        var cancel = Choice("CancelPurchase", "Cancel", Hue.Red, confirms: false);
        sheet.GoBackBy(cancel);
        sheet.Fill(
            Card(
                IconTile(Icon(pictures.GetValueOrDefault(product.Id)), 150),
                Column(Line(product.Title, Theme.Title(40), Anchors.Left), Line(price, Theme.Body(36), Anchors.Left))
                    .With(column => column.Spacing = 2)),
            Line("No money is charged.", Theme.Title(40)),
            Paragraph("The price is make-believe, and what you buy is yours all the same.", Theme.Body(28)),
            Row(cancel, Choice("ConfirmPurchase", "Confirm", Hue.Green, confirms: true)));
        sheet.Parts.MainCanvas.Active = true;

        LipButton Choice(string name, string caption, Hue hue, bool confirms) => new(name, caption, hue, () =>
        {
            // The dialog goes before the answer is given, so whatever the callback opens does not
            // meet this sheet still on screen.
            sheet.Destroy();
            answer(confirms);
        })
        { Size = new Vector2(300, 104) };
    }

    protected override void OnEnable() => Services.Get<ServiceViews>().Purchases = this;

    protected override void OnDisable() => Services.Get<ServiceViews>().Purchases = null;
}
