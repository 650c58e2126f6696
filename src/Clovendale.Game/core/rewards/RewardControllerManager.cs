/*
 * Turns minutes of earning into amounts and pays them out in a chain that the toast drives.
 * RewardShowFunction records each amount as owed and queues it; RewardAdd then lands it and opens
 * a toast, whose callback, RewardClaimFunction, fetches the next. RewardCollect is true while that
 * chain runs, so new rewards join the queue instead of starting a second chain. At a scene's start
 * and end the queue is dropped and whatever is still owed lands in one go.
 */
namespace Clovendale.Game;

/// <summary>A reward of coins (type 0) or diamonds (type 1), measured in minutes of earning.</summary>
public sealed record ShowReward(int rewardType, Sprite rewardIcon, float Mints)
{
    public const int Coins = 0;
    public const int Diamonds = 1;
}

/// <summary>Grants rewards one after another, each with its blast, its flying icons and its toast.</summary>
public sealed class RewardControllerManager : Script
{
    private const float CoinsOfAnIdleFarm = 50;

    private readonly Queue<(ShowReward Reward, string Amount)> ShowRewardData = new();
    /// <summary>
    /// The coin key carries the farm index, so coins owed on one farm are not landed on another;
    /// the diamond key is the same for every farm.
    /// </summary>
    private readonly MoneyInFlight coins = new($"{StaticVariablesScript.FarmIndex}CoinsInQueue", FlyCoins);
    private readonly MoneyInFlight diamonds = new("0DiamondsInQueue", FlyDiamonds);
    private bool RewardCollect;
    private bool sceneIsEnding;

    public static Action<ShowReward[]>? RewardShow { get; set; }

    /// <summary>Shows a toast with a picture and an amount, and calls back when it has gone.</summary>
    public static Action<Sprite, string, Action?>? RewardClaimPanelOpen { get; set; }

    public void RewardShowFunction(ShowReward[] rewards)
    {
        foreach (var reward in rewards.Where(reward => reward.rewardType is ShowReward.Coins or ShowReward.Diamonds))
        {
            var amount = AmountOf(reward);
            // Owed before it is queued: the queue lives in memory, but the debt is in the save and
            // is settled by the next OnStart.
            OwedOf(reward).Send(amount);
            ShowRewardData.Enqueue((reward, amount));
        }

        if (sceneIsEnding)
            SettleWaiting();
        else if (!RewardCollect)
            RewardClaimFunction();
    }

    // Whatever is queued at a start was waiting its turn when the game was cut off.
    protected override void OnStart() => SettleWaiting();

    protected override void OnEnable() => RewardShow += RewardShowFunction;

    protected override void OnDisable() => RewardShow -= RewardShowFunction;

    protected override void OnSceneEnd()
    {
        sceneIsEnding = true;
        SettleWaiting();
    }

    private static void FlyCoins(string amount) => CurrencyAnimationScript.Instance.FlyCoins(amount);

    private static void FlyDiamonds(string amount) => CurrencyAnimationScript.Instance.FlyDiamonds(amount);

    /// <summary>
    /// Coins at 30 a minute for 5 minutes give 150, but 0.2 a minute for 4 is 0.8, below 1, and
    /// gives 50. Diamonds below 1 fall back to one minute's rate: 2 a minute for 0.25 gives 2, not
    /// 0.5.
    /// </summary>
    private static string AmountOf(ShowReward reward)
    {
        var isCoins = reward.rewardType == ShowReward.Coins;
        var rate = isCoins
            ? HourBaseEarningCalculateScript.GetPerMintEarning()
            : HourBaseEarningCalculateScript.GetPerMintGems();
        var amount = rate * reward.Mints;
        return CurrencyData.Truncate(amount >= 1 ? amount : isCoins ? CoinsOfAnIdleFarm : rate);
    }

    private MoneyInFlight OwedOf(ShowReward reward) => reward.rewardType == ShowReward.Coins ? coins : diamonds;

    private void SettleWaiting()
    {
        // Emptied along with the debts, so that a toast callback arriving later finds nothing to
        // show again.
        ShowRewardData.Clear();
        coins.LandAll();
        diamonds.LandAll();
    }

    private void RewardClaimFunction()
    {
        // The result doubles as the busy flag: an empty queue ends the chain and lets the next
        // RewardShowFunction start a new one.
        RewardCollect = ShowRewardData.TryDequeue(out var next);
        if (RewardCollect)
            RewardAdd(next.Reward, next.Amount);
    }

    private void RewardAdd(ShowReward reward, string amount)
    {
        if (reward.rewardType == ShowReward.Coins)
            ParticleManagerScript.Instance.CoinBlastParticleActive();
        else
            ParticleManagerScript.Instance.DiamondBlastParticleActive();
        OwedOf(reward).Land(amount);
        RewardClaimPanelOpen?.Invoke(reward.rewardIcon, amount, RewardClaimFunction);
    }
}
