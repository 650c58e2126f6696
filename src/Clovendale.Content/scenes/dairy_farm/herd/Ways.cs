namespace Clovendale.Content;

/// <summary>Makes waypoints, and the lanes that they lie on.</summary>
public static class Ways
{
    /// <summary>The height at which everyone walks, on top of lanes and floors.</summary>
    public const float Footing = 0.06f;

    private const float KeepAside = 0.85f;
    private const float CornerCut = 1.1f;

    /// <summary>Brighter than white, so that it comes out paler than the lane's material.</summary>
    private static readonly Color PalePebble = new(1.05f, 1.08f, 1.16f);

    public static Node Point(Vector3 place) => new() { LocalPosition = place.WithY(MathF.Max(place.Y, Footing)) };

    /// <summary>The way along the middle of a lane, kept to the right so that two can pass, and with its corners cut.</summary>
    public static Node[] KeepingRight(params IEnumerable<Vector3> middle)
    {
        Vector3[] points = [.. middle.Distinct()];
        List<Vector3> way = [];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Heading(Math.Max(i - 1, 0));
            var after = Heading(Math.Min(i, points.Length - 2));
            var mitre = (before + after) / (1 + Vector3.Dot(before, after));
            var point = points[i] + (Vector3.Cross(Vector3.UnitY, mitre) * KeepAside);
            way.AddRange(before == after ? [point] : [point - (before * CornerCut), point + (after * CornerCut)]);
        }
        return [.. way.Select(Point)];

        Vector3 Heading(int leg) => (points[leg + 1] - points[leg]).WithY(0).Normalized();
    }

    /// <summary>A straight stretch of trodden earth with a darker edge. Stretches that overlap join up.</summary>
    public static void Lane(this MeshBuilder m, Vector3 from, Vector3 to, float width)
    {
        var size = Vector3.Abs(to - from) + new Vector3(width);
        var middle = (from + to) / 2;
        m.Patch(
            middle.WithY(0.03f),
            Color.White.Darker(0.09f),
            Outlines.Rounded(size.X + 0.4f, size.Z + 0.4f, (width / 2.5f) + 0.2f));
        m.Patch(middle.WithY(0.04f), Color.White, Outlines.Rounded(size.X, size.Z, width / 2.5f));

        var dice = new Dice((int)(middle.X + (middle.Z * 100)));
        for (var pebbles = (int)(size.X * size.Z / 9); pebbles > 0; pebbles--)
        {
            var place = Vector3.Lerp(from, to, dice.Range(0f, 1f)) + (dice.InsideUnitSphere() * width * 0.42f);
            var tone = dice.Range(0, 2) == 0 ? Color.White.Darker(0.07f) : PalePebble;
            m.Patch(place.WithY(0.05f), tone, Outlines.Oval(dice.Range(0.3f, 0.7f), dice.Range(0.3f, 0.6f), sides: 6));
        }
    }
}
