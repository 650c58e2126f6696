/*
 * Checks the way from launch to the first world: the choice of theme, the saved world and the
 * version check. For the version check, StartAgainst runs a small local HTTP server through Serve,
 * points VersionUrl at it and starts the game with that setting. ReachesTheWorld then tells
 * whether the start went on or was held up by the offer. The three constants are not bodies to
 * send but signals for special server behaviour.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Clovendale.Tests;

public sealed class StartupTests : GameTest
{
    private const string Hang = "hang";
    private const string Refuse = "refuse";
    private const string Oversized = "oversized";

    [Fact]
    public void AFirstStartWaitsForAThemeAndIsForgottenUnlessTheGuidedStartIsFinished()
    {
        // Ten seconds pass without input, and the game must still be waiting for one of the two
        // themes.
        Start(new DriverOptions { Size = DriverOptions.Upright }).Wait(10);
        Assert.Equal(["Hyper-casual", "Realistic"], Game.See().Buttons.Select(button => button.Name));

        Game.Press("Realistic");
        Assert.True(ReachesTheWorld());
        Assert.Equal(ThemeControllerScript.Realistic, ThemeControllerScript.GetEnvironmentTheme());

        Game.Restart();
        // The theme was chosen but the guided start was not finished, so the restart forgets it
        // and reads 0.
        Assert.Equal(0, ThemeControllerScript.GetEnvironmentTheme());
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(17, 3)]
    public void ALaterStartGoesOnInTheSavedWorld(int saved, int expected)
    {
        Start(new DriverOptions
        {
            World = expected,
            Prepare = save =>
            {
                PreparedSaves.Early(save);
                save.SetWorldIndex(saved);
            },
        });
        Assert.True(ReachesTheWorld());
        Assert.Equal(expected, StaticVariablesScript.FarmIndex);
    }

    /// <summary>
    /// The answers cover an equal version, an older one, text that is no version, a number in place
    /// of text, a page that is not JSON, and three failures of the connection or size.
    /// </summary>
    [Theory]
    [InlineData("""{"latest_version":"1.0.0"}""")]
    [InlineData("""{"latest_version":"0.99"}""")]
    [InlineData("""{"latest_version":"soon"}""")]
    [InlineData("""{"latest_version":7}""")]
    [InlineData("<html>")]
    [InlineData(Oversized)]
    [InlineData(Hang)]
    [InlineData(Refuse)]
    public void NothingButANewerVersionStopsTheStart(string answer)
    {
        StartAgainst(answer);
        Assert.True(ReachesTheWorld());
    }

    [Fact]
    public void ANewerVersionIsOfferedAndCanBeDeclined()
    {
        StartAgainst("""{"latest_version":"1.10"}""");
        // The offer must hold the start for the whole wait. Only closing it below lets the game go
        // on, and opening the store page does not.
        Assert.False(ReachesTheWorld());
        Assert.True(Game.See().Shows("1.10"));

        Game.Press("Update");
        Assert.Equal([new Uri("https://example.org/store")], Game.OpenedLinks);
        Game.Press("Close");
        Assert.True(ReachesTheWorld());
    }

    private static async Task Serve(TcpListener server, string answer)
    {
        using var client = await server.AcceptTcpClientAsync().ConfigureAwait(false);
        var stream = client.GetStream();
        // The oversized answer does name a newer version, so only its length can be the reason it
        // is ignored.
        var body = answer == Oversized ? """{"latest_version":"9.0"}""" + new string(' ', 40_000) : answer;
        // Every body is plain ASCII, so its length in characters equals the Content-Length in
        // bytes.
        var reply = answer == Hang ? "" : $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(reply)).ConfigureAwait(false);
        // Reading until the client closes keeps the connection open, which in the hanging case
        // leaves the client waiting for a reply that never comes.
        await stream.CopyToAsync(Stream.Null).ConfigureAwait(false);
    }

    private bool ReachesTheWorld() => Game.WaitUntil(() => Game.Scene.Name == WorldScene.FirstName, 6);

    private void StartAgainst(string answer)
    {
        // Port 0 lets the system pick a free port. The real number is known only while the
        // listener runs, so the address is read before the refusing case stops it.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var settings = new Settings
        {
            VersionUrl = $"http://{server.LocalEndpoint}/version.json",
            StorePageLink = "https://example.org/store",
        };
        if (answer == Refuse)
            server.Stop();
        else
            _ = Task.Run(() => Serve(server, answer));

        Start(new DriverOptions
        {
            Prepare = PreparedSaves.Early,
            Configure = services => services.Add(settings)
                .Add<IWebClient>(new AwaitedWeb(services.Get<IWebClient>(), answer == Hang)),
        });
    }
}
