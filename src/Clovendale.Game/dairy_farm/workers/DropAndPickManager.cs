namespace Clovendale.Game;

/// <summary>One kind of worker, and its speeds before any upgrade.</summary>
public sealed record DropAndPickDataScriptable
{
    public required Func<PickAndDropCharacterScript> FeedFillerObject { get; init; }

    public float MoveSpeed { get; init; } = 2;

    public float RotateSpeed { get; init; } = 5;

    /// <summary>The seconds of work at one place.</summary>
    public float BarFillerSpeed { get; init; } = 5;
}

/// <summary>The workers of one side. A call goes to one who is at that stand already, or else to a free one.</summary>
public abstract class DropAndPickManager : SpwanObjectScript
{
    private float workSpeed = 1;
    private int workSpeedLevel;

    public float CharacterAnimationStartSpeed { get; init; } = 1;
    public float CharacterAnimationMaxSpeed { get; init; } = 2.5f;
    public required DropAndPickDataScriptable feeddropdata { get; init; }
    public required Node CharacterSpawnParent { get; init; }
    public required Node CharacterSpawnPosition { get; init; }

    /// <summary>From the workers' start to the lane that leads to the stands.</summary>
    public required Node[] WorkerFarwardWaypoint { get; init; }

    public required Node[] WorkerBackwordWaypoint { get; init; }

    /// <summary>Every worker who has been bought.</summary>
    public List<PickAndDropCharacterScript> Workers { get; } = [];

    /// <summary>The workers who are bound to no stand.</summary>
    public List<PickAndDropCharacterScript> TempDropAndPickFillerStore { get; } = [];

    /// <summary>The workers bound to each stand, by area and then by stand.</summary>
    public List<List<PickAndDropCharacterScript>[]> DropAndPickLineCharacterStore { get; } = [];

    protected abstract FeedMilkManager Stands { get; }

    public void AreaLinesAdd(int totallinestore) => DropAndPickLineCharacterStore.Add(
        [.. Enumerable.Range(0, totallinestore).Select(_ => new List<PickAndDropCharacterScript>())]);

    public void StartFeedFillerCharacterSpawnFunction(int currentvalue)
    {
        while (Workers.Count < currentvalue)
            FeedTheCowFillerSpawnFunction();
    }

    public void PickAndDropCharacterBuy() => FeedTheCowFillerSpawnFunction();

    /// <summary>Places one more worker, who waits out of sight until called.</summary>
    public void FeedTheCowFillerSpawnFunction()
    {
        var start = CharacterSpawnPosition;
        var worker = SpawnFunction(feeddropdata.FeedFillerObject, CharacterSpawnParent, start.Position, start.Rotation);
        worker.Node.Active = false;
        worker.Manager = this;
        Workers.Add(worker);
        TempDropAndPickFillerStore.Add(worker);
        UpdateTheSpeed(worker);
    }

    public void UpdateSpeed(float currentupgradevalue, int upgradelevel)
    {
        (workSpeed, workSpeedLevel) = (currentupgradevalue, upgradelevel);
        Workers.ForEach(UpdateTheSpeed);
    }

    public Node[] WorkerFarowrdWaypoints(int areaid, int lineid) =>
        [.. WorkerFarwardWaypoint, .. Stands.GetWorkerWaypoint(areaid, lineid)];

    public Node[] WorkerBackwardWaypoints(int areaid, int lineid) =>
        [.. Stands.GetWorkerWaypoint(areaid, lineid), .. WorkerBackwordWaypoint];

    /// <summary>Answers a place at once: true when a worker will come.</summary>
    public void CallTheDropAndPickFiller(TargetStoreData request, Action<bool> FindThePickAndDrop)
    {
        var line = DropAndPickLineCharacterStore[request.AreaID][request.FeedLineID];
        FindThePickAndDrop(line.Exists(worker => worker.SetTarget(request)) || Dispatch(request, line));
    }

    /// <summary>Takes back a worker who is home from serving some places.</summary>
    public virtual void AgainFree(int AreaID, int LineID, PickAndDropCharacterScript worker, int collectedamount)
    {
        DropAndPickLineCharacterStore[AreaID][LineID].Remove(worker);
        TempDropAndPickFillerStore.Add(worker);
    }

    /// <summary>Takes what a trip needs from the stock; false when it cannot start.</summary>
    protected virtual bool TrySupplyTrip(bool firstOnLine) => true;

    protected override void OnEnable() => UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;

    protected override void OnDisable() => UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;

    private bool Dispatch(TargetStoreData request, List<PickAndDropCharacterScript> line)
    {
        if (TempDropAndPickFillerStore.Count == 0 || !TrySupplyTrip(firstOnLine: line.Count == 0))
            return false;
        var worker = Chance.Pick(TempDropAndPickFillerStore);
        TempDropAndPickFillerStore.Remove(worker);
        line.Add(worker);
        return worker.SetTarget(request);
    }

    private void UpdateTheSpeed(PickAndDropCharacterScript worker)
    {
        worker.SetData(
            WorkSpeed.Move(feeddropdata.MoveSpeed, workSpeed),
            WorkSpeed.Turn(feeddropdata.RotateSpeed, workSpeed),
            WorkSpeed.Bar(feeddropdata.BarFillerSpeed, workSpeed));
        worker.waypointmovementScript.Anim?.Anim.Speed =
            WorkSpeed.Animation(CharacterAnimationStartSpeed, CharacterAnimationMaxSpeed, workSpeedLevel);
    }
}
