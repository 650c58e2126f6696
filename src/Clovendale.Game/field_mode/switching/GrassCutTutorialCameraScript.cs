namespace Clovendale.Game;

/// <summary>The camera that flies over the field's new buildings, and hands back to the farmer when it lands.</summary>
public sealed class GrassCutTutorialCameraScript : Script
{
    public required Vector3[] Flight { get; init; }

    public required float Seconds { get; init; }

    public static void AnimationEndEvent() => GameModeSwitchScript.Instance.AfterAnimatedCameraFadePanelOpen();

    protected override void OnEnable()
    {
        Node.Position = Flight[0];
        Node.FollowPath(Flight[1..], Seconds).Eased(Ease.InOutSine).Then(AnimationEndEvent);
    }
}
