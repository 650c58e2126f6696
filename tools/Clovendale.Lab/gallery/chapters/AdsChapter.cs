/*
 * Pictures the ads and the game's own promotions in a single game, one after another. A
 * CatalogueServer with one entry is connected while the save is prepared and stays up until the
 * method ends. The steps lean on each other: each ad is closed before the next is called up.
 */
namespace Clovendale.Lab;

internal sealed class AdsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var server = new CatalogueServer();
        server.Add(
            "7",
            "Cheese Rollers",
            "Race a wheel of cheddar down the steepest hill in the county.",
            CatalogueServer.Icon(AdPictures.Cheese));
        var game = gallery.Start(save =>
        {
            PreparedSaves.Middle(save);
            server.Connect(GameHost.Current.Services);
            Services.Settings.AdDebugger = true;
        }).TakeWelcome();

        game.Press("DoubleEarning");
        game.Press("WatchAd", thenWait: 2);
        gallery.Shoot("ad-rewarded");
        game.Wait(4);
        gallery.Shoot("ad-rewarded-finished");
        game.Press("FinishAd", thenWait: 2);
        game.Press("Close", thenWait: 25);

        // The rectangle is put into the scene by hand, and hidden again below so that it does not
        // lie over the debugger's picture.
        var rectangle = game.Scene.Root.Attach(new MRECAD { MRecAdUnitId = "c10fe0da1e000005" });
        rectangle.InitializeMRecAds();
        rectangle.ShowMRec(show: true);
        gallery.Shoot("ad-rectangle-and-promotion-tile");
        rectangle.ShowMRec(show: false);
        game.Press("AdDebugger");
        gallery.Shoot("ad-debugger");
        game.Press("Close");
        game.Press("Shop");
        gallery.Shoot("promotion-banner");

        var breaks = game.Scene.Find<ADBreakManagerScript>();
        breaks.AdBreakPanel.ADBreakPanelOpen();
        game.Wait(1);
        gallery.Shoot("ad-break-notice");
        breaks.ADRun();
        game.Wait(2);
        gallery.Shoot("ad-interstitial");
        ((HouseAds)Services.Get<IAdService>()).FailsToLoad = true;
        game.Press("CloseAd", thenWait: 2);
        // Runs the same break as before, but with the house ads now set to fail, so that a
        // promotion is shown in their place.
        breaks.ADRun();
        game.Wait(16);
        gallery.Shoot("promotion-interstitial");
    }
}
