/*
 * Shows one order and moves between three states: open, complete and changing. OrderManagerScript
 * fills the card through the long SetData, which shrinks it, swaps the contents and grows it
 * again, and repeats the short SetData when the inventory changes. RewardClaim hands the order to
 * the callback set by ClaimRewardCallBackSet, which must be set before a claim can pay.
 * AnimationPeroform blocks refreshes and claims from the claim until the new contents are in.
 */
namespace Clovendale.Game;

/// <summary>An order card. It lights up, and can be claimed, while the inventory holds all that it asks for.</summary>
public sealed class OrderButtonScript : Script
{
    private const float RefillSeconds = 0.35f;

    private Action<int, int, OrderItmeRequired[]>? ClaimRewardCallBack;

    /// <summary>Whether the card has already celebrated being complete.</summary>
    private bool AnimationCheck;

    /// <summary>Whether the card is on its way from one order to the next.</summary>
    private bool AnimationPeroform;

    public required Picture CurrencyIcon { get; init; }
    public required Picture CharacterIcon { get; init; }
    public required Label RewardText { get; init; }
    public required Picture BgImage { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color CompleteColor { get; init; }
    public required Button RewardClaimButton { get; init; }
    public required Node InnerObject { get; init; }
    public required Node CompleteParticle { get; init; }
    public required ParticleEmitter ClaimParticle { get; init; }
    public required OrderRequiredItemScript[] OrderRequiredItem { get; init; }
    public float bounceScale { get; init; } = 1.2f;
    public float duration { get; init; } = 0.5f;
    public OrderItmeRequired[] orderItemRequired { get; private set; } = [];
    public int OrderIndex { get; private set; }
    public int RewardAmount { get; private set; }

    /// <summary>
    /// TrueForAll is true for an empty array, so the length is tested first; a card without an
    /// order must not count as complete.
    /// </summary>
    private bool IsComplete =>
        orderItemRequired.Length > 0 && Array.TrueForAll(orderItemRequired, item => item.ItemCompleteCheck);

    /// <summary>Sets what a claim calls, with the slot, the reward and the items.</summary>
    public void ClaimRewardCallBackSet(Action<int, int, OrderItmeRequired[]> callback) =>
        (ClaimRewardCallBack, InnerObject.LocalScale) = (callback, Vector3.Zero);

    /// <summary>Shrinks away and comes back with another order.</summary>
    public void SetData(int orderindex, int rewardamount, Sprite charactericon, OrderItmeRequired[] itemrequired)
    {
        (AnimationPeroform, RewardClaimButton.Interactable) = (true, false);
        InnerObject.StopTweens();
        // The fields change at the smallest size, so the old order stays readable while it
        // shrinks.
        InnerObject.ScaleTo(0, RefillSeconds).Eased(Ease.InBack).Then(() =>
        {
            // The flag must fall before the short SetData below, which returns at once while it is
            // set.
            AnimationPeroform = AnimationCheck = false;
            (OrderIndex, RewardAmount) = (orderindex, rewardamount);
            (RewardText.Text, CharacterIcon.Sprite) = ($"{rewardamount}", charactericon);
            // Started before the items are shown: if the new order is already complete, Celebrate
            // stops this growth and bounces from there.
            InnerObject.ScaleTo(1, RefillSeconds).Eased(Ease.OutBack);
            SetData(itemrequired);
        });
    }

    /// <summary>Shows which of the items are held.</summary>
    public void SetData(OrderItmeRequired[] itemrequired)
    {
        // A claim takes items from the inventory, which refreshes the cards at once; without this
        // the claimed card would be redrawn as incomplete while it leaves.
        if (AnimationPeroform)
            return;

        orderItemRequired = itemrequired;
        foreach (var (index, slot) in OrderRequiredItem.Index())
        {
            // With two slots and one item, the second slot is switched off and ElementAtOrDefault
            // gives null for it.
            slot.Node.Active = index < itemrequired.Length;
            if (itemrequired.ElementAtOrDefault(index) is { } item)
                slot.SetData(item.ItemIcon, item.AmountRequired, item.ItemCompleteCheck);
        }

        var complete = IsComplete;
        BgImage.Color = complete ? CompleteColor : DefaultColor;
        RewardClaimButton.Interactable = CompleteParticle.Active = complete;
        // Celebrates on the change from incomplete to complete. For an order of 3, reaching 3
        // celebrates and reaching 4 does not; falling to 2 clears the flag, so the next 3
        // celebrates again.
        if (complete && !AnimationCheck)
            Celebrate();
        AnimationCheck = complete;
    }

    public void RewardClaim()
    {
        // Checked again at the click, since the inventory is read live and a second click may come
        // during the change.
        if (AnimationPeroform || !IsComplete)
            return;

        (AnimationPeroform, RewardClaimButton.Interactable) = (true, false);
        // The callback subtracts the items and may refill this very card, so the flag has to be
        // set before it runs.
        ClaimRewardCallBack?.Invoke(OrderIndex, RewardAmount, orderItemRequired);
        SoundManagerScript.Instance?.PlaySound(FieldAndAnimalFarmSoundsScript.Instance.OrderClaim);
        AnimalFarmTutorialScript.OrderComplete();
        ClaimParticle.Play();
    }

    protected override void OnStart() => CurrencyIcon.Sprite = AnimalFarmCurrencyScript.GetAnimalFarmCurrencyIcon?.Invoke();

    private void Celebrate()
    {
        InnerObject.StopTweens();
        // By default it swells to 1.2 in half a second, then takes a quarter of a second to reach
        // the node's own scale.
        InnerObject.ScaleTo(bounceScale, duration).Eased(Ease.OutElastic)
            .Then(() => InnerObject.ScaleTo(Node.LocalScale, duration / 2).Eased(Ease.OutElastic));
        if (Node.IsLive)
            SoundManagerScript.Instance?.PlaySound(FieldAndAnimalFarmSoundsScript.Instance.OrderComplete);
    }
}
