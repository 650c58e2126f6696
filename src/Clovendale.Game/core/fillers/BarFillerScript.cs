namespace Clovendale.Game;

/// <summary>The owner of a countdown bar, on the same node.</summary>
public interface IntractWithImageBarFiller
{
    /// <summary>Called once for each countdown, when it has run out.</summary>
    void InteractImageBarFiller();
}

/// <summary>A bar over a piece of work that empties while the work lasts.</summary>
public sealed class BarFillerScript : Script
{
    public required Node MainCanvas { get; init; }

    public required Picture FillImage { get; init; }

    /// <summary>The length of the countdown, in seconds.</summary>
    public float BarFillTime { get; set; }

    public void SetData(float barfillspeed) => BarFillTime = barfillspeed;

    public void FeedTimerStart() => CountDownAnimation();

    public void CountDownAnimation() => StartRoutine(nameof(CountDownAnimationTimeDelay), CountDownAnimationTimeDelay());

    protected override void OnCreate() => (MainCanvas.Active, FillImage.Fill) = (false, 0);

    private IEnumerable<Wait> CountDownAnimationTimeDelay()
    {
        MainCanvas.Active = true;
        for (var remaining = BarFillTime; remaining > 0;)
        {
            remaining -= Clock.DeltaTime;
            FillImage.Fill = remaining / BarFillTime;
            yield return Wait.NextFrame;
        }

        MainCanvas.Active = false;
        Node.Require<IntractWithImageBarFiller>().InteractImageBarFiller();
    }
}
