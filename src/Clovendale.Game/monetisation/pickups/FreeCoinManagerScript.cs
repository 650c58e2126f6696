/*
 * While enabled, this script lends its methods to static hooks, through which the free cash reads
 * its delays, limit and step without holding a reference. The limit has two parts: a base that is
 * stored and follows the level, and the earning multiplier, which is read afresh at each call.
 * Invoking FreeCoinValueUpdate works out the stored base again.
 */
namespace Clovendale.Game;

/// <summary>The tuning of the free cash, whose pile grows with the level and the earning multiplier.</summary>
public sealed class FreeCoinManagerScript : Script
{
    private int MaxCoinStore;

    public static Func<float>? StartAmountAddDelay { get; set; }

    public static Func<float>? EverytimeValueAddDelay { get; set; }

    public static Func<int>? GetFreeCoinMaxValueStore { get; set; }

    public static Func<int>? GetFreeCoinRewardAmount { get; set; }

    public static Action? FreeCoinValueUpdate { get; set; }

    public float StartDelay { get; init; } = 5;

    public float CoinAddTime { get; init; } = 5;

    /// <summary>The most that the pile holds for each level, before the multiplier.</summary>
    public int NextMaxValueAdd { get; init; } = 30;

    public int RewardAmountAdd { get; init; } = 1;

    /// <summary>
    /// Counts as 1 while nothing supplies a multiplier.
    /// </summary>
    private static float Multiplier => EarningMultiplierControllerScript.GetCurrencyMultiplier?.Invoke() ?? 1;

    public float GetStartAmountAddDelayFunction() => StartDelay;

    public float GetEverytimeValueAddDelay() => CoinAddTime;

    /// <summary>
    /// At level 4 the base is 30 * 4 = 120, and a multiplier of 2.5 makes it 300. A multiplier
    /// below 1 does not shrink the limit.
    /// </summary>
    public int GetFreeCoinMaxValueStoreFunction() => (int)MathF.Round(MathF.Max(1, Multiplier) * MaxCoinStore);

    public int GetFreeCoinRewardAmountFunction() => (int)MathF.Round(Multiplier * RewardAmountAdd);

    /// <summary>
    /// A new level has no effect on the limit until this runs again.
    /// </summary>
    public void MaxValueCalculate() => MaxCoinStore = NextMaxValueAdd * EXPManagerScript.Instance.EXPLevel;

    protected override void OnStart() => MaxValueCalculate();

    protected override void OnEnable()
    {
        StartAmountAddDelay += GetStartAmountAddDelayFunction;
        EverytimeValueAddDelay += GetEverytimeValueAddDelay;
        GetFreeCoinMaxValueStore += GetFreeCoinMaxValueStoreFunction;
        GetFreeCoinRewardAmount += GetFreeCoinRewardAmountFunction;
        FreeCoinValueUpdate += MaxValueCalculate;
    }

    protected override void OnDisable()
    {
        // Each hook taken in OnEnable is given back here; otherwise enabling again would add it
        // twice.
        StartAmountAddDelay -= GetStartAmountAddDelayFunction;
        EverytimeValueAddDelay -= GetEverytimeValueAddDelay;
        GetFreeCoinMaxValueStore -= GetFreeCoinMaxValueStoreFunction;
        GetFreeCoinRewardAmount -= GetFreeCoinRewardAmountFunction;
        FreeCoinValueUpdate -= MaxValueCalculate;
    }
}
