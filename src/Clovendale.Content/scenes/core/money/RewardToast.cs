/*
 * Builds a hidden toast canvas, a card over a wide glow, and gives its parts to a
 * RewardClaimPanel. That script is attached to the stage's managers and not to the canvas, so it
 * does not sit on a node that starts inactive.
 */
namespace Clovendale.Content;

/// <summary>The toast of a reward that has no dialog. Play goes on under it.</summary>
public static class RewardToast
{
    private static readonly Vector2 CardSize = new(400, 390);
    private static readonly Sprite Glow = Sprite.Icon(s => s.Glow(50, 50, 50, Hue.Gold.Top));

    public static void Build(WorldStage stage)
    {
        var glow = Icon(Glow, 1000);
        // The icon becomes a child of the sky below, so its pin is measured from the sky's centre
        // and not from the card's.
        var icon = Icon(null, 220).Pinned(Anchors.Center, y: 22).With(picture => picture.Attach(new ImageFadeOutEffectScript()));
        var amount = Line("", Theme.Heading(62)).Pinned(Anchors.Bottom, y: 22);
        var twinkles = Flourishes.Twinkles(520, 480);
        var sky = new Picture(Panels.Sky) { Stretch = Axes.Both, Margin = new Edges(18, 18, 18, 28), Children = [icon] };
        var title = Ribbon(Caption("REWARD", Theme.Heading(40, Hue.Red.Lip)), Hue.Red, new Vector2(290, 84));
        amount.Margin = new Edges(26, 8);

        // The children run from back to front: the rays, wider than the card, show around the
        // plaque, and the ribbon and twinkles come over the amount.
        var card = new Widget
        {
            Size = CardSize,
            Children =
            [
                Flourishes.Rays(900).With(rays => rays.Attach(new ImageFadeOutLoopEffectScript())),
                new Picture(Panels.Plaque) { Stretch = Axes.Both },
                sky,
                amount,
                title.Pinned(Anchors.Top, y: 44),
                twinkles,
            ],
        };
        var canvas = new Canvas("Toast") { Order = CanvasOrder.Toast, Active = false, Children = [glow, card] };
        stage.Managers.Attach(new RewardClaimPanel
        {
            RewardClaimPanelObj = stage.Root.Add(canvas),
            RewardClaimBG = glow,
            RewardClaim = card,
            RewardClaimIcon = icon,
            RewardClaimText = amount,
            RewardClaimParticle = twinkles,
        });
    }
}
