namespace Clovendale.Game;

/// <summary>The button that leads from a side mode back to the dairy.</summary>
public sealed class IdleModeMainButton : Script
{
    public required Picture ModeIcon { get; init; }

    public void IdleModeButtonClick() => ModeSwitchControllerScript.IdleModeButtonClick?.Invoke();

    protected override void OnStart() => ModeIcon.Sprite = ModePanelScript.GetIdleModeIcon?.Invoke();
}
