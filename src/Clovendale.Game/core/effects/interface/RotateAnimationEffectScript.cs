namespace Clovendale.Game;

/// <summary>Turns its node steadily, in real time, as the rays behind a reward do.</summary>
public sealed class RotateAnimationEffectScript : Script
{
    public Vector3 RotateSpeed { get; init; } = new(0, 0, -3);

    /// <summary>Times <see cref="RotateSpeed"/>, the degrees per second.</summary>
    public float RotateDuration { get; init; } = 10;

    protected override void OnUpdate() => Node.Rotate(RotateSpeed * RotateDuration * Clock.UnscaledDeltaTime);
}
