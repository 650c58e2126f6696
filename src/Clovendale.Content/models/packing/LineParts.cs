/*
 * Lays out and models a packing line. The constants and points at the top fix where the tank,
 * pump, belt and shelf are, and the builders and MachinePlace work out their places from them.
 * Frame, Inlet and Outlet are rigs built once, whose animations move joints by name, while
 * TankGlass and TankMilk are plain meshes modelled from their own origin. Static initialisers run
 * from top to bottom, so the points have to stay above the rigs that read them. Stores stands
 * apart and is built anew for each look.
 */
using static Clovendale.Content.Paints;
using static Clovendale.Engine.Pose;

namespace Clovendale.Content;

/// <summary>
/// The parts of a packing line, in the line's own space: it runs along X from the tank in the east to the shelf in
/// the west. What has the product's colour takes it as a tint.
/// </summary>
public static class LineParts
{
    /// <summary>
    /// Bounds the index of MachinePlace, which goes from x = 7.4 for 0 down to -9.1 for 5. An index
    /// of 6 would give -12.4, past BeltEnd.
    /// </summary>
    public const int Machines = 6;
    public const float Length = 30;
    public const float Width = 5.3f;
    public const float BeltTop = 0.85f;
    public const float BeltEnd = -11.2f;
    public const float TankTop = 3.5f;

    public static readonly Vector3 Tank = new(12.1f, 0, 0);
    public static readonly Vector3 Pump = new(15.2f, 0, 0);
    public static readonly Vector3 Shelf = new(-13.2f, 0, 0);

    /// <summary>The floor of the tank, which the milk rises from and which hides what is left of it.</summary>
    public static readonly Vector3 TankFloor = Tank.WithY(0.95f);

    private const float BeltStart = 9.2f;
    private const float MachineGap = 3.3f;
    private const float TankRadius = 1.6f;
    private const float GlassHeight = 2;
    private const float SlatGap = 1.2f;
    private const float PipeHeight = 0.55f;

    /// <summary>The belt with its running slats, the tank's frame and the shelf.</summary>
    public static Rig Frame { get; } = BuildFrame();

    public static Mesh TankGlass { get; } =
        MeshBuilder.Build(m => m.Lathe(default, Glass, 12, (TankRadius, 0), (TankRadius, GlassHeight)), 0);

    /// <summary>
    /// Stays 0.1 inside the glass at the side and the top. Its foot is at y = 0, so scaling it in Y
    /// changes the level and leaves the foot in place.
    /// </summary>
    public static Mesh TankMilk { get; } =
        MeshBuilder.Build(m => m.Drum(default, TankRadius - 0.1f, GlassHeight - 0.1f, Milk, 12, bevel: 0), 0);

    /// <summary>The pump, and the pipe from it into the tank's lid.</summary>
    public static Rig Inlet { get; } = BuildInlet();

    /// <summary>A pipe from the tank along one row of machines, with gulps of milk that run down it.</summary>
    public static Rig Outlet { get; } = BuildOutlet();

    /// <summary>The places of the products on the shelf, from the bottom.</summary>
    public static IReadOnlyList<Vector3> Slots { get; } =
    [
        .. from step in Enumerable.Range(0, 3)
           from place in Enumerable.Range(0, 5)
           select Shelf + new Vector3((step - 1) * 0.85f, StepTop(step), (place - 2) * 0.82f),
    ];

    /// <summary>Machines stand on alternate sides, the first on the far side, by the tank.</summary>
    public static Vector3 MachinePlace(int index) =>
        new(BeltStart - 1.8f - (index * MachineGap), 0, index % 2 == 0 ? PackingMachine.Reach : -PackingMachine.Reach);

    /// <summary>What is stored where a line will be: pallets of cartons and milk cans.</summary>
    public static Mesh Stores(WorldLook look) => MeshBuilder.Build(m =>
    {
        foreach (var (x, cans) in (ReadOnlySpan<(float, bool)>)[(-11.5f, false), (-6, true), (6, false), (11.5f, true)])
        {
            // Takes x as the angle in degrees too, so the pallets are turned a little, each by a
            // different amount.
            using var place = m.At(new(x, 0.12f, 0), yaw: x);
            m.Repeat(4, new(0, 0, 0.72f), _ => m.Plank(new(0, 0.2f, 0), new(3.2f, 0.24f, 0.58f), look.Wood));
            m.Repeat(2, new(1.4f, 0, 0), column => m.Repeat(2, new(0, 0, 1.3f), row =>
            {
                if (cans)
                    m.Lathe(
                        new(0, 0.32f, 0), Steel, 7, (0.52f, 0), (0.52f, 0.8f), (0.28f, 1.1f), (0.38f, 1.3f), (0, 1.36f));
                else
                    Carton(m, new(0, 0.32f, 0), (column + row) % 2 == 0 ? 1 : 0.75f);
            }));
        }
    });

    /// <summary>
    /// Gives 0.6, 1.02 and 1.44 for steps 0 to 2, rising towards the belt. BuildFrame sets the
    /// treads by it and Slots the products, so both follow a change here.
    /// </summary>
    private static float StepTop(int step) => 0.6f + (0.42f * step);

    /// <summary>
    /// Box and Plank are placed by their middle, so the foot is raised by half the height. The
    /// strip is 0.03 higher and deeper than the carton, so it shows on the top and on two sides,
    /// and it alone takes the tint.
    /// </summary>
    private static void Carton(MeshBuilder m, Vector3 foot, float height)
    {
        var middle = foot + new Vector3(0, height / 2, 0);
        m.Box(middle, new(1.25f, height, 1.15f), Color.Hex(0xE6B877), 0.07f);
        using (m.Tinted())
            m.Plank(middle, new(0.34f, height + 0.03f, 1.18f), Color.White);
    }

    private static Rig BuildFrame()
    {
        var m = new MeshBuilder();
        Belt(m);
        // TankFrame works in the tank's own space but takes its heights from TankFloor.Y, which
        // fits because Tank is at y = 0.
        using (m.At(Tank))
            TankFrame(m);
        for (var step = 0; step < 3; step++)
        {
            var middle = Shelf + new Vector3((step - 1) * 0.85f, 0, 0);
            using (m.Tinted())
                m.Plank(middle.WithY(StepTop(step) / 2), new(0.85f, StepTop(step) - 0.1f, 4.2f), Color.White);
            m.Box(middle.WithY(StepTop(step) - 0.08f), new(0.98f, 0.18f, 4.45f), Cream, 0.07f);
        }

        for (var i = 0; i < Machines; i++)
            m.Patch(MachinePlace(i).WithY(0.13f), Steel, Outlines.Rounded(2.5f, 1.7f, 0.3f, steps: 1));
        // The slats move one gap towards the shelf in 1.2 / 3 = 0.4 seconds, a speed of 3 a
        // second. At t = 1 each is where its neighbour began, so the loop shows no jump.
        return m.ToRig(new AnimationState("Running", SlatGap / 3, (pose, t) => pose.Shift("Slats", x: -SlatGap * t)));
    }

    private static void Belt(MeshBuilder m)
    {
        // The belt runs from 9.2 to -11.2, so its middle is at -1 and its length is 20.4. From
        // here on X is measured from that middle.
        var (middle, length) = ((BeltStart + BeltEnd) / 2, BeltStart - BeltEnd);
        using var place = m.At(new(middle, 0, 0));
        m.Plank(new(0, BeltTop - 0.15f, 0), new(length, 0.28f, 1.2f), Color.Hex(0x565B70));
        m.Repeat(2, new(0, 0, 1.36f), _ => m.Box(new(0, BeltTop - 0.12f, 0), new(length + 0.3f, 0.4f, 0.2f), Steel, 0.08f));
        // Six legs have five gaps between them, and dividing by 5.4 draws the outer legs in from
        // the ends: 5 * 3.78 = 18.9 out of 20.4.
        m.Repeat(6, new(length / 5.4f, 0, 0), _ => m.Plank(new(0, 0.35f, 0), new(0.3f, 0.5f, 1.4f), Iron));
        using (m.Tinted())
            m.Box(new((length / 2) - 0.3f, 0.75f, 0), new(1.3f, 1.2f, 1.8f), Color.White, 0.2f);
        using (m.At(new((length / 2) - 0.3f, 1.36f, 0)))
            m.Repeat(3, new(0, 0, 0.42f), _ => m.Plank(default, new(0.8f, 0.08f, 0.2f), Milk));
        using var slats = m.Joint("Slats", default);
        // The row starts half a gap to the east and ends half a gap to the west, so its travel is
        // centred on the belt. Taking one off the count leaves room at both ends, which keeps the
        // moving slats on the belt.
        m.Repeat((int)(length / SlatGap) - 1, new(SlatGap, 0, 0), _ =>
            m.Ribbon(0.2f, Iron, new(SlatGap / 2, BeltTop, -0.56f), new(SlatGap / 2, BeltTop, 0.56f)));
    }

    private static void TankFrame(MeshBuilder m)
    {
        var lid = TankFloor.Y + GlassHeight;
        using (m.Tinted())
        {
            m.Lathe(default, Color.White, 12, (TankRadius + 0.1f, 0), (TankRadius + 0.2f, 0.75f));
            m.Lathe(default, Color.White, 12, (TankRadius, lid + 0.2f), (1, TankTop - 0.05f), (0, TankTop));
            m.Patch(
                new(0, TankFloor.Y + 0.04f, 0), Color.White.Darker(0.2f), Outlines.Oval(2 * TankRadius, 2 * TankRadius));
        }

        m.Lathe(
            default,
            Steel,
            12,
            (TankRadius + 0.28f, 0.7f),
            (TankRadius + 0.28f, TankFloor.Y - 0.02f),
            (0, TankFloor.Y - 0.02f));
        m.Lathe(
            default,
            Milk,
            12,
            (TankRadius + 0.16f, lid - 0.05f),
            (TankRadius + 0.16f, lid + 0.2f),
            (TankRadius - 0.1f, lid + 0.24f));
        m.Around(
            4,
            _ => m.Plank(
                new(0.4f, TankFloor.Y + (GlassHeight / 2), TankRadius - 0.05f), new(0.18f, GlassHeight, 0.18f), Steel));
    }

    private static Rig BuildInlet()
    {
        var m = new MeshBuilder();
        Vector3[] pipe =
        [
            Pump.WithY(1), Pump.WithY(3.2f), Pump + new Vector3(-0.6f, 3.7f, 0), Tank + new Vector3(1.2f, 3.4f, 0),
        ];
        m.Tube(Steel, 6, [.. pipe.Select(point => (point, 0.22f))]);
        using (m.Joint("Pump", Pump))
        {
            m.Box(Pump.WithY(0.7f), new(1.3f, 1.2f, 1.5f), Iron, 0.25f);
            using (m.At(Pump.WithY(0.75f), yaw: 180))
                m.Porthole(new(0, 0, 0.73f), 0.38f, Gold, Milk);
        }

        using (m.Joint("Gulp", Pump.WithY(1)))
            m.Ball(Pump.WithY(0.9f), 0.42f, Milk, sides: 6);
        var way = new Spline(pipe);
        return m.ToRig(PackingMachine.StillOrRunning(0.5f, (pose, t) =>
        {
            // A shift is counted from where the gulp starts, so the first point is taken off; at
            // the pipe's last point it is (-1.9, 2.4). Z is left out, which holds as long as the
            // pipe's points all have Z = 0.
            var shift = way.At(t) - pipe[0];
            pose.Shift("Gulp", shift.X, shift.Y);
            pose.Scale("Pump", y: 1 + (0.1f * Wave(t)));
        }));
    }

    private static Rig BuildOutlet()
    {
        const int Gulps = 6;
        var (start, end) = (
            new Vector3(Tank.X - 1.2f, PipeHeight, 0), new Vector3(MachinePlace(Machines - 1).X, PipeHeight, 0));
        // From 10.9 to -9.1 is 20, so six gulps are 3.33 apart. In one cycle the last one reaches
        // the end of the pipe and each of the others takes the next one's place, so the loop is
        // seamless.
        var gap = (start.X - end.X) / Gulps;
        var m = new MeshBuilder();
        m.Rod(start, end, 0.17f, Steel, sides: 5);
        m.Drum(start.WithY(0), 0.42f, 0.95f, Iron, sides: 6);
        m.Drum(end.WithY(0), 0.3f, 0.8f, Iron, sides: 6, bevel: 0);
        using (m.Joint("Gulps", start))
        {
            for (var i = 0; i < Gulps; i++)
                m.Blob(start - new Vector3(i * gap, 0, 0), new(0.9f, 0.58f, 0.58f), Milk, sides: 5);
        }

        // The joint lies on the pipe's axis, so at rest the gulps shrink towards it, to 0.58 * 0.4
        // = 0.23 thick, and vanish inside the pipe.
        return m.ToRig(PackingMachine.StillOrRunning(
            1.1f, (pose, t) => pose.Shift("Gulps", x: -gap * t), (pose, _) => pose.Scale("Gulps", y: 0.4f, z: 0.4f)));
    }
}
