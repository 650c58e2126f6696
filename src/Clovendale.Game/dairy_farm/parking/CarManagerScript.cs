/*
 * Keeps customers' cars in two lists, idle and busy, and reuses them instead of making one for
 * each visit. A routine begun in OnStart sends a car at once and then another after each wait of
 * NextCarTime seconds. NextCarStartWorking moves a car from idle to busy and sets it on a road,
 * and the car itself calls CarReturn when its drive is over.
 */
namespace Clovendale.Game;

/// <summary>The pool of customers' cars, of which it sends one into town at a steady beat.</summary>
public sealed class CarManagerScript : Script
{
    public required Func<CarScript> Car { get; init; }

    public required IReadOnlyList<Mesh> CarsMesh { get; init; }

    public required Node CarSpawnParent { get; init; }

    public float MoveSpeed { get; init; } = 2;

    public float RotateSpeed { get; init; } = 50;

    /// <summary>The idle cars.</summary>
    public List<CarScript> TempCarStore { get; } = [];

    public List<CarScript> TempBusyCarStore { get; } = [];

    public float NextCarTime { get; init; } = 30;

    public void NextCarStartWorking()
    {
        var car = GetCar();
        TempCarStore.Remove(car);
        TempBusyCarStore.Add(car);
        car.SetMesh(GetCarMesh());
        var road = CityManagerScript.Instance.ParkingController.GetCarComingWaypoint();
        (car.Node.Position, car.Node.Rotation) = (road[0].Position, road[0].Rotation);
        car.SetData(road);
    }

    /// <summary>
    /// Switches on the first idle car, making one if none is left, but leaves it in TempCarStore.
    /// The caller has to remove it, or the next call gives out the same car.
    /// </summary>
    public CarScript GetCar()
    {
        if (TempCarStore.Count == 0)
            CarSpawnFunction();
        TempCarStore[0].Node.Active = true;
        return TempCarStore[0];
    }

    public void CarSpawnFunction()
    {
        var car = Car();
        car.Node.Active = false;
        CarSpawnParent.Add(car.Node);
        TempCarStore.Add(car);
        car.SetData(MoveSpeed, RotateSpeed);
    }

    public void CarReturn(CarScript car)
    {
        car.Node.Active = false;
        TempCarStore.Add(car);
        TempBusyCarStore.Remove(car);
    }

    public Mesh GetCarMesh() => Chance.Cosmetic.Pick(CarsMesh);

    protected override void OnStart() => StartRoutine(NextCarStartWorkingTimeDelay());

    private IEnumerable<Wait> NextCarStartWorkingTimeDelay()
    {
        while (true)
        {
            NextCarStartWorking();
            yield return Wait.Seconds(NextCarTime);
        }
    }
}
