/*
 * Builds gates with their moving scripts already attached. Hang sets two leaves between a pair of
 * posts, and Swinging or Sliding then attaches the script that is told to look for the cow layer
 * within Notice. The leaf and post meshes are built once for each Gates and shared by its gates.
 * The caller must add the returned node to the scene.
 */
namespace Clovendale.Content;

/// <summary>The gates that open by themselves for the cows.</summary>
public sealed class Gates(WorldLook look)
{
    /// <summary>How near a cow comes before a gate opens. Wandering cows must keep further off.</summary>
    public const float Notice = 2.6f;

    private const float Reach = YardProps.GateReach;

    private readonly Mesh leaf = YardProps.GateLeaf(look);

    private readonly Mesh posts = MeshBuilder.Build(m =>
        m.Mirrored(_ => YardProps.Post(m, new(Reach + 0.15f, 0, 0), YardProps.Rails(look), look.Accent)));

    /// <summary>Two leaves that swing towards the gate's +Z.</summary>
    public Node Swinging(Vector3 place, float yaw)
    {
        var (gate, left, right) = Hang(place, yaw);
        // The leaves turn 100 degrees in opposite senses, the left to -100 and the right from 180
        // to 280. The right one hangs at 180, so its closed angle has to be given.
        gate.Attach(new AutoRotateGateScript
        {
            DetectLayer = Layers.Cow,
            DetectDistance = Notice,
            MoveSpeed = 7,
            gateData =
            [
                new GateData(left) { GateOpenValue = new Vector3(0, -100, 0) },
                new GateData(right) { GateOpenValue = new Vector3(0, 280, 0), GateCloseValue = right.LocalEuler },
            ],
        });
        return gate;
    }

    /// <summary>Two leaves that slide aside along the fence.</summary>
    public Node Sliding(Vector3 place, float yaw)
    {
        var (gate, left, right) = Hang(place, yaw);
        gate.Attach(new AutoMovingGateScript
        {
            DetectLayer = Layers.Cow,
            DetectDistance = Notice,
            MoveSpeed = 7,
            gateData = [Slide(left), Slide(right)],
        });
        return gate;

        // Opening moves a leaf outward by its own offset, from X = Reach to 2 * Reach, and 0.35
        // back so that it runs beside the fence.
        static GateData Slide(Node part) => new(part)
        {
            GateCloseValue = part.LocalPosition,
            GateOpenValue = new Vector3(2 * part.LocalPosition.X, 0, -0.35f),
        };
    }

    private (Node Gate, Node Left, Node Right) Hang(Vector3 place, float yaw)
    {
        var gate = new Model(posts) { Name = "Gate", LocalPosition = place, LocalEuler = new Vector3(0, yaw, 0) };
        return (
            gate,
            gate.Add(new Model(leaf) { LocalPosition = new Vector3(-Reach, 0, 0) }),
            gate.Add(new Model(leaf) { LocalPosition = new Vector3(Reach, 0, 0), LocalEuler = new Vector3(0, 180, 0) }));
    }
}
