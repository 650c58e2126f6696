namespace Clovendale.Engine;

/// <summary>A change spread over time. It outlives the deactivation of its target and ends with its destruction.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private int loops = 1;
    private bool backAndForth;
    private bool unscaled;

    /// <param name="target">The node whose destruction ends the tween.</param>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="begin">Reads the start value once the delay is over; returns what applies eased progress.</param>
    public Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        duration = seconds;
        this.begin = begin;
        (target.Scene ?? Scenes.Current).Tweens.Add(this);
    }

    public bool Paused { get; set; }

    public bool IsOver { get; private set; }

    internal Node Target { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several passes, or <see cref="Forever"/>, each from the start or every other one in reverse.</summary>
    public Tween Looped(int passes = Forever, bool backAndForth = false)
    {
        loops = passes;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop() => IsOver = true;

    internal void Step()
    {
        IsOver |= Target.IsDestroyed;
        if (IsOver || Paused)
            return;
        elapsed += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (elapsed < 0)
            return;

        apply ??= begin();
        var passes = duration > 0 ? elapsed / duration : Math.Max(loops, 1);
        if (loops != Forever && passes >= loops - 1e-4f)
        {
            IsOver = true;
            apply(backAndForth && loops % 2 == 0 ? 0 : 1);
            completed?.Invoke();
            return;
        }

        // An endless tween keeps its clock small, or it would grow coarse over an evening.
        if (loops == Forever && passes >= 2)
            elapsed -= 2 * duration;
        var within = passes % 1;
        apply(ease.At(backAndForth && (int)passes % 2 == 1 ? 1 - within : within));
    }
}
