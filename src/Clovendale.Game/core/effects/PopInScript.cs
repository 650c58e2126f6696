namespace Clovendale.Game;

/// <summary>Pops its node in, with squash and stretch, whenever it appears.</summary>
public sealed class PopInScript : Script
{
    private float restingScale;

    protected override void OnCreate() => restingScale = Node.LocalScale.X;

    protected override void OnEnable() => Node.PopIn(restingScale);
}
