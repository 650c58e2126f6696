namespace Clovendale.Engine;

/// <summary>Keeps the canvases of a scene in order, and routes the pointer and the keyboard to their controls.</summary>
public sealed class InterfaceSystem
{
    /// <summary>How far, in units, a press on a button may wander before it scrolls the list instead.</summary>
    private const float DragThreshold = 16;

    /// <summary>Where on a control a press is tried, as shares of its box: the middle, then near each corner.</summary>
    private static readonly Vector2[] PointsToTry =
        [new(0.5f, 0.5f), new(0.2f, 0.2f), new(0.8f, 0.2f), new(0.2f, 0.8f), new(0.8f, 0.8f)];

    private readonly Scene scene;
    private readonly List<Canvas> canvases = [];
    private Vector2 pressedAt;
    private bool isUnderPointer;

    internal InterfaceSystem(Scene scene) => this.scene = scene;

    /// <summary>The live canvases of the window, from the bottom up.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public Roster<WorldCanvas> WorldCanvases { get; } = new();

    public Control? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    public TextField? Focused { get; private set; }

    /// <summary>The button whose click is being carried out, so that what the click sets off can answer that button.</summary>
    public Button? Clicking { get; private set; }

    /// <summary>
    /// Whether a widget is under the pointer now. A press that began on a button and was dragged off it is no longer
    /// the interface's: the world may take the drag from there.
    /// </summary>
    internal bool HasPointer => isUnderPointer;

    /// <summary>The topmost widget that blocks the pointer at a point in pixels.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i], point) is { } hit)
                return hit;
        }
        if (scene.Camera is null)
            return null;
        foreach (var canvas in WorldCanvases)
        {
            if (Hit(canvas, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a press at a point in pixels would reach.</summary>
    public Control? ControlAt(Vector2 point) => Nearest<Control>(WidgetAt(point));

    /// <summary>A point in pixels, within a clip, at which a press would reach a control now, if any.</summary>
    public Vector2? PointReaching(Control control, Rect clip)
    {
        var box = control.ScreenRect;
        foreach (var share in PointsToTry)
        {
            var point = box.Min + (box.Size * share);
            if (clip.Contains(point) && ControlAt(point) == control)
                return point;
        }
        return null;
    }

    internal void SetLive(Canvas canvas, bool live)
    {
        if (live)
            canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        else
            canvases.Remove(canvas);
    }

    internal void Focus(TextField? field)
    {
        var before = Focused;
        Focused = field;
        if (before != field)
            before?.Blur();
    }

    internal void Click(Button button, Action clicked)
    {
        var outer = Clicking;
        Clicking = button;
        try
        {
            clicked();
        }
        finally
        {
            Clicking = outer;
        }
    }

    internal void HandleInput()
    {
        var input = GameHost.Current.Input;

        // A resting pointer is looked under only now and then: the search is most of an idle step's work.
        if (input.Held || input.Released || input.Wheel != 0 || Clock.Steps % 6 == 0)
            HandlePointer(input);
        if (input.PressedKeys.Contains(Key.Back))
            GoBack();
        if (Focused is { } field)
        {
            field.Type(input.Typed);
            if (!field.IsLive || input.Typed.Contains('\n', StringComparison.Ordinal))
                Focus(null);
        }
    }

    /// <summary>
    /// Clicks a back button of the topmost canvas that has any, if a click could reach it now: so a hidden close
    /// button, one that another dialog covers, or one that is not available, is never pressed by the keyboard either.
    /// </summary>
    private void GoBack()
    {
        var buttons = canvases.FindLast(canvas => canvas.BackButtons.Count > 0)?.BackButtons ?? [];
        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            if (buttons[i] is { Interactable: true } button && PointReaching(button, screen) is { } point)
            {
                button.Press(button.FromScreen(point));
                button.Release(inside: true);
                return;
            }
        }
    }

    private static Widget? Hit(Widget widget, Vector2 point)
    {
        if (!widget.Active || widget.IgnoresPointer || (widget.Clips && !Covers(widget, point)))
            return null;
        for (var i = widget.ChildList.Count - 1; i >= 0; i--)
        {
            if (widget.ChildList[i] is Widget child and not Canvas && Hit(child, point) is { } hit)
                return hit;
        }
        return widget.BlocksPointer && Covers(widget, point) && widget.LetsThrough?.Invoke(point) != true ? widget : null;
    }

    private static bool Covers(Widget widget, Vector2 point) =>
        Rect.Around(default, widget.ActualSize).Contains(widget.FromScreen(point));

    private static T? Nearest<T>(Node? node)
        where T : Node => node is null ? null : node as T ?? Nearest<T>(node.Parent);

    private void HandlePointer(InputQueue input)
    {
        var under = WidgetAt(input.Position);
        isUnderPointer = under is not null;
        Hovered = Nearest<Control>(under);
        if (input.Wheel != 0 && Nearest<ScrollView>(under) is { Interactable: true } list)
        {
            list.Turn(input.Wheel);
            input.Wheel = 0;
        }

        if (input.Pressed)
        {
            if (Hovered != Focused)
                Focus(null);
            pressedAt = input.Position;
            Begin(Hovered is { Interactable: true } ? Hovered : Nearest<ScrollView>(Hovered));
        }
        else if (Pressed is { } control)
        {
            Continue(control, input);
        }
    }

    private void Begin(Control? control)
    {
        Pressed = control is { Interactable: true } ? control : null;
        Pressed?.Press(Pressed.FromScreen(pressedAt));
    }

    private void Continue(Control control, InputQueue input)
    {
        if (!control.IsLive || input.Released)
        {
            Pressed = null;
            control.Release(inside: control.IsLive && Hovered == control);
        }
        else if (!control.KeepsDrags && Vector2.Distance(pressedAt, input.Position) > DragThreshold * Screen.Scale
            && Nearest<ScrollView>(control) is { Range: > 0 } list)
        {
            control.Release(inside: false);
            Begin(list);
        }
        else if (control.FromScreen(input.Position) is var point && !float.IsNaN(point.X))
        {
            control.Drag(point);
        }
    }
}
