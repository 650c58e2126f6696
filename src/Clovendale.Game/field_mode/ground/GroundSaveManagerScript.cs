namespace Clovendale.Game;

/// <summary>The tiles of one area, in the order in which coins buy them.</summary>
public sealed record GroundArea(GroundTileScript[] GroundTileScript);

/// <summary>Keeps, for every tile of the field, whether it is open and what is still owed for it.</summary>
public sealed class GroundSaveManagerScript : Script
{
    private const int GrassArea = 0;

    private readonly GameDataSave gameDataSave = new();

    public delegate void groundrequiredresourcesspend(int AreaID, int GroundID, int ResourceID, int ResourceAmount);

    public delegate int getrequiredresource(int AreaID, int GroundID, int ResourceID);

    public static Func<int, int, bool>? GroundTileUnlockStatus { get; set; }

    public static Action<int, int>? GroundSuccessfullyUnlock { get; set; }

    /// <summary>Pays towards one line of a tile's cost; here a resource's number is that of the line.</summary>
    public static groundrequiredresourcesspend? GroundRequiredResourcesSpend { get; set; }

    public static getrequiredresource? GetRequiredResource { get; set; }

    public static Action? BuyGrassLandThroughCoin { get; set; }

    public required GroundArea[] groundArea { get; init; }

    private GroundTileScript[] GrassTiles => groundArea[GrassArea].GroundTileScript;

    public bool GetGroundUnlockCheck(int AreaID, int GroundID) =>
        gameDataSave.GetGameDataSaveBool(UnlockKey(AreaID, GroundID));

    public void SetGroundUnlockCheck(int AreaID, int GroundID, bool savevalue) =>
        gameDataSave.SetGameDataSaveBool(UnlockKey(AreaID, GroundID), savevalue);

    /// <summary>What is still owed, line by line. Without an entry that fits the tile, that is its whole cost.</summary>
    public int[] GetSaveRequiredResources(int AreaID, int GroundID)
    {
        var (key, cost) = (CostKey(AreaID, GroundID), groundArea[AreaID].GroundTileScript[GroundID].requireddata);
        if (Services.Store.HasKey(key) && gameDataSave.GetGameDataSaveIntArray(key) is var owed && owed.Length == cost.Length)
            return owed;
        int[] whole = [.. cost.Select(line => line.RequiredAmount)];
        SetRequiredResources(AreaID, GroundID, whole);
        return whole;
    }

    public void SetRequiredResources(int AreaID, int GroundID, int[] savevalue) =>
        gameDataSave.SetGameDataSaveIntArray(CostKey(AreaID, GroundID), savevalue);

    public int GetRequiredResources(int AreaID, int GroundID, int ResourceID) =>
        Math.Max(0, GetSaveRequiredResources(AreaID, GroundID)[ResourceID]);

    public void RequiredResourcesSpendFunction(int AreaID, int GroundID, int ResourceID, int ResourceAmount)
    {
        var owed = GetSaveRequiredResources(AreaID, GroundID);
        owed[ResourceID] -= ResourceAmount;
        SetRequiredResources(AreaID, GroundID, owed);
    }

    public void GroundSuccessfullyUnlockFunction(int AreaID, int GroundID)
    {
        SetGroundUnlockCheck(AreaID, GroundID, savevalue: true);
        StopSellingLandIfNoneIsLeft();
    }

    /// <summary>The first locked tile of the grass, or the number of its tiles when none is.</summary>
    public int GetLockedGroundIndex()
    {
        var index = 0;
        while (index < GrassTiles.Length && GetGroundUnlockCheck(GrassArea, index))
            index++;
        return index;
    }

    public void BuyGroundThroughCoinFunction()
    {
        if (GrassTiles.ElementAtOrDefault(GetLockedGroundIndex()) is { } tile)
            tile.GroundUnlockFunction();
        else
            StopSellingLandIfNoneIsLeft();
    }

    public bool GroundTileUnlockStatusFunction(int AreaID, int GroundID) => GetGroundUnlockCheck(AreaID, GroundID);

    protected override void OnEnable()
    {
        GroundTileUnlockStatus += GroundTileUnlockStatusFunction;
        GroundSuccessfullyUnlock += GroundSuccessfullyUnlockFunction;
        GroundRequiredResourcesSpend += RequiredResourcesSpendFunction;
        GetRequiredResource += GetRequiredResources;
        BuyGrassLandThroughCoin += BuyGroundThroughCoinFunction;
    }

    protected override void OnDisable()
    {
        GroundTileUnlockStatus -= GroundTileUnlockStatusFunction;
        GroundSuccessfullyUnlock -= GroundSuccessfullyUnlockFunction;
        GroundRequiredResourcesSpend -= RequiredResourcesSpendFunction;
        GetRequiredResource -= GetRequiredResources;
        BuyGrassLandThroughCoin -= BuyGroundThroughCoinFunction;
    }

    // Land can be bought and seen from the first moment, so the tiles are set up at once.
    protected override void OnStart()
    {
        foreach (var (areaIndex, area) in groundArea.Index())
        {
            foreach (var (tileIndex, tile) in area.GroundTileScript.Index())
                tile.GroundIDSet(areaIndex, tileIndex);
        }

        foreach (var tile in groundArea.SelectMany(area => area.GroundTileScript))
            tile.StatusCheck();
        After(2, StopSellingLandIfNoneIsLeft);
    }

    private static string UnlockKey(int area, int tile) =>
        $"{StaticVariablesScript.FarmIndex}GroundUnlockCheckSaveString{area}{tile}";

    private static string CostKey(int area, int tile) =>
        $"{StaticVariablesScript.FarmIndex}RequiredResourcesSaveString{area}{tile}";

    private void StopSellingLandIfNoneIsLeft()
    {
        if (GetLockedGroundIndex() < GrassTiles.Length)
            return;
        UpgradeDataScript.SetCurrentUpgradeValue(FieldUpgrades.Area, FieldUpgrades.Land, 0, GrassTiles.Length);
        UpgradeDataScript.UpgradeButtonUpdate?.Invoke();
    }
}
