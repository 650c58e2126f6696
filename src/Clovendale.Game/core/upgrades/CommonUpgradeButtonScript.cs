/*
 * Shows one common upgrade's level, value and price, and passes a tap on to UpgradeDataScript.
 * SetData fills the labels and stores the cost, from which ButtonStatus derives whether the button
 * and arrow are on. ButtonStatus can therefore be called alone when the player's money changes,
 * while a new level or price needs SetData.
 */
namespace Clovendale.Game;

/// <summary>Shows and sells one common upgrade.</summary>
public sealed class CommonUpgradeButtonScript : Script
{
    private const float PunchSeconds = 0.25f;

    private static readonly Vector3 Punch = new(0.25f, 0.5f, 0.25f);

    /// <summary>What the next level costs, or null while there is none to sell.</summary>
    private string? cost;
    /// <summary>
    /// True while the icon's punch runs, so that quick taps do not stack a second punch on a scale
    /// that is already changing.
    /// </summary>
    private bool punching;

    public required int upgradeID { get; init; }

    public required Picture CurrencyIcon { get; init; }

    /// <summary>A picture that shows a heap of this world's coins.</summary>
    public Picture? CurrencyPackIcon { get; init; }

    public required Picture UpgradeIcon { get; init; }

    public required Label UpgradeNameText { get; init; }

    public required Label UpgradeDescription { get; init; }

    public required Label UpgradePriceText { get; init; }

    public required Label UpgradeLevelText { get; init; }

    public required Picture UpgradeLevelBar { get; init; }

    public required Label CurrentUpgradeValue { get; init; }

    public required Button UpgradeButton { get; init; }

    /// <summary>Shown while the next level is affordable.</summary>
    public required Node ArrowObject { get; init; }

    public void SetData(CommonUpgradeData data, int level, float value, string price)
    {
        UpgradeIcon.Sprite = data.UpgradeIcon;
        UpgradeNameText.Text = data.UpgradeName;
        UpgradeDescription.Text = data.UpgradeDescription;
        UpgradeLevelText.Text = $"Level {level}";
        // The cast keeps the fraction: level 3 of 10 fills 0.3, where integer division would give
        // 0.
        UpgradeLevelBar.Fill = (float)level / data.UpgradeMaxValue;

        var full = level >= data.UpgradeMaxValue;
        // The earning upgrade costs nothing until its tutorial is complete.
        var free = upgradeID == CommonUpgrades.Earning && !TutorialScript.GetCommonUpgradeTutorialStatus();
        // Below the top level the text shows the step to come, such as "1.0 => 1.5" for a value of
        // 1 and an increase of 0.5.
        CurrentUpgradeValue.Text = full ? $"{value:f1}" : $"{value:f1} => {value + data.AddUpgradeValue:f1}";
        // Full is tested before free, so a finished upgrade is never offered. A free level costs
        // "0" rather than null, because null switches the button off.
        cost = full ? null : free ? "0" : price;
        UpgradePriceText.Text = full ? "MAX" : free ? "Free" : CurrencyData.ConvertedCurrency(price);
        CurrencyIcon.Active = !full && !free;
        ButtonStatus();
    }

    public void ButtonStatus() =>
        ArrowObject.Active = UpgradeButton.Interactable = cost is not null && UpgradeDataScript.CanAfford(cost);

    public void BuyUpgradeFunction()
    {
        if (!punching)
        {
            punching = true;
            UpgradeIcon.PunchScale(Punch, PunchSeconds).Then(() => punching = false);
        }

        // Just the id is passed, not the cost shown here, so the purchase does not depend on this
        // button's copy of the price.
        UpgradeDataScript.Instance.BuyCommonUpgradeFunction(upgradeID);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.UpgradeSound);
    }

    protected override void OnStart()
    {
        var coins = SaveDataManagerScript.Instance.CurrencyIcon;
        CurrencyIcon.Sprite = coins.GetCurrencyIcon();
        CurrencyPackIcon?.Sprite = coins.GetCurrencyPackIcon(3);
    }
}
