/*
 * Builds four ring pools of inactive effects under its node when it is created, and lends them out
 * through the Instance. A getter takes the next entry of its ring, and the return methods switch
 * an entry off and put it back under this node. The rings don't track what is in use, so a pool
 * that is too small takes effects over while they still show. The feed effects also get their
 * colour and speed from here, all entries at once.
 */
namespace Clovendale.Game;

/// <summary>Holds the short-lived effects of paying and feeding, so that none is made during play.</summary>
public sealed class ObjectPoolingScript : Script
{
    private const float TurnSpeedPerUpgrade = 2.5f;

    private RingPool<ParticleEffectControllerScript> FeedFillerEffectStore = null!;
    private RingPool<Node> CurrencyParticleEffectStore = null!;
    private RingPool<Node> GetCoinEffectStore = null!;

    public static ObjectPoolingScript Instance { get; private set; } = null!;

    public float FeedFillerEffectMoveSpeed { get; init; } = 10;

    public float FeedFillerEffectRotateSpeed { get; init; } = 20;

    /// <summary>
    /// Called once per pool entry in OnCreate, so it has to build a new copy each time.
    /// </summary>
    public required Func<ParticleEffectControllerScript> FeedFillerEffect { get; init; }

    /// <summary>
    /// Has to be at least 1, as the ring divides by its length. With 50, the 51st request gets the
    /// first entry lent again, returned or not.
    /// </summary>
    public int TotalFeedFillerEffectSpawn { get; init; } = 50;

    /// <summary>A floating amount.</summary>
    public required Func<CurrencySpawnScript> CurrencyShowEffect { get; init; }

    public int TotalCurrencyShowEffectSpawn { get; init; } = 50;

    /// <summary>The shower of coins over a pickup.</summary>
    public required Func<Node> CurrencyParticleEffect { get; init; }

    public int TotalCurrencyParticleEffectSpawn { get; init; } = 50;

    /// <summary>The coin that jumps up from a payment.</summary>
    public required Func<Node> GetCoinEffect { get; init; }

    public int TotalGetCoinSpawn { get; init; } = 200;

    public RingPool<CurrencySpawnScript> CurrencyShowEffectStore { get; private set; } = null!;

    public ParticleEffectControllerScript GetFeedFillerEffect() => Activated(FeedFillerEffectStore.Next());

    public CurrencySpawnScript GetCurrencyShowEffect() => Activated(CurrencyShowEffectStore.Next());

    /// <summary>The caller places and activates it.</summary>
    public Node GetCurrencyParticleEffect() => CurrencyParticleEffectStore.Next();

    /// <inheritdoc cref="GetCurrencyParticleEffect"/>
    public Node GetCoinEffectF() => GetCoinEffectStore.Next();

    /// <summary>Takes back an effect of any of the pools.</summary>
    public void PoolingDataReturn(Node poolobject) => RingPool.Return(poolobject, Node);

    /// <summary>
    /// Returning doesn't change the ring's order: the entry is lent again only when its turn comes
    /// round.
    /// </summary>
    public void ReturnFeedFillerEffect(Node effect) => PoolingDataReturn(effect);

    public void ReturnCurrencyShowEffect(Node effect) => PoolingDataReturn(effect);

    public void ReturnCurrencyParticleEffect(Node effect) => PoolingDataReturn(effect);

    public void ReturnGetCoinEffect(Node effect) => PoolingDataReturn(effect);

    public void FeedParticleEffectColorSet()
    {
        // With no handler, or no colour from it, the effects keep the colours they have.
        if (ModeMaterialAndTextureChangeManager.GetFeedfillerParticle?.Invoke() is not { } color)
            return;

        foreach (var particle in FeedFillerEffectStore.Entries)
            particle.SetData(color);
    }

    public void UpdateSpeed(float currentupgradevalue, int upgradelevel)
    {
        // An upgrade value of 1 means no gain. With the default speeds, a value of 3 gives a gain
        // of 2, hence a move speed of 12 and a turn speed of 25.
        var gain = currentupgradevalue - 1;
        // Entries in flight are changed too; only their speeds are set, so they keep to their
        // paths.
        foreach (var particle in FeedFillerEffectStore.Entries)
            particle.SetData(FeedFillerEffectMoveSpeed + gain, FeedFillerEffectRotateSpeed + (gain * TurnSpeedPerUpgrade));
    }

    protected override void OnCreate()
    {
        Instance = this;
        FeedFillerEffectStore = RingPool.Of(FeedFillerEffect, Node, TotalFeedFillerEffectSpawn);
        CurrencyShowEffectStore = RingPool.Of(CurrencyShowEffect, Node, TotalCurrencyShowEffectSpawn);
        CurrencyParticleEffectStore = RingPool.Of(CurrencyParticleEffect, Node, TotalCurrencyParticleEffectSpawn);
        GetCoinEffectStore = RingPool.Of(GetCoinEffect, Node, TotalGetCoinSpawn);
        // Has to come after the feed pool is filled, since it goes through the entries; a value of
        // 1 gives them the base speeds.
        UpdateSpeed(1, 1);
    }

    protected override void OnEnable() => UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;

    /// <summary>
    /// The delegate belongs to the type and outlives this node, so a handler left on it would go on
    /// being called after the node is disabled.
    /// </summary>
    protected override void OnDisable() => UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;

    /// <summary>
    /// For effects that are lent already switched on; the two coin getters leave that to the
    /// caller.
    /// </summary>
    private static T Activated<T>(T effect)
        where T : Component
    {
        effect.Node.Active = true;
        return effect;
    }
}
