namespace Clovendale.Game;

/// <summary>The base of interface effects that play one tween, in real time, whenever their node appears.</summary>
public abstract class TweenEffectScript : Script
{
    private Tween? tween;

    public Action? AnimationComplete { get; set; }

    /// <summary>Whether hiding the node ends the tween; a fade that does not end finishes and reports it.</summary>
    protected virtual bool StopsWhenDisabled => true;

    /// <summary>Sets the starting look and returns the tween away from it.</summary>
    protected abstract Tween Play();

    protected override void OnEnable() => tween = Play().Unscaled().Then(() => AnimationComplete?.Invoke());

    protected override void OnDisable()
    {
        if (StopsWhenDisabled)
            tween?.Stop();
    }
}
