namespace Clovendale.Game;

/// <summary>The numbers under which the upgrade catalogue keeps what is bought for the field.</summary>
public static class FieldUpgrades
{
    public const int Area = 0;
    public const int Tractors = 0;
    public const int Land = 1;
    public const int Helpers = 2;
}
