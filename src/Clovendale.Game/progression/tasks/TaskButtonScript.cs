/*
 * Reacts to the static delegates of TaskManagerScript while enabled, showing a dot and a banner,
 * and asks for the task dialog when clicked. The banner is shown and hidden by its scale alone.
 */
namespace Clovendale.Game;

/// <summary>The HUD's task button, with the dot and the banner that tell of a step to claim.</summary>
public sealed class TaskButtonScript : Script
{
    private const float PopSeconds = 0.25f;

    public required Node DotObject { get; init; }

    /// <summary>The banner.</summary>
    public required Node TaskCompleteObject { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>
    /// The text changes only once the banner has shrunk, so the swap is out of sight. An empty
    /// description leaves the banner hidden and turns the dot off.
    /// </summary>
    public void DescriptionUpdate(string description) => HideBanner().Then(() =>
    {
        DotObject.Active = description.Length > 0;
        if (description.Length == 0)
            return;
        DescriptionText.Text = description;
        TaskCompleteObject.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    });

    public void DotStatus(bool status)
    {
        DotObject.Active = status;
        if (!status)
            HideBanner();
    }

    public void ClickButtonFunction() =>
        TaskManagerScript.TaskPanelOpen?.Invoke(buttonclicksound: true, allpanelclose: false, camerastatus: false);

    protected override void OnCreate() => TaskCompleteObject.LocalScale = Vector3.Zero;

    protected override void OnEnable()
    {
        // The delegates are static and outlive this node, so OnDisable has to remove exactly what
        // is added here.
        TaskManagerScript.TaskButtonDescriptionSet += DescriptionUpdate;
        TaskManagerScript.TaskButtonDot += DotStatus;
    }

    protected override void OnDisable()
    {
        TaskManagerScript.TaskButtonDescriptionSet -= DescriptionUpdate;
        TaskManagerScript.TaskButtonDot -= DotStatus;
    }

    private Tween HideBanner()
    {
        // Ends a running tween first, or two would drive the same scale.
        TaskCompleteObject.StopTweens();
        return TaskCompleteObject.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
    }
}
