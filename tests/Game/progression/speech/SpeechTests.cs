/*
 * Checks the guide's spoken dialogs and the typing of hints. StartDialog types its lines one by
 * one, "Next" moves them on, and a callback reports the end; the ended list records these
 * callbacks in order. Hints go through the typing script directly, which writes into a label over
 * time and must hand back the whole text when it is disturbed.
 */
namespace Clovendale.Tests;

public sealed class SpeechTests : GameTest
{
    private readonly List<string> ended = [];

    private static DialogManagerScript Guide => DialogManagerScript.Instance;

    [Fact]
    public void ATapCompletesALineAndASecondDialogWaitsForTheFirst()
    {
        StartWorld();
        Guide.StartDialog(["A rather long first line, to be typed out.", "Second."], () => ended.Add("first"));
        Guide.StartDialog(["Later."], () => ended.Add("second"));
        // Long enough for the first letters and too short for the whole line, so the next tap
        // meets a line still being typed.
        Game.Wait(0.6);
        Assert.True(Game.See().Shows("A ra") && !Game.See().Shows("typed out"));

        Game.Press("Next", thenWait: 0);
        Assert.True(Game.See().Shows("typed out."));
        Game.Press("Next");
        // The first tap completed the line and the second moved on to "Second.", so the callback
        // isn't due until a third.
        Assert.Empty(ended);
        Game.Press("Next", thenWait: 0.6);
        Assert.True(Game.See().Shows("Later."));
        Game.Press("Next");

        Assert.Equal(["first", "second"], ended);
        Assert.False(Guide.IsSpeaking);
    }

    [Fact]
    public void AMissingOrEmptyDialogEndsAtOnce()
    {
        StartWorld();

        Guide.StartDialog([], () => ended.Add("empty"));
        // Count is the first index past the last dialog. Callers rely on the callback to go on, so
        // a dialog that can't be shown must still call it.
        Guide.DialogStart(GuideDialog.Count, () => ended.Add("beyond"));
        Guide.DialogStart(-1, () => ended.Add("before"));

        Assert.Equal(["empty", "beyond", "before"], ended);
        Assert.False(Guide.IsSpeaking || TutorialScript.Instance.TutorialisRunning);
    }

    [Fact]
    public void AHintThatIsInterruptedOrRetypedKeepsItsWholeText()
    {
        StartWorld();
        var typing = TutorialScript.Instance.typingTextScript;
        var (first, second) = (new Label("The first hint", Theme.Body()), new Label("The second", Theme.Body()));

        typing.DialogPlay(first, 0, runfunction: null);
        Game.Wait(0.1);
        typing.DialogPlay(second, 0, runfunction: null);
        // Starting on another label must first complete the one left half typed.
        Assert.Equal("The first hint", first.Text);

        Game.Wait(0.1);
        // The label now shows part of its text at most; taking that part as the text to type would
        // lose the rest for good.
        typing.DialogPlay(second, 0, runfunction: null);
        Game.Wait(3);
        Assert.Equal("The second", second.Text);

        // A label given a new text while it types takes that one.
        typing.DialogPlay(second, 0, runfunction: null);
        Game.Wait(0.1);
        second.Text = "A new text";
        typing.DialogPlay(second, 0, runfunction: null);
        Game.Wait(3);
        Assert.Equal("A new text", second.Text);
    }
}
