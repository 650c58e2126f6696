namespace Clovendale.Game;

/// <summary>Shows and hides the arrow that leads the farmer through a lesson.</summary>
public sealed class PlayerArrowScript : Script
{
    public required Node HintArrow { get; init; }

    public void ArrowStatus(bool status) => HintArrow.Active = status;
}

/// <summary>Keeps that arrow pointing at its target.</summary>
public sealed class ArrowLookAtTargetScript : Script
{
    public Node? Target { get; private set; }

    public void SetTarget(Node target) => Target = target;

    protected override void OnEnable() => GameModeSwitchScript.SetTargetOnArrow += SetTarget;

    protected override void OnDisable() => GameModeSwitchScript.SetTargetOnArrow -= SetTarget;

    protected override void OnLateUpdate()
    {
        if (Target is not null)
            Node.LookAt(Target.Position);
    }
}
