/*
 * Decides whether a feed carrier may set out, and spends one unit of feed only when the trip is
 * allowed.
 */
namespace Clovendale.Game;

/// <summary>The feed carriers, who take one unit from the feed stock for each trip.</summary>
public sealed class FeedTheCowManagerScript : DropAndPickManager
{
    protected override FeedMilkManager Stands => DairyFarmAreaManagerScript.Instance.CowFeedManager;

    protected override bool TrySupplyTrip(bool firstOnLine)
    {
        // With no handler attached the result is null, which counts as no feed.
        if (FeedStockScript.GetStoreFeed?.Invoke() is not > 0)
        {
            TutorialScript.Instance.FarmBuildingBuildFunction();
            return false;
        }
        // Applies only to a stand with no worker bound to it, and comes before the subtraction so
        // that a refused trip costs no feed.
        if (firstOnLine && !TutorialScript.GetUpgradeBuyTutorialComplete(1, 3))
            return false;
        FeedStockScript.SubFeedInStorage?.Invoke(1);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DairyFarmAreaManagerScript.CallTheFeedFiller += CallTheDropAndPickFiller;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DairyFarmAreaManagerScript.CallTheFeedFiller -= CallTheDropAndPickFiller;
    }
}
