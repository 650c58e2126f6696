/*
 * Follows the herd through feeding, milking and merging, together with the workers, stands and
 * purchases that keep it going. Most tests build a small farm with StartFarm, wait for a state
 * with a time limit in game seconds, and then compare the stores of the managers. Those stores are
 * shared: a cow is in AllCowStore and also in a list for its state, which has to change along with
 * cowstatus. The last test watches a late save for minutes instead, checking positions at short
 * steps.
 */
namespace Clovendale.Tests;

public sealed class HerdTests : DairyTest
{
    [Fact]
    public void AFirstCowEatsAndPaysWithinHalfAMinuteThenStaysInItsPaddock()
    {
        StartFarm(cows: 1);
        var (cow, coins) = (Cows.AllCowStore.Single(), SaveDataManagerScript.GetCoins());

        Assert.True(Game.WaitUntil(() => cow.cowstatus == CowStatus.Feed, 14));
        Game.Wait(1);
        Assert.Equal(AnimationScript.Eat, cow.Anim.Anim.CurrentState());
        Assert.True(Game.WaitUntil(() => SaveDataManagerScript.GetCoins() != coins, 15));

        Assert.True(Game.WaitUntil(() => cow.cowstatus == CowStatus.Free, 5));
        Assert.Contains(cow, Cows.FreeCowStore[0]);
        AssertEveryCowIsInTheListOfItsState();
    }

    [Fact]
    public void CowsBoughtBeforeAnyStandWaitForOne()
    {
        // With no feed stand, the two saved cows and the one bought next all have to wait, so
        // AllCowStore stays empty until StandBuy.
        StartFarm(cows: 2, feedStands: 0);
        Cows.BuyCowFunction(1);
        Game.Wait(5);
        Assert.Empty(Cows.AllCowStore);

        Hub.CowFeedManager.StandBuy(0);
        Game.Wait(0.1);

        // Two cows of value 0 come from the start and one of value 1 from the purchase. Sorting
        // keeps the test free of the order in which they appear.
        Assert.Equal([0, 0, 1], Cows.AllCowStore.Select(cow => cow.CowUpgradeValue).Order());
    }

    [Fact]
    public void AMergeWaitsUntilACowHasLeftItsStand()
    {
        StartFarm(cows: 2);
        Assert.True(Game.WaitUntil(() => Cows.FeedCowStore.Count == 2, 10));

        // Both cows are at their feed stands now, so the request must be remembered: the count
        // stays at 2 until one can be taken away.
        Cows.AfterMergeRemoveCow(0);
        Assert.Equal(2, Cows.AllCowStore.Count);

        Assert.True(Game.WaitUntil(() => Cows.AllCowStore.Count == 1, 40));
        var cow = Cows.AllCowStore[0];
        // Two cows of value 0 become one of value 1, so its reward and the visible body, index 1,
        // must both have moved up with it.
        Assert.Equal((1, Cows.GetCowCoins(1)), (cow.CowUpgradeValue, cow.Reward));
        Assert.Equal([false, true, false], cow.Bodies.Select(body => body.Active));
        AssertEveryCowIsInTheListOfItsState();
    }

    [Fact]
    public void OneUnitOfFeedRefillsAWholeStandAndWithNoneLeftTheCarrierStaysHome()
    {
        StartFarm(cows: 3, carriers: 1, feed: 1);
        var carrier = Hub.DropPickManager.Workers.Single();

        // A single unit of feed gives the carrier a load of 3, and the stock is already 0 while it
        // is under way.
        Assert.True(Game.WaitUntil(() => carrier.CollectedAmount == 3, 70));
        Assert.Equal(0, Feed);
        Assert.True(Game.WaitUntil(() => !carrier.Node.Active, 20));
        // The carrier must stay in for the full 45 seconds, which shows that an empty stock holds
        // it back and not merely a pause between trips.
        Assert.False(Game.WaitUntil(() => carrier.Node.Active, 45));

        FeedStockScript.AddFeedInStorage!(1);
        Assert.True(Game.WaitUntil(() => carrier.Node.Active, 5.1));
    }

    [Fact]
    public void CansReachTheSavedStockOnlyWhenTheCollectorIsHome()
    {
        StartFarm(cows: 3, milkStands: 1, collectors: 1);
        var collector = Hub.milkcollectthemanager.Workers.Single();

        // On the way back the collector has its cans, but the stock must still read 0; the 3 cans
        // count only on arrival.
        Assert.True(Game.WaitUntil(() => collector.FeedDropStatus == CharacterStatus.MoveBack, 120));
        Assert.Equal(0, Hub.MilkCanStore);

        Assert.True(Game.WaitUntil(() => Hub.MilkCanStore == 3, 90));
        Assert.True(Game.WaitUntil(() => Cows.FreeCowStore[0].Count == 3, 90));
        // After the restart the number can only come from the save, so this proves that the stock
        // was written and not just held in memory.
        Game.Restart();
        AwaitFarm();
        Assert.Equal(3, DairyFarmAreaManagerScript.GetMilkCan!());
    }

    [Fact]
    public void EachStandAppearsWhereTheSignStoodAndAFullAreaHasNoSign()
    {
        StartFarm(cows: 0);
        var area = Hub.CowFeedManager.CowStandContainer[0];
        Assert.False(Hub.CowFeedManager.CowStandContainer[1].TempNextBuySign!.Active);

        // The first stand is there from the start. Before each further purchase the sign must mark
        // the very place where the next stand, in the order of CowStand, will appear.
        foreach (var stand in area.CowStand.Skip(1))
        {
            Assert.True(area.TempNextBuySign!.IsLive && !stand.Node.Active);
            Assert.True(Vector3.Distance(area.TempNextBuySign.Position, stand.Node.Position) < 0.01f);
            Hub.CowFeedManager.StandBuy(0);
            Assert.True(stand.Node.IsLive);
        }
        // All stands are live by now, so this purchase has nothing left to add and must leave the
        // area without a sign.
        Hub.CowFeedManager.StandBuy(0);

        Assert.Null(area.TempNextBuySign);
    }

    [Fact]
    public void WhatIsBoughtByTappingEitherYardIsThereAfterARestart()
    {
        StartFarm(cows: 1, carriers: 1, milkStands: 1, collectors: 1);
        SaveDataManagerScript.AddCoins("100000");
        Buy(FeedYard.Paddocks[0], "1.0.0", "1.1.0", "1.2.0", "1.3.0");
        Buy(MilkYard.Sheds[0], "2.0.0", "2.1.0", "2.2.0");
        Assert.All(Owned(), count => Assert.Equal(2, count));

        Game.Restart();
        AwaitFarm();
        Game.Wait(2);
        Assert.All(Owned(), count => Assert.Equal(2, count));

        void Buy(Pen pen, params string[] rows)
        {
            Game.Scene.Find<CameraController>().Node.Position = pen.Center;
            Game.Tap(Game.PointOf(pen.Center));
            Game.Wait(2);
            foreach (var row in rows)
                Game.Press("Buy " + row);
            Game.Press("Close");
        }

        // Gives seven counts, three for the herd and its workers and two for each yard, to match
        // the seven rows bought above. A lost purchase thus shows up as a 1.
        static int[] Owned() =>
        [
            Cows.AllCowStore.Count, Hub.DropPickManager.Workers.Count, Hub.milkcollectthemanager.Workers.Count,
            .. ((FeedMilkManager[])[Hub.CowFeedManager, Hub.CowMilkManager]).SelectMany(side => (int[])
            [
                side.CowStandContainer.Count(area => area.EnviornmentData.IsLive),
                side.CowStandContainer[0].CowStand.Count(stand => stand.Node.IsLive),
            ]),
        ];
    }

    [Fact]
    public void UntilTheGuidedStartIsDoneEveryStartHasThreeFeed()
    {
        // The save says 0, so the 3 that is read afterwards must have been granted at the start.
        StartWorld(save => save.SetGameDataSaveInt(FeedFarmAreaManagerScript.FeedStoreKey, 0));

        Assert.Equal(3, Feed);
    }

    [Fact]
    public void CowsThatSetOutTogetherSpreadOutAlongTheLane()
    {
        StartFarm(cows: 3, feedStands: 1, milkStands: 1);
        Assert.True(Game.WaitUntil(() => Cows.GoToMilkAreaStore.Count == 3, 40));
        var way = Hub.CowFeedManager.GetGoToOtherArea(0, 0);
        foreach (var (index, cow) in Cows.AllCowStore.Index())
        {
            // The cows are set only 0.1 apart, at 0, 0.1 and 0.2 from the start of the lane, so
            // they can't end up spread out by luck.
            cow.Node.Position = way[0].Position + new Vector3(0, 0, 0.1f * index);
            cow.WayPointMovementStart(way, farwardmove: true);
        }

        Game.Wait(8);

        var places = Cows.AllCowStore.ConvertAll(cow => cow.Node.Position);
        // Each place finds itself at distance 0, so exactly one match means that no other cow is
        // nearer than 2.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 2));
    }

    [Fact]
    public void AHerdLoadedAllAtOnceSpreadsOverItsMeadows()
    {
        // The welcome holds the farm still, so the cows stand where they were put.
        StartWorld(PreparedSaves.Middle);
        Assert.True(Game.WaitUntil(() => PopUpPanelScript.Instance?.rewardClaimPanelScript.PanelOpenCheck == true, 15));

        Assert.All(Cows.FreeCowStore, meadow =>
        {
            var places = meadow.ConvertAll(cow => cow.Node.Position);
            Assert.True(places.Count > 8);
            Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 1.5f));
        });
    }

    [Fact]
    public void TheWorkSpeedReachesCowsAndStandsBoughtBeforeAndAfterIt()
    {
        StartFarm(cows: 1);
        // The speed is set between the first cow and the second, and before the second stand, so
        // the checks cover old and new alike. A first argument of 4 must show as 3 more move speed
        // and 3 less filling time.
        UpgradeDataScript.UpdateTheSpeed!(4, 49);
        Cows.BuyCowFunction(0);
        Hub.CowFeedManager.StandBuy(0);

        Assert.All(Cows.AllCowStore, cow => Assert.Equal(
            (Cows.CowManagerData.CowMoveSpeed + 3, 12.5f, Cows.CowMaxAnimatorSpeed),
            (cow.WayPointMovement.MoveSpeed, cow.RandomMovement.RotateSpeed, MathF.Round(cow.AnimatorSpeed, 3))));
        Assert.All(
            Hub.CowFeedManager.CowStandContainer[0].CowStand.Take(2).SelectMany(stand => stand.cowfeedandmilkscript),
            place => Assert.Equal(Hub.CowFeedManager.BarFillTime - 3, place.BarFillerScript.BarFillTime));

        // The same subtraction would take 99 off the filling time here, so the result has to stop
        // at 1.
        UpgradeDataScript.UpdateTheSpeed(100, 49);
        Assert.Equal(1, Hub.CowFeedManager.TempBarFillerSpeed);
    }

    [Fact]
    public void CowsPassOnlyThroughGatesAndOverTheBridgeAndWorkersStayOutside()
    {
        StartWorld(PreparedSaves.Late).TakeWelcome();
        (Plot Plot, Vector3[] Gates)[] enclosures =
        [
            .. FeedYard.Paddocks.Concat(MilkYard.Sheds).Select(pen => (pen.Plot, (Vector3[])[pen.Gate])),
            (MilkYard.WaitingMeadow, [MilkYard.WestGate, MilkYard.SouthGate]),
        ];
        var workers = Hub.DropPickManager.Workers.Concat(Hub.milkcollectthemanager.Workers).ToList();

        // 1800 looks, 0.1 seconds apart, cover 180 seconds of play.
        for (var look = 0; look < 1800; look++)
        {
            Game.Wait(0.1);
            foreach (var place in Cows.AllCowStore.Select(cow => cow.Node.Position))
            {
                Assert.False(
                    FarmMap.River.Contains(place) && MathF.Abs(place.X - FarmMap.Bridge.X) > 1.5f,
                    $"A cow swims at {place}.");
                foreach (var (plot, gates) in enclosures)
                {
                    // A cow counts as on the fence within 0.6 of the plot's edge on either side.
                    // At 0.5 inside it must be near a gate; at 0.7 inside it may stand anywhere.
                    var onTheFence = plot.Contains(place, margin: 0.6f) && !plot.Contains(place, margin: -0.6f);
                    Assert.True(
                        !onTheFence || gates.Any(gate => Vector3.Distance(gate, place) < 1.8f),
                        $"A cow is in a fence at {place}.");
                }
            }
            // The margin widens each plot by 0.3, so workers may not even brush against the
            // outside of a fence.
            Assert.DoesNotContain(
                workers.Select(worker => worker.Node.Position),
                place => enclosures.Any(area => area.Plot.Contains(place, margin: 0.3f)));
        }
    }
}
