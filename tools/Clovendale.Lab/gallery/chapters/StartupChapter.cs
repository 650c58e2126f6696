/*
 * Pictures a first start, with no save and no named scene, from the theme choice to the title.
 */
namespace Clovendale.Lab;

internal sealed class StartupChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(save: null, scene: null);
        game.Wait(1);
        gallery.Shoot("theme-first-start");
        game.Press("Hyper-casual");
        gallery.Shoot("title");
        // Passes in a high version by hand to bring up the update notice.
        game.Scene.Find<UpdateChecker>().CompareVersions("99.1");
        game.Wait(0.5);
        gallery.Shoot("update");
    }
}
