using System.Text.Json.Serialization;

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

    /// <summary>Where the catalogue of other games is downloaded from.</summary>
    public string CatalogueUrl { get; set; } = "";

    /// <summary>Without ads there are no banners, breaks, offers or watch-ad buttons.</summary>
    public bool Ads { get; set; } = true;

    /// <summary>Adds a button that opens the ad service's debugging screen.</summary>
    public bool AdDebugger { get; set; }

    public AdUnitIds AdUnits { get; set; } = new();

    /// <summary>The locale in which the store writes its prices, such as "de-DE"; plain dollars when empty.</summary>
    public string StoreLocale { get; set; } = "";

    /// <summary>The store's identifier for each of the game's products. One that is left out goes by its own name.</summary>
    public Dictionary<string, string> Products { get; set; } =
        ((string[])["diamonds1", "diamonds2", "diamonds3", "diamonds4", "diamonds5", "diamonds6", "profit", "offline", "noAds"])
        .ToDictionary(name => name, name => "clovendale." + name);

    /// <summary>Written by the game once the window has been moved, resized or switched to the full screen.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public KeptWindow? Window { get; set; }
}

/// <summary>The ad service's identifier for each unit, of 16 hexadecimal digits.</summary>
public sealed record AdUnitIds
{
    public string Banner { get; set; } = "c10fe0da1e000001";

    public string Interstitial { get; set; } = "c10fe0da1e000002";

    public string Rewarded { get; set; } = "c10fe0da1e000003";

    public string AppOpen { get; set; } = "c10fe0da1e000004";
}
