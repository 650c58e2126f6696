using System.Runtime.CompilerServices;

namespace Clovendale.Desktop;

/// <summary>
/// The triangles of a mesh that face the camera, for models that are all turned alike and seen straight on. Through
/// an orthographic camera, which way a triangle faces depends only on the turn of the model and of the camera, so
/// what the driver would cull is known before it shades the corners, and is left out. A copy shares the corners.
/// </summary>
internal static class FacingMeshes
{
    /// <summary>A triangle is left out only when it turns away by more than this, as the cosine of its angle.</summary>
    private const float TurnedAway = 0.01f;

    /// <summary>The cosine of the largest turn for which a copy still holds; well inside the margin above.</summary>
    private const float SameTurn = 0.99998f;

    /// <summary>A mesh seen at more turns than this, such as one on a spinning model, is sent whole.</summary>
    private const int MostTurns = 4;

    private static readonly ConditionalWeakTable<Mesh, List<Facing>> Known = [];

    /// <summary>The triangles that face the picture when the model is placed by this matrix into clip space.</summary>
    public static Mesh Of(Mesh mesh, in Matrix4x4 toClip)
    {
        // With no perspective, a triangle's area on the screen is its normal along the cross of the matrix's first
        // two columns. The driver keeps the triangles that wind clockwise, whose area is negative there.
        var away = Vector3.Normalize(Vector3.Cross(
            new Vector3(toClip.M11, toClip.M21, toClip.M31), new Vector3(toClip.M12, toClip.M22, toClip.M32)));
        var known = Known.GetOrCreateValue(mesh);
        var facing = known.Find(facing => Vector3.Dot(facing.Away, away) > SameTurn);
        if (facing is null && known.Count < MostTurns)
            known.Add(facing = new Facing(away, new Mesh(mesh.Vertices, [.. FacingIndices(mesh, away)])));
        return facing?.Mesh ?? mesh;
    }

    private static IEnumerable<int> FacingIndices(Mesh mesh, Vector3 away)
    {
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = mesh.Corners(triangle);
            var normal = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(normal, away) > TurnedAway * normal.Length())
                continue;
            for (var corner = 0; corner < 3; corner++)
                yield return mesh.Indices[(3 * triangle) + corner];
        }
    }

    private sealed record Facing(Vector3 Away, Mesh Mesh);
}
