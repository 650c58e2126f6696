namespace Clovendale.Game;

/// <summary>The credit chain: shows each payment where it happens, then credits its coins and experience.</summary>
public sealed class CurrencyEffectSpawnScript : Script
{
    private const float PickupRise = 15;

    /// <summary>How far above a fresh payment's text the next one sets out, so that the two can both be read.</summary>
    private const float StackLift = 1.6f;

    public static CurrencyEffectSpawnScript Instance { get; private set; } = null!;

    public void SpawnSingleCashParticle(
        Node location, float startMoveUp, float coin, int exp, bool playsound,
        Node? lookatcamera, float moveup, float currencyscale, float coinparticlescale) =>
        SpawnSingleCashParticleWithoutMultiplier(
            location, startMoveUp, coin * EarningMultiplierControllerScript.Current, exp, playsound,
            lookatcamera, moveup, currencyscale, coinparticlescale);

    public void SpawnSingleCashParticleWithoutMultiplier(
        Node location, float startMoveUp, float coin, int exp, bool playsound,
        Node? lookatcamera, float moveup, float currencyscale, float coinparticlescale)
    {
        var place = Above(location, startMoveUp);
        ShowPayment(place, lookatcamera, coin, moveup, currencyscale);
        Restart(ObjectPoolingScript.Instance.GetCoinEffectF(), place, coinparticlescale);

        Credit(coin, exp);
        if (playsound)
            SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.GetCoinEffectAudioClip());
    }

    /// <summary>Credits a payment with nothing shown, for work that is settled all at once.</summary>
    public static void PayUnseen(float coin, long exp) => Credit(coin * EarningMultiplierControllerScript.Current, exp);

    public void SpawnCashParticle(Node location, float startMoveUp, string reward)
    {
        var place = Above(location, startMoveUp);
        ShowPickup(place, reward);
        Restart(ObjectPoolingScript.Instance.GetCurrencyParticleEffect(), place, 1);
        SaveDataManagerScript.AddCoins(reward);
    }

    public void SpawnGemsParticle(Node location, float startMoveUp, string reward)
    {
        ShowPickup(Above(location, startMoveUp), reward);
        SaveDataManagerScript.AddDiamonds(reward);
    }

    public CurrencySpawnScript AmountShowEffect(
        Vector3 position, Node? lookatcamera, string startsign, string amount, float moveup, float currencyscale)
    {
        var text = ObjectPoolingScript.Instance.GetCurrencyShowEffect();
        text.Rise(position, moveup, currencyscale);
        text.AmountShowFunction(startsign, amount, lookatcamera);
        return text;
    }

    /// <summary>Floats a gain or a loss of items. A load that lands piece by piece counts up in one text.</summary>
    public void ShowItems(Vector3 place, int change, float moveup)
    {
        var camera = CameraScript.getCameraPosition?.Invoke();
        var sign = change < 0 ? "-" : "+";
        var text = InTheWayOf(place, shown => shown.Items * change > 0) ?? AmountShowEffect(place, camera, sign, "", moveup, 1);
        text.Items += change;
        text.AmountShowFunction(sign, $"{Math.Abs(text.Items)}", camera);
    }

    protected override void OnCreate() => Instance = this;

    private static void Credit(float coin, long exp)
    {
        SaveDataManagerScript.AddCoins(coin);
        EXPManagerScript.Instance.AddEXPPoint(exp);
    }

    private static Vector3 Above(Node location, float height) => location.Position + (Vector3.UnitY * height);

    private static void Restart(Node effect, Vector3 place, float scale)
    {
        effect.Active = false;
        (effect.Position, effect.LocalScale) = (place, new Vector3(scale));
        effect.Active = true;
    }

    private static CurrencySpawnScript? InTheWayOf(Vector3 place, Predicate<CurrencySpawnScript> isAlike)
    {
        foreach (var text in ObjectPoolingScript.Instance.CurrencyShowEffectStore.Entries)
        {
            if (isAlike(text) && text.IsInTheWayOf(place))
                return text;
        }
        return null;
    }

    private void ShowPickup(Vector3 place, string reward) =>
        AmountShowEffect(place, CameraScript.getCameraPosition?.Invoke(), "+", reward, PickupRise, 1);

    /// <summary>Each payment floats its own text; one that would cover a fresh one sets out just above it.</summary>
    private void ShowPayment(Vector3 place, Node? camera, float coin, float moveup, float scale)
    {
        while (InTheWayOf(place, static shown => shown.Coins is not null) is { } fresh)
            place = place.WithY(MathF.Max(place.Y, fresh.Node.Position.Y) + StackLift);
        AmountShowEffect(place, camera, "+", CurrencyData.ShowFraction(coin), moveup, scale).Coins = coin;
    }
}
