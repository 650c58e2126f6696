namespace Clovendale.Game;

/// <summary>The shop: one scrolling list of sections.</summary>
public sealed class ShopPanelScript : CommonDialogScript
{
    public required StoreDiamondBuyButtonScript[] storeDiamondBuyButton { get; init; }
    public required HourEarningBuyScript HourEarningBuy { get; init; }
    public required ScrollAutoAdjustScript ScrollAutoAdjust { get; init; }
    public required StoreTabsScript Tabs { get; init; }

    /// <summary>Set by the street, which adds its section once the shop stands.</summary>
    public CowIOStorePanelScript? CowIoStore { get; set; }

    /// <summary>Raised at each opening, for whatever else in the shop must be brought up to date.</summary>
    public Action? Opened { get; set; }

    /// <summary>Opens the shop with one of its sections in view.</summary>
    public void PanelOpen(int scrollindex)
    {
        PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
        ScrollAutoAdjust.ScrollAutoMove(scrollindex);
        Tabs.Select(scrollindex);
    }

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        HourEarningBuy.EarningUpdate();
        CowIoStore?.EarningUpdate();
        Opened?.Invoke();
    }
}
