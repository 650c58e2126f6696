namespace Clovendale.Game;

/// <summary>What a worker, a grass cutter or a tractor is about.</summary>
public enum CharacterStatus
{
    Free,
    Busy,
    MoveBack,
}

/// <summary>The size of a worker's load before and after one place of a trip.</summary>
public readonly record struct ScaleFillerData(Vector3 StartFillValue, Vector3 EndFillValue);

/// <summary>A feed carrier or milk collector, who serves a few places of one stand and then walks home.</summary>
public sealed class PickAndDropCharacterScript : Script, InteractWithMainClass, IntractWithImageBarFiller
{
    /// <summary>The places accepted on this trip.</summary>
    private readonly List<TargetStoreData> TargetStore = [];

    /// <summary>The places set out for on this trip; the last of them is the present one.</summary>
    private int TargetCounter;

    public required WaypointMovementScript waypointmovementScript { get; init; }
    public required BarFillerScript barfillerscript { get; init; }
    public required ScaleFillerScript scalefillerscript { get; init; }

    /// <summary>One entry for each place of a trip.</summary>
    public required ScaleFillerData[] scaleFillerData { get; init; }

    /// <summary>The most places of one trip.</summary>
    public int TotalStore { get; init; } = 3;

    public CharacterStatus FeedDropStatus { get; private set; }

    /// <summary>The places served on this trip.</summary>
    public int CollectedAmount { get; private set; }

    internal DropAndPickManager Manager { get; set; } = null!;

    private TargetStoreData Current => TargetStore[TargetCounter - 1];

    public void SetData(float moveSpeed, float rotateSpeed, float fillerbarscript)
    {
        waypointmovementScript.SetData(moveSpeed, rotateSpeed);
        barfillerscript.SetData(fillerbarscript);
        scalefillerscript.SetData(fillerbarscript);
    }

    /// <summary>Accepts a place, unless the trip is full or goes to another stand.</summary>
    public bool SetTarget(TargetStoreData request)
    {
        var boundElsewhere = TargetStore is [var first, ..]
            && (first.AreaID != request.AreaID || first.FeedLineID != request.FeedLineID);
        if (TargetStore.Count >= TotalStore || boundElsewhere)
            return false;

        TargetStore.Add(request);
        if (FeedDropStatus == CharacterStatus.Free)
        {
            Node.Active = true;
            WalkToNextPlace(Manager.WorkerFarowrdWaypoints(request.AreaID, request.FeedLineID));
        }
        else if (FeedDropStatus == CharacterStatus.MoveBack)
        {
            // Turning back goes round the corners already passed, as the straight way would lead through fences.
            WalkToNextPlace(waypointmovementScript.WayPoints.Take(waypointmovementScript.Counter).Reverse());
        }
        return true;
    }

    public void InteractParent() => ReachOnEndPoint();

    public void ReachOnEndPoint()
    {
        if (FeedDropStatus == CharacterStatus.MoveBack)
        {
            DataReset();
            return;
        }
        var load = scaleFillerData[TargetCounter - 1];
        Node.RotateTo(Rotations.ToEuler(Current.Target.Rotation), 0.25f);
        barfillerscript.FeedTimerStart();
        scalefillerscript.CountDownAnimation(load.StartFillValue, load.EndFillValue, false);
        Current.FillerBarReverse();
    }

    public void InteractImageBarFiller()
    {
        Current.FindTheFreeCow();
        Current.FillerBarReverseStop();
        CollectedAmount++;
        CheckNextTarget();
    }

    protected override void OnCreate() => ResetLoad();

    private void CheckNextTarget()
    {
        if (TargetCounter < TargetStore.Count)
        {
            WalkToNextPlace([]);
            return;
        }
        FeedDropStatus = CharacterStatus.MoveBack;
        waypointmovementScript.SetData(Manager.WorkerBackwardWaypoints(Current.AreaID, Current.FeedLineID));
    }

    private void WalkToNextPlace(IEnumerable<Node> way)
    {
        FeedDropStatus = CharacterStatus.Busy;
        TargetCounter++;
        waypointmovementScript.SetData([.. way, Current.Target]);
    }

    private void DataReset()
    {
        Manager.AgainFree(Current.AreaID, Current.FeedLineID, this, CollectedAmount);
        TargetStore.Clear();
        (CollectedAmount, TargetCounter, FeedDropStatus) = (0, 0, CharacterStatus.Free);
        ResetLoad();
        Node.Active = false;
    }

    private void ResetLoad() => scalefillerscript.FillerObject.LocalScale = scaleFillerData[0].StartFillValue;
}
