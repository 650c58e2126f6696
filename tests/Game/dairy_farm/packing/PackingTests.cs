/*
 * Checks how milk cans become packed products, and how the packing hall and its machines are
 * bought. A tank takes two cans at a time and fills to 20, machines draw from it one by one, and
 * finished products land in the line's storage. StartTown sets the cans and machines, and
 * DeliverCans adds more during play.
 */
namespace Clovendale.Tests;

public sealed class PackingTests : TownTest
{
    [Fact]
    public void ATankWaitsForTwoCansAndEachOfItsTwentyProductsPaysOnTheShelf()
    {
        StartTown(cans: 1, machines: 3);
        Game.Wait(10);
        Assert.Equal((1, 0), (Cans, MilkLine.StorageAmount));

        DeliverCans(2);
        Assert.True(Game.WaitUntil(() => MilkLine.AmountShowText.Active, 7));
        // Of 1 + 2 cans the tank takes two and leaves one. Each of the three machines draws one
        // product at once, so 20 falls to 17.
        Assert.Equal((1, "17/20"), (Cans, MilkLine.AmountShowText.Text));

        Assert.Equal(20 * DairyProduct.All[0].PackCoins, CoinsEarnedIn(40));
        Assert.Equal("20", MilkLine.StoreAmountShowText.Text);
        Assert.All(MilkLine.ItemObjects, slot => Assert.True(slot.Active));
        Assert.DoesNotContain(Hall.PackingAreaMachine[0].packItemPoolData.PackItemStore, item => item.Active);
    }

    [Fact]
    public void AFullTankWaitsForItsFirstMachineWhichStartsAtOnce()
    {
        StartTown(cans: 4);
        Game.Wait(15);
        // With no machine the tank stays full, so the second pair of cans must wait outside.
        Assert.Equal((2, "20/20"), (Cans, MilkLine.AmountShowText.Text));

        Hall.PackingMachineBuy(0, 0);
        Assert.Equal("19/20", MilkLine.AmountShowText.Text);
    }

    [Fact]
    public void AFastTankLeavesMachinesThatAreStillBusyTheirShareSoEveryCanIsPacked()
    {
        StartTown(cans: 8, machines: 3, speed: 50);
        Assert.True(Game.WaitUntil(() => Cans == 0, 120));
        Game.Wait(20);
        // Eight cans fill the tank four times, and 4 times 20 is 80; a smaller number means that a
        // refill swallowed products.
        Assert.Equal(80, MilkLine.StorageAmount);
    }

    [Fact]
    public void MachinesBoughtBeforeTheirLineAppearWithItAndOnlyThenGetASign()
    {
        StartTown();
        var line = Hall.Area(0, 1);
        Hall.StartPackingMachineSpawnFunction(2, 0, 1);
        Node[] signs = [line.TempLeftPackingMachineNextBuySign!, line.TempRightPackingMachineNextBuySign!];
        // The machines are already counted as bought, but neither they nor the signs may show
        // before their line exists.
        Assert.DoesNotContain(signs.Concat(line.packingMachine.Select(machine => machine.Node)), node => node.IsLive);

        Hall.PackingAreaBuy(0);
        Game.Wait(1);
        Assert.Equal(2, line.packingMachine.Count(machine => machine.Node.IsLive));
        // Machines 0 and 1 are there, so the one live sign must stand where machine 2 will come.
        Assert.Equal(line.packingMachine[2].Node.Position, Assert.Single(signs, sign => sign.IsLive).Position);

        Hall.StartPackingMachineSpawnFunction(99, 0, 1);
        Assert.All(signs, sign => Assert.True(sign.IsDestroyed));
    }

    [Fact]
    public void TheSiteCountsCansAndOffersTheHallAtAHundred()
    {
        StartTown(cans: 99, built: false);
        Game.Wait(4);
        var site = MainPackingAreaManager.Instance.PackingAreaUnlock;
        Assert.Equal(
            ("99/100", false, false), (site.RequiredAmountShow.Text, site.PackingUnlockCheck, site.MainObject.Active));

        // The hundredth can must unlock the site at once, with no waiting in between.
        DeliverCans(1);
        Assert.True(site.PackingUnlockCheck);
        new Playtest(Game).Play(120, until: () => MilkLine.StorageAmount > 0);
        Assert.Equal((true, false), (site.MainObject.Active, site.BuildSign.Active));
        Assert.True(AreaUnlockAccordingToLevelManagerScript.Instance.UnlockPackingAreaCheck());
    }
}
