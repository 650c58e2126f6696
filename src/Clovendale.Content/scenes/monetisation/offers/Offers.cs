/*
 * Wires up the offers: it reads their terms from offers.json, builds their visitors and pictures,
 * and attaches one script for each offer along with the controller that schedules them. All the
 * scripts share the node of a single OfferVisitors. The helpers below Build cover the offers that
 * need several marker points or a vehicle's picture. CoinShower serves two of them, the ship and
 * the ice cream van.
 */
namespace Clovendale.Content;

/// <summary>The ten offers with their scheduler.</summary>
public static class Offers
{
    private const float SecondsBetweenOffers = 80;

    public static void Build(WorldStage stage)
    {
        // Terms are looked up by exact name below; a name missing from the file makes the
        // dictionary throw while the scene is being built.
        var terms = ReadTerms();
        var visitors = new OfferVisitors(stage);
        var node = visitors.Node;
        var coins = MoneyIcons.Data.GetCurrencyPackIcon(3);
        // Comes before the controller, so that the HUD columns exist once offers can be scheduled.
        OfferWidgets.Build(stage);
        // TotalAd must match the number of offers assigned here, from Coins to BusPeopleComing:
        // ten. The inner Attach calls run first, so every offer script is on the node before the
        // controller. A new offer needs a script here, an entry in the file and a higher TotalAd.
        node.Attach(new RewardedVideoControllerScript
        {
            AdShowTime = SecondsBetweenOffers,
            TotalAd = 10,
            RewardedVideoButton = OfferWidgets.SideButton,
            Coins = node.Attach(new RewardedVideoCoinsScript { Terms = terms["coins"], Art = Art(coins, Hue.Gold) }),
            Gems = node.Attach(new RewardedVideoGemsScript
            {
                Terms = terms["gems"],
                Art = Art(MoneyIcons.Data.GetGemsPackIcon(1), Hue.Violet),
            }),
            MilkCanBuy = node.Attach(Cans(visitors, terms["cans"])),
            GrassBuy = node.Attach(new RewardedVideoGrassBuyScript
            {
                Terms = terms["hay"],
                Art = Art(Sprite.Of(OfferCraft.Balloon, pitch: 10), Hue.Green),
                RewardedVideoModel = visitors.Balloon(),
                CameraTargetPosition = visitors.Point(OfferVisitors.BalloonStop.WithY(0)),
                GrassHayMovePoints = [visitors.Point(OfferVisitors.BalloonStop + Vector3.UnitY)],
            }),
            EarningMultiplier = node.Attach(new RewardedVideoEarningMultiplierScript
            {
                Terms = terms["multiplier"],
                Art = Art(ShopIcons.Rising, Hue.Red),
            }),
            SpeedIncrease = node.Attach(new RewardedVideoSpeedIncreaseScript
            {
                Terms = terms["speed"],
                Art = Art(ShopIcons.Stopwatch, Hue.Green),
            }),
            Ship = node.Attach(CoinShower(visitors, terms["ship"], OfferCraft.Steamboat, visitors.Steamboat())),
            IceCreamVan = node.Attach(CoinShower(
                visitors, terms["van"], OfferVehicles.IceCreamVan,
                visitors.ByRoad(OfferVehicles.IceCreamVan, OfferVisitors.VanStop))),
            VipCustomer = node.Attach(new RewardedVideoVIPCustomerScript
            {
                Terms = terms["vip"],
                Art = VehicleArt(Sprite.Of(OfferVisitors.Limousine, yaw: 125), Hue.Violet),
                RewardedVideoModel = visitors.ByRoad(OfferVisitors.Limousine(), OfferVisitors.VipStop),
            }),
            BusPeopleComing = node.Attach(Bus(visitors, terms["bus"])),
        });
    }

    private static Dictionary<string, OfferTerms> ReadTerms()
    {
        var file = new DataFile("offers.json");
        var terms = file.Read<Dictionary<string, OfferTerms>>();
        // The pattern also fails for a null entry. Area 4 passes and 5 does not; a time of 0 is
        // refused as well.
        foreach (var (name, offer) in terms)
            file.Check(
                offer is { AreaId: >= 0 and <= 4, RewardTimeInSecond: > 0 },
                name,
                "needs an area from 0 to 4 and a time above 0");
        return terms;
    }

    /// <summary>
    /// The same picture fills two places of the art, and the hue colours only the bar. VehicleArt
    /// replaces just the one shown in the dialog.
    /// </summary>
    private static OfferArt Art(Sprite picture, Hue hue) =>
        new(picture, Panels.BarFill(hue), Panels.Plaque, picture);

    /// <summary>A vehicle is long and low, so the dialog can show it larger in a wide frame.</summary>
    private static OfferArt VehicleArt(Sprite picture, Hue hue) =>
        Art(picture, hue) with { PanelRewardSprite = Sprite.Drawing(130, 100, s => s.Stamp(picture, 5, -10, 120, 120)) };

    /// <summary>
    /// An offer whose visitor scatters coins around its stop, taken from the last point of its way
    /// in. Range(-2, 5) counts from -2 to 2, giving five spawn points 2.6 apart: for the van at x =
    /// -8 they lie at -13.2, -10.6, -8, -5.4 and -2.8. The camera aims at the same spot on the
    /// ground.
    /// </summary>
    private static RewardedVideoContinuslyGiveCoinScript CoinShower(
        OfferVisitors visitors, OfferTerms terms, Mesh model, OfferVisitorScript visitor) => new()
        {
            Terms = terms,
            Art = Art(Sprite.Of(model, yaw: 125), Hue.Blue),
            RewardedVideoModel = visitor,
            CameraTargetPosition = visitors.Point(visitor.WayIn[^1].WithY(0)),
            CoinSpawnPoint =
                [.. Enumerable.Range(-2, 5).Select(i => visitors.Point(visitor.WayIn[^1] + new Vector3(2.6f * i, 2, -1)))],
            Xp = 1,
        };

    /// <summary>
    /// The cans fly from the lorry to the farm's stock, and the camera aims halfway between the
    /// two. MilkCane is a factory, so each call yields a new can.
    /// </summary>
    private static RewardedVideoMilkCanBuyScript Cans(OfferVisitors visitors, OfferTerms terms)
    {
        // One above the stock. Two markers are made here, one to end the flight and one to carry
        // the splash.
        var landing = FarmMap.CanStock + Vector3.UnitY;
        return new RewardedVideoMilkCanBuyScript
        {
            Terms = terms,
            Art = VehicleArt(Sprite.Of(OfferVehicles.MilkLorry, yaw: 125), Hue.Green),
            RewardedVideoModel = visitors.ByRoad(OfferVehicles.MilkLorry, OfferVisitors.LorryStop),
            CameraTargetPosition = visitors.Point(Vector3.Lerp(OfferVisitors.LorryStop, FarmMap.CanStock, 0.5f)),
            MilkCane = () => new Model(StandModels.Can) { LocalScale = new Vector3(1.4f) },
            MilkCanParent = visitors.Node,
            StartPoint = visitors.Point(OfferVisitors.LorryStop + new Vector3(1, 3, 0)),
            EndPoint = visitors.Point(landing),
            ParticleObject = visitors.Point(landing).Add(OfferVisitors.Splash()),
            FlightHeight = 7,
        };
    }

    private static RewardedVideoBusPeopleComingScript Bus(OfferVisitors visitors, OfferTerms terms)
    {
        // Made ahead of the script because the smoke has to hang on the bus's body, at its rear,
        // to travel with it.
        var bus = visitors.Bus();
        return new RewardedVideoBusPeopleComingScript
        {
            Terms = terms,
            Art = VehicleArt(Sprite.Of(OfferVehicles.Bus, yaw: 125), Hue.Blue),
            RewardedVideoModel = bus,
            CameraTargetPosition = visitors.Point(Town.BusStop + new Vector3(5, 0, 3)),
            EnterWaypoint = Customers.FromTheBus,
            BusParticle = bus.Body.Add(OfferVisitors.Smoke(new Vector3(-0.8f, 0.7f, -4.3f), size: 0.5f)),
        };
    }
}
