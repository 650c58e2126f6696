namespace Clovendale.Game;

/// <summary>The market's parking stands, and the roads that lead to them and away.</summary>
public sealed class ParkingControllerScript : MarketRowBase
{
    /// <summary>The stands in buying order.</summary>
    public required IReadOnlyList<CarStandScript> CarStand { get; init; }

    public List<CarStandScript> UnlockStand { get; } = [];

    /// <summary>By the area of a stand.</summary>
    public required IReadOnlyList<MovementWaypoints> CarEnterInParking { get; init; }

    /// <inheritdoc cref="CarEnterInParking"/>
    public required IReadOnlyList<MovementWaypoints> CarExitInParking { get; init; }

    /// <summary>The road out of town.</summary>
    public required IReadOnlyList<Node> CarOutParkingWaypoint { get; init; }

    public required IReadOnlyList<MovementWaypoints> CarComingParkingWaypoints { get; init; }

    protected override bool ShowsSign => true;

    public int GetUnlockParkingStandLength() => UnlockStand.Count;

    /// <summary>The first free stand, or -1.</summary>
    public int CheckParkingSlotAvaliable() =>
        UnlockStand.FindIndex(static stand => stand.CarStandStatus == StandStatus.Free);

    /// <summary>Takes a stand, and tells the way onto it.</summary>
    public IReadOnlyList<Node> GetCarEnterInParkingWaypoint(int standid)
    {
        var stand = UnlockStand[standid];
        stand.CarStandStatus = StandStatus.Empty;
        return [.. CarEnterInParking[stand.AreaID].Waypoint, .. stand.GetStopPoints()];
    }

    /// <summary>Frees a stand, and tells the way off it.</summary>
    public IReadOnlyList<Node> GetCarExitParkingWaypoint(int standid)
    {
        var stand = UnlockStand[standid];
        stand.CarStandStatus = StandStatus.Free;
        return [.. stand.GetExitPoints(), .. CarExitInParking[stand.AreaID].Waypoint];
    }

    public (IReadOnlyList<Node> Points, int AreaID) GetCarStandExitWaypoint(int standid) =>
        (UnlockStand[standid].GetExitPoints(), UnlockStand[standid].AreaID);

    public (IReadOnlyList<Node> Points, int AreaID) GetCarStandEnterWaypoint(int standid) =>
        (UnlockStand[standid].GetStopPoints(), UnlockStand[standid].AreaID);

    public IReadOnlyList<Node> GetCarComingWaypoint() => Chance.Pick(CarComingParkingWaypoints).Waypoint;

    public IReadOnlyList<Node> GetCarOutParkingWaypoint() => CarOutParkingWaypoint;

    protected override void OnCreate() => TotalBuyItemLength = CarStand.Count;

    protected override void Open(int slot)
    {
        CarStand[slot].LockedObject.Active = false;
        UnlockStand.Add(CarStand[slot]);
    }

    protected override Node Offer(int slot)
    {
        CarStand[slot].LockedObject.Active = false;
        return CarStand[slot].Node;
    }
}
