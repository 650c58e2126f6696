namespace Clovendale.Engine;

/// <summary>Records named design events.</summary>
public interface IAnalytics
{
    void Initialise();

    void SendDesignEvent(string name);
}
