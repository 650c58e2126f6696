namespace Clovendale.Engine;

/// <summary>Things that the services need the player to know, such as a save that had to be restored.</summary>
public sealed class Notices
{
    private readonly Queue<string> waiting = new();

    public void Add(string message) => waiting.Enqueue(message);

    public string? TakeNext() => waiting.TryDequeue(out var message) ? message : null;
}
