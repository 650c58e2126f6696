/*
 * Cuts the river and pond out of one great square of ground and lays water in the gap. Shore works
 * out a single outline, which Build hands to the ground, the water and Dress, so the three fit
 * without seams. The order of its points matters: Ground closes the land around them and takes
 * from their direction which way the bank walls face. Dress then sets out plants, rocks and ducks.
 */
namespace Clovendale.Content;

/// <summary>The ground itself, with the river and the mill pond cut into it, and what lives on the water.</summary>
public static class Waterside
{
    /// <summary>
    /// Ground lies at zero. The water, its pale edge, the bank walls, lilies and ducks follow this
    /// value, but reeds and rocks stand at a fixed -0.2 and must be moved by hand.
    /// </summary>
    public const float WaterLevel = -0.4f;

    public static readonly Vector3 PondCenter = new(-7, 0, 1);
    /// <summary>
    /// Y here is the extent along the world's Z. The village green also measures its planting
    /// clearance by this size.
    /// </summary>
    public static readonly Vector2 PondSize = new(24, 16);

    private const float Horizon = 400;
    private const float BankWidth = 0.7f;

    /// <summary>Ripples. A texture only darkens, so the water under it is mixed lighter.</summary>
    private static readonly Sprite Ripples = Sprite.Icon(s =>
    {
        s.Box(0, 0, 100, 100, 0, new Color(0.72f, 0.9f, 0.97f));
        (int, int, int)[] ripples = [(8, 12, 20), (58, 26, 26), (22, 44, 14), (70, 60, 16), (10, 74, 26), (52, 90, 18)];
        // Each ripple is a crest and a mirrored trough, half the length each: 20 gives two arcs of
        // 10. All end inside the 100 wide tile, the farthest at 86, so none is cut where the
        // texture repeats.
        foreach (var (x, y, length) in ripples)
            s.Line($"M{x} {y} q{length / 4} -3 {length / 2} 0 t{length / 2} 0", Color.White, 2.4f);
    });

    public static void Build(WorldStage stage)
    {
        var shore = Shore();
        var ground = MeshBuilder.Build(m => Ground(m, shore, stage.Look), shadeHeight: 0);
        stage.Farm.Add(new Model(ground, stage.Theme.GrassAreaMaterial) { Name = "Ground", CastsShadow = false });

        // The model and the Flowing script must share this one material, because the script moves
        // the water by changing its texture offset. At 0.045 repeats a second, one repeat takes
        // about 22 seconds.
        var flowing = new Material("Water") { Texture = Ripples, TextureSize = 11 };
        var water = MeshBuilder.Build(m => m.Patch(new Vector3(0, WaterLevel, 0), stage.Look.Water.Lighter(0.3f), shore));
        stage.Farm.Add(new Model(water, flowing)
        {
            CastsShadow = false,
            Components = [new Flowing(flowing, new Vector2(0.045f, 0))],
        });

        stage.Scenery.Add(WatersideProps.Jetty(stage.Look), FarmMap.Jetty);
        Dress(stage, shore);
    }

    /// <summary>The water's edge: in along the north bank, round the pond, and out along the south bank.</summary>
    private static Vector2[] Shore()
    {
        var river = FarmMap.River;
        var pond = Outlines.Oval(PondSize.X, PondSize.Y, sides: 32, wobble: 0.07f, seed: 2)
            .Select(point => point + new Vector2(PondCenter.X, PondCenter.Z))
            .ToList();
        // Drops the points of the pond's eastern half that lie within the river's width plus 1 on
        // either side, which opens the mouth. The rest keep their order and must run from the
        // north bank by the west to the south bank, or the outline would cross itself.
        var roundFromTheInlet = pond.Where(
            point => point.X < PondCenter.X || point.Y > river.North + 1 || point.Y < river.South - 1);
        return
        [
            new(Horizon, river.North), new(8, river.North), .. roundFromTheInlet, new(6, river.South), new(Horizon, river.South),
        ];
    }

    private static void Ground(MeshBuilder m, Vector2[] shore, WorldLook look)
    {
        // The corners carry on from the shore's last point on the south bank and lead round to its
        // first on the north. Both use Horizon, so the river's cut reaches exactly to the eastern
        // edge.
        Vector2[] corners = [new(Horizon, -Horizon), new(-Horizon, -Horizon), new(-Horizon, Horizon), new(Horizon, Horizon)];
        using (m.Tinted())
            m.Patch(default, Color.White, [.. shore, .. corners]);
        var edge = shore.Select(point => new Vector3(point.X, 0, point.Y)).ToList();
        m.Ribbon(BankWidth, look.Path.Lighter(0.25f), [.. edge.Select(point => point.WithY(0.015f))]);
        m.Ribbon(1.5f * BankWidth, look.Water.Lighter(0.62f), [.. edge.Select(point => point.WithY(WaterLevel + 0.02f))]);
        // Pairs neighbours only and leaves the last point unjoined to the first, so no wall closes
        // the river at the horizon.
        foreach (var (from, to) in edge.Zip(edge.Skip(1)))
        {
            // Points from the land towards the water: on the north bank the shore runs west, which
            // gives a normal facing south. Reversing the shore would turn the walls' normals
            // round.
            var outward = Vector3.Cross(to - from, Vector3.UnitY).Normalized();
            m.Quad(At(from, 0), At(to, 0), At(to, WaterLevel), At(from, WaterLevel));

            int At(Vector3 point, float y) => m.Corner(point.WithY(y), outward, look.Path.Darker(0.18f));
        }
    }

    private static void Dress(WorldStage stage, Vector2[] shore)
    {
        var dice = new Dice(11);
        var reeds = WatersideProps.Reeds(stage.Look);
        // The filter runs lazily, so its draws alternate with those in the loop; making a list
        // first would change the layout. Points from X 2 eastwards are refused before any draw,
        // which keeps the mouth clear.
        foreach (var point in shore.Where(point => point.X < 2 && dice.Range(0, 3) > 0))
        {
            var isRock = dice.Range(0, 3) == 0;
            stage.Scenery.Add(
                isRock ? stage.Plants.Rock : reeds, new Vector3(point.X, -0.2f, point.Y), dice.Heading(),
                dice.Range(0.7f, 1.1f));
        }
        for (var x = FarmMap.Jetty.X + 10; x < 130; x += dice.Range(2f, 5f))
            stage.Scenery.Add(
                reeds, new Vector3(x, -0.2f, dice.Pick([FarmMap.River.South, FarmMap.River.North])),
                dice.Heading());

        var lily = WatersideProps.Lily(stage.Look);
        Vector3[] pads =
            [new(-8.5f, 0, 1.5f), new(-7, 0, 3.4f), new(-9, 0, -1), new(3, 0, -5.6f), new(0.8f, 0, -6), new(0, 0, 0.5f)];
        // Pads are offsets from the pond's centre. They lie either within 0.5 of it or more than 6
        // away, clear of the ducks' circle at 4.6.
        foreach (var place in pads)
            stage.Scenery.Add(lily, (PondCenter + place).WithY(WaterLevel + 0.04f), dice.Heading(), dice.Range(0.8f, 1.2f));

        // A mother and her ducklings circle the pond on a turning arm.
        var circle = stage.Farm.Add(new Node("Ducks")
        {
            LocalPosition = PondCenter.WithY(WaterLevel),
            Components = [new Turning(new Vector3(0, 9, 0))],
        });
        for (var i = 0; i < 4; i++)
        {
            // The same rotation places a duck on the circle and turns its body, so each keeps the
            // same bearing to its path. The mother is at 8 degrees and the ducklings at -17, -34
            // and -51, behind her as the arm turns by 9 degrees a second, a round in 40 seconds.
            var heading = Rotations.Euler(0, i == 0 ? 8 : -17 * i, 0);
            circle.Add(new Model(WatersideProps.Duck)
            {
                LocalPosition = Vector3.Transform(new Vector3(-4.6f, 0, 0), heading),
                LocalRotation = heading,
                LocalScale = new Vector3(i == 0 ? 1 : 0.55f),
                Tint = i == 0 ? Color.White : Paints.Gold.Lighter(0.25f),
                CastsShadow = false,
            });
        }
    }
}
