namespace Clovendale.Game;

/// <summary>The areas of one side of the river, feed or milk, which are bought one after another.</summary>
public abstract class FeedMilkManager : BuyAndSpawnAreaBase
{
    /// <summary>Multiplies the coins that a cow pays at this side's places.</summary>
    public float AddPrice { get; init; } = 1;

    public int AddExp { get; init; } = 1;

    public float BarFillTime { get; init; } = 3.5f;

    public required CowStandContainerScript[] CowStandContainer { get; init; }

    /// <summary>The way over the river, which ends every walk to the other side.</summary>
    public required Node[] BridgeWaypoint { get; init; }

    public float TempBarFillerSpeed { get; private set; }

    protected abstract DropAndPickManager Workers { get; }

    /// <summary>Whether the building that this side's areas belong to stands, so that the next area can be bought.</summary>
    protected abstract bool AreaCanBeBought { get; }

    public void StartAreaSpawnFunction(int currentvalue)
    {
        TempStartValue = currentvalue;
        AreaSpawn();
    }

    public void AreaBuy() => StartAreaSpawnFunction(TempStartValue + 1);

    public void StandBuy(int areaid) => CowStandContainer[areaid].StandBuy();

    public void StandStartSpawn(int areaid, int currentvalue) =>
        CowStandContainer[areaid].StartStandSpawnFunction(currentvalue);

    public Node[] GetGoToOtherArea(int areaid, int lineid) => CowStandContainer[areaid].GetCowGotoOtherAreaWaypoint(lineid);

    public Node[] GetReturnWaypoints(int areaid) => CowStandContainer[areaid].GetCowReturnBackWaypoint();

    public Node[] GetWorkerWaypoint(int areaid, int lineid) => CowStandContainer[areaid].GetWorkerWaypoint(lineid);

    /// <summary>Puts the sign on the next area to buy, shown only while it can be bought.</summary>
    public void NextAreaSignUpdate() =>
        SpawnFunction(CowStandContainer.ElementAtOrDefault(SpawnCounter)?.Node, AreaCanBeBought);

    public void UpdateSpeed(float upgradevalue, int upgradelevel)
    {
        TempBarFillerSpeed = WorkSpeed.Bar(BarFillTime, upgradevalue);
        UpdateAllFeedStandSpeed();
    }

    public void UpdateAllFeedStandSpeed()
    {
        foreach (var area in CowStandContainer)
            area.UpdateAllFeedStandSpeed(TempBarFillerSpeed);
    }

    public void UpdateAllFeedStandSpeedBuyTap()
    {
        foreach (var area in CowStandContainer)
            area.UpdateAllFeedStandSpeedBuyTap(TempBarFillerSpeed);
    }

    protected override void OnCreate()
    {
        (TempBarFillerSpeed, TotalBuyItemLength) = (BarFillTime, CowStandContainer.Length);
        foreach (var area in CowStandContainer)
            area.SetData(AddPrice, AddExp, TempBarFillerSpeed, BridgeWaypoint);
    }

    protected override void OnStart()
    {
        foreach (var area in CowStandContainer)
        {
            area.EnviornmentData.Active = false;
            Workers.AreaLinesAdd(area.CowStand.Length);
        }
    }

    protected override void OnEnable() => UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;

    protected override void OnDisable() => UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;

    protected virtual void OnAreaPlaced()
    {
    }

    private void AreaSpawn()
    {
        for (; HasSlotToFill; SpawnCounter++)
        {
            CowStandContainer[SpawnCounter].EnviornmentData.Active = true;
            OnAreaPlaced();
        }
        NextAreaSignUpdate();
        foreach (var area in CowStandContainer)
            area.CowStandSpawn();
    }
}

/// <summary>The feed areas. Each brings the herd a list for its idle cows.</summary>
public sealed class CowFeedManagerScript : FeedMilkManager
{
    protected override DropAndPickManager Workers => DairyFarmAreaManagerScript.Instance.DropPickManager;

    protected override bool AreaCanBeBought => AreaUnlockAccordingToLevelManagerScript.Instance.UnlockFeedAreaCheck();

    protected override void OnAreaPlaced() => DairyFarmAreaManagerScript.Instance.CowManager.ColliderAddFunction();
}

/// <summary>The milk areas.</summary>
public sealed class CowMilkManagerScript : FeedMilkManager
{
    protected override DropAndPickManager Workers => DairyFarmAreaManagerScript.Instance.milkcollectthemanager;

    /// <summary>The milk areas are bought from the milking building, so their sign waits for it to stand.</summary>
    protected override bool AreaCanBeBought => AreaUnlockAccordingToLevelManagerScript.Instance.UnlockMilkAreaCheck();
}
