namespace Clovendale.Game;

/// <summary>The button that opens the statistics.</summary>
public sealed class StatsMainButtonScript : Script
{
    public void StatsPanelOpen() => PopUpPanelScript.Instance.statsControllerScript.PanelOpen(
        buttonclicksound: true, allpanelclose: false, camerastatus: false);
}
