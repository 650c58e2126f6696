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

    /// <summary>The placing that all its models share, if asked since they moved; null where they differ.</summary>
    private (Matrix4x4? Placing, bool Known) turn;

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

    public void NoteChanges()
    {
        unchangedFrames = CollectionsMarshal.AsSpan(Data).SequenceEqual(CollectionsMarshal.AsSpan(previous))
            ? unchangedFrames + 1
            : 0;
        if (unchangedFrames == 0)
            turn = default;
    }

    /// <summary>Whether its models are all turned and sized alike, as by the placing of the first.</summary>
    public bool IsTurnedAlike(out Matrix4x4 placing)
    {
        if (!turn.Known)
            turn = (SharedPlacing(), true);
        placing = turn.Placing.GetValueOrDefault();
        return turn.Placing.HasValue;
    }

    public void Add(in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        Data.Add(columns.X);
        Data.Add(columns.Y);
        Data.Add(columns.Z);
    }

    private Matrix4x4? SharedPlacing()
    {
        if (key.Joints != 1 || Data.Count == 0)
            return null;
        var (x, y, z) = (Data[1], Data[2], Data[3]);
        for (var i = Stride; i < Data.Count; i += Stride)
        {
            if (Turn(Data[i + 1]) != Turn(x) || Turn(Data[i + 2]) != Turn(y) || Turn(Data[i + 3]) != Turn(z))
                return null;
        }
        var columns = new Matrix4x4(x.X, x.Y, x.Z, x.W, y.X, y.Y, y.Z, y.W, z.X, z.Y, z.Z, z.W, 0, 0, 0, 1);
        return Matrix4x4.Transpose(columns);

        static Vector3 Turn(Vector4 column) => column.AsVector3();
    }
}
