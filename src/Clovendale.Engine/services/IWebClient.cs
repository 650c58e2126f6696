namespace Clovendale.Engine;

/// <summary>Downloads from the web. A routine waits for the task with <c>Wait.Until(() => task.IsCompleted)</c>.</summary>
public interface IWebClient
{
    /// <summary>The body at an http or https address; null when it fails, takes too long or is too large.</summary>
    Task<byte[]?> GetAsync(string address, TimeSpan timeout, int maxBytes);
}
