namespace Clovendale.Lab;

/// <summary>Taps what a hand points at, unless that is an ad, or tapping there has led nowhere.</summary>
internal sealed class FollowingHabit : Habit
{
    private const int Patience = 6;
    private const double SulkSeconds = 8;

    private SeenHand? lastHand;
    private int tries;
    private double ignoredUntil;

    public override Urgency Urgency => Urgency.Guidance;

    public override bool Act(Bot bot)
    {
        if (bot.Sight.Hands.FindLast(CanBeFollowed) is not { } hand)
        {
            lastHand = null;
            return false;
        }
        if (hand != lastHand)
            (lastHand, tries, ignoredUntil) = (hand, 0, 0);
        if (bot.Game.Seconds < ignoredUntil)
            return false;
        if (++tries % Patience == 0)
            ignoredUntil = bot.Game.Seconds + SulkSeconds;

        var point = new Vector2(hand.X, hand.Y);
        if (PlaysAd(Under(hand)))
            return bot.Press("Claim") && bot.Gained();
        if (bot.Game.Scene.Interface.Canvases.Any(canvas => canvas.Name == GuideHints.DoubleTapName))
            bot.Game.Tap(point);
        bot.Tap(point);
        return tries > 1 || bot.Gained();
    }

    public override IEnumerable<string> Milestones()
    {
        // The daily reward is learnt once for all worlds, so a later world's guided start ends with its common upgrade.
        if (TutorialScript.GetCommonUpgradeTutorialStatus() && TutorialScript.Instance.DailyRewardTutorialStatus())
            yield return "guidedStart";
    }

    private static Widget? Under(SeenHand hand) =>
        Scenes.Current.Interface.WidgetAt(Sight.FromTopLeft(new Vector2(hand.X, hand.Y)));

    private static bool CanBeFollowed(SeenHand hand) => Under(hand) is null or Button { Interactable: true };

    private static bool PlaysAd(Widget? button) => button?.FindAll<Picture>().Any(picture => picture.Sprite == Icons.Ad) ?? false;
}
