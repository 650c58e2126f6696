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

    private readonly Queue<ShowReward> waiting = new();
    private bool RewardCollect;
    private bool sceneIsEnding;

    public static Action<ShowReward[]>? RewardShow { get; set; }

    /// <summary>Shows a toast with a picture and an amount, and calls back when it has gone.</summary>
    public static Action<Sprite, string, Action?>? RewardClaimPanelOpen { get; set; }

    public void RewardShowFunction(ShowReward[] rewards)
    {
        foreach (var reward in rewards.Where(reward => reward.rewardType is ShowReward.Coins or ShowReward.Diamonds))
            waiting.Enqueue(reward);
        if (sceneIsEnding)
            SettleWaiting();
        else if (!RewardCollect)
            RewardClaimFunction();
    }

    protected override void OnEnable() => RewardShow += RewardShowFunction;

    protected override void OnDisable() => RewardShow -= RewardShowFunction;

    protected override void OnSceneEnd()
    {
        sceneIsEnding = true;
        SettleWaiting();
    }

    private void SettleWaiting()
    {
        while (waiting.TryDequeue(out var reward))
        {
            if (reward.rewardType == ShowReward.Coins)
                SaveDataManagerScript.AddCoins(AmountOf(reward));
            else
                SaveDataManagerScript.AddDiamonds(AmountOf(reward));
        }
    }

    private static string AmountOf(ShowReward reward)
    {
        var isCoins = reward.rewardType == ShowReward.Coins;
        var rate = isCoins ? HourBaseEarningCalculateScript.GetPerMintEarning() : HourBaseEarningCalculateScript.GetPerMintGems();
        var amount = rate * reward.Mints;
        return CurrencyData.Truncate(amount >= 1 ? amount : isCoins ? CoinsOfAnIdleFarm : rate);
    }

    private void RewardClaimFunction()
    {
        RewardCollect = waiting.Count > 0;
        if (RewardCollect)
            RewardAdd(waiting.Dequeue());
    }

    private void RewardAdd(ShowReward reward)
    {
        var amount = AmountOf(reward);
        if (reward.rewardType == ShowReward.Coins)
        {
            ParticleManagerScript.Instance.CoinBlastParticleActive();
            CurrencyAnimationScript.Instance.FlyCoins(amount);
        }
        else
        {
            ParticleManagerScript.Instance.DiamondBlastParticleActive();
            CurrencyAnimationScript.Instance.FlyDiamonds(amount);
        }

        RewardClaimPanelOpen?.Invoke(reward.rewardIcon, amount, RewardClaimFunction);
    }
}
