namespace Clovendale.Game;

/// <summary>Starts a customer's payment. The desk sends them off, along a path, when it is done.</summary>
public delegate void CashierService(Action<IReadOnlyList<Node>> callback, float sellprice, int sellxp);

/// <summary>A desk that serves one customer at a time and credits what they pay.</summary>
public sealed class MarketCashierScript : Script, IntractWithImageBarFiller
{
    private const float LongestService = 15;
    private const float EmptyHandedPrice = 5;

    private Action<IReadOnlyList<Node>>? PeopleCallBack;

    public required BarFillerScript BarFiller { get; init; }

    /// <summary>The cashier's movements, which quicken with the work speed as the service does.</summary>
    public AnimatorSpeedUpdateScript? CashierAnimation { get; init; }

    /// <summary>The path from the queue to the desk.</summary>
    public required IReadOnlyList<Node> CasherStopPoint { get; init; }

    public required IReadOnlyList<Node> ExitWaypoint { get; init; }

    public float SellPrice { get; private set; }

    public int SellXp { get; private set; }

    private static MarketCashierManagerScript Desks => CityManagerScript.Instance.MarketCashierManager;

    public void CashierWorkStart(Action<IReadOnlyList<Node>> callback, float sellprice, int sellxp)
    {
        (PeopleCallBack, SellPrice, SellXp) = (callback, sellprice, sellxp);
        RestartRoutine(nameof(CashierWorkStartTimeDelay), CashierWorkStartTimeDelay());
        BarFiller.FeedTimerStart();
    }

    public void InteractImageBarFiller()
    {
        // Left running, the timer would free the desk under the next customer.
        StopRoutine(nameof(CashierWorkStartTimeDelay));
        PeopleCallBack?.Invoke(ExitWaypoint);
        if (SellPrice <= 0)
            SellPrice = EmptyHandedPrice;
        CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
            Node, 5, SellPrice, SellXp, false, CameraScript.getCameraPosition?.Invoke(), 15, 1, 1);
        Desks.CashierReturn(this);
    }

    private IEnumerable<Wait> CashierWorkStartTimeDelay()
    {
        yield return Wait.Seconds(LongestService);
        Desks.CashierReturn(this);
    }
}
