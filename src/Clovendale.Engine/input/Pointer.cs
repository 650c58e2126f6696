namespace Clovendale.Engine;

/// <summary>The mouse, which is the game's one finger. Positions are pixels from the bottom left.</summary>
public static class Pointer
{
    public static Vector2 Position => Input.Position;

    /// <summary>The position in interface units, which is where a widget on a canvas would have to be.</summary>
    public static Vector3 InterfacePosition => (Position / Screen.Scale).WithZ();

    /// <summary>How far it was dragged in this step.</summary>
    public static Vector2 Delta => Input.Delta;

    /// <summary>Whether the button went down in this step.</summary>
    public static bool Pressed => Input.Pressed;

    public static bool Held => Input.Held;

    public static bool Released => Input.Released;

    /// <summary>Notches that the wheel turned away from the player in this step, unless a list took them.</summary>
    public static float Wheel => Input.Wheel;

    /// <summary>Whether the interface is under the pointer in this step, wherever the press began.</summary>
    public static bool IsOverInterface => Scenes.Current.Interface.HasPointer;

    private static InputQueue Input => GameHost.Current.Input;
}
