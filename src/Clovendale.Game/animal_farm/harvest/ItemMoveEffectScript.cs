namespace Clovendale.Game;

/// <summary>Flies the picture of a harvested item from its animal to a button.</summary>
public static class ItemMoveEffectScript
{
    /// <summary>In interface units: about one unit of the farmyard.</summary>
    private const float JumpHeight = 100;

    public static void ItemMoveUp(
        Node pos, Node? target, Sprite icon, Picture img, float scale,
        Action<int> callback, int currencyindex, AudioClip? audioclip, Ease easetype)
    {
        if (target is null)
            return;

        (img.Sprite, img.LocalScale, img.Active) = (icon, new Vector3(scale), true);
        img.Position = CurrencyAnimationScript.OnScreen(pos);
        img.JumpTo(target.Position, JumpHeight, jumps: 1, 1 - Chance.Cosmetic.Range(0, 0.15f)).Eased(easetype).Then(() =>
        {
            img.Active = false;
            SoundManagerScript.Instance?.PlaySound(audioclip);
            callback(currencyindex);
        });
    }
}
