namespace Clovendale.Game;

/// <summary>The button that opens the prize wheel.</summary>
public sealed class SpinWheelOpenButton : Script
{
    public void OnButtonClick() =>
        PopUpPanelScript.Instance.spinWheelPanel.PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
}
