namespace Clovendale.Content;

/// <summary>The physics layers of the game, one bit each.</summary>
public static class Layers
{
    /// <summary>What a tap of the idle camera can hit.</summary>
    public const int Tappable = 1 << 1;

    public const int Cow = 1 << 2;
    public const int Person = 1 << 3;
    public const int Vehicle = 1 << 4;
    public const int Ground = 1 << 5;
    public const int Wall = 1 << 6;
    public const int Harvester = 1 << 7;
    public const int Crop = 1 << 8;
    public const int Drop = 1 << 9;
    public const int Zone = 1 << 10;
    public const int FarmAnimal = 1 << 11;
    public const int CowIo = 1 << 12;

    /// <summary>The trees and stones that the farmer can strike.</summary>
    public const int Timber = 1 << 16;
}
