/*
 * Draws each axis separately between the box's corners, so the point lies within the bounds.
 */
namespace Clovendale.Game;

/// <summary>Picks places by chance.</summary>
public static class GetRandomPositionScript
{
    public static Vector3 GetRandomPoint(Bounds bounds) => new(
        Chance.Range(bounds.Min.X, bounds.Max.X),
        Chance.Range(bounds.Min.Y, bounds.Max.Y),
        Chance.Range(bounds.Min.Z, bounds.Max.Z));
}
