namespace Clovendale.Game;

/// <summary>The base of things that shake where they stand.</summary>
public abstract class ShakeObjectScript : ResourceRegenerateScript
{
    public required VibrationData vibrationdata { get; init; }

    public void Begin(Node shakeobject, Action aftershakefunction) =>
        RestartRoutine(nameof(VibrationData.Shake), vibrationdata.Shake(shakeobject, Node.Position, aftershakefunction));
}
