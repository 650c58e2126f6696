/*
 * Models one packing machine and the two animation states it switches between. Build sets up named
 * joints, with the piston and both wheels inside Body, and the running animation moves them by
 * those names, so a joint and its pose call have to be renamed together. StillOrRunning makes the
 * pair of states that follow PackingAreaScript.Flowing, and LineParts uses it for its pipes too,
 * so they answer to the same flag.
 */
using static Clovendale.Content.Paints;
using static Clovendale.Engine.Pose;

namespace Clovendale.Content;

/// <summary>A packing machine, which takes its product's colour as a tint. Its nozzle reaches over the belt at +Z.</summary>
public static class PackingMachine
{
    /// <summary>How far its middle is from the middle of the belt.</summary>
    public const float Reach = 1.7f;

    /// <summary>The joints of the hose that a portion is pressed through, from the machine to the nozzle.</summary>
    public static readonly Vector3[] Hose = [new(0, 2.05f, 0.7f), new(0, 2.35f, 1.15f), new(0, 2.25f, 1.62f)];

    public static Mesh HoseJoint { get; } = MeshBuilder.Build(m => m.Ball(default, 0.33f, Milk, sides: 5), shadeHeight: 0);

    public static Rig Rig { get; } = Build();

    /// <summary>Two states: still, and running for as long as milk flows.</summary>
    public static AnimationState[] StillOrRunning(
        float seconds, Action<Pose, float> run, Action<Pose, float>? rest = null) =>
    [
        new("Still", seconds, rest ?? ((_, _) => { })) { Exits = [(PackingAreaScript.Flowing, true, "Running")] },
        new("Running", seconds, run) { Exits = [(PackingAreaScript.Flowing, false, "Still")] },
    ];

    private static Rig Build() => MeshBuilder.BuildRig(
        m =>
        {
            m.Plank(new(0, 0.2f, 0), new(2.2f, 0.3f, 1.5f), Iron);
            // The point given is the joint's pivot, and shapes inside it are still placed in the
            // machine's space. The base plate is left outside, so it stays still while the body
            // squashes.
            using (m.Joint("Body", new(0, 0.3f, 0)))
            {
                using (m.Tinted())
                    m.Box(new(0, 1.08f, 0), new(2.3f, 1.6f, 1.6f), Color.White, 0.28f);
                m.Box(new(0, 0.45f, 0), new(2.42f, 0.3f, 1.72f), Milk, 0.12f);
                m.Around(2, _ => Controls(m));
                m.Lathe(new(-0.55f, 1.8f, -0.15f), Steel, 8, (0.3f, 0), (0.56f, 0.5f), (0.56f, 0.68f), (0.44f, 0.68f));
                m.Patch(new(-0.55f, 2.44f, -0.15f), Milk, Outlines.Oval(1, 1, sides: 8));
                using (m.Joint("Piston", new(0.65f, 1.8f, -0.2f)))
                {
                    m.Lathe(new(0.65f, 1.4f, -0.2f), Steel, 4, (0.14f, 0), (0.14f, 0.8f));
                    m.Drum(new(0.65f, 2.15f, -0.2f), 0.34f, 0.28f, Charcoal, sides: 6, bevel: 0);
                }

                m.Mirrored(side =>
                {
                    // Makes WheelL and WheelR, one on each side. The joint is opened before the
                    // axle's space, so the spin goes round the machine's X and not the tilted
                    // axis.
                    using var hub = m.Joint("Wheel" + side, new(1.15f, 1.05f, 0));
                    using var axle = m.At(new(1.15f, 1.05f, 0), roll: -90);
                    m.Drum(default, 0.48f, 0.16f, Gold, sides: 7, bevel: 0);
                    m.Plank(new(0, 0.17f, 0), new(0.8f, 0.08f, 0.16f), Charcoal);
                });
            }

            // Sits Reach from the machine's middle, and so over the middle of the belt. It is
            // drawn after Body is closed, which keeps it from wobbling.
            m.Lathe(new(0, 1.75f, Reach), Iron, 6, (0.14f, 0), (0.28f, 0.35f));
        },
        StillOrRunning(0.55f, (pose, t) =>
        {
            // The two factors go opposite ways, so the body gets wider as it gets lower.
            pose.Scale("Body", 1 + (0.02f * Wave(t, 2)), 1 - (0.035f * Wave(t, 2)));
            pose.Shift("Piston", y: 0.18f + (0.2f * Wave(t)));
            // One whole turn in each cycle ends where it began, so the loop shows no jump.
            pose.Turn("WheelL", pitch: 360 * t);
            pose.Turn("WheelR", pitch: 360 * t);
        }));

    /// <summary>
    /// Around draws this twice, so the front and the back both have a panel. The faces lie at 0.84,
    /// 0.85 and 0.86, each in front of the last, so none is hidden.
    /// </summary>
    private static void Controls(MeshBuilder m)
    {
        m.Plank(new(0, 1.12f, 0.8f), new(1.6f, 0.7f, 0.08f), Cream);
        m.Pane(new(-0.32f, 1.12f, 0.85f), 0.7f, 0.42f, Charcoal);
        m.Pane(new(-0.38f, 1.12f, 0.86f), 0.42f, 0.2f, Color.Hex(0x8CF0A0));
        m.Eye(new(0.27f, 1.12f, 0.84f), 0.11f, Red, glint: false);
        m.Eye(new(0.56f, 1.12f, 0.84f), 0.11f, Green, glint: false);
    }
}
