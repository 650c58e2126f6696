namespace Clovendale.Engine;

/// <summary>A repeatable stream of chance. Builders make their own to scatter scenery.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number below the upper bound; the lower bound when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + ((max - min) * random.NextSingle());

    /// <summary>A yaw in any direction, in degrees.</summary>
    public float Heading() => Range(0f, 360f);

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
