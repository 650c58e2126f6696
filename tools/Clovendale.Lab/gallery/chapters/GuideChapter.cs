/*
 * Pictures the guided start by letting a bot play a new game from hint to hint, and then the daily
 * reward in a prepared save. The bot only plays forward, so the hints have to be asked for in the
 * order in which the guide shows them.
 */
namespace Clovendale.Lab;

internal sealed class GuideChapter : IGalleryChapter
{
    private const double LongestStep = 400;

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(_ => ThemeControllerScript.SetEnvironmentTheme(ThemeControllerScript.HyperCasual));
        var bot = new Playtest(game);
        game.Wait(4);
        gallery.Shoot("guide-welcome");

        ShootHint("Purchase 1", "guide-first-paddock");
        ShootHint(GuideHints.DoubleTapName, "guide-double-tap");
        ShootHint("level", "guide-level");
        ShootHint("boosts", "guide-boosts");
        ShootHint("boost", "guide-first-boost");
        ShootHint("FreeCoins", "guide-free-coins");
        ShootHint("daily", "guide-daily-reward");
        ShootHint("daily claim", "daily-reward-first");

        // ShootHint reads this variable, while the bot stays with the first game, so hints can be
        // shot only before this point.
        game = gallery.Start(save =>
        {
            PreparedSaves.Middle(save);
            save.SetGameDataSaveInt("0DailyRewardCount", 4);
        });
        game.Wait(2);
        game.Press("Claim");
        game.Wait(3);
        game.Press(DailyRewardDialog.ButtonName);
        gallery.Shoot("daily-reward");
        game.Press(DailyRewardDialog.ClaimName, thenWait: 5);
        gallery.Shoot("daily-reward-claimed");

        void ShootHint(string hint, string picture)
        {
            // A hint is known by the name of its canvas. If it does not come in time, a flaw is
            // noted and the picture is still taken.
            if (!bot.Play(LongestStep, until: () => game.Scene.Interface.Canvases.Any(canvas => canvas.Name == hint)))
                gallery.Flaws.Add($"{picture}: the guide never got there.");
            game.Wait(3);
            gallery.Shoot(picture);
        }
    }
}
