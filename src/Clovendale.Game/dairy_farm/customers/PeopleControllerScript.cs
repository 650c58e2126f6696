/*
 * Takes a customer through one visit as a state machine over PeopleStatus. InteractParent moves it
 * on from walking stages, while the city's managers drive the rest by calling PeopleBuyItem,
 * GoToCashier and ExitTheMarket with new paths. Movement alternates between following waypoints
 * and wandering, with one of the two components enabled at a time. A patience routine sends home a
 * customer who is not served. At the end the node is only switched off and its stage reset, so the
 * same object can make another visit.
 */
namespace Clovendale.Game;

/// <summary>How a customer came, and so how they leave.</summary>
public enum PeopleType
{
    Car,

    /// <summary>On foot.</summary>
    Bus,
}

/// <summary>The stages of a visit to the market.</summary>
public enum PeopleStatus
{
    Go,
    /// <summary>
    /// Wandering until served or out of patience; InteractParent does nothing in this stage.
    /// </summary>
    Find,
    Buy,
    Cashier,
    Return,
}

/// <summary>A customer, who walks to the market, waits for one product, pays for it and walks back.</summary>
public sealed class PeopleControllerScript : PeopleBase, InteractWithMainClass
{
    private const int SecondsBetweenWishes = 5;

    private Action? CallBack;
    private Action<int>? BuyCallBack;
    private CashierService? CashierCallBack;
    /// <summary>
    /// True while the customer waits to be called to the till; clearing it ends the CashierWaitTime
    /// loop.
    /// </summary>
    private bool CashierWaitTimer;

    public PeopleType peopleType { get; private set; }

    /// <summary>The wish bubble, which hides itself again.</summary>
    public required Node ItemObject { get; init; }

    public required Picture ItemIcon { get; init; }

    public required Node EmojiPoint { get; init; }

    /// <summary>The seconds that they wait to be served.</summary>
    public float NotFindAndReturnTime { get; private set; } = 5;

    public PeopleStatus peopleStatus { get; private set; }

    public required RandomMovementScript RandomMovement { get; init; }

    /// <summary>The floor that they wander on.</summary>
    public BoxCollider? MovementCollider { get; set; }

    public int StandId { get; private set; }

    public int TimeCounter { get; private set; }

    public int RequiredItemIndex { get; private set; }

    public float ItemPrice { get; private set; }

    public int ItemXp { get; private set; }

    public int BuyItemAmount { get; private set; }

    private static CityManagerScript City => CityManagerScript.Instance;

    /// <summary>
    /// Both movers need the speeds, since a visit switches between them.
    /// </summary>
    public override void SetData(float movespeed, float rotatespeed)
    {
        base.SetData(movespeed, rotatespeed);
        RandomMovement.SetData(movespeed, rotatespeed);
    }

    public void WaypointMovementStart(
        IReadOnlyList<Node> waypoint, Action? callback, int standid, PeopleType peopletype, float notfindreturntime)
    {
        (NotFindAndReturnTime, peopleType, CallBack, StandId) = (notfindreturntime, peopletype, callback, standid);
        WaypointMovementFunction(waypoint);
        RequiredItemIndex = City.PeopleGetItemIndex();
        // Set anew for each visit, because waiting for the till leaves the cashier's icon in the
        // bubble.
        ItemIcon.Sprite = City.GetItemSprite(RequiredItemIndex);
        PeopleMeshChanage();
    }

    public void WaypointMovementFunction(IReadOnlyList<Node> waypoint)
    {
        (WaypointMovement.Enabled, RandomMovement.Enabled) = (true, false);
        SetData(waypoint);
        // Any new walk ends the patience countdown, so a customer who is being served does not
        // give up on the way to the counter.
        StopRoutine(nameof(NotFindReturnBack));
    }

    public void RandomMovementStart()
    {
        (WaypointMovement.Enabled, RandomMovement.Enabled) = (false, true);
        // Without a floor the customer gets no new area to wander on.
        if (MovementCollider is { } floor)
            RandomMovement.SetData(floor);
    }

    /// <summary>
    /// Called when a counter can serve this customer. The amount goes to the callback once they
    /// reach the goods; price and XP are kept for the cashier.
    /// </summary>
    public void PeopleBuyItem(
        IReadOnlyList<Node> waypoint, Action<int> buycallback, int buyitemamount, float itemprice, int itemxp)
    {
        WaypointMovementFunction(waypoint);
        peopleStatus = PeopleStatus.Buy;
        (BuyCallBack, BuyItemAmount, ItemPrice, ItemXp) = (buycallback, buyitemamount, itemprice, itemxp);
    }

    /// <summary>
    /// Leaves the stage at Cashier, set by TakeItems, so that the next InteractParent is the one
    /// that pays.
    /// </summary>
    public void GoToCashier(IReadOnlyList<Node> waypoints, CashierService cashiercallback)
    {
        WaypointMovementFunction(waypoints);
        (CashierCallBack, CashierWaitTimer) = (cashiercallback, false);
    }

    public void ExitTheMarket(IReadOnlyList<Node> startwaypoint)
    {
        // Also hides the wish bubble, so that it does not overlap the mood.
        ShowMood(happy: true);
        City.PeopleManager.MarketExitAndGoToParking(startwaypoint, this, StandId);
    }

    public void NotFindToReturnBack()
    {
        // Taken off the waiting list first, so that the market no longer counts on a customer who
        // is leaving.
        City.PeopleRemoveInMarket(RequiredItemIndex, this);
        ShowMood(happy: false);
        peopleStatus = PeopleStatus.Return;
        City.PeopleManager.PeopleReturnBackParkingWithoutBuy(this, StandId);
    }

    public void InteractParent()
    {
        switch (peopleStatus)
        {
            case PeopleStatus.Go:
                Arrive();
                break;
            case PeopleStatus.Buy:
                TakeItems();
                break;
            case PeopleStatus.Cashier:
                // Set before the call, since the cashier may use ExitTheMarket at once, and the
                // walk back must end in the Return case.
                peopleStatus = PeopleStatus.Return;
                CashierCallBack?.Invoke(ExitTheMarket, ItemPrice, ItemXp);
                break;
            case PeopleStatus.Return:
                (StandId, peopleStatus) = (0, PeopleStatus.Go);
                CallBack?.Invoke();
                Node.Active = false;
                break;
        }
    }

    private void Arrive()
    {
        // With no market to enter, the customer turns back unhappy without being stored or
        // choosing a counter.
        if (!CityManagerScript.MarketIsBuilt)
        {
            City.PeopleManager.MarketExitAndGoToParking(startwaypoint: null, this, StandId);
            ShowMood(happy: false);
            peopleStatus = PeopleStatus.Return;
            return;
        }

        // Must precede PeopleStoreInMarket, which can lead straight to PeopleBuyItem; set
        // afterwards, it would overwrite Buy and start the countdown for a customer already
        // served.
        peopleStatus = PeopleStatus.Find;
        RandomMovementStart();
        City.PeopleStoreInMarket(RequiredItemIndex, this);

        // A counter serves its very first customer on the spot.
        if (peopleStatus == PeopleStatus.Find)
            StartRoutine(nameof(NotFindReturnBack), NotFindReturnBack());
    }

    private void TakeItems()
    {
        peopleStatus = PeopleStatus.Cashier;
        RandomMovementStart();
        BuyCallBack?.Invoke(BuyItemAmount);
        // Raised before the routine starts, or its loop would end at once, and before PeopleStore,
        // so that a GoToCashier call made from there can clear it for good.
        CashierWaitTimer = true;
        StartRoutine(CashierWaitTime());
        City.MarketCashierManager.PeopleStore(this);
    }

    private void ShowMood(bool happy)
    {
        ItemObject.Active = false;
        EmojiControllerScript.Show(EmojiPoint, happy);
    }

    private IEnumerable<Wait> NotFindReturnBack()
    {
        // Counts whole seconds. With a limit of 12 the wish appears as the counter reaches 5 and
        // 10, which is after 4 and 9 seconds, and the customer leaves after 12. A limit of 5.5
        // rounds up to 6 seconds, and zero or less means leaving at once.
        for (TimeCounter = 0; TimeCounter < NotFindAndReturnTime;)
        {
            if (++TimeCounter % SecondsBetweenWishes == 0)
                ItemObject.Active = true;
            yield return Wait.Seconds(1);
        }

        NotFindToReturnBack();
    }

    private IEnumerable<Wait> CashierWaitTime()
    {
        ItemIcon.Sprite = City.MarketCashierManager.CashierIcon;
        while (CashierWaitTimer)
        {
            // Shown again every five seconds because the bubble hides itself. The flag is read
            // only between waits, so the routine may outlast the call to the till by up to five
            // seconds.
            ItemObject.Active = true;
            yield return Wait.Seconds(SecondsBetweenWishes);
        }
    }
}
