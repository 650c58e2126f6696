/*
 * Builds the leaderboard's widgets and the script that fills them, from the bands and names in
 * leaderboard.json. Build returns the script unattached, along with the board, and the statistics
 * dialog attaches the one and places the other. The script makes the rows of the list by calling
 * FarmerRow. The header's pencil button opens the profile dialog, which gets the script's
 * ShowProfile as its callback for changes.
 */
namespace Clovendale.Content;

/// <summary>The leaderboard's half of the statistics: the player's card over the list of farmers.</summary>
public static class Leaderboard
{
    private const float RowHeight = 84;

    /// <summary>
    /// The progress bar belongs to the caller, which also gives its caption and fill to the
    /// statistics script. Here it is only placed under the player's name.
    /// </summary>
    public static (LeaderboardManagerScript Script, Widget Board) Build(WorldStage stage, Bar progress)
    {
        var (bands, names) = ReadFile();
        var script = new LeaderboardManagerScript
        {
            PlayerBgColor = Color.Hex(0xC4F59B),
            OtherPlayerColor = Color.White,
            playerIconData = Portraits.All,
            playerNameData = names,
            PlayerIcon = Icon(null, 108),
            PlayerNameText = Line("", Theme.Title(), Anchors.Left),
            PlayerPositionText = Caption("", Theme.Heading(36, Hue.Violet.Lip)),
            PercentageRequiredData = bands,
            LeaderboardPlayer = FarmerRow,
            PlayerList = ScrollList("Leaderboard").With(list => ((Stack)list.Content).Spacing = 8),
        };

        var header = Row(
            script.PlayerIcon,
            Column(script.PlayerNameText, progress).With(lines => lines.Spacing = 8),
            Ribbon(script.PlayerPositionText, Hue.Violet, new Vector2(190, 80)),
            RoundButton("Profile", ProgressIcons.Pencil, Hue.Gold, ProfileDialog.Build(stage, script.ShowProfile), size: 80));
        header.On(Panels.Well).Padding = new Edges(16, 14);
        return (script, new Stack { Stretch = Axes.Both, Spacing = 11, Children = [header, script.PlayerList] });
    }

    /// <summary>
    /// Makes one row a call. The parts stand in the order in which they are added: medal, picture,
    /// name, percentage. The background is added first and floats, so it lies behind them and takes
    /// no place in the line.
    /// </summary>
    private static LeaderboardPlayerPosition FarmerRow()
    {
        var line = new Stack
        {
            Horizontal = true,
            Spacing = Gap,
            Stretch = Axes.X,
            Size = new Vector2(0, RowHeight),
            Padding = new Edges(12, 0, 24, 6),
        };
        var row = new LeaderboardPlayerPosition
        {
            Row = line,
            Bg = line.Add(new Picture(Panels.Card) { Floats = true, Stretch = Axes.Both }),
            Medal = line.Add(new Picture { Size = new Vector2(104, 66) }),
            Medals = ProgressIcons.Medals,
            PlayerPositionText = Caption("", Theme.Title(30)),
            PlayerIcon = line.Add(Icon(null, 66)),
            PlayerNameText = line.Add(Line("", Theme.Body(), Anchors.Left)),
            PlayerPercentageText =
                line.Add(new Label("", Theme.Title(30)) { Size = new Vector2(140, 44), Align = Anchors.Right }),
        };
        // The position is written on the medal. It can only be added now, because both are made in
        // the initializer above.
        row.Medal.Add(row.PlayerPositionText);
        return row;
    }

    private static LeaderboardFile ReadFile()
    {
        var file = new DataFile("leaderboard.json");
        var contents = file.Read<LeaderboardFile>();
        // Repeated names count once, so there are at least as many different names as there are
        // standings.
        file.Check(contents.Names.Distinct().Count() >= Standings.Count, "names", $"must hold {Standings.Count} that differ");
        // Starting from 0 makes the first band's percentage lie above 0, and each later one above
        // the band before it. Percentages of 10, 25, 25 would fail at bands[2].
        var before = 0f;
        foreach (var (i, (percentage, best, worst)) in contents.Bands.Index())
        {
            file.Check(percentage > before, $"bands[{i}].positionPercentageRequired", "must be above the band before");
            // Positions count from 1, and the best may equal the worst, which gives a band of a
            // single position.
            file.Check(best >= 1 && best <= worst, $"bands[{i}].minPosition", "must be from 1 to maxPosition");
            before = percentage;
        }
        return contents;
    }

    private sealed record LeaderboardFile(LeaderboardPercentageData[] Bands, string[] Names);
}
