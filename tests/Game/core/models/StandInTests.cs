/*
 * Compares detailed meshes with the lighter ones they carry in Far. Crowd names one rig per case,
 * Rigs hands those names to the theory, and the test looks the rig up again by name. The stands
 * are built from a world look and checked for triangle count alone.
 */
namespace Clovendale.Tests;

public sealed class StandInTests
{
    public static TheoryData<string> Rigs => [.. Crowd.Keys];

    private static Dictionary<string, Rig> Crowd { get; } = new()
    {
        ["cow"] = Cow.Levels[0],
        ["royal cow"] = Cow.Levels[2],
        ["goat"] = Goat.Levels[1],
        ["camel"] = Camel.Levels[0],
        ["yak"] = Yak.Levels[2],
        ["townsperson"] = Townsfolk.Looks[0],
        ["cashier"] = Townsfolk.Cashier,
        ["packing machine"] = PackingMachine.Rig,
    };

    [Theory]
    [MemberData(nameof(Rigs))]
    public void AStandInIsFarLighterYetHangsOnTheSameJointsAndFillsTheSameSpace(string name)
    {
        var near = Crowd[name].Mesh;
        var far = near.Far ?? throw new InvalidOperationException($"The {name} has no stand-in.");

        // At least a fifth of the triangles must go, and at least one must remain, so an empty
        // mesh fails too.
        Assert.InRange(far.TriangleCount, 1, 0.8 * near.TriangleCount);
        Assert.Null(far.Far);
        // Both meshes are posed by the same joints. A joint missing from the lighter one would
        // leave a part that no longer moves, and an extra one would have no counterpart.
        Assert.Equal(near.Vertices.Select(v => v.Joint).Distinct().Order(), far.Vertices.Select(v => v.Joint).Distinct().Order());
        Assert.All(far.Indices, index => Assert.InRange(index, 0, far.Vertices.Length - 1));

        // Fewer sides only shave the round shapes, so the outline stays within a tenth of the model's size.
        var slack = 0.1f * near.Bounds.Size.Length();
        Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < slack, $"{near.Bounds} against {far.Bounds}");
        Assert.True(Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < slack, $"{near.Bounds} against {far.Bounds}");
    }

    [Fact]
    public void TheStandsHaveStandInsWithoutTheirBevels()
    {
        var look = WorldLook.All[0];
        Assert.All(
            (Mesh[])[StandModels.MilkStand(look), StandModels.FeedStand(look)],
            stand => Assert.InRange(stand.Far?.TriangleCount ?? int.MaxValue, 1, 0.8 * stand.TriangleCount));
    }
}
