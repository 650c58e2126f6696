/*
 * Prepares a farm by writing upgrade levels, finished lessons and stock into the save before the
 * world starts, and gives derived tests a check on the herd's bookkeeping. The shortcuts read the
 * running scene through the area manager's instance, so they are of use after a start. The herd
 * check changes nothing and can be repeated at any point of play.
 */
namespace Clovendale.Tests;

/// <summary>The base of tests that watch the two yards of the real scene.</summary>
public abstract class DairyTest : GameTest
{
    protected static DairyFarmAreaManagerScript Hub => DairyFarmAreaManagerScript.Instance;

    protected static CowManagerScript Cows => Hub.CowManager;

    protected static int Feed => FeedStockScript.GetStoreFeed!();

    /// <summary>Starts past the guide with one feed area, and a milk area if it has stands. No feed is delivered.</summary>
    protected void StartFarm(
        int cows, int feedStands = 1, int carriers = 0, int feed = 0, int milkStands = 0, int collectors = 0)
    {
        StartWorld(save =>
        {
            PreparedSaves.Early(save);
            (int Area, int Upgrade, int Level)[] levels =
            [
                (0, 0, 0), (1, 0, cows), (1, 1, carriers), (1, 2, 1), (1, 3, feedStands),
                (2, 0, collectors), (2, 1, Math.Min(1, milkStands)), (2, 2, milkStands),
            ];
            foreach (var (area, upgrade, level) in levels)
            {
                // A level alone is not enough: the upgrade's lesson is also switched off and
                // marked complete, so that the guide does not step into the test.
                UpgradeDataScript.SetCurrentUpgradeValue(area, upgrade, 0, level);
                save.SetGameDataSaveBool($"{UpgradeDataScript.UpgradeTutorialStatusSaveString}{area}{upgrade}0", value: false);
                TutorialScript.SetUpgradeBuyTutorialComplete(area, upgrade, savevalue: true);
            }
            // Three milk stands give area level 1, stand level 3 and an open yard; with none, both
            // levels are 0 and the yard stays locked.
            save.SetGameDataSaveBool(AreaUnlockAccordingToLevelManagerScript.BuildingUnlockKey(2), milkStands > 0);
            save.SetGameDataSaveInt(FeedFarmAreaManagerScript.FeedStoreKey, feed);
            save.SetGameDataSaveInt(DairyFarmAreaManagerScript.GetMilkCaneStoreSaveString(), 0);
        });
        Game.TakeWelcome();
    }

    protected static void AssertEveryCowIsInTheListOfItsState()
    {
        // Two lists accept a second state, because a cow may be listed for feeding while still
        // Free, or for milking while still MilkFree.
        var herd = Cows;
        (IEnumerable<MovementControllerScript> Cows, CowStatus[] States)[] lists =
        [
            (herd.FreeCowStore.SelectMany(idle => idle), [CowStatus.Free]),
            (herd.FeedCowStore, [CowStatus.Free, CowStatus.Feed]),
            (herd.GoToMilkAreaStore, [CowStatus.GoToMilkArea]),
            (herd.MilkFreeCowStore, [CowStatus.MilkFree]),
            (herd.MilkCowStore, [CowStatus.MilkFree, CowStatus.Milk]),
            (herd.FreeForFeeedArea, [CowStatus.GoToFeedArea]),
        ];
        var listed = lists.SelectMany(list => list.Cows).ToList();
        // Equal counts and an empty difference together mean that no cow is missing or listed
        // twice. If one cow stood in two lists while another was in none, the counts would match
        // but the difference would name the missing cow.
        Assert.Equal(herd.AllCowStore.Count, listed.Count);
        Assert.Empty(herd.AllCowStore.Except(listed));
        Assert.All(lists, list => Assert.All(list.Cows, cow => Assert.Contains(cow.cowstatus, list.States)));
    }
}
