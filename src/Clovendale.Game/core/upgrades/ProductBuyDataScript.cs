/*
 * Displays one purchasable unit in the upgrade dialog. The longer SetData gives the row its
 * identity and maximum, and must come first, because the shorter one divides by that maximum to
 * show the level. The shorter one ends in ButtonStatus, which decides between a price, "Free" and
 * "MAX" and sets the button and the tutorial hand to match.
 */
namespace Clovendale.Game;

/// <summary>One row of the upgrade dialog.</summary>
public sealed class ProductBuyDataScript : Script
{
    private const float FillSeconds = 0.3f;

    public required Picture CurrencyIcon { get; init; }

    public required Node TutorialHand { get; init; }

    public required Picture PrductIcon { get; init; }

    public required Label ProductNameText { get; init; }

    public required Label ProductDescriptonText { get; init; }

    public required Label ProductAmountShowText { get; init; }

    public required Picture ProductFillBar { get; init; }

    public required Button BuyButton { get; init; }

    public required Label BuyAmountText { get; init; }

    public int TotalUpgradeValue { get; private set; }

    public int AreaID { get; private set; }

    public int UpgradeID { get; private set; }

    /// <summary>The merge level.</summary>
    public int UpgradeLevel { get; private set; }

    /// <summary>Turns the row into that of another upgrade.</summary>
    public void SetData(int area, int upgrade, int mergeLevel, UpgradeData data)
    {
        (AreaID, UpgradeID, UpgradeLevel, TotalUpgradeValue) = (area, upgrade, mergeLevel, data.UpgradeMaxValue);
        // The name carries all three ids, for example "Buy 1.0.2" for area 1, upgrade 0, merge
        // level 2.
        BuyButton.Name = $"Buy {area}.{upgrade}.{mergeLevel}";
        PrductIcon.Sprite = data.UpgradeIcon;
        ProductNameText.Text = data.UpgradeName[StaticVariablesScript.FarmIndex];
        ProductDescriptonText.Text = data.UpgradeDescription[StaticVariablesScript.FarmIndex];
        // Empties the bar of the previous upgrade, so that the next fill does not start from its
        // level.
        ProductFillBar.Fill = 0;
    }

    public void SetData(int level, string price)
    {
        ProductAmountShowText.Text = $"{level} / {TotalUpgradeValue}";
        // A fill still running from an earlier level would otherwise compete with the new one for
        // the bar.
        ProductFillBar.StopTweens();
        ProductFillBar.FillTo((float)level / TotalUpgradeValue, FillSeconds);
        BuyAmountText.Text = CurrencyData.ConvertedCurrency(price);
        ButtonStatus(level, price);
    }

    /// <summary>
    /// Replaces the price text just for a full or free row. A row that stops being free needs the
    /// shorter SetData to get its price back.
    /// </summary>
    public void ButtonStatus(int level, string price)
    {
        var full = level >= TotalUpgradeValue;
        var free = UpgradeDataScript.IsGuidedPurchase(AreaID, UpgradeID);
        // Full wins over free, so a guided upgrade at its maximum shows "MAX" and cannot be
        // bought.
        if (full || free)
            BuyAmountText.Text = full ? "MAX" : "Free";
        CurrencyIcon.Active = !full && !free;
        BuyButton.Interactable = !full && (free || UpgradeDataScript.CanAfford(price));
        // The guided check ignores the merge level, so this limits the hand to the row of merge
        // level 0, which also moves to the top of the list.
        TutorialHand.Active = free && !full && UpgradeLevel == 0;
        if (TutorialHand.Active)
            Node.SiblingIndex = 0;
    }

    /// <summary>
    /// Sets the button to the given status, true included; the next ButtonStatus overrides it.
    /// </summary>
    public void Interactiblefalse(bool status) => BuyButton.Interactable = status;

    protected override void OnStart() => CurrencyIcon.Sprite = SaveDataManagerScript.Instance.CurrencyIcon.GetCurrencyIcon();
}
