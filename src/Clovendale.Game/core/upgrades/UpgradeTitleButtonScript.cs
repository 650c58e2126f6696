/*
 * Shows the tab of one area and decides whether it can be pressed. ButtonSpriteSwitch sets one
 * flag for the open tab, and LockStatus sets the other through ButtonStatus. Both setters work out
 * Interactable from the two flags together, so neither can enable a tab that the other holds back.
 */
namespace Clovendale.Game;

/// <summary>The tab of one area, which can be pressed while it is neither open nor locked.</summary>
public sealed class UpgradeTitleButtonScript : Script
{
    private bool selectable = true;
    private bool unlocked = true;

    public required Button UpgradeTitleButton { get; init; }

    public required Picture UpperButtonImange { get; init; }

    public required int AreaID { get; init; }

    public required Node LockIcon { get; init; }

    public required Node TextObject { get; init; }

    public void OnButtonClick()
    {
        // The delegate is null while nothing is subscribed, and the press then only makes its
        // sound.
        UpgradeDataScript.ShowUpgradeData?.Invoke(AreaID);
        SoundManagerScript.Click();
    }

    public void ButtonSpriteSwitch(Sprite newsprite, bool buttonstatus)
    {
        UpperButtonImange.Sprite = newsprite;
        selectable = buttonstatus;
        UpgradeTitleButton.Interactable = selectable && unlocked;
    }

    public void LockStatus(bool status)
    {
        LockIcon.Active = status;
        TextObject.Active = !status;
        ButtonStatus(!status);
    }

    public void ButtonStatus(bool status)
    {
        unlocked = status;
        UpgradeTitleButton.Interactable = selectable && unlocked;
    }
}
