/*
 * Names the upgrades of the guided purchases by their place in the upgrade catalogue and looks up
 * their state and dialog on demand. Nothing is cached, so the static values can be created before
 * UpgradeDataScript.Instance exists, while the properties that use it can't be read until then.
 */
namespace Clovendale.Game;

/// <summary>An upgrade that the guide has the player buy, for nothing, before play goes on.</summary>
internal readonly record struct ForcedBuy(int Area, int Upgrade)
{
    /// <summary>
    /// The pairs are indexes into upgrades and subUpgrade, so reordering the catalogue silently
    /// points them at other upgrades.
    /// </summary>
    public static readonly ForcedBuy Tractor = new(0, 0);
    public static readonly ForcedBuy Land = new(0, 1);
    public static readonly ForcedBuy GrassCutter = new(0, 2);
    public static readonly ForcedBuy Cow = new(1, 0);
    public static readonly ForcedBuy FeedCarrier = new(1, 1);
    public static readonly ForcedBuy FeedArea = new(1, 2);
    public static readonly ForcedBuy FeedStand = new(1, 3);
    public static readonly ForcedBuy MilkCollector = new(2, 0);
    public static readonly ForcedBuy MilkArea = new(2, 1);
    public static readonly ForcedBuy MilkStand = new(2, 2);
    public static readonly ForcedBuy PackingArea = new(3, 0);
    public static readonly ForcedBuy PackingMachine = new(3, 1);
    public static readonly ForcedBuy MarketWorker = new(4, 0);
    public static readonly ForcedBuy Shelf = new(4, 1);
    public static readonly ForcedBuy Cashier = new(4, 7);

    public bool IsDone => TutorialScript.GetUpgradeBuyTutorialComplete(Area, Upgrade);

    /// <summary>
    /// Reads merge level 0 only, the same slot that Data describes.
    /// </summary>
    public int Owned => UpgradeDataScript.GetCurrentUpgradeValue(Area, Upgrade, 0);

    public UpgradeData Data => UpgradeDataScript.Instance.upgrades[Area].subUpgrade[Upgrade].upgradeData[0];

    public string[] LinesBefore => OfThisWorld(Data.UpgradeBeforeDialog);

    public string[] LinesAfter => OfThisWorld(Data.UpgradeAfterDialog);

    /// <summary>
    /// A farm index without an entry gives an empty array, so callers need no null check.
    /// </summary>
    private static string[] OfThisWorld(IReadOnlyList<UpgradeDialogData> dialogs) =>
        dialogs.ElementAtOrDefault(StaticVariablesScript.FarmIndex)?.UpgradeDialogs ?? [];
}
