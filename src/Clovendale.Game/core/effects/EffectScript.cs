namespace Clovendale.Game;

/// <summary>Switches its node off a moment after it appears.</summary>
public class EffectScript : Script
{
    public float DisableTime { get; init; } = 0.75f;

    protected override void OnEnable() => StartRoutine(TimeDelay());

    private IEnumerable<Wait> TimeDelay()
    {
        yield return Wait.Seconds(DisableTime);
        Node.Active = false;
    }
}

/// <summary>The same, for things that stay longer.</summary>
public sealed class ObjectDisableScript : EffectScript
{
    public ObjectDisableScript() => DisableTime = 5;
}
