/*
 * Builds the prize wheel's dialog and the HUD button that opens it. Build creates the widgets
 * first, hands them to a SpinWheelController and a SpinWheelPanel, and only then lays them out in
 * the dialog. Sector makes one slice of the disc with its highlight, and Prizes reads the price,
 * the ad limit and the rewards from wheel.json. WheelArt.Sectors sets the number of slices, and
 * the file has to match it.
 */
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
        var pointer = Icon(WheelArt.Pointer, 150).Pinned(Anchors.Top, y: 68);
        var lights = new Widget();
        var price = new Label("", Theme.Heading(36, Hue.Violet.Lip)) { Fit = Axes.Both };
        var paid = new LipButton("Spin", "Spin", Hue.Violet) { Size = ButtonSize };
        // The icon and the price join the caption's own parent, so they sit inside the button
        // beside its text.
        paid.Caption.Parent!.Add(Icon(Icons.Diamond, 54));
        paid.Caption.Parent.Add(price).Margin = new Edges(4, 0, 22, 0);
        var forAd = new LipButton("Spin for an ad", "Free spin", Hue.Blue, icon: Icons.Ad) { Size = ButtonSize };
        var limit = Line("", Theme.Note());
        var adOffer = Offer(forAd, limit);

        // Filling spinWheelItem also builds the wheel, as each Sector call adds a slice to the
        // disc and a highlight to lights.
        var wheel = dialog.Attach(new SpinWheelController
        {
            SpinWheel = disc,
            pointer = pointer.Attach(new SpinWheelPointer()),
            spinWheelItem = [.. Enumerable.Range(0, WheelArt.Sectors).Select(index => Sector(disc, lights, index))],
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
        // Added after the slices, so the highlights follow them among the disc's children, and
        // being children they turn with the disc.
        disc.Add(lights);
        dialog.Attach(Prizes());
        var panel = dialog.Run(new SpinWheelPanel
        {
            Parts = dialog.Parts,
            SpinWheel = wheel,
            MaxAdText = limit,
            WatchAdButton = adOffer,
            BuyAmountText = price,
        });
        (paid.Clicked, forAd.Clicked) = (panel.SpinWheelStart, panel.WarchAdFunction);

        // The shadow is a sibling of the disc, not a child, so it keeps its offset while the disc
        // turns.
        var shadow = new Picture(Panels.Flat(Theme.Shadow, Diameter)) { Stretch = Axes.Both, Offset = new Vector2(0, -9) };
        dialog.Fill(
            new Widget
            {
                Size = new Vector2(Diameter),
                Margin = new Edges(0, 22, 0, 8),
                Children = [shadow, disc, Icon(WheelArt.Hub, 128), pointer],
            },
            Row(Offer(paid, Line("Every spin wins", Theme.Note())), adOffer));

        var button = stage.Hud.LeftSide.Place(2, new HudButton("Wheel", "Wheel", WheelArt.Icon));
        button.Clicked = button.Attach(new SpinWheelOpenButton()).OnButtonClick;
        return panel;
    }

    /// <summary>
    /// The width is fixed to the button's, while the height of 0 is only a start that Fit replaces
    /// with the height of the content.
    /// </summary>
    private static Stack Offer(Button button, Label note) =>
        new() { Size = new Vector2(ButtonSize.X, 0), Fit = Axes.Y, Spacing = 8, Children = [button, note] };

    private static SpinWheelItem Sector(Widget disc, Widget lights, int index)
    {
        // Slices are spread evenly in the negative direction about Z. With eight sectors, index 2
        // would be turned by -90 degrees. The float 360f keeps fractions that whole-number
        // division would drop.
        var turn = new Vector3(0, 0, -360f * index / WheelArt.Sectors);
        var highlight = lights.Add(new Picture(WheelArt.Highlight)
        {
            Size = new Vector2(Diameter),
            LocalEuler = turn,
            Active = false,
        });
        // Offsets are shares of the diameter, measured from the centre before the slice is turned:
        // 640 * 0.35 puts the title 224 out, and the picture below sits at 150.4.
        var title = new Label("", Theme.Heading(35)) { Size = new Vector2(160, 46), Offset = new Vector2(0, Diameter * 0.35f) };
        var picture = Icon(null, 108).With(icon => icon.Offset = new Vector2(0, Diameter * 0.235f));
        var sector = disc.Add(new Widget("Sector") { LocalEuler = turn, Children = [picture, title] });
        return sector.Attach(new SpinWheelItem { HighlightObject = highlight, RewardText = title, RewardImage = picture });
    }

    private static SpinWheelManager Prizes()
    {
        var file = new DataFile("wheel.json");
        var (price, adSpins, sectors) = file.Read<WheelFile>();
        file.Check(price > 0, "diamondsPerSpin", "must be above 0");
        // There must be one reward for each slice that Build makes, or rewards and slices would
        // not pair up.
        file.Check(sectors.Length == WheelArt.Sectors, "sectors", $"must be {WheelArt.Sectors}");
        foreach (var (i, sector) in sectors.Index())
            file.Check(sector.RewardMint > 0, $"sectors[{i}].rewardMint", "must be above 0");
        return new SpinWheelManager { CurrencyRequiredforSpin = price, MaxAdWatch = adSpins, spinWheelReward = sectors };
    }

    /// <summary>
    /// Prizes takes this apart by position. Swapping the two whole numbers would still compile but
    /// exchange the price and the ad limit.
    /// </summary>
    private sealed record WheelFile(int DiamondsPerSpin, int AdSpinsPerDay, SpinWheelReward[] Sectors);
}
