/*
 * Stores level and points under keys that begin with the farm index, so each farm has its own
 * progress. AddEXPPoint only saves and announces points; the level rises on a claim.
 * ClaimPanelPanel fixes the reward and opens the offer, RewardClaim pays it and raises
 * ClaimEXPReward, and CalculateEXPData, subscribed while the script is enabled, then moves the
 * level on and announces the new figures through UpdateEXP.
 */
namespace Clovendale.Game;

/// <summary>Keeps the experience points and the level of the current world, and pays the level-up reward.</summary>
public sealed class EXPManagerScript : Script
{
    private const float LeastReward = 25;

    private readonly GameDataSave gameDataSave = new();
    /// <summary>
    /// Set when the panel opens and paid on the claim, so earnings that change in between do not
    /// alter the amount offered.
    /// </summary>
    private string EXPRewardGet = "0";

    public static EXPManagerScript Instance { get; private set; } = null!;

    /// <summary>Shows the level, the points and the points required.</summary>
    public static Action<int, long, long>? UpdateEXP { get; set; }

    public static Action<long>? UpdateEXPPoint { get; set; }

    public static Action? ClaimEXPReward { get; set; }

    public int GemsMultiplier { get; init; } = 3;

    public int BuyThroughGems { get; init; } = 20;

    public long StartEXPRequired { get; init; } = 100;

    /// <summary>The minutes of earning that a level-up pays.</summary>
    public float MintEarning { get; init; } = 3;

    public bool MultiplyWithLevel { get; init; } = true;

    public int WatchAdRewardMultiplier { get; init; } = 2;

    public int EXPLevel
    {
        get => Math.Max(1, gameDataSave.GetGameDataSaveInt(LevelKey));
        set => gameDataSave.SetGameDataSaveInt(LevelKey, value);
    }

    public long EXPPoints
    {
        get => Math.Max(0, gameDataSave.GetGameDataSaveLong(PointsKey));
        set => gameDataSave.SetGameDataSaveLong(PointsKey, value);
    }

    private static string LevelKey => $"{StaticVariablesScript.FarmIndex}EXPLevelSaveString";

    private static string PointsKey => $"{StaticVariablesScript.FarmIndex}EXPPointsSaveString";

    /// <summary>Spends points level by level from the first, and tells where that ends.</summary>
    public static (int Level, long Points, long Required) EXPRequiredValueReturn(long points, long firstRequired)
    {
        var (level, required) = (1, firstRequired);
        // With 300 points and a first requirement of 100, paying 100 and then 150 leaves 50 at
        // level 3, where 225 is required. A requirement of zero would stay zero and loop for ever,
        // hence the second test.
        for (; points >= required && required > 0; level++)
            (points, required) = (points - required, RequiredAfter(required));
        return (level, points, required);
    }

    public void AddEXPPoint(long points)
    {
        // Points that arrive during a world switch are dropped, not saved under either farm's key.
        if (StaticVariablesScript.IsSwitchingWorld)
            return;

        var total = SaturatingSum(EXPPoints, points);
        EXPPoints = total;
        UpdateEXPPoint?.Invoke(total);
    }

    public long GetNextEXPRequired()
    {
        var required = StartEXPRequired;
        // Starting from 100, levels 1 to 4 require 100, 150, 225 and 337. The loop stops early
        // once the requirement has reached the largest long, as it can grow no further.
        for (var level = EXPLevel; level > 1 && required < long.MaxValue; level--)
            required = RequiredAfter(required);
        return required;
    }

    public int rewardMultiplier() => WatchAdRewardMultiplier;

    public void ClaimPanelPanel()
    {
        EXPRewardGet = RewardCalculate();
        PopUpPanelScript.Instance.rewardClaimPanelScript.RewardPanelOpen(new RewardOffer("LEVEL UP", EXPRewardGet, RewardClaim)
        {
            AdMultiplier = WatchAdRewardMultiplier,
            GemsMultiplier = GemsMultiplier,
            GemsPrice = BuyThroughGems,
            ShowsOptionGroup = !PermanentUpgradeBuyScript.PermanaentMultiplierBuy,
            CanBeClosed = true,
            ClaimText = "CLAIM",
        });
    }

    public void RewardClaim(int multiplier)
    {
        CurrencyAnimationScript.Instance.FlyCoins(CurrencyData.multiply(EXPRewardGet, $"{multiplier}"));
        // This runs CalculateEXPData, so the level logged on the next line is the new one.
        ClaimEXPReward?.Invoke();
        CustomAnaltyics.CustomAnaltyicsFunction($"exp_reward_claim_{EXPLevel}");
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.RewardClaim);
        AnimalFarmTutorialScript.AnimalAreaUnlockTutorialStartCheck();
        CowIOTutorialScript.CowIOModeUnlock?.Invoke();
    }

    /// <summary>Raises the level. The surplus carries over, up to half of the next requirement.</summary>
    public void CalculateEXPData()
    {
        // Taken before the level rises, because GetNextEXPRequired follows the level. With 400
        // points at level 1 the surplus is 300, but level 2 requires 150, so 75 are kept.
        var surplus = EXPPoints - GetNextEXPRequired();
        // The long 1 keeps the sum from wrapping, so the highest int level stays where it is.
        EXPLevel = int.CreateSaturating(EXPLevel + 1L);
        EXPPoints = Math.Clamp(surplus, 0, GetNextEXPRequired() / 2);
        UpdateData();
        FreeCoinManagerScript.FreeCoinValueUpdate?.Invoke();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Until the common upgrade tutorial is reported done, each creation puts level, points and
        // coins back to the start.
        if (!TutorialScript.GetCommonUpgradeTutorialStatus())
            (EXPLevel, EXPPoints, SaveDataManagerScript.Instance.Coins) = (1, 0, "0");
        if (!Services.Store.HasKey(LevelKey))
            EXPLevel = 1;
    }

    protected override void OnStart() => UpdateData();

    protected override void OnEnable() => ClaimEXPReward += CalculateEXPData;

    protected override void OnDisable() => ClaimEXPReward -= CalculateEXPData;

    /// <summary>
    /// The sum of two longs fits in an Int128, so it is capped at the limits of long instead of
    /// wrapping.
    /// </summary>
    private static long SaturatingSum(long a, long b) => long.CreateSaturating((Int128)a + b);

    private static long RequiredAfter(long required) => SaturatingSum(required, required / 2);

    /// <summary>
    /// Earning 10 a minute for 3 minutes at level 2 gives 10 × 3 × 2 + 25 = 85; the least reward is
    /// added last, so the level does not multiply it.
    /// </summary>
    private string RewardCalculate()
    {
        var reward = HourBaseEarningCalculateScript.GetPerMintEarning() * MintEarning;
        if (MultiplyWithLevel)
            reward *= EXPLevel;
        return CurrencyData.Truncate(MathF.Round(reward + LeastReward, MidpointRounding.ToEven));
    }

    private void UpdateData() => UpdateEXP?.Invoke(EXPLevel, EXPPoints, GetNextEXPRequired());
}
