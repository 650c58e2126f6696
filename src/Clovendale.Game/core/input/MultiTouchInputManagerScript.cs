namespace Clovendale.Game;

/// <summary>Hurries the game along for a moment after each double tap on the world.</summary>
public sealed class MultiTouchInputManagerScript : Script
{
    private const float BoostSeconds = 1.5f;

    private double lastTapTime = double.NegativeInfinity;
    private bool isBoosting;

    public float maxTapTime { get; init; } = 0.3f;

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed || UIDetectScript.IsPointerOverUIObject())
            return;

        if (Clock.Time - lastTapTime < maxTapTime)
            RestartRoutine(nameof(TapTapSpeedTimeDelay), TapTapSpeedTimeDelay());
        lastTapTime = Clock.Time;
    }

    private IEnumerable<Wait> TapTapSpeedTimeDelay()
    {
        if (!isBoosting)
        {
            isBoosting = true;
            TimeScaleControllerScript.Instance.TapTapScaleAdd();
        }

        // Told each time, or a player who taps without a break would never finish the step.
        TutorialScript.Instance.TapTapTutorialComplete();
        yield return Wait.Seconds(BoostSeconds);

        isBoosting = false;
        TimeScaleControllerScript.Instance.TapTapScaleSub();
    }
}
