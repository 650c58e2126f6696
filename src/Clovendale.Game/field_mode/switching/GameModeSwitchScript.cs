/*
 * Switches the idle mode between farm and field and remembers in IdleMode which one is in view.
 * ModeSwitchPanelOpen starts a fade, and once the screen is covered ModeSwitch runs OpenField or
 * OpenFarm, which set the cameras, joystick, fog, button and lessons. AnimalFarmActiveFunction and
 * AnimalFarmDisableFunction put the view away and bring it back around another mode, leaving
 * IdleMode as it was. Storage figures come in through static delegates that are joined only while
 * the script is enabled.
 */
namespace Clovendale.Game;

/// <summary>Keeps the idle mode in one of its two views, the farm or the field.</summary>
public sealed partial class GameModeSwitchScript : Script
{
    private readonly GameDataSave gameDataSave = new();
    private bool FirstTimeTutorialCheckFalse;

    public delegate void camerastatus(bool status);

    public delegate void settargetonarrow(Node target);

    public delegate void maxstoragevalue(int maxstoragevalue);

    public delegate void currentstoragevalueupdate(int currentvalueupdate);

    /// <summary>
    /// Set in OnCreate, so it must not be used before then.
    /// </summary>
    public static GameModeSwitchScript Instance { get; private set; } = null!;

    /// <summary>Switches the idle camera on or off as a dialog closes or opens.</summary>
    public static camerastatus? CameraStatus { get; set; }

    public static settargetonarrow? SetTargetOnArrow { get; set; }

    public static maxstoragevalue? Maxstoragevalue { get; set; }

    public static currentstoragevalueupdate? CurrentStorageValueUpdate { get; set; }

    public required Node GoToCenterButton { get; init; }

    public required Node PlayerStandPosition { get; init; }

    public required Node FarmAreaCamera { get; init; }

    public required Node CameraStartPosition { get; init; }

    public required Camera Cam { get; init; }

    public required Node IdleCamera { get; init; }

    public required Node GameCameraStartPosition { get; init; }

    public required Joystick VJoyStick { get; init; }

    public required Node[] BuildingObjects { get; init; }

    /// <summary>What stands in for the buildings while they are hidden.</summary>
    public required Node TempOnObject { get; init; }

    /// <summary>True while the farm is in view, false while the field is.</summary>
    public bool IdleMode { get; private set; } = true;

    public int MaxStorage { get; private set; }

    private static PlayerMainScript Player => WeaponManagerScript.Instace.PlayerMain;

    private static GameModeSwitchButtonScript? ModeButton => MainPanelScript.ModeSwitchButton?.Invoke();

    public void ModeSwitchPanelOpen() =>
        PopUpPanelScript.Instance.fadePanelScript.PanelFadeInAndOut(ModeSwitch, allpanelclose: false);

    /// <summary>
    /// Meant to run behind the fade, since cameras and farmer change place at once.
    /// </summary>
    public void ModeSwitch()
    {
        if (IdleMode)
            OpenField();
        else
            OpenFarm();
    }

    /// <summary>Parks whichever view is showing while another mode is played.</summary>
    public void AnimalFarmActiveFunction()
    {
        if (IdleMode)
        {
            GameCameraDisable();
            return;
        }

        VJoyStick.Active = false;
        SetFog(on: false);
        PlayerStandPositionSet();
    }

    /// <summary>
    /// IdleMode has not changed while the view was parked, so it tells which one to bring back. The
    /// field camera must be switched on here because PlayerStandPositionSet turned it off.
    /// </summary>
    public void AnimalFarmDisableFunction()
    {
        SetFog(!IdleMode);
        if (IdleMode)
            GameCameraEnable();
        else
            VJoyStick.Active = FarmAreaCamera.Active = true;
    }

    public void PlayerStandPositionSet()
    {
        (Player.Node.Position, Player.Node.Rotation) = (PlayerStandPosition.Position, PlayerStandPosition.Rotation);
        (FarmAreaCamera.Position, FarmAreaCamera.Rotation) = (CameraStartPosition.Position, CameraStartPosition.Rotation);
        // Leaves the field camera off, so a caller that stays in the field has to switch it on
        // afterwards.
        FarmAreaCamera.Active = false;
        Player.PlayerWeapon.AllWeaponDisableFunction();
    }

    public void GameCameraDisable()
    {
        IdleCamera.Active = false;
        // Moved back while off, so the farm is next seen from the starting position.
        IdleCamera.Position = GameCameraStartPosition.Position;
    }

    public void GameCameraEnable() => IdleCamera.Active = true;

    public void UISwitch(bool idlemode)
    {
        // Until its lesson the first common upgrade is free, however often it is bought.
        MainPanelScript.CommonUpgradeButton?.Invoke().Active = idlemode && TutorialScript.GetCommonUpgradeTutorialStatus();
        VJoyStick.Active = !idlemode;
    }

    /// <summary>
    /// The hint appears only when both hay and feed have run out; in any other case the same call
    /// hides it.
    /// </summary>
    public void GrassRequiredHintShowFunction() => ModeButton?.GrassRequiredHintShow(
        StorageManagerScript.Instance.GrassHayStore <= 0 && FeedFarmAreaManagerScript.Instance.FeedStoreValue <= 0);

    public void MainAreaUnlock(bool buildingstatus)
    {
        foreach (var building in BuildingObjects)
            building.Active = buildingstatus;
        TempOnObject.Active = !buildingstatus;
    }

    public void MaxStorageSet(int maxstorage)
    {
        // Kept here even when there is no button yet, because StorageDataUpdate needs it for the
        // cap.
        MaxStorage = maxstorage;
        ModeButton?.StorageSlider.MaxValue = maxstorage;
    }

    public void StorageDataUpdate(int currentstoragevalue)
    {
        // The load is capped for display: 23 with a maximum of 20 reads "20/20". Until a maximum
        // has been set, any load reads "0/0".
        var shown = Math.Min(currentstoragevalue, MaxStorage);
        ModeButton?.StorageSlider.Value = shown;
        ModeButton?.ValueShowText.Text = $"{shown}/{MaxStorage}";
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The flag is static and outlives the script, so one left set by an earlier scene would
        // keep the farmer from moving.
        TutorialRunCheck = false;
        IdleCamera.Position = GameCameraStartPosition.Position;
    }

    protected override void OnEnable()
    {
        Maxstoragevalue += MaxStorageSet;
        CurrentStorageValueUpdate += StorageDataUpdate;
    }

    protected override void OnDisable()
    {
        // The delegates are static, so without this they would go on calling a disabled script.
        Maxstoragevalue -= MaxStorageSet;
        CurrentStorageValueUpdate -= StorageDataUpdate;
    }

    protected override void OnStart() => StartRoutine(StartTimeDelay());

    private static void SetFog(bool on) => Scenes.Current.Atmosphere.Fog = on;

    private IEnumerable<Wait> StartTimeDelay()
    {
        VJoyStick.Active = false;
        MainAreaUnlock(GrassCutTutorial);
        yield return Wait.Seconds(1);
        PlayerStandPositionSet();
        MainPanelScript.ModeSwitchButtonStatus?.Invoke(ModeTutorialSwitchStart);
        yield return Wait.Seconds(4);
        // Owning at least one helper counts as having done the grass lesson, so the buildings are
        // unlocked for that player too.
        if (UpgradeDataScript.GetCurrentUpgradeValue(FieldUpgrades.Area, FieldUpgrades.Helpers, 0) > 0)
            GrassCutTutorialComplete();
        MainAreaUnlock(GrassCutTutorial);
    }

    private void OpenField()
    {
        IdleMode = false;
        // The field camera goes on before the farm's goes off, so there is no moment without one.
        FarmAreaCamera.Active = true;
        GameCameraDisable();
        UISwitch(idlemode: false);
        InfinityMovementHintFunction();
        ModeButton?.IdleModeSpriteSet();
        GrassRequiredHintShowFunction();
        SetFog(on: true);
        GoToCenterButton.Active = false;
        CustomAnaltyics.CustomAnaltyicsFunction("arcade_mode_open");
    }

    private void OpenFarm()
    {
        GoToCenterButton.Active = true;
        IdleMode = true;
        GameCameraEnable();
        // Comes after GameCameraEnable for the same reason, as it switches the field camera off.
        PlayerStandPositionSet();
        UISwitch(idlemode: true);
        ModeButton?.GrassFarmSpriteSet();
        SetFog(on: false);
        // Must come before the land lesson is started, because that routine waits for the running
        // flag to clear.
        ReleaseTutorial();
        // A missing delegate gives null, which is not true, so the lesson is then left for a later
        // return.
        if (!GrassLandTutorialComplete && GrassAreaDataStoreScript.GrassLandBuyStartCheck?.Invoke() == true)
            StartRoutine(GrassLandTutorialBuyStartTimeDelay());
        CustomAnaltyics.CustomAnaltyicsFunction("idle_mode_open");
    }
}
