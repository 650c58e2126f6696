namespace Clovendale.Content;

/// <summary>The dialog of the prize wheel, and its button on the HUD.</summary>
public static class WheelDialog
{
    private const float Diameter = 640;
    private static readonly Vector2 ButtonSize = new(330, 100);

    public static SpinWheelPanel Build(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("LUCKY WHEEL", width: 840));
        var disc = Icon(WheelArt.Disc, Diameter);
        var pointer = Icon(WheelArt.Pointer, 150).Pinned(Anchors.Top, y: 58);
        var paid = new LipButton("Spin", "", Hue.Violet, icon: Icons.Diamond) { Size = ButtonSize };
        var forAd = new LipButton("Spin for an ad", "Free spin", Hue.Blue, icon: Icons.Ad) { Size = ButtonSize };
        var limit = Line("", Theme.Note());
        var adOffer = Offer(forAd, limit);

        var wheel = dialog.Attach(new SpinWheelController
        {
            SpinWheel = disc,
            pointer = pointer.Attach(new SpinWheelPointer()),
            spinWheelItem = [.. Enumerable.Range(0, WheelArt.Sectors).Select(index => Sector(disc, index))],
            spinButton = paid,
            WatchAdSpinButton = forAd,
            closeButton = dialog.CloseButton,
            spinDir = SpinDir.ClockWise,
            spinSpeedMultiplier = 4,
            inRotTime = 0.3f,
            inRotAngle = 10,
            mainRotTime = 3.6f,
            mainRotEase = Ease.OutCubic,
            outRotTime = 0.4f,
        });
        dialog.Attach(Prizes());
        var panel = dialog.Run(new SpinWheelPanel
        {
            Parts = dialog.Parts,
            SpinWheel = wheel,
            MaxAdText = limit,
            WatchAdButton = adOffer,
            BuyAmountText = paid.Caption,
        });
        (paid.Clicked, forAd.Clicked) = (panel.SpinWheelStart, panel.WarchAdFunction);

        var shadow = new Picture(Panels.Flat(Theme.Shadow, Diameter)) { Stretch = Axes.Both, Offset = new Vector2(0, -9) };
        dialog.Fill(
            new Widget { Size = new Vector2(Diameter), Margin = new Edges(0, 14, 0, 8), Children = [shadow, disc, Icon(WheelArt.Hub, 128), pointer] },
            Row(Offer(paid, Line("Every spin wins", Theme.Note())), adOffer));

        var button = stage.Hud.LeftSide.Place(2, new HudButton("Wheel", "Wheel", WheelArt.Icon));
        button.Clicked = button.Attach(new SpinWheelOpenButton()).OnButtonClick;
        return panel;
    }

    private static Stack Offer(Button button, Label note) =>
        new() { Size = new Vector2(ButtonSize.X, 0), Fit = Axes.Y, Spacing = 8, Children = [button, note] };

    private static SpinWheelItem Sector(Widget disc, int index)
    {
        var highlight = Icon(WheelArt.Highlight, Diameter).With(light => light.Active = false);
        var title = new Label("", Theme.Heading(35)) { Size = new Vector2(160, 46), Offset = new Vector2(0, Diameter * 0.35f) };
        var picture = Icon(null, 96).With(icon => icon.Offset = new Vector2(0, Diameter * 0.24f));
        var sector = disc.Add(new Widget("Sector")
        {
            LocalEuler = new Vector3(0, 0, -360f * index / WheelArt.Sectors),
            Children = [highlight, picture, title],
        });
        return sector.Attach(new SpinWheelItem { HighlightObject = highlight, RewardText = title, RewardImage = picture });
    }

    private static SpinWheelManager Prizes()
    {
        var file = new DataFile("wheel.json");
        var (price, adSpins, sectors) = file.Read<WheelFile>();
        file.Check(price > 0, "diamondsPerSpin", "must be above 0");
        file.Check(sectors.Length == WheelArt.Sectors, "sectors", $"must be {WheelArt.Sectors}");
        foreach (var (i, sector) in sectors.Index())
            file.Check(sector.RewardMint > 0, $"sectors[{i}].rewardMint", "must be above 0");
        return new SpinWheelManager { CurrencyRequiredforSpin = price, MaxAdWatch = adSpins, spinWheelReward = sectors };
    }

    private sealed record WheelFile(int DiamondsPerSpin, int AdSpinsPerDay, SpinWheelReward[] Sectors);
}
