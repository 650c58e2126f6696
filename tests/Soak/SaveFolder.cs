using Microsoft.Extensions.Logging.Abstractions;

namespace Clovendale.Tests;

/// <summary>Opens the save of a game that is not running.</summary>
internal static class SaveFolder
{
    /// <summary>Opens it as the game would, and fails if it had to be restored from a copy.</summary>
    public static SaveStore OpenSound(string folder)
    {
        var notices = new Notices();
        var store = new SaveStore(folder, TimeProvider.System, NullLogger.Instance, notices);
        Assert.Null(notices.TakeNext());
        return store;
    }
}
