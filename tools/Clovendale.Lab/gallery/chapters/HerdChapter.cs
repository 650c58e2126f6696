namespace Clovendale.Lab;

internal sealed class HerdChapter : IGalleryChapter
{
    private const float Near = 10;
    private const float Far = 25;

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Early);
        game.Wait(12);
        gallery.Shoot("farm-first-day");
        View(gallery, game, "farm-first-day-near", FeedYard.Paddocks[0].Along(5), Near);
        View(gallery, game, "farm-first-day-far", FarmMap.Bridge, Far);
        var site = DairyData.Read().Sites[^1];
        PopUpPanelScript.Instance.buildingBuildPanelScript.PanelDataSet(site.Name, site.Coins, site.Needs, () => { });
        game.Wait(0.5);
        gallery.Shoot("build");

        game = gallery.Start(PreparedSaves.Middle);
        game.Wait(90);
        View(gallery, game, "farm-half-built", FarmMap.Bridge, Far);
        View(gallery, game, "milking-shed", MilkYard.Sheds[0].Along(-4), Near);

        game = gallery.Start(PreparedSaves.Late);
        game.Wait(70);
        View(gallery, game, "feed-yard", FarmMap.FeedYard.Center, Far);
        View(gallery, game, "feed-yard-near", FeedYard.Paddocks[1].Center, Near);
        View(gallery, game, "milk-yard", FarmMap.MilkYard.Center, Far);
    }

    private static void View(Gallery gallery, Driver game, string name, Vector3 place, float size)
    {
        var rig = game.Scene.Find<CameraController>();
        (rig.Node.Position, rig.Cam.Size) = (place, size);
        gallery.Shoot(name);
    }
}
