namespace Clovendale.Tests;

/// <summary>The tests of this folder come in a short form for every run and a long one for <c>scripts/soak</c>.</summary>
internal static class Soak
{
    private static bool IsLong => Environment.GetEnvironmentVariable("CLOVENDALE_SOAK") == "long";

    public static T Either<T>(T brief, T thorough) => IsLong ? thorough : brief;

    /// <summary>Puts a measurement into the test's output, where the script picks it up.</summary>
    public static void Report(string figures) => TestContext.Current.TestOutputHelper?.WriteLine($"figures: {figures}");
}
