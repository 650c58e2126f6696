/*
 * Moves the game between the idle, animal farm and cow modes by switching groups of nodes on and
 * off. A button handler goes to Request, which checks the player's level and hands the mode's
 * method to the fade; that method calls Enter, where the state and the nodes change. Other scripts
 * reach the handlers, the current mode and the camera rig through static delegates, which hold
 * this object's methods only while it is enabled. OnStart enters the idle mode directly, so the
 * first entry has no click, level check or fade.
 */
namespace Clovendale.Game;

/// <summary>Switches between the idle mode and the two side modes, behind a fade.</summary>
public sealed class ModeSwitchControllerScript : Script
{
    public const int AnimalFarmLevel = 7;

    public delegate void farmmodebuttonclick();

    public delegate void idlemodebuttonclick();

    public delegate void cowiobuttonclick();

    public delegate void animalfarmbuttonhintstatus(bool status);

    public delegate ModeType getcurrentmodetype();

    public delegate void everythingclose();

    public delegate Node getcameratransform();

    public static farmmodebuttonclick? FarmModeButtonClick { get; set; }

    public static idlemodebuttonclick? IdleModeButtonClick { get; set; }

    public static cowiobuttonclick? CowIOButtonClick { get; set; }

    public static animalfarmbuttonhintstatus? AnimalFarmButtonHintStatus { get; set; }

    /// <summary>
    /// Null while no controller is enabled, in which case IsShowing takes the mode to be Idle.
    /// </summary>
    public static getcurrentmodetype? GetCurrentModeType { get; set; }

    /// <summary>Raised first in every switch, to put away whatever is in hand.</summary>
    public static everythingclose? EverythingClose { get; set; }

    /// <summary>Gives the animal farm's camera rig.</summary>
    public static getcameratransform? GetCameraTransform { get; set; }

    public ModeType CurrentModeType { get; private set; } = ModeType.Idle;

    public required Node OrderArea { get; init; }

    /// <summary>The interface of the animal farm.</summary>
    public required Node ModeMainUI { get; init; }

    public int FarmExpLevelRequired { get; init; } = AnimalFarmLevel;

    public required Node FarmOtherButtons { get; init; }

    public required Node AnimalFarmCameraController { get; init; }

    public required Node FarmCameraMainStartPosition { get; init; }

    public required Node IdleModeButtons { get; init; }

    public required Node CowIoModeCamera { get; init; }

    public required Node CowIoMainCanvasObject { get; init; }

    public required CowIOCurrencyAddScript CowIoCurrencyAdd { get; init; }

    public int CowIoModeExpLevelRequired { get; init; } = 7;

    /// <summary>Whether a mode is the current one, and is not about to be left.</summary>
    public static bool IsShowing(ModeType mode) =>
        (GetCurrentModeType?.Invoke() ?? ModeType.Idle) == mode && FadeInAndFadeOutScript.IsFading?.Invoke() != true;

    public void IdleModeOnButtonClick() => Request(IdleMode, levelRequired: 0);

    public void FarmModeOnButtonClick() => Request(FarmMode, FarmExpLevelRequired);

    public void CowIOModeOnButtonClick() => Request(CowIOMode, CowIoModeExpLevelRequired);

    public void IdleMode() => Enter(ModeType.Idle, "enter_in_idle_mode");

    public void FarmMode()
    {
        // The rig is moved before Enter switches it on, so the view opens at the start position
        // and not where it was last left.
        AnimalFarmCameraController.Position = FarmCameraMainStartPosition.Position;
        Enter(ModeType.AnimalFarm, "enter_in_animal_farm_mode");
        AnimalFarmCurrencyScript.UpdateAnimalFarmCurrency?.Invoke(AnimalFarmCurrencyScript.GetAnimalFarmCurrency());
        AnimalFarmTutorialScript.AnimalFarmTutorialStart(0);
    }

    public void CowIOMode()
    {
        Enter(ModeType.CowIo, "enter_in_cow_io_mode");
        CowIOTutorialScript.CowIOModeUnlockPanelClose?.Invoke();
        // Has to follow Enter, which stops this same script; started earlier, it would be cut off
        // at once.
        CowIoCurrencyAdd.CurrencyAddStart();
    }

    public ModeType GetCurrentModeTypeFunction() => CurrentModeType;

    public Node GetCameraTransformFunction() => AnimalFarmCameraController;

    protected override void OnEnable()
    {
        FarmModeButtonClick += FarmModeOnButtonClick;
        IdleModeButtonClick += IdleModeOnButtonClick;
        CowIOButtonClick += CowIOModeOnButtonClick;
        GetCurrentModeType += GetCurrentModeTypeFunction;
        GetCameraTransform += GetCameraTransformFunction;
    }

    protected override void OnDisable()
    {
        FarmModeButtonClick -= FarmModeOnButtonClick;
        IdleModeButtonClick -= IdleModeOnButtonClick;
        CowIOButtonClick -= CowIOModeOnButtonClick;
        GetCurrentModeType -= GetCurrentModeTypeFunction;
        GetCameraTransform -= GetCameraTransformFunction;
    }

    protected override void OnStart() => IdleMode();

    private static void Request(Action enter, int levelRequired)
    {
        SoundManagerScript.Click();
        // The required level itself is enough: with 7 required, level 7 goes on to the fade, while
        // level 6 gets the warning and stays in its mode.
        if (EXPManagerScript.Instance.EXPLevel >= levelRequired)
        {
            // The mode changes only when the fade calls the method it is given; with no handler on
            // FadeInOut, nothing changes.
            FadeInAndFadeOutScript.FadeInOut?.Invoke(enter);
            return;
        }

        PopUpPanelScript.Instance.WarningPanel.WarningPanelOpen(
            "ALERT", $"REACH ON LEVEL {levelRequired} TO UNLOCK THIS AREA.", false, false);
    }

    private void Enter(ModeType mode, string eventName)
    {
        // Runs before CurrentModeType changes, so a handler that asks for the mode still gets the
        // one being left.
        EverythingClose?.Invoke();
        // Stopped on every switch, whatever the mode; CowIOMode starts it again after this method
        // returns.
        CowIoCurrencyAdd.CurrencyAddStop();
        // Set before the nodes are switched, so that a script woken by the switch already reads
        // the new mode.
        CurrentModeType = mode;
        IdleModeButtons.Active = mode == ModeType.Idle;
        ModeMainUI.Active = FarmOtherButtons.Active = mode == ModeType.AnimalFarm;
        AnimalFarmCameraController.Active = OrderArea.Active = mode == ModeType.AnimalFarm;
        CowIoModeCamera.Active = CowIoMainCanvasObject.Active = mode == ModeType.CowIo;
        // Only idle takes the disabling call; the cow mode shares the other one with the animal
        // farm.
        if (mode == ModeType.Idle)
            GameModeSwitchScript.Instance.AnimalFarmDisableFunction();
        else
            GameModeSwitchScript.Instance.AnimalFarmActiveFunction();
        CustomAnaltyics.CustomAnaltyicsFunction(eventName);
    }
}
