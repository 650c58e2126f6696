namespace Clovendale.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next step.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool unscaled, Func<bool>? condition) =>
        (Duration, Unscaled, Condition) = (duration, unscaled, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal bool Unscaled { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, unscaled: false, condition: null);

    public static Wait RealSeconds(float seconds) => new(seconds, unscaled: true, condition: null);

    public static Wait Until(Func<bool> condition) => new(0, unscaled: false, condition);
}
