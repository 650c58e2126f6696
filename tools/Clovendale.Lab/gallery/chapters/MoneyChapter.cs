/*
 * Pictures coins, rewards and bursts in one long game, then the payments of a busy late farm in
 * another. Most effects are set off straight through the game's managers. They are brief, so a
 * short wait catches each one and a longer wait lets it pass before the next.
 */
namespace Clovendale.Lab;

internal sealed class MoneyChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(save =>
        {
            PreparedSaves.Middle(save);
            // Sets the player's last time offline three hours back, so that the welcome dialog has
            // earnings to show.
            save.SetGameDataSaveDateTime(NewOfflineEarningScript.OfflineTimeSaveString(), Clock.Now.AddHours(-3));
        });
        game.Wait(3);
        gallery.Shoot("welcome");
        // TakeWelcome would wait until the coins have landed; 0.3 seconds catches them in the air.
        game.Press("Claim", thenWait: 0.3);
        gallery.Shoot("flying-coins");

        game.Wait(20);
        // Adds the points the next level needs, so it is reached at once.
        EXPManagerScript.Instance.AddEXPPoint(EXPManagerScript.Instance.GetNextEXPRequired());
        game.Wait(0.3);
        gallery.Shoot("level-reached");
        game.Press("LevelUp");
        gallery.Shoot("level-up");
        // Empties the balance, so that the diamond reward brings up the warning.
        SaveDataManagerScript.SubDiamonds(SaveDataManagerScript.GetDiamonds());
        game.Press("Diamond reward", thenWait: 1);
        gallery.Shoot("warning");
        game.Press("OK");

        RewardControllerManager.RewardShow!([new ShowReward(ShowReward.Diamonds, MoneyIcons.Data.GetGemsPackIcon(4), 60)]);
        game.Wait(1.3);
        gallery.Shoot("reward-toast");
        game.Wait(3.2);
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        game.Wait(0.3);
        gallery.Shoot("confetti");
        game.Wait(2);
        ParticleManagerScript.Instance.CashBlastParticleActive();
        game.Wait(0.3);
        gallery.Shoot("cash-blast");
        game.Wait(2);
        ParticleManagerScript.Instance.StarBlastParticleActive();
        game.Wait(0.3);
        gallery.Shoot("star-blast");
        game.Wait(2);
        var chest = game.Scene.Find<FreeCashScript>();
        gallery.Shoot("free-cash", chest.Node.Position, size: 12);
        chest.CollectCoin();
        game.Wait(0.15);
        gallery.Shoot("pickup-shower", chest.Node.Position, size: 12);

        game = gallery.Start(PreparedSaves.Late, world: 2).TakeWelcome();
        // Waits until six payments are in view at once, counting the texts that start with a plus
        // sign; five are not enough.
        game.WaitUntil(() => game.See().Texts.Count(seen => seen.Text.StartsWith('+')) >= 6, 40);
        gallery.Shoot("payments");
    }
}
