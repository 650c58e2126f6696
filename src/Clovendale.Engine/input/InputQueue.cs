namespace Clovendale.Engine;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Backspace,
    Enter,

    /// <summary>Esc, which presses the close button of the topmost dialog.</summary>
    Back,

    /// <summary>F11 or Alt+Enter, which switches between the window and the full screen.</summary>
    FullScreen,
}

/// <summary>
/// Takes input events from a host and hands them to the game. A step sees at most one press or release, so the
/// quickest click on the slowest machine is still a press followed by a release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool EndsStep, Action Apply)> events = new();

    internal Vector2 Position { get; private set; } = new(-1);

    internal Vector2 Delta { get; private set; }

    internal bool Held { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal float Wheel { get; set; }

    internal HashSet<Key> HeldKeys { get; } = [];

    /// <summary>Keys that act once for each press, and went down in this step.</summary>
    internal HashSet<Key> PressedKeys { get; } = [];

    /// <summary>What was typed in this step, with '\b' for backspace and '\n' for enter.</summary>
    internal string Typed { get; private set; } = "";

    /// <summary>Moves the pointer to a point in pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position) => events.Enqueue((false, () =>
        (Delta, Position) = (Held ? Delta + position - Position : Delta, position)));

    public void SetButton(bool down) => events.Enqueue((true, () =>
        (Pressed, Released, Held) = (down && !Held, !down && Held, down)));

    public void TurnWheel(float notches) => events.Enqueue((false, () => Wheel += notches));

    public void Type(string text) => events.Enqueue((false, () => Typed += text));

    public void SetKey(Key key, bool down)
    {
        if (key is Key.Back or Key.FullScreen)
        {
            if (down)
                events.Enqueue((true, () => PressedKeys.Add(key)));
        }
        else if (key is not (Key.Backspace or Key.Enter))
        {
            events.Enqueue((true, () => _ = down ? HeldKeys.Add(key) : HeldKeys.Remove(key)));
        }
        else if (down)
        {
            Type(key == Key.Enter ? "\n" : "\b");
        }
    }

    /// <summary>Takes the events of the next step; true when the player did more than move the pointer.</summary>
    internal bool Advance()
    {
        (Delta, Wheel, Typed, Pressed, Released) = (Vector2.Zero, 0, "", false, false);
        PressedKeys.Clear();
        while (events.TryDequeue(out var next))
        {
            next.Apply();
            if (next.EndsStep)
                return true;
        }
        return Typed.Length > 0;
    }
}
