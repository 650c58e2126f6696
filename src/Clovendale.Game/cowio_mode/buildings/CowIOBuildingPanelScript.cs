/*
 * Shows one building of the street, either as an offer to buy or as a pair of upgrades, depending
 * on its saved level. A building hands over its data and three callbacks through the manager's
 * static delegate, and the panel fills itself in and opens. Presses go back through those
 * callbacks, and a later data update redraws the same building. The panel stores no numbers of its
 * own: it reads levels and cows from the save and asks the manager for the rest.
 */
using static Clovendale.Game.CowIOBuildingManagerScript;

namespace Clovendale.Game;

/// <summary>The dialog of a building of the street: its price, or its two upgrades. The building does the buying.</summary>
public sealed class CowIOBuildingPanelScript : CommonDialogScript
{
    private Action? BuildingBuyCallBack;

    public required Picture BuildingIcon { get; init; }

    public required Label BuildingNameText { get; init; }

    public required Label BuildingBuyPriceText { get; init; }

    public required Node BuildingBuyObject { get; init; }

    public required Node BuildingUpgradeObject { get; init; }

    public required Picture BuildingUpgradeIcon { get; init; }

    public required Label BuildingNameUpgradeText { get; init; }

    public required Label StorageCapacityUpgradeText { get; init; }

    public required Picture StorageCapacityUpgradeFiller { get; init; }

    public required Label TotalPerSecondEarning { get; init; }

    public required CowIOUpgradeButton CapacityUpgrade { get; init; }

    public required CowIOUpgradeButton EarningUpgrade { get; init; }

    /// <summary>The building that was shown last.</summary>
    public CowIOBuildingData? BuildingData { get; private set; }

    public void SetData(CowIOBuildingData buildingdata, Action buy, Action capacity, Action earning)
    {
        (BuildingData, BuildingBuyCallBack) = (buildingdata, buy);
        (CapacityUpgrade.BuyCallBack, EarningUpgrade.BuyCallBack) = (capacity, earning);
        // Filled in before opening, so the dialog does not appear with the previous building's
        // texts.
        BuildingDataSet();
        PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
    }

    public void BuildingDataSet()
    {
        // An update can arrive before any building has been shown, and there is nothing to draw
        // then.
        if (BuildingData is not { } data)
            return;

        var level = GetCowIOBuildingLevel(data.BuildingIndex);
        // At level 0 this yields the first tier, so the offer shows the building as it will look
        // once bought.
        var (name, picture) = data.BuildingData.At(level);
        (BuildingBuyObject.Active, BuildingUpgradeObject.Active) = (level == 0, level > 0);
        if (level == 0)
        {
            (BuildingNameText.Text, BuildingIcon.Sprite) = (name, picture);
            // Compares the raw price string, so only exactly "0" reads as FREE.
            BuildingBuyPriceText.Text =
                data.BuildingBuyPrice == "0" ? "FREE" : CurrencyData.ConvertedCurrency(data.BuildingBuyPrice);
            return;
        }

        (BuildingNameUpgradeText.Text, BuildingUpgradeIcon.Sprite) = (name, picture);
        ShowCapacity(data, level);
        ShowEarning(data);
    }

    public void BuildingBuyFunction()
    {
        SoundManagerScript.Click();
        // Only passes the press on. The new state appears when CowIOPanelDataUpdate or SetData
        // runs.
        BuildingBuyCallBack?.Invoke();
    }

    protected override void OnEnable()
    {
        CowIOBuildingPanelDataSet += SetData;
        CowIOPanelDataUpdate += BuildingDataSet;
    }

    protected override void OnDisable()
    {
        CowIOBuildingPanelDataSet -= SetData;
        CowIOPanelDataUpdate -= BuildingDataSet;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every language, as in 0.01.
    /// </summary>
    private static string Rate(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private void ShowCapacity(CowIOBuildingData data, int level)
    {
        var (index, most) = (data.BuildingIndex, data.CapacityMaxUpgradeValue);
        var (stored, capacity) = (GetCowIOStoreCow(index), GetBuildingMaxStorageCapacity?.Invoke(index) ?? 0);
        StorageCapacityUpgradeText.Text = $"{stored}/{capacity}";
        // The cast makes this a fraction: 250 cows in a building for 500 fill half the bar.
        StorageCapacityUpgradeFiller.Fill = (float)stored / capacity;
        // Below the top level the text shows the gain, such as "500 => 1500" with a step of 1000.
        // At the top only the current capacity is left, and maxcheck tells the button so.
        CapacityUpgrade.SetData(
            level < most ? $"{capacity} => {capacity + data.NextCapacityAdd}" : $"{capacity}",
            $"{level} / {most}",
            GetBuildingCapacityBuyPrice?.Invoke(index) ?? "0",
            maxcheck: level >= most);
    }

    private void ShowEarning(CowIOBuildingData data)
    {
        var (index, most) = (data.BuildingIndex, data.EarningMaxUpgradeValue);
        // The rate is for a single cow, while the total set below covers all the stored ones.
        var (level, rate) = (GetCowIOBuildingEarningLevel(index), GetBuildingCurrenctEarning?.Invoke(index) ?? 0);
        TotalPerSecondEarning.Text = $"{Rate(GetPerSecondEarning?.Invoke(index) ?? 0)}/s";
        // Follows the pattern of the capacity button: a rate of 0.01 with a step of 0.01 reads
        // "0.01 => 0.02/cow", and at the top level just the rate.
        EarningUpgrade.SetData(
            level < most ? $"{Rate(rate)} => {Rate(rate + data.NextEarningAdd)}/cow" : $"{Rate(rate)}/cow",
            $"{level} / {most}",
            GetBuildingEarningBuyPrice?.Invoke(index) ?? "0",
            maxcheck: level >= most);
    }
}
