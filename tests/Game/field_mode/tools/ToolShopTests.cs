/*
 * Works through the tool shop as a player does, by pressing named buttons, and checks what is
 * bought, shown and kept. EnterShop comes first in each test: it prepares tools and storage, walks
 * to the mat, sets an exact balance and waits for the panel to open. Results are read from the
 * visible buttons and texts, from the tool in the farmer's hand and from the tool data.
 */
namespace Clovendale.Tests;

public sealed class ToolShopTests : FieldTest
{
    private static WeaponPanelScript Shop => PopUpPanelScript.Instance.weapnPanelScript;

    [Fact]
    public void ALevelAndAColourAreBoughtHeldAndKept()
    {
        EnterShop(coins: 900);
        Game.Press("Tool 1");
        Game.Press("Buy tool");
        Game.Press("Buy colour 3");
        // Meshes is indexed by tool, level and colour. Buying colour 3 doesn't put it on: the axe
        // has its new level but keeps colour 0 until the colour is selected.
        Assert.Equal(ToolModels.Meshes[1][1][0], AxeInHand());
        Assert.False(IsAvailable("Buy tool") || IsAvailable("Buy colour 4"));
        Game.Press("Select colour 3");

        Restart();
        Assert.Equal((ToolModels.Meshes[1][1][3], 1), (AxeInHand(), Farmer.PlayerWeapon.WeaponTypeIndex[1]));
        Assert.Equal([1, 2, 1], WeaponManagerScript.Instace.weaponDataClass.Select(tool => tool.TotalWeaponTypeIndex));

        static Mesh AxeInHand() =>
            Farmer.PlayerWeapon.WeaponDetail[1]
                .WeaponMesh.Single(level => level.WeaponMeshObject.Active).WeaponMeshFilter[0].Mesh;
    }

    [Fact]
    public void ThePagesLeadBackOneByOneAndAllMakeWayForAnotherDialog()
    {
        EnterShop(coins: 0, toolLevel: 5);
        // At level index 5 the tools have no next level to price, so each cost is hidden although
        // the row around it stays visible.
        Assert.All(
            Game.Scene.Root.FindAll<WeaponRequiredResourceScript>(),
            cost => Assert.Equal((true, false), (cost.Node.Parent!.IsLive, cost.Node.IsLive)));
        Game.Press("Tool 0");
        Assert.True(Game.See().Shows("Level 6"));
        Assert.DoesNotContain(Game.See().Buttons, button => button.Name is "Buy tool" or "Next info");
        Game.Press("Level info 2");
        Assert.True(Game.See().Shows("Clover Cutter"));
        // The first close leaves the level page and the second leaves the tool page. The list must
        // still be open after both.
        Game.Press("Close");
        Game.Press("Close");
        Assert.True(Shop.PanelOpenCheck);

        Game.Press("Tool 0");
        Game.Press("Current info");
        // This is called two pages deep, and the farmer must be free to walk without any page
        // being closed by hand.
        PopUpPanelScript.Instance.AllPanelClose();
        Game.Wait(2);
        Assert.True(FieldWalker.CanSteer);
    }

    [Fact]
    public void TheListShowsWhatEachToolsNextLevelCostsInRedUntilTheCoinsCoverIt()
    {
        EnterShop(coins: 0);
        var costs = Game.Scene.Root.FindAll<WeaponRequiredResourceScript>().ToList();
        // The tools are at level index 0, so index 1 holds the next level's price.
        var prices = WeaponManagerScript.Instace.weaponDataClass.Select(tool => tool.weaponType[1].BuyPrice).ToList();
        Assert.Equal(prices.Select(price => $"{price}"), costs.Select(cost => cost.ResourceAmount.Text));
        // With no coins every price is out of reach, so the first cost's colour serves as the
        // sample for "too expensive".
        var shortColor = costs[0].ResourceAmount.Style.Color;
        Assert.All(costs, cost => Assert.Equal(shortColor, cost.ResourceAmount.Style.Color));

        // The balance now equals the lowest price, so only tools at that price may change colour.
        SaveDataManagerScript.AddCoins($"{prices.Min()}");
        Game.Wait(0.1);
        Assert.Equal(
            prices.Select(price => price > prices.Min()),
            costs.Select(cost => cost.ResourceAmount.Style.Color == shortColor));
    }

    [Fact]
    public void TheBiggerPackFollowsTheBalance()
    {
        EnterShop(coins: 0);
        Assert.False(IsAvailable("Buy storage"));
        SaveDataManagerScript.AddCoins("100");
        Game.Press("Buy storage");

        // The 100 coins cover one purchase, which raises the capacity to 25, and the button is off
        // again afterwards.
        Assert.Equal((25, 30, 200), Load.StorageCapacityDataSetFunction());
        Assert.False(IsAvailable("Buy storage"));
        Game.Press("Close");
        Assert.True(Game.See().Shows("0/25"));
    }

    /// <summary>
    /// Single throws if the button is missing or appears twice, so false means that it is on screen
    /// but disabled.
    /// </summary>
    private bool IsAvailable(string button) => Game.See().Buttons.Single(seen => seen.Name == button).Enabled;

    private void EnterShop(int coins, int toolLevel = 0)
    {
        StartInField(save =>
        {
            PreparedField.Equip(save, toolLevel, storageLevel: 0, bales: 12);
            UpgradeDataScript.SetCurrentUpgradeValue(area: 1, upgrade: 0, mergeLevel: 0, 0);
        });
        Walker.WalkTo(FieldMap.ShopMat);
        Assert.False(Shop.PanelOpenCheck);
        // The panel opens a moment after the farmer arrives, which leaves time to set the balance
        // first. Taking away the whole balance before adding makes the amount exact, whatever the
        // save held.
        SaveDataManagerScript.SubCoins(SaveDataManagerScript.Instance.Coins);
        SaveDataManagerScript.AddCoins($"{coins}");
        Game.Wait(1.2);
    }
}
