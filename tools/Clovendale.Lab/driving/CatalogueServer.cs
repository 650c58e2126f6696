using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Clovendale.Lab;

/// <summary>Serves a catalogue of other games, and their icons, over HTTP on loopback.</summary>
public sealed class CatalogueServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<PromotedGame> games = [];
    private readonly Dictionary<string, byte[]> icons = [];
    private readonly HashSet<string> silent = [];

    public CatalogueServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>What is sent in place of the list of games, if anything.</summary>
    public string? Body { get; set; }

    public static byte[] Icon(Sprite picture, int side = 256)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        var sketch = new Sketch(surface.Canvas);
        sketch.Box(0, 0, side, side, side / 5f, Hue.Blue.Face);
        sketch.Stamp(picture, side * 0.1f, side * 0.1f, side * 0.8f, side * 0.8f);
        using var image = surface.Snapshot();
        using var file = image.Encode();
        return file.ToArray();
    }

    /// <summary>Lists a game. With no icon, the icon's address is not found; a silent one is never answered.</summary>
    public void Add(string id, string name, string description, byte[]? icon, string? link = null, bool silent = false)
    {
        var path = $"/{games.Count}.png";
        if (icon is not null)
            icons[path] = icon;
        if (silent)
            this.silent.Add(path);
        games.Add(
            new PromotedGame(
                id, name, description, $"http://{listener.LocalEndpoint}{path}",
                link ?? $"https://example.org/{id}"));
    }

    /// <summary>Points a game's services at this server. Where it is silent, the game gives up the sooner.</summary>
    public void Connect(ServiceSet services)
    {
        services.Get<Settings>().CatalogueUrl = $"http://{listener.LocalEndpoint}/";
        services.Add<IWebClient>(new AwaitedWeb(services.Get<IWebClient>(), hurried: silent.Count > 0));
    }

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
            _ = Task.Run(Reply(await listener.AcceptTcpClientAsync()));

        // Each on its own, since a silent one never ends.
        Func<Task> Reply(TcpClient client) => async () =>
        {
            using (client)
            {
                try
                {
                    await Answer(client.GetStream());
                }
                catch (IOException)
                {
                    // The game hangs up on a file that is too large, or that takes too long.
                }
            }
        };
    }

    private async Task Answer(NetworkStream stream)
    {
        using var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        if (silent.Contains(path))
        {
            await stream.CopyToAsync(Stream.Null);
            return;
        }

        var body = path == "/"
            ? Encoding.UTF8.GetBytes(Body ?? JsonSerializer.Serialize(new GameList(games)))
            : icons.GetValueOrDefault(path);
        var status = body is null ? "404 Not Found" : "200 OK";
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
    }
}
