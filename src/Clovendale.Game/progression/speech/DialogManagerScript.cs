/*
 * Plays one speech at a time and queues the others. StartDialog and DialogStart both end in Say,
 * which opens the pop-up and sends the first line; NextDialogPlayFunction steps through the rest,
 * then closes, calls back and takes the next speech. The pop-up is reached only through the static
 * delegates, which DialogPanelScript fills while it is enabled.
 */
namespace Clovendale.Game;

/// <summary>Plays the guide's dialogs line by line, one dialog after another, and calls back at the end of each.</summary>
public sealed class DialogManagerScript : Script
{
    private readonly Queue<Speech> waiting = new();
    private Speech? playing;
    /// <summary>
    /// Null until the world's dialogs are delivered. Until then DialogStart finds no lines and
    /// calls back at once.
    /// </summary>
    private DialogsData? dialogsData;
    private int dialogCounter;

    public delegate void dialogplay(string name, string description);

    public delegate void nextdialogplay(string description);

    public delegate void dialogpanelopen(bool buttonclicksound, bool allpanelclose, bool camerastatus);

    public delegate void dialogpanelclose(bool buttonclicksound, bool camerastatus);

    public static DialogManagerScript Instance { get; private set; } = null!;

    public static dialogplay? DialogPlay { get; set; }

    public static nextdialogplay? NextDialogPlay { get; set; }

    public static dialogpanelopen? DialogPanelOpen { get; set; }

    public static dialogpanelclose? DialogPanelClose { get; set; }

    public required CameraMovementPositionScript cameraMovementPositionScript { get; init; }

    public required string CharacterName { get; init; }

    public bool IsSpeaking => playing is not null;

    public CameraMovementData CameraPoint(CameraPoint point) => cameraMovementPositionScript.cameraMovementData[(int)point];

    /// <summary>Plays some lines after any that are on screen. With no lines it calls back at once.</summary>
    public void StartDialog(string[] dialogs, Action? calback) => Say(new Speech(dialogs, calback, TakesScreen: false));

    /// <summary>Plays one of the world's dialogs and leaves the tutorial marked as running.</summary>
    public void DialogStart(int index, Action? fun) =>
        Say(new Speech(dialogsData?.Dialogs.ElementAtOrDefault(index)?.Description ?? [], fun, TakesScreen: true));

    public void NextDialogPlayFunction()
    {
        if (playing is not { } speech)
            return;
        // With three lines, Say shows index 0, the first two calls show 1 and 2, and the third
        // raises the counter to 3 and ends the speech.
        if (++dialogCounter < speech.Lines.Length)
        {
            NextDialogPlay?.Invoke(speech.Lines[dialogCounter]);
            return;
        }

        // Cleared before the callback, so that a dialog started from there plays at once instead
        // of joining the queue.
        playing = null;
        DialogPanelCloseFunction();
        speech.Ended?.Invoke();
        // If the callback began a dialog, the queue waits for that one to end. One dequeue is
        // enough, because speeches without lines are never queued.
        if (playing is null && waiting.TryDequeue(out var next))
            Say(next);
    }

    public void DialogPanelCloseFunction() => DialogPanelClose?.Invoke(buttonclicksound: false, camerastatus: true);

    public void DialogDataSet(DialogsData dialogsdata) => dialogsData = dialogsdata;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => ModeMaterialAndTextureChangeManager.SetDialogScriptData += DialogDataSet;

    protected override void OnDisable() => ModeMaterialAndTextureChangeManager.SetDialogScriptData -= DialogDataSet;

    private void Say(Speech speech)
    {
        // An empty speech calls back immediately, even while another is playing, and leaves the
        // tutorial flag alone.
        if (speech.Lines.Length == 0)
        {
            speech.Ended?.Invoke();
            return;
        }
        // Comes before the queue check, so a dialog that still has to wait already marks the
        // tutorial as running.
        if (speech.TakesScreen)
            TutorialScript.Instance.TutorialisRunning = true;
        if (playing is not null)
        {
            waiting.Enqueue(speech);
            return;
        }

        (playing, dialogCounter) = (speech, 0);
        DialogPanelOpen?.Invoke(buttonclicksound: false, allpanelclose: true, camerastatus: true);
        DialogPlay?.Invoke(CharacterName, speech.Lines[0]);
    }

    private sealed record Speech(string[] Lines, Action? Ended, bool TakesScreen);
}
