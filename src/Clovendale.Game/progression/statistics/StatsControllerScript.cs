/*
 * Fills the statistics dialog each time it opens and passes the overall percentage on to the
 * leaderboard. PanelDataSet walks the area bars, sums their upgrades, and sends each result
 * through Show, which sets text, background and fill together. Opening the dialog therefore also
 * draws and saves a new rank.
 */
namespace Clovendale.Game;

/// <summary>The background of percentages up to a threshold.</summary>
public sealed record StatsData(float PercentageRequired, Sprite BarBg);

/// <summary>The statistics dialog: how far each area, and the whole world, has been upgraded.</summary>
public sealed class StatsControllerScript : CommonDialogScript
{
    public required LeaderboardManagerScript LeaderboardManager { get; init; }

    /// <summary>One for each area.</summary>
    public required StatsBarScript[] StatsBar { get; init; }

    /// <summary>
    /// Must hold at least one entry and ascend by percentage, because Show takes the first
    /// threshold that is high enough and falls back to the last entry.
    /// </summary>
    public required StatsData[] statsData { get; init; }
    public required Label TotalProgressText { get; init; }
    public required Picture TotalProgressBg { get; init; }
    public required Label PlayerProgressText { get; init; }
    public required Picture PlayerProgressBg { get; init; }

    public static string PercentText(float percentage) => $"%{percentage:0.00}";

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        PanelDataSet();
    }

    /// <summary>
    /// A total of zero gives 0 and avoids a division by zero.
    /// </summary>
    private static float Percentage(float part, float whole) => whole > 0 ? Math.Clamp(part / whole * 100, 0, 100) : 0;

    private void PanelDataSet()
    {
        var (totalProgress, currentProgress) = (0f, 0f);
        // The position of a bar in StatsBar is its area number, so the order must match the
        // upgrade data.
        foreach (var (area, bar) in StatsBar.Index())
        {
            var (name, total, current) = UpgradeDataScript.Instance.GetAreaTotalUpgrades(area);
            var built = AreaUnlockAccordingToLevelManagerScript.Instance.GetBuildingUnlockCheck(area);
            // An unbuilt area counts as no progress, yet its total still weighs on the whole: 10
            // of 20 in a built area beside an unbuilt one of 20 makes 25 percent.
            var reached = built ? current : 0;
            totalProgress += total;
            currentProgress += reached;
            (bar.FarmText.Text, bar.LockedObject.Active) = (name, !built);
            Show(Percentage(reached, total), bar.PercentageText, bar.Bg);
        }

        var percentage = Percentage(currentProgress, totalProgress);
        Show(percentage, TotalProgressText, TotalProgressBg);
        Show(percentage, PlayerProgressText, PlayerProgressBg);
        LeaderboardManager.LeaderBoardDataSet(percentage);
    }

    private void Show(float percentage, Label text, Picture bar)
    {
        text.Text = PercentText(percentage);
        bar.Sprite = (Array.Find(statsData, entry => entry.PercentageRequired >= percentage) ?? statsData[^1]).BarBg;
        bar.Fill = percentage / 100;
    }
}

/// <summary>The bar of one area in the statistics.</summary>
public sealed record StatsBarScript(Picture Bg, Label FarmText, Label PercentageText, Node LockedObject);
