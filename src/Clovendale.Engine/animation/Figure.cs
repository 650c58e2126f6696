namespace Clovendale.Engine;

/// <summary>An animated model. All figures of one rig are drawn in one call, however they are posed.</summary>
public sealed class Figure(Rig rig, Material? material = null) : Model(rig.Mesh, material)
{
    private readonly Pose pose = new(rig);
    private readonly Matrix4x4[] joints = new Matrix4x4[rig.Joints.Count];
    private readonly List<(Node Node, int Joint)> sockets = [];

    public Rig Rig => rig;

    public Animator Animator { get; } = new(rig);

    internal List<TwoBoneReach> Reaches { get; } = [];

    /// <summary>A new child that follows a joint, to hang a tool on. A figure with sockets is posed every step.</summary>
    public Node Socket(string joint)
    {
        var index = rig.IndexOf(joint);
        var socket = Add(new Node(joint) { LocalPosition = rig.Joints[index].Pivot });
        sockets.Add((socket, index));
        return socket;
    }

    /// <summary>The matrix of each joint for the present pose, valid until the next call.</summary>
    public Matrix4x4[] SolveJoints()
    {
        Animator.Apply(pose);
        pose.Solve(joints);
        foreach (var reach in Reaches)
            reach.Bend(this, joints);
        return joints;
    }

    internal void Step()
    {
        Animator.Step();
        if (sockets.Count == 0)
            return;
        SolveJoints();
        foreach (var (node, joint) in sockets)
        {
            node.LocalPosition = Vector3.Transform(rig.Joints[joint].Pivot, joints[joint]);
            node.LocalRotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(joints[joint]));
        }
    }

    private protected override void OnLivenessChanged(Scene scene)
    {
        base.OnLivenessChanged(scene);
        scene.Figures.Set(this, IsLive);
    }
}
