namespace Clovendale.Platform;

/// <summary>The game cannot start, for a reason that its message gives the player in one plain sentence.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
