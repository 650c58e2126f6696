/*
 * Fills a fixed pool of rows with the upgrades of one area, one row at a time.
 * ShowUpgradeDataFunction hides the rows, marks the open tab and restarts the dealing routine,
 * which gives each record the next row and moves rowsDealt on. Rows beyond that counter may still
 * hold a record of an earlier area, so the refreshing methods stop there. The pool is built before
 * replayed is set, and the routine waits for that flag before it takes a row.
 */
namespace Clovendale.Game;

// The rows and tabs of the upgrade dialog. Row k always shows the k-th record of the listed area.
public sealed partial class UpgradeDataScript
{
    private const float SecondsPerRow = 0.15f;

    /// <summary>How many rows the listing has reached.</summary>
    private int rowsDealt;

    /// <summary>The face of a tab that can be selected.</summary>
    public required Sprite SelectIcon { get; init; }

    /// <summary>The face of the open tab.</summary>
    public required Sprite DeSelectIcon { get; init; }

    public required Func<ProductBuyDataScript> productBuyData { get; init; }

    /// <summary>
    /// Must be no less than the number of records in the largest area, since each record takes a
    /// row of its own.
    /// </summary>
    public int TotalProductBuyButtonSpawn { get; init; } = 5;

    public List<ProductBuyDataScript> TempProductBuyDataScript { get; } = [];

    /// <summary>The area that was listed last.</summary>
    public int tempAreaStore { get; private set; }

    private static UpgradePanelScript Panel => PopUpPanelScript.Instance.upgradePanelScript;

    public void UpgradePanelOpen(int area)
    {
        Panel.PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
        ShowUpgradeDataFunction(area);
    }

    public void ShowUpgradeDataFunction(int area)
    {
        // The counter has to be back at zero before the routine restarts, as it picks the row for
        // each record.
        AllBuyButtonDisable();
        tempAreaStore = area;
        RestartRoutine(nameof(ShowUpgradeDataTimeDelay), ShowUpgradeDataTimeDelay(area));
        foreach (var (index, tab) in Panel.upgradeTitleButton.Index())
            tab.ButtonSpriteSwitch(index == area ? DeSelectIcon : SelectIcon, buttonstatus: index != area);
        Panel.AreaListed?.Invoke(area);
    }

    public void AllBuyButtonDisable()
    {
        rowsDealt = 0;
        foreach (var (index, row) in TempProductBuyDataScript.Index())
        {
            // Putting row k back at position k can move the promotion from its second place.
            // ShowPromo restores it as the rows are dealt.
            row.Node.SiblingIndex = index;
            row.Node.Active = false;
        }
    }

    /// <summary>Whether an upgrade's row is listed.</summary>
    public bool GetUpgradeButtonStatus(int area, int upgrade, int mergeLevel)
    {
        var needs = Record(area, upgrade, mergeLevel).UpgradeUnlock;
        // With LevelRequired at 3, the row stays out while the needed upgrade is at 2 and can
        // appear at 3, provided that its own hidden flag is off.
        return !GetUpgradeTutorialStatus(area, upgrade, mergeLevel)
            && GetCurrentUpgradeValue(needs.AreaId, needs.UpgradeId, needs.UpgradeMergeLevel) >= needs.LevelRequired;
    }

    public void UpdateUpgradeButton()
    {
        // A closed panel skips the rows, which saves work on each change of coins. The common
        // buttons below are updated either way.
        for (var i = 0; i < rowsDealt && Panel.PanelOpenCheck; i++)
        {
            var row = TempProductBuyDataScript[i];
            if (row.Node.IsLive)
                row.ButtonStatus(LevelOf(row), PriceOf(row));
        }

        foreach (var common in commonUpgrades)
            common.commonUpgradeButton.ButtonStatus();
    }

    private static int LevelOf(ProductBuyDataScript row) =>
        GetCurrentUpgradeValue(row.AreaID, row.UpgradeID, row.UpgradeLevel);

    private string PriceOf(ProductBuyDataScript row) =>
        Record(row.AreaID, row.UpgradeID, row.UpgradeLevel).CurrentUpgradePriceStore;

    private void CreateRows()
    {
        for (var i = 0; i < TotalProductBuyButtonSpawn; i++)
        {
            var row = productBuyData();
            row.Node.Active = false;
            // The ids are read when the button is pressed, so this one handler serves whatever
            // record the row holds by then.
            row.BuyButton.Clicked = () => UpgradeBuyPanelOpen(row.AreaID, row.UpgradeID, row.UpgradeLevel, row.BuyButton);
            Panel.ProductBuySpawnParent.Add(row.Node);
            TempProductBuyDataScript.Add(row);
        }
    }

    private IEnumerable<Wait> ShowUpgradeDataTimeDelay(int area)
    {
        if (!replayed)
            yield return Wait.Until(() => replayed);

        // A record that stays hidden takes its row and its delay too, which keeps row k on record
        // k. Five records are dealt at about 0, 0.15, 0.3, 0.45 and 0.6 seconds.
        foreach (var (upgrade, mergeLevel, data) in upgrades[area].Records)
        {
            var row = TempProductBuyDataScript[rowsDealt++];
            row.SetData(area, upgrade, mergeLevel, data);
            Refresh(row);
            Panel.ShowPromo();
            yield return Wait.Seconds(SecondsPerRow);
        }

        yield return Wait.Seconds(SecondsPerRow);
        Panel.ShowPromo();
    }

    /// <summary>A purchase changes its own row, and may bring another into the list.</summary>
    private void RefreshRows()
    {
        foreach (var row in TempProductBuyDataScript.Take(rowsDealt))
            Refresh(row);
    }

    private void Refresh(ProductBuyDataScript row)
    {
        row.SetData(LevelOf(row), PriceOf(row));
        row.Node.Active = GetUpgradeButtonStatus(row.AreaID, row.UpgradeID, row.UpgradeLevel);
    }
}
