namespace Clovendale.Game;

/// <summary>Shows the current world's picture of the street.</summary>
public sealed class CowIOModeIconScript : Script
{
    public required Picture ModeIcon { get; init; }

    protected override void OnStart() => ModeIcon.Sprite = ModeMaterialAndTextureChangeManager.GetIOModeIcon?.Invoke();
}
