namespace Clovendale.Game;

/// <summary>The HUD button that shows the current world and opens the list of them.</summary>
public sealed class ModeMainButtonScript : Script
{
    public required Picture ModeIcon { get; init; }

    public void ModePanelOpen() => ModePanelScript.ModePanelOpen?.Invoke(buttonclicksound: true, allpanelclose: true, camerastatus: false);

    protected override void OnStart() => ModeIcon.Sprite = ModePanelScript.GetModeIcon?.Invoke();
}
