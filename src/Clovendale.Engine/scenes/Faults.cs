using Microsoft.Extensions.Logging;

namespace Clovendale.Engine;

/// <summary>Keeps one script's exception from ending the game: it is logged and counted, and play goes on.</summary>
internal static class Faults
{
    /// <summary>A script that throws every step would otherwise bury the first, useful report.</summary>
    private const int MostReports = 50;

    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Report(Exception exception)
    {
        if (++GameHost.Current.Errors <= MostReports)
            Services.Get<ILogger>().LogError(exception, "A script failed.");
    }
}
