namespace Clovendale.Engine;

/// <summary>What the running scene lends the services that have no window of their own to draw in.</summary>
public sealed class ServiceViews
{
    public IAdView? Ads { get; set; }

    public IPurchaseView? Purchases { get; set; }
}

/// <summary>Draws ads over the game.</summary>
public interface IAdView
{
    /// <summary>Shows a banner or a rectangle, in place of any other of its format.</summary>
    void ShowPanel(AdFormat format, AdPosition position, Color background, Action clicked);

    void HidePanel(AdFormat format);

    /// <summary>Covers the game with an ad, until the player closes it or the scene ends.</summary>
    void Play(IPlayingAd ad);

    void ShowDebugger(IReadOnlyList<string> lines);
}

/// <summary>A full-screen ad while it is on show.</summary>
public interface IPlayingAd
{
    bool HasReward { get; }

    float Seconds { get; }

    float SecondsLeft { get; }

    void Click();

    /// <summary>Ends the ad. Its reward is earned only if no time is left.</summary>
    void Close();
}

/// <summary>Asks the player to confirm a purchase.</summary>
public interface IPurchaseView
{
    void Ask(StoreProduct product, string price, Action<bool> answer);
}
