namespace Clovendale.Game;

/// <summary>Types a label's text out anew, letter by letter.</summary>
public sealed class TypingTextScript : Script
{
    private Label? DialogText;
    private string story = "";

    /// <summary>The seconds from one letter to the next.</summary>
    public float TypingTextSpeed { get; init; } = 0.125f;

    public bool IsTyping => DialogText is not null;

    public void DialogPlay(Label dialogtext, float startdelay, Action? runfunction)
    {
        // A label left half typed would have lost the rest of its text for good.
        if (dialogtext != DialogText)
            TypingTextStop();
        (DialogText, story) = (dialogtext, dialogtext.Text);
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
            label.Text = story[..length];
            yield return Wait.Seconds(TypingTextSpeed);
            SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.TypingSound);
        }
        DialogText = null;
        typed?.Invoke();
    }
}
