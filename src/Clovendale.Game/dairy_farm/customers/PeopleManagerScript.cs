/*
 * Customers are pooled: GetPeople takes up an inactive one from TempPeopleControllerStore and has
 * a new one built only when none is free. PeopleGoToMarket joins waypoint lists into one path,
 * places a customer at its start and hands over the path with the callback.
 * MarketExitAndGoToParking builds the way back, to the parking stand for a car and to the walkers'
 * exit for the rest. Car trips read the parking controller through CityManagerScript.Instance,
 * which must be set by then.
 */
namespace Clovendale.Game;

/// <summary>The pool of customers, and the ways by which they reach the market and leave it.</summary>
public sealed class PeopleManagerScript : Script
{
    public required Func<PeopleControllerScript> People { get; init; }

    /// <summary>The looks of the townsfolk, which all fit one rig.</summary>
    public required IReadOnlyList<Mesh> PeopleMesh { get; init; }

    public required Node PeopleSpawnParent { get; init; }

    /// <summary>
    /// Holds the customers built by PeopleSpawnFunction, busy or not; an inactive node is what
    /// marks one as free.
    /// </summary>
    public List<PeopleControllerScript> TempPeopleControllerStore { get; } = [];

    public float MoveSpeed { get; init; } = 2;

    public float RotateSpeed { get; init; } = 50;

    /// <summary>The market's floor.</summary>
    public required BoxCollider RandomMovementCollider { get; init; }

    /// <summary>The places just inside the market's door.</summary>
    public required IReadOnlyList<MovementWaypoints> MarketInWayPoint { get; init; }

    /// <summary>The places just outside it.</summary>
    public required IReadOnlyList<MovementWaypoints> MarketOutWayPoint { get; init; }

    /// <summary>By the area of a parking stand.</summary>
    public required IReadOnlyList<MovementWaypoints> ParkingToMarketWaypoint { get; init; }

    /// <inheritdoc cref="ParkingToMarketWaypoint"/>
    public required IReadOnlyList<MovementWaypoints> MarketToParkingWaypoint { get; init; }

    private static ParkingControllerScript Parking => CityManagerScript.Instance.ParkingController;

    /// <summary>Sends a customer to the market. The callback runs once they are all the way back.</summary>
    public void PeopleGoToMarket(
        int standid, Action? callback, PeopleType peopletype, float returtime, IReadOnlyList<Node>? enterwaypoints)
    {
        List<Node> path = [];
        // For a car the passed enterwaypoints are replaced: a stand in area 1 gives its own exit
        // points, then ParkingToMarketWaypoint[1].
        if (peopletype == PeopleType.Car)
        {
            var (points, area) = Parking.GetCarStandExitWaypoint(standid);
            path.AddRange(points);
            enterwaypoints = ParkingToMarketWaypoint[area].Waypoint;
        }

        path.AddRange(enterwaypoints ?? []);
        path.AddRange(Chance.Pick(MarketOutWayPoint).Waypoint);
        // Until the market is built, the path ends outside the door.
        if (CityManagerScript.MarketIsBuilt)
            path.AddRange(Chance.Pick(MarketInWayPoint).Waypoint);

        var customer = GetPeople();
        // A reused customer may still stand where it was last, so it is moved first; this needs at
        // least one waypoint in the path.
        customer.Node.Position = path[0].Position;
        customer.WaypointMovementStart(path, callback, standid, peopletype, returtime);
    }

    public PeopleControllerScript GetPeople()
    {
        var customer = TempPeopleControllerStore.Find(static other => !other.Node.Active) ?? PeopleSpawnFunction();
        // Activated before it is returned, or the next call could hand out the same customer.
        customer.Node.Active = true;
        return customer;
    }

    public PeopleControllerScript PeopleSpawnFunction()
    {
        var customer = People();
        // Stays inactive, and so counts as free, until GetPeople activates it.
        customer.Node.Active = false;
        PeopleSpawnParent.Add(customer.Node);
        TempPeopleControllerStore.Add(customer);
        customer.SetData(MoveSpeed, RotateSpeed);
        customer.MovementCollider = RandomMovementCollider;
        return customer;
    }

    public Mesh GetPeopleMesh() => Chance.Cosmetic.Pick(PeopleMesh);

    public void MarketExitAndGoToParking(IReadOnlyList<Node>? startwaypoint, PeopleControllerScript people, int standid)
    {
        List<Node> path = [.. startwaypoint ?? [], .. Chance.Pick(MarketOutWayPoint).Waypoint];
        if (people.peopleType == PeopleType.Car)
        {
            var (points, area) = Parking.GetCarStandEnterWaypoint(standid);
            // The order of the way in is reversed: first the area's path, then the points of the
            // stand.
            path.AddRange([.. MarketToParkingWaypoint[area].Waypoint, .. points]);
        }
        else
        {
            // With no handler attached, the walk ends outside the market's door.
            path.AddRange(WalkingPeopleManagerScript.WalkPeopleExitWaypoint?.Invoke() ?? []);
        }

        people.WaypointMovementFunction(path);
    }

    /// <summary>
    /// Starts from a place inside the door, to which the exit path is then joined.
    /// </summary>
    public void PeopleReturnBackParkingWithoutBuy(PeopleControllerScript people, int standid) =>
        MarketExitAndGoToParking(Chance.Pick(MarketInWayPoint).Waypoint, people, standid);
}
