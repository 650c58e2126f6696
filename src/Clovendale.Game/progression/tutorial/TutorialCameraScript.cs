namespace Clovendale.Game;

/// <summary>Keeps its node turning towards a target, a little behind it.</summary>
public sealed class TutorialCameraScript : Script
{
    public Node? Target { get; set; }

    /// <summary>The seconds that each turn takes.</summary>
    public float moveSpeed { get; set; } = 0.2f;

    public void SetData(Node target, float movespeed) => (Target, moveSpeed) = (target, movespeed);

    protected override void OnUpdate()
    {
        if (Target is null)
            return;
        var share = moveSpeed > 0 ? Ease.OutQuad.At(Clock.DeltaTime / moveSpeed) : 1;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Facing(Target.Position - Node.Position), share);
    }
}
