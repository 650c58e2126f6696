/*
 * Formats each entry once and uses the same text for the file, where a UTC time goes in front, and
 * for standard error.
 */
namespace Clovendale.Platform;

/// <summary>Writes the log file, and repeats warnings and errors on standard error.</summary>
public sealed class GameLog(CappedFile file, TimeProvider time) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var text = $"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}";
        // The result of Append is ignored, so a disk that refuses the line does not interrupt the
        // caller.
        file.Append($"{time.GetUtcNow():u} {text}");
        if (logLevel >= LogLevel.Warning)
            Console.Error.WriteLine(text);
    }
}
