/*
 * Walks through the shop's tabs in one game and buys as it goes, then pictures the double earning
 * dialog. What is bought stays bought, so a picture also depends on the purchases before it.
 */
namespace Clovendale.Lab;

internal sealed class ShopChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Late).TakeWelcome();
        game.Press("Shop");
        gallery.Shoot("shop-diamonds");
        game.Press("Buy diamonds 1");
        gallery.Shoot("shop-purchase-sheet");
        game.Press("ConfirmPurchase", thenWait: 3);
        game.Press("Coins");
        gallery.Shoot("shop-coins");
        game.Press("Boosters");
        game.Press("Buy booster 1", thenWait: 3);
        gallery.Shoot("shop-boosters");
        game.Press("Buy booster 0", thenWait: 1);
        game.Press("Reroll booster", thenWait: 3);
        gallery.Shoot("shop-boosters-more-time");
        game.Press("Specials");
        gallery.Shoot("shop-specials");
        // Each of these opens the purchase sheet, which must be confirmed before the next can be
        // pressed; the picture then shows all three as owned.
        foreach (var item in (string[])["Buy no ads", "Buy profit", "Buy offline"])
        {
            game.Press(item);
            game.Press("ConfirmPurchase", thenWait: 1.2);
        }
        gallery.Shoot("shop-specials-owned");
        game.Press("Close");

        game.Press("DoubleEarning");
        gallery.Shoot("double-earning");
        // The dialog stays open between payments, so the diamonds must last for all four.
        for (var step = 0; step < 4; step++)
            game.Press("PayDiamonds");
        game.Wait(3);
        gallery.Shoot("double-earning-full");
    }
}
