namespace Clovendale.Game;

/// <summary>A bubble that hangs over someone for a moment and then goes back to its pool.</summary>
public sealed class EmojiScript : Script
{
    private bool showing;

    public float DisableTime { get; init; } = 2;

    /// <summary>A bubble that is still showing moves to the new target, and keeps the time it has left.</summary>
    public void Show(Node target, Node home)
    {
        target.Add(Node);
        (Node.LocalPosition, Node.Active) = (Vector3.Zero, true);
        if (showing)
            return;
        showing = true;
        After(DisableTime, () =>
        {
            Node.Active = showing = false;
            home.Add(Node);
        });
    }
}
