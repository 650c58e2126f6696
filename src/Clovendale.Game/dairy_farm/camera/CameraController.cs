namespace Clovendale.Game;

/// <summary>The idle camera: steered by the player, opening what is tapped, and flown about by other features.</summary>
public sealed class CameraController : PanAndZoomCamera
{
    private const float ArrivalDistance = 0.1f;
    private const float ZoomSeconds = 1;

    /// <summary>The callbacks of the flight under way and of those that it replaced, oldest first.</summary>
    private readonly List<Action> TargetCallBack = [];

    private Node? Target;
    private float elapsedTime;
    private float DefaultView;

    public Ease moveCurve { get; init; } = Ease.Linear;

    public float Duration { get; init; } = 2;

    /// <summary>Whether a flight is under way, during which the player's input is ignored.</summary>
    public bool TargetCheck => Target is not null;

    /// <summary>Flies to a target. The callback runs once on arrival, even if another flight has taken over.</summary>
    public void SetTargetFunction(Node target, Action? targetcallback)
    {
        (Target, elapsedTime) = (target, 0);
        if (targetcallback is not null)
            TargetCallBack.Add(targetcallback);
        Cam.StopTweens();
        Cam.ZoomTo(DefaultView, ZoomSeconds);
    }

    public void CameraStatusFunction(bool status) => Cam.Active = status;

    protected override void OnCreate() => DefaultView = Cam.Size;

    protected override void OnEnable()
    {
        GameModeSwitchScript.CameraStatus += CameraStatusFunction;

        // The dialog that switched the camera off may have closed while the rig was not listening.
        CameraStatusFunction(status: true);
    }

    protected override void OnDisable() => GameModeSwitchScript.CameraStatus -= CameraStatusFunction;

    protected override void OnUpdate()
    {
        if (Target is null)
            Steer();
        else
            Fly(Target.Position);
    }

    protected override void OnTap(Node tapped)
    {
        if (TutorialScript.Instance.CommonUpgradeTutorialStartCheck)
            return;
        if (tapped.Get<UpgradeAreaScript>() is { } area)
            UpgradeDataScript.Instance.UpgradePanelOpen(area.UpgradeAreaID);
        else if (tapped.Get<FreeCashScript>() is { } cash)
            cash.CollectCoin();
        else if (tapped.Get<BuildingBuildScript>() is { } site)
            site.PanelDataSet();
        else
            tapped.Get<FreeGemsScript>()?.CollectCoin();
    }

    private void Fly(Vector3 goal)
    {
        elapsedTime += Clock.DeltaTime;
        Node.Position = Vector3.Lerp(Node.Position, goal, moveCurve.At(moveCurve.At(elapsedTime / Duration)));
        if (Vector3.Distance(Node.Position, goal) >= ArrivalDistance)
            return;

        // A callback may start the next flight.
        Action[] owed = [.. TargetCallBack];
        TargetCallBack.Clear();
        Target = null;
        foreach (var callback in owed)
            callback();
    }
}
