namespace Clovendale.Game;

/// <summary>A format that keeps one ad loaded: again after each showing, and ever more slowly after failures.</summary>
public abstract class FullScreenAdScript : AdUnitScript
{
    private const int MostDoublings = 6;
    private int retryAttempt;

    /// <summary>The seconds from the latest failed load to the next try.</summary>
    protected int RetryDelay => 1 << Math.Min(MostDoublings, retryAttempt);

    public bool ADReadyStatus() => Ads.IsReady(Unit);

    protected void StartLoading()
    {
        Listen();
        Load();
    }

    protected abstract void Load();

    /// <summary>The format's own answer to a report, after any reload has been seen to.</summary>
    protected abstract void React(AdReport report);

    protected string Retrying(AdReport failure) => $"Load failed: {failure.Error}\nRetrying in {RetryDelay}s...";

    protected sealed override void OnReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                retryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                retryAttempt++;
                After(RetryDelay, Load);
                break;
            case AdEvent.DisplayFailed or AdEvent.Hidden:
                Load();
                break;
        }
        React(report);
    }

    /// <summary>Writes a report to the log, under the name of the format.</summary>
    protected void LogReport(string format, AdReport report) => Log.Info($"AdManager: {format} " + report.Event switch
    {
        AdEvent.Loaded => "loaded",
        AdEvent.LoadFailed => Retrying(report),
        AdEvent.Displayed => "displayed",
        AdEvent.DisplayFailed => $"failed to display with error code: {report.Error}",
        AdEvent.Clicked => "clicked",
        AdEvent.RewardReceived => "received reward",
        AdEvent.Hidden => "dismissed",
        _ => "revenue paid",
    });
}
