/*
 * Opens packing lines and their machines up to the numbers bought. Those numbers arrive as totals
 * through the two Start functions or grow by one through the two Buy methods, and both ways end in
 * PackingAreaSpawn or PackingMachineSpawn, which open what is missing and then move or remove the
 * buy signs. While enabled, it also serves the packing machines through static delegates and
 * listens for speed upgrades, which it passes on to tanks and carriers. CharacterCallAgain finds
 * the next load for a market worker.
 */
namespace Clovendale.Game;

/// <summary>Sets up the packing lines and machines as they are bought, and keeps their speeds.</summary>
public sealed partial class MilkPackingAreaManager : Script
{
    public delegate PackItemScript getpackitem(int packitemid, int machinetype);

    public delegate void returnpackitem(PackItemScript packitem);

    public delegate Vector2 getmilkpackmachinespeed();

    /// <summary>
    /// Lets a machine ask for a carrier without knowing the hall. If several handlers are attached,
    /// each one runs and the caller gets the result of the last.
    /// </summary>
    public static getpackitem? GetPackItem { get; set; }

    public static returnpackitem? ReturnPackItem { get; set; }

    public static getmilkpackmachinespeed? GetMilkPackMachineSpeed { get; set; }

    /// <summary>The range from which each machine draws its pace.</summary>
    public Vector2 PackMachineSpeed { get; init; } = new(0.8f, 0.9f);

    /// <summary>The seconds that a tank takes to fill before any speed upgrade.</summary>
    public required float TankerFillSpeed { get; init; }

    public required float MoveSpeed { get; init; }

    public required float RotateSpeed { get; init; }

    public required IReadOnlyList<PackingAreaData> packingAreaData { get; init; }

    /// <summary>The lines by product.</summary>
    public IReadOnlyList<PackingAreaMachineData> PackingAreaMachine => packingAreaData[0].PackingAreaMachine;

    public required Func<Node> PackingAreaNextBuySign { get; init; }

    public required Func<Node> LeftPackingMachineNextBuySign { get; init; }

    public required Func<Node> RightPackingMachineNextBuySign { get; init; }

    public float TempMoveSpeed { get; private set; }

    public float TempRotationSpeed { get; private set; }

    public float TempTankerSpeed { get; private set; }

    private static bool HallIsBuilt => AreaUnlockAccordingToLevelManagerScript.Instance.UnlockPackingAreaCheck();

    /// <summary>
    /// Evaluated afresh on each use, through the groups in order and the lines within each group.
    /// </summary>
    private IEnumerable<PackingAreaScript> AllAreas =>
        packingAreaData.SelectMany(group => group.PackingAreaMachine).Select(entry => entry.PackingArea);

    public Vector2 PackMachineSpeedFunction() => PackMachineSpeed;

    public void StartPackingAreaSpawnFunction(int currentvalue, int packingareaindex)
    {
        packingAreaData[packingareaindex].TempPackingAreaStartValue = currentvalue;
        PackingAreaSpawn(packingareaindex);
    }

    public void PackingAreaBuy(int packingareaindex)
    {
        packingAreaData[packingareaindex].TempPackingAreaStartValue++;
        // Goes through the other groups too, although their numbers have not changed, which places
        // their signs anew and checks again whether these may be shown.
        for (var group = 0; group < packingAreaData.Count; group++)
            PackingAreaSpawn(group);
    }

    /// <summary>
    /// Safe to repeat, as the counter remembers which lines are open. With 4 lines, 2 bought and 1
    /// open, it opens index 1, raises the counter to 2 and puts the sign at index 2.
    /// </summary>
    public void PackingAreaSpawn(int packingareaindex)
    {
        var group = packingAreaData[packingareaindex];
        var lines = group.PackingAreaMachine.Count;
        var bought = Math.Min(group.TempPackingAreaStartValue, lines);
        for (; group.PackingAreaSpawnCounter < bought; group.PackingAreaSpawnCounter++)
        {
            var area = Area(packingareaindex, group.PackingAreaSpawnCounter);
            area.Node.Active = true;
            area.PackingAreaStartWorking();
            // The line counts as bought by now, so this can show its machine sign. Machines added
            // here stay idle until the tank is full.
            PackingMachineSpawn(packingareaindex, area.ChildPackingAreaID);
        }

        if (group.TempPackingAreaStartValue >= lines)
        {
            group.TempPackingAreaNextBuySign?.Destroy();
            return;
        }

        // One sign serves the whole group: it is made once and then moved from line to line.
        group.TempPackingAreaNextBuySign ??= Node.Add(PackingAreaNextBuySign());
        PlaceSign(
            group.TempPackingAreaNextBuySign, Area(packingareaindex, group.PackingAreaSpawnCounter).Node, HallIsBuilt);
    }

    public void StartPackingMachineSpawnFunction(int currentvalue, int packingarea, int childpackingarea)
    {
        Area(packingarea, childpackingarea).TempPackingMachineStartValue = currentvalue;
        PackingMachineSpawn(packingarea, childpackingarea);
    }

    public void PackingMachineBuy(int packingarea, int childpackingarea)
    {
        Area(packingarea, childpackingarea).TempPackingMachineStartValue++;
        PackingMachineSpawn(packingarea, childpackingarea);
    }

    /// <summary>
    /// Brings a line's machines up to the number bought. PackingMachineAdd takes the next one in
    /// buying order, so PackingMachineSpawnCounter has to advance in step with it.
    /// </summary>
    public void PackingMachineSpawn(int packingarea, int childpackingarea)
    {
        var area = Area(packingarea, childpackingarea);
        var machines = area.packingMachine.Count;
        var bought = Math.Min(area.TempPackingMachineStartValue, machines);
        for (; area.PackingMachineSpawnCounter < bought; area.PackingMachineSpawnCounter++)
            area.PackingMachineAdd();

        // Must return here: with each machine added, GetMachineSide and GetPackingMachinePosition
        // would read past the end of the list.
        if (area.PackingMachineSpawnCounter == machines)
        {
            area.TempLeftPackingMachineNextBuySign?.Destroy();
            area.TempRightPackingMachineNextBuySign?.Destroy();
            return;
        }

        var left = area.TempLeftPackingMachineNextBuySign ??= Node.Add(LeftPackingMachineNextBuySign());
        var right = area.TempRightPackingMachineNextBuySign ??= Node.Add(RightPackingMachineNextBuySign());
        (left.Active, right.Active) = (false, false);
        // Both signs were just hidden, so at most the one for the next machine's side shows.
        PackingMachineBuySign(area.GetMachineSide() == PackMachineSide.Right ? right : left, packingarea, childpackingarea);
    }

    public void PackingMachineBuySign(Node sign, int packingarea, int childpackingarea)
    {
        var area = Area(packingarea, childpackingarea);
        var lineIsBought = area.ChildPackingAreaID < packingAreaData[packingarea].TempPackingAreaStartValue;
        PlaceSign(sign, area.GetPackingMachinePosition(), HallIsBuilt && lineIsBought);
    }

    /// <summary>Claims a waiting load, on a line picked by chance, for a worker who is back from the market.</summary>
    public (Node CollectPoint, int PackAreaId, int ChildPackingAreaID, int MachineType)? CharacterCallAgain()
    {
        var working = AllAreas.Where(area => area.UnlockCheck).ToList();
        while (working.Count > 0)
        {
            var area = Chance.Pick(working);
            // Asking can claim the load, so the search ends at the first line that answers with a
            // point.
            if (area.ItemRequirementComplete() is { } point)
                return (point, area.PackAreaId, area.ChildPackingAreaID, (int)area.PackingMachine);
            // A line without a load leaves the draw, so each is asked at most once and the loop
            // ends. The list is a copy, so the lines themselves are untouched.
            working.Remove(area);
        }

        return null;
    }

    public PackingAreaScript Area(int packingarea, int childpackingarea) =>
        packingAreaData[packingarea].PackingAreaMachine[childpackingarea].PackingArea;

    /// <summary>
    /// Works from the base speeds, not the current ones, so successive upgrades replace each other
    /// instead of multiplying.
    /// </summary>
    public void UpdateSpeed(float currentupgradevalue, int upgradelevel)
    {
        TempRotationSpeed = WorkSpeed.Turn(RotateSpeed, currentupgradevalue);
        TempMoveSpeed = WorkSpeed.Move(MoveSpeed, currentupgradevalue);
        TempTankerSpeed = WorkSpeed.Bar(TankerFillSpeed, currentupgradevalue);
        SpeedUpdate();
    }

    public void SpeedUpdate()
    {
        foreach (var area in AllAreas)
            area.TankerFillerSpeedSet(TempTankerSpeed);
        // Reaches carriers that exist already, busy or free; later ones get the current speeds in
        // PackItemSpawnFunction.
        foreach (var carrier in TempPackItemStore)
            carrier.SetData(TempMoveSpeed, TempRotationSpeed);
    }

    /// <summary>
    /// Sets the speeds before any carrier is made, since each new one copies them.
    /// </summary>
    protected override void OnCreate() =>
        (TempMoveSpeed, TempRotationSpeed, TempTankerSpeed) = (MoveSpeed, RotateSpeed, TankerFillSpeed);

    /// <summary>
    /// Each handler added here needs its match in OnDisable, or the static delegates would go on
    /// calling a disabled hall.
    /// </summary>
    protected override void OnEnable()
    {
        GetPackItem += GetPackItemFunction;
        ReturnPackItem += ReturnPackItemFunction;
        GetMilkPackMachineSpeed += PackMachineSpeedFunction;
        UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;
    }

    protected override void OnDisable()
    {
        GetPackItem -= GetPackItemFunction;
        ReturnPackItem -= ReturnPackItemFunction;
        GetMilkPackMachineSpeed -= PackMachineSpeedFunction;
        UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;
    }

    /// <summary>
    /// Has to run before the first PackingAreaSpawn: it hides every line, and a line that is
    /// already counted is not switched on again.
    /// </summary>
    protected override void OnStart()
    {
        // Hidden before the first picture, or lines that nobody has bought would flash up.
        foreach (var area in AllAreas)
            area.Node.Active = false;
        After(PoolDelay, FillPools);
    }

    private static void PlaceSign(Node sign, Node place, bool shown) =>
        (sign.Position, sign.Rotation, sign.Active) = (place.Position, place.Rotation, shown);
}
