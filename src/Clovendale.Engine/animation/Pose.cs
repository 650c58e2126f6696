namespace Clovendale.Engine;

/// <summary>How far each joint of a rig is from rest. Calls add up.</summary>
public sealed class Pose
{
    private readonly Rig rig;
    private readonly Change[] changes;

    internal Pose(Rig rig)
    {
        this.rig = rig;
        changes = new Change[rig.Joints.Count];
    }

    /// <summary>The share with which calls count, for fading between states.</summary>
    internal float Weight { get; set; } = 1;

    /// <summary>A sine wave over the phase, from -1 to 1: the stuff of most cycles.</summary>
    public static float Wave(float phase, float cycles = 1, float shift = 0) =>
        MathF.Sin(((phase * cycles) + shift) * MathF.Tau);

    /// <summary>Turns a joint, in degrees. A positive pitch swings a hanging limb backward.</summary>
    public void Turn(string joint, float pitch = 0, float yaw = 0, float roll = 0) =>
        Add(joint, new Change(new Vector3(pitch, yaw, roll), default, default));

    public void Shift(string joint, float x = 0, float y = 0, float z = 0) =>
        Add(joint, new Change(default, new Vector3(x, y, z), default));

    public void Scale(string joint, float x = 1, float y = 1, float z = 1) =>
        Add(joint, new Change(default, default, new Vector3(x, y, z) - Vector3.One));

    internal void Clear() => Array.Clear(changes);

    /// <summary>Lets another layer take over the joints that it moved.</summary>
    internal void Overlay(Pose layer, float weight)
    {
        for (var i = 0; i < changes.Length; i++)
        {
            if (layer.changes[i].Touched)
                changes[i] = default(Change).Plus(changes[i], 1 - weight).Plus(layer.changes[i], weight);
        }
    }

    /// <summary>Writes, for each joint, the matrix that takes its pieces from rest to this pose.</summary>
    internal void Solve(Matrix4x4[] matrices)
    {
        for (var i = 0; i < matrices.Length; i++)
        {
            var (joint, change) = (rig.Joints[i], changes[i]);
            var own = Matrix4x4.CreateScale(Vector3.One + change.Growth)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(change.Angles));
            own.Translation = joint.Pivot + change.Offset - Vector3.TransformNormal(joint.Pivot, own);
            matrices[i] = joint.Parent < 0 ? own : own * matrices[joint.Parent];
        }
    }

    private void Add(string joint, Change change)
    {
        if (rig.IndexOf(joint) is >= 0 and var index)
            changes[index] = changes[index].Plus(change, Weight);
    }

    private readonly record struct Change(Vector3 Angles, Vector3 Offset, Vector3 Growth, bool Touched = false)
    {
        public Change Plus(Change other, float weight) => new(
            Angles + (other.Angles * weight), Offset + (other.Offset * weight), Growth + (other.Growth * weight), Touched: true);
    }
}
