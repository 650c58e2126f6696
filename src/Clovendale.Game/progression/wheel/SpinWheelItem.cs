/*
 * Fills one sector with a prize through DataSet, then presents that prize in PlayHit, which reads
 * back the stored type, icon and amount. DataSet therefore has to come first, as the icon is kept
 * only in RewardImage.
 */
namespace Clovendale.Game;

/// <summary>One sector of the wheel.</summary>
public sealed class SpinWheelItem : Script
{
    public required Node HighlightObject { get; init; }
    public required Label RewardText { get; init; }
    public required Picture RewardImage { get; init; }

    /// <summary>The type of its reward.</summary>
    public int ItemIndex { get; private set; }

    public float Mints { get; private set; }

    public void DataSet(int id, Sprite icon, string rewardtitle, float mints) =>
        (ItemIndex, RewardImage.Sprite, RewardText.Text, Mints) = (id, icon, rewardtitle, mints);

    public void HighlightObjectDisable() => HighlightObject.Active = false;

    public void PlayHit()
    {
        HighlightObject.Active = true;
        RewardControllerManager.RewardShow?.Invoke([new ShowReward(ItemIndex, RewardImage.Sprite!, Mints)]);
        CustomAnaltyics.CustomAnaltyicsFunction("spin_wheel_reward_claim_through_spin_card");
    }

    /// <summary>
    /// Clears the highlight with the sector, so an earlier win is not still lit when it is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => HighlightObjectDisable();
}
