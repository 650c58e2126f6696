namespace Clovendale.Game;

/// <summary>The button of the tractor film, which gives two of the best tractors and then goes away.</summary>
public sealed class VideoScript : Script
{
    private const int TractorLevels = 3;

    public int FeedVehicleBuyCounter { get; private set; }

    private static FeedDeliverManagerScript Tractors => FeedFarmAreaManagerScript.Instance.feedDeliverManagerScript;

    public void FeedVehicleBuyFunction()
    {
        Tractors.FeedDeliverVehicleBuy(TractorLevels - 1);
        if (++FeedVehicleBuyCounter >= 2)
            After(0.1f, () => Node.Active = false);
    }

    protected override void OnStart()
    {
        for (var level = 0; level < TractorLevels; level++)
            Tractors.SpawnValueAdd();
    }
}
