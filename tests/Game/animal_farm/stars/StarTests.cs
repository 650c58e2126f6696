/*
 * Checks how stars reach the purse on the animal farm, from bought packs and from the timed offer.
 * Purchases are made through the buttons with diamonds granted first, and the star balance is
 * compared before and after the game has run on.
 */
namespace Clovendale.Tests;

public sealed class StarTests : AnimalFarmTest
{
    [Theory]
    [InlineData("wait")]
    [InlineData("restart")]
    [InlineData("crash")]
    public void TwoPacksBoughtTogetherEachArriveOnce(string then)
    {
        StartFarm(ordersDone: 0);
        SaveDataManagerScript.AddDiamonds("1000");
        Game.Press("More stars", thenWait: 1);
        Game.Press("Buy stars 0");
        Game.Press("Buy stars 1");
        // The balance is still 500 right after both purchases, so the packs are under way when the
        // game goes on, quits or crashes.
        Assert.Equal(500, Stars);

        if (then != "wait")
            StartAgain(crash: then == "crash");
        Game.Wait(4);
        Assert.Equal(
            500 + StoreManagerScript.Instance.StarCurrency.Take(2).Sum(pack => (int)CurrencyData.Parse(pack.Amount)),
            Stars);
    }

    [Fact]
    public void TheOfferComesBackAfterItsScreenWasHiddenOrItsDialogPushedAside()
    {
        StartFarm(ordersDone: 0);
        var offer = Game.Scene.Find<AnimalFarmAdControllerScript>();
        Game.Press("Dairy", thenWait: 1.2);
        Game.EnterAnimalFarm();
        OpenOffer();
        PopUpPanelScript.Instance.AllPanelClose();
        Game.Wait(1);
        Assert.False(offer.Button.ButtonObject.Active);

        OpenOffer();
        SaveDataManagerScript.AddDiamonds("1000");
        Game.Press("PayDiamonds");
        AssertShows($"{500 + offer.CurrencyAmount}");

        void OpenOffer()
        {
            // The offer returns by itself after AgainShowTime; one second more is allowed.
            Assert.True(Game.WaitUntil(() => offer.Button.ButtonObject.Active, offer.Terms.AgainShowTime + 1));
            Game.Wait(0.5);
            Game.Press("Offer");
        }
    }
}
