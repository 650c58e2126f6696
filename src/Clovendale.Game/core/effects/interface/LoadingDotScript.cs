/*
 * Runs a named routine from enable to disable that rewrites the label every 0.2 seconds.
 */
namespace Clovendale.Game;

/// <summary>Counts dots after the word "Loading".</summary>
public sealed class LoadingDotScript : Script
{
    private const float Interval = 0.2f;
    private const int MostDots = 3;

    public required Label LoadingText { get; init; }

    protected override void OnEnable() => StartRoutine(nameof(LoadingDotTimeDelay), LoadingDotTimeDelay());

    protected override void OnDisable() => StopRoutine(nameof(LoadingDotTimeDelay));

    private IEnumerable<Wait> LoadingDotTimeDelay()
    {
        // The count wraps modulo 4, so the dots run 1, 2, 3, 0, 1; a new routine begins at one.
        for (var count = 1; ; count = (count + 1) % (MostDots + 1))
        {
            LoadingText.Text = "Loading" + new string('.', count);
            yield return Wait.Seconds(Interval);
        }
    }
}
