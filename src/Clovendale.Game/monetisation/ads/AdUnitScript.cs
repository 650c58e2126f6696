namespace Clovendale.Game;

/// <summary>The base of the ad formats: hears what the service reports of one unit, while the scene lasts.</summary>
public abstract class AdUnitScript : Script
{
    protected static IAdService Ads => Services.Get<IAdService>();

    protected abstract AdUnit Unit { get; }

    protected void Listen() => Ads.Reported += Hear;

    protected abstract void OnReport(AdReport report);

    protected override void OnDestroy() => Ads.Reported -= Hear;

    private void Hear(AdReport report)
    {
        if (report.Unit == Unit)
            OnReport(report);
    }
}
