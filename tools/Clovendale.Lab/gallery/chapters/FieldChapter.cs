/*
 * Pictures the field, which is reached from the farm by the mode button: unbuilt, on a first visit
 * with its lessons, at work, and then in each world. Arrive starts a game and brings it to the
 * field; from there a FieldWalker moves the player to a place, while a Playtest plays on until a
 * condition holds.
 */
namespace Clovendale.Lab;

internal sealed class FieldChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        gallery.Start(_ => ThemeControllerScript.SetEnvironmentTheme(ThemeControllerScript.HyperCasual)).Wait(0.3);
        gallery.Shoot("field-unbuilt", FarmMap.Field.Center + new Vector3(15, 0, -3), 25);

        var game = Arrive(gallery, save =>
        {
            PreparedSaves.Quiet(save);
            PreparedField.SetLessons(save, learnt: false);
        });
        // Play stops as soon as the hint is live, or else at its limit of 20; the picture follows
        // in both cases.
        new Playtest(game).Play(20, until: () => GameModeSwitchScript.Instance.InfinityMovementHint.IsLive);
        gallery.Shoot("field-first-visit");
        new FieldWalker(game).Walk(-Vector3.UnitZ, 0.2);
        gallery.Shoot("field-arrow");
        new Playtest(game).Play(240, until: () => GameModeSwitchScript.Instance.CameraAnimationObject.IsLive);
        game.Wait(3);
        gallery.Shoot("field-reveal");

        Work(gallery, Arrive(gallery, PreparedSaves.Middle));
        for (var world = 0; world < WorldLook.All.Count; world++)
        {
            game = Arrive(gallery, world == 0 ? PreparedSaves.Late : PreparedSaves.Middle, world);
            new FieldWalker(game).WalkTo(new Vector3(-20, 0, 59));
            gallery.Shoot($"field-world{world}");
            // The button that led to the field in Arrive now leads back, because the next picture
            // moves the farm's camera to look at the field's site from there.
            game.Press(FieldControls.ModeButtonName, thenWait: 2);
            gallery.Shoot($"field-from-farm-world{world}", FieldMap.Site.Center - new Vector3(8, 0, -4), 25);
        }
    }

    /// <summary>
    /// Needs a save past the guided start, as it presses Claim on the welcome dialog. It uses fixed
    /// waits, so the dialog must be open within the first 2 seconds.
    /// </summary>
    private static Driver Arrive(Gallery gallery, Action<GameDataSave> save, int world = 0)
    {
        var game = gallery.Start(save, world);
        game.Wait(2);
        game.Press("Claim", thenWait: 4);

        // A player comes in by the button, which the lessons show before they lead there.
        MainPanelScript.ModeSwitchButtonStatus?.Invoke(true);
        game.Press(FieldControls.ModeButtonName, thenWait: 1.2);
        return game;
    }

    private static void Work(Gallery gallery, Driver game)
    {
        var walker = new FieldWalker(game);
        walker.WalkTo(new Vector3(-22, 0, 46));
        gallery.Shoot("field-mowing");
        // Takes the first tile still locked in the first area. First throws if there is none, so
        // the save must leave one to pay for.
        walker.WalkUpTo(
            game.Scene.Find<GroundSaveManagerScript>().groundArea[0].GroundTileScript.First(tile => !tile.IsUnlocked));
        game.Wait(1);
        gallery.Shoot("field-paying");
        walker.WalkTo(FieldMap.SellMats[FieldResources.Grass]);
        game.Wait(0.8);
        gallery.Shoot("field-hay-machine");
        // The name goes into the picture, as in field-wood, and the number picks the area to walk
        // to.
        foreach (var (name, area) in ((string, int)[])[("wood", FieldResources.Wood), ("quarry", FieldResources.Stone)])
        {
            walker.WalkTo(FieldMap.Areas[area].Home.Center + new Vector3(1.25f, 0, 1.25f), near: 1.7f);
            game.Wait(0.7);
            gallery.Shoot($"field-{name}");
        }

        walker.WalkTo(FieldMap.ShopMat);
        gallery.Shoot("field-tool-shop");
        // Nothing is pressed here: the player stands on the shop's mat, and the list of tools is
        // expected a second later.
        game.Wait(1);
        gallery.Shoot("tools");
        game.Press("Tool 0", thenWait: 1);
        gallery.Shoot("tools-cutter");
        game.Press("Close");
        game.Press("Tool 1", thenWait: 1);
        gallery.Shoot("tools-axe");
        game.Press("Next info");
        gallery.Shoot("tools-info");
    }
}
