/*
 * Checks the task chains: when a step is announced, what it pays, which chains are listed, and how
 * faulty task data is refused. A chain belongs to an area, an upgrade and a place within it, and
 * the save keeps the number of steps claimed under those three indexes. The first two tests work
 * through the dialog, and the last one reads the chains against a damaged catalogue.
 */
namespace Clovendale.Tests;

public sealed class TaskTests : GameTest
{
    private static TaskPanelScript Dialog => PopUpPanelScript.Instance.taskPanelScript;

    [Fact]
    public void AReachedStepIsAnnouncedAndPaysOnceInFull()
    {
        StartWorld(
            save =>
            {
                PreparedSaves.Quiet(save);
                // Helpers and plain cows are removed so that no earnings blur the exact sum
                // compared below.
                UpgradeDataScript.SetCurrentUpgradeValue(0, 2, 0, 0);
                UpgradeDataScript.SetCurrentUpgradeValue(1, 0, 0, 0);
            },
            world: 1).TakeWelcome();
        var chain = TaskManagerScript.Instance.TaskData[1].areaTaskData[1].taskData[0];
        // Replaces the first step before the world has run on: two units are needed, and the pay
        // is large enough to go beyond an int.
        chain.task[0] = new TaskClass(AmountRequired: 2, Reward: 2_000_000_000);
        Game.Wait(3);
        Assert.False(Game.See().Shows(chain.CompleteDescription));

        // A free upgrade raises the number owned without touching the coins.
        UpgradeDataScript.Instance.GetFreeUpgrade(1, 1, 0);
        Game.Wait(1);
        Assert.True(Game.See().Shows(chain.CompleteDescription));
        Game.Wait(6);
        Assert.True(Game.See().Shows(chain.CompleteDescription), "The banner stays until the step is claimed.");
        Assert.True(Game.Scene.Find<TaskButtonScript>().DotObject.Active);
        var before = CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);
        Game.Press("Tasks");
        Game.Press("Claim task", thenWait: 0);
        // The second press follows at once, to try for a second payment of the same step.
        Game.Press("Claim task", thenWait: 3);

        // The step pays three times its Reward here. The sum is above int.MaxValue, 2,147,483,647,
        // so it would show an overflow, and a double payment would make 12,000,000,000.
        Assert.Equal(6_000_000_000, CurrencyData.Parse(SaveDataManagerScript.Instance.Coins) - before);
        Assert.Equal($"2/{chain.task[1].AmountRequired}", Dialog.Row(1, 1, 0).RequiredText.Text);
        Assert.False(Game.Scene.Find<TaskButtonScript>().DotObject.Active);
        // The key is the world, "TaskReward", then area 1, upgrade 1 and chain 0; its value is the
        // number of steps claimed.
        Assert.Equal(1, Save.GetGameDataSaveInt("1TaskReward110"));
    }

    [Fact]
    public void OnlyUnfinishedChainsOfUpgradesOnOfferAreListed()
    {
        StartWorld(save =>
        {
            PreparedSaves.Quiet(save);
            // Far more steps than claimed in play, which marks chain 0 of area 1, upgrade 0 as
            // finished.
            save.SetGameDataSaveInt("0TaskReward100", 99);
        }).TakeWelcome().Press("Tasks");

        var (finished, notUnlocked, notBuilt, open) =
            (Dialog.Row(1, 0, 0), Dialog.Row(1, 4, 0), Dialog.Row(4, 8, 0), Dialog.Row(1, 1, 0));
        Assert.Equal([false, false, false, true], new[] { finished, notUnlocked, notBuilt, open }.Select(row => row.Node.Active));

        Game.Press("Go to upgrade");
        Assert.Equal((false, true), (Dialog.PanelOpenCheck, PopUpPanelScript.Instance.upgradePanelScript.PanelOpenCheck));
    }

    [Fact]
    public void ChainsThatTheCatalogueCannotReachAreRefusedByField()
    {
        StartScene();
        var catalogue = UpgradeCatalogue.Areas(0);
        // Puts another upgrade's data in this place, so that the second step of its chain asks for
        // more than can be reached.
        catalogue[1].subUpgrade[0].upgradeData[1] = catalogue[0].subUpgrade[0].upgradeData[2];

        var fault = Assert.Throws<InvalidDataException>(() => TaskChains.Read(catalogue));

        // The message must lead to the very field: area 1, upgrade 0, chain 1, second step.
        Assert.StartsWith("tasks.json: [1][0][1].task[1].amountRequired", fault.Message, StringComparison.Ordinal);
    }
}
