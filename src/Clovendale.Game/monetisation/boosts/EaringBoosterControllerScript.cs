namespace Clovendale.Game;

/// <summary>Sells the earning boosters and counts down the one that runs in this world.</summary>
public sealed class EaringBoosterControllerScript : Script
{
    private const float PopSeconds = 0.35f;

    private readonly GameDataSave gameDataSave = new();
    private readonly SavedCountdown saved = new("EarningBoosterRemainingTimeSaveString", "EarningBoosterTimeSaveString");
    private int runningBooster;

    public required EarningBoosterStoreButtonScript[] EarningBoosterButton { get; init; }
    public required Label StatusText { get; init; }

    /// <summary>The display of the running booster.</summary>
    public required Node TimerObject { get; init; }

    public required Label TimerText { get; init; }
    public required Label MultiplierText { get; init; }

    /// <summary>The part of the display that holds the time.</summary>
    public required Node Timer { get; init; }

    /// <summary>Buys more time for the running booster.</summary>
    public required Node RerollButton { get; init; }

    public required Label RerollBuyText { get; init; }
    public required Label RerollTimerText { get; init; }

    /// <summary>The seconds that the running booster has left.</summary>
    public float TimerCounter { get; private set; }

    private static string BoosterKey => $"{StaticVariablesScript.FarmIndex}EarningBoosterIDSaveString";

    private static EarningBooster[] Boosters => StoreManagerScript.Instance.earningBooster;

    private static bool IsShopOpen => PopUpPanelScript.Instance.ShopPanel.PanelOpenCheck;

    private Node[] Popping => [RerollButton, Timer, MultiplierText];

    /// <summary>How the reroll button words the time that it adds: whole hours from an hour up.</summary>
    public static string RerollTime(int minutes) => minutes >= 60 ? $"+{minutes / 60}HOUR" : $"+{minutes}MINTS";

    /// <summary>Buys a booster, in place of any that is running.</summary>
    public void MultiplierBoosterCalculate(int boosterid) =>
        Buy(boosterid, Boosters[boosterid].BuyPrice, Boosters[boosterid].TimeInMint * 60);

    /// <summary>The reroll button's tap: the running booster goes on for longer, at the price that it shows.</summary>
    public void RerollBoosterTime()
    {
        SoundManagerScript.Click();

        // The button is still seen while it shrinks away at the end.
        if (TimerCounter <= 0)
            return;
        var booster = Boosters[runningBooster];
        Buy(runningBooster, booster.RerollBuyPrice, TimerCounter + (booster.RerollTimeAddInMint * 60));
    }

    public void ActivateTheBooster(int boosterid)
    {
        var booster = Boosters[runningBooster = boosterid];
        EarningMultiplierControllerScript.SetEarningBoosterMultiplier?.Invoke(booster.Multiplier);
        MultiplierText.Text = $"{booster.Multiplier:f0}X";
        ShowStatus(active: true);
        RerollBuyText.Text = $"{booster.RerollBuyPrice}";
        RerollTimerText.Text = RerollTime(booster.RerollTimeAddInMint);
        if (IsShopOpen)
        {
            foreach (var part in Popping)
                part.LocalScale = Vector3.Zero;
            Pop(1);
        }
        else
        {
            foreach (var part in Popping)
            {
                part.StopTweens();
                part.LocalScale = Vector3.One;
            }
        }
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

    private void Buy(int boosterid, int price, float seconds)
    {
        if (!StoreManagerScript.TrySpendDiamonds($"{price}", "DIAMOND"))
            return;
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        TimerCounter = seconds;
        saved.Save(TimerCounter);
        gameDataSave.SetGameDataSaveInt(BoosterKey, boosterid);
        ActivateTheBooster(boosterid);
    }

    private void ShowStatus(bool active) => (StatusText.Text, TimerObject.Active) = (active ? "ACTIVE" : "INACTIVE", active);

    /// <summary>Scales the parts of the display together, and returns the multiplier's tween, the last.</summary>
    private Tween Pop(float scale)
    {
        Tween? last = null;
        foreach (var part in Popping)
        {
            part.StopTweens();
            last = part.ScaleTo(scale, PopSeconds).Eased(Ease.OutBack);
        }
        return last!;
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
