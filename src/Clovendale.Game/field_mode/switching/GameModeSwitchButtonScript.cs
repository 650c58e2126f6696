/*
 * Runs the button that switches between farm and field. A press goes to GameModeSwitchScript,
 * which changes the view behind a fade and then calls IdleModeSpriteSet or GrassFarmSpriteSet to
 * match it. That script also fills the storage bar and its label.
 */
namespace Clovendale.Game;

/// <summary>The button between farm and field, with its call for grass and the bar of the farmer's load.</summary>
public sealed class GameModeSwitchButtonScript : Script
{
    private const float PopSeconds = 0.25f;

    public required Label ModeNameText { get; init; }

    public required Node GrassRequiredText { get; init; }

    public required Node IdleSprite { get; init; }

    public required Node GrassFarmSprite { get; init; }

    public required Slider StorageSlider { get; init; }

    public required Label ValueShowText { get; init; }

    public required Node StorageObject { get; init; }

    public void ModeSwitchFunction()
    {
        SoundManagerScript.Click();
        PopUpPanelScript.Instance.TutorialPanel.GameModeSwitchHandPanel.Active = false;
        GameModeSwitchScript.Instance.ModeSwitchPanelOpen();
        // A pop still under way would scale the hint up again after it is set to zero.
        GrassRequiredText.StopTweens();
        GrassRequiredText.LocalScale = Vector3.Zero;
    }

    public void IdleModeSpriteSet() => Show(inField: true);

    public void GrassFarmSpriteSet() => Show(inField: false);

    public void GrassRequiredHintShow(bool status)
    {
        GrassRequiredText.StopTweens();
        // Shrinks in both cases, so a hint already on show pops afresh, while a false status
        // simply leaves it at zero.
        var shrinking = GrassRequiredText.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
        if (status)
            shrinking.Then(() => GrassRequiredText.ScaleTo(1, PopSeconds).Eased(Ease.OutBack));
    }

    protected override void OnCreate() => GrassRequiredText.LocalScale = Vector3.Zero;

    private void Show(bool inField)
    {
        IdleSprite.Active = StorageObject.Active = inField;
        GrassFarmSprite.Active = !inField;
        // The label names the view that a press leads to, not the one showing.
        ModeNameText.Text = inField ? "Idle" : "Arcade";
    }
}
