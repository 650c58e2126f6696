/*
 * Moves the trail with the pointer while it is down, restarts the ripple on each press and hides
 * the trail a quarter of a second after release.
 */
namespace Clovendale.Game;

/// <summary>Answers each press with a ripple, and trails sparkles behind a drag.</summary>
public sealed class UIEffectScript : Script
{
    private const float TrailSeconds = 0.25f;

    public required Node EffectObject { get; init; }

    public required Node MoveParticleObject { get; init; }

    protected override void OnCreate() => Services.Get<IDevice>().KeepScreenAwake();

    protected override void OnStart() => EffectObject.Active = MoveParticleObject.Active = false;

    protected override void OnUpdate()
    {
        if (Pointer.Pressed || Pointer.Held)
            MoveParticleObject.Position = Pointer.InterfacePosition;

        if (Pointer.Pressed)
        {
            // Switching the node off and on again makes it appear anew at the pressed spot.
            EffectObject.Active = false;
            EffectObject.Position = Pointer.InterfacePosition;
            EffectObject.Active = MoveParticleObject.Active = true;
            // A hide still pending from the last release would cut the new trail short.
            StopRoutine(nameof(HideTrail));
        }

        if (Pointer.Released)
            After(TrailSeconds, HideTrail, nameof(HideTrail));
    }

    private void HideTrail() => MoveParticleObject.Active = false;
}
