namespace Clovendale.Content;

/// <summary>Makes the town's paths out of places on the map.</summary>
public static class Routes
{
    private const float BendRadius = 2.4f;

    public static Node[] Through(params IEnumerable<(float X, float Z)> places) => Facing([.. places.Select(Place)]);

    /// <summary>A car's path, whose corners are bends.</summary>
    public static Node[] Road(params (float X, float Z)[] corners)
    {
        Vector3[] points = [.. corners.Select(Place)];
        return Facing([points[0], .. Enumerable.Range(1, points.Length - 2).SelectMany(Bend), points[^1]]);

        IEnumerable<Vector3> Bend(int i)
        {
            var (from, to) = (
                points[i].MoveTowards(points[i - 1], BendRadius), points[i].MoveTowards(points[i + 1], BendRadius));
            return ((float[])[0, 0.33f, 0.67f, 1]).Select(
                t => Vector3.Lerp(Vector3.Lerp(from, points[i], t), Vector3.Lerp(points[i], to, t), t));
        }
    }

    private static Vector3 Place((float X, float Z) place) => new(place.X, Ways.Footing, place.Z);

    /// <summary>Whoever starts on the first point already looks towards the second.</summary>
    private static Node[] Facing(Vector3[] points)
    {
        Node[] path = [.. points.Select(Ways.Point)];
        if (path.Length > 1)
            path[0].LookAt(points[1]);
        return path;
    }
}
