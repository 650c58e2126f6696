/*
 * Drives the daily reward from saved state: the day's index, a claimed flag for each day and the
 * time of the last claim. ClaimReward sets the flag, hands out the gifts and starts the cooldown.
 * OnPhysicsStep counts that down and ends in RewardReadyFunction, which moves on to the next day
 * and redraws. FollowWallClock works out the time left from the saved claim, at the start and on
 * resuming in mid-cooldown. The dialog's tiles and the HUD button are updated from here, so the
 * dialog must exist by OnStart.
 */
namespace Clovendale.Game;

/// <summary>The cycle of daily rewards, which all worlds share: one claim, a cooldown, and then the next day.</summary>
public sealed class DailyRewardScript : Script
{
    private const string Ready = "Reward";
    private const string DailyRewardCount = "0DailyRewardCount";
    private const string DailyRewardTimeSave = "0DailyRewardTimeSave";

    private readonly GameDataSave gameDataSave = new();
    private bool timerIsRunning;

    // A float the size of a day is too coarse to count physics steps down.
    private double tempTimeValue;

    public static DailyRewardScript Instance { get; private set; } = null!;

    public required DailyRewardData[] dailyRewardData { get; init; }
    public required DailyRewardMainButtonScript MainRewardButton { get; init; }
    public required Sprite[] CollectSprite { get; init; }
    public required Sprite[] CurrentSprite { get; init; }
    public required Sprite[] NextSprite { get; init; }
    public required Color DefaultTextColor { get; init; }
    public required Color RewardClaimTextColor { get; init; }

    /// <summary>What watching an ad multiplies a claim by.</summary>
    public int Multiplier { get; init; } = 2;

    /// <summary>The cooldown after a claim.</summary>
    public float TimeInSecond { get; init; } = 10;

    private static DailyRewardPanelScript Panel => PopUpPanelScript.Instance.dailyRewardPanelScript;

    /// <summary>
    /// Clamped so that a saved index outside the table still names a day: with 7 days, a saved 9
    /// gives 6. The table must not be empty.
    /// </summary>
    private int Today => Math.Clamp(gameDataSave.GetGameDataSaveInt(DailyRewardCount), 0, dailyRewardData.Length - 1);

    private bool TodayIsClaimed => gameDataSave.GetGameDataSaveBool(DailyRewardCollect(Today));

    public void ClaimReward(string multiplier)
    {
        // The flag is saved below before the gifts go out, so a second call for the same day ends
        // here.
        if (TodayIsClaimed)
            return;
        var day = Today;
        gameDataSave.SetGameDataSaveBool(DailyRewardCollect(day), value: true);
        SpinWheelManager.ResetWatchAdValue();
        Panel.dailyRewardButton[day].SetData(particlecheck: false, effectimage: false, TickCheck: true);
        MainRewardButton.UpdateButton(particleobject: false);
        CustomAnaltyics.CustomAnaltyicsFunction($"daily_reward_claim_{day}");

        // The multiplier must be the text of a whole number. It scales the minutes of each gift:
        // "2" turns a gift of 30 minutes into 60.
        var times = int.Parse(multiplier, CultureInfo.InvariantCulture);
        RewardControllerManager.RewardShow?.Invoke([.. dailyRewardData[day].rewardData.Select(gift => gift.Times(times))]);

        (tempTimeValue, timerIsRunning) = (TimeInSecond, true);
        // The saved time lets FollowWallClock find the rest of the cooldown again after a restart,
        // when tempTimeValue is lost.
        savedate();
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.DailyRewardClaim);
        DisplayTime(TimeInSecond);
    }

    /// <summary>Runs the cooldown if some is left, and otherwise moves on from a claimed day.</summary>
    public void RewardReadyFunction()
    {
        timerIsRunning = tempTimeValue > 0;
        if (!timerIsRunning && TodayIsClaimed)
        {
            // After the last of 7 days, (6 + 1) % 7 gives 0, and the loop then clears the claimed
            // flags. Left set, they would make ClaimReward turn day 0 away in the new cycle.
            var next = (Today + 1) % dailyRewardData.Length;
            gameDataSave.SetGameDataSaveInt(DailyRewardCount, next);
            for (var day = 0; next == 0 && day < dailyRewardData.Length; day++)
                gameDataSave.SetGameDataSaveBool(DailyRewardCollect(day), value: false);
        }
        DailyRewardDataSet();
        DisplayTime((float)tempTimeValue);
    }

    public void DailyRewardDataSet()
    {
        var (today, claimable) = (Today, !TodayIsClaimed);
        foreach (var (day, data) in dailyRewardData.Index())
        {
            // Past, current and coming days each have their own set of backgrounds, and
            // BgSpriteIndex must be valid in all three.
            var backgrounds = day < today ? CollectSprite : day == today ? CurrentSprite : NextSprite;
            Panel.dailyRewardButton[day].SetData(
                backgrounds[data.BgSpriteIndex],
                day,
                data.rewardData,
                particlecheck: day == today && claimable,
                effectimage: day >= today,
                day < today ? RewardClaimTextColor : DefaultTextColor,
                TickCheck: day < today || (day == today && !claimable));
        }
        MainRewardButton.UpdateButton(claimable);
    }

    public void DisplayTime(float timeToDisplay)
    {
        // Zero or less means that the cooldown is over: the claim buttons replace the timer, and
        // the HUD shows the ready text.
        Panel.ButtonStatus(timeToDisplay <= 0);
        Panel.DailyRewardTimerText.Text = TimeFormatScript.TimeHourString(timeToDisplay);
        MainRewardButton.UpdateTimerText(
            timeToDisplay <= 0 ? Ready : TimeFormatScript.TimeHourWithOutAlphabetsStrinf(timeToDisplay));
    }

    public void MultiplierSet() => Panel.MultiplierTextUpdate($"{Multiplier}");

    /// <summary>The whole seconds since the last claim.</summary>
    public long checkdate() => (long)Clock.SecondsSince(gameDataSave.GetGameDataSaveDateTime(DailyRewardTimeSave));

    public void savedate() => gameDataSave.SetGameDataSaveDateTime(DailyRewardTimeSave, Clock.Now);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        FollowWallClock();
        MultiplierSet();
    }

    protected override void OnPause(bool paused)
    {
        // With no cooldown running there is nothing to catch up with.
        if (!paused && timerIsRunning)
            FollowWallClock();
    }

    protected override void OnPhysicsStep()
    {
        if (!timerIsRunning)
            return;
        // The labels are redrawn when the whole second changes: going from 8.01 to 7.99 redraws
        // them, from 7.99 to 7.97 does not.
        var shownSecond = (long)tempTimeValue;
        tempTimeValue -= Clock.PhysicsStep;
        if (tempTimeValue <= 0)
            RewardReadyFunction();
        else if ((long)tempTimeValue != shownSecond)
            DisplayTime((float)tempTimeValue);
    }

    private static string DailyRewardCollect(int day) => $"0DailyRewardCollect{day}";

    private void FollowWallClock()
    {
        // A claim that lies in the future, because the clock was set back, counts as made just now.
        if (TodayIsClaimed && checkdate() < 0)
            savedate();
        // With a cooldown of 10 seconds, a claim 4 seconds old leaves 6. One 25 seconds old gives
        // -15, which RewardReadyFunction takes as over; it moves on by a single day, however long
        // the absence.
        tempTimeValue = TodayIsClaimed ? TimeInSecond - checkdate() : 0;
        RewardReadyFunction();
    }
}
