/*
 * Covers the market hall from the porters who fill its shelves to the customers, cashiers and
 * cars. Products leave the packing line's storage, lie on a shelf, are taken by a customer and
 * turn into coins at a desk. Tests that need exact numbers clear UnlockStand, so that no car
 * brings customers of its own, and send customers by hand with SendCustomer. The last test drives
 * the upgrade panel and compares positions before and after a restart.
 */
namespace Clovendale.Tests;

public sealed class MarketTests : TownTest
{
    private static MarketCashierManagerScript Desks => City.MarketCashierManager;

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void PortersTakeWholeLoadsToTheShelvesInTurnAndLoseNothing(int speed)
    {
        StartTown(cans: 4, machines: 1, porters: 2, speed: speed);
        City.ParkingController.UnlockStand.Clear();
        Assert.True(Game.WaitUntil(() => MilkCounter.TempMarketWorkerStore.Count == 2, 200));
        Game.Wait(40);

        MilkCounter.StartSpawnFunction(2);
        Assert.True(Game.WaitUntil(() => MilkCounter.MarketItem.Take(2).All(shelf => shelf.StoreItemCounter == 15), 15));
        Game.Wait(30);
        // Four cans make 40 products and the two shelves take 15 each, so 10 must be left. Both
        // counters have to agree, or porters would be called for goods that aren't there.
        Assert.Equal((10, 10), (MilkLine.StorageAmount, MilkLine.CounterForWorkerCall));
        // Both porters must be home with empty hands: a product still being carried would be
        // missing from the sums above.
        Assert.Equal(
            2,
            City.MarketWorkerManager.TempMarketWorkerStore.Count(porter => porter is
            {
                StoreCounter: 0,
                Node.Active: false,
            }));
    }

    [Fact]
    public void APorterHiredAfterSpeedUpgradesWalksAsFastAsThoseHiredBefore()
    {
        StartTown(porters: 1, speed: 50);
        var staff = City.MarketWorkerManager;
        staff.BuyFunction();
        var (first, hired) = (staff.TempMarketWorkerStore[0].WayPoint, staff.TempMarketWorkerStore[1].WayPoint);
        // Without this check the comparison below would also pass if the upgrades had reached
        // neither porter.
        Assert.True(first.MoveSpeed > staff.MoveSpeed);
        Assert.Equal(
            (first.MoveSpeed, first.RotateSpeed, first.Anim!.Anim.Speed),
            (hired.MoveSpeed, hired.RotateSpeed, hired.Anim!.Anim.Speed));
    }

    [Fact]
    public void TheFirstCustomerIsServedOnTheSpotWaitsForADeskAndPaysForWhatTheyTook()
    {
        StartQuietMarket(stock: 15, desks: 0);
        var returns = 0;
        var customer = SendCustomer(patience: 3, () => returns++);
        Game.Wait(40);
        // There is no desk yet, so after 40 seconds the customer must still be waiting to pay,
        // with the goods already gone from the shelf.
        Assert.Equal(PeopleStatus.Cashier, customer.peopleStatus);
        Assert.InRange(customer.BuyItemAmount, 5, 14);
        Assert.Equal($"{15 - customer.BuyItemAmount}", MilkCounter.AmountShowText.Text);

        Desks.BuyFunction();
        // The amount was chosen by the customer, so the sum is worked out from it: 5 items bring 5
        // times the price.
        Assert.Equal(customer.BuyItemAmount * DairyProduct.All[0].Price, CoinsEarnedIn(40));
        Assert.Equal((1, false), (returns, customer.Node.Active));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    public void ACustomerGivesUpOnABareShelfAndPaysFiveForTakingNothing(int stock, float paid)
    {
        StartQuietMarket(stock, desks: 1);
        var returns = 0;
        SendCustomer(patience: 7, () => returns++);
        Assert.Equal(paid, CoinsEarnedIn(60));
        Assert.Equal(1, returns);
        // A customer who gives up must also leave the counter's store, or would still be counted
        // as waiting there.
        Assert.Empty(MilkCounter.TempPeopleStore);
    }

    [Fact]
    public void AFinishedServiceNeverFreesTheDeskUnderTheNextCustomer()
    {
        StartQuietMarket(stock: 15, desks: 1);
        var desk = Desks.MarketCashier[0];
        // This service belongs to no customer. It is given a head start of 14.5 seconds, so that
        // what it does on ending can fall into the time of the customers sent next.
        desk.CashierWorkStart(_ => { }, sellprice: 1, sellxp: 0);
        Game.Wait(14.5);

        var returns = 0;
        for (var i = 0; i < 2; i++)
        {
            var customer = SendCustomer(patience: 30, () => returns++);
            // Calling this directly skips the shelf and fixes the sum, one item at 7 each, so the
            // two customers must bring exactly 14.
            customer.PeopleBuyItem([Ways.Point(Market.Floor.Center)], _ => { }, buyitemamount: 1, itemprice: 7, itemxp: 0);
            customer.Node.Position = Market.Floor.Center;
        }

        Game.Wait(2);
        Assert.Single(Desks.TempPeopleStore);
        Assert.Equal(14, CoinsEarnedIn(60));
        Assert.Equal(2, returns);
    }

    [Fact]
    public void CashiersMoveAtTheWorkSpeedAlsoAtADeskBoughtAfterIt()
    {
        StartTown(desks: 1, speed: 50);
        Desks.BuyFunction();
        var (first, bought) = (Desks.MarketCashier[0].CashierAnimation!, Desks.MarketCashier[1].CashierAnimation!);

        // Proves that the upgrade did something; otherwise two cashiers at the starting speed
        // would pass as equal.
        Assert.True(first.CharacterAnimator.Speed > first.CharacterAnimStartSpeed);
        Assert.Equal(first.CharacterAnimator.Speed, bought.CharacterAnimator.Speed);
    }

    [Fact]
    public void ProductsAreWishedForInTheOrderOfTheirFirstShelves()
    {
        StartTown();
        Assert.Equal(0, City.PeopleGetItemIndex());
        // Product 3 gets two shelves but only one turn, so the wishes go 3, 0, 3, 0. If each shelf
        // had a turn they would go 3, 0, 3, 3.
        foreach (var product in (int[])[3, 0, 3])
            City.MarketItemManager[product].BuyFunction();
        Assert.Equal([3, 0, 3, 0], Enumerable.Range(0, 4).Select(_ => City.PeopleGetItemIndex()));
    }

    [Fact]
    public void ACarKeepsItsStandUntilItsCustomerIsBackAndOthersTurnAway()
    {
        StartTown();
        var cars = City.CarManager.TempBusyCarStore;
        Assert.True(Game.WaitUntil(() => cars.Exists(car => car.CarStatus == MovementStatus.Busy), 40));
        var parked = cars.Find(car => car.CarStatus == MovementStatus.Busy)!;
        // A StandId of -1 marks a car that never got a stand, so this one is turning away while
        // the parked car still holds its own.
        Assert.True(
            Game.WaitUntil(() => cars.Exists(car => car is { CarStatus: MovementStatus.MoveBack, StandId: -1 }), 30));

        Assert.True(Game.WaitUntil(() => parked.CarStatus == MovementStatus.Exit, 90));

        // A car that has just arrived may take the stand in the very step that frees it.
        var isTakenAgain = cars.Exists(car => car.CarStatus == MovementStatus.Enter);
        // The check gives -1 when no stand is free and otherwise the index of a free one, here 0.
        Assert.Equal(isTakenAgain ? -1 : 0, City.ParkingController.CheckParkingSlotAvaliable());
        Assert.True(Game.WaitUntil(() => City.CarManager.TempCarStore.Contains(parked), 40));
    }

    [Theory]
    [InlineData("Packing", "Buy 3.0.0", "Butter line")]
    [InlineData("Packing", "Buy 3.1.0", "Machine 5")]
    [InlineData("Market", "Buy 4.1.0", "Shelf 4")]
    [InlineData("Market", "Buy 4.7.0", "Desk 3")]
    public void APurchaseAppearsWhereItsSignStoodAndIsThereAfterARestart(string tab, string row, string unit)
    {
        StartWorld(save =>
        {
            PreparedSaves.Middle(save);
            save.SetGameDataSaveString("0CoinSaveString", "9000000");
        }).TakeWelcome();
        var (signs, before) = (Places("NextBuySign"), Places(unit));
        Game.Press("Upgrades");
        Game.Press(tab, thenWait: 2);
        Game.Scene.Root.FindAll<Button>().Single(button => button.IsLive && button.Name == row).Clicked!();

        // Exactly one new place may appear, and it must be one where a sign stood before the
        // purchase.
        var place = Assert.Single(Places(unit).Except(before));
        Assert.Contains(place, signs);
        Game.Restart();
        Game.Wait(10);
        Assert.Contains(place, Places(unit));

        // Positions are rounded to tenths so that they can be compared as equal: 1.234 becomes 12,
        // and a tiny drift after the restart does no harm.
        List<Vector3> Places(string name) =>
            [
                .. Game.Scene.Root.FindAll<Node>().Where(node => node.IsLive && node.Name == name).Select(
                    node => Vector3.Round(node.Position * 10)),
            ];
    }

    private static PeopleControllerScript SendCustomer(float patience, Action returned)
    {
        // Customers are reused, so the new one is found by being active now and not before. ToList
        // is needed: a lazy query would run after the sending, include the new customer and leave
        // nothing to find.
        var before = City.PeopleManager.TempPeopleControllerStore.Where(customer => customer.Node.Active).ToList();
        City.PeopleManager.PeopleGoToMarket(0, returned, PeopleType.Bus, patience, Customers.FromTheBus);
        return City.PeopleManager.TempPeopleControllerStore.Except(before).First(customer => customer.Node.Active);
    }

    /// <summary>A market with one stocked shelf, which nobody comes to by themselves.</summary>
    private void StartQuietMarket(int stock, int desks)
    {
        StartTown(shelves: 1, desks: desks);
        City.ParkingController.UnlockStand.Clear();
        for (var i = 0; i < stock; i++)
            MilkCounter.MarketItem[0].ItemStore(() => { });
    }
}
