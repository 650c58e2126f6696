namespace Clovendale.Game;

/// <summary>A padlock on a button, which goes when the farm reaches a level.</summary>
public sealed class LevelLockScript : Script
{
    private const float LookSeconds = 0.5f;

    public required int LevelRequired { get; init; }

    protected override void OnStart() => Look();

    private void Look()
    {
        Node.Active = EXPManagerScript.Instance.EXPLevel < LevelRequired;
        if (Node.Active)
            After(LookSeconds, Look);
    }
}
