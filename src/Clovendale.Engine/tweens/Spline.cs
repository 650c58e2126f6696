/*
 * Samples the curve once, with the running distance to each sample, so that At can search by
 * distance and equal shares cover nearly equal lengths however unevenly the points lie.
 */
namespace Clovendale.Engine;

/// <summary>A Catmull-Rom curve through points, addressed by the share of its length.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 10;
    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(IReadOnlyList<Vector3> points)
    {
        // Three points give 21 samples, the last exactly on the final point; one point gives a
        // single sample and length 0.
        samples = new Vector3[((points.Count - 1) * SamplesPerSpan) + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, t) = (i / SamplesPerSpan, (float)(i % SamplesPerSpan) / SamplesPerSpan);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            var bend = (2 * a) - (5 * b) + (4 * c) - d + (((3 * (b - c)) + d - a) * t);
            samples[i] = b + ((c - a + (bend * t)) * t / 2);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        // Repeats the end points as the neighbours that the first and last spans lack.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    public float Length => distances[^1];

    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];
        // The first distance is 0 and the last is Length, so a miss lies strictly between two
        // samples.
        var next = ~found;
        var within = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], within);
    }
}
