namespace Clovendale.Game;

/// <summary>One stand, with the places at which it serves cows.</summary>
public sealed class MainCowFeedAndMilkScript : Component
{
    public required CowFeedAndMilkScript[] cowfeedandmilkscript { get; init; }
}

/// <summary>One feed or milk area: its stands, bought one after another, and the paths to and from each.</summary>
public sealed class CowStandContainerScript : BuyAndSpawnAreaBase
{
    private Node[] BridgeWayoints = [];
    private float AddPrice;
    private int AddXp;
    private float TempBarFillerSpeed;

    public required int ThisAreaID { get; init; }

    /// <summary>The upgrade that must reach <see cref="LevelRequired"/> before the next stand gets a sign.</summary>
    public required int AreaId { get; init; }

    public required int UpgradeId { get; init; }
    public required int LevelRequired { get; init; }

    /// <summary>The scenery, shown once the area is bought.</summary>
    public required Node EnviornmentData { get; init; }

    public required MainCowFeedAndMilkScript[] CowStand { get; init; }

    /// <summary>Whether the herd may put cows here once there is a stand.</summary>
    public bool ColliderCheck { get; init; }

    /// <summary>The meadow in which cows wait for this area's stands.</summary>
    public required BoxCollider MovementCollider { get; init; }

    /// <summary>For each stand, the way from it to the bridge.</summary>
    public required Node[][] CowGotoOtherAreaWaypoint { get; init; }

    /// <summary>The ways into a feed area; in a milk area, the way from the meadow to each stand.</summary>
    public required Node[][] CowReturnBackWaypoint { get; init; }

    /// <summary>For each stand, the points that its workers pass, both coming and going.</summary>
    public required Node[][] WorkerWaypoints { get; init; }

    private IEnumerable<CowFeedAndMilkScript> Places => CowStand.SelectMany(stand => stand.cowfeedandmilkscript);

    public void SetData(float addprice, int addxp, float tempbarfillerspeed, Node[] bridgewaypoint) =>
        (AddPrice, AddXp, TempBarFillerSpeed, BridgeWayoints) = (addprice, addxp, tempbarfillerspeed, bridgewaypoint);

    public BoxCollider GetRandomMovementCollider() => MovementCollider;

    public MainCowFeedAndMilkScript GetCowFeedAndMilkStand(int standindex) => CowStand[standindex];

    public Node[] GetCowGotoOtherAreaWaypoint(int lineid) => [.. CowGotoOtherAreaWaypoint[lineid], .. BridgeWayoints];

    public Node[] GetCowReturnBackWaypoint() => Chance.Pick(CowReturnBackWaypoint);

    public Node[] GetWorkerWaypoint(int lineid) => WorkerWaypoints[lineid];

    public void UpdateAllFeedStandSpeed(float newspeed)
    {
        TempBarFillerSpeed = newspeed;
        foreach (var place in Places)
            place.SetData(newspeed);
    }

    public void UpdateAllFeedStandSpeedBuyTap(float newspeed)
    {
        UpdateAllFeedStandSpeed(newspeed);
        foreach (var place in Places)
            place.RestartBar();
    }

    public void StartStandSpawnFunction(int currentvalue)
    {
        TempStartValue = currentvalue;
        CowStandSpawn();
    }

    public void StandBuy() => StartStandSpawnFunction(TempStartValue + 1);

    public void CowStandSpawn()
    {
        // A damaged save may list stands of an area that is not bought. They wait for it.
        for (; HasSlotToFill && EnviornmentData.Active; SpawnCounter++)
            PlaceStand(CowStand[SpawnCounter]);
        SpawnFunction(
            CowStand.ElementAtOrDefault(SpawnCounter)?.Node,
            UpgradeDataScript.GetCurrentUpgradeValue(AreaId, UpgradeId, 0) >= LevelRequired);
    }

    protected override void OnCreate() => TotalBuyItemLength = CowStand.Length;

    private void PlaceStand(MainCowFeedAndMilkScript stand)
    {
        stand.Node.Active = true;
        foreach (var place in stand.cowfeedandmilkscript)
        {
            place.SetData(TempBarFillerSpeed, CowReturnBackWaypoint[place.FeedLineID], AddPrice, AddXp);
            place.StartWorking();
        }
        if (ColliderCheck && SpawnCounter == 0)
            DairyFarmAreaManagerScript.Instance.CowManager.AreaIdStoreFunction(ThisAreaID);
    }
}
