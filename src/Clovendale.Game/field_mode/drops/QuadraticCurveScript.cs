/*
 * Builds a path as a quadratic curve from the first point, bent towards the second, to the third
 * or to a random spot in a box.
 */
namespace Clovendale.Game;

/// <summary>Arcs of ten points, which leave out their start and finish on their end.</summary>
public static class QuadraticCurveScript
{
    private const int Points = 10;

    public static Vector3[] PathCreate(Node firtspoint, Node secondpoint, BoxCollider col) =>
        Arc(firtspoint.Position, secondpoint.Position, GetRandomPositionScript.GetRandomPoint(col.Bounds));

    public static Vector3[] PathCreate(Node firtspoint, Node secondpoint, Node thirdpoint) =>
        Arc(firtspoint.Position, secondpoint.Position, thirdpoint.Position);

    /// <summary>
    /// Halfway, at 0.5, the three positions weigh 0.25, 0.5 and 0.25, so pos2 pulls the curve the
    /// most there.
    /// </summary>
    public static Vector3 CalculatingAllPointsForQuadraticCurve(float time, Vector3 pos1, Vector3 pos2, Vector3 pos3) =>
        Vector3.Lerp(Vector3.Lerp(pos1, pos2, time), Vector3.Lerp(pos2, pos3, time), time);

    private static Vector3[] Arc(Vector3 start, Vector3 control, Vector3 end)
    {
        var points = new Vector3[Points];
        for (var i = 0; i < Points; i++)
            points[i] = CalculatingAllPointsForQuadraticCurve((i + 1f) / Points, start, control, end);
        return points;
    }
}
