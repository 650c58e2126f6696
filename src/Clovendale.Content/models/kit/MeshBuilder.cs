namespace Clovendale.Content;

/// <summary>
/// Gathers coloured shapes into a mesh or a rig. Models stand on Y = 0 and face +Z. The shapes themselves are in
/// <see cref="Solids"/> and <see cref="Outlines"/>.
/// </summary>
public sealed class MeshBuilder
{
    private const float ShadeAtGround = 0.8f;

    /// <summary>How finely the stand-in for a model seen from afar cuts its round shapes.</summary>
    private const float FarDetail = 0.6f;

    /// <summary>A stand-in that saves less than this share of the triangles is not worth its memory.</summary>
    private const float LeastSaving = 0.2f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<SubMesh> subMeshes = [];
    private readonly List<Joint> joints = [new("Root", -1, Vector3.Zero)];
    private State state = new(Matrix4x4.Identity, Matrix4x4.Identity, Tinted: false, Joint: 0);
    private bool anyTinted;

    public int TriangleCount => indices.Count / 3;

    /// <summary>How finely round shapes are cut, from 1 for the model itself down to its stand-in seen from afar.</summary>
    public float Detail { get; private init; } = 1;

    /// <summary>Builds a mesh in one go.</summary>
    public static Mesh Build(Action<MeshBuilder> shapes, float shadeHeight = 0.8f)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return builder.ToMesh(shadeHeight);
    }

    /// <summary>
    /// Builds a mesh, and a stand-in for it that has fewer sides to its round shapes and no bevels. The shapes are
    /// added twice, so they must add nothing but shapes.
    /// </summary>
    public static Mesh BuildWithStandIn(Action<MeshBuilder> shapes, float shadeHeight = 0.8f)
    {
        var (near, far) = Twice(shapes);
        return WithStandIn(near.ToMesh(shadeHeight), far.ToMesh(shadeHeight));
    }

    /// <summary>Builds a jointed model and its stand-in, as <see cref="BuildWithStandIn"/> does.</summary>
    public static Rig BuildRig(Action<MeshBuilder> shapes, params AnimationState[] states)
    {
        var (near, far) = Twice(shapes);
        var rig = near.ToRig(states);
        return new Rig(WithStandIn(rig.Mesh, far.ToMesh()), rig.Joints, states);
    }

    /// <summary>The sides of a round shape at this builder's detail, and never fewer than a shape needs.</summary>
    public int Sides(int sides, int fewest = 3) => Math.Min(sides, Math.Max(fewest, (int)MathF.Round(sides * Detail)));

    /// <summary>Moves, turns and scales what is added until the result is disposed.</summary>
    public IDisposable At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => Under(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(position));

    public IDisposable Scaled(float x, float y, float z) => Under(Matrix4x4.CreateScale(x, y, z));

    /// <summary>
    /// Marks what is added as the part that takes the model's tint or material colour, such as a shirt or a car's
    /// body. A mesh with no such part takes it all over.
    /// </summary>
    public IDisposable Tinted()
    {
        anyTinted = true;
        return Enter(state with { Tinted = true });
    }

    /// <summary>Hangs what is added on a new joint, itself hung on the joint that is open.</summary>
    public IDisposable Joint(string name, Vector3 pivot)
    {
        joints.Add(new Joint(name, state.Joint, Vector3.Transform(pivot, state.Matrix)));
        return Enter(state with { Joint = joints.Count - 1 });
    }

    /// <summary>Names the triangles that are added, for rays that ask what they hit.</summary>
    public IDisposable SubMesh(string name)
    {
        var first = TriangleCount;
        return new Scope(() => subMeshes.Add(new SubMesh(name, first, TriangleCount - first)));
    }

    /// <summary>Adds shapes on the right (+X), given "R", and their mirror image on the left, given "L".</summary>
    public void Mirrored(Action<string> shapes)
    {
        shapes("R");
        using (Scaled(-1, 1, 1))
            shapes("L");
    }

    /// <summary>Adds shapes several times, a step apart and centred on the origin.</summary>
    public void Repeat(int count, Vector3 step, Action<int> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step * (i - ((count - 1) / 2f))))
                shapes(i);
        }
    }

    /// <summary>Adds shapes several times, evenly turned about the Y axis.</summary>
    public void Around(int count, Action<int> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, yaw: 360f * i / count))
                shapes(i);
        }
    }

    /// <summary>Adds a copy of a finished mesh, with a tint worked into it.</summary>
    public void Add(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var color = vertex.Color * Vector3.Lerp(Vector3.One, tint?.Rgb ?? Vector3.One, vertex.Tinting);
            Corner(vertex.Position, vertex.Normal, new Color(color.X, color.Y, color.Z));
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Adds a copy of a finished mesh somewhere else than at the origin.</summary>
    public void Place(
        Mesh mesh, Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1, Color? tint = null)
    {
        using (At(position, yaw, pitch, roll, scale))
            Add(mesh, tint);
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Corner(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(new Vertex(
            Vector3.Transform(position, state.Matrix),
            Vector3.TransformNormal(normal, state.NormalMatrix).Normalized(),
            color.Rgb,
            state.Tinted ? 1 : 0,
            state.Joint));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in whichever order makes the triangle face the way that they do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f)
            return;
        var outward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange([a, outward ? b : c, outward ? c : b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Finishes the mesh, darkening its sides from a height down to the ground; 0 darkens nothing.</summary>
    public Mesh ToMesh(float shadeHeight = 0.8f) => new(
        [
            .. vertices.Select(vertex => vertex with
            {
                Color = vertex.Color * ShadeOf(vertex, shadeHeight),
                Tinting = anyTinted ? vertex.Tinting : 1,
            }),
        ],
        [.. indices],
        subMeshes);

    /// <summary>Finishes a jointed model. The whole of it hangs on a joint named "Root".</summary>
    public Rig ToRig(params AnimationState[] states) => new(ToMesh(), joints, states);

    private static (MeshBuilder Near, MeshBuilder Far) Twice(Action<MeshBuilder> shapes)
    {
        var (near, far) = (new MeshBuilder(), new MeshBuilder { Detail = FarDetail });
        shapes(near);
        shapes(far);
        return (near, far);
    }

    private static Mesh WithStandIn(Mesh mesh, Mesh standIn) =>
        standIn.TriangleCount > (1 - LeastSaving) * mesh.TriangleCount
            ? mesh
            : new Mesh(mesh.Vertices, mesh.Indices, mesh.SubMeshes) { Far = standIn };

    private static float ShadeOf(Vertex vertex, float height)
    {
        var lowness = height > 0 ? 1 - Math.Clamp(vertex.Position.Y / height, 0, 1) : 0;
        return float.Lerp(1, ShadeAtGround, lowness * (1 - MathF.Max(0, vertex.Normal.Y)));
    }

    private Scope Under(Matrix4x4 transform)
    {
        var matrix = transform * state.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        return Enter(state with { Matrix = matrix, NormalMatrix = Matrix4x4.Transpose(inverse) });
    }

    private Scope Enter(State next)
    {
        var outer = state;
        state = next;
        return new Scope(() => state = outer);
    }

    private readonly record struct State(Matrix4x4 Matrix, Matrix4x4 NormalMatrix, bool Tinted, int Joint);

    private sealed class Scope(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }
}
