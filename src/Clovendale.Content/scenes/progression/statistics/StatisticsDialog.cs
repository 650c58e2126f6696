/*
 * Builds the statistics dialog, with a bar for the whole farm, a bar for each area, and the
 * leaderboard. The bars' fills and captions are handed to a StatsControllerScript, which Build
 * returns. The player's own bar is made here but shown in the leaderboard's header, so it goes to
 * both builders. OnShape sets the areas beside the leaderboard in a wide window and above it in an
 * upright one.
 */
namespace Clovendale.Content;

/// <summary>The statistics dialog, with the areas beside the leaderboard or above it, and its button on the HUD.</summary>
public static class StatisticsDialog
{
    private const float AreasWidth = 660;

    /// <summary>Tall enough that a percentage stays readable where a square window shrinks the dialog.</summary>
    private const float BarHeight = 44;

    private static readonly Vector2 WideSize = new(1560, 980);
    private static readonly Vector2 UprightSize = new(Dialog.WidestSize, 1760);

    public static StatsControllerScript Build(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("STATISTICS", WideSize.X, WideSize.Y));
        var total = new Bar(Hue.Gold, height: 50);
        var areas = Column(Row(Icon(ProgressIcons.Trophy, 104), Column(Line("Whole farm", Theme.Title(), Anchors.Left), total)
            .With(lines => lines.Spacing = 4)).With(row => row.Padding = new Edges(20, 14, 20, 18)).On(Panels.Well));
        areas.Spacing = 11;

        var own = new Bar(Hue.Gold, BarHeight);
        var (leaderboard, board) = Leaderboard.Build(stage, own);
        // AreaBar runs once for each area, in the order of the catalogue. Each call adds a card to
        // the areas column and yields its script, so StatsBar[i] belongs to stage.Upgrades[i]. The
        // icon is that of the area's first upgrade at its first level, so an area must have at
        // least one of each.
        var panel = dialog.Run(new StatsControllerScript
        {
            Parts = dialog.Parts,
            LeaderboardManager = dialog.Attach(leaderboard),
            StatsBar = [.. stage.Upgrades.Select(area => AreaBar(areas, area.subUpgrade[0].upgradeData[0].UpgradeIcon))],
            statsData =
            [
                new(10, Panels.BarFill(Hue.Red)),
                new(40, Panels.BarFill(Hue.Gold)),
                new(80, Panels.BarFill(Hue.Green)),
                new(100, Panels.BarFill(Hue.Violet)),
            ],
            TotalProgressText = total.Caption,
            TotalProgressBg = total.Fill,
            PlayerProgressText = own.Caption,
            PlayerProgressBg = own.Fill,
        });

        dialog.Fill(areas, board);
        dialog.Page.Spacing = 24;
        var frame = dialog.Parts.MainCanvasGroup;
        // The frame's size, the page's direction and the width of the areas must change together.
        // In a wide window the areas keep a fixed 660 and the board has the rest; in an upright
        // one they stretch across the page and the fixed width no longer counts.
        frame.OnShape = upright =>
        {
            (frame.Size, dialog.Page.Horizontal) = (upright ? UprightSize : WideSize, !upright);
            (areas.Stretch, areas.Size) = (upright ? Axes.X : Axes.None, new Vector2(AreasWidth, 0));
        };

        // The task button takes place 3 on the same side of the HUD, so the two numbers must stay
        // different.
        var button = stage.Hud.LeftSide.Place(4, new HudButton("Statistics", "Stats", ProgressIcons.Trophy));
        button.Clicked = button.Attach(new StatsMainButtonScript()).StatsPanelOpen;
        return panel;
    }

    /// <summary>
    /// Adds the card to the list itself, and returns only the script over its parts. The caller
    /// must therefore call it once for each card wanted, in the order in which they should stand.
    /// </summary>
    private static StatsBarScript AreaBar(Widget list, Sprite icon)
    {
        var name = Line("", Theme.Title(32), Anchors.Left);
        var bar = new Bar(Hue.Gold, BarHeight);
        // Floats over the whole card with a lock on it, and is handed to the script, which can
        // show or hide it without moving the name or the bar.
        var veil = new Picture(Panels.Flat(Theme.Cream.WithAlpha(0.62f), 28)) { Floats = true, Stretch = Axes.Both };
        veil.Add(Icon(Icons.Lock, 60).Pinned(Anchors.Left, x: 38, y: 3));
        list.Add(Card(IconTile(Icon(icon), 94), Column(name, bar).With(lines => lines.Spacing = 6), veil));
        return new StatsBarScript(bar.Fill, name, bar.Caption, veil);
    }
}
