/*
 * Builds the set of services that the game runs on, all working from one data folder. Open claims
 * the folder first, and only then does AddAll create the services that read or write files in it.
 * The log, the notices and the views are made once and shared among the services that need them.
 */
namespace Clovendale.Platform;

/// <summary>Opens the services of a desktop on a data folder.</summary>
public static class PlatformServices
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Clovendale");

    /// <exception cref="StartupException">The folder cannot be used, or another game is using it.</exception>
    public static ServiceSet Open(string folder, TimeProvider time, DesktopDevice device)
    {
        var services = new ServiceSet().Add(FolderClaim.Take(folder));
        try
        {
            return AddAll(services, folder, time, device);
        }
        catch
        {
            // The set already holds the claim on the folder, so a failure part-way disposes of the
            // set before the fault goes on to the caller unchanged.
            services.Dispose();
            throw;
        }
    }

    private static ServiceSet AddAll(ServiceSet services, string folder, TimeProvider time, DesktopDevice device)
    {
        var log = new GameLog(new CappedFile(Path.Combine(folder, "clovendale.log")), time);
        var notices = new Notices();
        // Loaded after the log and the notices, which take its warnings, and before the store,
        // which needs StoreLocale.
        var settings = SettingsFile.Load(folder, log, notices);
        var views = new ServiceViews();
        return services
            .Add(time)
            .Add(notices)
            .Add(settings)
            .Add<ILogger>(log)
            .Add<IDevice>(device)
            .Add<IReminders>(new ReminderFile(folder, time, log, device.Notifier))
            .Add(views)
            .Add<IAdService>(new HouseAds(views))
            .Add<IPurchaseService>(new PracticeStore(new PurchaseLedger(folder, time, log), views, settings.StoreLocale))
            .Add<IWebClient>(new WebDownloads(log))
            .Add<IAnalytics>(new AnalyticsFile(new CappedFile(Path.Combine(folder, "analytics.jsonl")), time))
            .Add<IKeyValueStore>(new SaveStore(folder, time, log, notices));
    }
}
