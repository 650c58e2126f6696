using System.Text.Json.Nodes;

namespace Clovendale.Platform;

/// <summary>Keeps design events as lines of JSON in the data folder. Nothing is sent anywhere.</summary>
public sealed class AnalyticsFile(CappedFile file, TimeProvider time) : IAnalytics
{
    private bool initialised;

    public void Initialise() => initialised = true;

    public void SendDesignEvent(string name)
    {
        if (initialised)
            file.Append(new JsonObject { ["time"] = time.GetUtcNow(), ["event"] = name }.ToJsonString());
    }
}
