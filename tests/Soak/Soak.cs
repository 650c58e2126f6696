using System.Diagnostics;
using System.Globalization;

namespace Clovendale.Tests;

/// <summary>The tests of this folder come in a short form for every run and a long one for <c>scripts/soak</c>.</summary>
internal static class Soak
{
    private const string FolderVariable = "CLOVENDALE_SOAK_FOLDER";

    /// <summary>Set for the long form. "2/8" asks for the second of eight shares of the cases.</summary>
    private static readonly string? Share = Environment.GetEnvironmentVariable("CLOVENDALE_SOAK");

    public static T Either<T>(T brief, T thorough) => Share is null ? brief : thorough;

    /// <summary>The cases that fall to this process.</summary>
    public static IEnumerable<T> ShareOf<T>(IEnumerable<T> cases)
    {
        var share = (Share ?? "1/1").Split('/').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToList();
        return cases.Where((_, index) => index % share[1] == share[0] - 1);
    }

    /// <summary>Puts a measurement into the test's output, where the script picks it up.</summary>
    public static void Report(string figures) => TestContext.Current.TestOutputHelper?.WriteLine($"figures: {figures}");

    /// <summary>Runs an explicit test of the current class in a process of its own, through any launcher.</summary>
    public static Process StartChild(string method, string folder, params string[] launcher)
    {
        var tests = TestContext.Current.TestClassInstance!.GetType();
        string[] command =
            [.. launcher, "dotnet", tests.Assembly.Location, "-method", $"{tests.FullName}.{method}", "-explicit", "only"];
        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder },
        })!;
    }

    /// <summary>The folder given to <see cref="StartChild"/>. A test that was started any other way is skipped.</summary>
    public static string FolderFromParent()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        Assert.SkipWhen(folder is null, "Only another test runs this.");
        return folder;
    }
}
