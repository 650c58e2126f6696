namespace Clovendale.Game;

/// <summary>Downloads the catalogue of other games with their icons, and has the promotion views draw from it.</summary>
public sealed class MultiGameDataFetcher : Script
{
    private const float StartDelay = 2;
    private const int LargestCatalogueBytes = 256 << 10;
    private const int LargestIconBytes = 2 << 20;
    private const int LongestIconSide = 1024;
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(15);

    /// <summary>Asks every view to draw another game.</summary>
    public static Action? PromoDataShow { get; set; }

    /// <summary>Tells every view that ads have just been removed.</summary>
    public static Action? AllPromoAdDisable { get; set; }

    public static GameList? gameList { get; private set; }

    /// <summary>The games whose icons have arrived, each with its own.</summary>
    public static IReadOnlyList<(PromotedGame Game, Sprite Icon)> GameIcon { get; private set; } = [];

    public string ThisGameId { get; init; } = "1";

    public float ResetDataTime { get; init; } = 30;

    public required string jsonUrl { get; init; }

    public static bool IsInternetAvailable() => Services.Get<IDevice>().IsOnline;

    /// <summary>One game by chance; with no icon when there is nothing to show.</summary>
    public static (string Id, Sprite? Icon, string Name, string Description, string Url) GetGamePromoData()
    {
        if (GameIcon.Count == 0 || !RemoveADScript.AdShowCheck || !IsInternetAvailable())
            return ("", null, "", "", "");

        // When a download ends is not part of the simulation, so it must not shift what the rules draw.
        var (game, icon) = Chance.Cosmetic.Pick(GameIcon);
        return (game.id, icon, game.name, game.description, game.game_url);
    }

    public void FetchGameData()
    {
        if (jsonUrl.Length > 0 && IsInternetAvailable())
            RestartRoutine(nameof(FetchGameDataTimeDelay), FetchGameDataTimeDelay());
    }

    protected override void OnStart() => FetchGameData();

    private static Task<byte[]?> Download(string address, int maxBytes) =>
        Services.Get<IWebClient>().GetAsync(address, DownloadTimeout, maxBytes);

    private IEnumerable<Wait> FetchGameDataTimeDelay()
    {
        yield return Wait.Seconds(StartDelay);
        var catalogue = Download(jsonUrl, LargestCatalogueBytes);
        yield return Wait.Until(() => catalogue.IsCompleted);
        if (catalogue.Result is { } json)
            gameList = GameList.Read(json, ThisGameId) ?? gameList;
        if (gameList is null)
            yield break;

        GameIcon = [];
        foreach (var game in gameList.games)
        {
            var image = Download(game.image_url, LargestIconBytes);
            yield return Wait.Until(() => image.IsCompleted);
            if (image.Result is { Length: > 0 } file && Sprite.Decode(file, LongestIconSide) is { } icon)
                GameIcon = [.. GameIcon, (game, icon)];
        }
        RestartRoutine(nameof(PromoBannerShowTimeDelay), PromoBannerShowTimeDelay());
    }

    private IEnumerable<Wait> PromoBannerShowTimeDelay()
    {
        while (RemoveADScript.AdShowCheck)
        {
            yield return Wait.Seconds(ResetDataTime);
            PromoDataShow?.Invoke();
        }
    }
}
