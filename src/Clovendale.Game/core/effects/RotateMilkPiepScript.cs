namespace Clovendale.Game;

/// <summary>Swings a milk pipe over the can and lets it run, then swings it back.</summary>
public sealed class RotateMilkPiepScript : Script, IntractFillerWithChildClass
{
    private Tween? swing;

    public required Node Pipe { get; init; }

    public required Node ParticleObject { get; init; }

    public Vector3 DefaultValue { get; init; }

    public required Vector3 RotateValue { get; init; }

    /// <summary>The length of a swing, in seconds.</summary>
    public float RotateSpeed { get; init; } = 0.25f;

    public void IntractChildClassStart() => RotatePipe();

    public void IntractChildClassEnd() => RotateDefault();

    public void RotatePipe() => SwingTo(RotateValue).Then(() => ParticleObject.Active = true);

    public void RotateDefault()
    {
        ParticleObject.Active = false;
        SwingTo(DefaultValue);
    }

    private Tween SwingTo(Vector3 angles)
    {
        swing?.Stop();
        return swing = Pipe.LocalRotateTo(angles, RotateSpeed);
    }
}
