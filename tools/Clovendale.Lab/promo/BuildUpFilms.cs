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

    public static void DressStreet(FilmSet set)
    {
        const float PanSeconds = 14;
        var street = set.Scene.Find<CowIOBuildingManagerScript>();
        set.Frame(FarmMap.CowIoOrigin + StreetMap.Middle(0), 15);
        set.Dolly.LocalEuler = new Vector3(0, StreetMap.CameraYaw - FarmMap.CameraYaw, 0);
        set.AtStart(() =>
        {
            // The street shows only while the mode's own camera rig is up.
            var rig = set.Scene.Find<CowIOCameraController>();
            (rig.Enabled, rig.Cam.Active, rig.Node.Active) = (false, false, true);
            var end = FarmMap.CowIoOrigin + StreetMap.Middle(2) + new Vector3(-5, 0, 3);
            set.Dolly.MoveTo(end, PanSeconds).Eased(Ease.InOutSine);
            set.Camera.ZoomTo(25, PanSeconds).Eased(Ease.InOutSine);
        });
        set.Scene.Find<CowIOTutorialScript>().Enabled = false;

        // The film does the growing itself, and nobody lives in its houses.
        foreach (var popIn in street.Node.FindAll<PopInScript>())
            popIn.Enabled = false;
        foreach (var gauge in street.Node.FindAll<WorldCanvas>())
            gauge.Opacity = 0;

        set.Props.Attach(new CowIOVideoScript
        {
            BuildingScript =
            [
                .. street.CowIoBuilding.Select(building =>
                    set.Props.Attach(new VideoCowIOAutoBuildingBuildScript { BuildingObjects = building })),
            ],
        });
    }
}
