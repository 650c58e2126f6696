namespace Clovendale.Game;

/// <summary>Sweeps a shine across a button now and then, while the button can be pressed.</summary>
public sealed class UIAnimation : Script
{
    private const float SweepSeconds = 0.75f;

    /// <summary>The streak of light, inside a widget that clips it.</summary>
    public required Widget EffectImage { get; init; }

    public Button? button { get; init; }

    public float DelayTime { get; init; } = 3;

    /// <summary>How far to either side of the middle the sweep reaches, in widths of the button.</summary>
    public float offsetPlus { get; init; } = 0.7f;

    protected override void OnEnable() => RestartRoutine(nameof(ShineTimeDelay), ShineTimeDelay());

    private IEnumerable<Wait> ShineTimeDelay()
    {
        while (true)
        {
            for (var elapsed = 0f; elapsed < SweepSeconds; elapsed += Clock.DeltaTime)
            {
                var reach = offsetPlus * ((Widget)EffectImage.Parent!).ActualSize.X;
                EffectImage.Opacity = button is { Interactable: false } ? 0 : 1;
                EffectImage.Offset = new Vector2(float.Lerp(-reach, reach, elapsed / SweepSeconds), 0);
                yield return Wait.NextFrame;
            }

            EffectImage.Opacity = 0;
            yield return Wait.Seconds(DelayTime);
        }
    }
}
