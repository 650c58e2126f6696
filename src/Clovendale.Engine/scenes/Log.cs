using Microsoft.Extensions.Logging;

namespace Clovendale.Engine;

/// <summary>The scripts' way into the log file.</summary>
public static class Log
{
    /// <summary>Whether <see cref="Info"/> writes anything. Exceptions are always kept.</summary>
    public static bool Enabled
    {
        get => GameHost.Current.LogsDiagnostics;
        set => GameHost.Current.LogsDiagnostics = value;
    }

    public static void Info(string message)
    {
        if (Enabled)
            Services.Get<ILogger>().LogInformation("{Message}", message);
    }

    /// <summary>Notes a fault that play goes on past, such as damaged data. Kept even with diagnostics off.</summary>
    public static void Error(string message) => Services.Get<ILogger>().LogError("{Message}", message);
}
