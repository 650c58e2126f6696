namespace Clovendale.Game;

/// <summary>Keeps whether ads have been removed, which holds for all worlds. Rewarded ads stay either way.</summary>
public sealed class RemoveADScript : Script
{
    private const string RemoveAdsSaveString = "RemoveAdsSaveString";
    private static readonly GameDataSave gameDataSave = new();

    /// <summary>Whether banners, ad breaks and promotions may show.</summary>
    public static bool AdShowCheck { get; private set; } = true;

    public static bool RemoveAds
    {
        get => gameDataSave.GetGameDataSaveBool(RemoveAdsSaveString);
        set => gameDataSave.SetGameDataSaveBool(RemoveAdsSaveString, value);
    }

    public static void RemoveAD()
    {
        if (RemoveAds)
            return;
        RemoveAds = true;
        AdShowCheck = false;
        ADManager.Instance?.bannerAD.ShowBanner(false);
        MultiGameDataFetcher.AllPromoAdDisable?.Invoke();
    }

    // At creation, so that every other script's first frame already sees the saved state.
    protected override void OnCreate() => AdShowCheck = !RemoveAds;
}
