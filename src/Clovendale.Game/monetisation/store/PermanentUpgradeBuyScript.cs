/*
 * Keeps the one-time purchases in force. The multiplier and offline flags live in the save, while
 * the state of ads is read from RemoveADScript. OnStart passes the multipliers on and hides the
 * rows of what is owned; each grant method records its purchase first, then plays the blast and
 * shrinks its row away. The container of the first two rows goes once both are owned.
 */
namespace Clovendale.Game;

/// <summary>Offers, grants and re-applies the three items that are bought once for all worlds.</summary>
public sealed class PermanentUpgradeBuyScript : Script
{
    /// <summary>
    /// Purchases are looked up under these two keys, so changing one would make an item already
    /// bought read as not bought.
    /// </summary>
    private const string MultiplierKey = "0PermanentMultiplierBuySaveString";
    private const string OfflineKey = "0PermanentOfflineEarningSaveString";
    private const float ShrinkSeconds = 0.45f;
    private static readonly GameDataSave gameDataSave = new();

    public delegate int getofflinehour();

    /// <summary>The hours of offline earning that have been bought.</summary>
    public static getofflinehour? GetOfflineHour { get; set; }

    public static bool PermanaentMultiplierBuy
    {
        get => gameDataSave.GetGameDataSaveBool(MultiplierKey);
        set => gameDataSave.SetGameDataSaveBool(MultiplierKey, value);
    }

    public static bool PermanaentOfflineBuy
    {
        get => gameDataSave.GetGameDataSaveBool(OfflineKey);
        set => gameDataSave.SetGameDataSaveBool(OfflineKey, value);
    }

    public float MultiplierBuy { get; init; } = 2;
    public float MultiplerBuyPrice { get; init; } = 5.99f;
    public required PermanentUpgradeButtonScript PermananetMultiplierButton { get; init; }
    public int OfflineHour { get; init; } = 4;
    public float OfflineHourBuyPrice { get; init; } = 9.99f;
    public required PermanentUpgradeButtonScript PermananetOfflineButton { get; init; }

    /// <summary>Holds the rows of the multiplier and of the offline hours.</summary>
    public required Node MainPermanentParent { get; init; }

    public float RemoveAdsMultiplier { get; init; } = 5;
    public float RemoveAdsBuyPrice { get; init; } = 14.99f;
    public required string RemoveAdsDescription { get; init; }
    public required RemoveAdsButtonScript RemoveAdsButton { get; init; }
    public required Node MainMenuRemoveAdButton { get; init; }

    /// <summary>
    /// Reads the flag at each call, so a purchase counts from the next call on without any further
    /// step: 0 hours before it, 4 by default after it.
    /// </summary>
    public int GetOfflineHourFunction() => PermanaentOfflineBuy ? OfflineHour : 0;

    public void BuyPermanentMultiplier()
    {
        // The flag has to be set first, because ApplyMultipliers reads it, and so does the check
        // of the container after the shrink.
        PermanaentMultiplierBuy = true;
        ApplyMultipliers();
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        Retire(PermananetMultiplierButton.Node).Then(PermanentParnentFunction);
    }

    public void BuyPermanentOfflineHour()
    {
        PermanaentOfflineBuy = true;
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        Retire(PermananetOfflineButton.Node).Then(PermanentParnentFunction);
    }

    public void RemoveAdsFunction()
    {
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        RemoveADScript.RemoveAD();
        // Must follow RemoveAD, since the multiplier passed on depends on AdShowCheck.
        ApplyMultipliers();
        // A live row shrinks first, and the main menu's button goes only when that ends. Otherwise
        // both are switched off at once.
        if (RemoveAdsButton.Node.IsLive)
            Retire(RemoveAdsButton.Node).Then(() => RemoveAdButtonStatus(false));
        else
            RemoveAdButtonStatus(false);
    }

    public void RemoveAdButtonStatus(bool status) => RemoveAdsButton.Node.Active = MainMenuRemoveAdButton.Active = status;

    public void PermanentParnentFunction()
    {
        // Owning just one of the two keeps the container, as the other row is still for sale.
        if (PermanaentMultiplierBuy && PermanaentOfflineBuy)
            Retire(MainPermanentParent);
        else
            MainPermanentParent.Active = true;
    }

    protected override void OnEnable() => GetOfflineHour += GetOfflineHourFunction;

    /// <summary>
    /// The delegate is static and outlives this node, so it would go on calling a disabled script
    /// if this were left out.
    /// </summary>
    protected override void OnDisable() => GetOfflineHour -= GetOfflineHourFunction;

    protected override void OnStart()
    {
        ApplyMultipliers();
        PermananetMultiplierButton.SetData($"{MultiplerBuyPrice}$", $"{MultiplierBuy}X PROFIT", BuyPermanentMultiplier);
        PermananetMultiplierButton.Node.Active = !PermanaentMultiplierBuy;
        PermananetOfflineButton.SetData(
            $"{OfflineHourBuyPrice}$", $"+{OfflineHour} OFFLINE EARNING STORE.", BuyPermanentOfflineHour);
        PermananetOfflineButton.Node.Active = !PermanaentOfflineBuy;
        RemoveAdsButton.SetData(
            RemoveAdsDescription, $"{RemoveAdsMultiplier}X PROFIT", $"{RemoveAdsBuyPrice}$", RemoveAdsFunction);
        // The offer needs both ads that are still shown and an ad manager in being; without
        // either, both buttons stay hidden.
        RemoveAdButtonStatus(RemoveADScript.AdShowCheck && ADManager.Instance is not null);
        PermanentParnentFunction();
    }

    /// <summary>
    /// Switches the row off only after the shrink, and leaves it at scale 0, so setting Active
    /// alone would not bring it back into sight.
    /// </summary>
    private static Tween Retire(Node row) => row.ScaleTo(0, ShrinkSeconds).Eased(Ease.InOutBack).Then(() => row.Active = false);

    private void ApplyMultipliers()
    {
        // Sends 0 for what is not owned. With no subscriber the value is dropped, so the receiver
        // must have subscribed before this runs.
        EarningMultiplierControllerScript.SetPermanentMultiplier?.Invoke(PermanaentMultiplierBuy ? MultiplierBuy : 0);
        EarningMultiplierControllerScript.SetRemoveAdsMultiplier?.Invoke(RemoveADScript.AdShowCheck ? 0 : RemoveAdsMultiplier);
    }
}
