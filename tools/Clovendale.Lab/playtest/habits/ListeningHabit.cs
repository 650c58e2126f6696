namespace Clovendale.Lab;

/// <summary>Reads each of the guide's lines to its end, as a stranger would, and gets out of ads and tills.</summary>
internal sealed class ListeningHabit : Habit
{
    private const double ReadingSeconds = 0.6;

    private DialogPanelScript? speech;

    public override Urgency Urgency => Urgency.Interruption;

    public override bool Act(Bot bot)
    {
        if (bot.Game.Scene.Interface.Canvases[^1].Order >= CanvasOrder.Service
            && (bot.Press("CloseAd") || bot.Press("CancelPurchase")))
            return true;
        if (!DialogManagerScript.Instance.IsSpeaking)
            return false;
        if (speech is not { IsRunning: true } || speech.Node.Scene != bot.Game.Scene)
            speech = bot.Game.Scene.Find<DialogPanelScript>();
        bot.Game.WaitUntil(() => !speech.typingTextScript.IsTyping, 5);
        bot.Game.Wait(ReadingSeconds);
        return bot.Press(SpeechPopUp.NextName) && bot.Gained();
    }
}
