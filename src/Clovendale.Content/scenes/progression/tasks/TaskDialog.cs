/*
 * Builds the task dialog, its HUD button with the banner, and the manager that holds the task
 * chains. The dialog's TaskPanelScript, which Build returns, makes its rows through TaskRow. The
 * HUD button has a TaskButtonScript of its own, which is given the banner, the dot and the
 * banner's text.
 */
namespace Clovendale.Content;

/// <summary>The task dialog, and its button and banner on the HUD.</summary>
public static class TaskDialog
{
    private static readonly Vector2 ButtonSize = new(200, 92);
    private static readonly Vector2 BannerSize = new(340, 92);

    public static TaskPanelScript Build(WorldStage stage)
    {
        // The chains are read and checked before any part of the dialog is made.
        stage.Managers.Attach(new TaskManagerScript { TaskData = TaskChains.Read(stage.Upgrades) });

        var dialog = stage.Root.Add(new Dialog("TASKS", Dialog.WidestSize, height: 960));
        dialog.GrowUpright(1400);
        // One banner goes to two places: into the scrolling list, and to the panel script as
        // PromoAdObject.
        var promotion = PromoViews.Banner("tasks");
        var allDone = Column(
            Icon(ProgressIcons.Trophy, 240),
            Line("All done for now!", Theme.Title(46)),
            Line("New areas bring new tasks.", Theme.Note(30)));
        var panel = dialog.Run(new TaskPanelScript
        {
            Parts = dialog.Parts,
            taskDataShowScript = TaskRow,
            TaskList = ScrollList("Task list", promotion),
            PromoAdObject = promotion,
            NoTasksObject = allDone.Pinned(Anchors.Center),
        });
        // The list and the message for when no tasks are left share the dialog, and the script is
        // given both. The message is pinned to the centre.
        dialog.Fill(panel.TaskList, allDone);

        BuildButton(stage.Hud);
        return panel;
    }

    /// <summary>
    /// Makes one row a call and returns its script. The card starts empty and is filled at the end,
    /// because most of what goes into it is made in the script's initializer, which itself needs
    /// the card.
    /// </summary>
    private static TaskDataShowScript TaskRow()
    {
        var bar = new Bar(Hue.Gold, height: 38);
        var claim = new LipButton("Claim task", "Claim", Hue.Green) { Size = ButtonSize };
        var card = Card();
        var row = new Widget("Task") { Stretch = Axes.X, Fit = Axes.Y, Children = [card] }.Attach(new TaskDataShowScript
        {
            Icon = Icon(null),
            NameText = Line("", Theme.Title(), Anchors.Left),
            CurrencyIcon = Icon(null, 46),
            RewardAmountText = new Label("", Theme.Title(34)) { Fit = Axes.Both },
            RequiredText = bar.Caption,
            ProgressBar = bar.Fill,
            RewardClaimButton = claim,
            UpgradePanelButton = new LipButton("Go to upgrade", "Go", Hue.Gold) { Size = ButtonSize },
            InnerObject = card,
            DotObject = claim.Add(Badge()),
        });
        claim.Clicked = row.RewardClaimFunction;
        row.UpgradePanelButton.Clicked = row.UpgradePanelOpen;

        card.Add(IconTile(row.Icon));
        card.Add(Column(Row(row.NameText, row.CurrencyIcon, row.RewardAmountText).With(top => top.Spacing = 8), bar));
        // Both buttons lie in one slot of 200 by 92, so the row keeps its layout whichever of them
        // is shown.
        card.Add(new Widget { Size = ButtonSize, Children = [claim, row.UpgradePanelButton] });
        return row;
    }

    private static void BuildButton(Hud hud)
    {
        var button = hud.LeftSide.Place(3, new HudButton("Tasks", "Tasks", ProgressIcons.Tasks));
        var text = new Label("", Theme.Title(26)) { Stretch = Axes.Both, Wraps = true, Align = Anchors.Left };
        // The plaque is centred on a parent without size at the button's right edge. Moving it by
        // half its width, 340 / 2 = 170, plus Gap sets its left side one Gap away from the button.
        var plaque = new Stack
        {
            Horizontal = true,
            Spacing = 10,
            Size = BannerSize,
            Offset = new Vector2((BannerSize.X / 2) + Gap, 0),
            Padding = new Edges(16, 4, 12, 4 + Panels.Lip),
            Children = [TickMark(50), text],
        }.On(Panels.Plaque);

        // The banner has no size of its own, so that it grows out of the button's edge.
        var script = button.Attach(new TaskButtonScript
        {
            TaskCompleteObject = button.Add(new Widget("Task banner") { Children = [plaque] }.Pinned(Anchors.Right)),
            DotObject = button.Add(Badge()).With(dot => dot.Active = false),
            DescriptionText = text,
        });
        // Set last, because the handler belongs to the script, which needs the button to be
        // attached to.
        button.Clicked = script.ClickButtonFunction;
    }
}
