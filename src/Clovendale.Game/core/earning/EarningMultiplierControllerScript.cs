/*
 * Keeps five bonus terms and combines them with the mode's profit factor and the common earning
 * upgrade. Other scripts reach it only through the static delegates, which are filled while it is
 * enabled. Each bonus setter stores its term and then redraws the labels through UpdateText. The
 * multiplier itself is never stored: CurrencyMultiplier works it out on each call, for payments
 * and labels alike.
 */
namespace Clovendale.Game;

/// <summary>Works out and shows the multiplier of every payment: the world's profit factor times all bonuses.</summary>
public sealed class EarningMultiplierControllerScript : Script
{
    private const int EarningUpgrade = 0;
    private const float RateDelay = 3;

    /// <summary>
    /// The terms are added together, not multiplied, so 0 means no bonus, and that is what each
    /// holds until it is set.
    /// </summary>
    private float WatchAdEarningMultiplier;
    private float DoubleEarningMultiplier;
    private float EarningBoosterMultiplier;
    private float PermanentUpgradeMultiplier;
    private float RemoveAdsMultiplier;
    /// <summary>
    /// False until RateDelay has passed after the start; until then UpdateText leaves the earning
    /// rate alone.
    /// </summary>
    private bool PerMintEarningUpdateCheck;

    public static Func<float>? GetCurrencyMultiplier { get; set; }

    public static Func<float>? GetModeProfitMultiplier { get; set; }

    public static Action<float>? SetWatchAdEarningMultiplier { get; set; }

    public static Action<float>? SetDoubleEarningMultiplier { get; set; }

    public static Action<float>? SetEarningBoosterMultiplier { get; set; }

    public static Action<float>? SetPermanentMultiplier { get; set; }

    public static Action<float>? SetRemoveAdsMultiplier { get; set; }

    public static Action? EarningTextUpdate { get; set; }

    public static Action<string>? UpdateMainSpeedText { get; set; }

    /// <summary>The multiplier now; 1 in a scene that has none.</summary>
    public static float Current => GetCurrencyMultiplier?.Invoke() ?? 1;

    public required Label MainMenuMutiplierText { get; init; }

    public required Label MainMenuStatusText { get; init; }

    /// <summary>The same number in the dialog of the common upgrades, whose builder sets it.</summary>
    public Label? CommonPanelMutiplierText { get; set; }

    /// <summary>The work speed, in that dialog too.</summary>
    public Label? MainSpeedText { get; set; }

    private static float UpgradeValue => UpgradeDataScript.Instance.GetCommonUpgradeValue(EarningUpgrade);

    /// <summary>
    /// The upgrade value counts as one more term beside the bonuses, and profit scales them all.
    /// With profit 2, a single bonus of 2 and an upgrade value of 1.5 the result is 2 * 2 + 2 * 1.5
    /// = 7; without the bonus it is 3.
    /// </summary>
    public float CurrencyMultiplier()
    {
        var profit = GetModeProfitMultiplier?.Invoke() ?? 1;
        var bonuses = DoubleEarningMultiplier + WatchAdEarningMultiplier + EarningBoosterMultiplier
            + PermanentUpgradeMultiplier + RemoveAdsMultiplier;
        return (profit * bonuses) + (profit * UpgradeValue);
    }

    /// <summary>
    /// Runs by itself only at the start and when a bonus is set. Whoever changes the upgrade or the
    /// profit factor has to invoke EarningTextUpdate, or the labels stay stale.
    /// </summary>
    public void UpdateText()
    {
        var (multiplier, plain) = (CurrencyMultiplier(), UpgradeValue);
        // The label never falls below the bare upgrade value, even if a profit factor under 1
        // makes the real multiplier smaller.
        MainMenuMutiplierText.Text = $"{MathF.Max(multiplier, plain):F1}X";
        CommonPanelMutiplierText?.Text = MainMenuMutiplierText.Text;
        // The comparison is with the upgrade value alone, so a profit factor above 1 also shows as
        // active, without any bonus.
        MainMenuStatusText.Text = multiplier > plain ? "ACTIVE" : "INACTIVE";
        // GetPerMintEarning multiplies by Current, which leads back to CurrencyMultiplier, so the
        // rate already includes a bonus that has just been set.
        if (PerMintEarningUpdateCheck)
            SaveDataManagerScript.PerMintEarningTextUpdate?.Invoke(HourBaseEarningCalculateScript.GetPerMintEarning());
    }

    protected override void OnStart()
    {
        UpdateText();
        After(RateDelay, () =>
        {
            // The flag must be set before the call, or the rate would stay unshown until the next
            // change.
            PerMintEarningUpdateCheck = true;
            UpdateText();
        });
    }

    protected override void OnEnable()
    {
        GetCurrencyMultiplier += CurrencyMultiplier;
        SetWatchAdEarningMultiplier += SetWatchAdEarningMultiplierFunction;
        SetDoubleEarningMultiplier += SetDoubleEarningMultiplierFunction;
        SetEarningBoosterMultiplier += SetEarningBoosterMultiplierFunction;
        SetPermanentMultiplier += SetPermanentMultiplierFunction;
        SetRemoveAdsMultiplier += SetRemoveAdsMultiplierFunction;
        EarningTextUpdate += UpdateText;
        UpdateMainSpeedText += SpeedMainTextUpdate;
    }

    protected override void OnDisable()
    {
        GetCurrencyMultiplier -= CurrencyMultiplier;
        SetWatchAdEarningMultiplier -= SetWatchAdEarningMultiplierFunction;
        SetDoubleEarningMultiplier -= SetDoubleEarningMultiplierFunction;
        SetEarningBoosterMultiplier -= SetEarningBoosterMultiplierFunction;
        SetPermanentMultiplier -= SetPermanentMultiplierFunction;
        SetRemoveAdsMultiplier -= SetRemoveAdsMultiplierFunction;
        EarningTextUpdate -= UpdateText;
        UpdateMainSpeedText -= SpeedMainTextUpdate;
    }

    private void SetWatchAdEarningMultiplierFunction(float bonus) => SetTerm(out WatchAdEarningMultiplier, bonus);

    private void SetDoubleEarningMultiplierFunction(float bonus) => SetTerm(out DoubleEarningMultiplier, bonus);

    private void SetEarningBoosterMultiplierFunction(float bonus) => SetTerm(out EarningBoosterMultiplier, bonus);

    private void SetPermanentMultiplierFunction(float bonus) => SetTerm(out PermanentUpgradeMultiplier, bonus);

    private void SetRemoveAdsMultiplierFunction(float bonus) => SetTerm(out RemoveAdsMultiplier, bonus);

    private void SpeedMainTextUpdate(string text) => MainSpeedText?.Text = text;

    /// <summary>
    /// Replaces the term instead of adding to it, so passing 0 ends a bonus. The out parameter
    /// writes straight into the caller's field, which is why UpdateText already counts the new
    /// value.
    /// </summary>
    private void SetTerm(out float term, float bonus)
    {
        term = bonus;
        UpdateText();
    }
}
