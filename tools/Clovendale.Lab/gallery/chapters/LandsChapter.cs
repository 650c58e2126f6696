/*
 * Starts two games for each entry of WorldLook.All, one from the quiet save and one from the late
 * save, and shoots the same places in both rounds of worlds so that they can be compared. The late
 * game runs for 90 seconds before its pictures.
 */
namespace Clovendale.Lab;

/// <summary>The same views of every world, early and late.</summary>
internal sealed class LandsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        foreach (var (world, look) in WorldLook.All.Index())
        {
            // The land's name keeps the pictures apart, so two worlds with the same Land would
            // write over each other.
            var land = $"land-{look.Land}".ToLowerInvariant();
            var game = gallery.Start(PreparedSaves.Quiet, world).TakeWelcome();
            game.Wait(6);
            gallery.Shoot($"{land}-first-day");
            game.Press("ModeSwitch", thenWait: 3);
            gallery.Shoot($"{land}-field");

            game = gallery.Start(PreparedSaves.Late, world).TakeWelcome();
            game.Wait(90);
            gallery.Shoot($"{land}-herd", FeedYard.Paddocks[0].Along(6) - new Vector3(2.5f, 0, 4.5f), 11);
            gallery.Shoot($"{land}-tractor-shed", TractorLane.Shed - new Vector3(5, 0, 0), 8);
            gallery.Shoot($"{land}-green", FarmMap.Green.Center + new Vector3(10, 0, 0), 22);
            gallery.Shoot($"{land}-town", Town.HallDoor + new Vector3(6, 0, -4), 20);
            game.Press("Upgrades");
            game.Press("Feed", thenWait: 2);
            gallery.Shoot($"{land}-upgrades");
        }
    }
}
