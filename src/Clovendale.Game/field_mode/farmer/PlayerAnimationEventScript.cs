/*
 * Listens to the animator's events while enabled and passes each known one on by name: steps
 * become a sound, a blow goes to PlayerWeaponScript, and the end of a swing lets
 * PlayerAnimationScript blend the cutting layer out.
 */
namespace Clovendale.Game;

/// <summary>Turns the moments of an animation into footsteps and blows.</summary>
public sealed class PlayerAnimationEventScript : CharacterFootStep
{
    public required PlayerWeaponScript playerWeaponScript { get; init; }

    public bool IamPlayer { get; init; }

    public override void LeftFootStepAnimation() => FootStep();

    public override void RightFootStepAnimation() => FootStep();

    public void HitObject() => playerWeaponScript.HitObject();

    public void SetLayerValueZero() => playerWeaponScript.PlayerAnimation.SetLayerValueZeroFunction();

    protected override void OnEnable() => playerWeaponScript.PlayerAnimation.Anim.EventRaised += Handle;

    protected override void OnDisable() => playerWeaponScript.PlayerAnimation.Anim.EventRaised -= Handle;

    /// <summary>
    /// The event's text must equal a method name exactly, so renaming one of these methods also
    /// changes the event it answers to; other texts are ignored.
    /// </summary>
    private void Handle(string moment)
    {
        switch (moment)
        {
            case nameof(LeftFootStepAnimation):
                LeftFootStepAnimation();
                break;
            case nameof(RightFootStepAnimation):
                RightFootStepAnimation();
                break;
            case nameof(HitObject):
                HitObject();
                break;
            case nameof(SetLayerValueZero):
                SetLayerValueZero();
                break;
        }
    }

    private void FootStep()
    {
        // Without the flag the steps make no sound.
        if (IamPlayer)
            SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.GetFootStepAudioClip());
    }
}
