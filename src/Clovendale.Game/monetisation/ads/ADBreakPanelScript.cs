namespace Clovendale.Game;

/// <summary>The notice that announces an ad break. Closing all dialogs leaves it open.</summary>
public sealed class ADBreakPanelScript : CommonDialogScript
{
    public void ADBreakPanelOpen() => PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false);

    public void ADBreakPanelClose(bool camerastatus) => PanelClose(buttonclicksound: false, camerastatus);
}
