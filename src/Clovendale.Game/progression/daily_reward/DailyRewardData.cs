namespace Clovendale.Game;

/// <summary>One day of the cycle of daily rewards.</summary>
public sealed record DailyRewardData(int BgSpriteIndex, RewardData[] rewardData);

/// <summary>One reward of a day, worth some minutes of the farm's earning.</summary>
public sealed record RewardData(RewardType rewardType, string RewardTitle, float TimeInMint, int CurrencyPackIndex)
{
    internal Sprite Icon => PackIcon(rewardType, CurrencyPackIndex);

    internal ShowReward Times(int multiplier) => new((int)rewardType, Icon, TimeInMint * multiplier);

    internal static Sprite PackIcon(RewardType type, int pack) =>
        type == RewardType.Gems ? Payout.CoinIcons.GetGemsPackIcon(pack) : Payout.CoinIcons.GetCurrencyPackIcon(pack);
}

public enum RewardType
{
    Coin,
    Gems,
}
