/*
 * Creates the rectangle's view, switches it on request and logs its reports. It builds on
 * AdUnitScript directly, so no retry is scheduled here after a failed load.
 */
namespace Clovendale.Game;

/// <summary>The medium rectangle, a format that no screen starts.</summary>
public sealed class MRECAD : AdUnitScript
{
    public required string MRecAdUnitId { get; init; }

    public AdPosition mRECPosition { get; init; } = AdPosition.Center;

    protected override AdUnit Unit => new(AdFormat.Rectangle, MRecAdUnitId);

    public void InitializeMRecAds()
    {
        // Listening starts first, so that no report made during the view's creation is missed.
        Listen();
        Ads.CreateView(Unit, mRECPosition);
    }

    public void ShowMRec(bool show) => Ads.SetViewShown(Unit, show);

    protected override void OnReport(AdReport report)
    {
        var what = report.Event switch
        {
            AdEvent.Loaded => "loaded",
            AdEvent.LoadFailed => $"failed to load with error code: {report.Error}",
            AdEvent.Clicked => "clicked",
            AdEvent.RevenuePaid => "revenue paid",
            _ => null,
        };
        // Events without a text above give null and go unlogged.
        if (what is not null)
            Log.Info($"AdManager: MRec ad {what}");
    }
}
