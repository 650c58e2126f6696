/*
 * Shows one colour with its picture, price and state, and reports purchases and choices by index
 * through the static delegates of WeaponManagerScript. SetData has to run before ButtonStatus,
 * which checks the coins against the stored price.
 */
namespace Clovendale.Game;

/// <summary>The button of one colour of a tool's selected level.</summary>
public sealed class WeaponColorButtonScript : Script
{
    public required Picture CurrencyIcon { get; init; }

    public required Picture WeaponImage { get; init; }

    public required Node WeaponSelect { get; init; }

    public required Node WeaponSelected { get; init; }

    public required Button WeaponBuy { get; init; }

    public required Label WeaponBuyText { get; init; }

    public required Node LockObject { get; init; }

    public int WeaponColorIndex { get; private set; }

    public int BuyPrice { get; private set; }

    public void SetData(int index, Sprite weaponcoloricon, int weaponcolorbuyprice)
    {
        (WeaponColorIndex, BuyPrice) = (index, weaponcolorbuyprice);
        WeaponBuyText.Text = CurrencyData.ConvertedCurrency($"{BuyPrice}");
        WeaponImage.SwapTo(weaponcoloricon);
    }

    /// <summary>
    /// A colour that is not owned shows the lock and the buy button, whatever selectstatus says. An
    /// owned one shows either the select or the selected mark.
    /// </summary>
    public void ButtonStatus(bool unlockstatus, bool selectstatus)
    {
        WeaponBuy.Active = LockObject.Active = !unlockstatus;
        WeaponBuy.Interactable = ToolShopParts.CanAfford(BuyPrice);
        (WeaponSelect.Active, WeaponSelected.Active) = (unlockstatus && !selectstatus, unlockstatus && selectstatus);
    }

    public void BuyButtonFunction()
    {
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.BuyProduct);
        // The coins go here because the manager's handler for a colour only records ownership.
        SaveDataManagerScript.SubCoins($"{BuyPrice}");
        WeaponImage.Pop();
        // The handler calls ButtonStatus with selectstatus false, so a bought colour still has to
        // be selected.
        WeaponManagerScript.WeaponColorBuy?.Invoke(WeaponColorIndex);
    }

    public void SelectButtonFunction(bool selectstatus)
    {
        SoundManagerScript.Click();
        WeaponImage.Pop();
        ButtonStatus(unlockstatus: true, selectstatus);
        // The manager saves the choice and then sets every colour button of the level again, which
        // takes the mark off the colour selected before.
        WeaponManagerScript.WeaponColorSelect?.Invoke(WeaponColorIndex);
    }

    public void InfoButtonFunction() => WeaponUpgradePanelScript.ShowInfo(
        WeaponManagerScript.Instace.GetWeaponTypeIndex(WeaponManagerScript.Instace.WeaponIndex), WeaponColorIndex);

    protected override void OnStart() => CurrencyIcon.Sprite = ToolShopParts.Coin;
}
