namespace Clovendale.Engine;

/// <summary>A control that is clicked. It brightens under the pointer and sinks while pressed.</summary>
public class Button(string name, Action? onClick = null) : Control(name)
{
    public Action? Clicked { get; set; } = onClick;

    /// <summary>Raised as the pointer goes down on it, for buttons that are held.</summary>
    public Action? PressBegan { get; set; }

    public Action? PressEnded { get; set; }

    /// <summary>Switch it off for a button that is only a region, such as the whole screen.</summary>
    public bool ShowsFeedback { get; init; } = true;

    internal override bool KeepsDrags => false;

    internal override void Press(Vector2 point) => PressBegan?.Invoke();

    internal override void Release(bool inside)
    {
        PressEnded?.Invoke();
        if (inside && Interactable)
            Clicked?.Invoke();
    }
}
