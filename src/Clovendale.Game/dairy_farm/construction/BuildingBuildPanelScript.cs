/*
 * Fills and runs the dialog in which a construction site is paid for. PanelDataSet turns the price
 * and the upgrade levels into rows, and the build button is enabled only if every row is met. The
 * site passes in its own build action, which is kept in RunFunction until the button calls
 * BuildingBuildFunction. The panel neither takes coins nor saves anything itself.
 */
namespace Clovendale.Game;

/// <summary>One thing that a building needs, ticked when the player has it.</summary>
public sealed class BuildingRequiredButtonScript : Component
{
    public required Label RequiredText { get; init; }
    public required Picture ProductIcon { get; init; }
    public required Node TickObject { get; init; }

    public void DataSet(string requiredamount, Sprite? icon, bool tickcheck)
    {
        RequiredText.Text = requiredamount;
        ProductIcon.Sprite = icon;
        // A row without an icon hides the picture instead of showing a blank one.
        ProductIcon.Active = icon is not null;
        TickObject.Active = tickcheck;
    }
}

/// <summary>The dialog of a construction site: what the building needs, and the button that builds it.</summary>
public sealed class BuildingBuildPanelScript : CommonDialogScript
{
    /// <summary>
    /// Counts the rows in use, and so is also the index of the next free one.
    /// </summary>
    private int requireditemcount;
    private bool CompleteCheck;
    private Action? RunFunction;

    public required Node TutorialHand { get; init; }
    public required Label AreaNameText { get; init; }
    public required BuildingRequiredButtonScript[] buildingBuildPanelScript { get; init; }
    public required Button BuildButton { get; init; }

    public void PanelDataSet(string areaname, int coinrequired, BuildingBuildData[] buildingbuilddata, Action runfunction)
    {
        (AreaNameText.Text, RunFunction) = (areaname, runfunction);
        (requireditemcount, CompleteCheck) = (0, true);
        // The rows are reused between sites, so those of the last site must be hidden before new
        // ones are filled.
        AllRequiredIteDisable();

        if (coinrequired > 0)
        {
            var (coins, price) = (SaveDataManagerScript.Instance.Coins, $"{coinrequired}");
            AddRow(
                $"{CurrencyData.ConvertedCurrency(coins)}/{CurrencyData.ConvertedCurrency(price)}",
                SaveDataManagerScript.Instance.CurrencyIcon.GetCurrencyIcon(),
                CurrencyData.GreateNumberCheck(coins, price));
        }
        foreach (var row in buildingbuilddata)
        {
            var icon = UpgradeDataScript.Instance.GetUpgradeIcon(row.AreaID, row.UpgradeID, row.UpgradeLevel);
            // With 3 reached of 5 required the row reads "3/5", has no tick and keeps the button
            // disabled.
            AddRow($"{row.Reached}/{row.AmountRequired}", icon, row.IsMet);
        }
        // A site that needs nothing gets one ticked row, which leaves CompleteCheck true.
        if (requireditemcount == 0)
            AddRow("Noting", icon: null, met: true);

        BuildButton.Interactable = TutorialHand.Active = CompleteCheck;
        PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false);
    }

    public void BuildingBuildFunction()
    {
        RunFunction?.Invoke();
        PanelClose();
    }

    public void PanelClose() => PanelClose(buttonclicksound: true, camerastatus: true);

    public void AllRequiredIteDisable()
    {
        foreach (var row in buildingBuildPanelScript)
            row.Node.Active = false;
    }

    private void AddRow(string text, Sprite? icon, bool met)
    {
        // The array needs a row for the price, if there is one, and one for each upgrade: a price
        // and three upgrades take four. With fewer, this index runs out of range.
        var row = buildingBuildPanelScript[requireditemcount++];
        row.DataSet(text, icon, met);
        row.Node.Active = true;
        // One unmet row makes this false, and later rows cannot make it true again.
        CompleteCheck &= met;
    }
}
