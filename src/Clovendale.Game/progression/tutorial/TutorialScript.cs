namespace Clovendale.Game;

/// <summary>Leads a new player through a world, and says whose turn it is to own the screen.</summary>
public sealed partial class TutorialScript : Script
{
    private const string DailyRewardKey = "0DailyRewardTutorialComplete";

    private static readonly GameDataSave gameDataSave = new();

    public delegate void farmbuildtutorialdelegate(Action functionsend, int areaid);

    public static TutorialScript Instance { get; private set; } = null!;

    /// <summary>Arms the construction site of an area, which calls back when its building stands.</summary>
    public static farmbuildtutorialdelegate? FarmBuildingTutorialDelegate { get; set; }

    public required Node FreeCoinObject { get; init; }
    public required FreeCoinGetTutorialScript freeCoinGetTutorialScript { get; init; }
    public required TypingTextScript typingTextScript { get; init; }

    /// <summary>Keeps presses from the HUD while it is active.</summary>
    public required Node HeaderPanelBlock { get; init; }

    /// <summary>Whether a guided sequence owns the screen. Every other one waits its turn.</summary>
    public bool TutorialisRunning { get; set; }

    /// <summary>Whether a pop-up of the start of play is pending or open.</summary>
    public bool AnyPanelOpen { get; set; }

    /// <summary>Whether the idle camera's view of the farm is showing, and is not about to be left.</summary>
    public static bool FarmIsInView =>
        GameModeSwitchScript.Instance.IdleMode
        && ModeSwitchControllerScript.IsShowing(ModeType.Idle)
        && !PopUps.fadePanelScript.CanvasObject.Active;

    private static string StartKey => $"{StaticVariablesScript.FarmIndex}StartTutorialComplete";

    private static string LevelUpKey => $"{StaticVariablesScript.FarmIndex}LevelUpTutorialComplete";

    private static string CommonUpgradeKey => $"{StaticVariablesScript.FarmIndex}CommonUpgradeTutorialComplete";

    private static AreaUnlockAccordingToLevelManagerScript Areas => AreaUnlockAccordingToLevelManagerScript.Instance;

    private static DialogManagerScript Guide => DialogManagerScript.Instance;

    private static PopUpPanelScript PopUps => PopUpPanelScript.Instance;

    /// <summary>Whether a step that shows something on the farm would have to wait.</summary>
    private bool ScreenIsTaken => TutorialisRunning || !FarmIsInView;

    /// <summary>Whether the guided start of this world is over. Until then every start of the scene begins it anew.</summary>
    public static bool GetCommonUpgradeTutorialStatus() => gameDataSave.GetProgressFlag(CommonUpgradeKey);

    public static bool GetLevelUpTutorialStatus() => gameDataSave.GetGameDataSaveBool(LevelUpKey);

    /// <summary>Whether the very last step, which all worlds share, is done.</summary>
    public bool DailyRewardTutorialStatus() => gameDataSave.GetProgressFlag(DailyRewardKey);

    /// <summary>Flies the idle camera to a place, where it stays until it is freed.</summary>
    public void StartCameraMovement(Node target, Action? callback)
    {
        HoldCamera(true);
        CameraScript.SetTarget?.Invoke(target, callback);
        RestartRoutine(nameof(KeepCameraOn), KeepCameraOn(target));
    }

    /// <summary>Runs a step now if the screen is free, and otherwise at the first look that finds it so.</summary>
    internal void WhenFree(float secondsBetweenLooks, Action step) =>
        StartRoutine(Await(() => !ScreenIsTaken, secondsBetweenLooks, step));

    /// <summary>Hands the screen, the HUD and the camera back to the player.</summary>
    internal void ReleaseScreen()
    {
        TutorialisRunning = HeaderPanelBlock.Active = false;
        StopRoutine(nameof(KeepCameraOn));
        HoldCamera(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StartRoutine(StartTimeDelay());

    private static void HoldCamera(bool held) => CameraScript.CameraMovementStop?.Invoke(held);

    private static IEnumerable<Wait> Await(Func<bool> ready, float secondsBetweenLooks, Action then)
    {
        while (!ready())
            yield return Wait.Seconds(secondsBetweenLooks);
        then();
    }

    /// <summary>The player cannot steer, so a camera that something else has flown away must be brought back.</summary>
    private static IEnumerable<Wait> KeepCameraOn(Node target)
    {
        while (true)
        {
            yield return Wait.Seconds(3);
            if (Vector3.Distance(GameModeSwitchScript.Instance.IdleCamera.Position, target.Position) > 1)
                CameraScript.SetTarget?.Invoke(target, null);
        }
    }

    private IEnumerable<Wait> StartTimeDelay()
    {
        var guidedStartIsOver = GetCommonUpgradeTutorialStatus();
        if (!guidedStartIsOver)
        {
            gameDataSave.SetGameDataSaveBool(StartKey, value: false);
            gameDataSave.SetGameDataSaveBool(LevelUpKey, value: false);
            Areas.FarmAreaUnlockSet(false);
        }
        yield return Wait.Seconds(0.1f);

        if (!gameDataSave.GetGameDataSaveBool(StartKey))
        {
            gameDataSave.SetGameDataSaveBool(StartKey, value: true);
            TeachSoon(ForcedBuy.FeedArea);
        }
        else if (guidedStartIsOver && !DailyRewardTutorialStatus())
        {
            After(1, () => StartRoutine(Await(() => !AnyPanelOpen, 1, DailyRewardButtonActiveFunction)));
        }

        FreeCoinObject.Active = guidedStartIsOver;
        if (guidedStartIsOver)
        {
            ShowCommonUpgradeButton();
            Hints.CommonUpgradeHandPanel.Active = false;
            After(2, () => StartRoutine(Await(() => !AnyPanelOpen, 1, ResumeBuildings)));
        }
        if (DailyRewardTutorialStatus())
            ShowDailyRewardButton();
    }
}
