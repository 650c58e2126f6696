namespace Clovendale.Game;

/// <summary>Offers what the farm earned while the player was away, until it is taken.</summary>
public sealed class NewOfflineEarningScript : Script
{
    private const float StartDelay = 1.5f;

    /// <summary>Longer than the gap between two dialogs of which one opens the other.</summary>
    private const float LookAgainSeconds = 0.4f;

    /// <summary>How far the noted time of leaving may lag, so that not every commit has to rewrite it.</summary>
    private const double NoteEverySeconds = 1;

    private readonly GameDataSave gameDataSave = new();
    private string CalculateReward = "0";

    /// <summary>The time away that has not been paid for; null until it has been measured.</summary>
    private long? unpaidSeconds;
    private bool isClaimed;
    private DateTime notedAt;

    public int GemsMultiplier { get; init; } = 3;

    public int BuyThroughGems { get; init; } = 20;

    public int DoubleRewardMultiplier { get; init; } = 2;

    /// <summary>The most hours that are paid, before any that have been bought.</summary>
    public int MaxHourStoreIncome { get; init; } = 4;

    public static string OfflineTimeSaveString() => $"{StaticVariablesScript.FarmIndex}OfflineTimeSaveString";

    /// <summary>Notes the time of leaving, set back by any time away whose reward is still on offer.</summary>
    public void savedate()
    {
        if (unpaidSeconds is { } unpaid)
        {
            var leftAt = Clock.Now.ToUniversalTime().AddSeconds(-unpaid);
            gameDataSave.SetGameDataSaveDateTime(OfflineTimeSaveString(), leftAt.ToLocalTime());
            notedAt = Clock.Now;
        }
    }

    public long checkdate() => (long)Clock.SecondsSince(gameDataSave.GetGameDataSaveDateTime(OfflineTimeSaveString()));

    public void OffineRewardClaim(int multiplier)
    {
        isClaimed = true;
        CurrencyAnimationScript.Instance.FlyCoins(CurrencyData.multiply(CalculateReward, $"{multiplier}"));
        ParticleManagerScript.Instance.CoinBlastParticleActive();
        CloseAccount();
        CustomAnaltyics.CustomAnaltyicsFunction("offline_reward_claim_");
    }

    protected override void OnStart() => StartRoutine(OfferTimeDelay());

    protected override void OnPause(bool paused)
    {
        if (paused)
            savedate();
    }

    protected override void OnSceneEnd() => savedate();

    /// <summary>A game that is killed never says it is leaving, so the save keeps noting the time as it goes.</summary>
    protected override void OnCommit()
    {
        if (Clock.SecondsSince(notedAt) is >= NoteEverySeconds or < 0)
            savedate();
    }

    private IEnumerable<Wait> OfferTimeDelay()
    {
        var tutorial = TutorialScript.Instance;
        tutorial.AnyPanelOpen = true;
        yield return Wait.Seconds(StartDelay);

        if (!TutorialScript.Instance.DailyRewardTutorialStatus() || !TutorialScript.GetCommonUpgradeTutorialStatus())
        {
            CloseAccount();
            yield break;
        }

        var offer = MakeOffer();
        var dialog = PopUpPanelScript.Instance.rewardClaimPanelScript;
        dialog.RewardPanelOpen(offer);

        // Another dialog may push the offer aside. It comes back once the screen has been clear for two looks.
        for (var clearLooks = 0; !isClaimed;)
        {
            tutorial.AnyPanelOpen = dialog.PanelOpenCheck || !tutorial.TutorialisRunning;
            var isBusy = dialog.PanelOpenCheck || tutorial.TutorialisRunning || CommonDialogScript.AnyDialogOpen();
            clearLooks = isBusy ? 0 : clearLooks + 1;
            if (clearLooks == 2)
                dialog.RewardPanelOpen(offer);
            yield return Wait.RealSeconds(LookAgainSeconds);
        }
    }

    private RewardOffer MakeOffer()
    {
        var hours = MaxHourStoreIncome + (PermanentUpgradeBuyScript.GetOfflineHour?.Invoke() ?? 0);
        var seconds = Math.Clamp(checkdate(), 0, hours * 3600L);
        var minutes = Math.Max(1, Math.Round(seconds / 60.0, MidpointRounding.ToEven));
        var rate = MathF.Max(1, HourBaseEarningCalculateScript.GetPerMintEarning());
        unpaidSeconds = seconds;
        CalculateReward = CurrencyData.multiply(CurrencyData.Truncate(rate), CurrencyData.Truncate(minutes));

        return new RewardOffer("WELCOME", CalculateReward, OffineRewardClaim)
        {
            AdMultiplier = DoubleRewardMultiplier,
            GemsMultiplier = GemsMultiplier,
            GemsPrice = BuyThroughGems,
            HourNote = $"YOU GET A MAX {hours} HOUR OFFLINE REWARD.",
            ShowsOptionGroup = !PermanentUpgradeBuyScript.PermanaentOfflineBuy,
            CanBeClosed = false,
            ClaimText = "CONTINUE",
        };
    }

    /// <summary>Nothing is owed any more: time away counts from now, and the tutorial may go on.</summary>
    private void CloseAccount()
    {
        unpaidSeconds = 0;
        savedate();
        TutorialScript.Instance.AnyPanelOpen = false;
    }
}
