/*
 * Teaches the field step by step: walking, reaching the grass, feeding the hay machine and buying
 * a larger back storage. Finished lessons are saved for each farm, while the private check fields
 * only stop repeats during the life of this script. Most steps speak through FieldDialog, whose
 * follow-up action sets the markers, the camera or the next step. Tutorial.TutorialisRunning,
 * holdsTutorial and TutorialRunCheck are shared between the lessons, and ReleaseTutorial clears
 * them when the player goes back to the farm.
 */
namespace Clovendale.Game;

// The lessons that lead a new player into the field and once round its work.
public sealed partial class GameModeSwitchScript
{
    private const float PollSeconds = 3;

    private bool ModeSwitchDialogRunOneTime;
    private bool GrassAreaTargetSetCheck;
    private bool GrassAreaTargetDisableCheck;
    private bool BarConvertTaargetSetCheck;
    /// <summary>
    /// Not saved, so an unfinished count starts again from 0 with a new script.
    /// </summary>
    private int TotalGrassHayMakeCounter;
    private bool CharacterBackStorageUpgradeTutorialOneTime;

    /// <summary>Whether it was a dialog in the field that left the tutorial's running flag set.</summary>
    private bool holdsTutorial;

    /// <summary>While set, the farmer ignores the joystick.</summary>
    public static bool TutorialRunCheck { get; set; }

    public required Node InfinityMovementHint { get; init; }

    public required Node GrassAreaTarget { get; init; }

    public required Node HayConvertAreaTarget { get; init; }

    public required Node MarketAreaTarget { get; init; }

    public required Node CameraAnimationObject { get; init; }

    public int GrassDropInMachineForTutorial { get; init; } = 25;

    /// <summary>While set, the next larger back storage is free.</summary>
    public bool CharacterBackStorageTutorialStartCheck { get; private set; }

    public bool GrassCutTutorial
    {
        get => GetFlag("GrassCutTutorialSaveString");
        private set => SetFlag("GrassCutTutorialSaveString", value);
    }

    public bool ModeTutorialSwitchStart
    {
        get => GetFlag("ModeTutorialSwitchStartSaveString");
        private set => SetFlag("ModeTutorialSwitchStartSaveString", value);
    }

    public bool GrassHayConvertTutorial
    {
        get => GetFlag("GrassHayConvertTutorialSaveString");
        private set => SetFlag("GrassHayConvertTutorialSaveString", value);
    }

    public bool CharacterBackStorageUpgradeTutorial
    {
        get => GetFlag("CharacterBackStorageUpgradeTutorialSaveString");
        private set => SetFlag("CharacterBackStorageUpgradeTutorialSaveString", value);
    }

    public bool GrassLandTutorialComplete
    {
        get => GetFlag("GrassLandTutorialCompleteSaveString");
        private set => SetFlag("GrassLandTutorialCompleteSaveString", value);
    }

    private static bool DairyIsShowing => ModeSwitchControllerScript.IsShowing(ModeType.Idle);

    private static TutorialScript Tutorial => TutorialScript.Instance;

    private static TutorialPanelScript TutorialPanel => PopUpPanelScript.Instance.TutorialPanel;

    /// <summary>The hay stack has run out.</summary>
    public void ModeSwitchStartTutorial()
    {
        // The hint is renewed each time the hay runs out, but what follows the check below happens
        // once in the life of this script.
        if (ModeTutorialSwitchStart)
            GrassRequiredHintShowFunction();
        if (ModeSwitchDialogRunOneTime)
            return;
        ModeSwitchDialogRunOneTime = true;

        // Only this lesson puts helpers on sale, so a player who found the field alone gets it too.
        if (TutorialScript.GetUpgradeBuyTutorialComplete(FieldUpgrades.Area, FieldUpgrades.Helpers))
            ModeSwitchTutorialStartFunction();
        else
            StartRoutine(BuyGrassCutHelperTimeDelay());
    }

    public void ModeSwitchTutorialStartFunction() => StartRoutine(GrassHayStoreTimeDelay());

    public void ModeSwitchTutorialStart()
    {
        // Held from here until the dialog has ended, so that routines waiting for this flag do not
        // start in between.
        Tutorial.TutorialisRunning = true;
        MainPanelScript.ModeSwitchButtonStatus?.Invoke(true);
        GrassRequiredHintShowFunction();
        After(3, () => StartRoutine(Speak(GuideDialog.FieldSwitch, ModeSwitchTutorialStartDialogEnd)));
    }

    public void ModeSwitchTutorialStartDialogEnd()
    {
        PopUpPanelScript.Instance.AllPanelClose();
        // The player may have gone to the field before the dialog ended, and then the hand
        // pointing at the switch is not wanted.
        TutorialPanel.GameModeSwitchHandPanel.Active = IdleMode;
        Tutorial.TutorialisRunning = false;
        After(20, () => TutorialPanel.GameModeSwitchHandPanel.Active = false);
    }

    public void InfinityMovementHintFunction()
    {
        if (!ModeTutorialSwitchStart)
            After(0.5f, () => FieldDialog(GuideDialog.FieldMovement, AfterDialogInfinityMovementHint));
    }

    /// <summary>
    /// The saved flag is read again because the farmer may have taken the first step while the
    /// dialog was waiting or open.
    /// </summary>
    public void AfterDialogInfinityMovementHint() => InfinityMovementHint.Active = !ModeTutorialSwitchStart;

    /// <summary>The farmer has taken a step.</summary>
    public void ModeSwitchStartTutorialComplete()
    {
        if (!ModeTutorialSwitchStart)
        {
            InfinityMovementHint.Active = false;
            ModeTutorialSwitchStart = true;
        }

        // Reached on later steps too; GrassAreaTargetSet lets only the first one through.
        GrassAreaTargetSet();
    }

    public void GrassAreaTargetSet()
    {
        if (GrassAreaTargetSetCheck || GrassHayConvertTutorial)
            return;
        GrassAreaTargetSetCheck = true;
        PointAt(GrassAreaTarget);
    }

    /// <summary>
    /// True once the grass marker has been dealt with, or when the hay lesson was finished earlier
    /// and no marker is needed.
    /// </summary>
    public bool GrassAreaTargetCheck() => GrassAreaTargetDisableCheck || GrassHayConvertTutorial;

    public void GrassAreaTargetDisable()
    {
        if (GrassAreaTargetCheck())
            return;
        GrassAreaTargetDisableCheck = true;
        // If the hay machine's marker is already set, the arrow belongs to it and must stay on.
        if (!BarConvertTaargetSetCheck)
            Player.PlayerArrow?.ArrowStatus(status: false);
        GrassAreaTarget.Active = false;
    }

    public void HayConvertTargetSet()
    {
        if (BarConvertTaargetSetCheck || GrassHayConvertTutorial)
            return;
        BarConvertTaargetSetCheck = true;
        PointAt(HayConvertAreaTarget);
    }

    public void ArrowTutorialCompleteFunction() => HayConvertAreaTarget.Active = false;

    /// <summary>Counts the grass that the player has put into the hay machine.</summary>
    public void TotalHayMake(bool iamplayer)
    {
        // The counter rises only for the player's own grass while the lesson is open, because the
        // earlier tests end the condition first. With the default of 25, the first 24 calls return
        // and the 25th goes on.
        if (!iamplayer || GrassHayConvertTutorial || ++TotalGrassHayMakeCounter < GrassDropInMachineForTutorial)
            return;
        // Saved before the dialog starts, so that more grass dropped meanwhile cannot start it
        // twice.
        GrassHayConvertTutorial = true;
        FieldDialog(GuideDialog.FieldHayMade, GrassCutTutorialDialogCompleteFunction);
    }

    public void GrassCutTutorialDialogCompleteFunction()
    {
        // Set again because ReleaseTutorial has just cleared it if the dialog ended on the farm.
        // It is held until AfterAnimatedCameraFunctionRun.
        Tutorial.TutorialisRunning = true;
        FarmAreaCamera.Active = false;
        PopUpPanelScript.Instance.fadePanelScript.PanelFadeInAndOut(AnimatedCameraActiveFunction, allpanelclose: true);
    }

    /// <summary>
    /// Runs while the fade covers the screen, so the buildings appear and the farmer jumps back to
    /// the start unseen.
    /// </summary>
    public void AnimatedCameraActiveFunction()
    {
        CameraAnimationObject.Active = true;
        SetFog(on: false);
        VJoyStick.Active = false;
        MainAreaUnlock(buildingstatus: true);
        PlayerStandPositionSet();
    }

    public void AfterAnimatedCameraFadePanelOpen() =>
        PopUpPanelScript.Instance.fadePanelScript.PanelFadeInAndOut(AfterAnimatedCameraFunctionRun, allpanelclose: true);

    public void AfterAnimatedCameraFunctionRun()
    {
        CameraAnimationObject.Active = false;
        Tutorial.TutorialisRunning = holdsTutorial = false;
        GrassCutTutorialComplete();
        // Fog, joystick and field camera follow the view that is showing now, since the player may
        // have left for the farm during the camera animation. On the farm all three stay off.
        SetFog(!IdleMode);
        VJoyStick.Active = FarmAreaCamera.Active = !IdleMode;
    }

    public void GrassCutTutorialComplete() => GrassCutTutorial = true;

    /// <summary>The farmer's back is full.</summary>
    public void CharacterBackStorageUpgradeFunction()
    {
        // The lesson waits until the player is in the field and has finished the hay lesson. A
        // full back before that uses nothing up, so a later one can still start it.
        if (IdleMode || CharacterBackStorageUpgradeTutorialOneTime || !GrassHayConvertTutorial)
            return;
        CharacterBackStorageUpgradeTutorialOneTime = true;
        if (CharacterBackStorageUpgradeTutorial)
            return;
        // Holds the farmer still until the dialog's follow-up clears it.
        TutorialRunCheck = true;
        FieldDialog(GuideDialog.BackStorageFull, CharacterBackStorageAfterDialogFunctionRun);
    }

    public void CharacterBackStorageAfterDialogFunctionRun()
    {
        CharacterBackStorageTutorialStartCheck = true;
        TutorialRunCheck = false;
        MainAreaUnlock(buildingstatus: true);
        // Saves the flag that StartTimeDelay reads, so the buildings shown here are there at the
        // next start as well.
        GrassCutTutorialComplete();
        PointAt(MarketAreaTarget);
    }

    public void CharacterBackStorageUpgradeCompleteFunction()
    {
        // Only a purchase made while the free storage is on offer completes the lesson.
        if (!CharacterBackStorageTutorialStartCheck || CharacterBackStorageUpgradeTutorial)
            return;
        CharacterBackStorageUpgradeTutorial = true;
        Player.PlayerArrow?.ArrowStatus(status: false);
        MarketAreaTarget.Active = false;
        // Ends the free offer at once, before the closing dialog, so that only one storage is
        // given away.
        CharacterBackStorageTutorialStartCheck = false;
        // The farmer is held through the pause and the dialog, until
        // AfterDialogCharacterBackStorageUpgradeComplete lets go.
        TutorialRunCheck = true;
        TutorialPanel.BackStorageTutorialPanel.Active = false;
        After(1, () => FieldDialog(GuideDialog.BackStorageBought, AfterDialogCharacterBackStorageUpgradeComplete));
    }

    public void AfterDialogCharacterBackStorageUpgradeComplete()
    {
        TutorialRunCheck = false;
        PopUpPanelScript.Instance.weapnPanelScript.PanelOpen(
            buttonclicksound: false, allpanelclose: false, camerastatus: false);
        Tutorial.TutorialisRunning = holdsTutorial = false;
    }

    /// <summary>
    /// There is one arrow for all markers, so the latest call takes it over, while an earlier
    /// marker stays visible until its own method hides it.
    /// </summary>
    private static void PointAt(Node marker)
    {
        marker.Active = true;
        Player.PlayerArrow?.ArrowStatus(status: true);
        SetTargetOnArrow?.Invoke(marker);
    }

    /// <summary>Has the guide speak now, or as soon as the player is back from a side mode.</summary>
    private static IEnumerable<Wait> Speak(int index, Action ended)
    {
        if (!DairyIsShowing)
            yield return Wait.Until(() => DairyIsShowing);
        DialogManagerScript.Instance.DialogStart(index, ended);
    }

    /// <summary>
    /// Waits for any running lesson to end, and then for either the daily reward lesson or an empty
    /// feed store. With the reward still to come and 12 feed left it keeps waiting; at 0 feed it
    /// goes on.
    /// </summary>
    private static IEnumerable<Wait> BuyGrassCutHelperTimeDelay()
    {
        // A farm with no feed left would never earn its way to the daily reward.
        while (Tutorial.TutorialisRunning
            || (!Tutorial.DailyRewardTutorialStatus() && FeedFarmAreaManagerScript.Instance.FeedStoreValue > 0))
        {
            yield return Wait.Seconds(PollSeconds);
        }

        Tutorial.BuyUpgradeTutorialWithDialog(FieldUpgrades.Area, FieldUpgrades.Helpers);
    }

    private IEnumerable<Wait> GrassHayStoreTimeDelay()
    {
        while (Tutorial.TutorialisRunning || !DairyIsShowing)
            yield return Wait.Seconds(PollSeconds);
        // Read only after the wait, since the player may have found the field alone in the
        // meantime.
        if (!ModeTutorialSwitchStart)
            ModeSwitchTutorialStart();
    }

    private IEnumerable<Wait> GrassLandTutorialBuyStartTimeDelay()
    {
        yield return Wait.Seconds(0.5f);

        // A purchase begun during another is refused, and land would never go on sale.
        while (Tutorial.TutorialisRunning || !TutorialScript.FarmIsInView)
            yield return Wait.Seconds(PollSeconds);
        // Saved only when the wait is over, so a player who quits before this is offered the
        // lesson again on a later return from the field.
        GrassLandTutorialComplete = true;
        Tutorial.BuyUpgradeTutorialWithDialog(FieldUpgrades.Area, FieldUpgrades.Land);
    }

    /// <summary>
    /// Marks the running flag as the field's before the guide speaks, so that leaving for the farm
    /// at any point in the lesson can clear it.
    /// </summary>
    private void FieldDialog(int index, Action afterwards)
    {
        holdsTutorial = true;
        StartRoutine(Speak(index, () =>
        {
            // Grass still in the air can start a lesson after the player has left for the farm.
            if (IdleMode)
                ReleaseTutorial();
            afterwards();
        }));
    }

    /// <summary>A lesson left half done in the field must hold up neither the farm's lessons nor the next visit.</summary>
    private void ReleaseTutorial()
    {
        // The first release clears the flag whoever set it. Later ones clear it only for a dialog
        // in the field, so a lesson running on the farm is not cut off.
        if (!FirstTimeTutorialCheckFalse || holdsTutorial)
            Tutorial.TutorialisRunning = false;
        (FirstTimeTutorialCheckFalse, holdsTutorial, TutorialRunCheck) = (true, false, false);
        InfinityMovementHint.Active = false;
    }

    /// <summary>
    /// The farm's index goes before the name, so each farm has its own progress: farm 2 reads
    /// "2GrassCutTutorialSaveString". Renaming a flag would lose what players have saved under it.
    /// </summary>
    private bool GetFlag(string name) => gameDataSave.GetGameDataSaveBool($"{StaticVariablesScript.FarmIndex}{name}");

    private void SetFlag(string name, bool value) =>
        gameDataSave.SetGameDataSaveBool($"{StaticVariablesScript.FarmIndex}{name}", value);
}
