/*
 * Builds the screen over the CowIO street and its section of the shop. The shop section comes
 * first, because the shop button and the balance both need its number to open it. The big button
 * then sits in a dial whose filler belongs to the CowIoPanelScript, and pressing it calls that
 * script's CowIOBuy. Last comes the offer, run by a script of its own. Build returns the widget
 * round the pointing hand, which the guide takes as its handle on the hint.
 */
namespace Clovendale.Content;

/// <summary>The CowIO street's screen: the big button, the balance and the offer, and its section of the shop.</summary>
public static class StreetHud
{
    public const string SendName = "Send a cow";

    /// <summary>
    /// The button is 64 narrower than the dial, which leaves 32 on each side for the ring of charge
    /// to show.
    /// </summary>
    private const float ButtonSide = 236;
    private const float RingSide = 300;

    private static readonly Sprite Groove = Sprite.Icon(s =>
    {
        s.Circle(50, 50, 50, Theme.Paper);
        s.Circle(50, 50, 47.5f, Theme.Track);
    });

    /// <summary>
    /// The ring is drawn at a radius of 42.5 where the groove has 50. On a dial 300 wide that comes
    /// to 127.5, just outside the button's own 118.
    /// </summary>
    private static readonly Sprite Charge = Sprite.Icon(s => s.Circle(50, 50, 42.5f, Color.Clear, Hue.Green.Top, 7));

    /// <summary>Returns what holds the hand on the big button.</summary>
    public static Widget Build(WorldStage stage, StreetData data, Shop shop)
    {
        var canvas = stage.SideModes.CowIoCanvas;
        var section = Packs(stage, shop);
        stage.SideModes.CowIoButtons.Place(2, new HudButton("Shop", "Shop", ShopIcons.Stall).OpensShop(section));
        stage.SideModes.CowIoButtons.Anchor = Anchors.BottomLeft;

        var animal =
            Icon(Sprite.Of(Herd.Animal(stage.World)[0].Mesh, yaw: 150, pitch: 12), 178).Pinned(Anchors.Center, y: 22);
        var send = new Button(SendName)
        {
            Size = new Vector2(ButtonSide),
            Children = [animal, Line("TAP!", Theme.Heading(46, Hue.Gold.Lip)).Pinned(Anchors.Bottom, y: 20)],
        }.On(Panels.Round(Hue.Gold));
        var hand = new PointingHand(degrees: 25) { Offset = new Vector2(50, -10) };
        // The hand has two owners: the panel script gets the hand itself and the guide gets this
        // holder, so each has its own level to switch.
        var holder = new Widget { Children = [hand] };
        var panel = canvas.Attach(new CowIoPanelScript
        {
            CowIoBuyFiller = new Picture(Charge) { Stretch = Axes.Both, FillMode = FillMode.Dial },
            CowIoCurrencyText = SideModeWidgets.Balance(canvas, MoneyIcons.Cash, "More cash", section),
            EmptyText = Ribbon(
                Caption("Out of puff!", Theme.Heading(38, Hue.Red.Lip)),
                Hue.Red,
                new Vector2(330, 84)).Pinned(Anchors.Top, y: 96),
            ButtonTutorialHand = hand,
        });
        // The dial blocks the pointer, so a tap that misses the button but lands on the ring
        // doesn't reach the street behind.
        var dial = canvas.Add(new Picture(Groove)
        {
            Size = new Vector2(RingSide),
            Anchor = Anchors.BottomRight,
            BlocksPointer = true,
            Children = [panel.CowIoBuyFiller, send, panel.EmptyText, holder],
        }.MakesWay());
        dial.OnShape = upright => dial.Margin = new Edges(0, 0, upright ? 70 : 60, 36);

        // A cow leaves as the button goes down, which feels quicker than on its release.
        var hop = new Bounce(animal);
        send.PressBegan = () =>
        {
            hop.Play();
            panel.CowIOBuy();
        };

        // The cast needs the offer's InnerObject to be a Button and throws if it isn't. Its click
        // goes to the script that holds the offer's terms and minutes.
        var offer = SideModeWidgets.Offer(canvas, MoneyIcons.Data.GetCashPackIcon(2));
        ((Button)offer.InnerObject).Clicked = canvas.Attach(
            new CowIOWatchAdControllerScript
            {
                Button = offer,
                Terms = data.Offer,
                TimeInMint = data.OfferMinutes,
            }).PanelDataSet;
        return holder;
    }

    /// <summary>
    /// Returns the number of the new shop section, which Build passes to whatever opens it.
    /// </summary>
    private static int Packs(WorldStage stage, Shop shop)
    {
        // Makes one card for each pack in the store table, in the table's order. The pack itself
        // is not read; only its position goes into the button's name, and the texts are left to
        // the script.
        PackCard[] cards =
        [
            .. StoreTable.Read().CashHourPacks.Select((_, i) =>
                new PackCard($"Buy cash {i}", heading: "", forDiamonds: true, MoneyIcons.Cash)),
        ];
        // The spread runs Wire once for each card, so each gets a single script, and the scripts
        // keep the order of the cards on the shelf.
        shop.Panel.CowIoStore = stage.Managers.Attach(new CowIOStorePanelScript
        {
            HourEarningButton = [.. cards.Select(Wire)],
        });
        return shop.AddSection("Cash", "For the buildings of CowIO", MoneyIcons.Cash, PackCard.Shelf(cards));

        static CashHourEarningBuyButton Wire(PackCard card)
        {
            var button = card.Attach(new CashHourEarningBuyButton
            {
                HourText = card.Heading,
                Icon = card.Picture,
                EarningText = card.Amount,
                BuyButton = card.Buy,
                BuyPriceText = card.Buy.Caption,
            });
            card.Buy.Clicked = button.EarningBuyFunction;
            return button;
        }
    }
}
