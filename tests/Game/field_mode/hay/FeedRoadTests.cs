/*
 * Follows hay from cut grass to the stack, onto tractors and into the feed store, and checks that
 * merges and restarts lose none of it. Most tests begin with StartStill, which sets the number of
 * bales and removes the cows, so changes in Hub.FeedStoreValue can be counted exactly. Tractors
 * are then bought or merged through the manager, and grass is added to release a load that waits
 * for its last bale. The last test lets helpers and tractors work by themselves for an hour.
 */
namespace Clovendale.Tests;

public sealed class FeedRoadTests : FieldTest
{
    private static FeedDeliverManagerScript Tractors => Hub.feedDeliverManagerScript;

    [Fact]
    public void TheStackFillsToItsLastSlotAndThenGrassPaysCoins()
    {
        StartStill(bales: 70);
        StorageManagerScript.GrassAdd!(20, false);
        Game.Wait(6);
        // Half of the 20 grass is used up by the bales that fill the last slots. The other 10
        // finds no free slot and stays as loose grass.
        Assert.Equal((Hay.TotalHayStore, 10), (Hay.GrassHayStore, Hay.GrassAmount));
        Assert.All(Hay.grassHayContainerScript.HayContainer, slot => Assert.True(slot.Active));

        var coins = CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);
        // The stack is full now, so this grass must raise the coins and leave the loose amount at
        // 10.
        StorageManagerScript.GrassAdd(1, true);
        Assert.True(CurrencyData.Parse(SaveDataManagerScript.Instance.Coins) > coins && Hay.GrassAmount == 10);
        Restart();
        Assert.Equal(Hay.TotalHayStore, Hay.GrassHayStore);
    }

    [Fact]
    public void ATractorWaitsForAFullLoadAndTheBiggestGoesNext()
    {
        StartStill(bales: 3);
        var feed = Hub.FeedStoreValue;
        foreach (var level in (int[])[0, 0, 2])
            Tractors.FeedDeliverVehicleBuy(level);
        Game.Wait(20);
        // Three bales don't make a full load, so the tractor keeps waiting and the feed is
        // unchanged. Single also proves that only one of the three tractors is loading.
        Assert.Equal(
            (3, feed), (Assert.Single(Tractors.TempBusyFeedDeliverVehicleStore).GrassHayCounter, Hub.FeedStoreValue));

        // This grass supplies the missing bale: 3 + 1 = 4 feed is delivered. The loading place
        // then goes to the level 2 tractor, although the second level 0 tractor was bought before
        // it.
        StorageManagerScript.GrassAdd!(5, false);
        Game.Wait(20);
        Assert.Equal(
            (2, feed + 4),
            (Assert.Single(Tractors.TempBusyFeedDeliverVehicleStore).VehicleUpgradeValue, Hub.FeedStoreValue));
    }

    [Fact]
    public void BalesFlyingToAMergedTractorGoBackToTheStack()
    {
        StartStill(bales: 12);
        Tractors.FeedDeliverVehicleBuy(0);
        // Three of the 12 bales have left the stack at this moment, whether they have landed on
        // the tractor or are still flying. After the merge all three have to be back.
        Assert.True(Game.WaitUntil(() => Hay.GrassHayStore == 9, 20));
        Tractors.AfterMergeDataSet(0);
        Game.Wait(2);
        Assert.Equal((12, false), (Hay.GrassHayStore, Tractors.MovementStartCheck));

        // Loading must work again after the interrupted load. The feed is polled for exactly 8
        // more, so overshooting that amount would fail as well.
        Tractors.FeedDeliverVehicleBuy(0);
        Tractors.FeedDeliverVehicleBuy(0);
        Tractors.AfterMergeDataSet(0);
        var feed = Hub.FeedStoreValue;
        Assert.True(Game.WaitUntil(() => Hub.FeedStoreValue == feed + 8, 30));
    }

    [Fact]
    public void ATractorRaisedByAMergeWhileItLoadsDeliversWhatItLoaded()
    {
        StartStill(bales: 3);
        Tractors.FeedDeliverVehicleBuy(0);
        Tractors.FeedDeliverVehicleBuy(0);
        var loading = Tractors.TempBusyFeedDeliverVehicleStore.Single();
        Assert.True(Game.WaitUntil(() => loading.GrassHayCounter == 3, 20));

        // The merge comes while the tractor holds 3 bales and waits for another. It must keep
        // them, rise to level 1 and leave with 3 + 1 = 4.
        Tractors.AfterMergeDataSet(0);
        var feed = Hub.FeedStoreValue;
        StorageManagerScript.GrassAdd!(5, false);
        Assert.True(Game.WaitUntil(() => loading.FeedDeliverStatus == CharacterStatus.MoveBack, 30));
        Assert.Equal((1, feed + 4), (Assert.Single(Tractors.Tractors).VehicleUpgradeValue, Hub.FeedStoreValue));
    }

    [Fact]
    public void TheShedDoorsOpenForATractorOnItsWayOutAndInAndCloseBehindIt()
    {
        StartStill(bales: 4);
        var doors = Game.Scene.Root.FindAll<RotateGateScript>().ToList();
        Assert.Equal(2, doors.Count);
        // The wait condition below also collects: at each poll it adds the doors that are open and
        // remembers whether the tractor has been on its way back. Without that memory the wait
        // could end during the first trip out, before the return was seen.
        var (opened, isBack) = (new HashSet<RotateGateScript>(), false);
        Tractors.FeedDeliverVehicleBuy(0);
        var tractor = Tractors.Tractors.Single();

        // Home and out again, with no more bales for it to wait for at the stack.
        Assert.True(Game.WaitUntil(
            () =>
            {
                opened.UnionWith(doors.Where(IsOpen));
                isBack |= tractor.FeedDeliverStatus == CharacterStatus.MoveBack;
                return isBack && tractor is { FeedDeliverStatus: CharacterStatus.Busy, Node.Position.X: < 20 };
            },
            60));
        Assert.Equal(doors.ToHashSet(), opened);
        Assert.DoesNotContain(doors, IsOpen);

        // A quaternion and its negative describe the same rotation, so a dot product near -1
        // counts as open too. The limit of 0.9999 allows a leaf to be about 1.6 degrees off.
        static bool IsOpen(RotateGateScript door) => door.gateData.All(leaf =>
            Quaternion.Dot(leaf.GateObject.LocalRotation, Rotations.Euler(leaf.GateOpenValue)) is > 0.9999f or < -0.9999f);
    }

    [Fact]
    public void BalesOnATractorOrInTheAirSurviveARestart()
    {
        StartStill(bales: 20);
        Tractors.FeedDeliverVehicleBuy(2);
        // The restart comes in the middle of loading, so the saved stack must include the bales
        // that had already left it.
        Assert.True(Game.WaitUntil(() => Tractors.Tractors.Single().GrassHayCounter == 2, 20));
        Restart();
        Assert.Equal(20, Hay.GrassHayStore);
    }

    [Fact]
    public void AMergedHelperGivesBackEvenWhatIsStillInTheAir()
    {
        StartFarm(_ => SetOwned(FieldUpgrades.Helpers, 2));
        var helpers = Hub.GrassCutterHelperManager;
        var load = helpers.TempGrassCutterHelperStore[0].PlayerResourceCollect;
        // The total counts pieces that the grass amount doesn't include yet, so a difference
        // between the two means that something is still in the air.
        Assert.True(Game.WaitUntil(() => load.numberOfResourceHoldings > load.GetResourceAmountFunction(Grass), 20));
        // The pieces are listed before the merge, because afterwards they can no longer be found
        // under the load.
        var carried = load.Node.FindAll<ResourceParticleObjectScript>().ToList();
        helpers.AfterMergeDataSet(0);
        Game.Wait(1);

        // The pieces must be switched off but not destroyed.
        Assert.DoesNotContain(carried, drop => drop.Node.IsLive || drop.Node.IsDestroyed);
        Assert.Equal(
            30, Assert.Single(helpers.TempGrassCutterHelperStore).PlayerResourceCollect.CurrenyResourceStorageCapacity);
    }

    [Fact]
    public void HelpersAndTractorsAloneKeepAFarmFedForAnHour()
    {
        StartWorld(save =>
        {
            PreparedSaves.Middle(save);
            save.SetGameDataSaveInt("0FeedStoreValue", 20);
        });
        Game.Wait(5);
        // Twelve stretches of 300 seconds make the hour. The sets and counters start afresh in
        // each, so a worker that stops halfway can't be covered by what it did earlier.
        for (var stretch = 0; stretch < 12; stretch++)
        {
            HashSet<Script> sold = [];
            var hungrySeconds = 0;
            for (var second = 0; second < 300; second++)
            {
                Game.Wait(1);
                hungrySeconds += Hub.FeedStoreValue == 0 ? 1 : 0;
                sold.UnionWith(Hub.GrassCutterHelperManager.TempGrassCutterHelperStore.Where(
                    helper => helper.characterStatus == CharacterStatus.Free));
                sold.UnionWith(Tractors.TempReturnBackFeedDeliverVehicleStore);
            }

            // Each helper must have been seen free at least once in the stretch, and at least one
            // tractor must have been on its way back.
            Assert.Superset(Hub.GrassCutterHelperManager.TempGrassCutterHelperStore.ToHashSet<Script>(), sold);
            Assert.Contains(sold, worker => worker is FeedDeliverVehicleScript);
            // The store is sampled once a second, so fewer than 30 empty samples means less than a
            // tenth of the stretch without feed.
            Assert.True(hungrySeconds < 30, $"No feed for {hungrySeconds} s of stretch {stretch}.");
        }
    }

    /// <summary>With no cows, nothing but the test moves hay, feed or coins.</summary>
    private void StartStill(int bales) => StartFarm(save =>
    {
        PreparedField.Equip(save, toolLevel: 0, storageLevel: 0, bales);
        UpgradeDataScript.SetCurrentUpgradeValue(area: 1, upgrade: 0, mergeLevel: 0, 0);
    });
}
