namespace Clovendale.Engine;

/// <summary>Game time, which moves in fixed steps, and the wall clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The real length of a step.</summary>
    public const float UnscaledDeltaTime = 1f / StepsPerSecond;

    /// <summary>The game time between physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The game time that this step covers.</summary>
    public static float DeltaTime => GameHost.Current.Times.Delta;

    /// <summary>Game seconds since the game started.</summary>
    public static double Time => GameHost.Current.Times.Scaled;

    public static double UnscaledTime => (double)Steps / StepsPerSecond;

    public static long Steps => GameHost.Current.Times.Steps;

    /// <summary>How many game seconds pass in a real one. A change takes hold with the next step.</summary>
    public static float Scale
    {
        get => GameHost.Current.Times.Scale;
        set => GameHost.Current.Times.Scale = MathF.Max(0, value);
    }

    /// <summary>The local date and time. Subtract with <see cref="SecondsSince"/>, which minds summer time.</summary>
    public static DateTime Now => Services.Get<TimeProvider>().GetUtcNow().LocalDateTime;

    /// <summary>Wall seconds from a moment to now; negative when the clock has been set back.</summary>
    public static double SecondsSince(DateTime moment) =>
        (Services.Get<TimeProvider>().GetUtcNow().UtcDateTime - moment.ToUniversalTime()).TotalSeconds;
}

/// <summary>The running totals behind <see cref="Clock"/>.</summary>
internal sealed class StepTimes
{
    public long Steps { get; private set; }

    public double Scaled { get; private set; }

    public float Delta { get; private set; } = Clock.UnscaledDeltaTime;

    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Steps++;
        Delta = Clock.UnscaledDeltaTime * Scale;
        Scaled += Delta;
    }
}
