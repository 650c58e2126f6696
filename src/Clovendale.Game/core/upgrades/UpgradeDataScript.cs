/*
 * Keeps the level of each upgrade in the save, works out prices and values from those levels, and
 * readies them when the scene starts. Levels are stored by world, area, upgrade and merge level,
 * while the current price is held in memory on the record itself. OnCreate resets or repairs the
 * levels where needed and then brings them into range, and OnStart begins the replay that sets up
 * missing levels and computes the prices. Other code reaches the script through Instance or
 * through the static delegates, which this script joins only while it is enabled.
 */
namespace Clovendale.Game;

/// <summary>Everything that coins buy in the idle mode: the saved levels, their prices, and the buying itself.</summary>
public sealed partial class UpgradeDataScript : Script
{
    private const string RepairKey = "FirstTimeEnterHereToResolvebug";
    private const int MarketArea = 4;
    private const int ParkingUpgrade = 8;

    private static readonly GameDataSave gameDataSave = new();

    public delegate void showupgradedata(int area);

    public delegate void upgradebuttonupdate();

    public delegate void updatethespeed(float Upgradevalue, int upgradelevel);

    public static UpgradeDataScript Instance { get; private set; } = null!;

    public static showupgradedata? ShowUpgradeData { get; set; }

    /// <summary>Raised with every change of the coin balance, so its handlers must be cheap.</summary>
    public static upgradebuttonupdate? UpgradeButtonUpdate { get; set; }

    /// <summary>Tells every worker and machine the value and level of the speed upgrade.</summary>
    public static updatethespeed? UpdateTheSpeed { get; set; }

    /// <summary>
    /// The world's index leads the key, so each world has levels of its own. Changing this text
    /// would cut players off from the levels they have saved.
    /// </summary>
    public static string CurrentUpgradeValueSaveString => $"{StaticVariablesScript.FarmIndex}CurrentUpgradeValue";

    public static string CurrentCommonUpgradeLevelSaveString => $"{StaticVariablesScript.FarmIndex}CurrentCommonUpgradeLevel";

    public static string UpgradeTutorialStatusSaveString => $"{StaticVariablesScript.FarmIndex}UpgradeTutorialStatusSaveString";

    /// <summary>The areas: farm, feed, milk, packing and market.</summary>
    public required Upgrades[] upgrades { get; init; }

    public required CommonUpgrades[] commonUpgrades { get; init; }

    /// <summary>
    /// Falls back to 1 while no handler supplies a multiplier, which leaves prices at those of the
    /// first world.
    /// </summary>
    private static float ProfitFactor => EarningMultiplierControllerScript.GetModeProfitMultiplier?.Invoke() ?? 1;

    public static int GetCurrentUpgradeValue(int area, int upgrade, int mergeLevel) =>
        gameDataSave.GetGameDataSaveInt(LevelKey(area, upgrade, mergeLevel));

    public static int GetUpgradeValue(int area, int upgrade, int mergeLevel) =>
        GetCurrentUpgradeValue(area, upgrade, mergeLevel);

    public static void SetCurrentUpgradeValue(int area, int upgrade, int mergeLevel, int level) =>
        gameDataSave.SetGameDataSaveInt(LevelKey(area, upgrade, mergeLevel), level);

    public static int GetCurrentCommonUpgradeLevel(int id) =>
        gameDataSave.GetGameDataSaveInt($"{CurrentCommonUpgradeLevelSaveString}{id}");

    public static void SetCurrentCommonUpgradeLevel(int id, int level) =>
        gameDataSave.SetGameDataSaveInt($"{CurrentCommonUpgradeLevelSaveString}{id}", level);

    /// <summary>A price or reward of the first world, times the current world's profit factor.</summary>
    public static string InThisWorld(string amount) => CurrencyData.multiply(amount, CurrencyData.Truncate(ProfitFactor));

    /// <summary>
    /// The ids index nested arrays directly, so one that is out of range throws.
    /// </summary>
    public UpgradeData Record(int area, int upgrade, int mergeLevel) =>
        upgrades[area].subUpgrade[upgrade].upgradeData[mergeLevel];

    public Sprite GetUpgradeIcon(int area, int upgrade, int mergeLevel) => Record(area, upgrade, mergeLevel).UpgradeIcon;

    /// <summary>Whether the row is still hidden, waiting for the guide.</summary>
    public bool GetUpgradeTutorialStatus(int area, int upgrade, int mergeLevel) =>
        gameDataSave.GetGameDataSaveBool(HiddenKey(area, upgrade, mergeLevel));

    public void SetUpgradeTutorialStatus(int area, int upgrade, int mergeLevel, bool status) =>
        gameDataSave.SetGameDataSaveBool(HiddenKey(area, upgrade, mergeLevel), status);

    /// <summary>
    /// Hidden and locked records count in both sums, so Total is what the area can reach and not
    /// what the dialog shows at the moment.
    /// </summary>
    public (string Name, int Total, int Owned) GetAreaTotalUpgrades(int area) => (
        upgrades[area].UpgradeAreaName,
        upgrades[area].Records.Sum(record => record.Data.UpgradeMaxValue),
        upgrades[area].Records.Sum(record => GetCurrentUpgradeValue(area, record.Upgrade, record.MergeLevel)));

    public float GetCurrentCommonUpgradeValue(int id)
    {
        var data = commonUpgrades[id].commonUpgradeData;
        // Level 1 gives the start value and each further level adds one step. With a start of 1
        // and a step of 0.5, level 3 gives 1 + (1.5 - 0.5) = 2.
        return data.StartUpgradeValue + ((data.AddUpgradeValue * GetCurrentCommonUpgradeLevel(id)) - data.AddUpgradeValue);
    }

    public float GetCommonUpgradeValue(int id) => GetCurrentCommonUpgradeValue(id);

    public string CalculateCurrentUpgradePrice(int area, int upgrade, int mergeLevel)
    {
        var data = Record(area, upgrade, mergeLevel);
        // The free units are taken off the count of price steps. With HowMuchFreeGet at 2, level 1
        // gives 0 steps and level 3 gives 2. The result is only as fresh as the saved level, so
        // callers recalculate after changing it.
        var steps = GetCurrentUpgradeValue(area, upgrade, mergeLevel) - data.HowMuchFreeGet + 1;
        return InThisWorld(data.Price.After(steps, smallestStep: 1));
    }

    /// <summary>
    /// Level 1 counts as no steps, so level 4 is priced at 3.
    /// </summary>
    public string CalculateCurrentCommonUpgradePrice(int id) =>
        InThisWorld(commonUpgrades[id].commonUpgradeData.Price.After(GetCurrentCommonUpgradeLevel(id) - 1, smallestStep: 0));

    /// <summary>
    /// Only the speed upgrade is announced to listeners. For any other id this does nothing.
    /// </summary>
    public void CommonUpgradeDataUpdate(int id)
    {
        if (id == CommonUpgrades.Speed)
            UpdateTheSpeed?.Invoke(GetCurrentCommonUpgradeValue(id), GetCurrentCommonUpgradeLevel(id));
    }

    /// <summary>Takes this world's levels, and the guided purchases, back to the start.</summary>
    public void ResetUpgradeData()
    {
        // The guide's flags go by area and upgrade alone, so they are written again for each merge
        // level with the same result. Hidden flags, common levels and the prices held on the
        // records are left as they are.
        foreach (var (area, upgrade, mergeLevel, data) in AllRecords())
        {
            TutorialScript.SetUpgradeBuyTutorialComplete(area, upgrade, false);
            TutorialScript.SetUpgradeBuyTutorialCompleteAfter(area, upgrade, false);
            SetCurrentUpgradeValue(area, upgrade, mergeLevel, data.UpgradeStartValue);
        }
    }

    public void CowSpawnValueIncrease() => DairyFarmAreaManagerScript.Instance.CowManager.SpawnValueAdd();

    public void FeedDeliverVehicleSpawnValueIncrease() =>
        FeedFarmAreaManagerScript.Instance.feedDeliverManagerScript.SpawnValueAdd();

    public void GrassCutterHelperCharacterSpawnValueIncrease() =>
        FeedFarmAreaManagerScript.Instance.GrassCutterHelperManager.SpawnValueAdd();

    protected override void OnCreate()
    {
        // The steps below depend on their order: the reset or the repair may rewrite levels, and
        // the clamping then works on the outcome. The replay comes later, from OnStart, and finds
        // levels that are already in range.
        Instance = this;
        if (!TutorialScript.GetCommonUpgradeTutorialStatus())
            RestartGuidedStart();
        else if (!gameDataSave.GetProgressFlag(RepairKey))
            RepairOnce();

        ClampSavedLevels();
        foreach (var (id, (data, _)) in commonUpgrades.Index())
        {
            // A level below 1 counts as not set and takes the start level. One above the maximum,
            // such as 12 where 10 is the highest, comes down to 10.
            var level = GetCurrentCommonUpgradeLevel(id);
            SetCurrentCommonUpgradeLevel(id, level < 1 ? data.UpgradeStartLevel : Math.Min(level, data.UpgradeMaxValue));
        }
    }

    /// <summary>
    /// The delegates are static and outlive this script, so OnDisable has to remove the same
    /// handlers. Otherwise they would go on calling a script that is no longer in use.
    /// </summary>
    protected override void OnEnable()
    {
        ShowUpgradeData += ShowUpgradeDataFunction;
        UpgradeButtonUpdate += UpdateUpgradeButton;
    }

    protected override void OnDisable()
    {
        ShowUpgradeData -= ShowUpgradeDataFunction;
        UpgradeButtonUpdate -= UpdateUpgradeButton;
    }

    protected override void OnStart() => StartRoutine(ReplaySavedLevels());

    /// <summary>
    /// The numbers are joined without separators: world 0, area 4, upgrade 8 and merge level 0 give
    /// 0CurrentUpgradeValue480. Ids have to stay at one digit to remain distinct, since area 1 with
    /// upgrade 11 and merge level 0 would end in 1110, just like area 1 with upgrade 1 and merge
    /// level 10.
    /// </summary>
    private static string LevelKey(int area, int upgrade, int mergeLevel) =>
        $"{CurrentUpgradeValueSaveString}{area}{upgrade}{mergeLevel}";

    private static string HiddenKey(int area, int upgrade, int mergeLevel) =>
        $"{UpgradeTutorialStatusSaveString}{area}{upgrade}{mergeLevel}";

    /// <summary>
    /// Goes by area, then upgrade, then merge level, each ascending. The replay relies on this,
    /// because some managers tell merge levels apart by the order of the calls.
    /// </summary>
    private IEnumerable<(int Area, int Upgrade, int MergeLevel, UpgradeData Data)> AllRecords() =>
        upgrades.SelectMany((own, area) => own.Records.Select(record => (area, record.Upgrade, record.MergeLevel, record.Data)));

    // Dialogs read the levels before the replay does. A missing one is left for the replay to set up.
    private void ClampSavedLevels()
    {
        foreach (var (area, upgrade, mergeLevel, data) in AllRecords())
        {
            if (!Services.Store.HasKey(LevelKey(area, upgrade, mergeLevel)))
                continue;
            var level = GetCurrentUpgradeValue(area, upgrade, mergeLevel);
            // With a maximum of 10, a saved 12 becomes 10 and a saved -1 becomes 0.
            SetCurrentUpgradeValue(area, upgrade, mergeLevel, Math.Clamp(level, 0, data.UpgradeMaxValue));
        }
    }

    // The reset writes every level, so the replay will find none missing and would leave every row on show.
    private void RestartGuidedStart()
    {
        ResetUpgradeData();
        foreach (var (area, upgrade, mergeLevel, data) in AllRecords())
            SetUpgradeTutorialStatus(area, upgrade, mergeLevel, data.UpgradeTutorialStatus);
    }

    /// <summary>A save with fewer parking stands than every farm starts with never had its levels set up.</summary>
    private void RepairOnce()
    {
        // With a start value of 2, a saved level of 0 or 1 resets this world's upgrades, and a
        // level of 2 leaves them alone.
        if (GetCurrentUpgradeValue(MarketArea, ParkingUpgrade, 0) < Record(MarketArea, ParkingUpgrade, 0).UpgradeStartValue)
            ResetUpgradeData();
        gameDataSave.SetGameDataSaveBool(RepairKey, value: true);
    }
}
