namespace Clovendale.Game;

/// <summary>The news that a side mode has opened. Two that are due together take turns.</summary>
public static class ModeAnnouncement
{
    private const float FirstLookSeconds = 1;
    private const float LookSeconds = 2;

    private static Node? last;

    private static bool IsQuiet =>
        !TutorialScript.Instance.TutorialisRunning
        && ModeSwitchControllerScript.IsShowing(ModeType.Idle)
        && !(last is { Active: true } && last.Scene == Scenes.Current);

    /// <summary>A routine that shows a panel for a while, as soon as the farm is quiet, and then calls back.</summary>
    public static IEnumerable<Wait> Show(Node panel, float seconds, Action shown, Action? opened = null)
    {
        yield return Wait.Seconds(FirstLookSeconds);
        while (!IsQuiet)
            yield return Wait.Seconds(LookSeconds);

        last = panel;
        panel.Active = true;
        opened?.Invoke();
        yield return Wait.Seconds(seconds);
        panel.Active = false;
        shown();
    }
}
