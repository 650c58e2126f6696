/*
 * Runs trips to the field as a queue of chores, each a function that does one step per turn and
 * returns true when it has finished. On the farm, Act hands over to SetOff, which decides whether
 * a trip is due; in the field it plans once per visit, then works on the chore at the head of the
 * queue until that finishes or runs out of time. An empty queue sends the bot home. Milestones
 * gathers what the chores recorded in the done set and also watches the tractors, so the hay is
 * tracked just when milestones are asked for.
 */
namespace Clovendale.Lab;

/// <summary>
/// Goes to the field for its lessons, when the hay has run out, and now and then for the wood, the quarry and the
/// tool shop. A visit is a list of chores, each of which says when it is done.
/// </summary>
internal sealed class FieldHabit : Habit
{
    private const double SecondsOnFarm = 60;
    private const double SecondsBetweenRounds = 420;
    private const double LongestChore = 25;
    private const int MostLessonTrips = 4;

    private readonly Queue<Func<Bot, bool>> chores = [];
    private readonly HashSet<string> done = [];

    /// <summary>Tractors seen loading after the farmer's grass went in, with the bales that they had by then.</summary>
    private readonly Dictionary<FeedDeliverVehicleScript, int> loadingAfterSale = [];
    /// <summary>
    /// Tractors whose bale count rose after their first sighting, and which therefore carry hay
    /// loaded since the sale.
    /// </summary>
    private readonly HashSet<FeedDeliverVehicleScript> loadedWithFieldHay = [];
    private GameModeSwitchScript? visited;
    private double choreBegan;
    /// <summary>
    /// Refreshed on each turn in the field, so on the farm it holds the time of the last one.
    /// Negative infinity lets the first trip pass both time checks in SetOff.
    /// </summary>
    private double leftAt = double.NegativeInfinity;

    public override Urgency Urgency => Urgency.Away;

    private static GameModeSwitchScript Views => GameModeSwitchScript.Instance;

    private static PlayerResourceCollectScript Load => FieldWalker.Load;

    private static bool HayIsOut => StorageManagerScript.Instance.GrassHayStore == 0;

    public override bool Act(Bot bot)
    {
        if (Views.IdleMode)
            return SetOff(bot);
        if (!Views.VJoyStick.IsLive)
            return false;
        // SetOff clears visited, so each new trip gets a fresh plan even if the view object is the
        // same.
        if (visited != Views)
            Plan(bot);
        // While the bot cannot steer or the market target is live, the chore at the head does not
        // run, but its clock goes on and it may still be dropped.
        if (!FieldWalker.CanSteer)
            bot.Game.Wait(0.5);
        else if (Views.MarketAreaTarget.IsLive)
            EnterShop(bot);
        else if (chores.TryPeek(out var chore) && chore(bot))
            choreBegan = double.NegativeInfinity;

        // One test covers both endings: a finished chore has set its start to negative infinity,
        // so the elapsed time is infinite, and an unfinished one is dropped after 25 seconds. The
        // check comes between turns, so it does not interrupt a chore in the middle of a step.
        if (bot.Game.Seconds - choreBegan > LongestChore && chores.TryDequeue(out _))
            choreBegan = bot.Game.Seconds;
        if (chores.Count == 0 && bot.Press(FieldControls.ModeButtonName))
            bot.Game.Wait(1);
        leftAt = bot.Game.Seconds;
        return true;
    }

    public override IEnumerable<string> Milestones()
    {
        WatchTheHay();
        return Views.CharacterBackStorageUpgradeTutorial ? done.Append("field") : done;
    }

    /// <summary>Notes the first feed that a tractor brings in with a bale loaded after the farmer sold grass.</summary>
    private void WatchTheHay()
    {
        if (!done.Contains("grassSold") || done.Contains("fieldFeed"))
            return;
        var tractors = FeedFarmAreaManagerScript.Instance.feedDeliverManagerScript;
        foreach (var tractor in tractors.TempBusyFeedDeliverVehicleStore.Where(tractor => tractor.VehicleGoForLoading))
        {
            // The first sighting just stores the count. A tractor first seen with 2 bales
            // qualifies once it shows 3, since the first 2 may date from before the sale.
            if (loadingAfterSale.TryAdd(tractor, tractor.GrassHayCounter))
                continue;
            if (tractor.GrassHayCounter > loadingAfterSale[tractor])
                loadedWithFieldHay.Add(tractor);
        }

        // A tractor counts when it is on its way back, not when it is loaded.
        if (tractors.TempReturnBackFeedDeliverVehicleStore.Any(loadedWithFieldHay.Contains))
            done.Add("fieldFeed");
    }

    private static T? Nearest<T>(IEnumerable<T> things)
        where T : Component => things.MinBy(thing => Vector3.Distance(thing.Node.Position, FieldWalker.Place));

    private static IEnumerable<T> InField<T>() => WeaponManagerScript.Instace.PlayerMain.Node.Parent!.FindAll<T>();

    /// <summary>
    /// Walks to one tuft per turn and finishes when the load is full. If no grass is standing it
    /// keeps waiting, and the chore's time limit ends it.
    /// </summary>
    private static bool Mow(Bot bot)
    {
        var standing = InField<GrassScript>().Where(grass => grass is { IsRunning: true, EnterInTriggerCheck: false });
        if (Nearest(standing) is { } tuft)
            new FieldWalker(bot.Game).WalkTo(tuft.Node.Position);
        bot.Game.Wait(0.1);
        return !Load.MoreResourceSpaceAvaliable();
    }

    private bool Sell(Bot bot, int kind)
    {
        bot.Game.Wait(0.6);
        // With nothing of this kind to sell the chore is finished, but not before the bot can
        // steer again; until then it returns false and is retried.
        if (Load.GetResourceAmountFunction(kind) == 0 || !FieldWalker.CanSteer)
            return FieldWalker.CanSteer;
        var walker = new FieldWalker(bot.Game);
        // When the bot already stands within 3 units of the mat, it goes by way of the farmer's
        // stand instead of walking straight there.
        if (Vector3.Distance(FieldWalker.Place, FieldMap.SellMats[kind]) < 3)
            walker.WalkTo(FieldMap.FarmerStand);
        var sold = walker.WalkTo(FieldMap.SellMats[kind])
            && bot.Game.WaitUntil(() => Load.GetResourceAmountFunction(kind) == 0, 8);
        if (sold && kind == FieldResources.Grass)
            done.Add("grassSold");
        return sold;
    }

    private static bool EnterShop(Bot bot)
    {
        var walker = new FieldWalker(bot.Game);
        var shop = PopUpPanelScript.Instance.weapnPanelScript;
        // Walks to a point beside the mat first, so that the last stretch onto it comes from a
        // fixed side.
        if (!walker.WalkTo(FieldMap.ShopMat - new Vector3(4, 0, 1)) || !walker.WalkTo(FieldMap.ShopMat))
            return false;
        bot.Game.Wait(1.3);
        return shop.PanelOpenCheck;
    }

    private bool SetOff(Bot bot)
    {
        visited = null;
        if (!Bot.IsFreeOnFarm)
            return false;
        if (!Views.ModeTutorialSwitchStart || bot.Game.Seconds - leftAt < SecondsOnFarm)
            return false;
        // A trip is wanted at any time until the field's lessons are over; after that, when 420
        // seconds have passed or when both the hay store and the feed store are empty.
        var isWanted = !Views.CharacterBackStorageUpgradeTutorial || bot.Game.Seconds - leftAt > SecondsBetweenRounds
            || (HayIsOut && FeedFarmAreaManagerScript.Instance.FeedStoreValue == 0);
        if (!isWanted || !bot.Press(FieldControls.ModeButtonName))
            return false;
        bot.Game.Wait(1);
        return true;
    }

    private void Plan(Bot bot)
    {
        (visited, choreBegan) = (Views, bot.Game.Seconds);
        chores.Clear();
        if (!Views.CharacterBackStorageUpgradeTutorial)
        {
            // Queues up to four rounds of mowing and selling. Once the lesson flag is set, the
            // mowing left in the queue finishes at once, and selling with an empty load does too,
            // so spare rounds drain quickly.
            for (var trip = 0; trip < MostLessonTrips; trip++)
            {
                chores.Enqueue(own => Views.CharacterBackStorageUpgradeTutorial || Mow(own));
                chores.Enqueue(own => Sell(own, FieldResources.Grass));
            }

            return;
        }

        chores.Enqueue(Mow);
        chores.Enqueue(own => Sell(own, FieldResources.Grass));
        // For each kind the order is gather, pay, sell: selling empties the load, so ground has to
        // be paid for first. Grass is mown rather than felled.
        foreach (var kind in (int[])[FieldResources.Wood, FieldResources.Stone, FieldResources.Grass])
        {
            chores.Enqueue(own => kind == FieldResources.Grass ? Mow(own) : Fell(own, kind));
            chores.Enqueue(own => PayForGround(own, kind));
            chores.Enqueue(own => Sell(own, kind));
        }

        chores.Enqueue(BuyTool);
    }

    private bool Fell(Bot bot, int kind)
    {
        var standing = InField<ResourcesHealthScript>()
            .Where(one => one.ResourceCollider.IsRunning && one.resourcehealthdata.ResourceID == kind);
        // Finished when the load is full or nothing of this kind is left standing.
        if (!Load.MoreResourceSpaceAvaliable() || Nearest(standing) is not { } target)
            return true;
        var arrived = new FieldWalker(bot.Game).WalkTo(target.Node.Position, near: 1.7f);
        if (arrived && bot.Game.WaitUntil(() => target.tempHealth <= 0, 4))
            done.Add(kind == FieldResources.Wood ? "firstTree" : "firstStone");
        bot.Game.Wait(0.6);
        // Returns false even after a success, so the chore repeats for the next target.
        return false;
    }

    private bool PayForGround(Bot bot, int kind)
    {
        var forSale = InField<GroundTileScript>().Where(tile => tile.BuyTrigger.IsLive && Owed(tile, kind) > 0);
        // A tile must still owe some of this kind, but tiles are ranked by their whole debt, so
        // the one nearest to completion comes first. No tile, or none of the kind in the load,
        // ends the chore.
        if (Load.GetResourceAmountFunction(kind) == 0 || forSale.MinBy(tile => Owed(tile, kind: null)) is not { } cheapest)
            return true;
        if (!new FieldWalker(bot.Game).WalkUpTo(cheapest))
            return false;
        // Stops when the debt in this kind is paid or the load has run out, so a tile may be left
        // partly paid.
        bot.Game.WaitUntil(() => Owed(cheapest, kind) == 0 || Load.GetResourceAmountFunction(kind) == 0, 8);
        bot.Game.Wait(0.3);
        if (cheapest.IsUnlocked && bot.Gained())
            done.Add("firstTile");
        return true;

        // With a null kind each line is compared with itself and so matches. A tile owing 5 wood
        // and 3 stone gives 5 for wood and 8 for null.
        static int Owed(GroundTileScript tile, int? kind) =>
            tile.requireddata.Index()
                .Where(line => line.Item.ResourceID == (kind ?? line.Item.ResourceID)).Sum(line => tile.Owed(line.Index));
    }

    private bool BuyTool(Bot bot)
    {
        // A tool with no further type has a null Next and ranks at int.MaxValue, behind any
        // cheaper offer.
        var (tool, next) = WeaponManagerScript.Instace.weaponDataClass
            .Select(
                (owned, index) => (Tool: index, Next: owned.weaponType.ElementAtOrDefault(owned.TotalWeaponTypeIndex)))
            .MinBy(offer => offer.Next?.BuyPrice ?? int.MaxValue);
        if (next is null || !UpgradeDataScript.CanAfford($"{next.BuyPrice}"))
            return true;
        if (!EnterShop(bot))
            return false;
        if (bot.Press($"Tool {tool}") && bot.Press("Buy tool") && bot.Gained())
            done.Add("firstTool");
        return true;
    }
}
