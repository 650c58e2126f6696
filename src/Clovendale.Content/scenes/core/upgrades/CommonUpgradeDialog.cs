/*
 * Builds the dialog that sells the boosts to the whole world, with two figures on top and one
 * offer for each entry of the catalogue. The constructor's order matters: the panel comes first,
 * then the HUD button that opens it, then the offers, since each offer hangs an arrow on that
 * button. Upgrades pairs each entry's data with the script of its offer, and the area upgrade
 * dialog's builder takes that array.
 */
namespace Clovendale.Content;

/// <summary>The dialog of the two boosts to the whole world, and its HUD button, which the guide reveals.</summary>
public sealed class CommonUpgradeDialog
{
    private readonly Dialog dialog = new("BOOSTS", width: Dialog.WidestSize);
    private readonly HudButton button;

    public CommonUpgradeDialog(WorldStage stage, EarningMultiplierControllerScript multiplier)
    {
        Panel = stage.Root.Add(dialog).Run(new CommonUpgradePanelScript { Parts = dialog.Parts });
        button = stage.Hud.Bottom.Place(2, new HudButton("Boosts", "Boosts", UpgradeIcons.Bolt, Panel.OpenButtonPress));
        // Hidden from the start; the main panel gets the reference on the next line, through which
        // it can be shown.
        button.Active = false;
        stage.MainPanel.CommonUpgradeBtn = button;
        // The picture sits in the figures above the offers, but belongs to the script of the
        // earning offer, so it is made here and passed down.
        var pack = Icon(null, 84);
        // These two labels go to the multiplier script and not to this dialog's panel.
        var (earning, speed) = (Line("", Theme.Heading(46), Anchors.Left), Line("", Theme.Heading(46), Anchors.Left));
        (multiplier.CommonPanelMutiplierText, multiplier.MainSpeedText) = (earning, speed);
        dialog.Fill(Row(Figure(pack, "Earning", earning), Figure(Icon(UpgradeIcons.Speed, 84), "Speed", speed)));
        // The id is the entry's position in the catalogue, so the earning boost must stand at the
        // index CommonUpgrades.Earning. AddOffer also puts a card in the dialog, and spreading
        // into an array runs it once per entry, in order.
        Upgrades = [.. UpgradeCatalogue.Common().Select((data, id) => new CommonUpgrades(data, AddOffer(id, data, pack)))];
    }

    public CommonUpgradePanelScript Panel { get; }

    public CommonUpgrades[] Upgrades { get; }

    private static Stack Figure(Picture icon, string name, Label value) =>
        Row(icon, Column(Line($"{name} now", Theme.Body(26), Anchors.Left), value).With(column => column.Spacing = -4))
            .With(row => row.Padding = new Edges(70, 14, 20, 14))
            .On(Panels.Well);

    /// <summary>
    /// Each offer gets its own arrow, inactive at first, all on the one HUD button.
    /// </summary>
    private static Picture Arrow()
    {
        var arrow = Badge();
        (arrow.Sprite, arrow.Active) = (UpgradeIcons.Arrow, false);
        arrow.Attach(new ScaleUpDownAnimationLoopEffectScript());
        return arrow;
    }

    private CommonUpgradeButtonScript AddOffer(int id, CommonUpgradeData data, Picture pack)
    {
        var (icon, bar) = (Icon(data.UpgradeIcon), new Bar(Hue.Violet, 36));
        var (name, description) = (Line(data.UpgradeName, Theme.Title(), Anchors.Left), Line("", Theme.Note(), Anchors.Left));
        var buy = new LipButton($"Buy {data.UpgradeName.ToLowerInvariant()}", "", Hue.Green, icon: Icons.Coin);
        // The button cannot be pressed until something enables it, as its price is still empty.
        buy.Interactable = false;
        var values = Line("", Theme.Title(30) with { Color = Hue.Green.Lip });
        // The column takes its width from the buy button, while its height fits the value and the
        // button together.
        var column = new Stack { Spacing = 2, Size = buy.Size, Fit = Axes.Y, Children = [values, buy] };
        dialog.Fill(UpgradeDialog.Offer(icon, name, description, bar, column));

        // The script sits outside the canvas, because its arrow on the HUD works while the dialog is closed.
        var script = dialog.Attach(new CommonUpgradeButtonScript
        {
            upgradeID = id,
            CurrencyIcon = buy.Icon,
            CurrencyPackIcon = id == CommonUpgrades.Earning ? pack : null,
            UpgradeIcon = icon,
            UpgradeNameText = name,
            UpgradeDescription = description,
            UpgradePriceText = buy.Caption,
            UpgradeLevelText = bar.Caption,
            UpgradeLevelBar = bar.Fill,
            CurrentUpgradeValue = values,
            UpgradeButton = buy,
            ArrowObject = button.Add(Arrow()),
        });
        buy.Clicked = script.BuyUpgradeFunction;
        return script;
    }
}
