namespace Clovendale.Content;

/// <summary>
/// A framed dialog with a ribbon title and a round close button. This node stays active and carries the script; only
/// the canvas under it hides.
/// </summary>
public sealed class Dialog : Node
{
    /// <summary>The widest that a dialog can be and still fit an upright window unshrunk.</summary>
    public const float WidestSize = 1000;

    private readonly Stack frame;

    /// <param name="title">The text on the ribbon.</param>
    /// <param name="width">The width of the frame.</param>
    /// <param name="height">Its height, for a page with a list; without one it is as tall as its page.</param>
    /// <param name="order">Its place among the canvases.</param>
    public Dialog(string title, float width = 860, float? height = null, int order = CanvasOrder.Dialog)
        : base(title)
    {
        var hugs = height is null ? Axes.Y : Axes.None;
        Title = Caption(title, Theme.Heading(50, Hue.Red.Lip));
        CloseButton = RoundButton("Close", Icons.Close, Hue.Red).Pinned(Anchors.TopRight, 22, 26);
        Page = new Stack { Spacing = Gap, Padding = new Edges(22), Stretch = Axes.Both & ~hugs, Fit = hugs }
            .On(height is null ? Panels.Page : Panels.ListPage);
        frame = new Stack
        {
            Size = new Vector2(width, height ?? 0),
            Fit = hugs,
            ShrinksToFit = true,
            BlocksPointer = true,
            Margin = new Edges(30, 62, 30, 16),
            Padding = new Edges(26, 76, 26, 38),
            Children =
            [
                Page,
                Ribbon(Title, Hue.Red, new Vector2(MathF.Min(520, width - 240), 104)).Pinned(Anchors.Top, y: 48),
                CloseButton,
            ],
        }.On(Panels.Frame);

        var backdrop = new Picture { Stretch = Axes.Both, Color = Theme.Backdrop, BlocksPointer = true };
        var canvas = Add(new DialogCanvas(title, backdrop)
        {
            Order = order,
            Active = false,
            BackButtons = { CloseButton },
            Children = [backdrop, frame],
        });
        Parts = new DialogParts(canvas.MakesWay(), backdrop, frame);
    }

    public DialogParts Parts { get; }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>The cream page, which stacks what it is given.</summary>
    public Stack Page { get; }

    /// <summary>Attaches the dialog's script, and has the close button close it.</summary>
    public T Run<T>(T script)
        where T : CommonDialogScript
    {
        CloseButton.Clicked = () => script.PanelClose(buttonclicksound: true);
        return Attach(script);
    }

    /// <summary>Has Esc click a button that stands in for the close button while it is hidden or covered.</summary>
    public void GoBackBy(Button button) => Parts.MainCanvas.BackButtons.Add(button);

    public void Fill(params Widget[] rows)
    {
        foreach (var row in rows)
            Page.Add(row);
    }

    /// <summary>Sets a row of tabs on top of the page.</summary>
    public void AddTabs(params Widget[] tabs) =>
        frame.Add(Row(tabs).With(row => (row.Spacing, row.Padding) = (10, new Edges(26, 0)))).SiblingIndex = Page.SiblingIndex;

    /// <summary>Lets a dialog with a list grow taller in an upright window.</summary>
    public void GrowUpright(float height)
    {
        var wide = frame.Size;
        frame.OnShape = upright => frame.Size = upright ? wide with { Y = height } : wide;
    }
}
