/*
 * Builds the shop section for more profit, longer offline earning and the removal of ads. Build
 * lays out three rows and attaches the scripts that own their texts and prices, and only then puts
 * each item on sale through the purchase sheet, since the sale needs the price and callbacks from
 * those scripts. The resulting purchases are shared with the restore button, and the one for ads
 * also with the HUD button. A small script then watches which rows are still visible, to swap the
 * section's contents for a thank-you note.
 */
namespace Clovendale.Content;

/// <summary>The shop's rows of the three items that are bought once, and the button that restores them.</summary>
internal static class PermanentItems
{
    /// <param name="owner">An always active node for the scripts.</param>
    /// <param name="sheet">What sells the items.</param>
    /// <param name="hudRow">Where the button that removes ads goes.</param>
    public static Widget[] Build(Node owner, PurchaseSheet sheet, Widget hudRow)
    {
        var profit = new ItemRow("Buy profit", ShopIcons.Rising, "Everything on the farm pays more.");
        var offline = new ItemRow("Buy offline", ShopIcons.Moon, "Your farm earns for 4 more hours while you are away.");
        var noAds = new ItemRow("Buy no ads", ShopIcons.NoAds, "");
        // The row's title is already in the heading, so the new label is moved to the front: the
        // line reads "NO ADS and", then whatever the script writes into the title.
        noAds.Heading.Add(new Label("NO ADS and", Theme.Title()) { Fit = Axes.Both }).SiblingIndex = 0;
        var hudButton = hudRow.Add(new HudButton("NoAds", "No ads", ShopIcons.NoAds));
        var pair = Column(profit.Card, offline.Card).With(column => column.Spacing = 10);
        // Attached to the owner and not to a card, because a card hides itself once bought and
        // this script must outlast that.
        var items = owner.Attach(new PermanentUpgradeBuyScript
        {
            PermananetMultiplierButton = Upgrade(profit),
            PermananetOfflineButton = Upgrade(offline),
            MainPermanentParent = pair,
            RemoveAdsDescription = "No banners, breaks or promotions. Ads for rewards stay.",
            RemoveAdsButton = noAds.Card.Attach(new RemoveAdsButtonScript
            {
                CurrencyIcon = noAds.Coin,
                MultiplierText = noAds.Title,
                BuyText = noAds.Buy.Caption,
                RemoveAdsDescription = noAds.Note,
            }),
            MainMenuRemoveAdButton = hudButton,
        });

        // Kept in a variable because the row's button, the HUD button and the restore list all use
        // this one purchase. Selling it twice would attach a second purchase script.
        var removeAds = Sell(noAds, "noAds", "No ads, and more profit", items.RemoveAdsBuyPrice, items.RemoveAdsButton);
        hudButton.Clicked = removeAds.Buy;
        var restore = new LipButton("Restore", "Restore purchases", Hue.Gold)
        {
            Size = new Vector2(440, 88),
            Margin = new Edges(0, 8, 0, 14),
        };
        // The calls to Sell inside this list also put the profit and offline items on sale.
        // Dropping an entry would not just leave it out of restoring, but leave its row's button
        // with nothing to do.
        restore.Clicked = restore.Attach(new RestoreIAPButtonScript
        {
            Items =
            [
                Sell(profit, "profit", "More profit for good", items.MultiplerBuyPrice, items.PermananetMultiplierButton),
                Sell(offline, "offline", "Longer offline earning", items.OfflineHourBuyPrice, items.PermananetOfflineButton),
                removeAds,
            ],
        }).Restore;
        var owned = Paragraph("Everything here is yours. Thank you!", Theme.Note(), Anchors.Center);
        owned.Margin = new Edges(0, 14, 0, 4);
        owner.Attach(new ShownWhenAllOwned
        {
            Note = owned,
            Rows = [noAds.Card, profit.Card, offline.Card],
            Pair = pair,
            Restore = restore,
        });
        return [noAds.Card, pair, owned, restore];

        // Ties a row to the sheet: the price comes from the upgrade script, and the same item's
        // button script is told whether the purchase completed or failed.
        PurchaseButtonScript Sell(ItemRow row, string id, string title, float price, PermanentItemButtonBase button) =>
            sheet.Sell(
                owner, row.Buy, new StoreProduct(id, title, (decimal)price, IsPermanent: true), row.Picture,
                button.BuyFunction, button.BuyProductFailedFunction);
    }

    /// <summary>
    /// The script's description goes into the row's title, while the smaller note under it keeps
    /// the fixed words given in Build.
    /// </summary>
    private static PermanentUpgradeButtonScript Upgrade(ItemRow row) => row.Card.Attach(new PermanentUpgradeButtonScript
    {
        CurrencyIcon = row.Coin,
        BuyPriceText = row.Buy.Caption,
        DescriptionText = row.Title,
    });

    /// <summary>
    /// Says so once every row has been bought, so that the section is not left bare, and puts the restore button away,
    /// having nothing left to restore.
    /// </summary>
    private sealed class ShownWhenAllOwned : Script
    {
        public required Widget Note { get; init; }

        /// <summary>The rows, each of which hides itself once it is bought.</summary>
        public required Widget[] Rows { get; init; }

        /// <summary>Holds two of the rows, and hides itself once both are bought.</summary>
        public required Widget Pair { get; init; }

        public required Widget Restore { get; init; }

        /// <summary>
        /// Runs in the late update, so that a row hidden during this frame's ordinary updates
        /// already counts as gone.
        /// </summary>
        protected override void OnLateUpdate()
        {
            // A row inside the pair counts only while the pair is active too, because hiding the
            // pair need not clear the rows' own flags. With the ads card bought and the pair
            // hidden, nothing counts and the note shows, even if the profit card's own flag is
            // still true.
            Note.Active = !Array.Exists(Rows, row => row.Active && (row.Parent != Pair || Pair.Active));
            if (Note.Active)
                Restore.Active = false;
        }
    }

    /// <summary>
    /// The parts of one item's card, kept together so that Build can hand them to the scripts. Coin
    /// and Title are set by initialisers, which run before the constructor body, so the constructor
    /// can already place them.
    /// </summary>
    private sealed class ItemRow
    {
        public ItemRow(string name, Sprite picture, string note)
        {
            Picture = picture;
            Note = Paragraph(note, Theme.Note(), Anchors.Left);
            Buy = new LipButton(name, "", Hue.Green) { Size = new Vector2(210, 88) };
            var tile = IconTile(Icon(picture));
            // The coin has no sprite yet; it is passed on as the script's currency icon. Pinning
            // it to the tile's corner lets it overlap the picture without taking room in the row.
            tile.Add(Coin.Pinned(Anchors.BottomRight, 8, -6));
            Heading = Row(Title).With(row => row.Spacing = 10);
            Card = Kit.Card(tile, Column(Heading, Note).With(column => column.Spacing = 0), Buy);
        }

        public Sprite Picture { get; }

        public Picture Coin { get; } = Icon(null, 52);

        public Label Title { get; } = Line("", Theme.Title(), Anchors.Left);

        public Stack Heading { get; }

        public Label Note { get; }

        public LipButton Buy { get; }

        public Stack Card { get; }
    }
}
