namespace Clovendale.Game;

/// <summary>One level of tractor: its model, and a bale for each place on its bed.</summary>
public sealed record VehicleUpgradeData(Node VehicleObject, Node[] FeedObject);

/// <summary>A tractor, which waits at the hay stack until it is full, unloads at the feed store and drives home.</summary>
public sealed class FeedDeliverVehicleScript : MovementBase, InteractWithMainClass
{
    private bool EnterInFarmStorageTrigger;

    /// <summary>The paddle wheel.</summary>
    public required RotateMeScript rotateMeScript { get; init; }

    public required VehicleUpgradeData[] vehicleUpgradeData { get; init; }

    public CharacterStatus FeedDeliverStatus { get; private set; }

    /// <summary>The tractor's level.</summary>
    public int VehicleUpgradeValue { get; private set; }

    /// <summary>Whether it is on its way to the stack or being loaded.</summary>
    public bool VehicleGoForLoading { get; private set; }

    /// <summary>The bales on its bed.</summary>
    public int GrassHayCounter { get; private set; }

    private Node[] Bed => vehicleUpgradeData[VehicleUpgradeValue].FeedObject;

    public void VehicleSet(int index)
    {
        VehicleUpgradeValue = index;
        foreach (var (level, data) in vehicleUpgradeData.Index())
            data.VehicleObject.Active = level == index;
        FeedObjectStatus(status: true);
    }

    public void FeedObjectStatus(bool status)
    {
        for (var place = 0; place < Bed.Length; place++)
            Bed[place].Active = status && place < GrassHayCounter;
    }

    public void UpdatePaddleSpeed(float speed) => rotateMeScript.RotationSpeed = new Vector3(0, 0, speed);

    public void Depart(IReadOnlyList<Node> route)
    {
        (FeedDeliverStatus, VehicleGoForLoading, Node.Active) = (CharacterStatus.Busy, true, true);
        SetData(route);
    }

    public void GrassHayAddOnVehicle(int storevalue)
    {
        Bed[GrassHayCounter++].Active = true;
        if (GrassHayCounter >= storevalue)
            MovementAgainStart();
    }

    public void MovementAgainStart()
    {
        (VehicleGoForLoading, WaypointMovement.MoveCheck) = (false, true);
        FeedDeliverManagerScript.StorageSlotAgainFree?.Invoke();
    }

    public void InteractParent() => ReachOnEndPoint();

    public void ReachOnEndPoint()
    {
        if (FeedDeliverStatus == CharacterStatus.Busy)
        {
            // What it loaded, which a merge on the way may have put on a bigger bed than it filled.
            var load = GrassHayCounter;
            FeedObjectStatus(status: false);
            (FeedDeliverStatus, EnterInFarmStorageTrigger, GrassHayCounter) = (CharacterStatus.MoveBack, false, 0);
            FeedDeliverManagerScript.FeedDeliverVehicleReturnBack?.Invoke(this, load);
        }
        else
        {
            FeedDeliverStatus = CharacterStatus.Free;
            FeedDeliverManagerScript.FeedDeliverVehicleAgainFree?.Invoke(this);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != FieldTags.FarmStorage || EnterInFarmStorageTrigger || !VehicleGoForLoading)
            return;
        (EnterInFarmStorageTrigger, WaypointMovement.MoveCheck) = (true, false);
        StorageManagerScript.GrassHayAdd?.Invoke(Bed.Length, GrassHayAddOnVehicle);
    }
}
