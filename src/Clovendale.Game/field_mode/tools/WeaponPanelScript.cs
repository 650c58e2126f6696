/*
 * Opens the tool shop on its list of tools and leads from there to the page of one tool.
 * WeaponDataSet has the manager fill that page before it opens, and the page comes back here
 * through the static WeaponPanelOpen. Opening or closing the list first or last closes the tool
 * page and its info dialog.
 */
namespace Clovendale.Game;

/// <summary>The tool shop's first page: the list of tools, and the larger back storage.</summary>
public sealed class WeaponPanelScript : CommonDialogScript
{
    public delegate void weaponpanelopen(bool buttonclicksound, bool allpanelclose, bool camerastatus);

    public static weaponpanelopen? WeaponPanelOpen { get; set; }

    public required WeaponUpgradePanelScript weaponUpgradePanelScript { get; init; }

    private static TutorialPanelScript TutorialPanel => PopUpPanelScript.Instance.TutorialPanel;

    public static void WeaponTypeBuyFunction() => WeaponManagerScript.WeaponTypeBuy?.Invoke();

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        CloseToolPages();
        // CloseToolPages skips a page that does not count as open, so the canvas is switched off
        // here in any case.
        weaponUpgradePanelScript.MainCanvas.Active = false;
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        if (!GameModeSwitchScript.Instance.CharacterBackStorageTutorialStartCheck)
            return;
        TutorialPanel.BackStorageTutorialPanel.Active = true;
        TutorialScript.Instance.typingTextScript.DialogPlay(TutorialPanel.BackStorageTutorialText, 0.2f, null);
    }

    public override void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        base.PanelClose(buttonclicksound, camerastatus);
        TutorialPanel.BackStorageTutorialPanel.Active = false;
        CloseToolPages();
    }

    public void WeaponDataSet(int weaponindex)
    {
        // The buttons are shared by all tools, and filling only switches on those it needs. After
        // a tool with 6 levels, one with 4 would still show buttons 4 and 5.
        weaponUpgradePanelScript.AllButtonDisable();
        WeaponManagerScript.WeaponIndexSet?.Invoke(weaponindex);
        weaponUpgradePanelScript.PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
    }

    protected override void OnEnable() => WeaponPanelOpen += PanelOpen;

    protected override void OnDisable() => WeaponPanelOpen -= PanelOpen;

    private void CloseToolPages()
    {
        foreach (var page in (CommonDialogScript[])[weaponUpgradePanelScript, weaponUpgradePanelScript.weaponUpgradeInfoPanel])
        {
            // With camerastatus true the tool page would invoke WeaponPanelOpen as it closes, and
            // so call PanelOpen again.
            if (page.PanelOpenCheck)
                page.PanelClose(buttonclicksound: false, camerastatus: false);
        }
    }
}
