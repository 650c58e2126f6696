using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The skeleton that every herd animal hangs its shapes on, and the parts that they have in common.</summary>
public abstract class HerdAnimal(int level)
{
    public const int LevelCount = 3;

    /// <summary>0 for the plain animal, 1 for the prize one and 2 for the royal one.</summary>
    protected int Level => level;

    protected bool IsRoyal => level == LevelCount - 1;

    protected Color Hide => Coats[level].Hide;

    /// <summary>The second colour of the coat.</summary>
    protected Color Patch => Coats[level].Patch;

    /// <summary>The colour of what it wears.</summary>
    protected Color Cloth => Coats[level].Cloth;

    protected abstract (Color Hide, Color Patch, Color Cloth)[] Coats { get; }

    protected abstract Frame Bones { get; }

    protected virtual Color Stockings => Hide;

    protected virtual Color Hooves => Charcoal;

    protected static IReadOnlyList<Rig> InEveryLevel(Func<int, HerdAnimal> animal) =>
        [.. Enumerable.Range(0, LevelCount).Select(level => animal(level).Build())];

    protected static void Udder(MeshBuilder m, Vector3 center) => m.Blob(center, new(0.62f, 0.46f, 0.62f), Pink, sides: 5);

    protected static void Bell(MeshBuilder m, Vector3 foot) => m.Cone(foot, 0.2f, 0.42f, Gold, sides: 5);

    protected static void Crown(MeshBuilder m, Vector3 foot) =>
        m.Lathe(foot, Gold.Darker(0.05f), 5, (0.2f, 0), (0.34f, 0.36f), (0, 0.2f));

    /// <summary>A muzzle with its two nostrils.</summary>
    protected static void Muzzle(MeshBuilder m, Vector3 center, Vector3 size, Color color)
    {
        m.Blob(center, size, color, squareness: 0.5f, sides: 6);
        var nostril = center + (size * new Vector3(0.18f, 0.2f, 0.46f));
        m.Mirrored(_ => m.Eye(nostril, 0.07f, color.Darker(0.5f), pitch: -25, glint: false));
    }

    protected void Collar(MeshBuilder m, Vector3 center, float radius, float pitch)
    {
        using (m.At(center, pitch: pitch))
            m.Lathe(default, Cloth, 8, (radius, -0.1f), (radius - 0.04f, 0.16f), (radius / 2, 0.2f));
    }

    /// <summary>A cloth over the back, whose middle is at a point inside the body.</summary>
    protected void Blanket(MeshBuilder m, Vector3 center, Vector3 size) => m.Box(center, size, Cloth, bevel: 0.26f);

    /// <summary>A tail that hangs down to a tuft, about its root.</summary>
    protected void TuftedTail(MeshBuilder m)
    {
        m.Beam(default, new(0, -0.55f, -0.22f), 0.1f, 0.1f, Hide);
        m.Blob(new(0, -0.65f, -0.25f), new(0.28f, 0.42f, 0.28f), Patch, sides: 4);
    }

    protected abstract void Body(MeshBuilder m);

    /// <summary>About the root of the tail.</summary>
    protected abstract void Tail(MeshBuilder m);

    /// <summary>About the middle of the face, as are the jaw and the ear.</summary>
    protected abstract void Head(MeshBuilder m);

    protected abstract void Jaw(MeshBuilder m);

    /// <summary>The right ear.</summary>
    protected abstract void Ear(MeshBuilder m);

    private Rig Build() => MeshBuilder.BuildRig(
        m =>
        {
            using (m.Joint("Body", new(0, 1.1f, 0)))
            {
                Body(m);
                using (m.Joint("Tail", Bones.Tail))
                using (m.At(Bones.Tail))
                    Tail(m);
                using (m.Joint("Head", Bones.Neck))
                using (m.At(Bones.Face, pitch: -8))
                    WholeHead(m);
            }

            m.Mirrored(side =>
            {
                Leg(m, "Fore" + side, Bones.Shoulder);
                Leg(m, "Hind" + side, Bones.Shoulder with { Z = Bones.HipZ });
            });
        },
        FourLeggedMoves.Idle, FourLeggedMoves.Walk, FourLeggedMoves.Eat);

    private void WholeHead(MeshBuilder m)
    {
        Head(m);
        using (m.Joint("Jaw", new(0, -0.1f, 0.2f)))
            Jaw(m);
        m.Mirrored(side =>
        {
            m.Eye(Bones.Eye, 0.125f, Eye, yaw: 12, pitch: -12);
            using (m.Joint("Ear" + side, new(0.5f, 0.22f, -0.1f)))
                Ear(m);
        });
    }

    private void Leg(MeshBuilder m, string joint, Vector3 top)
    {
        var (foot, radius) = (top.WithY(0), Bones.LegRadius);
        using var hip = m.Joint(joint, top);
        m.Lathe(foot, Stockings, 5, (radius, 0.2f), (radius + 0.07f, top.Y + 0.05f));
        m.Lathe(foot, Hooves, 5, (radius + 0.05f, 0), (radius, 0.2f));
    }

    /// <summary>Where an animal's joints are. Those that come in pairs are given for the right side.</summary>
    protected sealed record Frame
    {
        /// <summary>What the head nods about.</summary>
        public required Vector3 Neck { get; init; }

        public required Vector3 Face { get; init; }

        /// <summary>From the middle of the face.</summary>
        public required Vector3 Eye { get; init; }

        public required Vector3 Tail { get; init; }

        public required Vector3 Shoulder { get; init; }

        public required float HipZ { get; init; }

        public required float LegRadius { get; init; }
    }
}
