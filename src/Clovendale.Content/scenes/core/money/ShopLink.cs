namespace Clovendale.Content;

/// <summary>What the buttons that lead to the shop do.</summary>
internal static class ShopLink
{
    public static void Open() =>
        PopUpPanelScript.Instance.ShopPanel.PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
}
