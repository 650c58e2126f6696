/*
 * Sets an animator's playback speed between a start and a maximum value, according to how far an
 * upgrade has come.
 */
namespace Clovendale.Game;

/// <summary>Quickens a figure's movements as an upgrade rises.</summary>
public sealed class AnimatorSpeedUpdateScript : Script
{
    public required Animator CharacterAnimator { get; init; }

    public float CharacterAnimStartSpeed { get; init; } = 1;

    public float CharacterAnimMaxSpeed { get; init; } = 2.5f;

    /// <summary>
    /// The cast prevents integer division, which would give 0 below the maximum. With the defaults,
    /// level 5 of 10 gives 1 + 1.5 * 0.5 = 1.75.
    /// </summary>
    public void AnimatorSpeedUpdateFunction(int UpgradeValue, int MaxUpgrade) =>
        CharacterAnimator.Speed = float.Lerp(CharacterAnimStartSpeed, CharacterAnimMaxSpeed, (float)UpgradeValue / MaxUpgrade);

    protected override void OnCreate() => CharacterAnimator.Speed = CharacterAnimStartSpeed;
}
