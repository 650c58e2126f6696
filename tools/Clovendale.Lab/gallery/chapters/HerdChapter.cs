namespace Clovendale.Lab;

internal sealed class HerdChapter : IGalleryChapter
{
    private const float Near = 10;
    private const float Far = 25;

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Early);
        game.TakeWelcome();
        game.Wait(8);
        gallery.Shoot("farm-first-day");
        gallery.Shoot("farm-first-day-near", FeedYard.Paddocks[0].Along(5), Near);
        gallery.Shoot("farm-first-day-far", FarmMap.Bridge, Far);
        var site = DairyData.Read().Sites[^1];
        PopUpPanelScript.Instance.buildingBuildPanelScript.PanelDataSet(site.Name, site.Coins, site.Needs, () => { });
        game.Wait(0.5);
        gallery.Shoot("build");

        game = gallery.Start(PreparedSaves.Middle);
        game.TakeWelcome();
        game.Wait(90);
        gallery.Shoot("farm-half-built", FarmMap.Bridge, Far);
        gallery.Shoot("milking-shed", MilkYard.Sheds[0].Along(-4), Near);

        game = gallery.Start(PreparedSaves.Late);
        game.TakeWelcome();
        game.Wait(70);
        gallery.Shoot("feed-yard", FarmMap.FeedYard.Center, Far);
        gallery.Shoot("feed-yard-near", FeedYard.Paddocks[1].Center, Near);
        gallery.Shoot("milk-yard", FarmMap.MilkYard.Center, Far);
    }
}
