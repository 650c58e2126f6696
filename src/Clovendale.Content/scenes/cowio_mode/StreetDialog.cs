/*
 * Builds the dialog for a building of the street, with one layout for a plot on sale and another
 * for a building already owned. Both go into the dialog, and the CowIOBuildingPanelScript gets
 * each as a separate object along with the labels inside it. UpgradeRow makes the two rows of the
 * owned layout, for room and for rent. The constructor also adds a free button over the price of
 * more room, which the guide switches on and off through FreeUpgrade.
 */
namespace Clovendale.Content;

/// <summary>The dialog in which a building of the CowIO street is bought and upgraded.</summary>
public sealed class StreetDialog
{
    /// <summary>
    /// The guide looks up the buy button by this name when it points to it, so the button and the
    /// hint must share the constant.
    /// </summary>
    public const string BuyName = "Buy building";
    public const string CapacityName = "Buy room";
    public const string EarningName = "Buy rent";
    public const string FreeName = "Free upgrade";

    /// <summary>
    /// The price button, its holder, the MAX label and the free button share this size, so the row
    /// keeps its shape when one gives way to another.
    /// </summary>
    private static readonly Vector2 BuySize = new(236, 92);

    public StreetDialog(WorldStage stage, CowIOBuildingManagerScript manager)
    {
        var dialog = stage.Root.Add(new Dialog("BUILDING", width: 940));
        var buy = new LipButton(BuyName, "", Hue.Green, icon: MoneyIcons.Cash) { Size = new Vector2(340, 108) }.Shining();
        var (salePicture, saleName) = (Icon(null, 340), Line("", Theme.Title(46)));
        var forSale = Column(
            Showcase.Of(salePicture).With(showcase => showcase.Size = new Vector2(0, 370)),
            saleName,
            Paragraph("More room for the herd, at a better rent.", Theme.Body()),
            buy);

        var (picture, name, gauge) = (Icon(null), Line("", Theme.Title(46), Anchors.Left), new Bar(Hue.Green, height: 52));
        var income = Line("", Theme.Heading(40, Hue.Green.Lip), Anchors.Left);
        var capacity = UpgradeRow(CapacityName, "Room", Sprite.Of(Herd.Animal(stage.World)[0].Mesh));
        var earning = UpgradeRow(EarningName, "Rent", MoneyIcons.Data.GetCashPackIcon(1));
        var owned = Column(
            Row(IconTile(picture, 290), Column(name, gauge, Row(Icon(MoneyIcons.Cash, 68), income))).With(row =>
                row.Spacing = 28),
            (Widget)capacity.Node,
            (Widget)earning.Node);

        // Both layouts are added here; which of them shows is left to the panel script.
        dialog.Fill(forSale, owned);
        Panel = dialog.Run(new CowIOBuildingPanelScript
        {
            Parts = dialog.Parts,
            BuildingIcon = salePicture,
            BuildingNameText = saleName,
            BuildingBuyPriceText = buy.Caption,
            BuildingBuyObject = forSale,
            BuildingUpgradeObject = owned,
            BuildingUpgradeIcon = picture,
            BuildingNameUpgradeText = name,
            StorageCapacityUpgradeText = gauge.Caption,
            StorageCapacityUpgradeFiller = gauge.Fill,
            TotalPerSecondEarning = income,
            CapacityUpgrade = capacity,
            EarningUpgrade = earning,
        });
        // Has to wait until Panel is set, since the handler is a method of that object.
        buy.Clicked = Panel.BuildingBuyFunction;

        // Being a child of the row's BuyObject, the free button stands where the price stands and
        // goes wherever that holder goes. It starts inactive, and the guide's Offering component
        // turns it on only while the gift hint is enabled.
        FreeUpgrade = capacity.BuyObject.Add(new LipButton(FreeName, "FREE", Hue.Gold) { Active = false, Size = BuySize })
            .Replaces(capacity.BuyButton).Shining();
        // Goes straight to the manager's tutorial method and not through the row's BuyFuncton,
        // which is the handler of the paid button.
        FreeUpgrade.Clicked = () =>
        {
            SoundManagerScript.Instance.PlaySound(Sounds.Upgrade);
            manager.TutorialBuildingCapacityBuyFunction();
        };
    }

    public CowIOBuildingPanelScript Panel { get; }

    /// <summary>Takes the place of the price of more room while the guide is giving that away.</summary>
    public Button FreeUpgrade { get; }

    /// <summary>
    /// Makes the script first, so that the button can call it, and then attaches it to the finished
    /// card. The constructor reads the row's Node to place that card, so the script must come back
    /// attached.
    /// </summary>
    private static CowIOUpgradeButton UpgradeRow(string name, string title, Sprite icon)
    {
        var buy = new LipButton(name, "", Hue.Green, icon: MoneyIcons.Cash) { Size = BuySize };
        var count = Caption("", Theme.Heading(26, Hue.Violet.Lip));
        var heading = Row(
            new Label(title, Theme.Title()) { Fit = Axes.Both },
            new Picture(Panels.BarFill(Hue.Violet)) { Size = new Vector2(124, 42), Children = [count] });
        heading.Justify = 0;
        var row = new CowIOUpgradeButton
        {
            UpgradeValueText = Line("", Theme.Body(32), Anchors.Left),
            UpgradeCountText = count,
            BuyButton = buy,
            BuyObject = new Widget { Size = BuySize, Children = [buy] },
            BuyPriceText = buy.Caption,
            MaxText = new Label("MAX", Theme.Heading(48, Hue.Gold.Lip)) { Size = BuySize },
        };
        buy.Clicked = row.BuyFuncton;
        var words = Column(heading, row.UpgradeValueText).With(column => column.Spacing = 4);
        // BuyObject and MaxText stand side by side in the card, and the script holds both.
        return Card(IconTile(Icon(icon)), words, (Widget)row.BuyObject, (Widget)row.MaxText).Attach(row);
    }
}
