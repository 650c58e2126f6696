/*
 * Pairs waiting customers with free desks, in order of arrival, and sets the pace of the desks.
 * The first call of PeopleStore starts a routine that runs on without end and makes at most one
 * pair per pass. A paired desk moves from the free list to the busy one, and comes back when it
 * calls CashierReturn. A newly bought desk joins the free list, where the same routine finds it.
 */
namespace Clovendale.Game;

/// <summary>The market's desks, and the queue of customers who wait to pay.</summary>
public sealed class MarketCashierManagerScript : MarketRowBase
{
    /// <summary>The market upgrade that buys a desk.</summary>
    public const int DeskUpgrade = 7;

    private const float PassSeconds = 0.25f;
    private const int IdlePassesBeforeReset = 150;

    /// <summary>
    /// Set by the first customer and not cleared, so that only one pairing routine runs.
    /// </summary>
    private bool CashierStartWorking;
    private bool CashierTutorialStartCheck;
    private int workSpeedLevel;

    /// <summary>What a queuing customer's bubble shows.</summary>
    public required Sprite CashierIcon { get; init; }

    /// <summary>The desks in buying order.</summary>
    public required IReadOnlyList<MarketCashierScript> MarketCashier { get; init; }

    public float BarFillTime { get; init; } = 1.5f;

    /// <summary>The queue.</summary>
    public List<PeopleControllerScript> TempPeopleStore { get; } = [];

    /// <summary>The free desks.</summary>
    public List<MarketCashierScript> TempMarketCashierStore { get; } = [];

    public List<MarketCashierScript> TempBusyMarketCashierStore { get; } = [];

    /// <summary>The seconds that a service takes now.</summary>
    public float TempBarFillerSpeed { get; private set; }

    public void PeopleStore(PeopleControllerScript people)
    {
        if (!TempPeopleStore.Contains(people))
            TempPeopleStore.Add(people);
        if (CashierStartWorking)
            return;
        CashierStartWorking = true;
        StartRoutine(CashierWorkingStartTimeDelay());
    }

    public void CashierReturn(MarketCashierScript cashierScript)
    {
        // A desk can report twice for one service, from its time limit and from its bar, and a
        // second entry would let it be given two customers.
        if (!TempMarketCashierStore.Contains(cashierScript))
            TempMarketCashierStore.Add(cashierScript);
        TempBusyMarketCashierStore.Remove(cashierScript);
    }

    /// <summary>
    /// With the base of 1.5 seconds, an upgrade value of 1.2 gives 1.3 seconds; from 1.5 on, the
    /// service stays at the floor of 1 second.
    /// </summary>
    public void UpdateSpeed(float upgradevalue, int upgradelevel)
    {
        (TempBarFillerSpeed, workSpeedLevel) = (WorkSpeed.Bar(BarFillTime, upgradevalue), upgradelevel);
        CashierSpeedUpdate();
    }

    public void CashierSpeedUpdate()
    {
        // Every desk, bought or not, so that a cashier who appears later keeps the pace.
        foreach (var desk in MarketCashier)
        {
            desk.BarFiller.SetData(TempBarFillerSpeed);
            desk.CashierAnimation?.AnimatorSpeedUpdateFunction(workSpeedLevel, WorkSpeed.TopLevel);
        }
    }

    protected override void OnCreate()
    {
        (TempBarFillerSpeed, TotalBuyItemLength) = (BarFillTime, MarketCashier.Count);
        CashierSpeedUpdate();
        foreach (var desk in MarketCashier)
            desk.Node.Active = false;
    }

    protected override void OnEnable() => UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;

    protected override void OnDisable() => UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;

    protected override void Open(int slot)
    {
        MarketCashier[slot].Node.Active = true;
        TempMarketCashierStore.Add(MarketCashier[slot]);
    }

    protected override Node Offer(int slot) => MarketCashier[slot].Node;

    private IEnumerable<Wait> CashierWorkingStartTimeDelay()
    {
        var idlePasses = 0;
        while (true)
        {
            if (TempMarketCashierStore is [var desk, ..] && TempPeopleStore is [var customer, ..])
            {
                TempMarketCashierStore.RemoveAt(0);
                TempBusyMarketCashierStore.Add(desk);
                TempPeopleStore.RemoveAt(0);
                // The desk's method is passed on, not called, so pairing alone does not start the
                // service.
                customer.GoToCashier(desk.CasherStopPoint, desk.CashierWorkStart);
                idlePasses = 0;
            }
            else if (!CashierTutorialStartCheck)
            {
                // Runs once, on the first pass that makes no pair, whichever side is missing; that
                // pass is not counted as idle.
                CashierTutorialStartCheck = true;
                TutorialScript.Instance.CashierTutorialStart();
            }
            else if (++idlePasses == IdlePassesBeforeReset)
            {
                // After 150 passes without a pair, about 37.5 seconds, the busy desks are freed,
                // so that one which did not report back is not lost to the queue. Passes with an
                // empty queue count too.
                idlePasses = 0;
                TempMarketCashierStore.AddRange(TempBusyMarketCashierStore);
                TempBusyMarketCashierStore.Clear();
            }

            yield return Wait.Seconds(PassSeconds);
        }
    }
}
