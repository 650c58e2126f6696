namespace Clovendale.Game;

/// <summary>The button that leads from the street straight to the animal farm.</summary>
public sealed class AnimalFarmModeSwitchMainButtonScript : Script
{
    public void ModeSwitchButtonClick() => ModeSwitchControllerScript.FarmModeButtonClick?.Invoke();
}
