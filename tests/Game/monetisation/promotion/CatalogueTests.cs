/*
 * Serves game catalogues from a local test server and checks which entries the promotion tile
 * accepts. Fetch connects the server, starts a scene with the fetcher and one tile, and gives
 * three seconds for loading. The tests then read the accepted names, or check that the tile stays
 * hidden.
 */
namespace Clovendale.Tests;

public sealed class CatalogueTests : GameTest
{
    private static readonly byte[] Icon = CatalogueServer.Icon(AdPictures.Milk, side: 32);

    private static IEnumerable<string> Drawable => MultiGameDataFetcher.GameIcon.Select(entry => entry.Game.name);

    [Fact]
    public void OnlyOtherGamesWithASoundIconAreDrawnAndOnlyWebLinksOpen()
    {
        using var server = new CatalogueServer();
        // Entries are unfit for one reason each, apart from the last. That one shares its id with
        // the first and is still kept, so the id alone does not rule an entry out.
        server.Add("1", "This game", "", Icon);
        server.Add("2", "No icon", "", icon: null);
        server.Add("3", "No picture", "", "<html>"u8.ToArray());
        server.Add("4", "Too many pixels", "", CatalogueServer.Icon(AdPictures.Milk, side: 1100));
        // A valid icon followed by 3 MiB of zeros, so its size is what rules it out.
        server.Add("5", "Too many bytes", "", [.. Icon, .. new byte[3 << 20]]);
        server.Add("6", "Too slow", "", Icon, silent: true);
        server.Add("1", "Sound", new string('w', 5000), Icon, link: "file:///etc/passwd");
        var tile = Fetch(server);
        Assert.Equal(["Sound"], Drawable);
        Assert.False(tile.InnerObject.Active);

        Game.Wait(30);
        Game.Press("PromoTile");
        // The tile can be pressed, but its link points to a file and must not open.
        Assert.Empty(Game.OpenedLinks);

        Game.Scene.Find<MultiGameDataFetcher>().FetchGameData();
        Game.Wait(3);
        // A second fetch must not list the game twice.
        Assert.Equal(["Sound"], Drawable);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"games":7}""")]
    [InlineData("""{"games":[null,{"id":3},{"image_url":"file:///etc/passwd","name":"\ud800"}]}""")]
    [InlineData("""{"games":[{"image_url":"file:///etc/passwd"}]}""")]
    public void ACatalogueThatMakesNoSenseLeavesTheViewsHidden(string body)
    {
        using var server = new CatalogueServer { Body = body };
        var tile = Fetch(server);
        Game.Wait(31);
        Assert.False(tile.InnerObject.Active);
    }

    private SmallPromoScript Fetch(CatalogueServer server)
    {
        StartScene(root =>
        {
            // Connected first, because the fetcher takes its address from the settings as it is
            // built.
            server.Connect(GameHost.Current.Services);
            root.Attach(new MultiGameDataFetcher { jsonUrl = Services.Settings.CatalogueUrl });
            root.Add(new Canvas { Children = [PromoViews.Tile("test")] });
        }).Wait(3);
        return Game.Scene.Find<SmallPromoScript>();
    }
}
