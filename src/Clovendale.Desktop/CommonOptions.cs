using System.CommandLine;
using System.Globalization;

namespace Clovendale.Desktop;

/// <summary>The command-line options that the game and the lab share.</summary>
public static class CommonOptions
{
    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    public static Option<string?> Data() =>
        new("--data") { Description = "The folder of the save and settings.", HelpName = "DIR", Recursive = true };

    /// <summary>
    /// The size asked for, or null. The help names the first size in the form that the option takes, which it would
    /// not from a default value.
    /// </summary>
    public static Option<Vector2?> Size() => new("--size")
    {
        Description = $"The size of the window. [default: {WindowPlacement.FirstSize.X}x{WindowPlacement.FirstSize.Y}]",
        HelpName = "WxH",
        Recursive = true,
        CustomParser = argument =>
        {
            var sides = argument.Tokens[0].Value.Split('x')
                .Select(side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0)
                .ToArray();
            if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
                return new Vector2(sides[0], sides[1]);
            argument.AddError($"--size takes two sides from {SmallestSide} to {LargestSide}, as in 1280x720.");
            return default;
        },
    };

    /// <summary>Runs a command, answering a bad option with one sentence instead of the whole help.</summary>
    public static int Invoke(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();
        Console.Error.WriteLine(parsed.Errors[0].Message);
        return 2;
    }
}
