namespace Clovendale.Engine;

public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

/// <summary>Where a banner or a rectangle sits in the window.</summary>
public enum AdPosition
{
    Bottom,
    Center,
    Top,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

public enum AdError
{
    None,
    InvalidUnit,
    NoFill,
    NotReady,
    NoRoom,
}

/// <summary>One place for ads of one format.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);

/// <summary>Something that happened to a unit, with the reason if it is a failure.</summary>
public readonly record struct AdReport(AdUnit Unit, AdEvent Event, AdError Error = AdError.None);

/// <summary>Loads and shows ads. Its events arrive at the start of a later step, never within a call.</summary>
public interface IAdService
{
    event Action? Initialised;

    event Action<AdReport>? Reported;

    /// <summary>Starts the service. It outlives scenes, so it answers every call with <see cref="Initialised"/>.</summary>
    void Initialise();

    /// <summary>Makes a banner or a rectangle. It stays hidden until it is asked to show, before or after this.</summary>
    void CreateView(AdUnit unit, AdPosition position);

    void SetViewBackground(AdUnit unit, Color color);

    void SetViewShown(AdUnit unit, bool shown);

    /// <summary>Fetches one full-screen ad.</summary>
    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Shows the ad that was fetched, which uses it up.</summary>
    void Show(AdUnit unit);

    void ShowDebugger();
}
