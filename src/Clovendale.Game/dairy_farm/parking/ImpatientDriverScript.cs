namespace Clovendale.Game;

/// <summary>Lets a car that has waited long enough drive on, so that two which give way to each other never lock.</summary>
public sealed class ImpatientDriverScript : Script
{
    private const float Patience = 10;
    private const float PushSeconds = 0.6f;

    private float waited;

    public required RayCastScript Lookout { get; init; }

    protected override void OnPhysicsStep()
    {
        var mover = Lookout.movementscript;
        waited = mover.RayCastHitCheck ? waited + Clock.PhysicsStep : 0;
        if (waited < Patience)
            return;
        Lookout.Enabled = mover.RayCastHitCheck = false;
        After(PushSeconds, () => Lookout.Enabled = true);
    }
}
