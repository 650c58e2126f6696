/*
 * Loads the field's tools, tile costs and prices from field.json and refuses lists that do not fit
 * the resources and tool models the code knows. Read loads and checks; CostOf then turns the
 * stored cost lines into what a single tile asks for. TileCosts is indexed by area, so its order
 * in the file carries meaning.
 */
namespace Clovendale.Content;

/// <summary>The prices and yields of the field.</summary>
public sealed record FieldData(
    FieldData.Tool[] Tools, FieldData.CostLine[][] TileCosts, float WoodPrice, float StonePrice, float RegrowSeconds)
{
    public static FieldData Read()
    {
        var file = new DataFile("field.json");
        var data = file.Read<FieldData>();
        file.Check(data.Tools.Length == FieldResources.Kinds, "tools", "must hold one tool for each resource");
        file.Check(data.TileCosts.Length == FieldResources.Kinds, "tileCosts", "must hold one list for each area");
        foreach (var (index, tool) in data.Tools.Index())
        {
            file.Check(tool.Levels.Length == ToolModels.Levels, $"tools[{index}].levels", $"must be {ToolModels.Levels}");
            file.Check(
                tool.Levels.All(level => level is { Price: >= 0, Drops: > 0 }),
                $"tools[{index}].levels",
                "must yield drops");
        }

        file.Check(
            data.TileCosts.SelectMany(area => area)
                .All(line => line is { Resource: >= 0 and < FieldResources.Kinds, Amount: > 0 }),
            "tileCosts",
            "must ask for some of a known resource");
        return data;
    }

    /// <summary>
    /// A line counts from its FromTile on and grows by Step for each tile past it. With FromTile 2,
    /// Amount 5 and Step 3, tile 1 skips the line, tile 2 asks for 5 and tile 4 for 5 + 3 * 2 = 11.
    /// </summary>
    public RequiredData[] CostOf(int area, int tile) =>
    [
        .. from line in TileCosts[area]
           where tile >= line.FromTile
           select new RequiredData(line.Resource, line.Amount + (line.Step * (tile - line.FromTile))),
    ];

    public sealed record Tool(string Name, string Event, string Yield, string Stroke, Level[] Levels);

    public sealed record Level(string Name, int Price, int ColorPrice, int Coins, int Drops, int Experience);

    /// <summary>A resource that an area's tiles ask for from one tile on, a step more with each.</summary>
    public sealed record CostLine(int Resource, int FromTile, int Amount, int Step);
}
