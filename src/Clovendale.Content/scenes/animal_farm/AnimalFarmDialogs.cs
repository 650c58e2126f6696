/*
 * Builds the animal farm's market and inventory dialogs and returns the panel script that runs
 * each. Both hand their script a method, AnimalRow or InventoryCard, that makes one blank entry
 * with its parts already tied to an entry script. The entries are therefore made when the scripts
 * ask for them, not while the dialog is built. Texts and icons start empty here and are left for
 * the scripts to fill.
 */
namespace Clovendale.Content;

/// <summary>The two dialogs of the animal farm: the market that sells animals, and the inventory.</summary>
internal static class AnimalFarmDialogs
{
    /// <summary>
    /// Call it after the manager exists and the theme's AnimalItemData is set, since both are read
    /// here.
    /// </summary>
    public static FarmShopPanelScript Market(WorldStage stage, AnimalFarmManagerScript manager)
    {
        var dialog = stage.Root.Add(new Dialog("MARKET", Dialog.WidestSize, height: 842));
        var (list, burst) = (ScrollList("Animals"), OrderCards.StarBurst());
        var frame = dialog.Parts.MainCanvasGroup;
        dialog.Fill(list);
        // The burst is both a child of the frame, so that it is drawn, and an entry in
        // ParticleEffect, so that the script can reach it. The blocker spans the page and takes
        // the pointer once active, but starts switched off.
        var panel = dialog.Run(new FarmShopPanelScript
        {
            Parts = dialog.Parts,
            Entries = manager.GetAllBuyData,
            ParticleObject = frame.Add(new Widget { Floats = true, Children = [burst] }),
            ParticleEffect = [burst],
            BuyButtonSpawnParent = list.Content,
            PanelBlocker = dialog.Page.Add(new Widget
            {
                Floats = true,
                Stretch = Axes.Both,
                BlocksPointer = true,
                Active = false,
            }),
        });
        // Takes the finished panel and one starting row per kind of animal: five kinds give a
        // count of 5.
        dialog.Attach(new BuyButtonManagerScript
        {
            ShopPanel = panel,
            BuyButton = AnimalRow,
            StartButtonSpawn = stage.Theme.AnimalItemData.Length,
        });

        // The dialog may cover the balance on the HUD.
        var stars = Caption("", Theme.Heading(32));
        // The left padding of 52 keeps the number clear of the star, which is pinned 18 beyond the
        // pill's edge. The attached component keeps the label's text up to date.
        frame.Add(new Picture(Panels.Pill)
        {
            Size = new Vector2(190, 62),
            Padding = new Edges(52, 0, 16, 0),
            Children = [stars, Icon(MoneyIcons.Star).Pinned(Anchors.Left, -18)],
            Components = [new AnimalFarmCurrencyTextUpdate { CurrencyText = stars }],
        }.Pinned(Anchors.TopLeft, 30, 22));
        return panel;
    }

    public static InventroyPanel Inventory(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("PANTRY", width: 800));
        // Takes its width from the dialog and its height from its cards, so it grows downwards as
        // goods are added.
        var shelf = new Grid { Cell = new Vector2(210, 230), Spacing = Gap, Stretch = Axes.X, Fit = Axes.Y };
        dialog.Fill(shelf, Paragraph("Your harvest waits here for customers.", Theme.Note(27)));
        dialog.Attach(new InventoryManager());
        return dialog.Run(new InventroyPanel
        {
            Parts = dialog.Parts,
            inventoryItem = InventoryCard,
            InventoryItemParent = shelf,
        });
    }

    /// <summary>
    /// Makes one row of the market. The script sits on an outer column and holds the card as
    /// InnerObject, so the script can act on the card while the row's own node stays as it is.
    /// </summary>
    private static BuyButtonScript AnimalRow()
    {
        var (icon, price) = (Icon(null), new StarPrice("Buy kind") { Size = new Vector2(230, 92) });
        var name = Line("", Theme.Title(38), Anchors.Left);
        var owned = new Label("", Theme.Title(30)) { Size = new Vector2(120, 44) };
        var description = Line("", Theme.Note(26), Anchors.Left);
        var card =
            Card(IconTile(icon, 128), Column(Row(name, owned), description).With(column => column.Spacing = 0), price);
        var row = Column(card).Attach(new BuyButtonScript
        {
            CurrencyIcon = price.Button.Icon,
            InnerObject = card,
            ItemIcon = icon,
            PriceObject = price.Button,
            BuyPriceText = price.Button.Caption,
            AmountText = owned,
            nameText = name,
            DescriptionText = description,
            BuyButton = price.Button,
            MaxObject = price.SoldOut,
        });
        // Wired last because the handler belongs to the script, which itself needed the button
        // first.
        price.Button.Clicked = row.BuyFunction;
        return row;
    }

    private static InventoryItem InventoryCard()
    {
        var (icon, amount) = (Icon(null, 116), Line("", Theme.Title(40)));
        var sky = new Picture(Panels.Sky) { Stretch = Axes.Both, Children = [icon] };
        // Attach returns the script rather than the widget, so the caller gets the InventoryItem
        // with its icon and amount in hand.
        return new Stack { Stretch = Axes.Both, Padding = new Edges(14), Children = [sky, amount] }
            .On(Panels.Card)
            .Attach(new InventoryItem { Icon = icon, Amount = amount });
    }
}
