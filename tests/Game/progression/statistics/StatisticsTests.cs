/*
 * Checks the statistics dialog: how a rank is drawn from progress, how the area percentages add
 * up, whether the texts fit, and how a name and portrait are kept. Rank and percentage are static
 * state that LeaderboardManagerScript reads back, so the rank test sets both before it draws. The
 * others work through the dialog as it is shown in the world.
 */
namespace Clovendale.Tests;

public sealed class StatisticsTests : GameTest
{
    private static StatsControllerScript Dialog => PopUpPanelScript.Instance.statsControllerScript;

    [Fact]
    public void TheRankFollowsProgressAndAReversedRangeIsPutInOrder()
    {
        StartWorld(PreparedSaves.Quiet).TakeWelcome();
        // The band that a progress of 20 falls into; its two positions are the ends of the ranks
        // it can give.
        var band = Dialog.LeaderboardManager.PercentageRequiredData.First(b => b.PositionPercentageRequired > 20);
        var (best, worst) = (band.MinPosition, band.MaxPosition);
        (float Before, int Rank, float Now, int Lowest, int Highest)[] cases =
        [
            (0, 20000, 20, best, 19999),
            (20, best + 5, 20, best + 5, worst - 1),
            (20, worst + 900, 20, worst, worst + 899),
            (19, best - 900, 20, best - 900, best - 1),
            (21, 777, 20, 777, 777),
            (0, 20000, 95.5f, 5, 5),
        ];

        // A range runs between the player's rank and an end of the band, with the larger number
        // left out: rank 20000 gives best to 19999. A rank already outside the band turns the ends
        // round, as with worst + 900, and they must be swapped. When progress falls from 21 to 20,
        // the rank stays at 777.
        foreach (var (before, rank, now, lowest, highest) in cases)
        {
            LeaderboardManagerScript.SetPlayerPercentage(before);
            LeaderboardManagerScript.SetPlayerPosition(rank);
            var drawn = Enumerable.Range(0, 50).Select(_ => Dialog.LeaderboardManager.PlayerPosition(now)).ToHashSet();
            Assert.All(drawn, one => Assert.InRange(one, lowest, highest));
            // Fifty draws must vary where the range has room, and agree where it holds a single
            // rank.
            Assert.Equal(lowest < highest, drawn.Count > 1);
        }
    }

    [Fact]
    public void AnAreaThatIsNotBuiltCountsOnlyTowardsTheWhole()
    {
        StartWorld(save =>
        {
            PreparedSaves.Late(save);
            // Takes the last of the five areas away from a save in which everything else is
            // complete.
            save.SetGameDataSaveBool("0BuildingUnlockCheckSaveString4", value: false);
        }).Wait(2);

        Dialog.PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false);

        var totals = Enumerable.Range(0, 5).Select(area => UpgradeDataScript.Instance.GetAreaTotalUpgrades(area).Total).ToList();
        Assert.Equal(
            ["%100.00", "%100.00", "%100.00", "%100.00", "%0.00"],
            Dialog.StatsBar.Select(bar => bar.PercentageText.Text));
        // The missing area still adds its upgrades to the divisor, so the whole stays below 100
        // although four bars are full.
        Assert.Equal(100f * totals[..4].Sum() / totals.Sum(), LeaderboardManagerScript.GetPlayerPercentage(), 0.01f);
    }

    /// <summary>The widest percentages fit their bars and can be read, from the smallest square window to a wide one.</summary>
    [Fact]
    public void ThePercentagesFitAndCanBeReadInEveryWindow()
    {
        StartWorld(PreparedSaves.Late).Wait(2);
        Dialog.PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false);
        foreach (var size in (Vector2[])[new(540, 540), new(600, 1000), DriverOptions.Upright, new(1920, 1080)])
        {
            // Resized while the dialog is open, so the layout must follow without being opened
            // again.
            Game.Host.WindowSize = size;
            Game.Wait(0.5);
            Assert.Contains("%100.00", Game.See().Texts.Select(seen => seen.Text));
            Assert.Empty(Sight.Flaws(Game.Scene));
        }
    }

    /// <summary>
    /// Outer spaces go and inner runs shrink to one space. A name holds 16 characters as a reader
    /// counts them: in the last case the family, joined from several code points, is the sixteenth
    /// and must not be cut apart.
    /// </summary>
    [Theory]
    [InlineData("  Daisy\t Dell ", "Daisy Dell")]
    [InlineData("Ферма 牧場 مزرعة", "Ферма 牧場 مزرعة")]
    [InlineData("WWWWWWWWWWWWWWW🐄🐄 and on and on", "WWWWWWWWWWWWWWW🐄")]
    [InlineData("Ze\u0301lie's farms, 👨\u200d👩\u200d👧 big", "Ze\u0301lie's farms, 👨\u200d👩\u200d👧")]
    public void ATypedNameAndAChosenPictureReachTheLeaderboardAndAreKept(string typed, string kept)
    {
        StartWorld(PreparedSaves.Quiet).TakeWelcome().Press("Statistics");
        Assert.Matches(@"^PLAYER_\d{4}$", AvatorScript.GetPlayerName());

        Game.Press("Profile");
        Game.Press("Name");
        Game.Type(typed);
        Game.Press("Save name");
        Game.Press("Portrait 5");
        Assert.Empty(Sight.Flaws(Game.Scene));
        Game.Press("Close");

        // The name has to show in two places at once, and the old one may remain in neither.
        Assert.Equal(2, Game.See().Texts.Count(text => text.Text == kept));
        Assert.Equal(Portraits.All[5], Dialog.LeaderboardManager.PlayerIcon.Sprite);
        Game.Crash();
        Assert.Equal((kept, 5), (AvatorScript.GetPlayerName(), AvatorScript.GetPlayerAvatorIcon()));
    }
}
