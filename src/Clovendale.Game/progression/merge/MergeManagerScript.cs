/*
 * Trades two owned units of one level for one of the next, first in the saved counts and then
 * through the manager of the cows, the feed vehicles or the grass cutters. The same recipe array
 * fills the dialog: OnStart hands it to the panel, which spawns a card per recipe and calls back
 * here to refresh locks and owned counts. A recipe's index in the array serves as its id, so the
 * array's order ties cards and merges together.
 */
namespace Clovendale.Game;

/// <summary>Holds the recipes, and carries a merge out in the save and in the world.</summary>
public sealed class MergeManagerScript : Script
{
    public static MergeManagerScript Instance { get; private set; } = null!;

    /// <summary>The recipes, in the order of their cards.</summary>
    public required MergeData[] mergeData { get; init; }

    public required MergePanelScript mergePanelScript { get; init; }

    /// <summary>Turns two units of the level below <paramref name="mergelevel"/> into one of that level.</summary>
    public void AfterMergeFunctionRun(int mergeshowid, int mergelevel)
    {
        // The level must be at least 1, and the caller must already know that two units exist
        // below it and that there is room for the new one. With level 2, level 1 loses two units
        // and level 2 gains one.
        var recipe = mergeData[mergeshowid];
        ChangeOwned(recipe, mergelevel - 1, by: -2);
        ChangeOwned(recipe, mergelevel, by: 1);
        Action<int> mergeInWorld = recipe.FunctionName switch
        {
            MergeFunction.MergeCowFunction => MergeCowFunction,
            MergeFunction.FeedDeliverVehicleFunction => FeedDeliverVehicleFunction,
            _ => GrassCutHelperCharacterFunction,
        };
        mergeInWorld(mergelevel);
        CustomAnaltyics.CustomAnaltyicsFunction($"{recipe.MergeAnalyticsString}{mergelevel}");

        // Raised after both counts are stored, so that listeners such as the open merge panel
        // judge by the new numbers.
        UpgradeDataScript.UpgradeButtonUpdate?.Invoke();
        TaskManagerScript.Instance.RewardDataCheck();
        SaveDataManagerScript.PerMintEarningTextUpdate?.Invoke(HourBaseEarningCalculateScript.GetPerMintEarning());
    }

    public void MergeDataShowUpdate(IReadOnlyList<MergeDataShowScript> mergedatashow)
    {
        // Zip pairs by position and stops at the shorter list, so a call before any card is
        // spawned changes nothing.
        foreach (var (card, recipe) in mergedatashow.Zip(mergeData))
            card.SetData(!AreaUnlockAccordingToLevelManagerScript.Instance.GetBuildingUnlockCheck(recipe.AreaID));
    }

    public void MergeItemSelectUpdate(int mergeshowid, IReadOnlyList<MergeItemSelectScript> mergeitemselectscript)
    {
        var recipe = mergeData[mergeshowid];
        // Entries are indexed by level, so the panel must have spawned at least as many as the
        // recipe has levels. Any further entries keep their present state.
        foreach (var (level, item) in recipe.MergeItemData.Index())
        {
            var entry = mergeitemselectscript[level];
            entry.SetData(item.MergeItemSprite, recipe.Owned(level), maxcheck: level == recipe.MergeItemData.Length - 1);
            entry.Node.Active = true;
        }
    }

    public void MergeCowFunction(int mergelevel) =>
        DairyFarmAreaManagerScript.Instance.CowManager.AfterMergeRemoveCow(mergelevel - 1);

    public void FeedDeliverVehicleFunction(int mergelevel) =>
        FeedFarmAreaManagerScript.Instance.feedDeliverManagerScript.AfterMergeDataSet(mergelevel - 1);

    public void GrassCutHelperCharacterFunction(int mergelevel) =>
        FeedFarmAreaManagerScript.Instance.GrassCutterHelperManager.AfterMergeDataSet(mergelevel - 1);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => After(1, () => mergePanelScript.MergeDataShowDataSet(mergeData));

    private static void ChangeOwned(MergeData recipe, int level, int by)
    {
        var (area, upgrade, model) = (recipe.AreaID, recipe.UpgradeID, UpgradeDataScript.Instance);
        UpgradeDataScript.SetCurrentUpgradeValue(area, upgrade, level, recipe.Owned(level) + by);
        model.Record(area, upgrade, level).CurrentUpgradePriceStore = model.CalculateCurrentUpgradePrice(area, upgrade, level);
    }
}
