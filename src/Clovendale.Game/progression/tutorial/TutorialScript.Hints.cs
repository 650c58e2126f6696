namespace Clovendale.Game;

// The hints: the double tap, and the closing chain of level-up, common upgrade, free coins and daily reward.
public sealed partial class TutorialScript
{
    private const float HintTypingDelay = 0.25f;

    /// <summary>How long a reward's toast stays and shrinks away.</summary>
    private const float RewardToastSeconds = 3.5f;

    private bool LevelUpAreaCheck;
    private bool levelUpOwnsScreen;
    private bool CommonUpgradeOneTimeEnter;
    private bool DailyRewardAreaCheck;
    private bool TapTapTutorialStartCheck;
    private bool taptaptutorialstart;

    /// <summary>Where the camera goes for the double-tap hint.</summary>
    public required Node CameraMovePosition { get; init; }

    /// <summary>Set while the common upgrade is taught; taps on the farm do nothing meanwhile.</summary>
    public bool CommonUpgradeTutorialStartCheck { get; private set; }

    private static string TapTapTutorialCompleteSaveString => $"{StaticVariablesScript.FarmIndex}TapTapTutorialComplete";

    private static TutorialPanelScript Hints => PopUps.TutorialPanel;

    /// <summary>A level can be claimed.</summary>
    public void LevelUpTutorialStart()
    {
        if (LevelUpAreaCheck || GetLevelUpTutorialStatus())
            return;
        LevelUpAreaCheck = true;
        StartRoutine(nameof(LevelUpTutorialStartTimeDelay), LevelUpTutorialStartTimeDelay());
    }

    /// <summary>A level has been claimed, perhaps by a player who was quicker than the hint.</summary>
    public void LevelUpTutorialComplete()
    {
        if (!LevelUpAreaCheck || GetLevelUpTutorialStatus())
            return;
        StopRoutine(nameof(LevelUpTutorialStartTimeDelay));
        Hints.LevelUpRewardClaimTutorial.Active = false;
        gameDataSave.SetGameDataSaveBool(LevelUpKey, value: true);
        CustomAnaltyics.CustomAnaltyicsFunction("level_up_reward_claim_T_C");
        StartRoutine(Await(() => levelUpOwnsScreen || !ScreenIsTaken, 3, () =>
        {
            TutorialisRunning = CommonUpgradeTutorialStartCheck = HeaderPanelBlock.Active = true;
            After(3, CommonTutorialDialogStart);
        }));
    }

    public void CommonTutorialDialogStart()
    {
        if (CommonUpgradeOneTimeEnter)
            return;
        if (GetCommonUpgradeTutorialStatus())
        {
            EndCommonUpgradeStep();
            return;
        }
        CommonUpgradeOneTimeEnter = true;
        HoldCamera(true);
        Guide.DialogStart(GuideDialog.CommonUpgrade, () =>
        {
            CommonUpgradeTutorialStartCheck = true;
            ShowCommonUpgradeButton();
            ShowHint(Hints.CommonUpgradeHandPanel, Hints.UpgradeEarningTutorialText, typingDelay: 0);
        });
    }

    public void CommonUpgradeFirstButtonClick()
    {
        if (!CommonUpgradeOneTimeEnter || GetCommonUpgradeTutorialStatus())
            return;
        Hints.CommonUpgradeHandPanel.Active = false;
        CommonUpgradeTutorialStartCheck = Hints.CommonUpgradePanel2.Active = true;
        Retype(Hints.CommonUpgradePanel2Text, typingDelay: 0);
    }

    /// <summary>A common upgrade has been bought. From the first one on, the world's progress is kept.</summary>
    public void CommonUpgradeTutorialComplete()
    {
        if (!CommonUpgradeTutorialStartCheck || GetCommonUpgradeTutorialStatus())
            return;
        Hints.CommonUpgradePanel2.Active = false;
        gameDataSave.SetGameDataSaveBool(CommonUpgradeKey, value: true);
        CustomAnaltyics.CustomAnaltyicsFunction("common_upgrade_T_C");
        Guide.DialogStart(GuideDialog.CommonUpgradeBought, EndCommonUpgradeStep);
    }

    /// <summary>Brings in the daily reward's button, whose first appearance starts its hint.</summary>
    public void DailyRewardButtonActiveFunction()
    {
        if (DailyRewardTutorialStatus())
        {
            ShowDailyRewardButton();
            return;
        }
        AnyPanelOpen = true;
        WhenFree(1, () =>
        {
            if (DailyRewardTutorialStatus())
                return;
            TutorialisRunning = HeaderPanelBlock.Active = true;
            After(1, ShowDailyRewardButton);
        });
    }

    public void DailyRewardTutorialStart()
    {
        if (DailyRewardAreaCheck || DailyRewardTutorialStatus())
            return;
        TutorialisRunning = DailyRewardAreaCheck = true;
        HoldCamera(true);
        After(0.25f, ShowDailyRewardHint, nameof(ShowDailyRewardHint));
    }

    /// <summary>The daily reward's dialog has been opened.</summary>
    public void DailyRewardTutorialComplete()
    {
        if (DailyRewardTutorialStatus())
            return;
        StopRoutine(nameof(ShowDailyRewardHint));
        Hints.WatchAdButtonDailyRewardHand.Active = ADManager.Instance is not null;
        Hints.WithOutWatchAdButtonDailyRewardHand.Active = ADManager.Instance is null;
        Hints.DailyRewardClaimHandPanel.Active = false;
        Hints.TutorialDailyRewardPanel.Active = true;
        Retype(Hints.TutorialDailyRewardText, HintTypingDelay);
        CustomAnaltyics.CustomAnaltyicsFunction("daily_reward_T_C");
    }

    /// <summary>The daily reward is being claimed, which finishes the guided start.</summary>
    public void DailyRewardSecondTutorialComplete()
    {
        if (DailyRewardTutorialStatus())
            return;
        gameDataSave.SetGameDataSaveBool(DailyRewardKey, value: true);
        Hints.TutorialDailyRewardPanel.Active = AnyPanelOpen = false;
        ReleaseScreen();

        // The reward's toast is the end of the guided start, and no lesson should talk over it.
        TutorialisRunning = true;
        After(RewardToastSeconds, () => TutorialisRunning = false);
    }

    public void TapTapTutorialStartFunction()
    {
        if (TapTapTutorialStartCheck)
            return;
        TapTapTutorialStartCheck = true;
        if (gameDataSave.GetGameDataSaveBool(TapTapTutorialCompleteSaveString))
            return;
        TutorialisRunning = HeaderPanelBlock.Active = true;
        BackButtonHand.Active = false;
        StartCameraMovement(CameraMovePosition, () =>
        {
            ShowHint(Hints.TapTapHandPanel, Hints.TapTapSpeedIncreaseText, typingDelay: 0.5f);
            taptaptutorialstart = true;
        });
    }

    /// <summary>A double tap has sped the farm up.</summary>
    public void TapTapTutorialComplete()
    {
        if (!taptaptutorialstart)
            return;
        gameDataSave.SetGameDataSaveBool(TapTapTutorialCompleteSaveString, value: true);
        Hints.TapTapHandPanel.Active = taptaptutorialstart = false;
        ReleaseScreen();
        CustomAnaltyics.CustomAnaltyicsFunction("tap_tap_T_C");
    }

    private static void ShowCommonUpgradeButton() => MainPanelScript.CommonUpgradeButton?.Invoke().Active = true;

    private static void ShowDailyRewardButton() => MainPanelScript.DailyRewardButton?.Invoke().Active = true;

    private void ShowDailyRewardHint() =>
        ShowHint(Hints.DailyRewardClaimHandPanel, Hints.DailyRewardTutorialText, HintTypingDelay);

    private void ShowHint(Node hint, Label text, float typingDelay)
    {
        PopUps.AllPanelClose();
        hint.Active = true;
        Retype(text, typingDelay);
    }

    private void Retype(Label text, float typingDelay)
    {
        typingTextScript.TypingTextStop();
        typingTextScript.DialogPlay(text, typingDelay, runfunction: null);
    }

    private IEnumerable<Wait> LevelUpTutorialStartTimeDelay()
    {
        while (ScreenIsTaken || TutorialCallBackOnBackButton is not null)
            yield return Wait.Seconds(3);
        TutorialisRunning = levelUpOwnsScreen = HeaderPanelBlock.Active = true;
        yield return Wait.Seconds(1);
        ShowHint(Hints.LevelUpRewardClaimTutorial, Hints.LevelUpTutorialText, HintTypingDelay);

        // Opening the claim dialog hides the hint, but the hand has yet to show its button, or the way back to it.
        while (true)
        {
            yield return Wait.Until(() => !Hints.LevelUpRewardClaimTutorial.Active);
            Hints.LevelUpRewardClaimTutorial.Active = true;
        }
    }

    private void EndCommonUpgradeStep()
    {
        CommonUpgradeTutorialStartCheck = false;
        ReleaseScreen();
        After(3, freeCoinGetTutorialScript.FreeCoinGetTutorialStart);
    }
}
