/*
 * Runs the street's tutorial as a chain of steps, each started by a static delegate that other
 * scripts raise and this one subscribes to while enabled. A full building starts the first speech,
 * after which the camera moves and the first building can be tapped; its upgrade reveals the rest
 * of the street and starts the timed second step, which a building purchase ends. Saved flags,
 * kept for each world, record the finished steps. The private bools only stop a step from starting
 * twice before its flag is saved.
 */
namespace Clovendale.Game;

/// <summary>
/// Announces the street, and leads the player to the first building's free upgrade and then to the second building.
/// The guide only speaks of them while the street is in view.
/// </summary>
public sealed class CowIOTutorialScript : Script
{
    private const string CowIOModeUnlockSaveString = "CowIOModeUnlockSaveString";
    private const string FirstBuildingUpgradeTutorialSaveString = "FirstBuildingUpgradeTutorialSaveString";
    private const string SecondBuildingBuyTutorialSaveString = "SecondBuildingBuyTutorialSaveString";
    private const float AnnouncementSeconds = 20;
    /// <summary>
    /// Counted from the first building's upgrade, to leave some time for play before the guide
    /// speaks again.
    /// </summary>
    private const float SecondStepDelay = 30;
    private const float CameraSeconds = 0.35f;

    private static readonly GameDataSave gameDataSave = new();

    private bool TutorialStart;
    /// <summary>
    /// Needed because StorageCapacityFull raises the start each time it finds a full building,
    /// until the step is saved as done.
    /// </summary>
    private bool FirstBuildingUpgradeTutorialStartCheck;
    private bool SecondBuildingBuyTutorialCheck;

    public delegate Node getcameratransform();

    public delegate void cowiomodeunlock();

    public delegate void cowiomodeunlockpanelclose();

    public delegate void firstbuildingupgradetutorialstart();

    public delegate void clickonfirstbuilding();

    public delegate void successfullyfirstbuildingupgrade();

    public delegate void clickonsecondbuilding();

    public delegate void successfullysecondbuildingbuy();

    /// <summary>
    /// The arch calls this for the node its coin effect is given, so the delegate has a return
    /// value, unlike the others here.
    /// </summary>
    public static getcameratransform? GetCameraTransform { get; set; }

    public static cowiomodeunlock? CowIOModeUnlock { get; set; }

    public static cowiomodeunlockpanelclose? CowIOModeUnlockPanelClose { get; set; }

    public static firstbuildingupgradetutorialstart? FirstBuildingUpgradeTutorialStart { get; set; }

    public static clickonfirstbuilding? ClickOnFirstBuilding { get; set; }

    public static successfullyfirstbuildingupgrade? SuccessfullyFirstBuildingUpgrade { get; set; }

    public static clickonsecondbuilding? ClickOnSecondBuilding { get; set; }

    public static successfullysecondbuildingbuy? SuccessfullySecondBuildingBuy { get; set; }

    public static bool StreetIsInView => ModeSwitchControllerScript.IsShowing(ModeType.CowIo);

    public required Node UnlockPanel { get; init; }

    public int ExpLevelRequired { get; init; } = 7;

    /// <summary>The camera's rig.</summary>
    public required Node CameraObject { get; init; }

    /// <summary>
    /// Handed out by GetCameraTransformFunction; the tutorial's own camera moves act on
    /// CameraObject instead.
    /// </summary>
    public required Node CamObject { get; init; }

    /// <summary>What stays hidden until the first step is done.</summary>
    public required Node AllBuildingObjects { get; init; }

    /// <summary>
    /// Switched off in OnStart and on again when the camera arrives, so that the first tap comes at
    /// the step that expects it.
    /// </summary>
    public required BoxCollider FirstBuildingCollider { get; init; }

    public required Node TutorialHand { get; init; }

    public required Node FirstBuildingCameraMoveTarget { get; init; }

    public required Node FirstBuildingUpgradePanel { get; init; }

    /// <summary>Holds the hand on the button that sends cows.</summary>
    public required Node ButtonTutorialHand { get; init; }

    public required string[] FirstBuildingUpgradeDialog { get; init; }

    public required Node SecondBuildingCameraMoveTarget { get; init; }

    public required Node SecondBuildingTutorialHand { get; init; }

    public required Node SecondBuildingBuyTutorialPanel { get; init; }

    public required string[] SecondBuildingBuyDialog { get; init; }

    private static int World => StaticVariablesScript.FarmIndex;

    /// <summary>
    /// The world's number leads the key, so world 2 uses "2CowIOModeUnlockSaveString" and each
    /// world has its own progress.
    /// </summary>
    public static string GetCowIOModeUnlockSaveString() => $"{World}{CowIOModeUnlockSaveString}";

    public static string GetFirstBuildingUpgradeTutorialSaveString() => $"{World}{FirstBuildingUpgradeTutorialSaveString}";

    public static string GetSecondBuildingBuyTutorialSaveString() => $"{World}{SecondBuildingBuyTutorialSaveString}";

    public static bool GetCowIOModeUnlock() => gameDataSave.GetGameDataSaveBool(GetCowIOModeUnlockSaveString());

    public static void SetCowIOModeUnlock() =>
        gameDataSave.SetGameDataSaveBool(GetCowIOModeUnlockSaveString(), value: true);

    public static bool GetFirstBuildingUpgradeTutorial() =>
        gameDataSave.GetProgressFlag(GetFirstBuildingUpgradeTutorialSaveString());

    public static void SetFirstBuildingUpgradeTutorial() =>
        gameDataSave.SetGameDataSaveBool(GetFirstBuildingUpgradeTutorialSaveString(), value: true);

    public static bool GetSecondBuildingBuyTutorial() =>
        gameDataSave.GetGameDataSaveBool(GetSecondBuildingBuyTutorialSaveString());

    public static void SetSecondBuildingBuyTutorial() =>
        gameDataSave.SetGameDataSaveBool(GetSecondBuildingBuyTutorialSaveString(), value: true);

    public Node GetCameraTransformFunction() => CamObject;

    public void CowIOUnlockTutorialStart()
    {
        // Below the required level nothing is marked, so a later raise of CowIOModeUnlock can try
        // again.
        if (TutorialStart || GetCowIOModeUnlock() || EXPManagerScript.Instance.EXPLevel < ExpLevelRequired)
            return;

        TutorialStart = true;
        // The saved flag is set by the callback given to the announcement; until then
        // TutorialStart holds off a second one.
        StartRoutine(ModeAnnouncement.Show(UnlockPanel, AnnouncementSeconds, SetCowIOModeUnlock));
        CustomAnaltyics.CustomAnaltyicsFunction($"cow_io_mode_{World}_side_animal_farm_unlock");
    }

    public void UnlcokPanelClose() => UnlockPanel.Active = false;

    public void FirstBuildingUpgradeTutorialStartFunction()
    {
        if (FirstBuildingUpgradeTutorialStartCheck || GetFirstBuildingUpgradeTutorial())
            return;

        FirstBuildingUpgradeTutorialStartCheck = true;
        // The camera move is passed as the speech's ending, so the hand and the collider wait for
        // the guide to finish.
        StartRoutine(Speak(delay: 0, FirstBuildingUpgradeDialog, FirstBuildingCameraMove));
    }

    /// <summary>
    /// Raised each time the panel of building 0 opens; once the step is saved it does nothing.
    /// Until then the hand over the building gives way to the hint for the upgrade.
    /// </summary>
    public void ClickOnFirstBuildingUpgradeTutorialFuction()
    {
        if (!GetFirstBuildingUpgradeTutorial())
            (TutorialHand.Active, FirstBuildingUpgradePanel.Active) = (false, true);
    }

    /// <summary>
    /// Ends the first step. The guard lets later upgrades raise the delegate without showing the
    /// hand or starting the second step again.
    /// </summary>
    public void SuccessfullyFirstBuildingUpgradeFunction()
    {
        if (GetFirstBuildingUpgradeTutorial())
            return;

        FirstBuildingUpgradePanel.Active = false;
        SetFirstBuildingUpgradeTutorial();
        // Undoes the hiding in OnStart, and brings back the hand's holder that
        // FirstBuildingCameraMove switched off.
        AllBuildingObjects.Active = ButtonTutorialHand.Active = true;
        SecondBuildingBuyTutorial();
    }

    public void SecondBuildingBuyTutorial()
    {
        if (SecondBuildingBuyTutorialCheck || GetSecondBuildingBuyTutorial())
            return;

        SecondBuildingBuyTutorialCheck = true;
        // Started under a name so that SecondBuildingTutorialComplete can stop it while it is
        // still waiting to speak.
        StartRoutine(
            nameof(SecondBuildingBuyTutorial), Speak(SecondStepDelay, SecondBuildingBuyDialog, SecondBuildingCameraMove));
    }

    public void SecondBuildingClick()
    {
        if (GetSecondBuildingBuyTutorial())
            return;

        // Switched off and on again, so that a panel already showing is activated afresh.
        SecondBuildingBuyTutorialPanel.Active = false;
        SecondBuildingBuyTutorialPanel.Active = true;
    }

    /// <summary>
    /// Reached from BuildingBuyFunction after a paid purchase. It may come before the guide has
    /// spoken, so the waiting speech is stopped first; saving the flag then keeps the step from
    /// starting again.
    /// </summary>
    public void SecondBuildingTutorialComplete()
    {
        StopRoutine(nameof(SecondBuildingBuyTutorial));
        SecondBuildingBuyTutorialPanel.Active = SecondBuildingTutorialHand.Active = false;
        SetSecondBuildingBuyTutorial();
    }

    // Starts after the buildings, one of which has just switched its collider on.
    protected override void OnStart()
    {
        TutorialHand.Active = false;
        // With the first step done, the buildings and the collider stay as they are.
        if (GetFirstBuildingUpgradeTutorial())
            return;

        AllBuildingObjects.Active = FirstBuildingCollider.Enabled = false;
        // Tried at start as well as through CowIOModeUnlock, for a player who already has the
        // level.
        CowIOUnlockTutorialStart();
    }

    /// <summary>
    /// The delegates are static and outlive this script, so each subscription here needs its match
    /// in OnDisable; one left behind would keep calling a disabled tutorial.
    /// </summary>
    protected override void OnEnable()
    {
        GetCameraTransform += GetCameraTransformFunction;
        CowIOModeUnlock += CowIOUnlockTutorialStart;
        CowIOModeUnlockPanelClose += UnlcokPanelClose;
        FirstBuildingUpgradeTutorialStart += FirstBuildingUpgradeTutorialStartFunction;
        ClickOnFirstBuilding += ClickOnFirstBuildingUpgradeTutorialFuction;
        SuccessfullyFirstBuildingUpgrade += SuccessfullyFirstBuildingUpgradeFunction;
        ClickOnSecondBuilding += SecondBuildingClick;
        SuccessfullySecondBuildingBuy += SecondBuildingTutorialComplete;
    }

    protected override void OnDisable()
    {
        GetCameraTransform -= GetCameraTransformFunction;
        CowIOModeUnlock -= CowIOUnlockTutorialStart;
        CowIOModeUnlockPanelClose -= UnlcokPanelClose;
        FirstBuildingUpgradeTutorialStart -= FirstBuildingUpgradeTutorialStartFunction;
        ClickOnFirstBuilding -= ClickOnFirstBuildingUpgradeTutorialFuction;
        SuccessfullyFirstBuildingUpgrade -= SuccessfullyFirstBuildingUpgradeFunction;
        ClickOnSecondBuilding -= SecondBuildingClick;
        SuccessfullySecondBuildingBuy -= SecondBuildingTutorialComplete;
    }

    /// <summary>Has the guide speak in the street. Her speech would close any dialog, so she waits for it.</summary>
    private static IEnumerable<Wait> Speak(float delay, string[] lines, Action ended)
    {
        yield return Wait.Seconds(delay);
        // Looks twice a second, and only after the delay is over. Both conditions must hold in the
        // same look: the street in view and no panel open.
        while (!StreetIsInView || PopUpPanelScript.Instance.AnyPanelOpenCheck())
            yield return Wait.Seconds(0.5f);

        DialogManagerScript.Instance?.StartDialog(lines, ended);
    }

    private void FirstBuildingCameraMove() => MoveCamera(FirstBuildingCameraMoveTarget).Then(() =>
    {
        // Set only when the move has ended, so the hand appears with the building in view and the
        // tap it asks for works from that moment.
        TutorialHand.Active = FirstBuildingCollider.Enabled = true;
        // The send button's hand goes, leaving one hand to follow.
        ButtonTutorialHand.Active = false;
    });

    /// <summary>
    /// The flag is read when the move ends, not when it starts: if the building is bought during
    /// the speech or the 0.35 s of travel, the hand stays hidden.
    /// </summary>
    private void SecondBuildingCameraMove() => MoveCamera(SecondBuildingCameraMoveTarget)
        .Then(() => SecondBuildingTutorialHand.Active = !GetSecondBuildingBuyTutorial());

    private Tween MoveCamera(Node view) => CameraObject.MoveTo(view.Position, CameraSeconds);
}
