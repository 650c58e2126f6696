/*
 * Attaches an ObjectPoolingScript to a node of its own and gives it factories for the farm's
 * effects. Each factory builds a new object with its scripts whenever it is called, while the
 * meshes are built once and shared. The counts beside the factories belong to the pooling script.
 */
namespace Clovendale.Content;

/// <summary>The pooled effects of the farm: floating amounts, jumping coins and flying feed.</summary>
public static class WorldEffects
{
    private static readonly TextStyle AmountStyle = new(54, Color.Hex(0xFFF3B0), Heavy: true, Theme.Outline);

    /// <summary>
    /// The beams are white because FeedParticle gives the emitter its colour.
    /// </summary>
    private static readonly Mesh Tuft = MeshBuilder.Build(
        m => m.Around(3, _ => m.Beam(new(-0.1f, -0.25f, -0.45f), new(0.1f, 0.25f, 0.45f), 0.2f, 0.2f, Color.White)),
        shadeHeight: 0);

    private static readonly ParticleStyle Feed = new()
    {
        Burst = 3,
        Lifetime = 0.9f,
        Area = new Vector3(0.22f),
        Size = 0.6f,
        Spin = 400,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Without the scatter, a coin thrown up at 8 against a gravity of 20 peaks after 0.4 seconds
    /// and passes its start again after 0.8, within its life of 1.1.
    /// </summary>
    private static readonly ParticleStyle CoinShower = new()
    {
        Burst = 14,
        Lifetime = 1.1f,
        Velocity = new Vector3(0, 8, 0),
        Scatter = new Vector3(5, 2, 5),
        Gravity = 20,
        Spin = 420,
        FollowsEmitter = true,
    };

    public static void Build(WorldStage stage)
    {
        // Made outside the factories, so that the coins share one mesh however many are spawned.
        var coin = Coin(MoneyIcons.MetalOf(stage.World));
        var bright = new Material { Unlit = true };
        stage.Root.Add(new Node("Pools")).Attach(new ObjectPoolingScript
        {
            FeedFillerEffect = () => FeedParticle(stage.Look.Feed),
            CurrencyShowEffect = FloatingAmount,
            CurrencyParticleEffect = () => new ParticleEmitter(CoinShower)
            {
                Mesh = coin,
                Components = [new EffectScript { DisableTime = CoinShower.Lifetime }],
            },
            TotalCurrencyParticleEffectSpawn = 8,
            GetCoinEffect = () => JumpingCoin(new Model(coin, bright) { CastsShadow = false }),
            TotalGetCoinSpawn = 100,
        });
    }

    /// <summary>A coin on its edge, with a dished face on either side.</summary>
    private static Mesh Coin(MoneyIcons.Metal metal) => MeshBuilder.Build(
        m =>
        {
            const int Sides = 10;
            // The turn lasts to the end of the lambda, so it stands every part of the coin on
            // edge.
            using var onEdge = m.At(default, pitch: 90);
            m.Lathe(default, metal.Mark, Sides, (0.6f, -0.09f), (0.6f, 0.09f));
            // The face sinks from 0.09 at the rim to 0.07 in the middle. The light disc below lies
            // at 0.1, clear of both. Lower profiles run outwards and upper ones inwards, which
            // follows the outline in one direction.
            m.Lathe(default, metal.Face, Sides, (0, -0.07f), (0.6f, -0.09f));
            m.Lathe(default, metal.Face, Sides, (0.6f, 0.09f), (0, 0.07f));
            m.Lathe(default, metal.Light, Sides, (0, -0.1f), (0.4f, -0.1f));
            m.Lathe(default, metal.Light, Sides, (0.4f, 0.1f), (0, 0.1f));
        },
        shadeHeight: 0);

    /// <summary>
    /// The script sits on the outer node but is given the model inside it to move.
    /// </summary>
    private static Node JumpingCoin(Model coin) => new("Coin")
    {
        Children = [coin],
        Components =
        [
            new ObjectMoveAndRotateScript { MovingObject = coin, CoinRotate = new(0, 14, 0), MoveSpeed = 0.7f, MoveUp = 3 },
        ],
    };

    private static CurrencySpawnScript FloatingAmount()
    {
        var text = new Label("", AmountStyle) { Size = new Vector2(400, 70), Offset = new Vector2(0, 44) };
        var canvas = new WorldCanvas("Amount") { Order = 1, ScaleRange = (0.46f, 0.75f), Fit = Axes.Both, Children = [text] };
        return canvas.Attach(new CurrencySpawnScript { AmountText = text });
    }

    private static ParticleEffectControllerScript FeedParticle(Color color)
    {
        var tufts = new ParticleEmitter(Feed) { Mesh = Tuft, Colors = [color] };
        // The inner Attach runs first, so the waypoint script is on the emitter before the
        // controller that refers to it.
        return tufts.Attach(new ParticleEffectControllerScript
        {
            ParticleEffect = tufts,
            WaypointScript = tufts.Attach(new WaypointMovementScript()),
        });
    }
}
