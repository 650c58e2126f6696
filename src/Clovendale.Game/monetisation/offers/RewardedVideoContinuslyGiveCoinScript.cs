/*
 * Granting starts two routines side by side: one pops up a coin every quarter of a second without
 * end, and RewardTimer is handed RewardEnd, which stops the first by its name and puts the offer's
 * object away.
 */
namespace Clovendale.Game;

/// <summary>Offers a ship or a van around which a quarter of an hour's coins pop up, a few each second.</summary>
public sealed class RewardedVideoContinuslyGiveCoinScript : RewardedVideoBase
{
    private const float CoinInterval = 0.25f;
    private const float CoinRise = 6;

    public required Node[] CoinSpawnPoint { get; init; }

    /// <summary>The experience that comes with each coin.</summary>
    public int Xp { get; init; }

    protected override bool IsWorthless => HourBaseEarningCalculateScript.GetPerMintEarning() * RewardMinutes < 1;

    public void RewardEnd()
    {
        StopRoutine(nameof(RewardAdTimeDelay));
        RewardObjectDisable();
    }

    protected override string DecideReward() => $"{Terms.RewardTimeInSecond / 60} Mints";

    protected override void Grant()
    {
        StartRoutine(nameof(RewardAdTimeDelay), RewardAdTimeDelay());
        StartRoutine(RewardTimer(Terms.RewardTimeInSecond, RewardEnd));
    }

    private IEnumerable<Wait> RewardAdTimeDelay()
    {
        yield return Wait.Seconds(CoinInterval);
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        // The whole reward is split evenly over its running time: 15 minutes' earnings over 60
        // seconds make each coin worth 15 * 0.25 / 60 = 0.0625 of a minute's earnings. It is
        // worked out once, so a change in earnings during the reward does not alter it.
        var coin = HourBaseEarningCalculateScript.GetPerMintEarning() * (RewardMinutes * CoinInterval / Terms.RewardTimeInSecond);
        while (true)
        {
            yield return Wait.Seconds(CoinInterval);
            CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticleWithoutMultiplier(
                Chance.Cosmetic.Pick(CoinSpawnPoint), 0, coin, Xp, false,
                CameraScript.getCameraPosition?.Invoke(), CoinRise, 1, 1);
        }
    }
}
