/*
 * Builds a list of exactly Count places with unique ranks, using one of two layouts chosen by the
 * player's rank. Around then clamps the percentages to 0 to 100 and sorts by rank, so the layouts
 * may yield in whatever order suits their sums.
 */
namespace Clovendale.Game;

/// <summary>A place on the leaderboard.</summary>
public readonly record struct Standing(int Rank, float Percentage);

/// <summary>Invents the places round the player's own.</summary>
public static class Standings
{
    public const int Count = 100;

    private const int LeadersOfALongList = 50;
    private const int NeighboursAbove = 24;

    /// <summary>The places from the top down. A player far from the top is shown after a gap, among neighbours.</summary>
    public static List<Standing> Around(Standing player) =>
    [
        .. (player.Rank <= Count ? ShortList(player) : LongList(player))
            .Select(place => place with { Percentage = Math.Clamp(place.Percentage, 0, 100) })
            .OrderBy(place => place.Rank),
    ];

    private static IEnumerable<Standing> ShortList(Standing player)
    {
        // Walks upwards from the player and adds to the percentage at each step, so a better rank
        // never shows less progress.
        var above = player.Percentage + Chance.Range(0.25f, 0.35f);
        for (var rank = player.Rank - 1; rank >= 1; rank--, above += Chance.Range(0.04f, 0.14f))
            yield return new Standing(rank, above);
        yield return player;
        for (var i = 0; player.Rank + i < Count; i++)
            yield return new Standing(player.Rank + 1 + i, player.Percentage - 0.39f - (0.04f * i));
    }

    private static IEnumerable<Standing> LongList(Standing player)
    {
        // Rank 50 starts at least 3 points above the player, which keeps the leaders ahead of the
        // neighbours, who start at 2 points above and end at 0.16.
        var leader = player.Percentage + Chance.Range(3, 3.25f);
        for (var rank = LeadersOfALongList; rank >= 1; rank--, leader += Chance.Range(0, 0.25f))
            yield return new Standing(rank, leader);
        for (var i = 0; i < NeighboursAbove; i++)
            yield return new Standing(player.Rank - NeighboursAbove + i, player.Percentage + 2 - (0.08f * i));
        yield return player;

        // The floor drops to the player's own percentage when that is under 0.1, so nobody ranked
        // below shows more progress than the player.
        var lowest = MathF.Min(0.1f, player.Percentage);
        for (var i = 0; i < Count - LeadersOfALongList - NeighboursAbove - 1; i++)
            yield return new Standing(player.Rank + 1 + i, MathF.Max(lowest, player.Percentage - 1.08f - (0.08f * i)));
    }
}
