namespace Clovendale.Game;

/// <summary>The button that leads from a side mode back to the dairy.</summary>
public sealed class IdleModeMainButton : Script
{
    public void IdleModeButtonClick() => ModeSwitchControllerScript.IdleModeButtonClick?.Invoke();
}
