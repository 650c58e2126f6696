namespace Clovendale.Content;

/// <summary>The dialog of the two boosts to the whole world, and its HUD button, which the guide reveals.</summary>
public sealed class CommonUpgradeDialog
{
    private readonly Dialog dialog = new("BOOSTS", width: Dialog.WidestSize);

    public CommonUpgradeDialog(WorldStage stage)
    {
        Panel = stage.Root.Add(dialog).Run(new CommonUpgradePanelScript { Parts = dialog.Parts });
        Button = stage.Hud.Bottom.Place(2, new HudButton("Boosts", "Boosts", UpgradeIcons.Bolt, Panel.OpenButtonPress) { Active = false });
        var pack = Icon(null, 84);
        dialog.Fill(Row(Figure(pack, "Earning", MultiplierText), Figure(Icon(UpgradeIcons.Speed, 84), "Speed", SpeedText)));
        Upgrades = [.. UpgradeCatalogue.Common().Select((data, id) => new CommonUpgrades(data, AddOffer(id, data, pack)))];
    }

    public CommonUpgradePanelScript Panel { get; }

    public HudButton Button { get; }

    public CommonUpgrades[] Upgrades { get; }

    /// <summary>Shows the earning multiplier, with every bonus in it.</summary>
    public Label MultiplierText { get; } = Line("", Theme.Heading(46), Anchors.Left);

    public Label SpeedText { get; } = Line("", Theme.Heading(46), Anchors.Left);

    private static Stack Figure(Picture icon, string name, Label value) =>
        Row(icon, Column(Line($"{name} now", Theme.Body(26), Anchors.Left), value).With(column => column.Spacing = -4))
            .With(row => row.Padding = new Edges(70, 14, 20, 14))
            .On(Panels.Well);

    private CommonUpgradeButtonScript AddOffer(int id, CommonUpgradeData data, Picture pack)
    {
        var (icon, bar) = (Icon(data.UpgradeIcon), new Bar(Hue.Violet, 36));
        var (name, description) = (Line(data.UpgradeName, Theme.Title(), Anchors.Left), Line("", Theme.Note(), Anchors.Left));
        var buy = new LipButton($"Buy {data.UpgradeName.ToLowerInvariant()}", "", Hue.Green, icon: Icons.Coin) { Interactable = false };
        var values = Line("", Theme.Title(30) with { Color = Hue.Green.Lip });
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
            ArrowObject = Button.Add(Badge().With(arrow => (arrow.Sprite, arrow.Active) = (UpgradeIcons.Arrow, false))),
        });
        buy.Clicked = script.BuyUpgradeFunction;
        return script;
    }
}
