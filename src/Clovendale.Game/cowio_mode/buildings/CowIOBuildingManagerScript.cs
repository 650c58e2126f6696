/*
 * Holds the numbers behind the street's buildings: levels, earning levels and stored cows are read
 * from and written to the save, and capacities, prices and earnings are computed from them on each
 * request. Static methods reach the save directly, while anything that needs a building's data
 * goes through static delegates attached while the script is enabled. A building is known by its
 * position in CowIoBuilding. Cows ask here for a place, and the buildings themselves decide
 * whether they have room.
 */
namespace Clovendale.Game;

/// <summary>A place kept for one cow.</summary>
/// <param name="Legs">How many legs of the road lead to the building.</param>
/// <param name="Route">The way in from there; none when there is no room.</param>
/// <param name="Arrived">Stores the cow.</param>
public readonly record struct CowIOReservation(int Legs, Node[]? Route, Action? Arrived);

/// <summary>Keeps the saved numbers of the street's buildings, and works out their capacities, prices and earnings.</summary>
public sealed class CowIOBuildingManagerScript : Script
{
    private const string CowIOBuildingLevelSaveString = "CowIOBuildingLevelSaveString";
    private const string CowIOBuildingEarningSaveString = "CowIOBuildingEarningSaveString";
    private const string CowIOBuildingCowStoreSaveString = "CowIOBuildingCowStoreSaveString";
    private const string FirstTimeKey = "FirstTimeCowIODataSetSaveString";

    private static readonly GameDataSave gameDataSave = new();

    public delegate void cowiobuildingpaneldataset(CowIOBuildingData data, Action buy, Action capacity, Action earning);

    public delegate int getbuildingmaxstoragecapacity(int building);

    public delegate string getbuildingcapacitybuyprice(int building);

    public delegate float getbuildingcurrentearning(int building);

    public delegate string getbuildingearningbuyprice(int building);

    public delegate void cowiopaneldataupdate();

    public delegate float getpersecondearning(int building);

    public delegate CowIOReservation getbuildingwaypoints(int lane);

    public delegate void cowiobuildingsuccessfullybuy();

    public delegate string getallbuildingcalculatedcurrency();

    /// <summary>
    /// The building panel attaches its SetData here, so invoking this fills the panel and opens it.
    /// </summary>
    public static cowiobuildingpaneldataset? CowIOBuildingPanelDataSet { get; set; }

    public static getbuildingmaxstoragecapacity? GetBuildingMaxStorageCapacity { get; set; }

    public static getbuildingcapacitybuyprice? GetBuildingCapacityBuyPrice { get; set; }

    public static getbuildingcurrentearning? GetBuildingCurrenctEarning { get; set; }

    public static getbuildingearningbuyprice? GetBuildingEarningBuyPrice { get; set; }

    /// <summary>
    /// Raise this after a saved number changes: the panel answers by redrawing the building it
    /// showed last.
    /// </summary>
    public static cowiopaneldataupdate? CowIOPanelDataUpdate { get; set; }

    public static getpersecondearning? GetPerSecondEarning { get; set; }

    /// <summary>
    /// Buildings are asked lazily in road order, and the search stops at the first one that returns
    /// a route, so those further on are not asked to keep a place. When all are full, the answer is
    /// an empty reservation with a null Route, which callers must check.
    /// </summary>
    public static getbuildingwaypoints? GetBuildingwaypoints { get; set; }

    public static cowiobuildingsuccessfullybuy? CowIOBuildingSuccessfullyBuy { get; set; }

    /// <summary>
    /// Each building is cut to a whole number before the sum, so two buildings earning 0.9 each add
    /// up to 0. The sum starts from "0", which is also the answer for a street without buildings.
    /// </summary>
    public static getallbuildingcalculatedcurrency? Getallbuildingcalculatedcurrency { get; set; }

    /// <summary>What all the buildings earn in a second, as an amount.</summary>
    public static string TotalEarning => Getallbuildingcalculatedcurrency?.Invoke() ?? "0";

    /// <summary>The buildings, in the order of the road.</summary>
    public required CowIOBuildingScript[] CowIoBuilding { get; init; }

    /// <summary>
    /// Starts every key below, so each world has its own street in the save.
    /// </summary>
    private static int World => StaticVariablesScript.FarmIndex;

    public static string GetCowIOBuildingLevelSaveString() => $"{World}{CowIOBuildingLevelSaveString}";

    public static string GetCowIOBuildingEarningSaveString() => $"{World}{CowIOBuildingEarningSaveString}";

    public static string GetCowIOBuildingCowStoreSaveString() => $"{World}{CowIOBuildingCowStoreSaveString}";

    /// <summary>
    /// Level 0 means that the building has not been bought, and the panel then offers its price
    /// instead of its upgrades.
    /// </summary>
    public static int GetCowIOBuildingLevel(int building) => Read(GetCowIOBuildingLevelSaveString(), building);

    public static void SetCowIOBuildingLevel(int building, int value) =>
        Write(GetCowIOBuildingLevelSaveString(), building, value);

    /// <summary>
    /// Separate from the building level: it drives the earning rate and the earning price, but not
    /// the capacity.
    /// </summary>
    public static int GetCowIOBuildingEarningLevel(int building) => Read(GetCowIOBuildingEarningSaveString(), building);

    public static void SetCowIOBuildingEarningLevel(int building, int value) =>
        Write(GetCowIOBuildingEarningSaveString(), building, value);

    public static int GetCowIOStoreCow(int building) => Read(GetCowIOBuildingCowStoreSaveString(), building);

    public static void SetCowIOStoreCow(int building, int value) =>
        Write(GetCowIOBuildingCowStoreSaveString(), building, value);

    /// <summary>
    /// Level 1 gives the starting capacity and each further level adds one step: with 500 and 1000,
    /// level 3 holds 2500. It expects a bought building, at level 1 or above.
    /// </summary>
    public int GetBuildingMaxStorageCapacityFunction(int building) =>
        Data(building).StartCapacity + (Data(building).NextCapacityAdd * (GetCowIOBuildingLevel(building) - 1));

    public string GetBuildingCapacityBuyPriceFunction(int building) =>
        Price(Data(building).CapactiyBuyPrice, Data(building).CapacityNextBuyPrice, GetCowIOBuildingLevel(building));

    public string GetBuildingEarningBuyPriceFunction(int building) =>
        Price(Data(building).EarningBuyPrice, Data(building).EarningNextBuyPrice, GetCowIOBuildingEarningLevel(building));

    /// <summary>What each cow of a building earns in a second.</summary>
    public float GetBuildingCurrenctEarningFunction(int building) =>
        Data(building).StartEarning + (Data(building).NextEarningAdd * (GetCowIOBuildingEarningLevel(building) - 1));

    /// <summary>
    /// The rate per cow times the stored cows: 200 cows at 0.01 earn 2 a second. An empty building
    /// returns 0 without working out its rate.
    /// </summary>
    public float GetPerSecondEarningFunction(int building) =>
        GetCowIOStoreCow(building) is > 0 and var cows ? GetBuildingCurrenctEarningFunction(building) * cows : 0;

    /// <summary>The sum of the buildings' earnings, each cut to a whole number.</summary>
    public string GetallbuildingcalculatedcurrencyFunction() => Enumerable.Range(0, CowIoBuilding.Length)
        .Select(building => CurrencyData.Truncate(GetPerSecondEarningFunction(building)))
        .Aggregate("0", CurrencyData.AddCurrency);

    /// <summary>Keeps a place in the first building that has room.</summary>
    public CowIOReservation GetBuildingwaypointsFunction(int lane) => CowIoBuilding
        .Select(building => building.GetBuildingWayPoints(lane))
        .FirstOrDefault(answer => answer.Route is not null);

    /// <summary>The guide's present: a level of the first building, for nothing.</summary>
    public void TutorialBuildingCapacityBuyFunction()
    {
        // The level is raised before the guide is told, so its handlers already see the new one.
        CowIoBuilding[0].RaiseLevel();
        CowIOTutorialScript.SuccessfullyFirstBuildingUpgrade?.Invoke();
    }

    /// <summary>
    /// Gives the buildings their first earning levels, once per save flag. Later starts must leave
    /// here early, or they would overwrite bought upgrades.
    /// </summary>
    protected override void OnStart()
    {
        if (gameDataSave.GetProgressFlag(FirstTimeKey))
            return;

        for (var building = 0; building < CowIoBuilding.Length; building++)
            SetCowIOBuildingEarningLevel(building, Data(building).EarningStartUpgradeValue);
        // Set after the loop, so a start that breaks off halfway is repeated in full.
        gameDataSave.SetGameDataSaveBool(FirstTimeKey, value: true);
    }

    protected override void OnEnable()
    {
        GetBuildingMaxStorageCapacity += GetBuildingMaxStorageCapacityFunction;
        GetBuildingCapacityBuyPrice += GetBuildingCapacityBuyPriceFunction;
        GetBuildingCurrenctEarning += GetBuildingCurrenctEarningFunction;
        GetBuildingEarningBuyPrice += GetBuildingEarningBuyPriceFunction;
        GetPerSecondEarning += GetPerSecondEarningFunction;
        GetBuildingwaypoints += GetBuildingwaypointsFunction;
        Getallbuildingcalculatedcurrency += GetallbuildingcalculatedcurrencyFunction;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. A delegate added there must be removed here too, or the
    /// static property would go on answering from a finished scene.
    /// </summary>
    protected override void OnDisable()
    {
        GetBuildingMaxStorageCapacity -= GetBuildingMaxStorageCapacityFunction;
        GetBuildingCapacityBuyPrice -= GetBuildingCapacityBuyPriceFunction;
        GetBuildingCurrenctEarning -= GetBuildingCurrenctEarningFunction;
        GetBuildingEarningBuyPrice -= GetBuildingEarningBuyPriceFunction;
        GetPerSecondEarning -= GetPerSecondEarningFunction;
        GetBuildingwaypoints -= GetBuildingwaypointsFunction;
        Getallbuildingcalculatedcurrency -= GetallbuildingcalculatedcurrencyFunction;
    }

    /// <summary>
    /// The building number is added to the end: world 2, building 0 reads its level from
    /// "2CowIOBuildingLevelSaveString0". Changing a prefix or the order of the buildings detaches
    /// existing saves from their buildings.
    /// </summary>
    private static int Read(string key, int building) => gameDataSave.GetCount($"{key}{building}");

    private static void Write(string key, int building, int value) =>
        gameDataSave.SetGameDataSaveInt($"{key}{building}", value);

    /// <summary>
    /// The first price plus one step for each level above 1: with 2000 and 3000, level 1 costs 2000
    /// and level 3 costs 8000. The lower bound of 0 keeps level 0 at the first price. Amounts are
    /// strings, so the sums go through CurrencyData.
    /// </summary>
    private static string Price(string first, string step, int level) =>
        CurrencyData.AddCurrency(first, CurrencyData.multiply(step, $"{Math.Max(0, level - 1)}"));

    /// <summary>
    /// Looks up by array position, while the panel passes the BuildingIndex from the data, so the
    /// two must agree for every building.
    /// </summary>
    private CowIOBuildingData Data(int building) => CowIoBuilding[building].BuildingData;
}
