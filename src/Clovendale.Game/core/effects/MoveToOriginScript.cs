/*
 * Each enable puts MoveObject at StartPosition and starts a delayed, eased tween to EndPosition,
 * with LocalCheck choosing local or world coordinates for both.
 */
namespace Clovendale.Game;

/// <summary>Slides something into its place whenever its own node appears.</summary>
public sealed class MoveToOriginScript : Script
{
    private Tween? slide;

    public required Node MoveObject { get; init; }

    /// <summary>The length of the slide, in seconds.</summary>
    public float MoveSpeed { get; init; } = 1;

    public float StartDelay { get; init; }

    public Ease AnimationEaseTtpe { get; init; } = Ease.OutQuad;

    public Vector3 StartPosition { get; init; }

    public Vector3 EndPosition { get; init; }

    public bool LocalCheck { get; init; } = true;

    protected override void OnEnable()
    {
        if (LocalCheck)
            MoveObject.LocalPosition = StartPosition;
        else
            MoveObject.Position = StartPosition;

        // A slide left from an earlier enable would still pull at the node, so it is stopped
        // before the new one starts.
        slide?.Stop();
        slide = LocalCheck ? MoveObject.LocalMoveTo(EndPosition, MoveSpeed) : MoveObject.MoveTo(EndPosition, MoveSpeed);
        slide.Eased(AnimationEaseTtpe).Delayed(StartDelay);
    }
}
