namespace Clovendale.Game;

/// <summary>A camera that the player steers, except while it is being flown to a place.</summary>
public abstract class FlyingCamera : PanAndZoomCamera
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

    protected override void OnCreate() => DefaultView = Cam.Size;

    protected override void OnUpdate()
    {
        if (Target is null)
            Steer();
        else
            Fly(Target.Position);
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
