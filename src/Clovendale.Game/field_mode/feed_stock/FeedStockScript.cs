/*
 * Holds the running feed stock in memory and copies it to FeedFarmAreaManagerScript on each
 * change. Other code reads and changes it through the static delegates, which are joined only
 * while the object is enabled. OnStart loads the saved amount, so that manager's Instance must be
 * set by then.
 */
namespace Clovendale.Game;

/// <summary>The base of the tractor manager: the feed stock, which tractors fill and feed carriers draw on.</summary>
public abstract class FeedStockScript : SpwanObjectScript
{
    /// <summary>The largest stock that still gets starter feed with a new building.</summary>
    private const int LowStock = 3;

    public delegate int getstorefeed();

    public delegate void addfeedinstorage(int feedstore);

    public delegate void subfeedinstorage(int feedstore);

    public static getstorefeed? GetStoreFeed { get; set; }
    public static addfeedinstorage? AddFeedInStorage { get; set; }
    public static subfeedinstorage? SubFeedInStorage { get; set; }

    public required Label FeedStorageText { get; init; }

    /// <summary>For trying things out: starts the stock at <see cref="TempFeedAdd"/>.</summary>
    public bool TempFeedAddCheck { get; init; }

    public int TempFeedAdd { get; init; } = 500;

    public int FeedStorageValue { get; private set; } = 6;

    public int GetStoreFeedFunction() => FeedStorageValue;

    /// <summary>
    /// Both adding and taking end here, so the save, the label and the grass hint stay in step with
    /// the stock. The hint comes last, once the new amount is stored.
    /// </summary>
    public void AddFeedInStorageFunction(int feedstore)
    {
        FeedStorageValue += feedstore;
        FeedFarmAreaManagerScript.Instance.FeedStoreValue = FeedStorageValue;
        FeedStorageTextUpdate();
        GameModeSwitchScript.Instance.GrassRequiredHintShowFunction();
    }

    public void SubFeedInStorageFunction(int feedstore) => AddFeedInStorageFunction(-feedstore);

    /// <summary>
    /// Tops up a low stock only: with 3 in store a gift of 5 makes 8, but with 4 it is ignored.
    /// </summary>
    public void FeedAddInStorageAfterBuildingBuild(int feedstore)
    {
        if (FeedStorageValue <= LowStock)
            AddFeedInStorageFunction(feedstore);
    }

    public void FeedStorageTextUpdate() => FeedStorageText.Text = $"{FeedStorageValue}";

    protected override void OnStart()
    {
        // The trial amount isn't saved at this point, but the next change saves a total that
        // includes it: 500 and 2 more stores 502.
        FeedStorageValue = TempFeedAddCheck ? TempFeedAdd : FeedFarmAreaManagerScript.Instance.FeedStoreValue;
        FeedStorageTextUpdate();
    }

    protected override void OnEnable()
    {
        GetStoreFeed += GetStoreFeedFunction;
        AddFeedInStorage += AddFeedInStorageFunction;
        SubFeedInStorage += SubFeedInStorageFunction;
    }

    protected override void OnDisable()
    {
        GetStoreFeed -= GetStoreFeedFunction;
        AddFeedInStorage -= AddFeedInStorageFunction;
        SubFeedInStorage -= SubFeedInStorageFunction;
    }
}
