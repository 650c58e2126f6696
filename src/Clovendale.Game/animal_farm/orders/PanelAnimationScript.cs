namespace Clovendale.Game;

/// <summary>Slides a panel to a place, with a run-up or with an overshoot.</summary>
public static class PanelAnimationScript
{
    private const float Seconds = 0.35f;

    public static void PanelAniamtionInBack(Node panel, Vector3 position, Action? callback) =>
        Slide(panel, position, Ease.InBack, callback);

    public static void PanelAniamtionOutBack(Node panel, Vector3 position, Action? callback) =>
        Slide(panel, position, Ease.OutBack, callback);

    private static void Slide(Node panel, Vector3 position, Ease ease, Action? arrived) =>
        panel.LocalMoveTo(position, Seconds).Eased(ease).Then(() => arrived?.Invoke());
}
