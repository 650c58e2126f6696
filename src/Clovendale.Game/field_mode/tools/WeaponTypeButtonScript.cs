/*
 * Shows whether one level is locked, selectable or selected, and reports a choice by its index to
 * the manager. SetData puts the whole state in place at once when a tool is opened, while
 * SelectStatus animates the changes after that.
 */
namespace Clovendale.Game;

/// <summary>The button of one level of a tool.</summary>
public sealed class WeaponTypeButtonScript : Script
{
    public required int WeaponTypeIndex { get; init; }

    public required Picture WeaponImage { get; init; }

    public required Node SelectObject { get; init; }

    public required Node SelectedObject { get; init; }

    public required Node LockedObject { get; init; }

    public void SetData(bool unlockstatus, bool selectstatus, Sprite weaponicon)
    {
        WeaponImage.Sprite = weaponicon;
        // A shrink still running from before would go on changing the scale that is reset below.
        LockedObject.StopTweens();
        (LockedObject.LocalScale, LockedObject.Active) = (Vector3.One, !unlockstatus);
        SelectStatusFunction(unlockstatus, selectstatus);
    }

    public void SelectStatus(bool unlockstatus, bool selectstatus)
    {
        if (unlockstatus && LockedObject.Active)
            LockedObject.ScaleTo(0, ToolShopParts.PopSeconds).Then(() => LockedObject.Active = false);
        // Tested before SelectStatusFunction switches the mark on, so the picture pops only when
        // the level becomes selected and not at each refresh.
        if (unlockstatus && selectstatus && !SelectedObject.Active)
            WeaponImage.Pop();
        SelectStatusFunction(unlockstatus, selectstatus);
    }

    public void SelectButtonFunction(bool selectstatus)
    {
        SoundManagerScript.Click();
        // The mark is already on when the manager refreshes this button, so the picture does not
        // pop twice.
        SelectStatus(unlockstatus: true, selectstatus);
        WeaponManagerScript.WeaponTypeSelect?.Invoke(WeaponTypeIndex);
    }

    public void InfoButtonFunction() => WeaponUpgradePanelScript.ShowInfo(WeaponTypeIndex, 0);

    private void SelectStatusFunction(bool owned, bool selected) =>
        (SelectObject.Active, SelectedObject.Active) = (owned && !selected, owned && selected);
}
