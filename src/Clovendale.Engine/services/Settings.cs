namespace Clovendale.Engine;

/// <summary>The contents of <c>settings.json</c>. With no address set, nothing leaves the machine.</summary>
public sealed record Settings
{
    /// <summary>Where the record of the latest version is downloaded from.</summary>
    public string VersionUrl { get; set; } = "";

    /// <summary>The page from which an update is fetched.</summary>
    public string StorePageLink { get; set; } = "";

    public string PrivacyPolicyLink { get; set; } = "";

    public string TermsLink { get; set; } = "";

    public string MoreGamesLink { get; set; } = "";
}
