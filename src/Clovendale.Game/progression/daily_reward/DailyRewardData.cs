namespace Clovendale.Game;

/// <summary>One day of the cycle of daily rewards.</summary>
public sealed record DailyRewardData(int BgSpriteIndex, RewardData[] rewardData);

/// <summary>One reward of a day, worth some minutes of the farm's earning.</summary>
public sealed record RewardData(RewardType rewardType, string RewardTitle, float TimeInMint, int CurrencyPackIndex)
{
    internal Sprite Icon => rewardType == RewardType.Gems
        ? SaveDataManagerScript.Instance.CurrencyIcon.GetGemsPackIcon(CurrencyPackIndex)
        : SaveDataManagerScript.Instance.CurrencyIcon.GetCurrencyPackIcon(CurrencyPackIndex);
}

public enum RewardType
{
    Coin,
    Gems,
}
