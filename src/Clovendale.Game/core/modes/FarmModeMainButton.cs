namespace Clovendale.Game;

/// <summary>The button that leads to the animal farm, with a mark for when something waits there.</summary>
public sealed class FarmModeMainButton : Script
{
    public required Node HintObject { get; init; }

    public void FarmMainButtonPress() => ModeSwitchControllerScript.FarmModeButtonClick?.Invoke();

    public void HintObjectStatus(bool status)
    {
        if (ModeSwitchControllerScript.GetCurrentModeType?.Invoke() != ModeType.AnimalFarm)
            HintObject.Active = status;
    }

    protected override void OnEnable() => ModeSwitchControllerScript.AnimalFarmButtonHintStatus += HintObjectStatus;

    protected override void OnDisable() => ModeSwitchControllerScript.AnimalFarmButtonHintStatus -= HintObjectStatus;
}
