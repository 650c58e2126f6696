/*
 * Pictures the settings dialog in a quiet save, after the welcome dialog is claimed.
 */
namespace Clovendale.Lab;

internal sealed class SettingsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Quiet);
        game.TakeWelcome();
        game.Press("Settings");
        gallery.Shoot("settings");
    }
}
