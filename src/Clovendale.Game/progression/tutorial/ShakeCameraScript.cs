/*
 * Starts a VibrationData shake about the position given to Begin, under a fixed routine name so
 * that a new call restarts it.
 */
namespace Clovendale.Game;

/// <summary>Shakes its node briefly about a resting place.</summary>
public sealed class ShakeCameraScript : Script
{
    public float _time { get; init; } = 0.06f;

    public float _distance { get; init; } = 0.075f;

    public float _delayBetweenShakes { get; init; }

    public void Begin(Vector3 trans) => RestartRoutine(
        nameof(VibrationData.Shake), new VibrationData(_time, _distance, _delayBetweenShakes).Shake(Node, trans));
}
