namespace Clovendale.Platform;

/// <summary>Tells web addresses from the other things that an address can name, such as files and programs.</summary>
public static class WebAddress
{
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
