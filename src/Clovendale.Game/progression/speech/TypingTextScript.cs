namespace Clovendale.Game;

/// <summary>Types a label's text out anew, letter by letter.</summary>
public sealed class TypingTextScript : Script
{
    private Label? DialogText;
    private string story = "";

    /// <summary>How much of the story the label shows so far.</summary>
    private int typedLength;

    /// <summary>The seconds from one letter to the next.</summary>
    public float TypingTextSpeed { get; init; } = 0.125f;

    public bool IsTyping => DialogText is not null;

    public void DialogPlay(Label dialogtext, float startdelay, Action? runfunction)
    {
        // A label left half typed would lose the rest of its text for good, and so would one typed again from where
        // it stands. One that has been given a new text meanwhile types that.
        var untouched = dialogtext == DialogText && dialogtext.Text == story[..typedLength];
        var text = untouched ? story : dialogtext.Text;
        if (dialogtext != DialogText)
            TypingTextStop();
        (DialogText, story, typedLength) = (dialogtext, text, 0);
        dialogtext.Text = "";
        RestartRoutine(nameof(PlayText), PlayText(dialogtext, startdelay, runfunction));
    }

    /// <summary>Shows the whole text at once, without calling back.</summary>
    public void TypingTextStop()
    {
        StopRoutine(nameof(PlayText));
        DialogText?.Text = story;
        DialogText = null;
    }

    private IEnumerable<Wait> PlayText(Label label, float startDelay, Action? typed)
    {
        yield return Wait.Seconds(startDelay);
        for (var length = 1; length <= story.Length; length++)
        {
            (label.Text, typedLength) = (story[..length], length);
            yield return Wait.Seconds(TypingTextSpeed);
            SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.TypingSound);
        }
        DialogText = null;
        typed?.Invoke();
    }
}
