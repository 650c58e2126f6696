namespace Clovendale.Game;

/// <summary>Knows the standing grass and the grass on the ground, and hands both out to the helpers.</summary>
public sealed class GrassAreaDataStoreScript : Script
{
    private readonly HashSet<ResourcesHealthData> grassData = [];
    private bool GrassScriptAddCheck;
    private bool GrassLandBuyTutorialCheck;

    public static Func<Node, Node[]>? GetNextTarget { get; set; }

    public static Func<Node[]>? GetGoToGrassAreaWaypoint { get; set; }

    public static Func<Node[]>? GetGoToNearMachineWaypoint { get; set; }

    public static Action<Node>? AddGrassObject { get; set; }

    public static Action<Node>? SubGrassObject { get; set; }

    public static Action<Node>? AddGrassPickableObject { get; set; }

    public static Action<Node>? SubGrassPickableObject { get; set; }

    public static Action<GrassScript>? AllGrassStore { get; set; }

    /// <summary>Whether the field has been cut bare since the scene began.</summary>
    public static Func<bool>? GrassLandBuyStartCheck { get; set; }

    public static Action? GrassScriptAddOnStart { get; set; }

    /// <summary>Whether the first count of the standing grass has been taken.</summary>
    public static Func<bool>? GrassScriptAddCheckD { get; set; }

    /// <summary>The seconds that grass takes to grow back before any upgrade.</summary>
    public float GrassGrowthSpeed { get; init; } = 120;

    public required Node[] GoToGrassAreaWayPoints { get; init; }

    public required Node[] GoToNearMachineWaypoints { get; init; }

    public List<Node> GrassPickableObjectList { get; } = [];

    /// <summary>The standing grass that no helper has been sent to.</summary>
    public List<Node> GrassObjectList { get; } = [];

    private static GameModeSwitchScript Views => GameModeSwitchScript.Instance;

    /// <summary>The nearest drop or tuft, which nobody else will be given; empty when there is none.</summary>
    public Node[] GetNextTargetFunction(Node mylocation)
    {
        var nearest = GetClosestScript.GetClosestTransformTarget!;
        Node?[] candidates = [nearest(mylocation, GrassPickableObjectList), nearest(mylocation, GrassObjectList)];
        if (nearest(mylocation, [.. candidates.OfType<Node>()]) is not { } target)
            return [];
        if (!GrassPickableObjectList.Remove(target))
            GrassObjectList.Remove(target);
        return [target];
    }

    public void AddGrassObjectFunction(Node grassobject)
    {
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
        if (Views.GrassLandTutorialComplete)
            return;
        if (TutorialScript.Instance.TutorialisRunning || (!Views.GrassHayConvertTutorial && !Views.IdleMode))
        {
            RestartRoutine(nameof(AgainCheckGrassLandTimeDelay), AgainCheckGrassLandTimeDelay());
            return;
        }

        GameModeSwitchScript.TutorialRunCheck = true;
        AfterDialogGrassLandBuyFunction();
    }

    public static void AfterDialogGrassLandBuyFunction()
    {
        if (Views.IdleMode)
        {
            TutorialScript.Instance.BuyUpgradeTutorialWithDialog(FieldUpgrades.Area, FieldUpgrades.Land);
            GameModeSwitchScript.TutorialRunCheck = false;
        }
        else
        {
            PopUpPanelScript.Instance.AllPanelClose();
            PopUpPanelScript.Instance.TutorialPanel.GameModeSwitchHandPanel.Active = true;
        }
    }

    public void UpdateSpeed(float upgradevalue, int upgradelevel) =>
        GrassGrowthSpeedUpdate(MathF.Max(1, GrassGrowthSpeed - upgradelevel));

    public void GrassGrowthSpeedUpdate(float newspeed)
    {
        foreach (var data in grassData)
            data.RegenerateT_Delay = newspeed;
    }

    protected override void OnEnable()
    {
        GetNextTarget = GetNextTargetFunction;
        GetGoToGrassAreaWaypoint = () => GoToGrassAreaWayPoints;
        GetGoToNearMachineWaypoint = () => GoToNearMachineWaypoints;
        AddGrassObject = AddGrassObjectFunction;
        SubGrassObject = SubGrassObjectFunction;
        AddGrassPickableObject = GrassPickableObjectList.Add;
        SubGrassPickableObject = drop => GrassPickableObjectList.Remove(drop);
        AllGrassStore = grass => grassData.Add(grass.resourceHealthData);
        GrassLandBuyStartCheck = () => GrassLandBuyTutorialCheck;
        GrassScriptAddCheckD = () => GrassScriptAddCheck;
        UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;
    }

    protected override void OnDisable()
    {
        GetNextTarget = null;
        GetGoToGrassAreaWaypoint = GetGoToNearMachineWaypoint = null;
        AddGrassObject = SubGrassObject = AddGrassPickableObject = SubGrassPickableObject = null;
        AllGrassStore = null;
        GrassLandBuyStartCheck = GrassScriptAddCheckD = null;
        UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;
    }

    protected override void OnStart() => After(5, () =>
    {
        GrassScriptAddCheck = true;
        GrassScriptAddOnStart?.Invoke();
    });

    protected override void OnPause(bool paused)
    {
        StopRoutine(nameof(AgainCheckGrassLandTimeDelay));
        if (!paused && GrassLandBuyTutorialCheck)
            StartRoutine(nameof(AgainCheckGrassLandTimeDelay), AgainCheckGrassLandTimeDelay());
    }

    private static IEnumerable<Wait> AgainCheckGrassLandTimeDelay()
    {
        while (TutorialScript.Instance.TutorialisRunning || !Views.GrassHayConvertTutorial)
            yield return Wait.Seconds(3);
        yield return Wait.Seconds(1);
        if (!Views.GrassLandTutorialComplete)
            AfterDialogGrassLandBuyFunction();
    }
}
