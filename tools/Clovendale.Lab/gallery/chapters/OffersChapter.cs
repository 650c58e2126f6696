/*
 * Pictures the rewarded offers: three called up together in one game, then each visitor in a game
 * of its own. They are called by number through the scheduler, which saves waiting for their turn.
 */
namespace Clovendale.Lab;

internal sealed class OffersChapter : IGalleryChapter
{
    private const float CloseUp = 11;

    private static readonly (string Name, int Id)[] Visitors =
        [("lorry", 2), ("balloon", 3), ("steamboat", 6), ("van", 7), ("bus", 9)];

    /// <summary>
    /// Read anew on each use, because the games of this chapter replace one another.
    /// </summary>
    private static RewardedVideoControllerScript Scheduler => RewardedVideoControllerScript.Instance;

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Late).TakeWelcome();
        game.Press("DoubleEarning");
        game.Press("PayDiamonds");
        game.Press("Close", thenWait: 2);
        foreach (var id in (int[])[8, 0, 5])
            Scheduler.AdShowFunction(id);
        game.Wait(6);
        gallery.Shoot("offers", Scheduler.VipCustomer.RewardedVideoModel!.Body.Position, CloseUp);
        game.Press("Offer");
        gallery.Shoot("offer-dialog");

        foreach (var (index, (name, id)) in Visitors.Index())
        {
            // Spreads the visitors over the worlds: with four worlds, the bus at index 4 would be
            // back in world 0.
            game = gallery.Start(PreparedSaves.Late, world: index % WorldLook.All.Count).TakeWelcome();
            game.Wait(3);
            Scheduler.AdShowFunction(id);
            game.Wait(5);
            game.Press("Offer");
            game.Press("PayDiamonds", thenWait: 3.6);
            // A size of 11 + 3 = 14 shows 28 units in height.
            gallery.Shoot($"offer-{name}", Scheduler.Offers[id].CameraTargetPosition!.Position, CloseUp + 3);
        }
    }
}
