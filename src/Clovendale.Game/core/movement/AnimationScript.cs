/*
 * Gives movers one call per state, which they may repeat each frame because the base class ignores
 * a request for the state already playing.
 */
namespace Clovendale.Game;

/// <summary>Plays the three states that every walker has.</summary>
public sealed class AnimationScript : AnimationClass
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Eat = "Eat";

    public required Animator Anim { get; set; }

    public void IdleAnimation() => PlayAnimation(Anim, Idle);

    public void WalkAnimation() => PlayAnimation(Anim, Walk);

    public void EatAnimation() => PlayAnimation(Anim, Eat);
}
