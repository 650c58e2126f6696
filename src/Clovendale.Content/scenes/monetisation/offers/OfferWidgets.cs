/*
 * Prepares the two HUD columns in which offers appear, and makes the widgets that go into them.
 * Build hands the columns to the main panel and to the timer container, and nothing is shown in
 * them yet. SideButton and Timer are passed on as factories, so the scripts that receive them
 * create a fresh widget for each call.
 */
namespace Clovendale.Content;

/// <summary>What offers put on the HUD: their side buttons, and the countdowns of timed rewards.</summary>
public static class OfferWidgets
{
    private static readonly Vector2 ButtonSize = new(144, 154);

    /// <summary>Makes room on the HUD for both, with the countdowns to the left of the buttons.</summary>
    public static void Build(WorldStage stage)
    {
        // Both columns hang from the top and fit their content, so they grow downwards as entries
        // are added.
        var timers = new Stack { Spacing = 12, Fit = Axes.Both, Anchor = Anchors.Top };
        var buttons = new Stack { Spacing = 14, Fit = Axes.Both, Anchor = Anchors.Top };
        stage.Hud.RightSide.Place(2, new Stack
        {
            Horizontal = true,
            Spacing = 8,
            Fit = Axes.Both,
            Anchor = Anchors.Right,
            Margin = new Edges(0, 6, 0, 0),
            Children = [timers, buttons],
        });
        stage.MainPanel.WatchAdSpawnParent = buttons;
        // Timer is passed as a method and not called: the container gets the means to make
        // countdowns, and the column to put them in.
        stage.MainPanel.RewardedVideoTimerContainer = stage.Managers.Attach(
            new RewardedVideoTimerContainerScript { RewardedVideoTimer = Timer, RewardedVideoParent = timers });
    }

    /// <summary>
    /// Makes one offer button with blank icon, background and amount, all for the script to fill.
    /// </summary>
    public static RewardVideoButtonScript SideButton()
    {
        var background = new Picture { Stretch = Axes.Both };
        var icon = Icon(null, 100).Pinned(Anchors.Top, y: 8);
        var amount = Line("", Theme.Heading(28)).Pinned(Anchors.Bottom, y: 34);
        var bar = new Bar(Hue.Gold, height: 18) { Margin = new Edges(18, 0) }.Pinned(Anchors.Bottom, y: 19);
        var mark = Icon(Icons.Ad, 44).Pinned(Anchors.TopLeft, -12, 10);
        var body = new Button("Offer") { Size = ButtonSize, Children = [background, icon, amount, bar, mark] };
        // The script sits on an outer widget of the same size, so the body can be changed or
        // hidden without disabling the script.
        var button = new Widget { Size = ButtonSize, Children = [body] }.Attach(new RewardVideoButtonScript
        {
            InnerBody = body,
            RewardIcon = icon,
            FillerBar = bar.Fill,
            BgImage = background,
            RewardAmountShow = amount,
        });
        body.Clicked = button.ClickOnButton;
        return button;
    }

    private static RewardedVideoTimerScript Timer()
    {
        var icon = Icon(null, 76).Pinned(Anchors.Left, -18, 3);
        var text = Caption("", Theme.Heading(30));
        // The left padding of 56 clears the icon, which hangs out over the edge; with 14 on the
        // right, the text has 172 - 56 - 14 = 102.
        var pill = new Picture(Panels.Pill)
        {
            Size = new Vector2(172, 60),
            Padding = new Edges(56, 0, 14, 0),
            Children = [text, icon],
        };
        return pill.Attach(new RewardedVideoTimerScript { TimerText = text, RewardIcon = icon });
    }
}
