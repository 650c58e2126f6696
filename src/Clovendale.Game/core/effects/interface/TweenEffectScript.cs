namespace Clovendale.Game;

/// <summary>The base of interface effects that play one tween, in real time, whenever their node appears.</summary>
public abstract class TweenEffectScript : Script
{
    private Tween? tween;

    public Action? AnimationComplete { get; set; }

    /// <summary>Sets the starting look and returns the tween away from it.</summary>
    protected abstract Tween Play();

    protected override void OnEnable() => tween = Play().Unscaled().Then(() => AnimationComplete?.Invoke());

    protected override void OnDisable() => tween?.Stop();
}
