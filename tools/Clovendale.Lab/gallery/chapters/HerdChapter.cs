/*
 * Pictures the farm at three stages, from an early, a middle and a late save. Each game runs for a
 * while first, 200 seconds in the middle one, so that the herd and the workers are busy when the
 * camera is placed.
 */
namespace Clovendale.Lab;

internal sealed class HerdChapter : IGalleryChapter
{
    /// <summary>
    /// Half the height that the picture shows: 10 shows 20 units and 25 shows 50.
    /// </summary>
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
        // Opens the dialog directly for the last site in the data; the empty callback means that
        // building it does nothing.
        PopUpPanelScript.Instance.buildingBuildPanelScript.PanelDataSet(site.Name, site.Coins, site.Needs, () => { });
        game.Wait(0.5);
        gallery.Shoot("build");

        game = gallery.Start(PreparedSaves.Middle);
        game.TakeWelcome();
        game.Wait(200);
        gallery.Shoot("farm-half-built", FarmMap.Bridge, Far);
        // AtWork is an argument, so it runs the game up to the right moment before the picture is
        // begun.
        gallery.Shoot("feed-carrier", AtWork(game, DairyFarmAreaManagerScript.Instance.DropPickManager), Near);
        gallery.Shoot("milk-collector", AtWork(game, DairyFarmAreaManagerScript.Instance.milkcollectthemanager), Near);

        game = gallery.Start(PreparedSaves.Late);
        game.TakeWelcome();
        game.Wait(150);
        gallery.Shoot("feed-yard", FarmMap.FeedYard.Center, Far);
        gallery.Shoot("feed-yard-near", FeedYard.Paddocks[1].Center, Near);
        gallery.Shoot("milk-yard", FarmMap.MilkYard.Center, Far);
    }

    /// <summary>Waits until a worker is serving the second place of a trip, and says where.</summary>
    private static Vector3 AtWork(Driver game, DropAndPickManager crew)
    {
        game.WaitUntil(() => crew.Workers.Exists(IsAtWork), 120);
        return crew.Workers.First(IsAtWork).Node.Position.WithY(0);

        // One place is done and the bar for the next is between 0.6 and 0.7, both ends left out:
        // 0.65 counts, 0.7 does not. The narrow range gives nearly the same moment in every run.
        static bool IsAtWork(PickAndDropCharacterScript worker) =>
            worker is { CollectedAmount: 1, barfillerscript.FillImage.Fill: > 0.6f and < 0.7f };
    }
}
