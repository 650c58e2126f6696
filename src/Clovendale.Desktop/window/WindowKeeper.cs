using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Clovendale.Desktop;

/// <summary>
/// Writes the window's place into the settings once a move or a resize has settled, and on quitting, so that a drag
/// across the desktop is one write and not one a frame.
/// </summary>
internal sealed class WindowKeeper(string folder, ILogger log, KeptWindow atStart)
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    private KeptWindow written = atStart;
    private KeptWindow? waiting;
    private long changedAt;

    /// <summary>Takes where the window is now, and writes it once it has been still for a while.</summary>
    public void Follow(KeptWindow now)
    {
        if (now != (waiting ?? written))
            (waiting, changedAt) = (now, Stopwatch.GetTimestamp());
        else if (waiting is not null && Stopwatch.GetElapsedTime(changedAt) >= Settling)
            Write();
    }

    /// <summary>Writes what has not settled yet.</summary>
    public void Flush()
    {
        if (waiting is not null)
            Write();
    }

    private void Write()
    {
        SettingsFile.KeepWindow(folder, waiting!, log);
        (written, waiting) = (waiting!, null);
    }
}
