namespace Clovendale.Game;

/// <summary>Double earning: a timed term of the multiplier, which the player lengthens one step at a time.</summary>
public sealed class DoubleEarningScript : Script
{
    /// <summary>The button text that tells the dialog that no step is on offer.</summary>
    public const string Max = "Max";

    private const float StartDelay = 1.5f;
    private const float SecondsPerStep = 600;
    private const int FullStep = 4;

    private int RewardAreaCounter;
    private int PreviousRewardAreaCounter;
    private bool resumed;

    public static Action<int[], int, string>? DoubleEarningPanelDataSet { get; set; }
    public static Action<string, string>? DoubleEarningDescriptionSet { get; set; }

    /// <summary>Shows the remaining time, and sets the bar where there is one.</summary>
    public static Action<string, float>? DoubleEarningTimerDataSet { get; set; }

    public static Action<bool>? MainDoubleRewardTimerObjectStatus { get; set; }

    /// <summary>Hands out the dialog's watch-ad button.</summary>
    public static Func<Button>? DoubleRewardButtonStatus { get; set; }

    public static Func<Slider>? DoubleRewardFillerBar { get; set; }

    /// <summary>Grants one step.</summary>
    public static Action? DoubleRewardWatchAd { get; set; }

    public static Action<bool, bool, bool>? DoubleRewardPanelOpen { get; set; }

    public required TimerScript timerscript { get; init; }

    /// <summary>The minutes that each step adds.</summary>
    public required int[] TimerValue { get; init; }

    public int MultiplierValue { get; init; } = 2;
    public required string MultiplierString { get; init; }
    public required string DescriptionString { get; init; }
    public required string TimeFullDescription { get; init; }

    /// <summary>The minutes that fill the bar.</summary>
    private float MaxTime => TimerValue.Sum();

    private int StepMinutes => TimerValue[Math.Min(RewardAreaCounter, TimerValue.Length - 1)];

    public void DoubleEarningRewardReceive()
    {
        // A step that is bought in the scene's first moments must add to the saved time, not replace it.
        ResumeOnce();
        timerscript.Add(StepMinutes * 60);
        SetRunning(true);
        PanelWatchAdButtonUpdate();
    }

    public void DisplayTime(float timeToDisplay)
    {
        var shown = timeToDisplay > 0 ? timeToDisplay + 1 : 0;
        DoubleEarningTimerDataSet?.Invoke(TimeFormatScript.TimeMintsString(shown), 0);
        DoubleRewardFillerBar?.Invoke().Value = shown / (MaxTime * 60);
        PanelWatchAdButtonUpdate();
    }

    /// <summary>Works out the step from the time that is banked, and offers it.</summary>
    public void PanelWatchAdButtonUpdate()
    {
        RewardAreaCounter = (int)Math.Clamp(MathF.Ceiling(timerscript.timeRemaining / SecondsPerStep), 0, FullStep);
        if (RewardAreaCounter == PreviousRewardAreaCounter)
            return;
        PreviousRewardAreaCounter = RewardAreaCounter;
        Log.Info($"Reward Area Counter :   {RewardAreaCounter}");
        DoubleRewardButtonStatus?.Invoke().Interactable = RewardAreaCounter < FullStep;
        DescribeStep();
    }

    public void DescriptionDataSet(string description, string buttondescription) =>
        DoubleEarningDescriptionSet?.Invoke(description, buttondescription);

    internal void SetRunning(bool running)
    {
        EarningMultiplierControllerScript.SetDoubleEarningMultiplier?.Invoke(running ? MultiplierValue : 0);
        MainDoubleRewardTimerObjectStatus?.Invoke(running);
    }

    protected override void OnCreate() => timerscript.doubleearningscript = this;

    protected override void OnEnable() => DoubleRewardWatchAd += DoubleEarningRewardReceive;

    protected override void OnDisable() => DoubleRewardWatchAd -= DoubleEarningRewardReceive;

    protected override void OnStart() => After(StartDelay, ResumeOnce);

    private void DescribeStep()
    {
        if (RewardAreaCounter == FullStep)
            DescriptionDataSet(TimeFullDescription, Max);
        else
            DescriptionDataSet($"{DescriptionString} {StepMinutes} mints.", $"Add \n{StepMinutes} mints");
    }

    private void ResumeOnce()
    {
        if (resumed)
            return;
        resumed = true;
        DoubleEarningPanelDataSet?.Invoke(TimerValue, MultiplierValue, MultiplierString);
        DescribeStep();
        DoubleEarningTimerDataSet?.Invoke("00 : 00", 0);
        timerscript.Resume();
        SetRunning(timerscript.timerIsRunning);
        PanelWatchAdButtonUpdate();
    }
}
