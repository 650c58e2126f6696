namespace Clovendale.Game;

/// <summary>The mat before the tool shop, which opens the tool list for a farmer who stays on it.</summary>
public sealed class WeaponUpgradeTriggerScript : Script
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FieldTags.Player)
            RestartRoutine(nameof(UpgradePanelOpenTimeDelay), UpgradePanelOpenTimeDelay());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == FieldTags.Player)
            StopRoutine(nameof(UpgradePanelOpenTimeDelay));
    }

    private static IEnumerable<Wait> UpgradePanelOpenTimeDelay()
    {
        yield return Wait.Seconds(0.75f);
        while (!WeaponManagerScript.Instace.IsLoaded)
            yield return Wait.NextFrame;
        PopUpPanelScript.Instance.weapnPanelScript.PanelOpen(
            buttonclicksound: false, allpanelclose: true, camerastatus: false);
    }
}
