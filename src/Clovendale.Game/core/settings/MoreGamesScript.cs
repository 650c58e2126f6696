namespace Clovendale.Game;

/// <summary>A button that opens a web page.</summary>
public sealed class MoreGamesScript : Script
{
    public required string Link { get; init; }

    public static void Open(string link)
    {
        SoundManagerScript.Click();
        Services.Get<IDevice>().OpenLink(link);
    }

    public void LinkOpen() => Open(Link);
}
