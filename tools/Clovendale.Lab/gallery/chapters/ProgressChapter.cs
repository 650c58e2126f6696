/*
 * Pictures the tasks, the wheel, the statistics and the profile in a middle save, then tasks and
 * statistics again in a quiet save and in one with its tasks claimed. Each dialog is closed before
 * the next is opened from the farm, except the profile, which is pressed while the statistics are
 * open.
 */
namespace Clovendale.Lab;

internal sealed class ProgressChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Middle).TakeWelcome();
        game.Wait(3);
        gallery.Shoot("task-banner");
        game.Press("Tasks");
        gallery.Shoot("tasks");
        game.Press("Close");

        game.Press("Wheel");
        gallery.Shoot("wheel");
        game.Press("Spin", thenWait: 8);
        gallery.Shoot("wheel-won");
        game.Press("Close");

        game.Press("Statistics");
        gallery.Shoot("statistics");
        game.Press("Profile");
        // Type names no target, so the name field has to be pressed first.
        game.Press("Name");
        game.Type("Daisy Dell");
        game.Press("Portrait 1");
        gallery.Shoot("profile");

        game = gallery.Start(PreparedSaves.Quiet).TakeWelcome();
        game.Press("Tasks");
        gallery.Shoot("tasks-early");
        game.Press("Close");
        game.Press("Statistics");
        gallery.Shoot("statistics-early");

        game = gallery.Start(AllTasksClaimed, world: 3).TakeWelcome();
        game.Press("Tasks");
        gallery.Shoot("tasks-done");
        game.Press("Close");
        game.Press("Statistics");
        gallery.Shoot("statistics-late");
    }

    private static void AllTasksClaimed(GameDataSave save)
    {
        PreparedSaves.Late(save);
        foreach (var (area, upgrades) in UpgradeCatalogue.Areas(StaticVariablesScript.FarmIndex).Index())
        {
            // The key joins four values without a separator: farm 0, area 1, upgrade 2 and level 3
            // give 0TaskReward123. The value stored is the upgrade's highest.
            foreach (var (upgrade, level, data) in upgrades.Records)
                save.SetGameDataSaveInt(
                    $"{StaticVariablesScript.FarmIndex}TaskReward{area}{upgrade}{level}", data.UpgradeMaxValue);
        }
    }
}
