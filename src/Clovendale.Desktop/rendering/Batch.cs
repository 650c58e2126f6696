using System.Runtime.InteropServices;

namespace Clovendale.Desktop;

/// <summary>How the models of a batch are drawn, in the order of drawing.</summary>
internal enum Pass
{
    /// <summary>Only into the shadow map.</summary>
    Shadow,
    Plain,
    Casting,
    SeeThrough,
}

/// <summary>What one draw call has in common.</summary>
internal readonly record struct BatchKey(Mesh Mesh, int Joints, Pass Pass, bool Unlit, Material? Textured);

/// <summary>The instances of one draw call. Each is its tint followed by three matrix columns for every joint.</summary>
internal sealed class Batch(BatchKey key)
{
    private const int FramesToSettle = 20;
    private List<Vector4> previous = [];
    private int unchangedFrames;

    public BatchKey Key => key;

    public List<Vector4> Data { get; private set; } = [];

    /// <summary>Whether nothing in it has moved for a while, so that its shadow need not be drawn again.</summary>
    public bool IsStill => unchangedFrames >= FramesToSettle;

    public int Stride => 1 + (3 * key.Joints);

    public int Count => Data.Count / Stride;

    /// <summary>Where its data starts in the buffer that all batches share.</summary>
    public int First { get; set; }

    /// <summary>How high its first instance reaches.</summary>
    public float Top { get; set; }

    public void Empty()
    {
        (previous, Data) = (Data, previous);
        Data.Clear();
    }

    public void NoteChanges() => unchangedFrames =
        CollectionsMarshal.AsSpan(Data).SequenceEqual(CollectionsMarshal.AsSpan(previous)) ? unchangedFrames + 1 : 0;

    /// <summary>Whether its models are all turned and sized alike, as by the placing of the first.</summary>
    public bool IsTurnedAlike(out Matrix4x4 placing)
    {
        placing = default;
        if (key.Joints != 1 || Data.Count == 0)
            return false;
        var (x, y, z) = (Data[1], Data[2], Data[3]);
        for (var i = Stride; i < Data.Count; i += Stride)
        {
            if (Turn(Data[i + 1]) != Turn(x) || Turn(Data[i + 2]) != Turn(y) || Turn(Data[i + 3]) != Turn(z))
                return false;
        }
        placing = Matrix4x4.Transpose(new Matrix4x4(x.X, x.Y, x.Z, x.W, y.X, y.Y, y.Z, y.W, z.X, z.Y, z.Z, z.W, 0, 0, 0, 1));
        return true;

        static Vector3 Turn(Vector4 column) => column.AsVector3();
    }

    public void Add(in Matrix4x4 matrix) => AddColumns(Data, matrix);

    /// <summary>Adds the three columns of a matrix that place an instance, in the layout that the shader reads.</summary>
    public static void AddColumns(List<Vector4> data, in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        data.Add(columns.X);
        data.Add(columns.Y);
        data.Add(columns.Z);
    }
}
