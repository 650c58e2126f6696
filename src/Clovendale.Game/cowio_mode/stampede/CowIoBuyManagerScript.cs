namespace Clovendale.Game;

/// <summary>Sends a cow down the road for every tap, for as long as a refilling charge lasts.</summary>
public sealed class CowIoBuyManagerScript : Script
{
    private const float RefillDelay = 0.25f;
    private const float FillSeconds = 0.2f;

    /// <summary>The lanes that have not had their turn in this round.</summary>
    private readonly List<int> TempSpawnIDStore = [];
    private readonly List<CowIOControllerScript> TemoCowIOStore = [];
    private Func<CowIOControllerScript> IOController = null!;

    public delegate void cowiobuy();

    public delegate Material getcowmaterial(int index);

    public delegate float getcoin();

    public delegate Picture getspawnfillerimage();

    public delegate void showemptymessage();

    public delegate void buttontutorialhandstatus(bool shown);

    public static cowiobuy? CowIOBuy { get; set; }

    public static getcowmaterial? CowIOMaterial { get; set; }

    public static getcoin? GetCoin { get; set; }

    public static getspawnfillerimage? GetSpawnFillerImage { get; set; }

    public static showemptymessage? ShowEmptyMessage { get; set; }

    public static buttontutorialhandstatus? ButtonTutorialHandStatus { get; set; }

    /// <summary>Shows the charge as it is now, to a HUD that was hidden while it refilled.</summary>
    public static Action? ShowCharge { get; set; }

    /// <summary>The main coins that each cow pays at the arch, before the earning multiplier.</summary>
    public float CoinSpawn { get; init; } = 0.01f;

    public required LineWaypointScript[] CowIoSpawnPoints { get; init; }

    /// <summary>The legs of the road.</summary>
    public required CowIoWaypointData[] LineWaypoint { get; init; }

    public float MoveSpeed { get; init; } = 5;

    public float RotateSpeed { get; init; } = 12.5f;

    public required Node CowIOSpawnParent { get; init; }

    public required Material[] CowMaterials { get; init; }

    public int TapTapMaxSpawn { get; init; } = 50;

    /// <summary>The seconds in which one tap comes back.</summary>
    public float TapTapCounterAddTime { get; init; } = 0.5f;

    /// <summary>Raised with the lane of each cow that sets off.</summary>
    public Action<int>? CowSent { get; init; }

    /// <summary>The taps that are left.</summary>
    public int TapTapCounter { get; private set; }

    public void CowIOBuyFunction()
    {
        if (TapTapCounter <= 0)
        {
            ShowEmptyMessage?.Invoke();
            return;
        }

        TapTapSpawnCounterFunction();
        var (cow, row, lane) = (GetCowIO(), Chance.Pick(CowIoSpawnPoints), Chance.Pick(TempSpawnIDStore));
        (cow.Node.Position, cow.Node.Rotation) = (row.Waypoints[lane].Position, row.Waypoints[lane].Rotation);
        cow.Node.Active = true;
        SetWaypointOnCow(cow, lane);
        CowSent?.Invoke(lane);
        TempSpawnIDStore.Remove(lane);
        if (TempSpawnIDStore.Count == 0)
            SpawnPointIdStore();
    }

    public void SpawnPointIdStore() => TempSpawnIDStore.AddRange(Enumerable.Range(0, CowIoSpawnPoints[0].Waypoints.Length));

    public void TapTapSpawnCounterFunction()
    {
        TapTapCounter--;
        GetTapTapCounterValue();
        RestartRoutine(nameof(TapTapSpawnCounterFunctionTimeDelay), TapTapSpawnCounterFunctionTimeDelay());
    }

    /// <summary>Shows the charge, and a hand on the button while it is full.</summary>
    public void GetTapTapCounterValue()
    {
        ButtonTutorialHandStatus?.Invoke(TapTapCounter >= TapTapMaxSpawn);
        GetSpawnFillerImage?.Invoke().FillTo((float)TapTapCounter / TapTapMaxSpawn, FillSeconds).Eased(Ease.Linear);
    }

    /// <summary>A cow that has finished its run, or else a new one.</summary>
    public CowIOControllerScript GetCowIO()
    {
        if (TemoCowIOStore.Find(cow => !cow.Node.Active) is { } rested)
            return rested;

        var fresh = IOController();
        RingPool.Return(fresh.Node, CowIOSpawnParent);
        fresh.SetData(MoveSpeed, RotateSpeed);
        TemoCowIOStore.Add(fresh);
        return fresh;
    }

    /// <summary>Sends a cow into the first building with room, or else along the whole road.</summary>
    public void SetWaypointOnCow(CowIOControllerScript cow, int lane)
    {
        var (legs, route, arrived) = CowIOBuildingManagerScript.GetBuildingwaypoints?.Invoke(lane) ?? default;
        var road = LineWaypoint.Take(route is null ? LineWaypoint.Length : legs)
            .SelectMany(leg => leg.LineWaypoint, (_, row) => row.Waypoints[lane]);
        cow.SetWaypoint([.. road, .. route ?? []], arrived);
    }

    public Material GetCowIOMaterial(int index) => CowMaterials[index];

    public float GetCoinFunction() => CoinSpawn;

    protected override void OnStart()
    {
        TapTapCounter = TapTapMaxSpawn;
        IOController = ModeMaterialAndTextureChangeManager.GetIOController!();
        SpawnPointIdStore();
        GetTapTapCounterValue();
    }

    protected override void OnEnable()
    {
        CowIOBuy += CowIOBuyFunction;
        CowIOMaterial += GetCowIOMaterial;
        GetCoin += GetCoinFunction;
        ShowCharge += GetTapTapCounterValue;
    }

    protected override void OnDisable()
    {
        CowIOBuy -= CowIOBuyFunction;
        CowIOMaterial -= GetCowIOMaterial;
        GetCoin -= GetCoinFunction;
        ShowCharge -= GetTapTapCounterValue;
    }

    private IEnumerable<Wait> TapTapSpawnCounterFunctionTimeDelay()
    {
        yield return Wait.Seconds(RefillDelay);
        while (TapTapCounter < TapTapMaxSpawn)
        {
            yield return Wait.Seconds(TapTapCounterAddTime);
            TapTapCounter++;
            GetTapTapCounterValue();
        }
    }
}
