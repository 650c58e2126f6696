namespace Clovendale.Game;

/// <summary>The prize of one sector, in minutes of earning.</summary>
public sealed record SpinWheelReward(RewardType rewardType, int RewardMint, string RewardTitle, int CurrencyPackIndex);

/// <summary>Holds the wheel's prizes and price, and counts the spins that were paid by watching an ad.</summary>
public sealed class SpinWheelManager : Script
{
    public delegate void spinwheelitemdataset(int id, Sprite icon, string rewardtitle, float mints);

    public static int TempCurrencyRequired { get; private set; }

    public static int TempMaxWatchAd { get; private set; }

    /// <summary>Fills the next sector of the wheel.</summary>
    public static spinwheelitemdataset? SpinWheelItemDataSet { get; set; }

    /// <summary>In diamonds.</summary>
    public int CurrencyRequiredforSpin { get; init; } = 10;

    public int MaxAdWatch { get; init; } = 3;

    public required SpinWheelReward[] spinWheelReward { get; init; }

    private static string AdCounterKey => $"{StaticVariablesScript.FarmIndex}SpinWheelWatchADCounter";

    public static int GetRequiredCurrency() => TempCurrencyRequired;

    public static int GetWatchAdCounterValue() => Services.Store.GetInt(AdCounterKey);

    public static void SetWatchAdCounterValue() => Services.Store.SetInt(AdCounterKey, GetWatchAdCounterValue() + 1);

    public static void ResetWatchAdValue() => Services.Store.SetInt(AdCounterKey, 0);

    public static bool WatchAdButtonStatus() => GetWatchAdCounterValue() < TempMaxWatchAd;

    protected override void OnCreate() => (TempCurrencyRequired, TempMaxWatchAd) = (CurrencyRequiredforSpin, MaxAdWatch);

    protected override void OnStart()
    {
        foreach (var (type, minutes, title, pack) in spinWheelReward)
            SpinWheelItemDataSet?.Invoke((int)type, RewardData.PackIcon(type, pack), title, minutes);
    }
}
