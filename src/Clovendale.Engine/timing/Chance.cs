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

/// <summary>A repeatable stream of chance. Builders make their own to scatter scenery.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number below the upper bound; the lower bound when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + ((max - min) * random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
