/*
 * Shows the guide's name and types out each line that DialogManagerScript sends through its static
 * delegates. Every line passes through Type, which clears NextButtonClickCheck; the flag turns
 * true when the typing ends or a tap cuts it short. A tap after that asks the manager to go on,
 * which sends another line or closes the pop-up.
 */
namespace Clovendale.Game;

/// <summary>The pop-up in which the guide speaks. A first tap completes a line, and the next one moves on.</summary>
public sealed class DialogPanelScript : CommonDialogScript
{
    private bool NextButtonClickCheck;

    public required Node DialogPanel { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required TypingTextScript typingTextScript { get; init; }

    /// <summary>The seconds between the pop-up opening and its first letter.</summary>
    public float FirstLineDelay { get; init; } = 1;

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        DialogPanel.Active = true;
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
    }

    public override void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        DialogPanel.Active = false;
        base.PanelClose(buttonclicksound, camerastatus);
    }

    public void SetData(string name, string description)
    {
        NameText.Text = name;
        Type(description, FirstLineDelay);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.DialogAppear);
    }

    public void SetData(string description) => Type(description, delay: 0);

    public void PlayFunctionAfterPlay() => NextButtonClickCheck = true;

    public void NextButtonClick()
    {
        // One flip serves both taps: false to true completes the line, true to false moves on.
        // TypingTextStop does not call back, so the flip itself records that the line is complete.
        NextButtonClickCheck = !NextButtonClickCheck;
        if (NextButtonClickCheck)
            typingTextScript.TypingTextStop();
        else
            DialogManagerScript.Instance.NextDialogPlayFunction();
    }

    protected override void OnEnable()
    {
        // The delegate types pick the SetData overload: name and line for the first, the line
        // alone for those after it.
        DialogManagerScript.DialogPlay += SetData;
        DialogManagerScript.NextDialogPlay += SetData;
        DialogManagerScript.DialogPanelOpen += PanelOpen;
        DialogManagerScript.DialogPanelClose += PanelClose;
    }

    protected override void OnDisable()
    {
        // The delegates are static, so a handler left on them would still be called after this
        // panel is disabled.
        DialogManagerScript.DialogPlay -= SetData;
        DialogManagerScript.NextDialogPlay -= SetData;
        DialogManagerScript.DialogPanelOpen -= PanelOpen;
        DialogManagerScript.DialogPanelClose -= PanelClose;
    }

    private void Type(string line, float delay)
    {
        NextButtonClickCheck = false;
        // Set before DialogPlay, which takes its text from the label and then blanks it.
        DescriptionText.Text = line;
        typingTextScript.DialogPlay(DescriptionText, delay, PlayFunctionAfterPlay);
    }
}
