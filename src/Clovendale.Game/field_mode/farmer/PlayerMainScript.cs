namespace Clovendale.Game;

/// <summary>The root of someone who works the field, which links their tool, their load and their arrow.</summary>
public sealed class PlayerMainScript : Script, GrassSpendIntractWithParent
{
    public required PlayerWeaponScript PlayerWeapon { get; init; }

    public required PlayerResourceCollectScript PlayerResourceCollect { get; init; }

    /// <summary>Only the farmer has one.</summary>
    public PlayerArrowScript? PlayerArrow { get; init; }

    public void IntractWithParent() => Log.Info("Intract With Parent >>>>>>>");
}
