namespace Clovendale.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Position">Where it is in the model.</param>
/// <param name="Normal">Which way the surface faces there.</param>
/// <param name="Color">Its own colour.</param>
/// <param name="Tinting">How much of the material's colour it takes, from 0 to 1.</param>
/// <param name="Joint">The joint of a rig that carries it.</param>
[System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Color, float Tinting = 1, float Joint = 0);

/// <summary>A named run of a mesh's triangles, by which a ray can tell what kind of surface it hit.</summary>
public readonly record struct SubMesh(string Name, int FirstTriangle, int TriangleCount);

/// <summary>Coloured triangles. A mesh never changes, and everything that shares one is drawn in one call.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, IReadOnlyList<SubMesh>? subMeshes = null)
    {
        Vertices = vertices;
        Indices = indices;
        SubMeshes = subMeshes ?? [];
        var first = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Bounds = vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public IReadOnlyList<SubMesh> SubMeshes { get; }

    public Bounds Bounds { get; }

    /// <summary>A stand-in with fewer triangles, with the same joints, for when the model is small in the picture.</summary>
    public Mesh? Far { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) => (
        Vertices[Indices[3 * triangle]].Position,
        Vertices[Indices[(3 * triangle) + 1]].Position,
        Vertices[Indices[(3 * triangle) + 2]].Position);
}
