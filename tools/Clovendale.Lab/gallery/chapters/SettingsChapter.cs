namespace Clovendale.Lab;

internal sealed class SettingsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Early);
        game.Wait(3);
        game.Press("Settings");
        gallery.Shoot("settings");
    }
}
