/*
 * Compares the installed version with the one in a small JSON record from the web, then either
 * reports an update or lets the start go on. OnStart goes straight to LoadScene when there is no
 * address or no connection; otherwise FetchLatestVersion downloads the record and passes its
 * version, or null, to CompareVersions. Each of these paths ends in one call of either LoadScene
 * or UpdateAvaliable. After UpdateAvaliable, going on is up to its receiver.
 */
using System.Text.Json;

namespace Clovendale.Game;

/// <summary>Asks the web for the latest version. Only a newer one holds the start up; any failure lets it go on.</summary>
public sealed class UpdateChecker : Script
{
    private const int LargestRecordBytes = 16 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Raised with the installed version and the latest.</summary>
    public required Action<string, string> UpdateAvaliable { get; init; }

    public required Action LoadScene { get; init; }

    public required string versionUrl { get; init; }

    public string installedVersion { get; private set; } = "";

    public static bool IsInternetAvailable() => Services.Get<IDevice>().IsOnline;

    /// <summary>
    /// Text that does not parse, null included, counts as no update. Parts are compared as numbers,
    /// so 1.10.0 is newer than 1.9.0; a missing part ranks below zero, so 1.2.0 is newer than 1.2.
    /// </summary>
    public void CompareVersions(string? latestVersion)
    {
        if (!Version.TryParse(installedVersion, out var installed) || !Version.TryParse(latestVersion, out var latest))
        {
            LoadScene();
            return;
        }

        Log.Info($"--------   installed Application Version >>>   {installed}");
        Log.Info($"--------   latest Application Version >>>   {latest}");
        Log.Info(latest > installed ? "Update available! Showing update panel." : "You are using the latest version.");
        if (latest > installed)
            ShowUpdatePanel(installed.ToString(), latest.ToString());
        else
            LoadScene();
    }

    public void ShowUpdatePanel(string currentVersion, string updatedVersion)
    {
        Log.Info("Please update your game to the latest version.");
        UpdateAvaliable(currentVersion, updatedVersion);
    }

    protected override void OnStart()
    {
        installedVersion = Services.Get<IDevice>().GameVersion;
        if (versionUrl.Length > 0 && IsInternetAvailable())
            StartRoutine(FetchLatestVersion());
        else
            LoadScene();
    }

    private static string? LatestVersionIn(byte[] record)
    {
        Log.Info("Successfully fetched version data.");
        try
        {
            // The stream overload skips a leading UTF-8 byte order mark, which the overload for
            // raw bytes rejects as invalid JSON.
            using var text = new MemoryStream(record);
            return JsonSerializer.Deserialize<VersionData>(text)?.latest_version;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerable<Wait> FetchLatestVersion()
    {
        var download = Services.Get<IWebClient>().GetAsync(versionUrl, Patience, LargestRecordBytes);
        // Waits for the download to end in any way, failure included; the next step sorts out the
        // outcome.
        yield return Wait.Until(() => download.IsCompleted);
        // Result is taken from a successful download alone, since reading it from a failed task
        // would throw inside the routine.
        CompareVersions(download is { IsCompletedSuccessfully: true, Result: { } record } ? LatestVersionIn(record) : null);
    }

    /// <summary>The record that is downloaded.</summary>
    public sealed record VersionData(string? latest_version);
}
