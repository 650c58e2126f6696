using System.Net.NetworkInformation;

namespace Clovendale.Platform;

/// <summary>A desktop computer. What needs a window is handed in by the host.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>Any desktop that can open the window counts as a modern device.</summary>
    private const int ModernSystemLevel = 100;

    public required Action<Uri> Browser { get; init; }

    public Action? ScreenKeeper { get; init; }

    /// <summary>Switches the window to the full screen and back. Without a window, the key does nothing.</summary>
    public Action? FullScreenSwitch { get; init; }

    /// <summary>Shows a reminder that falls due. Without one, reminders pass unseen.</summary>
    public Action<Reminder>? Notifier { get; init; }

    public Func<bool> Reachability { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    public string GameVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public int SystemLevel => ModernSystemLevel;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public bool IsOnline => Reachability();

    public void OpenLink(string address)
    {
        if (WebAddress.Parse(address) is { } link)
            Browser(link);
    }

    public void KeepScreenAwake() => ScreenKeeper?.Invoke();

    public void SwitchFullScreen() => FullScreenSwitch?.Invoke();
}
