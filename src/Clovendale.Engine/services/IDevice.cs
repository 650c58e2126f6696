namespace Clovendale.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The version of the game that is installed, such as "1.0.0".</summary>
    string GameVersion { get; }

    /// <summary>How modern the system is, on the scale that the shadow setting's default is judged by.</summary>
    int SystemLevel { get; }

    int MemoryMegabytes { get; }

    bool IsOnline { get; }

    /// <summary>Opens a web address in the browser. Anything but http and https is ignored.</summary>
    void OpenLink(string address);

    void KeepScreenAwake();

    /// <summary>Switches between the window and the full screen of the display that it is on.</summary>
    void SwitchFullScreen();
}
