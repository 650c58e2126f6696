/*
 * Reads the worlds once and keeps them in Data for the rest of the program. Read checks the
 * entries in order and then copies each with the icons that belong to its position.
 */
namespace Clovendale.Content;

/// <summary>The four worlds, from <c>worlds.json</c>.</summary>
public static class WorldList
{
    public static WorldFarmData Data { get; } = Read();

    private static WorldFarmData Read()
    {
        var file = new DataFile("worlds.json");
        var worlds = file.Read<ModeData[]>();
        file.Check(worlds.Length == WorldLook.All.Count, "the list", "must have one world for each look");
        foreach (var (index, world) in worlds.Index())
        {
            file.CheckAmount(world.UnlockPrice, $"[{index}].unlockPrice");
            file.Check(world.ProfitMultiplier > 0, $"[{index}].profitMultiplier", "must be above 0");
            // World 2 may name world 0 or 1. World 0 has no earlier one, so Max lifts its limit to
            // 1 and it can name only itself.
            file.Check(
                world.RequiredModeCurrencyIndex >= 0 && world.RequiredModeCurrencyIndex < Math.Max(index, 1),
                $"[{index}].requiredModeCurrencyIndex",
                "must be an earlier world");
        }

        return new WorldFarmData(
            [.. worlds.Select((world, index) => world with
            {
                ModeIcon = WorldIcons.Island(index),
                IdleModeIcon = WorldIcons.Barn(index),
            })]);
    }
}
