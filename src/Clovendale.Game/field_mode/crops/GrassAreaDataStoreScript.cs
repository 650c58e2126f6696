/*
 * Keeps two lists that helpers are sent out from, the unassigned standing tufts and the drops on
 * the ground, and works out when the field has been cut bare. Other scripts reach it through
 * static delegates, joined in OnEnable and left in OnDisable. Five seconds after the start it
 * calls for the tufts to enter themselves; from then on, a cut that leaves the tuft list empty can
 * set off the lesson about buying land, at once or through a routine that waits for a running
 * tutorial to end. It also passes growth upgrades on to the stored tuft data.
 */
namespace Clovendale.Game;

/// <summary>Knows the standing grass and the grass on the ground, and hands both out to the helpers.</summary>
public sealed class GrassAreaDataStoreScript : Script
{
    private readonly HashSet<ResourcesHealthData> grassData = [];
    private bool GrassScriptAddCheck;
    /// <summary>
    /// Set when the field is first found bare and not cleared again, so SubGrassObjectFunction
    /// starts the lesson at most once.
    /// </summary>
    private bool GrassLandBuyTutorialCheck;

    public delegate Node[] getnexttarget(Node mylocation);

    public delegate Node[] getgotograssareawaypoint();

    public delegate Node[] getgotonearmachinewaypoint();

    public delegate void addgrassobject(Node grassobject);

    public delegate void subgrassobject(Node grassobject);

    public delegate void addgrasspickableobject(Node grasspickableobject);

    public delegate void subgrasspickableobject(Node grasspickableobject);

    public delegate void allgrassstore(GrassScript grassscript);

    public delegate bool grasslandbuystartcheck();

    public delegate void grassscriptaddonstart();

    public delegate bool grassscriptaddcheckd();

    /// <summary>
    /// Null while no store is enabled, so callers have to allow for that. Were two stores enabled,
    /// a call would run both handlers and return the last one's result.
    /// </summary>
    public static getnexttarget? GetNextTarget { get; set; }

    public static getgotograssareawaypoint? GetGoToGrassAreaWaypoint { get; set; }

    public static getgotonearmachinewaypoint? GetGoToNearMachineWaypoint { get; set; }

    public static addgrassobject? AddGrassObject { get; set; }

    public static subgrassobject? SubGrassObject { get; set; }

    public static addgrasspickableobject? AddGrassPickableObject { get; set; }

    public static subgrasspickableobject? SubGrassPickableObject { get; set; }

    public static allgrassstore? AllGrassStore { get; set; }

    /// <summary>Whether the field has been cut bare since the scene began.</summary>
    public static grasslandbuystartcheck? GrassLandBuyStartCheck { get; set; }

    public static grassscriptaddonstart? GrassScriptAddOnStart { get; set; }

    /// <summary>Whether the first count of the standing grass has been taken.</summary>
    public static grassscriptaddcheckd? GrassScriptAddCheckD { get; set; }

    /// <summary>The seconds that grass takes to grow back before any upgrade.</summary>
    public float GrassGrowthSpeed { get; init; } = 120;

    public required Node[] GoToGrassAreaWayPoints { get; init; }

    public required Node[] GoToNearMachineWaypoints { get; init; }

    public List<Node> GrassPickableObjectList { get; } = [];

    /// <summary>The standing grass that no helper has been sent to.</summary>
    public List<Node> GrassObjectList { get; } = [];

    private static GameModeSwitchScript Views => GameModeSwitchScript.Instance;

    /// <summary>When the helpers bare the field, the lesson is given on the farm, and only its purchase is saved.</summary>
    private static bool LandWasTaught => Views.GrassLandTutorialComplete || ForcedBuy.Land.IsDone;

    /// <summary>The nearest drop or tuft, which nobody else will be given; empty when there is none.</summary>
    public Node[] GetNextTargetFunction(Node mylocation)
    {
        var nearest = GetClosestScript.GetClosestTransformTarget!;
        // Takes the nearest of each list and then the nearer of the two. OfType leaves out a null,
        // so one kind may be missing.
        Node?[] candidates = [nearest(mylocation, GrassPickableObjectList), nearest(mylocation, GrassObjectList)];
        if (nearest(mylocation, [.. candidates.OfType<Node>()]) is not { } target)
            return [];
        // Taking the target out is what reserves it. SubGrassObjectFunction is passed by, so
        // sending a helper off does not set off the bare-field check; the cut does that.
        if (!GrassPickableObjectList.Remove(target))
            GrassObjectList.Remove(target);
        return [target];
    }

    public void AddGrassObjectFunction(Node grassobject)
    {
        // A tuft may enter itself on being enabled and again at the first count; a second entry
        // would outlive the single Remove at the cut.
        if (!GrassObjectList.Contains(grassobject))
            GrassObjectList.Add(grassobject);
    }

    public void SubGrassObjectFunction(Node grassobject)
    {
        GrassObjectList.Remove(grassobject);

        // Before the first count, an empty list says nothing about the field.
        if (GrassObjectList.Count > 0 || GrassLandBuyTutorialCheck || !GrassScriptAddCheck)
            return;
        GrassLandBuyTutorialCheck = true;
        if (LandWasTaught)
            return;
        // With a tutorial running, or outside idle mode before GrassHayConvertTutorial is set, the
        // lesson is left to the waiting routine.
        if (TutorialScript.Instance.TutorialisRunning || (!Views.GrassHayConvertTutorial && !Views.IdleMode))
        {
            RestartRoutine(nameof(AgainCheckGrassLandTimeDelay), AgainCheckGrassLandTimeDelay());
            return;
        }

        GameModeSwitchScript.TutorialRunCheck = true;
        AfterDialogGrassLandBuyFunction();
    }

    /// <summary>
    /// The purchase dialog opens in idle mode alone. Otherwise a hand panel is shown instead, after
    /// open panels are closed if ModeType.Idle is showing.
    /// </summary>
    public static void AfterDialogGrassLandBuyFunction()
    {
        if (Views.IdleMode)
        {
            TutorialScript.Instance.BuyUpgradeTutorialWithDialog(FieldUpgrades.Area, FieldUpgrades.Land);
            GameModeSwitchScript.TutorialRunCheck = false;
        }
        else
        {
            if (ModeSwitchControllerScript.IsShowing(ModeType.Idle))
                PopUpPanelScript.Instance.AllPanelClose();
            PopUpPanelScript.Instance.TutorialPanel.GameModeSwitchHandPanel.Active = true;
        }
    }

    /// <summary>
    /// Each level takes one second off, down to a floor of one: from 120, level 30 gives 90 and
    /// level 150 gives 1.
    /// </summary>
    public void UpdateSpeed(float upgradevalue, int upgradelevel) =>
        GrassGrowthSpeedUpdate(MathF.Max(1, GrassGrowthSpeed - upgradelevel));

    public void GrassGrowthSpeedUpdate(float newspeed)
    {
        // A tuft reads its delay when it is cut, so one already growing keeps the old time.
        foreach (var data in grassData)
            data.RegenerateT_Delay = newspeed;
    }

    public Node[] GetGoToGrassAreaWaypointFunction() => GoToGrassAreaWayPoints;

    public Node[] GetGoToNearMachineWaypointFunction() => GoToNearMachineWaypoints;

    public void AddGrassPickableObjectFunction(Node grasspickableobject) => GrassPickableObjectList.Add(grasspickableobject);

    public void SubGrassPickableObjectFunction(Node grasspickableobject) => GrassPickableObjectList.Remove(grasspickableobject);

    public void AllGrassStoreFunction(GrassScript grassscript) => grassData.Add(grassscript.resourceHealthData);

    public bool GrassLandBuyTutorialStartFunction() => GrassLandBuyTutorialCheck;

    public bool GrassScriptAddCheckFunction() => GrassScriptAddCheck;

    /// <summary>
    /// The delegates are static and outlive this object, so each handler added here needs its match
    /// in OnDisable, or a disabled store would go on answering.
    /// </summary>
    protected override void OnEnable()
    {
        GetNextTarget += GetNextTargetFunction;
        GetGoToGrassAreaWaypoint += GetGoToGrassAreaWaypointFunction;
        GetGoToNearMachineWaypoint += GetGoToNearMachineWaypointFunction;
        AddGrassObject += AddGrassObjectFunction;
        SubGrassObject += SubGrassObjectFunction;
        AddGrassPickableObject += AddGrassPickableObjectFunction;
        SubGrassPickableObject += SubGrassPickableObjectFunction;
        AllGrassStore += AllGrassStoreFunction;
        GrassLandBuyStartCheck += GrassLandBuyTutorialStartFunction;
        GrassScriptAddCheckD += GrassScriptAddCheckFunction;
        UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;
    }

    protected override void OnDisable()
    {
        GetNextTarget -= GetNextTargetFunction;
        GetGoToGrassAreaWaypoint -= GetGoToGrassAreaWaypointFunction;
        GetGoToNearMachineWaypoint -= GetGoToNearMachineWaypointFunction;
        AddGrassObject -= AddGrassObjectFunction;
        SubGrassObject -= SubGrassObjectFunction;
        AddGrassPickableObject -= AddGrassPickableObjectFunction;
        SubGrassPickableObject -= SubGrassPickableObjectFunction;
        AllGrassStore -= AllGrassStoreFunction;
        GrassLandBuyStartCheck -= GrassLandBuyTutorialStartFunction;
        GrassScriptAddCheckD -= GrassScriptAddCheckFunction;
        UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;
    }

    protected override void OnStart() => After(5, () =>
    {
        // The flag is set first: a tuft enabled during or after the call enters itself, and the
        // earlier ones answer the call.
        GrassScriptAddCheck = true;
        GrassScriptAddOnStart?.Invoke();
    });

    protected override void OnPause(bool paused)
    {
        // Once the field has been bare, each resume starts the wait afresh, and LandWasTaught
        // decides at its end whether there is still anything to show.
        StopRoutine(nameof(AgainCheckGrassLandTimeDelay));
        if (!paused && GrassLandBuyTutorialCheck)
            StartRoutine(nameof(AgainCheckGrassLandTimeDelay), AgainCheckGrassLandTimeDelay());
    }

    private static IEnumerable<Wait> AgainCheckGrassLandTimeDelay()
    {
        while (TutorialScript.Instance.TutorialisRunning || !Views.GrassHayConvertTutorial)
            yield return Wait.Seconds(3);
        yield return Wait.Seconds(1);
        // Asked again, as the land may have been bought during the wait.
        if (!LandWasTaught)
            AfterDialogGrassLandBuyFunction();
    }
}
