/*
 * Loads the shop's price lists from store.json and checks them before handing over the table, so
 * that a wrong number stops the load with a fault that names its field. The amounts of diamonds
 * and stars stay strings of digits, while hours and boosters use plain numbers.
 */
namespace Clovendale.Content;

/// <summary>What the shop sells, and for how much.</summary>
public sealed record StoreTable(
    StoreTable.DiamondPack[] DiamondPacks,
    HourEarningData[] HourPacks,
    HourEarningData[] CashHourPacks,
    StarCurrencyData[] StarPacks,
    StoreTable.Booster[] Boosters)
{
    /// <summary>
    /// Bounds both the number of diamond packs and the picture index of an hour pack, which may run
    /// from 0 to 5.
    /// </summary>
    private const int PackPictureCount = 6;

    public static StoreTable Read()
    {
        var file = new DataFile("store.json");
        var table = file.Read<StoreTable>();
        file.Check(table.DiamondPacks.Length <= PackPictureCount, "diamondPacks", "has more packs than there are pictures");
        foreach (var (i, pack) in table.DiamondPacks.Index())
            file.CheckAmount(pack.Amount, $"diamondPacks[{i}].amount");
        foreach (var (i, pack) in table.StarPacks.Index())
        {
            file.CheckAmount(pack.Amount, $"starPacks[{i}].amount");
            file.CheckAmount(pack.BuyPrice, $"starPacks[{i}].buyPrice");
        }
        // Both hour lists are joined and held to one rule, so the fault names the lists but not
        // the entry. An empty list passes.
        file.Check(
            table.HourPacks.Concat(table.CashHourPacks)
                .All(pack => pack is { Hour: > 0, BuyPrice: > 0, CurrencyPackIndex: >= 0 and < PackPictureCount }),
            "hourPacks and cashHourPacks",
            "need hours, a price and a picture");
        foreach (var (i, booster) in table.Boosters.Index())
        {
            file.Check(
                booster is { Price: > 0, Minutes: > 0, Multiplier: > 0, RerollPrice: > 0, RerollMinutes: > 0 },
                $"boosters[{i}]",
                "must have numbers above 0");
        }
        return table;
    }

    public sealed record DiamondPack(string Product, string Amount, decimal Price);

    /// <summary>A booster, and the price of the time that its reroll button adds while it runs.</summary>
    public sealed record Booster(
        string Title, int Price, int Minutes, float Multiplier, Color Color, int RerollPrice, int RerollMinutes);
}
