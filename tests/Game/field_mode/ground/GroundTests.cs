/*
 * Checks how field tiles are paid for, opened and edged. Payment goes through the farmer's load at
 * a tile's edge or through BuyGrassLandThroughCoin, and the results are read from the tiles
 * themselves, from the load and from the Land upgrade, which has to keep step with them.
 * Tiles(Grass) is indexed in the order in which the tiles are bought with coins.
 */
namespace Clovendale.Tests;

public sealed class GroundTests : FieldTest
{
    [Fact]
    public void ATileIsPaidInPartsAcrossARestartAndOpensItsNeighbours()
    {
        StartInField();
        Carry(Grass, 5);
        Carry(Stone, 2);
        Pay();
        // The first payment takes the 5 grass and leaves 3 owed, while the 2 stones stay in the
        // load. After the restart 5 more grass pay those 3, so 2 are left.
        Assert.Equal((3, 2), (Tiles(Grass)[0].Owed(0), Load.numberOfResourceHoldings));

        Restart();
        Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
        Carry(Grass, 5);
        Pay();
        Assert.Equal(2, Load.numberOfResourceHoldings);
        Assert.True(Tiles(Grass)[0] is { IsUnlocked: true, StopCollider.Active: false, InnerObject.IsLive: true });
        Assert.All(Tiles(Grass)[0].NextGroundObjects, next => Assert.True(next.BuyTrigger.Active));

        // Which tiles are for sale is compared as a list by index, so the restart must restore the
        // same offer for each tile.
        var onSale = OnSale();
        Restart();
        Assert.True(Tiles(Grass)[0].IsUnlocked);
        Assert.Equal(onSale, OnSale());

        void Pay()
        {
            // Straight to its edge, so that no grass is cut on the way.
            Farmer.Node.Position = Tiles(Grass)[0].Node.Position with { X = FieldMap.Yard.West + 0.55f };
            Game.Wait(3);
        }

        List<bool> OnSale() => [.. Tiles(Grass).Select(tile => tile.BuyTrigger.Active)];
    }

    [Fact]
    public void CoinsBuyGrassInOrderAndTheOfferEndsWithTheLastTile()
    {
        StartFarm(save => PreparedField.OpenTiles(save, grass: 36, others: 0));
        GroundSaveManagerScript.BuyGrassLandThroughCoin!();
        // With 36 grass tiles open, index 36 is the first locked one. The purchase opens it and
        // leaves 37 alone.
        Assert.Equal((true, false), (Tiles(Grass)[36].IsUnlocked, Tiles(Grass)[37].IsUnlocked));
        Assert.True(Land() < 38);

        // The last tile is opened without coins, yet the upgrade must still reach its maximum,
        // which ends the offer.
        Tiles(Grass)[37].GroundUnlockFunction();
        Assert.Equal(
            UpgradeDataScript.Instance.Record(FieldUpgrades.Area, FieldUpgrades.Land, 0).UpgradeMaxValue, Land());

        static int Land() => UpgradeDataScript.GetCurrentUpgradeValue(FieldUpgrades.Area, FieldUpgrades.Land, 0);
    }

    [Fact]
    public void AKerbStandsExactlyWhereOpenGroundEnds()
    {
        StartFarm(save => PreparedField.OpenTiles(save, grass: 9, others: 3));
        GroundSaveManagerScript.BuyGrassLandThroughCoin!();

        foreach (var tile in Game.Scene.Root.FindAll<GroundTileMeshSwitchScript>().Where(tile => tile.UnlockCheck))
        {
            // A side without a neighbour gives null, which the comparison with true turns into
            // "not joined", so a kerb is expected there.
            var joined = tile.allSideTiles.ConvertAll(side => side.SideTilesMeshSwitch?.UnlockCheck == true);
            Assert.Equal(joined, tile.changeableMesh.groundTileSide.Select(side => !side.SideOldMesh.Active));
            // A corner's shape index adds 1 if its own side is joined and 2 if the side before it
            // is. (corner + 3) % 4 wraps backwards: with only side 3 joined, corner 0 expects
            // shape 2 and corner 3 expects shape 1. If no shape is active, FindIndex gives -1 and
            // the test fails.
            Assert.Equal(
                joined.Select((starts, corner) => (starts ? 1 : 0) + (joined[(corner + 3) % 4] ? 2 : 0)),
                tile.changeableMesh.groundTileCornor.Select(
                    corner => Array.FindIndex(corner.CornorType, shape => shape.Active)));
        }
    }
}
