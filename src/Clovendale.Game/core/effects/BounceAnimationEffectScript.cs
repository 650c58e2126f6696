namespace Clovendale.Game;

/// <summary>The little jumps with which things answer a change.</summary>
public static class BounceAnimationEffectScript
{
    private const float PopSeconds = 0.6f;

    public static Tween BounceEffect(Node bounceeffect, Vector3? swell = null) =>
        bounceeffect.PunchScale(swell ?? new Vector3(0.25f), 0.15f, vibrato: 1, elasticity: 0.01f);

    /// <summary>Shoots up from nothing, lands squashed and wobbles to rest. Use it on a model, not on its waypoints.</summary>
    public static Tween PopIn(this Node node, float scale = 1)
    {
        Show(0);
        return new Tween(node, PopSeconds, () => Show).Eased(Ease.Linear);

        void Show(float t)
        {
            var size = float.Lerp(0.05f, 1, Ease.OutCubic.At(t * 3));
            var stretch = 1 + (0.55f * (1 - t) * (1 - t) * MathF.Sin(t * 3.5f * MathF.PI));
            var girth = 1 / MathF.Sqrt(stretch);
            node.LocalScale = new Vector3(girth, stretch, girth) * size * scale;
        }
    }
}

/// <summary>Bounces some nodes together, and never again before they have come to rest.</summary>
public sealed class Bounce(params Node[] nodes)
{
    private Tween? running;

    /// <summary>The scale added at the peak, where the usual quarter would be too much.</summary>
    public Vector3? Swell { get; init; }

    public void Play()
    {
        if (running is { IsOver: false })
            return;

        foreach (var node in nodes)
            running = BounceAnimationEffectScript.BounceEffect(node, Swell);
    }
}
