namespace Clovendale.Game;

/// <summary>Decides whether the device is strong enough to have shadows on by default.</summary>
public sealed class AndroidVersionCheckerScript : Script
{
    public static bool AndroidVersionGreaterShadow { get; private set; } = true;

    public int RequiredAPILevelShadow { get; init; } = 26;

    /// <summary>In megabytes.</summary>
    public int RamRequired { get; init; } = 1500;

    public static int getSDKInt() => Services.Get<IDevice>().SystemLevel;

    protected override void OnStart() => AndroidVersionGreaterShadow =
        getSDKInt() > RequiredAPILevelShadow && Services.Get<IDevice>().MemoryMegabytes >= RamRequired;
}
