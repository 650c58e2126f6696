namespace Clovendale.Game;

/// <summary>The HUD button that opens the list of worlds.</summary>
public sealed class ModeMainButtonScript : Script
{
    public void ModePanelOpen() =>
        ModePanelScript.ModePanelOpen?.Invoke(buttonclicksound: true, allpanelclose: true, camerastatus: false);
}
