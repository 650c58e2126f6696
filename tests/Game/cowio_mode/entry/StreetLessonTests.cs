/*
 * Follows the street's guide: the announcement that the street is open, the first step, which
 * upgrades the full building 0 for free, and the second step about the next building. The Playtest
 * bot plays the longer stretches until a condition holds, while restarts, crashes and world
 * switches cut the lesson short. Most starting points are written into the save, so that a test
 * begins just before the step it watches. The checks then ask whether a step waits for the player
 * in the street and whether it is given once.
 */
namespace Clovendale.Tests;

public sealed class StreetLessonTests : StreetTest
{
    private CowIOTutorialScript Guide => Game.Scene.Find<CowIOTutorialScript>();

    [Fact]
    public void TheSteadyPlayerIsLedThroughBothStepsAndBuildsOn()
    {
        StartFarm();
        var playtest = new Playtest(Game.EnterStreet());

        Assert.True(playtest.Play(180, until: () => Guide.TutorialHand.Active));
        Assert.True(playtest.Play(10, until: () => Buildings[0].Level == 2));
        Assert.True(playtest.Play(60, until: () => Guide.SecondBuildingTutorialHand.Active));
        Assert.True(playtest.Reach("cowIoSecondBuilding", 15));

        // Earning this much would take the bot half an hour of visits.
        CowIOCurrencyManagerScript.AddCowIOCurrency("400000");
        // The guide and the bot must carry on from the save after both steps are done, not from
        // the running scene.
        Game.Restart();
        Assert.True(playtest.Play(900, until: () => Buildings[2].Level > 0));
        Assert.True(Buildings[0].Level > 2 && CowIOBuildingManagerScript.GetCowIOBuildingEarningLevel(1) > 1);
        Assert.Empty(playtest.Stalls);
    }

    [Fact]
    public void TheFirstStepWaitsInTheStreetForAPlayerWhoLeftOrRestarted()
    {
        StartFarm(save =>
        {
            IdleFarm(save);
            // Building 0 has room for 120 cows at level 1, so 119 leave space for just the one
            // sent below.
            CowIOBuildingManagerScript.SetCowIOStoreCow(0, 119);
        });
        Game.EnterStreet().SendCows(1);
        Leave();
        // The full sign is already up, yet the guide must keep silent until the player is back in
        // the street.
        Assert.False(Game.WaitUntil(() => GuideSpeaks, 5));
        Assert.True(Buildings[0].FullSign.Active);

        Game.Restart();
        Settle();
        Assert.False(GuideSpeaks);
        Game.EnterStreet();
        Assert.True(Game.WaitUntil(() => GuideSpeaks, 1));

        Assert.True(new Playtest(Game).Play(30, until: CowIOTutorialScript.GetFirstBuildingUpgradeTutorial));
        Assert.Equal((2, true), (Buildings[0].Level, Buildings[1].LockObject.IsLive));

        Game.Press("Close");
        Leave();
        Assert.False(Game.WaitUntil(() => GuideSpeaks, 35));
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("travel")]
    public void TheFirstStepCutShortAnywhereGivesItsUpgradeOnce(string interruption)
    {
        StartFarm(save =>
        {
            IdleFarm(save);
            CowIOBuildingManagerScript.SetCowIOStoreCow(0, 120);
        });
        Func<bool>[] moments =
        [
            () => GuideSpeaks,
            () => Guide.TutorialHand.Active,
            () => Guide.FirstBuildingUpgradePanel.Active,
            CowIOTutorialScript.GetFirstBuildingUpgradeTutorial,
        ];
        // The moments follow the order of the step. Level 1 at the top of a pass shows that the
        // cut before it gave no upgrade; the last moment is the completion flag, after which the
        // upgrade must survive the interruption.
        foreach (var moment in moments)
        {
            Assert.Equal(1, Buildings[0].Level);
            Assert.True(new Playtest(Game.EnterStreet()).Play(30, until: moment));
            Interrupt();
        }

        Game.EnterStreet().TapBuilding(0);
        // Level 2 means that four attempts gave one upgrade. The free button is gone and Close
        // works again, so the lesson no longer holds the dialog.
        Assert.Equal((2, false, true), (Buildings[0].Level, CanPress(StreetDialog.FreeName), CanPress("Close")));

        void Interrupt()
        {
            if (interruption == "crash")
            {
                Game.Crash();
                Settle();
                return;
            }

            SwitchWorld(1);
            // World 1 has a street of its own: level 1, no cows and a silent guide, even after
            // world 0 has finished the step.
            Assert.Equal((1, 0, false), (Buildings[0].Level, Stored(0), GuideSpeaks));
            SwitchWorld(0);
        }
    }

    [Fact]
    public void TheStreetIsAnnouncedOnceOnReachingLevelSeven()
    {
        StartFarm(save =>
        {
            IdleFarm(save);
            // One level short of the announcement, with points in plenty, so a single press of
            // LevelUp is enough.
            save.SetGameDataSaveInt("0EXPLevelSaveString", 6);
            save.SetGameDataSaveLong("0EXPPointsSaveString", 1_000_000);
            save.SetGameDataSaveBool(CowIOTutorialScript.GetCowIOModeUnlockSaveString(), value: false);
        });
        Assert.False(Guide.UnlockPanel.Active);

        Game.Press("LevelUp");
        Game.Press("Claim");
        Assert.True(Game.WaitUntil(() => Guide.UnlockPanel.Active, 25));
        Game.EnterStreet();
        Assert.False(Guide.UnlockPanel.Active);

        Game.Wait(20);
        // Entering the street put the panel away, and a restart must not bring it back.
        Game.Restart();
        Settle();
        Assert.False(Guide.UnlockPanel.Active);
    }
}
