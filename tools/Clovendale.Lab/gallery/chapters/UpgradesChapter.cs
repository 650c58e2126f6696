/*
 * Pictures the upgrades dialog from three prepared saves: early, tab by tab in the middle along
 * with the boosts, and late in world 3. Each start hands back a new game, and the presses must go
 * to that one.
 */
namespace Clovendale.Lab;

internal sealed class UpgradesChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Quiet).TakeWelcome();
        game.Press("Upgrades", thenWait: 2);
        gallery.Shoot("upgrades-early");

        game = gallery.Start(PreparedSaves.Middle).TakeWelcome();
        game.Press("Upgrades");
        foreach (var tab in (string[])["Farm", "Feed", "Milk", "Packing", "Market"])
        {
            game.Press(tab, thenWait: 2);
            // "Feed" becomes "upgrades-feed", whatever the machine's culture.
            gallery.Shoot($"upgrades-{tab.ToLowerInvariant()}");
        }

        game.Press("Close");
        game.Press("Boosts");
        gallery.Shoot("boosts");

        game = gallery.Start(PreparedSaves.Late, world: 3).TakeWelcome();
        game.Press("Upgrades", thenWait: 2);
        gallery.Shoot("upgrades-late-snow");
    }
}
