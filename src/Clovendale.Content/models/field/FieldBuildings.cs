/*
 * Builds the field's buildings as meshes, and the hay machine as a rig with an idle animation.
 * ToolShop, Bothy and Shed start from Cabin, which gives the plinth, walls, posts, side windows
 * and roof, and then add their fronts at half the cabin's depth; a new size there means moving the
 * front parts too. ToolShop and Stall share Awning. The public points and widths are in the same
 * coordinates as the models, and several are read back while building, so a change to one can move
 * geometry as well.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The buildings round the field's yard. Each has its front on +Z.</summary>
public static class FieldBuildings
{
    /// <summary>The mouth of the hay machine, and the top of the belt that its bales leave by.</summary>
    public static readonly Vector3 Hopper = new(-1.4f, 2.6f, 1.3f);

    /// <summary>
    /// The belt runs from Chute to BeltEnd and follows both. Chimney and Hopper lend the model
    /// their X and Z but not their height, which is set where the part is built. The belt's legs
    /// take just Z from BeltEnd.
    /// </summary>
    public static readonly Vector3 Chute = new(1.2f, 3.6f, -0.4f);
    public static readonly Vector3 BeltEnd = new(5.4f, 4, -0.4f);
    public static readonly Vector3 Chimney = new(0.2f, 5.4f, -1.4f);

    /// <summary>The foot of the tractor shed's east doorway, from the shed's middle; the other is its mirror.</summary>
    public static readonly Vector3 ShedDoorway = new(2.75f, 0, 4.4f);

    /// <summary>
    /// Sets both the dark opening in Shed and the size of ShedDoorLeaf, so the doors keep fitting
    /// when it changes.
    /// </summary>
    public const float ShedDoorwayWidth = 3.6f;

    /// <summary>The outline of an arrow along +Z.</summary>
    public static readonly Vector2[] Arrow =
        [new(0, 1), new(-0.85f, 0), new(-0.36f, 0), new(-0.36f, -0.8f), new(0.36f, -0.8f), new(0.36f, 0), new(0.85f, 0)];

    /// <summary>The baler: a funnel in front, a flywheel on the side, and a belt that climbs to the stack.</summary>
    public static Rig HayMachine(WorldLook look)
    {
        var m = new MeshBuilder();
        m.Box(new(-0.4f, 0.2f, 0), new(6.4f, 0.4f, 5), look.Stone, 0.15f);
        // Parts built in this scope move with the joint, and the animation below finds it by this
        // name, so the two strings must match. The belt is built outside it and stays still.
        using (m.Joint("Body", default))
        {
            m.Box(new(-0.3f, 1.8f, -0.4f), new(4.8f, 2.8f, 3.2f), look.Accent, 0.4f);
            m.Box(new(-0.3f, 3.2f, -0.4f), new(5.1f, 0.36f, 3.5f), look.Trim, 0.15f);
            m.Box(new(-0.3f, 3.4f, -0.4f), new(4.4f, 0.5f, 2.8f), look.Accent, 0.24f);
            m.Box(new(-0.3f, 0.65f, -0.4f), new(5.1f, 0.36f, 3.5f), look.Trim, 0.15f);
            m.Repeat(
                3,
                new(0, 0.42f, 0),
                _ => m.Plank(new(1.1f, 1.9f, 1.22f), new(1.3f, 0.2f, 0.1f), look.Accent.Darker(0.3f)));
            m.Lathe(
                Chimney with { Y = 3.3f }, Iron, 8, (0.36f, 0), (0.36f, 1.5f), (0.58f, 1.7f), (0.58f, 2.05f), (0, 1.9f));
            using var funnel = m.At(Hopper with { Y = 1.3f }, pitch: 22);
            // The funnel is made of rings that go up the outside, over the lip, down the inside
            // and across a dark floor, which makes it look hollow.
            m.Lathe(default, Gold, 10, (0.6f, 0), (0.75f, 1.2f), (1.3f, 2.4f));
            m.Lathe(default, Gold, 10, (1.3f, 2.35f), (1.45f, 2.65f), (1.15f, 2.7f));
            m.Lathe(default, Orange, 10, (1.15f, 2.7f), (0.6f, 2.3f));
            m.Lathe(default, Darkness, 10, (0.6f, 2.3f), (0, 2.29f));
        }

        m.Beam(Chute - Vector3.UnitY * 0.2f, BeltEnd - Vector3.UnitY * 0.2f, 1.5f, 0.24f, Charcoal);
        m.Repeat(2, new(0, 0, 1.6f), _ =>
        {
            m.Beam(Chute, BeltEnd, 0.2f, 0.5f, Gold);
            m.Beam(BeltEnd with { X = 3.6f, Y = 0 }, BeltEnd with { X = 4.2f, Y = 3.6f }, 0.24f, 0.24f, Iron);
        });
        var axle = new Vector3(-3, 1.9f, -0.6f);
        // The joint sits at the axle so that the wheel spins in place, and the roll lays the
        // wheel's axis along X.
        using (m.Joint("Wheel", axle))
        using (m.At(axle, roll: 90))
        {
            m.Lathe(default, look.Trim, 12, (1.05f, -0.2f), (1.4f, -0.2f), (1.4f, 0.2f), (1.05f, 0.2f), (1.05f, -0.2f));
            // The planks run right across the wheel, so three of them make six spokes; their half
            // length, 1.15, reaches into the rim, which starts at 1.05.
            m.Around(3, _ => m.Plank(default, new(2.3f, 0.2f, 0.24f), Gold));
        }

        return m.ToRig(new AnimationState(AnimationScript.Idle, 2.4f, (pose, t) =>
        {
            // One full turn as t goes from 0 to 1, so the end of the loop meets its start.
            pose.Turn("Wheel", pitch: 360 * t);
            // The body's joint is at ground level, so the stretch lifts its top and leaves its
            // foot in place.
            pose.Scale("Body", y: 1 + (0.018f * Pose.Wave(t, 4)));
        }));
    }

    /// <summary>The tool shop, with a counter under an awning and a giant axe on its roof.</summary>
    public static Mesh ToolShop(WorldLook look) => MeshBuilder.Build(m =>
    {
        Cabin(m, look, new(7.4f, 4.2f, 5), Teal);
        // Moves to the front wall, at half the cabin's depth of 5, so the counter and awning are
        // placed from there.
        using (m.At(new(0, 0, 2.5f)))
        {
            m.Box(new(0, 2.1f, 0), new(5.6f, 2.6f, 0.3f), look.Trim);
            m.Pane(new(0, 2.15f, 0.16f), 5.1f, 2.1f, Darkness);
            m.Box(new(0, 0.65f, 0.45f), new(5.8f, 1.3f, 0.9f), look.Wood, 0.12f);
            m.Repeat(4, new(1.3f, 0, 0), i =>
            {
                // The first index alternates between 1 and 2 while the second counts up: [1][0],
                // [2][1], [1][2], [2][3]. Those entries must exist in ToolModels.
                m.Place(ToolModels.Meshes[1 + (i % 2)][i][0], new(0, 1.45f, 0.6f), yaw: 90, scale: 0.75f);
            });
            Awning(m, new(0, 3.9f, 0.1f), 6.6f, 1.3f, Teal, look.Trim);
        }

        // The side's name picks a different tool for either half, so the roof ornament isn't a
        // plain mirror image.
        m.Mirrored(side =>
        {
            m.Place(
                ToolModels.Meshes[side == "R" ? 1 : 2][1][side == "R" ? 5 : 1],
                new(-0.9f, 6.1f, 0.5f), yaw: 90, pitch: 35, scale: 1.7f);
        });
    });

    /// <summary>A trader's stall, piled with what it buys.</summary>
    public static Mesh Stall(WorldLook look, Color stripe, Mesh goods, Color goodsColor) => MeshBuilder.Build(m =>
    {
        FarmBuildings.Deck(m, look, 5.2f, 3.8f);
        m.Box(new(0, 0.95f, 1), new(4.4f, 1, 1.3f), look.Wood, 0.12f);
        m.Repeat(4, new(1.05f, 0, 0), _ => m.Pane(new(0, 0.95f, 1.66f), 0.8f, 0.55f, stripe));
        m.Mirrored(_ => m.Plank(new(2.2f, 2.4f, -1.4f), new(0.3f, 4, 0.3f), look.Trim));
        Awning(m, new(0, 4.5f, -1.7f), 5.2f, 1.9f, stripe, look.Trim);
        for (var layer = 0; layer < 3; layer++)
        {
            // Rows hold 5, 4 and 3 goods. The scale applies to the spacing as well, so pieces
            // stand 0.47 × 1.5 = 0.705 apart.
            using var row = m.At(new(0, 1.75f + (0.55f * layer), 0.9f), scale: 1.5f);
            m.Repeat(5 - layer, new(0.47f, 0, 0), _ =>
            {
                m.Place(goods, default, yaw: 90, tint: goodsColor);
            });
        }
    });

    /// <summary>Where the helpers live.</summary>
    public static Mesh Bothy(WorldLook look) => MeshBuilder.Build(m =>
    {
        Cabin(m, look, new(6, 3.4f, 4.4f), look.Roof);
        m.Door(new(-1.2f, 0.3f, 2.2f), 1.3f, 2.3f, Green, look.Trim);
        m.Window(new(1.3f, 2, 2.2f), 1.3f, 1.1f, look.Trim);
        m.Box(new(1.9f, 4.6f, -0.7f), new(0.9f, 2.6f, 0.9f), look.Stone);
    });

    /// <summary>The tractors' shed, with a way in and a way out.</summary>
    public static Mesh Shed(WorldLook look) => MeshBuilder.Build(m =>
    {
        Cabin(m, look, new(11.5f, 4.8f, 8), look.Roof);
        m.Mirrored(_ =>
        {
            // The wall's face is at z = 4; frame, dark pane and slats end or lie at 4.3, 4.31 and
            // 4.33 and beyond, so each shows in front of the last.
            m.Box(new(ShedDoorway.X, 2.1f, 4.1f), new(4.4f, 4.2f, 0.4f), look.Trim, 0.14f);
            m.Pane(new(ShedDoorway.X, 1.9f, 4.31f), ShedDoorwayWidth, 3.8f, Darkness);
            m.Repeat(
                2,
                new(0, 0.32f, 0),
                _ => m.Plank(new(ShedDoorway.X, 3.5f, 4.33f), new(ShedDoorwayWidth, 0.26f, 0.08f), Steel));
        });
    });

    /// <summary>One leaf of a shed's doors, hinged on Y at its edge and reaching along +X, crossed on both faces.</summary>
    public static Mesh ShedDoorLeaf(WorldLook look) => MeshBuilder.Build(m =>
    {
        // Half the doorway less 0.03, so 1.77: a pair of leaves leaves 0.06 of the opening free.
        const float Width = (ShedDoorwayWidth / 2) - 0.03f;
        const float Height = 3.3f;
        m.Box(new(Width / 2, Height / 2, 0), new(Width, Height, 0.1f), look.Wall.Darker(0.15f), 0.03f);
        // The trim is centred 0.06 from the middle of a leaf whose half thickness is 0.05, so it
        // sinks in by 0.02 and stands out by 0.04.
        foreach (var face in (float[])[-0.06f, 0.06f])
        {
            m.Plank(new(Width / 2, Height - 0.12f, face), new(Width, 0.24f, 0.06f), look.Trim);
            m.Plank(new(Width / 2, 0.12f, face), new(Width, 0.24f, 0.06f), look.Trim);
            m.Plank(new(0.1f, Height / 2, face), new(0.2f, Height, 0.06f), look.Trim);
            m.Plank(new(Width - 0.1f, Height / 2, face), new(0.2f, Height, 0.06f), look.Trim);
            m.Beam(new(0.15f, 0.2f, face), new(Width - 0.15f, Height - 0.2f, face), 0.14f, 0.06f, look.Trim);
            m.Beam(new(Width - 0.15f, 0.2f, face), new(0.15f, Height - 0.2f, face), 0.14f, 0.06f, look.Trim);
        }
    });

    /// <summary>A mat to stand on, with a pale rim and corner marks.</summary>
    public static Mesh Mat(Color color) => MeshBuilder.Build(m =>
    {
        // Three flat patches, 0.02 apart in height so that they don't flicker. The coloured one is
        // 0.5 smaller across, which leaves a rim of 0.25.
        m.Patch(new(0, 0.09f, 0), Milk, Outlines.Rounded(4.2f, 4.2f, 1));
        m.Patch(new(0, 0.11f, 0), color, Outlines.Rounded(3.7f, 3.7f, 0.8f));
        m.Patch(new(0, 0.13f, 0), Milk, [.. Arrow.Select(point => point * 1.2f)]);
    });

    /// <summary>The land's walls on a plinth, with corner posts, side windows and the ridge along X.</summary>
    private static void Cabin(MeshBuilder m, WorldLook look, Vector3 size, Color roof)
    {
        m.Box(new(0, 0.2f, 0), new(size.X + 0.4f, 0.4f, size.Z + 0.1f), look.Stone, 0.12f);
        m.LandWalls(look, size);
        m.Mirrored(_ =>
        {
            m.Repeat(
                2,
                new(0, 0, size.Z - 0.2f),
                _ => m.Box(new((size.X / 2) - 0.1f, size.Y / 2, 0), new(0.5f, size.Y, 0.5f), look.Trim));
            // The depth decides the number of windows on a side: 8 gives two, 5 gives one, and
            // less than 3.5 gives none.
            m.Repeat(
                (int)(size.Z / 3.5f),
                new(0, 0, 3.4f),
                _ => m.Window(new(size.X / 2, size.Y * 0.56f, 0), 1.4f, 1.2f, look.Trim, yaw: 90));
        });
        // The quarter turn makes the ridge run along X, which is why depth and width change places
        // in the roof calls below.
        using var eaves = m.At(new(0, size.Y, 0), yaw: 90);
        if (look.Land != Land.Oasis)
        {
            m.LandRoof(look, default, new(size.Z, size.Z * 0.34f, size.X), roof, look.Wall, overhang: 0.4f);
            return;
        }

        m.Terrace(look, default, size.Z, size.X);
        m.Dome(look, new(0, 0.2f, 0), size.Z * 0.3f, roof);
    }

    private static void Awning(MeshBuilder m, Vector3 top, float width, float reach, Color stripe, Color pale)
    {
        // An odd number, so that both outer stripes have the stripe colour.
        const int Stripes = 7;
        using var slope = m.At(top, pitch: 20);
        m.Repeat(Stripes, new(width / Stripes, 0, 0), i =>
        {
            var color = i % 2 == 0 ? stripe : pale;
            m.Plank(new(0, 0, reach / 2), new(width / Stripes, 0.14f, reach), color);
            // The flap at the front edge is 1.3 stripes wide, so neighbours overlap without gaps.
            m.Blob(new(0, -0.08f, reach), new(width / Stripes * 1.3f, 0.55f, 0.3f), color, 0.3f, sides: 4);
        });
    }
}
