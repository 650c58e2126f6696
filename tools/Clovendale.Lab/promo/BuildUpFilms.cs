namespace Clovendale.Lab;

/// <summary>The sets of the films in which something grows before the camera.</summary>
internal static class BuildUpFilms
{
    public static void DressFarm(FilmSet set)
    {
        set.Frame(FarmMap.FeedYard.Center + new Vector3(3, 0, -1), 22);
        set.Props.Attach(new BuildVideoScript { StartDelay = 2, Model = [.. FeedYard.Paddocks.Select(Promise)] });

        // A giant of each level stands where a paddock is to be.
        Node Promise(Pen pen, int level) => set.Props.Add(new Figure(set.Animals[level])
        {
            Active = false,
            LocalPosition = pen.Center,
            LocalEuler = new Vector3(0, 235, 0),
            LocalScale = new Vector3(4),
        }.PopsIn());
    }

    public static void DressTractors(FilmSet set)
    {
        set.Frame(new Vector3(21, 0, 55), 13);
        var button = set.BuyButton("Buy tractor", FieldUpgrades.Area, FieldUpgrades.Tractors, level: 2);
        button.Add(new PointingHand().Pinned(Anchors.Right, x: -40));
        button.Clicked = button.Attach(new VideoScript()).FeedVehicleBuyFunction;
    }
}
