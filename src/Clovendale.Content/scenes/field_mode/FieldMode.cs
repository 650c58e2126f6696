/*
 * Puts the whole field together in one call and hands back the tool shop and the fade panel. Build
 * reads the figures and the models first, then makes the parts in the order in which they need
 * each other: the resource table goes to HayYard and FieldYard, and the farmer to the tool manager
 * and the view. FieldView comes after FieldYard because it needs the shops and plots returned
 * there. ToolTable and ToolLevel turn the tools in the data into the table that the tool manager
 * is given.
 */
namespace Clovendale.Content;

/// <summary>The field with everyone who works it, and the two panels that the rest of the game reaches it by.</summary>
public sealed record FieldMode(WeaponPanelScript ToolShop, FadePanelScript Fade)
{
    public static FieldMode Build(WorldStage stage, IdleCamera idleCamera, Label feedStorageText)
    {
        var (data, harvest) = (FieldData.Read(), new HarvestModels(stage.Look));
        var field = stage.Farm.Add(new Node("Field"));
        var resources = FieldResources.Build(stage, field, harvest);
        var farmer = FieldWorkers.Farmer(field);
        stage.Managers.Attach(new WeaponManagerScript { weaponDataClass = ToolTable(data), PlayerMain = farmer });
        stage.Managers.Attach(new FeedFarmAreaManagerScript
        {
            GrassCutterHelperManager = FieldWorkers.Helpers(stage, field),
            feedDeliverManagerScript = TractorLane.Build(stage, feedStorageText),
        });
        new FieldGround(stage, field, data, harvest).Build();
        HayYard.Build(stage, field, resources);
        var (shops, plots) = FieldYard.Build(stage, field, data, resources);
        FieldView.Build(stage, field, idleCamera, farmer, shops, plots);
        return new FieldMode(ToolShopDialogs.Build(stage, data), FieldControls.Fade(stage));
    }

    /// <summary>
    /// A tool's place in data.Tools is also its index into ToolModels.Pictures and
    /// ToolModels.Meshes, so all three must list the tools in the same order, with the same levels.
    /// </summary>
    private static WeaponDataClass[] ToolTable(FieldData data) =>
    [
        .. data.Tools.Select((tool, index) => new WeaponDataClass
        {
            WeaponAnalyticsString = tool.Event,
            weaponType = [.. tool.Levels.Select((_, level) => ToolLevel(tool, index, level))],
        }),
    ];

    /// <summary>
    /// The first level starts unlocked, and of its colours only the first; later levels start
    /// locked in every colour. Each colour takes the picture of the same index, so a level needs at
    /// least as many pictures as meshes.
    /// </summary>
    private static WeaponType ToolLevel(FieldData.Tool tool, int index, int level)
    {
        var (terms, pictures) = (tool.Levels[level], ToolModels.Pictures[index][level]);
        var coins = terms.Coins == 1 ? "1 coin" : $"{terms.Coins} coins";
        return new WeaponType
        {
            Coins = terms.Coins,
            HaySpawn = terms.Drops,
            EXP = terms.Experience,
            BuyPrice = terms.Price,
            ColorBuyPrice = terms.ColorPrice,
            WeaponTypeUnlock = level == 0,
            WeaponMainSprite = pictures[0],
            ExtraRewardDescription =
                $"{terms.Name}\n{terms.Drops} {tool.Yield}, {coins} and {terms.Experience} XP a {tool.Stroke}",
            weaponData =
            [
                .. ToolModels.Meshes[index][level].Select((mesh, color) =>
                    new WeaponData
                    {
                        WeaponLocked = level == 0 && color == 0,
                        WeaponSprite = pictures[color],
                        WeaponMesh = mesh,
                    }),
            ],
        };
    }
}
