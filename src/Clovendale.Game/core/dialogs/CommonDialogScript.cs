namespace Clovendale.Game;

/// <summary>What every dialog has on screen: its canvas, the backdrop, and the group that holds its content.</summary>
public sealed record DialogParts(Canvas MainCanvas, Picture BG, Widget MainCanvasGroup);

/// <summary>The base of every dialog: opens and closes it with the same fade, click and hold on the idle camera.</summary>
public class CommonDialogScript : Script
{
    private const float FadeSeconds = 0.25f;

    public required DialogParts Parts { get; init; }

    /// <summary>Effects that are shown while the dialog is open.</summary>
    public Node[] ParticleObjects { get; init; } = [];

    /// <summary>The opacity of the backdrop when the dialog is open.</summary>
    public float FadeValue { get; init; } = 1;

    /// <summary>The wait between closing one dialog and opening the next.</summary>
    public float animDuration { get; init; } = 0.3f;

    public bool PanelOpenCheck { get; private set; }

    public Canvas MainCanvas => Parts.MainCanvas;

    public Picture BG => Parts.BG;

    public Widget MainCanvasGroup => Parts.MainCanvasGroup;

    /// <summary>Whether any dialog is open, registered or not. Walks the whole scene.</summary>
    public static bool AnyDialogOpen() =>
        Scenes.Current.Root.FindAll<CommonDialogScript>().Any(dialog => dialog.PanelOpenCheck);

    public virtual void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        PanelOpenCheck = false;
        if (allpanelclose)
            PopUpPanelScript.Instance?.AllPanelClose();
        PanelOpenCheck = true;
        if (buttonclicksound)
            SoundManagerScript.Click();

        MainCanvas.Active = true;
        BG.Opacity = MainCanvasGroup.Opacity = 0;
        Fade(open: true).Then(() =>
        {
            ShowParticles(true);
            GameModeSwitchScript.CameraStatus?.Invoke(camerastatus);
        });
    }

    public virtual void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        PanelOpenCheck = false;
        if (buttonclicksound)
            SoundManagerScript.Click();

        // With no dialog left, nobody would switch the camera on again.
        GameModeSwitchScript.CameraStatus?.Invoke(camerastatus || !AnyDialogOpen());
        Fade(open: false).Then(() => MainCanvas.Active = false);
        ShowParticles(false);
    }

    public void PanelClose(bool buttonclicksound) => PanelClose(buttonclicksound, camerastatus: true);

    /// <summary>Replaces any fade under way. A closing dialog takes no more clicks, so nothing is claimed twice.</summary>
    private Tween Fade(bool open)
    {
        MainCanvasGroup.IgnoresPointer = !open;
        BG.StopTweens();
        MainCanvasGroup.StopTweens();
        BG.FadeTo(open ? FadeValue : 0, FadeSeconds);
        return MainCanvasGroup.FadeTo(open ? 1 : 0, FadeSeconds);
    }

    private void ShowParticles(bool shown)
    {
        foreach (var effect in ParticleObjects)
            effect.Active = shown;
    }
}
