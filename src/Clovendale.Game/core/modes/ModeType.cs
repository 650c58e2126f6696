namespace Clovendale.Game;

/// <summary>The modes of play that a world holds side by side.</summary>
public enum ModeType
{
    CowIo,
    AnimalFarm,
    Idle,
}
