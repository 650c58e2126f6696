namespace Clovendale.Engine;

/// <summary>A hinge of a rig. Its pivot is in the space of the whole model, and its parent comes before it.</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot);

/// <summary>A mesh of rigid pieces hung on joints, with the states that it can be animated in.</summary>
public sealed class Rig(Mesh mesh, IReadOnlyList<Joint> joints, IReadOnlyList<AnimationState> states)
{
    private readonly Dictionary<string, int> jointIndices = joints.Index().ToDictionary(j => j.Item.Name, j => j.Index);
    private readonly Dictionary<string, AnimationState> statesByName = states.ToDictionary(state => state.Name);

    public Mesh Mesh => mesh;

    public IReadOnlyList<Joint> Joints => joints;

    /// <summary>The first of them is where a figure starts.</summary>
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The index of a joint, or -1: states are shared between rigs that lack some joints.</summary>
    public int IndexOf(string joint) => jointIndices.GetValueOrDefault(joint, -1);

    public AnimationState State(string name) => statesByName[name];
}

/// <summary>One movement of a rig.</summary>
/// <param name="Name">What scripts call it.</param>
/// <param name="Seconds">The length of one cycle.</param>
/// <param name="Move">Poses the joints for a phase from 0 to 1.</param>
public sealed record AnimationState(string Name, float Seconds, Action<Pose, float> Move)
{
    public bool Loops { get; init; } = true;

    /// <summary>The state that follows one that does not loop; without it the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Named moments of the cycle, such as a footfall.</summary>
    public (float Phase, string Name)[] Events { get; init; } = [];

    /// <summary>States that take over when one of the animator's flags has a value.</summary>
    public (string Flag, bool Value, string State)[] Exits { get; init; } = [];
}
