/*
 * Sets up the feed yard and the milk yard from one reading of the dairy data and joins them under
 * a single area manager. Each yard builds its own stands and workers, and Build hands the
 * resulting managers to the hub along with the cow manager. The only thing passed on to the caller
 * is the label over the feed store.
 */
namespace Clovendale.Content;

/// <summary>Both yards with their herd. Other features fill the feed store, and write its number.</summary>
public sealed record DairyFarm(Label FeedStorageText)
{
    public static DairyFarm Build(WorldStage stage)
    {
        var data = DairyData.Read();
        var (feed, milk) = (new FeedYard(stage, data.Feed), new MilkYard(stage, data.Milk));
        stage.Managers.Attach(new AreaUnlockAccordingToLevelManagerScript
        {
            MilkingAreaBuildingBuildScript = milk.BuildSite(),
        });
        // The initializers run from top to bottom, so the stands of a yard are built before its
        // workers. One call to Herd.Settings supplies both the stage's theme and the cow manager.
        var hub = stage.Managers.Attach(new DairyFarmAreaManagerScript
        {
            CowFeedManager = feed.BuildStands(),
            DropPickManager = feed.BuildCarriers(),
            CowMilkManager = milk.BuildStands(),
            milkcollectthemanager = milk.BuildCollectors(),
            CowManager = stage.Managers.Attach(new CowManagerScript
            {
                CowCoins = data.CowCoins,
                CowStartAnimatorSpeed = 1.1f,
                CowMaxAnimatorSpeed = 2,
                CowManagerData = stage.Theme.CowManager = Herd.Settings(stage.World),
                CowParet = stage.Farm.Add(new Node("Herd")),
                MilkColliderForPosition = milk.WaitingRange,
            }),
        });
        // Has to follow the hub, from which it takes the cow manager.
        stage.Managers.Attach(new HerdSpacingScript { Herd = hub.CowManager });
        MoodBubbles.Build(stage);
        return new DairyFarm(feed.StockText);
    }

    internal static Label StockLabel() => new("0", Theme.Title(50)) { Fit = Axes.Both };
}
