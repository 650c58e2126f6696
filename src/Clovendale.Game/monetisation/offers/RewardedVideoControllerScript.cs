/*
 * After a short delay the script makes a fixed set of hidden side buttons, then runs one endless
 * routine that waits, finds a hidden button, and draws an offer for it. A button counts as free
 * while its node is inactive, so the pool needs no other bookkeeping. An offer's id is its place
 * in Offers, and the draw, the running check and the showing all rely on that order.
 */
namespace Clovendale.Game;

/// <summary>Every so often, draws one of the offers that are idle and shows it on a free side button.</summary>
public sealed class RewardedVideoControllerScript : Script
{
    private const float StartDelay = 5;
    private const float PollSeconds = 3;

    private readonly List<RewardVideoButtonScript> TempRewardedVideoButton = [];

    public static RewardedVideoControllerScript Instance { get; private set; } = null!;

    /// <summary>The seconds between two offers.</summary>
    public float AdShowTime { get; init; } = 30;

    /// <summary>
    /// This is also the size of the button pool, since a button is made for each at the start and
    /// no more are added by the routine.
    /// </summary>
    public int OneTimeMaxAdShow { get; init; } = 3;

    /// <summary>Only offers of an id below this are drawn.</summary>
    public int TotalAd { get; init; } = 7;

    public required Func<RewardVideoButtonScript> RewardedVideoButton { get; init; }
    public required RewardedVideoCoinsScript Coins { get; init; }
    public required RewardedVideoGemsScript Gems { get; init; }
    public required RewardedVideoMilkCanBuyScript MilkCanBuy { get; init; }
    public required RewardedVideoGrassBuyScript GrassBuy { get; init; }
    public required RewardedVideoEarningMultiplierScript EarningMultiplier { get; init; }
    public required RewardedVideoSpeedIncreaseScript SpeedIncrease { get; init; }
    public required RewardedVideoContinuslyGiveCoinScript Ship { get; init; }
    public required RewardedVideoContinuslyGiveCoinScript IceCreamVan { get; init; }
    public required RewardedVideoVIPCustomerScript VipCustomer { get; init; }
    public required RewardedVideoBusPeopleComingScript BusPeopleComing { get; init; }

    /// <summary>The offers, by their ids.</summary>
    public IReadOnlyList<RewardedVideoBase> Offers => field ??=
        [Coins, Gems, MilkCanBuy, GrassBuy, EarningMultiplier, SpeedIncrease, Ship, IceCreamVan, VipCustomer, BusPeopleComing];

    private RewardVideoButtonScript? FreeButton => TempRewardedVideoButton.Find(button => !button.Node.Active);

    public void RewardedVideoSpawn()
    {
        var button = RewardedVideoButton();
        button.Node.Active = false;
        MainPanelScript.GetWatchAdSpawnParent?.Invoke().Add(button.Node);
        TempRewardedVideoButton.Add(button);
    }

    /// <summary>
    /// Restarting under a fixed name keeps a second call from running two draws side by side; the
    /// wait begins anew.
    /// </summary>
    public void AdButtonShow() => RestartRoutine(nameof(AdButtonShowTimeDelay), AdButtonShowTimeDelay());

    /// <summary>
    /// With TotalAd at 7 the ids 0 to 6 take part, so the last three offers are left out of the
    /// draw. If none is idle, the turn passes without an offer.
    /// </summary>
    public void AdDecideFunction()
    {
        var idle = Enumerable.Range(0, TotalAd).Where(id => !AdNotRunningCheckFunction(id)).ToList();
        if (idle.Count > 0)
            AdShowFunction(Chance.Pick(idle));
    }

    /// <summary>Whether an offer must not be drawn now.</summary>
    public bool AdNotRunningCheckFunction(int adid) => Offers.ElementAtOrDefault(adid)?.GetAdRunningStatus() ?? false;

    /// <summary>
    /// Does nothing when no button is free or the id has no offer.
    /// </summary>
    public void AdShowFunction(int adid)
    {
        if (FreeButton is { } button)
            Offers.ElementAtOrDefault(adid)?.RewardedDataShow(button);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => After(StartDelay, () =>
    {
        if (ADManager.Instance is null)
            return;
        for (var i = 0; i < OneTimeMaxAdShow; i++)
            RewardedVideoSpawn();
        AdButtonShow();
    });

    private IEnumerable<Wait> AdButtonShowTimeDelay()
    {
        while (true)
        {
            yield return Wait.Seconds(AdShowTime);
            // An offer is drawn only once a button is free, so its state is checked at the moment
            // it can be shown.
            while (FreeButton is null)
                yield return Wait.Seconds(PollSeconds);
            AdDecideFunction();
        }
    }
}
