namespace Clovendale.Game;

/// <summary>Pays a reward as icons that fly to its balance, each crediting its part as it lands.</summary>
public sealed class CurrencyAnimationScript : Script
{
    private const int MostIcons = 10;
    private const float LaunchInterval = 0.05f;

    /// <summary>How far from a start point the icons appear, in interface units.</summary>
    private const float StartSpread = 50;

    private readonly MoneyInFlight coins =
        new($"{StaticVariablesScript.FarmIndex}CoinsInFlight", SaveDataManagerScript.AddCoins);

    private readonly MoneyInFlight diamonds = new("0DiamondsInFlight", SaveDataManagerScript.AddDiamonds);
    private RingPool<CurrencyIconMoveScript> icons = null!;
    private bool sceneIsEnding;

    public static CurrencyAnimationScript Instance { get; private set; } = null!;

    public required Node UpgradeParticle { get; init; }

    public int TotalIconImageSpawn { get; init; } = 30;

    public required Node IconImageParent { get; init; }

    public required Func<CurrencyIconMoveScript> currencyIconMoveScript { get; init; }

    /// <summary>The range, about the middle of the screen, in which icons appear when they have no start point.</summary>
    public required Vector2 X_Axis_Value { get; init; }

    public required Vector2 Y_Axis_Value { get; init; }

    /// <summary>Flies the current world's coins to their display.</summary>
    public void FlyCoins(string amount, Node? start = null) => CurrencyAnimationStart(
        SaveDataManagerScript.Instance.CurrencyIcon.GetCurrencyIcon(), start,
        SaveDataManagerScript.GetCoinIconPosition?.Invoke(), coin: true, amount);

    public void FlyDiamonds(string amount, Node? start = null) => CurrencyAnimationStart(
        SaveDataManagerScript.Instance.DiamondIocn, start,
        SaveDataManagerScript.GetDiamondIconPosition?.Invoke(), coin: false, amount);

    public void CurrencyAnimationStart(Sprite icon, Node? start, Node? target, bool coin, string amount)
    {
        var total = CurrencyData.Parse(amount);
        if (total.IsZero)
            return;

        var money = coin ? coins : diamonds;
        money.Send(amount);
        if (target is null || sceneIsEnding)
        {
            money.Land(amount);
            return;
        }

        var count = (int)BigInteger.Min(total, MostIcons);
        var (part, remainder) = BigInteger.DivRem(total, count);
        var from = start is null ? (Vector3?)null : OnScreen(start);
        StartRoutine(CurrencyAnimationStartTimeDelay(icon, from, target, coin, count, CurrencyData.ToAmount(part)));
        money.Land(CurrencyData.ToAmount(remainder));
    }

    /// <summary>Credits the part that an arriving coin carries.</summary>
    public void CoinAdd(string part) => coins.Land(part);

    public void DiamountAdd(string part) => diamonds.Land(part);

    public void UpgradeParticlePlay(Node position)
    {
        UpgradeParticle.Active = false;
        UpgradeParticle.Position = OnScreen(position);
        UpgradeParticle.Active = true;
    }

    public CurrencyIconMoveScript GetCurrencyIconMoveScript()
    {
        var icon = icons.Next();
        icon.Arrive();
        icon.Node.Active = true;
        return icon;
    }

    protected override void OnCreate()
    {
        Instance = this;
        icons = RingPool.Of(currencyIconMoveScript, IconImageParent, TotalIconImageSpawn);
    }

    // Anything still in flight at a start was on its way when the game was cut off.
    protected override void OnStart() => LandEverything();

    protected override void OnSceneEnd()
    {
        sceneIsEnding = true;
        LandEverything();
    }

    /// <summary>Where a widget, or a thing in the world, is seen, in interface units.</summary>
    internal static Vector3 OnScreen(Node node)
    {
        var pixels = node is Widget widget
            ? widget.ScreenRect.Center
            : Scenes.Current.LastCamera?.WorldToScreen(node.Position).XY() ?? (Screen.Size / 2);
        return (pixels / Screen.Scale).WithZ();
    }

    private static Vector3 Scatter(Vector2 across, Vector2 up) =>
        new(Chance.Cosmetic.Range(across.X, across.Y), Chance.Cosmetic.Range(up.X, up.Y), 0);

    private void LandEverything()
    {
        coins.LandAll();
        diamonds.LandAll();
    }

    private IEnumerable<Wait> CurrencyAnimationStartTimeDelay(
        Sprite sprite, Vector3? from, Node target, bool coin, int count, string part)
    {
        var sounds = SoundManagerScript.Instance;
        var spread = new Vector2(-StartSpread, StartSpread);
        Action arrival = coin ? () => CoinAdd(part) : () => DiamountAdd(part);
        for (var i = 0; i < count; i++)
        {
            var icon = GetCurrencyIconMoveScript();
            icon.Node.Position = from + Scatter(spread, spread)
                ?? IconImageParent.Position + Scatter(X_Axis_Value, Y_Axis_Value);
            var clip = coin ? sounds.GetCoinCounterAudioClip() : sounds.GetGemsCounterAudioClip();
            icon.SetData(target, sprite, arrival, Ease.InBack, clip);
            yield return Wait.Seconds(LaunchInterval);
        }
    }
}
