using SDL;
using static SDL.SDL3;

namespace Clovendale.Desktop;

/// <summary>Turns the window's events into the game's input. State is never polled, so no quick click is lost.</summary>
internal sealed unsafe class EventPump(GameWindow window, GameHost host)
{
    /// <summary>Two keys steer each way, and letting go of one must not cancel the other.</summary>
    private readonly HashSet<SDL_Scancode> heldKeys = [];

    /// <summary>Hands over all waiting events; false once the player has closed the window.</summary>
    public bool Pump()
    {
        host.WindowSize = window.PixelSize;
        window.WantText(host.Scene.Interface.Focused is not null);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Translate(next);
        }
        return true;
    }

    // By place on the keyboard, so that steering is the same on every layout.
    private static Key? KeyAt(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_W or SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_S or SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_A or SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_D or SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        _ => null,
    };

    // Keys that act once for each press. Alt+Enter is taken before Enter, so that it types no new line.
    private static Key? CommandOf(SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_Scancode.SDL_SCANCODE_F11 => Key.FullScreen,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            when (key.mod & SDL_Keymod.SDL_KMOD_ALT) != default => Key.FullScreen,
        _ => null,
    };

    private void Translate(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when CommandOf(next.key) is { } command:
                if (!next.key.repeat)
                    host.Input.SetKey(command, next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(next.button.x, next.button.y);
                host.Input.SetButton(next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                host.Input.TurnWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyAt(next.key.scancode) is { } key && (!next.key.repeat || key == Key.Backspace):
                _ = next.key.down ? heldKeys.Add(next.key.scancode) : heldKeys.Remove(next.key.scancode);
                host.Input.SetKey(key, down: heldKeys.Any(code => KeyAt(code) == key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                host.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private void MovePointer(float x, float y) =>
        host.Input.MovePointer(new Vector2(x * window.PixelDensity, host.WindowSize.Y - (y * window.PixelDensity)));
}
