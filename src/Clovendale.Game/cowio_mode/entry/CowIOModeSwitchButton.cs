namespace Clovendale.Game;

/// <summary>The button that leads to the street.</summary>
public sealed class CowIOModeSwitchButton : Script
{
    public void OnButtonClick() => ModeSwitchControllerScript.CowIOButtonClick?.Invoke();
}
