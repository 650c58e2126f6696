/*
 * Reads the online flag from the device service afresh on each call and logs the outcome before
 * returning it.
 */
namespace Clovendale.Game;

/// <summary>Tells whether the internet can be reached.</summary>
public static class InternetConnectionCheckScript
{
    public static bool InternetConnectionCheck()
    {
        var online = Services.Get<IDevice>().IsOnline;
        Log.Info(online ? "internet connect...............!" : "Error. Check internet connection...............!");
        return online;
    }
}
