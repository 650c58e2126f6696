using System.Runtime.CompilerServices;

namespace Clovendale.Desktop;

/// <summary>Stand-ins with far fewer triangles, good enough to cast the shadow of a small model seen from afar.</summary>
internal static class CoarseMeshes
{
    /// <summary>Corners that share a cell, and a joint, melt into one. This many cells span a model's diagonal.</summary>
    private const float CellsAcross = 5;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Known = [];

    public static Mesh Of(Mesh mesh) => Known.GetValue(mesh, Melt);

    private static Mesh Melt(Mesh mesh)
    {
        var cell = mesh.Bounds.Size.Length() / CellsAcross;
        var cells = mesh.Vertices.GroupBy(CellOf).ToList();
        var numbers = cells.Index().ToDictionary(entry => entry.Item.Key, entry => entry.Index);
        var triangles = mesh.Indices
            .Select(index => numbers[CellOf(mesh.Vertices[index])])
            .Chunk(3)
            .Where(corners => corners.Distinct().Count() == 3)
            .DistinctBy(corners => corners.Index().Sum(corner => (long)corner.Item << (20 * corner.Index)));
        return new Mesh([.. cells.Select(Middle)], [.. triangles.SelectMany(corners => corners)]);

        (Vector3, float) CellOf(Vertex vertex) => (Vector3.Round(vertex.Position / cell), vertex.Joint);
    }

    private static Vertex Middle(IEnumerable<Vertex> corners) => corners.First() with
    {
        Position = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Count(),
    };
}
