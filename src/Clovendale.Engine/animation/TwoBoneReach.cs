/*
 * Bends a two-bone arm towards a target after the animator has posed the figure. While enabled it
 * is in the figure's Reaches, and SolveJoints passes each Bend the solved matrices, which it
 * changes in place, working in the figure's space.
 */
namespace Clovendale.Engine;

/// <summary>While enabled, bends an arm of the figure it is attached to so that the hand holds a target.</summary>
public sealed class TwoBoneReach : Component
{
    public required string Shoulder { get; init; }

    public required string Elbow { get; init; }

    public required string Hand { get; init; }

    public required Node Target { get; set; }

    /// <summary>The way the elbow points, in the figure's space.</summary>
    public Vector3 ElbowHint { get; init; } = new(0, -1, -0.5f);

    internal void Bend(Figure figure, Matrix4x4[] joints)
    {
        var rig = figure.Rig;
        var (shoulder, goal) = (PlaceOf(Shoulder), figure.ToLocal(Target.Position));
        var upper = Vector3.Distance(shoulder, PlaceOf(Elbow));
        var lower = Vector3.Distance(PlaceOf(Elbow), PlaceOf(Hand));
        // Keeps the triangle possible. For a goal out of reach, the arm stretches straight towards
        // it.
        var span = Math.Clamp(Vector3.Distance(shoulder, goal), MathF.Abs(upper - lower) + 1e-3f, upper + lower);
        var along = (goal - shoulder).Normalized();
        var aside = (ElbowHint - (along * Vector3.Dot(ElbowHint, along))).Normalized();
        // The law of cosines gives the elbow's distance along the line to the goal: bones of 3 and
        // 4 with a span of 5 give 1.8 along and 2.4 aside.
        var forward = ((upper * upper) - (lower * lower) + (span * span)) / (2 * span);
        var elbow = shoulder + (along * forward) + (aside * MathF.Sqrt(MathF.Max(0, (upper * upper) - (forward * forward))));
        // The shoulder goes first because its turn carries the elbow and hand, whose new places
        // the second swing reads.
        Swing(Shoulder, Elbow, elbow);
        Swing(Elbow, Hand, goal);

        Vector3 PlaceOf(string joint) => Vector3.Transform(rig.Joints[rig.IndexOf(joint)].Pivot, joints[rig.IndexOf(joint)]);

        void Swing(string hinge, string tip, Vector3 towards)
        {
            var (pivot, root) = (PlaceOf(hinge), rig.IndexOf(hinge));
            var turn = Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateFromQuaternion(Rotations.Between(PlaceOf(tip) - pivot, towards - pivot))
                * Matrix4x4.CreateTranslation(pivot);
            for (var i = root; i < joints.Length; i++)
            {
                // Parents come before children, so climbing until the index is no longer above
                // root tells whether the joint hangs on it.
                var ancestor = i;
                while (ancestor > root)
                    ancestor = rig.Joints[ancestor].Parent;
                if (ancestor == root)
                    joints[i] *= turn;
            }
        }
    }

    protected override void OnEnable() => ((Figure)Node).Reaches.Add(this);

    protected override void OnDisable() => ((Figure)Node).Reaches.Remove(this);
}
