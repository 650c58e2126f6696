/*
 * Pictures the animal farm: the lesson on a farm not yet visited, then the yard and its market in
 * each world, and last a full yard before and after it is dragged. Each of these starts its own
 * game. The helpers carry on with the game they are given and expect it to stand where the step
 * before left it.
 */
namespace Clovendale.Lab;

internal sealed class AnimalFarmChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        ShootLesson(gallery, gallery.Start(PreparedAnimals.Unvisited).TakeWelcome());
        for (var world = 0; world < WorldLook.All.Count; world++)
        {
            var game = gallery.Start(PreparedAnimals.Thriving, world).TakeWelcome().EnterAnimalFarm();
            game.Press("Harvest");
            // The drag sweeps the yard while harvesting is still on, so the harvest picture has to
            // come before the button that stops it.
            game.Drag(InYard(game, -4, 0), InYard(game, 3, -1), 1);
            if (world == 0)
                gallery.Shoot("animals-harvest");
            game.Press("Stop harvesting", thenWait: 2);
            gallery.Shoot($"animals-{world}");
            Visit(gallery, game, "Animal market", $"animals-market-{world}");
            // These pictures have no world number in their names, so a second world would write
            // over the first.
            if (world == 0)
                ShootDialogs(gallery, game);
        }

        var full = gallery.Start(save => PreparedAnimals.Stock(save, ordersDone: 50, 80, 12, 10, 8)).TakeWelcome();
        full.EnterAnimalFarm();
        gallery.Shoot("animals-full");
        full.Drag(InYard(full, 5, -2), InYard(full, -5, 9), 0.3);
        gallery.Shoot("animals-full-panned");
    }

    private static void ShootLesson(Gallery gallery, Driver game)
    {
        // The presses below follow the lesson's own order: buy, wait, harvest, stop. The panel
        // gets up to 30 seconds to appear.
        game.WaitUntil(() => AnimalFarmTutorialScript.Instance.UnlockPanel.Active, 30);
        game.Wait(1);
        gallery.Shoot("animals-announcement");
        game.EnterAnimalFarm();
        gallery.Shoot("animals-lesson-buy");
        game.Press("Buy animal", thenWait: 1);
        gallery.Shoot("animals-lesson-wait");
        game.Wait(3.5);
        gallery.Shoot("animals-lesson-basket");
        game.Press("Harvest");
        gallery.Shoot("animals-lesson-harvest");
        game.Tap(game.PointOf(game.Scene.Find<AnimalControllerScript>()));
        game.Wait(1.5);
        gallery.Shoot("animals-lesson-done");
        game.Press("Stop harvesting", thenWait: 1.5);
        gallery.Shoot("animals-lesson-deliver");
    }

    private static void ShootDialogs(Gallery gallery, Driver game)
    {
        Visit(gallery, game, "Inventory", "animals-inventory");
        Visit(gallery, game, "More stars", "animals-star-packs");
        // The offer comes in its own time, so the button is awaited before it is pictured and
        // pressed.
        game.WaitUntil(() => game.Scene.Find<AnimalFarmAdControllerScript>().Button.ButtonObject.Active, 120);
        game.Wait(1);
        gallery.Shoot("animals-offer");
        Visit(gallery, game, "Offer", "animals-offer-dialog");
    }

    /// <summary>
    /// Turns a place counted from the yard's origin into the point on the screen that Drag needs;
    /// (0, 0) is the origin itself.
    /// </summary>
    private static Vector2 InYard(Driver game, float x, float y) =>
        game.PointOf(FarmMap.AnimalFarmOrigin + new Vector3(x, y, 0));

    /// <summary>
    /// Closes the dialog again, so that the next visit finds its button in the yard.
    /// </summary>
    private static void Visit(Gallery gallery, Driver game, string button, string picture)
    {
        game.Press(button, thenWait: 1.2);
        gallery.Shoot(picture);
        game.Press("Close");
    }
}
