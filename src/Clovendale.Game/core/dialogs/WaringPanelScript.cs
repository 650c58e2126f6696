/*
 * Shows a warning either at once or, with the store button, in turn with the shop: the shop closes
 * before the warning opens, and StoreOpen swaps them back.
 */
namespace Clovendale.Game;

/// <summary>The dialog that tells the player what is lacking, and may lead to the shop.</summary>
public sealed class WaringPanelScript : CommonDialogScript
{
    public required Label WarningTitleText { get; init; }

    public required Label WarningDescriptionText { get; init; }

    public required Node StoreButton { get; init; }

    public void WarningPanelOpen(string title, string description, bool storebutton, bool allpanelclose)
    {
        (WarningTitleText.Text, WarningDescriptionText.Text, StoreButton.Active) = (title, description, storebutton);
        if (!storebutton)
        {
            PanelOpen(buttonclicksound: true, allpanelclose, camerastatus: false);
            return;
        }

        // This close makes the click sound, so the delayed opening stays silent. On this path the
        // allpanelclose argument has no effect, as OpenInTurn closes all dialogs anyway.
        PopUpPanelScript.Instance.ShopPanel.PanelClose(buttonclicksound: true, camerastatus: true);
        OpenInTurn(this);
    }

    public void StoreOpen()
    {
        PanelClose(buttonclicksound: true);
        OpenInTurn(PopUpPanelScript.Instance.ShopPanel);
    }

    /// <summary>
    /// The default wait of 0.3 seconds outlasts the 0.25 second fade, so the old dialog is gone
    /// before the next appears.
    /// </summary>
    private void OpenInTurn(CommonDialogScript dialog) =>
        After(animDuration, () => dialog.PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false));
}
