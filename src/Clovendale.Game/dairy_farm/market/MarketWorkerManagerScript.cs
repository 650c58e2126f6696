namespace Clovendale.Game;

/// <summary>Hires the market's workers and sends them to the packing lines that have a load waiting.</summary>
public sealed class MarketWorkerManagerScript : BuyAndSpawnBase
{
    public int WorkerStorageCapacity { get; init; } = 15;

    public float CharacterAnimationStartSpeed { get; init; } = 1;

    public float CharacterAnimationMaxSpeed { get; init; } = 2.5f;

    public float MoveSpeed { get; init; } = 2;

    public float RotateSpeed { get; init; } = 50;

    public required Func<MarketWorkerScript> MarketWorker { get; init; }

    public required Node MarketWorkerParent { get; init; }

    /// <summary>The free workers: at home or on their way there.</summary>
    public List<MarketWorkerScript> TempMarketWorkerStore { get; } = [];

    /// <summary>The workers sent for a load.</summary>
    public List<MarketWorkerScript> TempGoToParkingMWorkerStore { get; } = [];

    /// <summary>The workers who have a load, until they are out of the market again.</summary>
    public List<MarketWorkerScript> TempGoToMarketWorkerStore { get; } = [];

    public required IReadOnlyList<Node> EnterMarketWaypoint { get; init; }

    public required IReadOnlyList<Node> ExitMarketWaypoint { get; init; }

    /// <summary>The path from the workers' home towards the packing lines.</summary>
    public required IReadOnlyList<Node> StartWorking { get; init; }

    public required IReadOnlyList<Node> StopWorking { get; init; }

    public float TempMoveSpeed { get; private set; }

    public float TempRotationSpeed { get; private set; }

    public float TempAnimatorSpeed { get; private set; }

    public override void SpawnFunction()
    {
        for (; SpawnCounter < TempStartValue; SpawnCounter++)
        {
            var worker = MarketWorker();
            worker.Node.Active = false;
            MarketWorkerParent.Add(worker.Node);
            ApplySpeed(worker);
            worker.TotalItemStore = WorkerStorageCapacity;
            TempMarketWorkerStore.Add(worker);
        }
    }

    /// <summary>Whether a worker can be sent for a stock; if so, the callback is told how much they will take.</summary>
    public bool MarketWorkerIsAvailable(int storeamount, Action<int> callback)
    {
        if (storeamount < WorkerStorageCapacity || TempMarketWorkerStore.Count == 0)
            return false;
        callback(WorkerStorageCapacity);
        return true;
    }

    public void CallTheMarketWorker(int packingid, int childpackingareaid, int machinetype, Node targetpoint)
    {
        var worker = TempMarketWorkerStore[0];
        if (worker.WorkerStatus == Game.MarketWorker.GoToPacking)
            worker.Node.Position = StartWorking[0].Position;
        Assign(worker, packingid, childpackingareaid, machinetype);
        worker.WayPoint.SetData([.. StartWorking, targetpoint]);
        worker.Node.Active = true;
    }

    public void GoToMarket(MarketWorkerScript marketworker)
    {
        TempGoToParkingMWorkerStore.Remove(marketworker);
        TempGoToMarketWorkerStore.Add(marketworker);
    }

    /// <summary>Where a worker goes from the market: straight to another load, or home.</summary>
    public IReadOnlyList<Node> ReturnBack(MarketWorkerScript marketworker)
    {
        TempGoToMarketWorkerStore.Remove(marketworker);
        TempMarketWorkerStore.Add(marketworker);
        if (MainPackingAreaManager.Instance.MilkPackingArea.CharacterCallAgain() is not var (point, group, line, product))
            return StopWorking;
        Assign(marketworker, group, line, product);
        return [point];
    }

    public IReadOnlyList<Node> GoToMarket() => EnterMarketWaypoint;

    public IReadOnlyList<Node> ExitMarket() => ExitMarketWaypoint;

    public void UpdateSpeed(float currentupgradevalue, int upgradelevel)
    {
        TempRotationSpeed = WorkSpeed.Turn(RotateSpeed, currentupgradevalue);
        TempAnimatorSpeed = WorkSpeed.Animation(CharacterAnimationStartSpeed, CharacterAnimationMaxSpeed, upgradelevel);
        TempMoveSpeed = WorkSpeed.Move(MoveSpeed, currentupgradevalue);
        WorkerSpeedUpdate();
    }

    public void WorkerSpeedUpdate()
    {
        foreach (var worker in TempMarketWorkerStore.Concat(TempGoToParkingMWorkerStore).Concat(TempGoToMarketWorkerStore))
            ApplySpeed(worker);
    }

    protected override void OnCreate() =>
        (TempMoveSpeed, TempRotationSpeed, TempAnimatorSpeed) = (MoveSpeed, RotateSpeed, CharacterAnimationStartSpeed);

    protected override void OnEnable() => UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;

    protected override void OnDisable() => UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;

    /// <summary>Gives a worker the speeds of the last work-speed upgrade, so a new hire keeps up with the rest.</summary>
    private void ApplySpeed(MarketWorkerScript worker)
    {
        worker.WayPoint.SetData(TempMoveSpeed, TempRotationSpeed);
        worker.WayPoint.Anim?.Anim.Speed = TempAnimatorSpeed;
    }

    private void Assign(MarketWorkerScript worker, int group, int line, int product)
    {
        TempMarketWorkerStore.Remove(worker);
        TempGoToParkingMWorkerStore.Add(worker);
        worker.WorkerStatus = Game.MarketWorker.GoToPacking;
        (worker.PackingAreaID, worker.ChildPackingAreaID, worker.MachineType) = (group, line, product);
    }
}
