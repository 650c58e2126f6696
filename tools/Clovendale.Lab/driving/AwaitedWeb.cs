namespace Clovendale.Lab;

/// <summary>The real client, waited for because game time outruns it; in a hurry, it has less patience with a server.</summary>
public sealed class AwaitedWeb(IWebClient web, bool hurried = false) : IWebClient
{
    public Task<byte[]?> GetAsync(string address, TimeSpan timeout, int maxBytes) =>
        Task.FromResult(
            Task.Run(() => web.GetAsync(address, hurried ? timeout / 20 : timeout, maxBytes)).GetAwaiter().GetResult());
}
