namespace Clovendale.Game;

/// <summary>What the guide says in one world, by the indices of <see cref="GuideDialog"/>.</summary>
public sealed record DialogsData(DialogData[] Dialogs);

/// <summary>The lines of one dialog.</summary>
public sealed record DialogData(string[] Description);

/// <summary>The places of the guide's dialogs in <see cref="DialogsData"/>.</summary>
public static class GuideDialog
{
    public const int CommonUpgrade = 0;
    public const int CommonUpgradeBought = 1;
    public const int FreeCoins = 2;
    public const int FreeCoinsCollected = 3;
    public const int FieldSwitch = 4;
    public const int FieldMovement = 5;
    public const int FieldHayMade = 6;
    public const int BackStorageFull = 7;
    public const int BackStorageBought = 8;
    public const int Merge = 9;
    public const int MilkStorage = 10;
    public const int Count = 11;
}
