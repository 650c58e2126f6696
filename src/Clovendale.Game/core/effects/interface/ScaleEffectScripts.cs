/*
 * Supplies three tweens to the TweenEffectScript base, which calls Play on enable, runs the tween
 * in unscaled time and stops it on disable. Each Play sets the starting scale first, so a node
 * that reappears does not carry on from the size its last tween left.
 */
namespace Clovendale.Game;

/// <summary>Grows its node into view.</summary>
public sealed class ScaleUpAnimationEffectScript : TweenEffectScript
{
    /// <summary>
    /// Zero unless set, so by default the node grows from nothing.
    /// </summary>
    public Vector3 StartScaleValue { get; init; }

    public Vector3 EndScaleValue { get; init; } = Vector3.One;

    public float AnimationSpeed { get; init; } = 0.35f;

    protected override Tween Play()
    {
        Node.LocalScale = StartScaleValue;
        return Node.ScaleTo(EndScaleValue, AnimationSpeed);
    }
}

/// <summary>Grows its node into view with a bounce.</summary>
public sealed class ScaleUpAnimationWithBounceEffectScript : TweenEffectScript
{
    protected override Tween Play()
    {
        Node.LocalScale = Vector3.Zero;
        return Node.ScaleTo(1, 1).Eased(Ease.OutBounce);
    }
}

/// <summary>Makes its node swell and shrink without end.</summary>
public sealed class ScaleUpDownAnimationLoopEffectScript : TweenEffectScript
{
    public Vector3 StartScale { get; init; } = Vector3.One;

    public Vector3 EndScale { get; init; } = new(1.3f);

    public float ScaleSpeed { get; init; } = 0.75f;

    protected override Tween Play()
    {
        Node.LocalScale = StartScale;
        return Node.ScaleTo(EndScale, ScaleSpeed).Looped(backAndForth: true);
    }
}
