namespace Clovendale.Desktop;

/// <summary>The system's clock, held still between calls of <see cref="CatchUp"/>.</summary>
internal sealed class LatchedClock : TimeProvider
{
    private DateTimeOffset now = System.GetUtcNow();

    public TimeSpan Lag => System.GetUtcNow() - now;

    public void CatchUp() => now = System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => now;
}
