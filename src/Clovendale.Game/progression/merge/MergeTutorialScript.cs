/*
 * Waits, in a world without its first merge, until the guided start is over and the first recipe
 * can merge at level 0, then has the guide introduce merging. OnStart's polling leads to
 * MergeTutorialStart, whose own routine waits for a quiet screen before it speaks. ShowHint
 * follows the dialog, and the panel's MergeShown ends the tutorial and unlocks the dialog.
 */
namespace Clovendale.Game;

/// <summary>Leads the player to a world's first merge, once the guided start is over and there is a pair to merge.</summary>
public sealed class MergeTutorialScript : Script
{
    private const float SecondsBetweenChecks = 3;

    private readonly GameDataSave gameDataSave = new();
    private bool TutorialStartCheck;

    public required MergeTutorialPanelScript mergeTutorialPanelScript { get; init; }

    private static TutorialScript Tutorial => TutorialScript.Instance;

    private static MergePanelScript Panel => MergeManagerScript.Instance.mergePanelScript;

    private static bool GuidedStartIsOver =>
        TutorialScript.GetCommonUpgradeTutorialStatus() && Tutorial.DailyRewardTutorialStatus();

    /// <summary>Whether the merge button would be on screen with nothing over it, and no other hand beside it.</summary>
    private static bool IsQuiet =>
        !Tutorial.TutorialisRunning
        && TutorialScript.GetCommonUpgradeTutorialStatus()
        && TutorialScript.FarmIsInView
        && !CommonDialogScript.AnyDialogOpen()
        && !PopUpPanelScript.Instance.TutorialPanel.GameModeSwitchHandPanel.Active;

    public void MergeTutorialStart()
    {
        // A second run would subscribe to MergeShown twice and play the dialog again.
        if (TutorialStartCheck)
            return;
        TutorialStartCheck = true;
        StartRoutine(IntroduceTimeDelay());
    }

    public void MergeTutorialComplete()
    {
        // MergeShown is raised for later merges too, so the handler has to come off after the
        // first.
        Panel.MergeShown -= MergeTutorialComplete;
        mergeTutorialPanelScript.SetLocked(false);
        Tutorial.TutorialisRunning = Tutorial.HeaderPanelBlock.Active = false;
        // FinalMergeFunction has already saved this when MergeShown leads here; writing it again
        // changes nothing then.
        gameDataSave.SetGameDataSaveBool(MergePanelScript.MergeTutorialComplete(), value: true);
        Tutorial.AnyPanelOpen = false;
    }

    protected override void OnStart()
    {
        if (!MergePanelScript.FirstMergeDone)
            StartRoutine(WaitForAPair());
    }

    private IEnumerable<Wait> WaitForAPair()
    {
        do
            yield return Wait.Seconds(SecondsBetweenChecks);
        while (!GuidedStartIsOver || !MergeManagerScript.Instance.mergeData[0].CanMerge(0));
        MergeTutorialStart();
    }

    private IEnumerable<Wait> IntroduceTimeDelay()
    {
        yield return Wait.Seconds(10);
        Tutorial.AnyPanelOpen = true;
        // After a disturbance, the screen must be quiet at two looks one second apart. If a dialog
        // opens within that second, the wait starts over; if the screen is quiet at the first
        // look, the outer loop is skipped altogether.
        while (!IsQuiet)
        {
            while (!IsQuiet)
                yield return Wait.Seconds(SecondsBetweenChecks);
            yield return Wait.Seconds(1);
        }

        Tutorial.TutorialisRunning = Tutorial.HeaderPanelBlock.Active = true;
        Panel.MergeShown += MergeTutorialComplete;
        DialogManagerScript.Instance.DialogStart(GuideDialog.Merge, ShowHint);
    }

    private void ShowHint()
    {
        var hints = PopUpPanelScript.Instance.TutorialPanel;
        // SetLocked has kept this button hidden until now, and GrowIn also activates it.
        mergeTutorialPanelScript.MainMenuButton.GrowIn();
        hints.MergePanel.Active = true;
        Tutorial.typingTextScript.DialogPlay(hints.MergeTutorialPanelText, 0.15f, null);
    }
}
