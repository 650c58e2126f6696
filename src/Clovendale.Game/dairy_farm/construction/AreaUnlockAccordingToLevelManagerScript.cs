/*
 * Keeps a saved flag for each area, telling whether it is built, and keeps the upgrade panel's
 * tabs in step with those flags. Other classes reach it through Instance or through the static
 * delegates, which are attached only while it is enabled. A routine begun in OnStart first sets
 * the tabs, then polls until the milking barn is built, calling on the tutorial whenever the barn
 * can be afforded.
 */
namespace Clovendale.Game;

/// <summary>Knows which of a world's five areas are built, and watches for the moment to offer the milking barn.</summary>
public sealed class AreaUnlockAccordingToLevelManagerScript : Script
{
    /// <summary>
    /// These ids are part of the save keys and also index the upgrade panel's tab buttons, so
    /// renumbering them would break both.
    /// </summary>
    public const int FarmArea = 0;
    public const int FeedArea = 1;
    public const int MilkArea = 2;
    public const int PackingArea = 3;
    public const int MarketArea = 4;

    private const float TabDelay = 0.5f;
    private const float MilkingPollDelay = 5;

    private readonly GameDataSave gameDataSave = new();

    public delegate int gettotalarea();

    public delegate void setbuildingunlockcheck(int areaid, bool savevalue);

    public static AreaUnlockAccordingToLevelManagerScript Instance { get; private set; } = null!;

    public static gettotalarea? GetTotalArea { get; set; }

    public static setbuildingunlockcheck? SetBuildingUnlockCheck { get; set; }

    public int TotalArea { get; init; } = 5;

    public required BuildingBuildScript MilkingAreaBuildingBuildScript { get; init; }

    /// <summary>
    /// The farm index comes first so that farms do not share flags: farm 1, area 2 gives
    /// "1BuildingUnlockCheckSaveString2".
    /// </summary>
    public static string BuildingUnlockKey(int areaid) =>
        $"{StaticVariablesScript.FarmIndex}BuildingUnlockCheckSaveString{areaid}";

    public int GetTotalAreaFunction() => TotalArea;

    public bool GetBuildingUnlockCheck(int areaid) => gameDataSave.GetGameDataSaveBool(BuildingUnlockKey(areaid));

    /// <summary>
    /// Writes the flag only; the tab is refreshed by Unlock.
    /// </summary>
    public void SetBuildingUnlockCheckFunction(int areaid, bool savevalue) =>
        gameDataSave.SetGameDataSaveBool(BuildingUnlockKey(areaid), savevalue);

    public bool UnlockFarmAreaCheck() => GetBuildingUnlockCheck(FarmArea);

    public bool UnlockFeedAreaCheck() => GetBuildingUnlockCheck(FeedArea);

    public bool UnlockMilkAreaCheck() => GetBuildingUnlockCheck(MilkArea);

    public bool UnlockPackingAreaCheck() => GetBuildingUnlockCheck(PackingArea);

    public bool UnlockMarketAreaCheck() => GetBuildingUnlockCheck(MarketArea);

    public void FarmAreaUnlockSet(bool status) => SetBuildingUnlockCheckFunction(FarmArea, status);

    public void FeedAreaUnlockSet() => SetBuildingUnlockCheckFunction(FeedArea, savevalue: true);

    public void MilkAreaUnlockSet()
    {
        Unlock(MilkArea);
        DairyFarmAreaManagerScript.Instance.CowMilkManager.NextAreaSignUpdate();
    }

    public void PackingAreaUnlockSet() => Unlock(PackingArea);

    public void MarketAreaUnlockSet()
    {
        Unlock(MarketArea);
        WalkingPeopleManagerScript.WalkPeopleMovementStart?.Invoke();
    }

    /// <summary>
    /// Does nothing once the barn is built or while its coins or upgrade levels are lacking, so it
    /// can be called repeatedly.
    /// </summary>
    public void BuildingUnlockDataCheck()
    {
        if (!UnlockMilkAreaCheck() && MilkingAreaBuildingBuildScript.RequirementsAreMet)
            TutorialScript.Instance.MilkingBuildingBuildFunction();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The feed area has no building step here: it counts as built from the start.
        FeedAreaUnlockSet();
    }

    protected override void OnStart() => StartRoutine(MilkingTimeDelay());

    protected override void OnEnable()
    {
        GetTotalArea += GetTotalAreaFunction;
        SetBuildingUnlockCheck += SetBuildingUnlockCheckFunction;
    }

    protected override void OnDisable()
    {
        GetTotalArea -= GetTotalAreaFunction;
        SetBuildingUnlockCheck -= SetBuildingUnlockCheckFunction;
    }

    private void Unlock(int areaid)
    {
        // Saved first, because UpdateTab reads the flag back to decide on the lock.
        SetBuildingUnlockCheckFunction(areaid, savevalue: true);
        UpdateTab(areaid);
    }

    private void UpdateTab(int areaid) =>
        PopUpPanelScript.Instance.upgradePanelScript.upgradeTitleButton[areaid].LockStatus(!GetBuildingUnlockCheck(areaid));

    private IEnumerable<Wait> MilkingTimeDelay()
    {
        // The tabs belong to another panel, reached through its Instance, so they are left alone
        // for the first half second.
        yield return Wait.Seconds(TabDelay);
        for (var area = 0; area < TotalArea; area++)
            UpdateTab(area);

        // Ends for good once the barn is built; a save that already has it never enters the loop.
        while (!UnlockMilkAreaCheck())
        {
            yield return Wait.Seconds(MilkingPollDelay);
            BuildingUnlockDataCheck();
        }
    }
}
