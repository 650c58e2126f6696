/*
 * Builds the profile dialog and returns the action that opens it, which the leaderboard puts on
 * its pencil button. An AvatorScript holds the name field, the save button and the current
 * picture, and makes the portrait buttons through PortraitButton. The caller's changed action is
 * passed on to that script as its Changed callback. Opening and closing go through a separate
 * CommonDialogScript on the same dialog.
 */
namespace Clovendale.Content;

/// <summary>The dialog in which the player chooses a name and a picture. It opens over the statistics.</summary>
public static class ProfileDialog
{
    private static readonly Vector2 PortraitSize = new(160);
    private static readonly Sprite Mount = Panels.Flat(Theme.Paper, 38);

    /// <summary>
    /// A ring with a clear middle, so that the portrait under it stays visible.
    /// </summary>
    private static readonly Sprite Chosen =
        Sprite.Panel((s, size) => s.Box(5, 5, size.X - 10, size.Y - 10, 34, Color.Clear, Hue.Green.Bottom, 11));

    /// <returns>What opens it.</returns>
    public static Action Build(WorldStage stage, Action changed)
    {
        var dialog = stage.Root.Add(new Dialog("PROFILE", width: 840, order: CanvasOrder.UpperDialog));
        var panel = dialog.Attach(new CommonDialogScript { Parts = dialog.Parts });
        dialog.CloseButton.Clicked = () => panel.PanelClose(buttonclicksound: true, camerastatus: false);

        // The typed text and the prompt fill the same field. The prompt has an extra margin of its
        // own, and shows only while the text is empty.
        var typed = new Label("", Theme.Body(32)) { Stretch = Axes.Both, Align = Anchors.Left };
        var prompt = new Label("Type a new name", Theme.Note(28))
        {
            Stretch = Axes.Both,
            Align = Anchors.Left,
            Margin = new Edges(12, 0),
        };
        // Takes its width from the page and its height from its rows, so it grows with the number
        // of portraits.
        var portraits = new Grid { Cell = PortraitSize, Spacing = 14, Stretch = Axes.X, Fit = Axes.Y };
        var profile = dialog.Attach(new AvatorScript
        {
            SaveButton = new LipButton("Save name", "Save", Hue.Green) { Size = new Vector2(160, 80) },
            PanelNameText = Line("", Theme.Title(44), Anchors.Left),
            inputfield = new TextField("Name")
            {
                Label = typed,
                MaxLength = AvatorScript.LongestName,
                Stretch = Axes.X,
                Size = new Vector2(0, 76),
                Padding = new Edges(14, 0),
                Children = [prompt, typed],
            }.On(Panels.Well),
            PanelAvatorImage = Icon(null, 164),
            avatorButton = PortraitButton,
            AvatorParent = portraits,
            PlayerIcon = Portraits.All,
            Changed = changed,
        });
        profile.SaveButton.Clicked = profile.PlayerNameSave;
        // One handler does both jobs: it hides the prompt from the first letter on, brings it back
        // when the field is emptied, and then tells the script.
        profile.inputfield.Changed = text =>
        {
            prompt.Active = text.Length == 0;
            profile.InputFieldFunction();
        };

        dialog.Fill(
            Card(profile.PanelAvatorImage, Column(profile.PanelNameText, Row(profile.inputfield, profile.SaveButton))),
            portraits);
        // This dialog is opened from within the statistics dialog, so the opener asks for the
        // other panels not to be closed.
        return () => panel.PanelOpen(buttonclicksound: true, allpanelclose: false, camerastatus: false);
    }

    /// <summary>
    /// Makes one portrait button a call. The picture is 160 - 18 = 142 wide, which leaves 9 of the
    /// mount on each side. The ring and the tick share one marker widget, so the script has a
    /// single thing to switch when the choice changes.
    /// </summary>
    private static AvatorButton PortraitButton()
    {
        var picture = Icon(null, PortraitSize.X - 18);
        var ring = new Picture(Chosen) { Stretch = Axes.Both };
        var tick = TickMark(54);
        var marker = new Widget { Stretch = Axes.Both, Children = [ring, tick.Pinned(Anchors.BottomRight, 6, -6)] };
        var button = new Button("Portrait") { Size = PortraitSize, Children = [picture, marker] }.On(Mount);
        var script = button.Attach(new AvatorButton { Icon = picture, SelectedImage = marker });
        button.Clicked = script.ButtonClick;
        return script;
    }
}
