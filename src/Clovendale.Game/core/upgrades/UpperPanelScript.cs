namespace Clovendale.Game;

/// <summary>A small header whose icon shrinks away and grows back as another.</summary>
public sealed class UpperPanelScript : Script
{
    private const float ScaleSeconds = 0.15f;

    public required Picture ProductIcon { get; init; }

    public SpriteSwitchScript? SpriteEffect { get; init; }

    /// <summary>Whether the icon is at rest.</summary>
    public bool AnimationStartCheck { get; private set; }

    public void UpperPanelUpdate(Sprite icon)
    {
        AnimationStartCheck = false;
        ProductIcon.StopTweens();
        ProductIcon.ScaleTo(0, ScaleSeconds).Then(() =>
        {
            ProductIcon.Sprite = icon;
            ProductIcon.ScaleTo(1, ScaleSeconds).Then(() => AnimationStartCheck = true);
        });
    }

    public void UpperPanelAnimationStart()
    {
        if (AnimationStartCheck)
            SpriteEffect?.StartAnimation();
    }
}
