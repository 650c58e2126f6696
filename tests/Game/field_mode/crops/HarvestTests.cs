/*
 * Tests gathering in the field: grass, drops, trees, the stalls and the pools behind them. A
 * struck tuft or tree launches a drop, the farmer's Load picks it up, and a mat takes it away
 * again. A drop counts as out while it runs, whether it lies on the ground or is carried, and its
 * collider tells the two apart: it is off once the drop is picked up.
 */
namespace Clovendale.Tests;

public sealed class HarvestTests : FieldTest
{
    private List<ResourceParticleObjectScript> DropsOut =>
        [.. Game.Scene.Root.FindAll<ResourceParticleObjectScript>().Where(drop => drop.IsRunning)];

    [Fact]
    public void EachTuftYieldsOnceFillsThePackAndGrowsBack()
    {
        StartInField();
        var tufts = Game.Scene.Root.FindAll<GrassScript>().Where(tuft => tuft.IsRunning).ToList();
        foreach (var (x, z) in ((float, float)[])[(-17, 53), (-17, 49), (-9, 49)])
            Walker.WalkTo(new Vector3(x, 0, z));
        Game.Wait(2);

        // Every tuft that was touched must have given exactly one drop, including those passed
        // when the pack was already full.
        Assert.Equal(tufts.Count(tuft => tuft.EnterInTriggerCheck), DropsOut.Count);
        Assert.Equal((20, 20), (Load.numberOfResourceHoldings, DropsOut.Count(drop => !drop.ResourceCollider.Enabled)));
        Assert.True(Load.startBlinking);

        var bales = Hay.GrassHayStore;
        Walker.WalkTo(FieldMap.SellMats[Grass]);
        Game.Wait(60);
        // The full pack of 20 grass becomes 4 bales, so 5 go into each.
        Assert.Equal((0, bales + 4), (Load.numberOfResourceHoldings, Hay.GrassHayStore));
        Assert.DoesNotContain(tufts, tuft => tuft.EnterInTriggerCheck);
        Assert.All(
            Game.Scene.Root.FindAll<ResourceInfoScript>(),
            model => Assert.Equal(model.DefaultColor, model.meshRenderer.Tint));
    }

    [Fact]
    public void ADropReachedTwiceInOneStepIsPickedUpOnce()
    {
        StartInField();
        PoolingScript.GetResourcesParticleSpawner!(PoolingScript.GrassLauncher, Grass, Farmer.Node);
        // The farmer is moved 20 away before the drop lands, so it isn't picked up before the two
        // calls below.
        Farmer.Node.Position += new Vector3(0, 0, -20);
        Game.Wait(1.5);
        var drop = Assert.Single(DropsOut);
        Assert.True(drop.ResourceCollider.Enabled);

        // As when the body and the blade both touch it.
        Load.PickUp(drop);
        Load.PickUp(drop);
        Game.Wait(1);
        Assert.Equal((1, 1), (Load.numberOfResourceHoldings, Load.GetResourceAmountFunction(Grass)));
    }

    [Fact]
    public void OneSwingStrikesEveryTreeInReachEvenAsTheFirstFalls()
    {
        StartInField();
        var home = FieldMap.Areas[Wood].Home;
        var trees = TreesOn(home);
        Farmer.Node.Position = home.Center;
        Farmer.Node.Forward = new Vector3(1, 0, -1);

        Assert.True(Game.WaitUntil(() => trees[0].tempHealth == 0, 5));
        // The trees start with 3 and 5 health. When the third hit fells the first, the second must
        // have taken three hits too, leaving 2.
        Assert.Equal(2, trees[1].tempHealth);
        Assert.True(Game.WaitUntil(() => trees[1].tempHealth == 0, 2));
        Game.Wait(2);
        // Each hit gives one wood, 3 + 5 in all, and the weight of 0 shows that the striking layer
        // has been let go.
        Assert.Equal(
            (8, 0), (Load.GetResourceAmountFunction(Wood), Farmer.PlayerWeapon.PlayerAnimation.Anim.GetLayerWeight(1)));
    }

    [Fact]
    public void DamageHealsAndAFelledTreeComesBackOnItsOwnClock()
    {
        StartFarm();
        var trees = TreesOn(FieldMap.Areas[Wood].Home);
        var delay = trees[0].resourcehealthdata.RegenerateT_Delay;
        trees.ForEach(tree => tree.GetHit(Wood, soundcheck: true));
        Game.Wait(delay / 2);
        // These two hits fell the first tree halfway through the delay, after the first hit had
        // left it at 2.
        trees[0].GetHit(Wood, soundcheck: true);
        trees[0].GetHit(Wood, soundcheck: true);

        Game.Wait((delay / 2) + 1);
        // A full delay after the first hit the second tree is whole again at 5. The felled one
        // counts from its fall, so it needs another half.
        Assert.Equal((false, 5), (trees[0].ResourceCollider.Enabled, trees[1].tempHealth));
        Game.Wait(delay / 2);
        Assert.True(trees[0] is { tempHealth: 3, ResourceCollider.Enabled: true, BottomObject.Active: false });
        Assert.True(trees[0].BodyParts[0].IsLive);
    }

    [Fact]
    public void AStallTakesOnlyItsOwnKind()
    {
        StartInField();
        Carry(Wood, 6);
        Carry(Stone, 3);
        Walker.WalkTo(FieldMap.SellMats[Wood]);
        var coins = CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);
        Game.Wait(2);

        Assert.Equal((3, 3, 3), (Load.numberOfResourceHoldings, Load.GetResourceAmountFunction(Stone), DropsOut.Count));
        // The farm may earn coins in the meantime, so the sale gives only a lower limit.
        Assert.True(
            CurrencyData.Parse(SaveDataManagerScript.Instance.Coins) >= coins + (6 * (int)FieldData.Read().WoodPrice));
    }

    [Fact]
    public void ThePoolsGrowWhenTheyRunDryButTheGroundHoldsOnlySoMuch()
    {
        StartFarm();
        Carry(Grass, 320);
        // Distinct objects prove that the pool grew, rather than handing out one that was still in
        // use.
        Assert.Equal(320, DropsOut.Select(drop => drop.ResourceObject).Distinct().Count());

        Carry(Grass, 500);
        var most = Game.Scene.Find<PoolingScript>().MostDropsLying;
        // Of the 820 launched, only the carried ones and the most allowed to lie may still be
        // running.
        Assert.Equal(most + Load.numberOfResourceHoldings, DropsOut.Count);
        Assert.Equal(most, Game.Scene.Find<GrassAreaDataStoreScript>().GrassPickableObjectList.Count);
    }

    private List<ResourcesHealthScript> TreesOn(Plot plot) =>
        [.. Game.Scene.Root.FindAll<ResourcesHealthScript>().Where(tree => plot.Contains(tree.Node.Position))];
}
