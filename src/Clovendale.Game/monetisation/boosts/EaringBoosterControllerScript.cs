namespace Clovendale.Game;

/// <summary>Sells the earning boosters and counts down the one that runs in this world.</summary>
public sealed class EaringBoosterControllerScript : Script
{
    private const float PopSeconds = 0.35f;

    private readonly GameDataSave gameDataSave = new();
    private readonly SavedCountdown saved = new("EarningBoosterRemainingTimeSaveString", "EarningBoosterTimeSaveString");

    public required EarningBoosterStoreButtonScript[] EarningBoosterButton { get; init; }
    public required Label StatusText { get; init; }

    /// <summary>The display of the running booster.</summary>
    public required Node TimerObject { get; init; }

    public required Label TimerText { get; init; }
    public required Label MultiplierText { get; init; }

    /// <summary>The seconds that the running booster has left.</summary>
    public float TimerCounter { get; private set; }

    private static string BoosterKey => $"{StaticVariablesScript.FarmIndex}EarningBoosterIDSaveString";

    private static EarningBooster[] Boosters => StoreManagerScript.Instance.earningBooster;

    private static bool IsShopOpen => PopUpPanelScript.Instance.ShopPanel.PanelOpenCheck;

    /// <summary>Buys a booster, in place of any that is running.</summary>
    public void MultiplierBoosterCalculate(int boosterid)
    {
        if (!StoreManagerScript.TrySpendDiamonds($"{Boosters[boosterid].BuyPrice}", "DIAMOND"))
            return;
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        TimerCounter = Boosters[boosterid].TimeInMint * 60;
        saved.Save(TimerCounter);
        gameDataSave.SetGameDataSaveInt(BoosterKey, boosterid);
        ActivateTheBooster(boosterid);
    }

    public void ActivateTheBooster(int boosterid)
    {
        var multiplier = Boosters[boosterid].Multiplier;
        EarningMultiplierControllerScript.SetEarningBoosterMultiplier?.Invoke(multiplier);
        MultiplierText.Text = $"{multiplier:f0}X";
        ShowStatus(active: true);
        TimerObject.LocalScale = IsShopOpen ? Vector3.Zero : Vector3.One;
        Pop(1);
        RestartRoutine(nameof(Countdown), Countdown());
    }

    public void BoosterEnd()
    {
        EarningMultiplierControllerScript.SetEarningBoosterMultiplier?.Invoke(0);
        if (IsShopOpen)
            Pop(0).Then(() => ShowStatus(active: false));
        else
            ShowStatus(active: false);
    }

    protected override void OnStart()
    {
        foreach (var (i, booster) in Boosters.Index())
        {
            EarningBoosterButton[i].SetData(
                i, booster.Title, booster.BuyPrice, booster.Multiplier, booster.MultiplierBg, booster.MultiplierTextColor,
                MultiplierBoosterCalculate);
        }

        TimerCounter = saved.Resume();
        if (TimerCounter > 0)
            ActivateTheBooster(Math.Clamp(gameDataSave.GetGameDataSaveInt(BoosterKey), 0, Boosters.Length - 1));
        else
            ShowStatus(active: false);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            TimerCounter = saved.Resume();
    }

    private void ShowStatus(bool active) => (StatusText.Text, TimerObject.Active) = (active ? "ACTIVE" : "INACTIVE", active);

    private Tween Pop(float scale)
    {
        TimerObject.StopTweens();
        return TimerObject.ScaleTo(scale, PopSeconds).Eased(Ease.OutBack);
    }

    private IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            TimerText.Text = TimeFormatScript.TimeHourString(TimerCounter);
            if (TimerCounter <= 0)
                break;
            yield return Wait.Seconds(1);
            saved.Save(--TimerCounter);
        }
        BoosterEnd();
    }
}
