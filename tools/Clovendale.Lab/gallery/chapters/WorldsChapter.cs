/*
 * Leads a single late game through the theme dialog and on to the worlds, where it unlocks one and
 * enters it, so each picture depends on the presses before it.
 */
namespace Clovendale.Lab;

internal sealed class WorldsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Late).TakeWelcome();
        game.Press("Settings");
        game.Press("Theme");
        gallery.Shoot("theme");
        // Closes twice, for the two presses that led in.
        game.Press("Close");
        game.Press("Close");

        game.Press("Worlds", thenWait: 1);
        gallery.Shoot("worlds");
        game.Press("Next", thenWait: 1);
        gallery.Shoot("worlds-locked");
        game.Press("Unlock", thenWait: 2);
        gallery.Shoot("worlds-unlocked");
        game.Press("Enter", thenWait: 1.8);
        gallery.Shoot("loading");
    }
}
