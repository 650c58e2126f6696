/*
 * Builds the dialog that sells time of doubled earnings for an ad or for diamonds, and the HUD
 * button that opens it. Build makes the widgets first, hands them to the panel script that fills
 * them in, and only then lays them out with Fill. Two further scripts sit on the dialog's node:
 * DoubleEarningScript with its timer, and the script behind the HUD button. Most texts and icons
 * start empty, because the scripts supply them.
 */
namespace Clovendale.Content;

/// <summary>The dialog of double earning, and its button on the HUD.</summary>
public static class DoubleEarningDialog
{
    /// <summary>
    /// The steps in which time is banked. The same array sets the script's TimerValue and the
    /// number of labels under the bar, so the two cannot drift apart: four entries make four
    /// labels.
    /// </summary>
    private static readonly int[] StepMinutes = [10, 10, 10, 10];

    public static DoubleEarningPanelScript Build(WorldStage stage, Widget hudRow)
    {
        // Widgets needed by both the panel script and the layout or the click handlers are held in
        // locals; the others are reached through the panel's own members.
        var dialog = stage.Root.Add(new Dialog("DOUBLE COINS"));
        var bar = new Bar(Hue.Green, height: 60);
        var watch = new WatchAdButton("WatchAd", "FREE");
        var pay = OfferDialog.PayButton();
        var adds = new Label("", Theme.Title(30)) { Size = new Vector2(140, 90) };
        // Most widgets are created inside this initialiser and have no place on the page yet;
        // dialog.Fill below gives them one. A widget added here must be placed there too, or it
        // stays out of the dialog.
        var panel = dialog.Run(new DoubleEarningPanelScript
        {
            Parts = dialog.Parts,
            MultiplierButton = watch,
            MultiplierObject = watch.Ready,
            LoadingObject = watch.Loading,
            CurrencyIcon = [Icon(null, 44)],
            CurrencyPackIcon = Icon(null, 230),
            DubleEarningBuyText = pay.Caption,
            TimerBar = new Slider("Banked")
            {
                Stretch = Axes.X,
                Fit = Axes.Y,
                Interactable = false,
                FillBar = bar.Fill,
                Children = [bar],
            },
            TimerText = bar.Caption,
            BarTimerText = [.. StepMinutes.Select(_ => Line("", Theme.Note()))],
            MultiplyShowText = new Label("", Theme.Title(34)) { Fit = Axes.Both },
            MaxTimeText = Line("", Theme.Note(), Anchors.Right),
            MultiplierText = new Label("", Theme.Heading(120, Hue.Gold.Lip)) { Size = new Vector2(220, 160) },
            DescriptionText = Line("", Theme.Body()),
            ButtonAddTimeText = adds,
            MaxText = Ribbon(Caption("MAX", Theme.Heading(44, Hue.Grey.Lip)), Hue.Grey, new Vector2(300, 104))
                .With(max => max.Active = false),
            ButtonParent = Row(adds, watch, pay),
        });
        (watch.Clicked, pay.Clicked) = (panel.WatchAdButton, panel.BuyThroughGems);
        // Starts the bar empty, before the script reports any banked time.
        bar.Fill.Fill = 0;
        bar.Caption.Style = Theme.Heading(34);
        // The buttons and the MAX ribbon are both put on the page, one below the other; the ribbon
        // was made inactive, so only the buttons show at first. The casts require both members to
        // hold widgets.
        dialog.Fill(
            Showcase.Of(Row(panel.CurrencyPackIcon!, panel.MultiplierText)),
            Card(Column(
                Row(panel.CurrencyIcon[0], panel.MultiplyShowText, panel.MaxTimeText),
                panel.TimerBar,
                Row(panel.BarTimerText)).With(column => column.Spacing = 6)),
            panel.DescriptionText,
            (Widget)panel.ButtonParent,
            (Widget)panel.MaxText);

        // The inner Attach runs first, so the TimerScript is on the node before the script that
        // refers to it.
        dialog.Attach(new DoubleEarningScript
        {
            timerscript = dialog.Attach(new TimerScript()),
            TimerValue = StepMinutes,
            MultiplierString = "Extra profit",
            DescriptionString = "Boost all your earnings for another",
            TimeFullDescription = "That is all the time you can bank. Come back soon!",
        });
        HudButton(dialog, hudRow, stage.Hud.RightSide);
        return panel;
    }

    // The script sits apart from the button, which hides with the idle mode while the time runs on.
    private static void HudButton(Node owner, Widget hudRow, HudStrip side)
    {
        // The icon is left null here; the script gets it as CurrencyPackIcon.
        var button = hudRow.Add(new HudButton("DoubleEarning", "Double", icon: null));
        button.Add(new Label("X2", Theme.Heading(40, Hue.Red.Lip)) { Size = new Vector2(70, 54) }
            .Pinned(Anchors.TopLeft, -8, 12));
        var time = Caption("", Theme.Heading(25));
        // Stands in the side strip and not on the button, so it can show while the button is
        // hidden. It is inactive until there is time to count down.
        var timer = new Picture(Panels.Pill)
        {
            Size = new Vector2(250, 50),
            Anchor = Anchors.Right,
            Active = false,
            Children = [time],
        };
        button.Clicked = owner.Attach(new DoubleRewardMainButtonScript
        {
            CurrencyIcon = button.Add(Icon(null, 36).Pinned(Anchors.TopRight, 6, 6)),
            CurrencyPackIcon = button.Icon,
            TimerText = time,
            ParticleObject = button.Add(Flourishes.Twinkles(120, 110).With(sparkles => sparkles.Active = false)),
            TimerObject = side.Place(1, timer),
        }).DoubleRewardPanelOpen;
    }
}
