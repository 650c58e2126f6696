namespace Clovendale.Game;

/// <summary>The tab of one section of the shop.</summary>
public sealed class StoreCurrencySelectScript : Script
{
    public required Button StoreCurrencyButton { get; init; }

    /// <summary>What marks the tab as the selected one.</summary>
    public required Node BlockObject { get; init; }

    public void DataSet(bool buttonselect)
    {
        BlockObject.Active = buttonselect;
        StoreCurrencyButton.Interactable = !buttonselect;
    }
}
