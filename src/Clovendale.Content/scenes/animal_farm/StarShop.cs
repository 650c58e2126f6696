/*
 * Sets up what the farm's own currency needs, in one call to Build: its scripts on the managers'
 * node, a shop section with a card for each star pack, the balance on the farm's canvas and the
 * offer button. The section is made before the balance, which takes it as an argument.
 */
namespace Clovendale.Content;

/// <summary>The stars of the animal farm: their balance, their section of the shop and their offer.</summary>
internal static class StarShop
{
    /// <summary>
    /// Build and Card pick from these by index, and the offer needs at least two.
    /// </summary>
    private static readonly Sprite[] Packs = PackPictures.Of(MoneyIcons.Star, Paints.Blue, Color.Hex(0xB5703A));

    public static void Build(WorldStage stage, Shop shop, AnimalFarmData data)
    {
        stage.Managers.Attach(new AnimalFarmCurrencyScript { AnimalFarmCurrencyIcon = MoneyIcons.Star });
        var cards = StoreTable.Read().StarPacks.Select((_, index) => Card(index)).ToArray();
        stage.Managers.Attach(new StarCurrencyPanelScript { CurrencyBuyButton = cards });
        var shelf = PackCard.Shelf(cards.Select(card => (Widget)card.Node));
        var section = shop.AddSection("Stars", "They buy animals on the animal farm", MoneyIcons.Star, shelf);

        var canvas = stage.SideModes.AnimalFarmCanvas;
        var balance = SideModeWidgets.Balance(canvas, MoneyIcons.Star, "More stars", section);
        // The balance widget is also the text that its script updates.
        balance.Attach(new AnimalFarmCurrencyTextUpdate { CurrencyText = balance });

        var button = SideModeWidgets.Offer(canvas, Packs[1]);
        ((Button)button.InnerObject).Clicked = canvas.Attach(
            new AnimalFarmAdControllerScript
            {
                Button = button,
                Terms = data.Offer,
                CurrencyAmount = data.OfferStars,
            }).PanelDataSet;
    }

    private static AnimalFarmCurrencyBuyButtonScript Card(int index)
    {
        var card = new PackCard($"Buy stars {index}", heading: null, forDiamonds: true, MoneyIcons.Star);
        // Takes every other picture, from the second on: cards 0, 1 and 2 get pictures 1, 3 and 5.
        // Cards beyond the end share the last one.
        card.Picture.Sprite = Packs[Math.Min((2 * index) + 1, Packs.Length - 1)];
        var script = card.Attach(new AnimalFarmCurrencyBuyButtonScript
        {
            AmountText = card.Amount,
            BuyPriceText = card.Buy.Caption,
        });
        card.Buy.Clicked = script.BuyFunction;
        return script;
    }
}
