namespace Clovendale.Game;

/// <summary>The base of scripts that answer the footfalls of a walk.</summary>
public abstract class CharacterFootStep : Script
{
    public abstract void LeftFootStepAnimation();

    public abstract void RightFootStepAnimation();
}
