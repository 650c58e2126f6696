/*
 * Gives static access to the feed managers and keeps the feed stock in the save, under a key that
 * starts with the farm's index so that farms don't share a stock. OnCreate must have run before
 * others use Instance.
 */
namespace Clovendale.Game;

/// <summary>The hub through which the tractors and the grass cutters are reached. It keeps the saved feed stock.</summary>
public sealed class FeedFarmAreaManagerScript : Script
{
    private readonly GameDataSave gameDataSave = new();

    public static FeedFarmAreaManagerScript Instance { get; private set; } = null!;

    public static string FeedStoreKey => $"{StaticVariablesScript.FarmIndex}FeedStoreValue";

    public required FeedDeliverManagerScript feedDeliverManagerScript { get; init; }
    public required GrassCutterHelperManagerScript GrassCutterHelperManager { get; init; }
    public int FeedStoreValueStartValue { get; init; } = 3;

    public int FeedStoreValue
    {
        get => gameDataSave.GetCount(FeedStoreKey);
        set => gameDataSave.SetGameDataSaveInt(FeedStoreKey, value);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Until the tutorial status is true, each load resets the stock: 9 saved goes back to 3.
        if (!Services.Store.HasKey(FeedStoreKey) || !TutorialScript.GetCommonUpgradeTutorialStatus())
            FeedStoreValue = FeedStoreValueStartValue;
    }
}
