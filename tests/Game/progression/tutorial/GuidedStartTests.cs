/*
 * Plays the guided start and the lessons after it with a bot, to show that a player can't get
 * stuck. Reach runs the bot until a named milestone or a time limit in game seconds, and Play runs
 * it until a condition holds; Stalls collects the times when it got nowhere. Some tests disturb
 * the run by Esc, random play, restarts or crashes and then expect the same milestone. Others
 * begin from a prepared save and look at one lesson.
 */
namespace Clovendale.Tests;

public sealed class GuidedStartTests : GameTest
{
    private static TutorialScript Tutorial => TutorialScript.Instance;

    private static AreaUnlockAccordingToLevelManagerScript Areas => AreaUnlockAccordingToLevelManagerScript.Instance;

    [Fact]
    public void AStrangerIsLedFromAnEmptyFolderToAFirstSale()
    {
        var bot = new Playtest(Start(new DriverOptions()));

        Assert.True(bot.Reach("guidedStart", 8 * 60));
        Assert.False(Tutorial.AnyPanelOpen);
        Assert.True(bot.Reach("firstSale", 27 * 60));

        // Milestones hold the second at which each was reached. The lower bound on the guided
        // start also catches one that is passed over too quickly.
        Assert.InRange(bot.Milestones["firstCoin"], 0, 90);
        Assert.InRange(bot.Milestones["guidedStart"], 3 * 60, 8 * 60);
        Assert.InRange(bot.Milestones["milking"], 0, 12 * 60);
        Assert.Empty(bot.Stalls);
        Assert.True(Save.GetGameDataSaveBool("0TapTapTutorialComplete"));
        Assert.True(Save.GetGameDataSaveBool("MilkCollectStorageTutorial"));
    }

    [Fact]
    public void APlayerWhoBuysNothingUnaskedFinishesTheGuidedStartToo()
    {
        // Ambition limits what the bot does of its own accord, so the guide alone has to bring
        // this player through.
        var bot = new Playtest(Start(new DriverOptions { Size = DriverOptions.Upright })) { Ambition = Urgency.Tidying };

        Assert.True(bot.Reach("guidedStart", 8 * 60));
    }

    [Fact]
    public void EscPassesOverEveryStepThatHidesTheCloseButton()
    {
        var bot = new Playtest(Start(new DriverOptions()));
        var tries = 0;
        // Called as the bot is about to tap, which tries Esc throughout the guided start and not
        // at chosen moments.
        bot.Tapping = _ =>
        {
            var open = OpenDialogs();
            // With a "Close" button in sight Esc may well close the dialog, so only the steps
            // without one are tried.
            if (open.Count == 0 || Game.See().Buttons.Exists(button => button.Name == "Close"))
                return;
            Game.PressKey("escape");
            Assert.Equal(open, OpenDialogs());
            tries++;
        };

        Assert.True(bot.Reach("guidedStart", 8 * 60));
        // Without at least one try the test would pass having checked nothing.
        Assert.InRange(tries, 1, int.MaxValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MischiefStrandsNobody(int seed)
    {
        // Seed 2 plays in a wide window, seeds 1 and 3 in an upright one.
        var size = seed % 2 == 0 ? DriverOptions.Wide : DriverOptions.Upright;
        var bot = new Playtest(Start(new DriverOptions { Seed = seed, Size = size }), seed);

        // Random taps for 100, 200 or 300 seconds, after which sensible play must still reach the
        // end in the usual time.
        bot.Play(100 * seed, PlayStyle.Random);

        Assert.True(bot.Reach("guidedStart", 8 * 60));
        Assert.Empty(bot.Stalls);
    }

    [Fact]
    public void QuittingOrCrashingAtEveryStepOfTheGuidedStartStrandsNobody()
    {
        var bot = new Playtest(Start(new DriverOptions()));

        // Once for each thing that the guide says or points at, however often the start is played again.
        HashSet<string> leftAt = [];
        // Play stops at something new or at the milestone. The loop ends at the milestone or when
        // the time runs out, and the assertion after it tells the two apart.
        while (bot.Play(8 * 60, until: () => IsNews() || bot.Milestones.ContainsKey("guidedStart"))
            && !bot.Milestones.ContainsKey("guidedStart"))
        {
            // The count already includes the present step, so the first one is left by a restart,
            // the second by a crash, and so on in turn.
            if (leftAt.Count % 2 == 0)
                Game.Crash();
            else
                Game.Restart();
        }

        Assert.Contains("guidedStart", bot.Milestones);
        // Too few steps would mean that the guide was hardly seen, too many that the key below
        // changes without real progress.
        Assert.InRange(leftAt.Count, 20, 200);
        Assert.Empty(bot.Stalls);

        bool IsNews()
        {
            var sight = Game.See();
            // Add returns false for a state met before, so a step played again after a restart
            // doesn't stop the bot twice and the loop can come to an end. The key joins the
            // lesson, the buildings, the level and the finished parts with what is on show now.
            return (DialogManagerScript.Instance.IsSpeaking || sight.Hands.Count > 0) && leftAt.Add(string.Join(' ',
                Tutorial.AreaID,
                Tutorial.UpgradeID,
                Enumerable.Range(0, 5).Count(Areas.GetBuildingUnlockCheck),
                EXPManagerScript.Instance.EXPLevel,
                TutorialScript.GetUpgradeBuyTutorialComplete(Tutorial.AreaID, Tutorial.UpgradeID),
                TutorialScript.GetCommonUpgradeTutorialStatus(),
                Save.GetGameDataSaveBool("0FreeCoinGetTutorialComplete"),
                DialogManagerScript.Instance.IsSpeaking,
                sight.Hands.Count));
        }
    }

    [Fact]
    public void ACrashInTheMiddleOfEveryLaterStepStrandsNobody()
    {
        var bot = new Playtest(Start(new DriverOptions()));
        Assert.True(bot.Reach("guidedStart", 8 * 60));

        // Once for each thing that the guide says.
        HashSet<(int, int, int, bool)> crashedAt = [];
        // Unlike the guided start, each stop here is a crash, so nothing can rely on being saved
        // on the way out.
        while (bot.Play(20 * 60, until: () => IsNews() || bot.Milestones.ContainsKey("firstSale"))
            && !bot.Milestones.ContainsKey("firstSale"))
            Game.Crash();

        Assert.Contains("firstSale", bot.Milestones);
        Assert.Empty(bot.Stalls);

        // Speech is tested first, so a state is recorded only while the guide talks.
        bool IsNews() => DialogManagerScript.Instance.IsSpeaking && crashedAt.Add((
            Tutorial.AreaID,
            Tutorial.UpgradeID,
            Enumerable.Range(0, 5).Count(Areas.GetBuildingUnlockCheck),
            TutorialScript.GetUpgradeBuyTutorialComplete(Tutorial.AreaID, Tutorial.UpgradeID)));
    }

    [Fact]
    public void QuittingBeforeTheGuidedStartIsOverBeginsItAgain()
    {
        var bot = new Playtest(Start(new DriverOptions()));
        Assert.True(bot.Reach("firstCoin", 90));

        Game.Restart();

        Assert.True(bot.Play(30, until: () => Tutorial.AreaID >= 0));
        // The coins gathered before are gone too, so the lesson starts from the same state as for
        // a new player.
        Assert.Equal((1, 2, "0"), (Tutorial.AreaID, Tutorial.UpgradeID, SaveDataManagerScript.Instance.Coins));
    }

    [Fact]
    public void AFarmBuiltJustBeforeQuittingStillGetsItsTractor()
    {
        var bot = new Playtest(StartWorld(save =>
        {
            PreparedSaves.Early(save);
            // The save has the farm but no tractor, and its lesson is marked as not done, which is
            // the state between the two steps.
            UpgradeDataScript.SetCurrentUpgradeValue(0, 0, 0, 0);
            TutorialScript.SetUpgradeBuyTutorialComplete(0, 0, savevalue: false);
        }));

        Assert.True(bot.Play(60, until: () => TutorialScript.GetUpgradeBuyTutorialComplete(0, 0)));
    }

    [Fact]
    public void APurchaseWithClosingLinesStillFreesTheJoystick()
    {
        var bot = new Playtest(StartWorld());
        bot.Play(4);
        // Set by hand, as the lesson is started directly; the purchase has to clear it again.
        GameModeSwitchScript.TutorialRunCheck = true;

        Tutorial.BuyUpgradeTutorialWithDialog(0, 1);

        Assert.True(bot.Play(60, until: () => TutorialScript.GetUpgradeBuyTutorialComplete(0, 1)));
        // The closing lines must still be running here, or the next check wouldn't show that the
        // joystick is freed before they end.
        Assert.True(DialogManagerScript.Instance.IsSpeaking);
        Assert.False(GameModeSwitchScript.TutorialRunCheck);
    }

    [Fact]
    public void ACameraFlownAwayFromALessonComesBack()
    {
        var bot = new Playtest(StartWorld(PreparedSaves.Quiet));
        bot.Play(4);
        Tutorial.BuyUpgradeTutorialWithDialog(0, 1);
        // The camera is moved only after the talk, when the lesson waits for the player to act.
        Assert.True(bot.Play(30, until: () => !DialogManagerScript.Instance.IsSpeaking));

        // Sends the camera to the market, away from what the lesson wants tapped; the bot can
        // finish only if it is brought back.
        CameraScript.SetTarget!(new Node { LocalPosition = FarmMap.Market.Center }, null);

        Assert.True(bot.Play(30, until: () => TutorialScript.GetUpgradeBuyTutorialComplete(0, 1)));
    }

    [Theory]
    [InlineData(1, "goats")]
    [InlineData(2, "camels")]
    [InlineData(3, "yaks")]
    public void EachWorldHasAGuidedStartAboutItsOwnHerd(int world, string herd)
    {
        var bot = new Playtest(StartWorld(PreparedSaves.Newcomer, world));

        Assert.True(bot.Play(60, until: () => Tutorial is { AreaID: 1, UpgradeID: 0 }));
        // Gives the line time to be typed as far as the herd's name.
        Game.Wait(4);
        Assert.True(Game.See().Shows(herd));
        // The key starts with the world's number, so finishing the start in one world doesn't
        // count for another.
        Assert.True(bot.Play(8 * 60, until: () => Save.GetGameDataSaveBool($"{world}FreeCoinGetTutorialComplete")));
    }
}
