/*
 * Runs a customer's car through one visit in stages. CarStatus names the stage under way, and
 * InteractParent moves the car on from it through ReachOnPosition. A visit with parking runs Free,
 * Enter, Busy, Exit, MoveBack, where PeopleReturnBack starts the drive off the stand; with no free
 * stand, Free leads straight to MoveBack.
 */
namespace Clovendale.Game;

/// <summary>The stages of a customer's drive.</summary>
public enum MovementStatus
{
    /// <summary>Driving into town.</summary>
    Free,

    /// <summary>Parked, with its customer away.</summary>
    Busy,
    Enter,
    Exit,

    /// <summary>Driving out of town.</summary>
    MoveBack,
}

/// <summary>A customer's car, which parks if it finds a stand and waits there until they are back.</summary>
public sealed class CarScript : CarBase, InteractWithMainClass
{
    private const float CustomerPatience = 32;

    public required Node EmojiPoint { get; init; }

    public MovementStatus CarStatus { get; private set; }

    public int StandId { get; private set; }

    private static CityManagerScript City => CityManagerScript.Instance;

    public void InteractParent() => ReachOnPosition();

    public void ReachOnPosition()
    {
        switch (CarStatus)
        {
            case MovementStatus.Free:
                FindStand();
                break;
            case MovementStatus.Enter:
                City.PeopleManager.PeopleGoToMarket(
                    StandId, PeopleReturnBack, PeopleType.Car, CustomerPatience, enterwaypoints: null);
                CarStatus = MovementStatus.Busy;
                break;
            case MovementStatus.Busy:
                CarStatus = MovementStatus.Exit;
                break;
            case MovementStatus.Exit:
                LeaveTown(happy: CityManagerScript.MarketIsBuilt);
                break;
            case MovementStatus.MoveBack:
                // The manager does not reset the stage when it sends a pooled car out again, so
                // without this the car would not look for a stand on its next visit.
                CarStatus = MovementStatus.Free;
                City.CarManager.CarReturn(this);
                break;
        }
    }

    /// <summary>
    /// Fetching the exit path also frees the stand, so another car can be given it while this one
    /// is still pulling out.
    /// </summary>
    public void PeopleReturnBack() => Drive(City.ParkingController.GetCarExitParkingWaypoint(StandId), MovementStatus.Exit);

    private void FindStand()
    {
        // This only looks. The stand is marked as taken when its entry path is fetched below,
        // within the same call.
        StandId = City.ParkingController.CheckParkingSlotAvaliable();
        if (StandId < 0)
            LeaveTown(happy: false);
        else
            Drive(City.ParkingController.GetCarEnterInParkingWaypoint(StandId), MovementStatus.Enter);
    }

    private void LeaveTown(bool happy)
    {
        EmojiControllerScript.Show(EmojiPoint, happy);
        Drive(City.ParkingController.GetCarOutParkingWaypoint(), MovementStatus.MoveBack);
    }

    private void Drive(IReadOnlyList<Node> path, MovementStatus status)
    {
        SetData(path);
        CarStatus = status;
    }
}
