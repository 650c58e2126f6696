namespace Clovendale.Engine;

/// <summary>The game's seeded chance.</summary>
public static class Chance
{
    /// <summary>For looks and sounds only, so that they never shift what the rules draw.</summary>
    public static Dice Cosmetic => GameHost.Current.CosmeticDice;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => GameHost.Current.Dice.Range(min, maxExclusive);

    public static float Range(float min, float max) => GameHost.Current.Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => GameHost.Current.Dice.Pick(items);
}
