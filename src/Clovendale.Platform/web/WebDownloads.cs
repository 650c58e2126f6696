/*
 * Fetches a web address into memory, and gives null for an address that is not HTTP, a failed
 * status, a missed deadline or a body over the limit.
 */
namespace Clovendale.Platform;

/// <summary>Downloads over HTTP, within a time and a size.</summary>
public sealed class WebDownloads(ILogger log) : IWebClient, IDisposable
{
    /// <summary>
    /// Each call brings its own deadline, which the client's default of 100 seconds could cut
    /// short.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public async Task<byte[]?> GetAsync(string address, TimeSpan timeout, int maxBytes)
    {
        if (WebAddress.Parse(address) is not { } uri)
            return null;
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            // Returning at the headers leaves the body unread, so that the size limit below
            // applies while it loads.
            using var response = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            return await response.Content.ReadAsByteArrayAsync(deadline.Token);
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException)
        {
            log.LogInformation("A download from {Host} failed: {Reason}", uri.Host, fault.Message);
            return null;
        }
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }
}
