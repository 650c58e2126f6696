namespace Clovendale.Game;

/// <summary>The one writer of the time scale. Each boost takes off exactly what it added, whatever came between.</summary>
public sealed class TimeScaleControllerScript : Script
{
    private float? tapBoost;
    private float? offerBoost;

    public static TimeScaleControllerScript Instance { get; private set; } = null!;

    public required float DefaultTimeScale { get; init; }

    public float TapTapScale { get; init; } = 0.25f;

    public bool TapTapScaleCheck => tapBoost is not null;

    public bool WacthAdScaleChangeCheck => offerBoost is not null;

    public void TapTapScaleAdd() => Switch(ref tapBoost, tapBoost ?? TapTapScale);

    public void TapTapScaleSub() => Switch(ref tapBoost, amount: null);

    public void WatchAdScaleAdd(float multiplier) => Switch(ref offerBoost, offerBoost ?? (Clock.Scale * (multiplier - 1)));

    public void WatchAdScaleSub(float multiplier) => Switch(ref offerBoost, amount: null);

    protected override void OnCreate()
    {
        Instance = this;
        Clock.Scale = DefaultTimeScale;
    }

    // The next scene may have no controller of its own.
    protected override void OnSceneEnd() => Clock.Scale = DefaultTimeScale;

    private void Switch(ref float? boost, float? amount)
    {
        boost = amount;
        Clock.Scale = DefaultTimeScale + (tapBoost ?? 0) + (offerBoost ?? 0);
    }
}
