/*
 * Lays out the balances, the level and the multiplier as two pairs in one stack, which stand side
 * by side or one above the other. Each builder makes its labels, hands them to a script and wraps
 * them through Pill and Display, which give the displays their common shape. The width constants
 * add up to OneRowWidth, which Hud.StacksTop compares with the window, and the bar asks that on
 * each resize. So a new width here also moves the point where the whole HUD changes its top
 * height.
 */
namespace Clovendale.Content;

/// <summary>The top of the HUD: coins, diamonds, the level and the earning multiplier.</summary>
public static class TopBar
{
    private const float PillHeight = 68;
    private const float IconSize = 84;
    /// <summary>
    /// Two rows take 18 + 120 + 6 + 120 = 264 units, within the 270 that Hud.TopHeight keeps free.
    /// One row at a zoom of 0.84 takes about 119 of 152. A taller row must be matched there.
    /// </summary>
    private const float RowHeight = 120;
    private const float LevelBadgeWidth = 176;
    /// <summary>
    /// The displays and gaps of one row come to 1422 units, or about 1194 at a zoom of 0.84. With
    /// the side margins of 20 and 316, a window needs about 1530 units for one row.
    /// </summary>
    private const float CoinsWidth = 340;
    private const float DiamondsWidth = 276;
    private const float LevelWidth = 512;
    private const float MultiplierWidth = 222;
    private const float PairSpacing = 22;
    private const float RowsSpacing = 6;
    private const float PairsSpacing = 28;

    /// <summary>Keeps the bar clear of the buttons in the corner.</summary>
    private static readonly Edges Room = new(Hud.Edge, 18, 316, 0);

    /// <summary>How wide, in units, a window must be for the balances and the level to fit in one row at their size.</summary>
    public static float OneRowWidth { get; } = Room.Total.X + (Hud.ZoomFor(upright: false) *
        (CoinsWidth + PairSpacing + DiamondsWidth + PairsSpacing + LevelWidth + PairSpacing + MultiplierWidth));

    public static EarningMultiplierControllerScript Build(WorldStage stage)
    {
        var (coins, diamonds, level) = (Coins(stage), Diamonds(stage.Hud.OverDiamonds), Level());
        var multiplier = new EarningMultiplierControllerScript
        {
            MainMenuMutiplierText = Caption("", Theme.Heading(34)),
            MainMenuStatusText = new Label("", Theme.Heading(24)) { Size = new Vector2(124, 32), Align = Anchors.Left },
        };

        var bar = new Stack("Top bar")
        {
            Anchor = Anchors.TopLeft,
            Margin = Room,
            Fit = Axes.Both,
            ShrinksToFit = true,
            Children = [Pair(coins, diamonds), Pair(level, Multiplier(multiplier)).MakesWay()],
        };
        // Two rows are laid out as in an upright window, so that their small print is as large as it is there.
        bar.OnResize = units =>
        {
            // At 1600 units this gives one row, a spacing of 28 and a zoom of 0.84; at 1200, two
            // rows, 6 and 1.
            var stacked = Hud.StacksTop(units);
            (bar.Horizontal, bar.Spacing, bar.Zoom) = (!stacked, stacked ? RowsSpacing : PairsSpacing, Hud.ZoomFor(stacked));
        };
        stage.Hud.Add(bar);
        return stage.Managers.Attach(multiplier);
    }

    private static Stack Pair(params Widget[] displays) =>
        new() { Horizontal = true, Spacing = PairSpacing, Fit = Axes.Both, Anchor = Anchors.TopLeft, Children = displays };

    private static Widget Coins(WorldStage stage)
    {
        var script = new CoinUpdateScript
        {
            CurrencyIcon = Icon(MoneyIcons.Coin(stage.World), IconSize),
            CoinText = Caption("", Theme.Heading(37)),
            PerMintEarningText = Line("", Theme.Heading(25)),
        };
        // The pill and the rate under it are set to make way separately, so one can fade without
        // the other.
        var pill = Pill(script.CurrencyIcon, script.CoinText, Plus("More coins", ShopLink.Coins)).MakesWayWhereCovered();
        var rate = script.PerMintEarningText.MakesWayWhereCovered();
        return Display(CoinsWidth, pill, rate).With(display => display.Attach(script));
    }

    private static Widget Diamonds(List<Node> overDiamonds)
    {
        var (icon, text) = (Icon(Icons.Diamond, IconSize), Caption("", Theme.Heading(37)));
        var script = new DiamondUpdateScript { DiamondIconPosition = icon, DiamondText = text };
        // Unlike the coins, this also fades under the listed dialogs when they do not cover it.
        var pill = Pill(icon, text, Plus("More diamonds", ShopLink.Diamonds)).MakesWayWhereCovered(alsoUnder: overDiamonds);
        return Display(DiamondsWidth, pill).With(display => display.Attach(script));
    }

    private static Widget Multiplier(EarningMultiplierControllerScript script)
    {
        var word = new Label("BONUS", Theme.Heading(24, Hue.Gold.Lip)) { Fit = Axes.Both };
        var status = Row(word, script.MainMenuStatusText).With(row => row.Spacing = 4);
        return Display(MultiplierWidth, Pill(Icon(RewardIcons.Multiplier, IconSize), script.MainMenuMutiplierText), status);
    }

    private static Widget Level()
    {
        var (levelText, points) = (Caption("", Theme.Heading(31, Hue.Violet.Lip)), Caption("", Theme.Heading(29, Hue.Blue.Lip)));
        var fill = new Picture(Panels.BarFill(Hue.Blue)) { Stretch = Axes.Both, Fill = 0 };
        // The badge hides the first 30 units of the track, so the left margin of 34 keeps the
        // points out from under it.
        points.Margin = new Edges(34, 0, 14, 0);
        var track = new Picture(Panels.Pill)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, 62),
            Margin = new Edges(LevelBadgeWidth - 30, 0, 0, 0),
            Padding = new Edges(8),
            BlocksPointer = true,
            Children = [fill, points],
        };
        // It is 512 - 176 - 44 = 292 wide and ends 18 short of the right edge, which leaves 26
        // units between it and the badge.
        var button = new LipButton("LevelUp", "LEVEL UP!", Hue.Green, icon: RewardIcons.Gift)
        {
            Active = false,
            Size = new Vector2(LevelWidth - LevelBadgeWidth - 44, 78),
            Anchor = Anchors.Right,
            Margin = new Edges(18, 0),
        }.Shining();
        // Index 1 keeps the first child behind the twinkles and the later ones in front.
        button.Add(Flourishes.Twinkles(button.Size.X, button.Size.Y + 30)).SiblingIndex = 1;

        var badge = Ribbon(levelText, Hue.Violet, new Vector2(LevelBadgeWidth, 78));
        (badge.Anchor, badge.Padding) = (Anchors.Left, new Edges(12, 0, 12, 6));
        // The badge comes last, so that it is drawn over the start of the track.
        var row = new Widget { Children = [track, button, badge] };
        // The script sits on the row, which stays active while the button is hidden.
        button.Clicked = row.Attach(new EXPUpdateScript
        {
            LevelUpButton = button,
            InnerObject = track,
            ExpLevelText = levelText,
            ExpPointText = points,
            ExpFillBar = fill,
        }).ClaimPanelOpen;
        return Display(LevelWidth, row);
    }

    /// <summary>One display of the bar, with room for a line under it.</summary>
    private static Widget Display(float width, Widget main, Widget? footnote = null)
    {
        (main.Stretch, main.Size, main.Anchor) = (Axes.X, new Vector2(0, IconSize), Anchors.Top);
        // The main part has just been given a height of 84 at the top, whatever size it came with,
        // which leaves 36 of the 120 for a footnote.
        var display = new Widget { Size = new Vector2(width, RowHeight), Children = [main] };
        if (footnote is not null)
            display.Add(footnote).Anchor = Anchors.Bottom;
        return display;
    }

    private static Widget Pill(Picture icon, Label text, Button? plus = null)
    {
        // The pill starts at the middle of the icon, so the text must clear the other half, 42
        // units. On the right, 64 clears the plus, which is 54 wide and stands 7 in.
        text.Margin = new Edges(IconSize / 2, 0, plus is null ? 18 : PillHeight - 4, 0);
        var pill = new Picture(Panels.Pill)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, PillHeight),
            Margin = new Edges(IconSize / 2, 0, 0, 0),
            BlocksPointer = true,
            Children = plus is null ? [text] : [text, plus.Pinned(Anchors.Right, x: -7)],
        };
        // The icon follows the pill, so that it is drawn over the pill's end.
        return new Widget { Children = [pill, icon.Pinned(Anchors.Left)] };
    }

    private static Button Plus(string name, int section) =>
        RoundButton(name, Icons.Plus, Hue.Green, size: 54).OpensShop(section);
}
