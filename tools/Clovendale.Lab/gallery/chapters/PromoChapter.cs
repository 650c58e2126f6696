/*
 * Pictures the promo scenes, each started by name and without a prepared save. The pictures are
 * timed by fixed waits, not by conditions, so a change to a scene's pace or to one of the waits
 * moves what all later pictures of that scene show.
 */
namespace Clovendale.Lab;

internal sealed class PromoChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(save: null, scene: PromoScenes.Dairy);
        game.Wait(2);
        gallery.Shoot("promo-dairy-car");
        game.Wait(6);
        game.Press("Buy cows", thenWait: 7);
        gallery.Shoot("promo-dairy-stack");
        game.Press("Buy line", thenWait: 2.2);
        gallery.Shoot("promo-dairy-tumble");
        game.Press("Buy machine", thenWait: 5);
        // Together with the three buys above, this makes three presses for cows, three for
        // machines and two for lines.
        foreach (var button in (string[])["Buy cows", "Buy cows", "Buy machine", "Buy machine", "Buy line"])
            game.Press(button, thenWait: 1.5);
        gallery.Shoot("promo-dairy-whole");
        game.Wait(9);
        gallery.Shoot("promo-dairy-end");

        gallery.Start(save: null, scene: PromoScenes.Cow).Wait(6.2);
        gallery.Shoot("promo-cow");

        game = gallery.Start(save: null, scene: PromoScenes.Farm);
        game.Wait(3);
        gallery.Shoot("promo-farm-before");
        game.Wait(16);
        gallery.Shoot("promo-farm");

        game = gallery.Start(save: null, scene: PromoScenes.Tractors);
        game.Wait(2);
        game.Press("Buy tractor", thenWait: 5.5);
        gallery.Shoot("promo-tractors");

        game = gallery.Start(save: null, scene: PromoScenes.CowIO);
        game.Wait(5.5);
        gallery.Shoot("promo-cowio-rising");
        game.Wait(40);
        gallery.Shoot("promo-cowio");

        game = gallery.Start(save: null, scene: PromoScenes.Product);
        game.Wait(2);
        gallery.Shoot("promo-product");
        var middle = Screen.Size / 2;
        // Drags to the right by a tenth of the screen's width, 192 on a screen 1920 wide. Shoot
        // takes the wide picture last, so the middle is that of the wide window.
        game.Drag(middle, middle + new Vector2(Screen.Size.X / 10, 0), 0.4);
        gallery.Shoot("promo-product-turned");
    }
}
