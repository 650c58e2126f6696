/*
 * Builds the area upgrade dialog: a tab for each area, a scrolling list of offers, and a badge
 * that shows the open area. An area's position in stage.Upgrades is its id throughout, for its
 * icon, its tab and its AreaID. UpgradePanelScript runs the dialog, while UpgradeDataScript, on
 * the managers, holds the upgrades and the factory for the list's rows. The badge is made before
 * both, because their callbacks use it.
 */
namespace Clovendale.Content;

/// <summary>The dialog of the area upgrades, its button on the HUD, and the model behind it.</summary>
public static class UpgradeDialog
{
    private const float BadgeSide = 124;

    public static UpgradePanelScript Build(WorldStage stage, CommonUpgrades[] commonUpgrades)
    {
        var dialog = stage.Root.Add(new Dialog("UPGRADES", width: Dialog.WidestSize, height: 980));
        dialog.GrowUpright(1480);
        var list = ScrollList("Upgrade list");
        dialog.Fill(list);

        // Made into a list because the icons are looked up by area twice: for the tabs now, and in
        // AreaListed each time an area is shown.
        var icons = stage.Upgrades.Select((_, area) => UpgradeIcons.OfArea(stage.World, area)).ToList();
        var tabs = stage.Upgrades.Select((own, area) => AreaTab(area, own.UpgradeAreaName, icons[area])).ToArray();
        dialog.AddTabs([.. tabs.Select(tab => tab.UpgradeTitleButton)]);
        var badge = AreaBadge(dialog);
        stage.Hud.OverDiamonds.Add(dialog);

        // Single throws unless the HUD holds exactly one SettingButtonScript, so the settings
        // dialog must be built before this one.
        var panel = dialog.Run(new UpgradePanelScript
        {
            Parts = dialog.Parts,
            PromoAdObject = list.Content.Add(PromoViews.Banner("upgrades")),
            ProductBuySpawnParent = list.Content,
            upgradeTitleButton = tabs,
            UpgradePanelCloseButton = dialog.CloseButton,
            UpgradeTutorialBackButtonHand = dialog.CloseButton.Add(new PointingHand(-50) { Active = false }),
            SettingButton = stage.Hud.FindAll<SettingButtonScript>().Single().Node,
            AreaListed = area =>
            {
                // The list is shared by the areas, so it goes back to the top; otherwise a new
                // area would open at the old one's scroll position.
                list.Distance = 0;
                badge.UpperPanelUpdate(icons[area]);
            },
        });
        // UpgradeRow is passed as a factory, and each call makes a new row. The count is that of
        // the longest area, so areas of 4, 7 and 5 records give 7 rows, enough for any of them.
        // Max throws on an empty sequence, so the stage needs at least one area.
        stage.Managers.Attach(new UpgradeDataScript
        {
            upgrades = stage.Upgrades,
            commonUpgrades = commonUpgrades,
            SelectIcon = Panels.ClosedTab,
            DeSelectIcon = Panels.OpenTab,
            productBuyData = () => UpgradeRow(badge),
            TotalProductBuyButtonSpawn = stage.Upgrades.Max(area => area.Records.Count()),
        });

        var button = stage.Hud.Bottom.Place(1, new HudButton("Upgrades", "Upgrade", UpgradeIcons.Hammer));
        button.Clicked = button.Attach(new UpgradePanelOpenButtonScript()).OnButtonClick;
        return panel;
    }

    /// <summary>The card that both kinds of upgrade are sold on.</summary>
    public static Stack Offer(Picture icon, Label name, Label description, Bar bar, Widget buy) => Card(
        IconTile(icon, 132),
        Column(name, description, bar).With(column => (column.Spacing, bar.Margin) = (0, new Edges(0, 8, 10, 0))),
        buy);

    /// <summary>
    /// Makes one blank row, tied to no product; its script gets the widgets to fill in.
    /// </summary>
    private static ProductBuyDataScript UpgradeRow(UpperPanelScript badge)
    {
        var (icon, bar) = (Icon(null), new Bar(Hue.Gold, 36));
        var (name, description) = (Line("", Theme.Title(), Anchors.Left), Line("", Theme.Note(), Anchors.Left));
        var buy = new LipButton("Buy", "", Hue.Green, icon: Icons.Coin) { Size = new Vector2(232, 96) };
        // The badge's animation hangs on the start of the press, apart from the purchase, for
        // which the script gets the button itself.
        buy.PressBegan = badge.UpperPanelAnimationStart;
        return Offer(icon, name, description, bar, buy).Attach(new ProductBuyDataScript
        {
            CurrencyIcon = buy.Icon,

            // It reaches in along the row, since the next row would cover a hand that came from below.
            TutorialHand = buy.Add(new PointingHand(-110) { Active = false, Offset = new Vector2(-70, 10) }),
            PrductIcon = icon,
            ProductNameText = name,
            ProductDescriptonText = description,
            ProductAmountShowText = bar.Caption,
            ProductFillBar = bar.Fill,
            BuyButton = buy,
            BuyAmountText = buy.Caption,
        });
    }

    /// <summary>
    /// The padlock starts hidden. The script gets it along with the tab's content, so it can show
    /// the one in place of the other.
    /// </summary>
    private static UpgradeTitleButtonScript AreaTab(int area, string name, Sprite icon)
    {
        var tab = new Tab(name, name, icon);
        var padlock = tab.Add(Icon(Icons.Lock, 56));
        (padlock.Active, padlock.Offset) = (false, new Vector2(0, -6));
        var script = tab.Attach(new UpgradeTitleButtonScript
        {
            UpgradeTitleButton = tab,
            UpperButtonImange = tab.Face,
            AreaID = area,
            LockIcon = padlock,
            TextObject = tab.Content,
        });
        tab.Clicked = script.OnButtonClick;
        return script;
    }

    /// <summary>The medallion on the frame's corner, which shows the open area and glints at a purchase.</summary>
    private static UpperPanelScript AreaBadge(Dialog dialog)
    {
        // At 0.74 of 124 the icon is about 92 wide, which leaves the rim of the medallion free.
        var icon = Icon(null, BadgeSide * 0.74f).With(picture => picture.Offset = new Vector2(0, 5));
        var badge = new Picture(Panels.Round(Hue.Blue)) { Size = new Vector2(BadgeSide), Children = [icon] };
        // Added after the icon so that the glint lies over it, and made before the
        // SpriteSwitchScript that needs it as its EffectImage.
        var glint = badge.Add(Icon(null, BadgeSide).Pinned(Anchors.TopRight, 34, 34));
        // The badge goes into the dialog's main group and not into its list, so it stays put as
        // the rows scroll. Its offset of -18 lets it stick out past the left edge.
        return dialog.Parts.MainCanvasGroup.Add(badge.Pinned(Anchors.TopLeft, -18, 48)).Attach(new UpperPanelScript
        {
            ProductIcon = icon,
            SpriteEffect = badge.Attach(new SpriteSwitchScript
            {
                Sprites = EffectIcons.Glint,
                SpriteSwitchTime = 0.05f,
                EffectImage = glint,
                DisableCeck = true,
            }),
        });
    }
}
