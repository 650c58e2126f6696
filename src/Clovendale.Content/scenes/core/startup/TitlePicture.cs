/*
 * Builds the 3D scene behind the title: a camera, an unlit sky and clouds, a baked landscape, a
 * windmill with turning sails, and five cows. Land scatters hills, trees and meadow plants with
 * seeded dice, so the order of the draws is part of the picture. Lane gives the path's course both
 * to the path itself and to the planting that must keep off it.
 */
namespace Clovendale.Content;

/// <summary>The living picture behind the logo: a barn and a windmill under a summer sky, with cows in the clover.</summary>
public static class TitlePicture
{
    /// <summary>
    /// The backdrop must stay the farthest thing: the cloud ring reaches 165 and the far hills are
    /// centred at 125.
    /// </summary>
    private const float SkyDistance = 190;

    private static readonly Color Zenith = Color.Hex(0x3FA9F2);
    private static readonly Color Horizon = Color.Hex(0xDDF4FB);
    private static readonly Vector3 Eye = new(0, 5.2f, -36);

    /// <summary>Where each cow stands, which way it faces, its level, and what it is doing.</summary>
    private static readonly (Vector3 Place, float Yaw, int Level, string Doing)[] Cows =
    [
        (new(-3.3f, 0, -14.5f), 150, 0, AnimationScript.Idle),
        (new(3.9f, 0, -13), 225, 1, AnimationScript.Idle),
        (new(-11.5f, 0, -13), 115, 0, AnimationScript.Eat),
        (new(10.5f, 0, -12.5f), 250, 0, AnimationScript.Eat),
        (new(-8.6f, 0, -6), 235, 2, AnimationScript.Eat),
    ];

    public static void Build(Scene scene)
    {
        // The picture uses the first look, whichever world the player has selected.
        var (root, look) = (scene.Root, WorldLook.All[0]);
        var air = scene.Atmosphere;
        air.Sun = Vector3.Normalize(new Vector3(-0.7f, 0.8f, -0.42f));
        root.Add(new Camera { Orthographic = false, LocalPosition = Eye, LocalEuler = new(-1.5f, 0, 0), Background = Zenith });
        root.Add(new Model(Sky(), new Material { Unlit = true }) { CastsShadow = false });
        root.Add(new Model(Clouds(), new Material { Unlit = true }) { CastsShadow = false })
            .Attach(new Turning(new(0, 0.25f, 0)));
        root.Add(Land(look));

        var mill = root.Add(new Model(Windmill.Tower(look)) { LocalPosition = new(-17, 0, 12), LocalEuler = new(0, 160, 0) });
        // The sails are a child of the tower, so Hub is a place on the tower and they share its
        // turn of 160 degrees.
        mill.Add(new Model(Windmill.Sails(look)) { LocalPosition = Windmill.Hub, Components = [new Turning(new(0, 0, 25))] });
        foreach (var (index, (place, yaw, level, doing)) in Cows.Index())
        {
            var cow = root.Add(new Figure(Cow.Levels[level]) { LocalPosition = place, LocalEuler = new(0, yaw, 0) });
            // The phases run 0, 0.23, 0.46, 0.69 and 0.92, so cows with the same animation do not
            // move in step.
            cow.Animator.Play(doing, phase: index * 0.23f);
        }
    }

    private static Node Land(WorldLook look)
    {
        // One set of dice serves the hills, the trees and the meadow in turn. A draw added or
        // moved changes everything scattered after it.
        var (scenery, plants, dice) = (new Scenery(), new Plants(look), new Dice(11));
        scenery.Add(m => m.Patch(default, look.Ground, Outlines.Rounded(600, 260, 1)));
        // The 18 points run from z = 5 down to 5 - 37.4 = -32.4, just short of the camera at -36.
        scenery.Add(m => m.Ribbon(3, look.Path, [.. Enumerable.Range(0, 18).Select(i => Lane(5 - (2.2f * i)))]));
        scenery.Add(m => m.Mirrored(_ => m.Fence(look.Trim, new(3.2f, 0, -2), new(14, 0, -3), new(26, 0, -7))));
        scenery.Add(Homestead.Barn(look), new(0.5f, 0, 8), yaw: 194);
        scenery.Add(CountryProps.Well(look), new(8.5f, 0, 3), yaw: 200);
        scenery.Add(CountryProps.Scarecrow, new(16, 0, 1), yaw: 200);
        // Eleven hills stand from x = -190 to 190. Even ones are in the back row at 125 and take
        // 0.4 of the horizon's colour, odd ones at 95 just 0.12, so distance reads as haze. For a
        // negative odd number the remainder is -1, so the test against 0 still holds.
        for (var i = -5; i <= 5; i++)
        {
            var size = new Vector3(dice.Range(60f, 85f), dice.Range(16f, 30f), 40);
            var place = new Vector3(i * 38, 0, i % 2 == 0 ? 125 : 95);
            var hazy = Color.Lerp(look.Ground.Darker(0.1f), Horizon, i % 2 == 0 ? 0.4f : 0.12f);
            scenery.Add(m => m.Blob(place, size, hazy, sides: 20));
        }

        for (var i = 0; i < 70; i++)
        {
            var place = new Vector3(dice.Range(-75f, 75f), 0, dice.Range(19f, 60f));
            scenery.Add(dice.Pick(plants.Trees), place, dice.Heading(), dice.Range(0.9f, 1.35f));
        }

        (float, float, int)[] nearTrees = [(13.5f, 10, 1), (21, 4, 0), (25, 11, 2), (-24.5f, 2, 1), (-10.5f, 15, 0)];
        foreach (var (x, z, kind) in nearTrees)
        {
            // The third number of each entry is an index, so the plants must offer at least three
            // kinds of tree.
            scenery.Add(plants.Trees[kind], new(x, 0, z), scale: 1.25f);
            scenery.Add(plants.Bush, new(x + 2, 0, z - 3));
        }

        // The tuft is listed three times to make it three times as likely as any one flower.
        Mesh[] meadow = [.. plants.Flowers, plants.Tuft, plants.Tuft, plants.Tuft];
        for (var i = 0; i < 330; i++)
        {
            // Depth is drawn first because the width depends on it: 7 from the eye the plants
            // spread 4.9 to each side, 38 away 26.6, which follows the widening view.
            var z = dice.Range(-29f, 2f);
            var place = new Vector3(dice.Range(-0.7f, 0.7f) * (z - Eye.Z), 0, z);
            // Plants within 2 of the lane's middle are dropped, so fewer than 330 may stand.
            if (MathF.Abs(place.X - Lane(z).X) > 2)
                scenery.Add(dice.Pick(meadow), place, dice.Heading(), dice.Range(0.5f, 0.8f));
        }

        return scenery.Bake();
    }

    /// <summary>
    /// The lane swings 0.9 to either side and lies 0.04 up, so that the ground does not hide it.
    /// </summary>
    private static Vector3 Lane(float z) => new(MathF.Sin((z + 9) / 6) * -0.9f, 0.04f, z);

    private static Mesh Sky() => MeshBuilder.Build(
        m =>
        {
            // The lower corners take the horizon's colour and the upper ones the zenith's, and the
            // blend between them is the sky.
            m.Quad(At(-1, 0, Horizon), At(1, 0, Horizon), At(1, 1, Zenith), At(-1, 1, Zenith));

            int At(float x, float y, Color color) => m.Corner(new(x * 500, y * 105, SkyDistance), -Vector3.UnitZ, color);
        },
        shadeHeight: 0);

    /// <summary>A ring of clouds, so that they never run out as it turns.</summary>
    private static Mesh Clouds() => MeshBuilder.Build(
        m =>
        {
            var dice = new Dice(5);
            m.Around(22, i =>
            {
                // The heights step through 32, 49 and 66, plus up to 8. The using ends this
                // cloud's placement before the next begins.
                using var place = m.At(new(0, 32 + (i % 3 * 17) + dice.Range(0f, 8f), 165), scale: dice.Range(0.8f, 1.25f));
                // This darker blob is a little larger and lower than the white one after it, so it
                // shows as the cloud's underside.
                m.Blob(new(0, -0.7f, 2), new(31, 7, 4), Color.Hex(0xE3F3FD), sides: 14);
                m.Blob(default, new(29, 6.5f, 4), Color.White, sides: 14);
                m.Blob(new(-3, 4, 0), new(13, 12, 4), Color.White, sides: 14);
                m.Blob(new(5, 2.6f, 0), new(11, 8.5f, 4), Color.White, sides: 14);
            });
        },
        shadeHeight: 0);
}
