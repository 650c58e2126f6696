namespace Clovendale.Content;

/// <summary>
/// Things that never move, baked into one mesh for each square of the map. That keeps draw calls few while what is
/// out of view is still skipped. Surfaces with a material are few and plain, so each material is one mesh.
/// </summary>
public sealed class Scenery
{
    private const float SquareSide = 14;
    private readonly Dictionary<(int X, int Z, bool CastsShadow, Material? Material), MeshBuilder> squares = [];

    public void Add(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null, Material? material = null)
    {
        // Flat things have no shadow worth drawing.
        var castsShadow = position.Y + (mesh.Bounds.Max.Y * scale) > 0.7f;
        var middle = position + Vector3.Transform(mesh.Bounds.Center * scale, Rotations.Euler(0, yaw, 0));
        var cell = material is null ? middle / SquareSide : Vector3.Zero;
        var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), castsShadow, material);
        if (!squares.TryGetValue(key, out var square))
            squares[key] = square = new MeshBuilder();
        square.Place(mesh, position, yaw, scale: scale, tint: tint);
    }

    /// <summary>Adds shapes that are given in the coordinates of the map. Keep each call to one neighbourhood.</summary>
    public void Add(Action<MeshBuilder> shapes, Material? material = null) =>
        Add(MeshBuilder.Build(shapes), Vector3.Zero, material: material);

    /// <summary>
    /// Builds the meshes of all that was added and lets the builders go, as the stage that holds the scenery outlives
    /// them. What is added afterwards goes into a new bake.
    /// </summary>
    public Node Bake()
    {
        var baked = new Node("Scenery")
        {
            Children =
            [
                .. squares.Select(square =>
                    new Model(square.Value.ToMesh(shadeHeight: 0), square.Key.Material) { CastsShadow = square.Key.CastsShadow }),
            ],
        };
        squares.Clear();
        return baked;
    }
}
