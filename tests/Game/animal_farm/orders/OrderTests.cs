/*
 * Checks the delivery orders of the animal farm: which cards are open, what they demand and pay,
 * and how they slide in and out with the farm. A test first calls StartFarm with the number of
 * orders done, then acts on the shared Cards, either by pressing buttons or by calling RewardClaim
 * directly. Stars and stock are read back from the running game, so nothing may be read before the
 * start. Describe makes an order comparable as text, and Stock supplies exactly what a card
 * demands.
 */
namespace Clovendale.Tests;

public sealed class OrderTests : AnimalFarmTest
{
    [Fact]
    public void TheFifthDeliveryOpensEveryCardAndOrdersSurviveARestart()
    {
        StartFarm(ordersDone: 4, 1, 1);
        var order = Describe(Cards[0]);
        // Four orders done leave only the first card open; the delivery below is the fifth and
        // opens the rest.
        Assert.Equal([true, false, false], Cards.Select(card => card.Node.Active));
        Assert.Equal([0, 1], Cards[0].orderItemRequired.Select(item => item.ItemIndex).Order());

        StartAgain(crash: false);
        Game.TakeWelcome().EnterAnimalFarm();
        Assert.Equal(order, Describe(Cards[0]));

        Stock(Cards[0]);
        Game.Press("Deliver 0", thenWait: 1);
        // Each of the two kinds ordered pays its ItemRequired plus its RewardAmount, on top of the
        // 500 stars held at the start.
        Assert.Equal(500 + Manager.AnimalItemData.Take(2).Sum(kind => kind.ItemRequired + kind.RewardAmount), Stars);
        Assert.Equal((0, 0), (Held(0), Held(1)));
        Assert.Distinct(Cards.Select(card => card.CharacterIcon.Sprite));
        Assert.All(Cards, card => Assert.Equal([0, 1], card.orderItemRequired.Select(item => item.ItemIndex).Order()));
    }

    [Fact]
    public void AClaimTestsTheInventoryAsItIsNow()
    {
        StartFarm(ordersDone: 5, 1);
        ItemStoreInInvestoryScript.AddItemStoreInInventory(0, 100);
        // The wait is kept to a tenth of a second so that the claim below meets the card in the
        // middle of its animation.
        Game.Press("Deliver 0", thenWait: 0.1);
        var stars = Stars;
        Assert.True(stars > 500 && Held(0) < 100);

        // The card is shrinking, and takes no notice of the inventory until it is back.
        Cards[0].RewardClaim();
        // With the stock of item 0 emptied, no card may pay once the animation is over. The loop
        // calls RewardClaim itself, because a disabled button alone would not prove that the claim
        // checks the stock.
        ItemStoreInInvestoryScript.SubItemStoreInInventory(0, Held(0));
        Game.Wait(1);
        foreach (var card in Cards)
        {
            Assert.False(card.RewardClaimButton.Interactable);
            card.RewardClaim();
        }

        Assert.Equal((0, stars), (Held(0), Stars));
    }

    [Fact]
    public void AnOrderWithoutItemsIsNeitherShownNorPaid()
    {
        StartFarm(ordersDone: 5);
        Cards[0].RewardClaim();
        Assert.Equal(5, OrderManagerScript.GetTotalOrderComplete());
        Assert.DoesNotContain(Cards, card => card.Node.Active);
    }

    [Fact]
    public void TheInventoryListsOnlyWhatIsHeld()
    {
        StartFarm(ordersDone: 0);
        AnimalFarmCurrencyScript.AddAnimalFarmCurrency("1000");
        ItemStoreInInvestoryScript.AddItemStoreInInventory(2, 1000);
        ItemStoreInInvestoryScript.AddItemStoreInInventory(0, 4);
        // 500 stars plus 1000 are shortened to 1.5K, while a stock of 1000 is written out. Item 0
        // comes before item 2 although it was added later.
        Assert.Equal(["1.5K", "4", "1000"], Listed());
        ItemStoreInInvestoryScript.SubItemStoreInInventory(0, 4);
        Assert.Equal(["1.5K", "1000"], Listed());

        string[] Listed()
        {
            Game.Press("Inventory");
            string[] amounts =
                [.. Game.Scene.Root.FindAll<InventoryItem>().Where(row => row.Node.IsLive).Select(row => row.Amount.Text)];
            Game.Press("Close");
            return amounts;
        }
    }

    [Fact]
    public void TheOrdersSlideInWithTheFarmAndOffAsItIsLeft()
    {
        StartFarm(ordersDone: 5, 1);
        var line = (Widget)Cards[0].Node.Parent!;
        AtHome();

        // Upright, the line lies just over the buttons, and comes in from the side as well, crossing none of them.
        foreach (var size in (Vector2[])[DriverOptions.Wide, DriverOptions.Upright])
        {
            Game.Host.WindowSize = size;
            Game.Press("Dairy", thenWait: 0.5);
            Assert.True(line.ScreenRect.Max.X < 0, $"{line.ScreenRect}");

            Game.Wait(1);
            Game.Press("Animal farm", thenWait: 1.1);
            // After 1.1 seconds the line is still on its way, sideways only; 0.4 seconds later it
            // must be at rest.
            Assert.InRange(line.LocalPosition.X, -1100, -1);
            Assert.Equal(0, line.LocalPosition.Y);
            Game.Wait(0.4);
            AtHome();
        }

        void AtHome()
        {
            Assert.True(line.LocalPosition.Length() < 0.01f, $"{line.LocalPosition}");
            Assert.True(line.ScreenRect.Min.X > 0);
        }
    }

    private static string Describe(OrderButtonScript card) =>
        $"{card.RewardAmount}: {string.Join(' ', card.orderItemRequired.Select(item => (item.ItemIndex, item.AmountRequired)))}";

    private static void Stock(OrderButtonScript card)
    {
        foreach (var item in card.orderItemRequired)
            ItemStoreInInvestoryScript.AddItemStoreInInventory(item.ItemIndex, item.AmountRequired);
    }
}
