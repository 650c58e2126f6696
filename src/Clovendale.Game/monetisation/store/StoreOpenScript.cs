namespace Clovendale.Game;

/// <summary>A button that opens the shop at one of its sections.</summary>
public sealed class StoreOpenScript : Script
{
    public int ScrollChildIndex { get; init; }

    public void StorePanelOpen() => PopUpPanelScript.Instance.ShopPanel.PanelOpen(ScrollChildIndex);
}
