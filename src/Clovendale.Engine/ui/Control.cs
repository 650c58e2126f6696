namespace Clovendale.Engine;

/// <summary>A widget that answers the pointer. Points are in its own space.</summary>
public abstract class Control : Widget
{
    protected Control(string name)
        : base(name) => BlocksPointer = true;

    /// <summary>An unavailable control still blocks the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    public bool IsHovered => Scene?.Interface.Hovered == this;

    public bool IsPressed => Scene?.Interface.Pressed == this;

    /// <summary>Whether a drag that starts on it stays with it, instead of scrolling the list around it.</summary>
    internal virtual bool KeepsDrags => true;

    internal virtual void Press(Vector2 point) => Drag(point);

    internal virtual void Drag(Vector2 point)
    {
    }

    internal virtual void Release(bool inside)
    {
    }

    protected virtual void OnInteractableChanged()
    {
    }
}
