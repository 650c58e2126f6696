using System.Text.RegularExpressions;

namespace Clovendale.Tests;

/// <summary>Looks for numbers that have gone below zero or wrapped round, in the save and on the screen.</summary>
internal static partial class Balances
{
    /// <summary>What an empty place of an order holds.</summary>
    private const int NoItem = -1;

    /// <summary>Entries that are no whole numbers, whose first digits are no sign.</summary>
    [GeneratedRegex("PointValue|Remaining|Percentage|SoundValue|MusicValue|Name", RegexOptions.NonBacktracking)]
    private static partial Regex NotWhole { get; }

    [GeneratedRegex(@"(?:^|[\s+x:/])-\d|NaN|Infinity|∞|\dE\+", RegexOptions.NonBacktracking)]
    private static partial Regex Nonsense { get; }

    public static void AssertSound(Driver game)
    {
        // An amount with a sign, like a rate that is no number, would have been set aside when it was next read.
        var keptAside = Path.Combine(game.DataFolder, SaveStore.UnreadableFileName);
        Assert.False(File.Exists(keptAside), "The game saved what it cannot read.");
        Assert.DoesNotContain(game.Store.Entries, entry => !NotWhole.IsMatch(entry.Key) && entry.Value switch
        {
            string { Length: 32 or 64 } text when text[0] == '1' => true,
            string text => BinaryData.DecodeString(text) is ['-', ..] or { Length: > 90 },
            long number => number < (entry.Key.Contains("Order", StringComparison.Ordinal) ? NoItem : 0),
            _ => false,
        });
        AssertShownSensibly(game);
    }

    public static void AssertShownSensibly(Driver game) =>
        Assert.DoesNotContain(game.See().Texts, seen => Nonsense.IsMatch(seen.Text));
}
