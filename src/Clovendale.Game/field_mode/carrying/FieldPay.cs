namespace Clovendale.Game;

/// <summary>Pays for work in the field, with an effect sized for the field camera.</summary>
internal static class FieldPay
{
    public static void Coins(Node place, float height, float coins, int exp, bool sound) =>
        CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
            place, height, coins, exp, sound, GameModeSwitchScript.Instance.Cam, 3, 0.5f, 0.75f);
}
