namespace Clovendale.Game;

/// <summary>Shows the current world's icon.</summary>
public sealed class ModeIconSetScript : Script
{
    public required Picture ModeIcon { get; init; }

    protected override void OnStart() => ModeIcon.Sprite = ModePanelScript.GetModeIcon?.Invoke();
}

/// <summary>Shows the icon of the current world's idle mode.</summary>
public sealed class IdleModeIcon : Script
{
    public required Picture ModeIcon { get; init; }

    protected override void OnStart() => ModeIcon.Sprite = ModePanelScript.GetIdleModeIcon?.Invoke();
}
