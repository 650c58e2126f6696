/*
 * Wraps the animator so that callers can ask for a state on every frame: Play is reached only when
 * the layer's current state has another name, and a running animation is therefore not set back to
 * its beginning.
 */
namespace Clovendale.Game;

/// <summary>The base of animation scripts: plays a state without restarting it when it already plays.</summary>
public abstract class AnimationClass : Script
{
    public static void PlayAnimation(Animator Anim, string StateName)
    {
        if (!AnimationStateCheck(Anim, StateName, 0))
            Anim.Play(StateName);
    }

    /// <summary>
    /// The weight is applied even when the state already plays, so a repeated call can still fade
    /// the layer.
    /// </summary>
    public static void PlayAnimation(Animator Anim, string StateName, int LayerID, float LayerWait)
    {
        PlayAnimation(Anim, LayerID, LayerWait);
        if (!AnimationStateCheck(Anim, StateName, LayerID))
            Anim.Play(StateName, LayerID);
    }

    public static void PlayAnimation(Animator Anim, int LayerID, float LayerWait) => Anim.SetLayerWeight(LayerID, LayerWait);

    public static bool AnimationStateCheck(Animator Anim, string StateName, int LayerID) =>
        Anim.CurrentState(LayerID) == StateName;
}
