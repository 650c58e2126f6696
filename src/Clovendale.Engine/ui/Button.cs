namespace Clovendale.Engine;

/// <summary>A control that is clicked. It brightens under the pointer and sinks while pressed.</summary>
public class Button(string name, Action? onClick = null) : Control(name)
{
    /// <summary>The step from which it takes clicks again, after a click that asked it to rest.</summary>
    private long restsUntil;

    public Action? Clicked { get; set; } = onClick;

    /// <summary>Raised as the pointer goes down on it, for buttons that are held.</summary>
    public Action? PressBegan { get; set; }

    public Action? PressEnded { get; set; }

    /// <summary>Switch it off for a button that is only a region, such as the whole screen.</summary>
    public bool ShowsFeedback { get; init; } = true;

    internal override bool KeepsDrags => false;

    /// <summary>
    /// Lets clicks pass it by for some steps from now, so that a second press that the player meant as the same one
    /// does nothing. Steps, not game time, since the farm's time can be hurried.
    /// </summary>
    public void Rest(int steps) => restsUntil = Clock.Steps + steps;

    internal override void Press(Vector2 point) => PressBegan?.Invoke();

    internal override void Release(bool inside)
    {
        PressEnded?.Invoke();
        if (inside && Interactable && Clock.Steps >= restsUntil && Clicked is { } clicked)
            Scene!.Interface.Click(this, clicked);
    }
}
