/*
 * Builds the dialog that shows one reward and offers three ways to take it: a plain claim, a
 * watched ad, or a payment in diamonds. Build makes the buttons first, since the script needs
 * their captions and parts, then runs the script, and last connects the clicks and lays the
 * widgets out. Pictures and texts start empty, and the returned script holds the references
 * through which they are filled.
 */
namespace Clovendale.Content;

/// <summary>The dialog of the level-up and welcome-back rewards.</summary>
public static class RewardClaimDialog
{
    private const float ShowcaseHeight = 330;
    private const float ButtonHeight = 100;

    public static RewardClaimPanelScript Build(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("REWARD", width: 820));
        var claim = new LipButton("Claim", "", Hue.Green) { Size = new Vector2(420, 108) }.Shining();
        var ad = new WatchAdButton("Ad reward", "") { Stretch = Axes.X, Size = new Vector2(0, ButtonHeight) };
        var gems = new LipButton("Diamond reward", "", Hue.Violet) { Stretch = Axes.X, Size = new Vector2(0, ButtonHeight) };
        // Two calls give two separate labels, one for each side of the diamond, and each goes to
        // its own field of the script.
        var (gemsText, price) = (GemsWords(), GemsWords());
        // The row's spacing is 10, so the margins of 8 and -6 leave 18 before the diamond and 4
        // after it, which ties the diamond to the price.
        gems.Add(Face(gemsText, Icon(Icons.Diamond, 46).With(icon => icon.Margin = new Edges(8, 0, -6, 0)), price));

        var panel = dialog.Run(new RewardClaimPanelScript
        {
            Parts = dialog.Parts,
            TitleText = dialog.Title,
            CloseButton = dialog.CloseButton,
            RewardImage = Icon(null, 190),
            CurrencyPackIcon = Icon(null, 230),
            CurrencyIcon = Icon(null, 76),
            RewardShowText = new Label("", Theme.Heading(68)) { Fit = Axes.Both },
            MaxHourRewardShowText = Line("", Theme.Body(27)),
            ButtonText = claim.Caption,
            MultiplierButton = ad,
            MultiplierObject = ad.Ready,
            RewardedButtonText = ad.Caption,
            LoadingObject = ad.Loading,
            GemsMultiplierText = gemsText,
            GemsBuyText = price,
            ManagerData = ShopTip("Earn for longer", ShopIcons.Moon, "Keep the farm earning for longer while you are away."),
            MultiplierData = ShopTip("Earn more", RewardIcons.Multiplier, "Raise every payment, for good."),
        });
        (claim.Clicked, ad.Clicked, gems.Clicked) = (panel.RewardClaim, panel.DoubleRewardClaim, panel.BuyThroughGems);

        // This comes after Run because the showcase and the tips are taken from the panel's own
        // fields.
        dialog.Fill(
            Showcase(panel),
            panel.MaxHourRewardShowText,
            (Widget)panel.ManagerData,
            (Widget)panel.MultiplierData,
            Row(ad, gems),
            claim);
        return panel;
    }

    /// <summary>
    /// Arranges widgets that the script already holds, so the panel must exist first.
    /// </summary>
    private static Picture Showcase(RewardClaimPanelScript panel)
    {
        // The rays are asked for at 760 in a showcase 330 high, so this layer clips them, 4 units
        // inside the frame.
        var beams = new Widget { Stretch = Axes.Both, Margin = new Edges(4), Clips = true };
        beams.Add(Flourishes.Rays(760)).Offset = new Vector2(0, 30);
        // At -92 the tilted picture reaches from -187 to 3, and the pack at 66 from -49 to 181, so
        // the two overlap a little.
        panel.RewardImage.Pinned(Anchors.Center, -92, 50).LocalEuler = new Vector3(0, 0, 9);
        panel.CurrencyPackIcon.Pinned(Anchors.Center, 66, 44);
        var amount = Face(panel.CurrencyIcon, panel.RewardShowText);
        (amount.Stretch, amount.Size) = (Axes.X, new Vector2(0, 90));
        return new Picture(Panels.Sky)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, ShowcaseHeight),
            Children =
            [
                beams,
                panel.RewardImage,
                panel.CurrencyPackIcon,
                Flourishes.Twinkles(560, 240),
                amount.Pinned(Anchors.Bottom, y: 6),
            ],
        };
    }

    private static Label GemsWords() => new("", Theme.Heading(36, Hue.Violet.Lip)) { Fit = Axes.Both };

    private static Stack Face(params Widget[] parts) =>
        new() { Horizontal = true, Spacing = 10, Stretch = Axes.Both, Children = parts };

    /// <summary>
    /// OpensShop returns the button it was given, so the click can be wired in the middle of the
    /// layout.
    /// </summary>
    private static Stack ShopTip(string name, Sprite icon, string text) => Card(
        Icon(icon, 68),
        Paragraph(text, Theme.Body(26), Anchors.Left),
        new LipButton(name, "SHOP", Hue.Gold) { Size = new Vector2(170, 74) }.OpensShop(ShopLink.Specials));
}
