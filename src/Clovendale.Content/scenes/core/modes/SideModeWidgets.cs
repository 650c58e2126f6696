namespace Clovendale.Content;

/// <summary>What both side modes put on screen: a balance, an offer, and the news that they have opened.</summary>
public static class SideModeWidgets
{
    /// <summary>Puts the mode's balance under the top bar, with a plus that opens a section of the shop.</summary>
    public static Label Balance(Canvas canvas, Sprite currency, string plusName, int shopSection)
    {
        var text = Caption("", Theme.Heading(37));
        var pill = canvas.Add(new Picture(Panels.Pill)
        {
            Anchor = Anchors.TopLeft,
            Size = new Vector2(298, 68),
            Padding = new Edges(46, 0, 64, 0),
            BlocksPointer = true,
            Children =
            [
                text,
                Icon(currency, 88).Pinned(Anchors.Left, x: -44),
                RoundButton(plusName, Icons.Plus, Hue.Green, size: 54).OpensShop(shopSection).Pinned(Anchors.Right, x: -7),
            ],
        });
        pill.OnResize = units =>
        {
            pill.Zoom = Hud.ZoomFor(Screen.IsUpright);
            pill.Margin = new Edges(Hud.Edge + (44 * pill.Zoom), Hud.TopHeight(units) - 12, 0, 0);
        };
        return text;
    }

    /// <summary>Puts a hidden offer button on the right. Its inner object is a button that is yet to be given a click.</summary>
    public static CurrencyOfferButton Offer(Canvas canvas, Sprite icon)
    {
        var parts = OfferWidgets.SideButton();
        (parts.BgImage.Sprite, parts.RewardIcon.Sprite) = (Panels.Plaque, icon);
        var slot = canvas.Add((Widget)parts.Node).MakesWay();
        (slot.Active, slot.Anchor) = (false, Anchors.TopRight);
        slot.OnResize = units =>
            (slot.Margin, slot.Zoom) = (new Edges(0, Hud.TopHeight(units), Hud.Edge, 0), Hud.ZoomFor(Screen.IsUpright));
        return new CurrencyOfferButton(slot, parts.InnerBody, parts.RewardAmountShow, parts.FillerBar);
    }

    /// <summary>A hidden plaque over the bottom bar, with an arrow at a mode's button. It stops no press.</summary>
    public static Widget Announcement(WorldStage stage, string buttonName, Sprite picture, string title, string text)
    {
        var arrow = Icon(UpgradeIcons.Arrow, 84).With(icon =>
            (icon.Floats, icon.LocalEuler) = (true, new Vector3(0, 0, 180)));
        var words = Column(Line(title, Theme.Title(38), Anchors.Left), Paragraph(text, Theme.Body(29), Anchors.Left));
        words.Spacing = 0;
        var plaque = new Stack
        {
            Horizontal = true,
            Spacing = 20,
            Size = new Vector2(760, 204),
            Anchor = Anchors.Bottom,
            Margin = new Edges(0, 0, 0, 272),
            Padding = new Edges(22, 14, 26, 24),
            // The twinkles come first, so that they glint behind the picture and the words and not over them.
            Children =
            [
                Flourishes.Twinkles(800, 240),
                IconTile(Icon(picture), 152),
                words,
                Ribbon(Caption("NEW!", Theme.Heading(30, Hue.Red.Lip)), Hue.Red, new Vector2(160, 62))
                    .Pinned(Anchors.TopRight, -26, 34),
            ],
        }.On(Panels.Plaque).PopsIn();
        return stage.Hud.Idle.Add(new Widget(title)
        {
            Active = false,
            Stretch = Axes.Both,
            IgnoresPointer = true,
            Children = [plaque, arrow],
            Components = [new BobbingOver(arrow, stage.Hud.Bottom, buttonName)],
        });
    }

    private sealed class BobbingOver(Widget arrow, Widget bar, string buttonName) : Script
    {
        private Button? button;

        protected override void OnEnable() => button = Aim.ButtonsOn(bar, buttonName).FirstOrDefault();

        protected override void OnLateUpdate()
        {
            if (button is not null)
                arrow.Position = button.Position + (Vector3.UnitY * (118 + (14 * (float)Math.Sin(Clock.UnscaledTime * 6))));
        }
    }
}
