namespace Clovendale.Engine;

// Where a node is. X is right, Y is up, Z is forward; angles are in degrees.
public partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The local rotation as pitch (X), yaw (Y) and roll (Z).</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            Settle();
            return WorldMatrix.Translation;
        }
        set
        {
            Settle();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - LayoutOffset;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.LengthSquared() > 1e-12f)
                Rotation = Rotations.Facing(value);
        }
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            // The renderer reads matrices on several threads at once. Each works out the same matrix, and stores it
            // before it clears the flag, so that whoever finds the flag clear finds the matrix whole.
            if (Volatile.Read(ref moved))
            {
                var local = Matrix4x4.CreateScale(LocalScale * LayoutScale)
                    * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition + LayoutOffset;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                Volatile.Write(ref moved, false);
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Extra scale given by the interface layout, kept apart from the scale that scripts animate.</summary>
    public float LayoutScale
    {
        get;
        internal set => Change(ref field, value);
    } = 1;

    /// <summary>The place given by the interface layout; <see cref="LocalPosition"/> counts from it.</summary>
    internal Vector3 LayoutOffset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Raised when the node or an ancestor moves, at most once until its place is next read.</summary>
    internal event Action? Moved;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(euler));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Walkers set their place every step, nearly always under a parent that is neither turned nor scaled.
        ref readonly var matrix = ref WorldMatrix;
        if (matrix.X == Vector4.UnitX && matrix.Y == Vector4.UnitY && matrix.Z == Vector4.UnitZ)
            return worldPoint - matrix.Translation;
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Lets a widget bring its layout up to date before its place is used.</summary>
    private protected virtual void Settle()
    {
    }

    private void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }
}
