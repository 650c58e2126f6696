/*
 * Builds the daily reward from a data file: the dialog with its day tiles, the claim buttons and
 * the countdown, and the HUD button that opens it. Build reads and checks the cycle first, then
 * makes one tile per day and hands the tiles to the panel script, and finally gives the same days
 * to the manager script. Tiles and days must therefore keep the same order. The tile pictures are
 * drawn once as static sprites and shared by the tiles.
 */
namespace Clovendale.Content;

/// <summary>The daily reward: its dialog of seven tiles, and its button on the HUD.</summary>
public static class DailyRewardDialog
{
    public const string ButtonName = "DailyReward";
    public const string ClaimName = "Claim";
    public const string AdClaimName = "ClaimWithAd";

    /// <summary>
    /// Splits the tiles into two rows. ReadCycle insists on more days than this, so at least five,
    /// which keeps the second row from being empty.
    /// </summary>
    private const int TilesInFirstRow = 4;
    /// <summary>
    /// Shared by the drawn tile, the day's label and the padding above the gifts, which have to
    /// agree for the name to sit in the coloured band.
    /// </summary>
    private const float BandHeight = 58;
    private const float TileSpacing = 16;

    private static readonly Vector2 TileSize = new(206, 246);
    private static readonly Vector2 ClaimSize = new(300, 104);
    private static readonly Sprite Claimed = TileFace(Hue.Grey, Color.Hex(0xEFE3C8));
    private static readonly Sprite Current = TileFace(Hue.Gold, Color.Hex(0xFFF3B8));
    /// <summary>
    /// The faces for days still to come. A day's BgSpriteIndex is checked against this length, so
    /// with two faces only 0 and 1 pass.
    /// </summary>
    private static readonly Sprite[] Coming = [TileFace(Hue.Blue, Theme.Paper), TileFace(Hue.Violet, Color.Hex(0xF7EEFF))];

    public static DailyRewardPanelScript Build(WorldStage stage)
    {
        var cycle = ReadCycle();
        var dialog = stage.Root.Add(new Dialog("DAILY REWARD", width: 980));
        DailyRewardButtonScript[] tiles = [.. cycle.Days.Select(Tile)];
        var claim = new LipButton(ClaimName, "CLAIM", Hue.Green) { Size = ClaimSize }.Shining();
        var withAd = new WatchAdButton(AdClaimName, "X2");
        var timer = Line("", Theme.Title(46));
        var buttons = Row(claim, withAd);
        var cooldown = Column(Line("Your next present arrives in", Theme.Note(28)), timer).With(column => column.Spacing = 0);
        var panel = dialog.Run(new DailyRewardPanelScript
        {
            Parts = dialog.Parts,
            dailyRewardButton = tiles,
            ButtonParent = buttons,
            TimerParent = cooldown,
            DailyRewardTimerText = timer,
            MultiplierButton = withAd,
            MultiplierText = withAd.Caption,
            MultiplierObject = withAd.Ready,
            LoadingObject = withAd.Loading,
        });
        (claim.Clicked, withAd.Clicked) = (panel.RewardClaim, panel.WatchAdRewardClaim);
        // The buttons and the countdown lie in one plain widget of fixed height and not in a
        // stack, so they take the same place and the dialog keeps its size whichever is shown.
        dialog.Fill(
            Line("Coins come in minutes of your farm's earnings.", Theme.Note(28)),
            Row([.. tiles[..TilesInFirstRow].Select(tile => (Widget)tile.Node)]),
            Row([.. tiles[TilesInFirstRow..].Select(tile => (Widget)tile.Node)]),
            new Widget { Stretch = Axes.X, Size = new Vector2(0, 116), Children = [buttons, cooldown] });

        var button = stage.Hud.LeftSide.Place(1, new HudButton(ButtonName, "Reward", RewardIcons.Gift) { Active = false });
        // The file gives the cooldown in hours and the script takes seconds, so 24 becomes 86400.
        // The claimed and current faces are repeated to match the length of Coming; a new face
        // there needs another entry in each.
        stage.Managers.Attach(new DailyRewardScript
        {
            dailyRewardData = cycle.Days,
            TimeInSecond = cycle.CooldownHours * 3600,
            MainRewardButton = MainButton(button),
            CollectSprite = [Claimed, Claimed],
            CurrentSprite = [Current, Current],
            NextSprite = Coming,
            DefaultTextColor = Theme.Ink,
            RewardClaimTextColor = Hue.Grey.Lip,
        });
        stage.MainPanel.DailyRewardBtn = button;
        return panel;
    }

    /// <summary>
    /// Checks the file as it is read, so that a bad value is reported by its name in the file and
    /// not met later as an odd tile or countdown.
    /// </summary>
    private static Cycle ReadCycle()
    {
        var file = new DataFile("daily_rewards.json");
        var cycle = file.Read<Cycle>();
        // Zero is refused and exactly 24 is allowed.
        file.Check(cycle.CooldownHours is > 0 and <= 24, "cooldownHours", "must be within a day");
        file.Check(cycle.Days.Length > TilesInFirstRow, "days", "must fill two rows");
        foreach (var (index, day) in cycle.Days.Index())
        {
            file.Check(
                day.BgSpriteIndex >= 0 && day.BgSpriteIndex < Coming.Length,
                $"days[{index}].bgSpriteIndex",
                "must name a tile");
            // One reward with minutes is enough. A day with an empty list fails as well, since Any
            // is false for it.
            file.Check(day.rewardData.Any(reward => reward.TimeInMint > 0), $"days[{index}].rewardData", "must give something");
        }
        return cycle;
    }

    /// <summary>
    /// The caption and icon of the HUD button go to the script, along with a badge and twinkles
    /// added here, so that it can change them to suit the reward's state.
    /// </summary>
    private static DailyRewardMainButtonScript MainButton(HudButton button)
    {
        var script = button.Attach(new DailyRewardMainButtonScript
        {
            TimerText = button.Caption,
            IconObject = button.Icon,
            HintObject = button.Add(Badge()),
            ParticleObject = button.Add(Flourishes.Twinkles(120, 100)),
        });
        button.Clicked = script.DailyRewardPanelOpen;
        return script;
    }

    /// <summary>A day with two rewards has a tile twice as wide.</summary>
    private static DailyRewardButtonScript Tile(DailyRewardData day, int index)
    {
        // The width grows with the number of rewards. One gives 206, and two give 2 × (206 + 16) −
        // 16 = 428, which is two single tiles and the gap between them, so the row's columns still
        // line up.
        var rewards = day.rewardData.Length;
        var name = new Label("", Theme.Title(32)) { Size = new Vector2(TileSize.X, BandHeight) }.Pinned(Anchors.Top, y: -2);
        DailyRewardButtonData[] places = [.. day.rewardData.Select(_ => Place())];
        // Place returns only the icon, label and particles, so the column that holds them is
        // reached through the icon's parent.
        var gifts = Row([.. places.Select(place => (Widget)place.RewardIcon.Parent!)]);
        var tick = TickMark(68);
        // The top padding is the band plus 4, which keeps the gifts on the paper below the day's
        // name.
        var face = new Picture
        {
            Stretch = Axes.Both,
            Padding = new Edges(10, BandHeight + 4, 10, 16),
            Children = [gifts, name, tick.Pinned(Anchors.Right, -8, -22)],
        };
        var tile = new Button($"Day {index + 1}")
        {
            Size = TileSize with { X = (rewards * (TileSize.X + TileSpacing)) - TileSpacing },
            Children = [face],
        };
        var script = tile.Attach(new DailyRewardButtonScript
        {
            DayText = name,
            TextOutLine = Color.White,
            BGImage = face,
            ClaimRewardTick = tick,
            ButtonData = places,
            RewardButton = tile,
        });
        tile.Clicked = script.ClaimRewardFunction;
        return script;

        // Makes the parts of one reward and stacks them in a column. The column is not returned,
        // but stays reachable as the icon's parent, which the tile relies on.
        static DailyRewardButtonData Place()
        {
            var place = new DailyRewardButtonData(Icon(null, 116), Line("", Theme.Title(30)), Flourishes.Twinkles(120, 100));
            Column(place.RewardIcon, place.RewardAmountText).With(column => column.Spacing = 4).Add(place.ParticleObject);
            return place;
        }
    }

    /// <summary>
    /// Draws from back to front: the darker lip, the face, the paper, then a pale gloss. The paper
    /// starts at BandHeight, leaving the band above it for the name. Sizes are taken from the size
    /// being drawn and not from TileSize, so a double tile keeps the same borders.
    /// </summary>
    private static Sprite TileFace(Hue hue, Color paper) => Sprite.Panel((s, size) =>
    {
        s.Box(0, 0, size.X, size.Y, 28, hue.Lip);
        s.Box(3, 3, size.X - 6, size.Y - 3 - Panels.Lip, 25, hue.Face);
        s.Box(9, BandHeight, size.X - 18, size.Y - BandHeight - Panels.Lip - 6, 20, paper);
        s.Box(16, 9, size.X - 32, 18, 9, Color.White.WithAlpha(0.27f));
    });

    /// <summary>
    /// The shape of the data file: the hours between claims, and the days in the order in which the
    /// tiles show them.
    /// </summary>
    private sealed record Cycle(float CooldownHours, DailyRewardData[] Days);
}
