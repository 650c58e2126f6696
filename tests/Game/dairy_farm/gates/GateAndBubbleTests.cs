/*
 * Runs two yard pieces in small scenes of their own, without a farm around them. The gates are
 * moved only by a cow's collider coming near or going away, and the bubble by its pool and the
 * passing of time.
 */
namespace Clovendale.Tests;

public sealed class GateAndBubbleTests : GameTest
{
    [Fact]
    public void GatesOpenForACowAndCloseBehindIt()
    {
        var gates = new Gates(WorldLook.All[0]);
        Node[] both = [gates.Swinging(default, 0), gates.Sliding(default, 0)];
        var cow = new Node { Components = [new RoundCollider { Layer = Layers.Cow }] };
        var leaves = both.SelectMany(gate => gate.Children).ToList();
        // The closed tips must be measured before the scene runs, as the cow starts in the
        // gateway.
        var closed = leaves.ConvertAll(Tip);
        StartScene(root => root.Add(new Node { Children = [cow, .. both] }));

        Game.Wait(1);
        Assert.All(leaves, leaf => Assert.True(MathF.Abs(Tip(leaf).X) > YardProps.GateReach - 0.01f));

        // One unit beyond Notice is just far enough for the leaves to return.
        cow.Position = new Vector3(0, 0, Gates.Notice + 1);
        Game.Wait(2);
        Assert.All(leaves.Zip(closed), pair => Assert.True(Vector3.Distance(Tip(pair.First), pair.Second) < 0.01f));

        static Vector3 Tip(Node leaf) => leaf.ToWorld(new Vector3(YardProps.GateReach, 0, 0));
    }

    [Fact]
    public void ABubbleHandedOutAgainKeepsItsTimeAndGoesHomeEvenIfItsWearerHasLeft()
    {
        var (first, second) = (new Node(), new Node());
        Func<EmojiScript>[] templates = [() => new Node().Attach(new EmojiScript())];
        var pool = new EmojiControllerScript { HappyEmoji = templates, SadEmoji = templates, TotalSadEmojiSpawn = 1 };
        StartScene(root => root.Add(new Node { Children = [first, second], Components = [pool] }));

        var bubble = EmojiControllerScript.GetSadEmoji!(first);
        // The pool holds one sad bubble, so the second request must reuse it. At the final check
        // 2.1 seconds have passed since the first request but only 0.6 since the second, so reuse
        // must not restart its time.
        Game.Wait(1.5);
        Assert.Same(bubble, EmojiControllerScript.GetSadEmoji(second));
        Assert.Same(second, bubble.Parent);
        second.Active = false;
        Game.Wait(0.6);

        Assert.Equal((false, pool.Node), (bubble.Active, bubble.Parent));
    }
}
