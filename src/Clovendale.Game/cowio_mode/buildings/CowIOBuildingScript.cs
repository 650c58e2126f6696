using static Clovendale.Game.CowIOBuildingManagerScript;

namespace Clovendale.Game;

/// <summary>One building of the street: it is bought and upgraded, keeps places for cows, and shows how full it is.</summary>
public sealed class CowIOBuildingScript : Script
{
    public required BoxCollider BuildingCollider { get; init; }

    /// <summary>The for-sale marker.</summary>
    public required Node LockObject { get; init; }

    public required Node FullSign { get; init; }

    public required CowIOBuildingData BuildingData { get; init; }

    /// <summary>One model for each level.</summary>
    public required Node[] BuildingObjects { get; init; }

    /// <summary>The path inside, after the entrance.</summary>
    public required Node[] StopPoint { get; init; }

    /// <summary>The entrance of each lane.</summary>
    public required LineWaypointScript LineWaypoint { get; init; }

    /// <summary>Shows the stored cows against the capacity.</summary>
    public Action<int, int>? StoreShown { get; init; }

    /// <summary>Raised as a cow comes in.</summary>
    public Action? CowArrived { get; init; }

    /// <summary>The cows that are stored, and those on their way in.</summary>
    public int CowIOStoreCounter { get; private set; }

    public int Level => GetCowIOBuildingLevel(Index);

    public int Capacity => GetBuildingMaxStorageCapacity?.Invoke(Index) ?? 0;

    private int Index => BuildingData.BuildingIndex;

    public void BuildingPanelOpen()
    {
        CowIOBuildingPanelDataSet?.Invoke(
            BuildingData, BuildingBuyFunction, BuildingCapacityBuyFunction, BuildingEarningBuyFunction);
        if (Index == 0)
            CowIOTutorialScript.ClickOnFirstBuilding?.Invoke();
        else if (Index == 1)
            CowIOTutorialScript.ClickOnSecondBuilding?.Invoke();
    }

    /// <summary>Keeps a place for a cow on a lane, if there is room.</summary>
    public CowIOReservation GetBuildingWayPoints(int lane)
    {
        var hasRoom = Level > 0 && CowIOStoreCounter < Capacity;
        if (hasRoom)
            CowIOStoreCounter++;
        return new(
            BuildingData.StartWayPointAddIndex, hasRoom ? [LineWaypoint.Waypoints[lane], .. StopPoint] : null, CowStore);
    }

    public void CowStore()
    {
        SetCowIOStoreCow(Index, GetCowIOStoreCow(Index) + 1);
        CowArrived?.Invoke();
        StorageCapacityFull();
    }

    public void StorageCapacityFull()
    {
        var (stored, capacity) = (GetCowIOStoreCow(Index), Capacity);
        StoreShown?.Invoke(stored, capacity);
        FullSign.Active = Level > 0 && stored >= capacity;
        if (FullSign.Active && !CowIOTutorialScript.GetFirstBuildingUpgradeTutorial())
            CowIOTutorialScript.FirstBuildingUpgradeTutorialStart?.Invoke();
    }

    /// <summary>Shows the model of the level, or else the for-sale marker once the building's turn has come.</summary>
    public void BuildingSet()
    {
        var level = Level;
        LockObject.Active = level <= 0 && GetCowIOBuildingLevel(BuildingData.BuildingUnlockIndex) > 0;
        BuildingCollider.Enabled = level > 0 || LockObject.Active;
        if (level <= 0)
            return;

        // A model that is already up stays as it is, or the whole street would pop in at every purchase.
        var model = BuildingObjects[Math.Min(level, BuildingObjects.Length) - 1];
        if (!model.Active)
            AllBuildingDisable();
        model.Active = true;
    }

    public void AllBuildingDisable()
    {
        foreach (var model in BuildingObjects)
            model.Active = false;
    }

    public void BuildingBuyFunction()
    {
        if (!TryPay(BuildingData.BuildingBuyPrice))
            return;

        RaiseLevel();
        if (!CowIOTutorialScript.GetSecondBuildingBuyTutorial())
            CowIOTutorialScript.SuccessfullySecondBuildingBuy?.Invoke();
        Celebrate("buy");
    }

    public void BuildingCapacityBuyFunction()
    {
        if (!TryPay(GetBuildingCapacityBuyPrice?.Invoke(Index)))
            return;

        RaiseLevel();
        Celebrate("capacity_upgrade");
    }

    public void BuildingEarningBuyFunction()
    {
        if (!TryPay(GetBuildingEarningBuyPrice?.Invoke(Index)))
            return;

        SetCowIOBuildingEarningLevel(Index, GetCowIOBuildingEarningLevel(Index) + 1);
        CowIOPanelDataUpdate?.Invoke();
        ParticleManagerScript.Instance.CashBlastParticleActive();
        Celebrate("earning_upgrade");
    }

    internal void RaiseLevel()
    {
        SetCowIOBuildingLevel(Index, Level + 1);
        CowIOBuildingSuccessfullyBuy?.Invoke();
        CowIOPanelDataUpdate?.Invoke();
        StorageCapacityFull();
    }

    protected override void OnEnable() => CowIOBuildingSuccessfullyBuy += BuildingSet;

    protected override void OnDisable() => CowIOBuildingSuccessfullyBuy -= BuildingSet;

    protected override void OnStart()
    {
        var key = $"CowIoBuildingFirstTimeLevelSet{StaticVariablesScript.FarmIndex}{Index}";
        if (!Services.Store.HasKey(key) || Level < BuildingData.CapacityStartUpgradeValue)
        {
            // Levels are only ever raised here, in case it is the mark or one of the two that could not be read.
            Services.Store.SetInt(key, 1);
            SetCowIOBuildingLevel(Index, Math.Max(Level, BuildingData.CapacityStartUpgradeValue));
            SetCowIOBuildingEarningLevel(
                Index, Math.Max(GetCowIOBuildingEarningLevel(Index), BuildingData.EarningStartUpgradeValue));
        }

        if (Level > BuildingData.CapacityMaxUpgradeValue)
            SetCowIOBuildingLevel(Index, BuildingData.CapacityMaxUpgradeValue);
        if (GetCowIOBuildingEarningLevel(Index) > BuildingData.EarningMaxUpgradeValue)
            SetCowIOBuildingEarningLevel(Index, BuildingData.EarningMaxUpgradeValue);

        CowIOStoreCounter = GetCowIOStoreCow(Index);
        AllBuildingDisable();
        BuildingSet();
        StorageCapacityFull();
    }

    private static bool TryPay(string? price)
    {
        if (price is null)
            return false;

        var affordable = CowIOCurrencyManagerScript.CowIOCurrencyGreaterCheck(price);
        if (affordable)
        {
            CowIOCurrencyManagerScript.SubCowIOCurrency(price);
        }
        else
        {
            PopUpPanelScript.Instance.WarningPanel.WarningPanelOpen(
                "CURRENCY", StoreManagerScript.Instance.WarningMessage, storebutton: true, allpanelclose: false);
        }

        return affordable;
    }

    private void Celebrate(string purchase)
    {
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        CustomAnaltyics.CustomAnaltyicsFunction($"mode_cow_io_building_{Index}_{purchase}");
    }
}
