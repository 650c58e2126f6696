namespace Clovendale.Game;

/// <summary>The button that opens the settings.</summary>
public sealed class SettingButtonScript : Script
{
    public void SettingPanelOpen() => PopUpPanelScript.Instance.settingPanelScript.PanelOpen(
        buttonclicksound: true, allpanelclose: true, camerastatus: false);
}
