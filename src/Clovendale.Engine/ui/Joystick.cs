namespace Clovendale.Engine;

/// <summary>A stick that appears wherever its area is pressed. The steering keys push it too.</summary>
public sealed class Joystick(string name) : Control(name)
{
    private Vector2 pushed;

    /// <summary>The child that is shown around the press; its radius is a full push.</summary>
    public required Widget Ring { get; init; }

    /// <summary>The child of the ring that follows the pointer.</summary>
    public required Widget Knob { get; init; }

    /// <summary>The push, of length 0 to 1, with Y up the screen.</summary>
    public Vector2 Direction => !IsLive ? Vector2.Zero : IsPressed ? pushed : KeyDirection();

    internal override void Press(Vector2 point)
    {
        (Ring.Offset, Ring.Active) = (point, true);
        Drag(point);
    }

    internal override void Drag(Vector2 point)
    {
        var radius = Ring.Size.X / 2;
        var reach = point - Ring.Offset;
        pushed = reach / MathF.Max(radius, reach.Length());
        Knob.Offset = pushed * radius;
    }

    internal override void Release(bool inside) => Ring.Active = false;

    private static Vector2 KeyDirection()
    {
        var direction = new Vector2(Push(Key.Right) - Push(Key.Left), Push(Key.Up) - Push(Key.Down));
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);

        static float Push(Key key) => GameHost.Current.Input.HeldKeys.Contains(key) ? 1 : 0;
    }
}
