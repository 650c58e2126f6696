namespace Clovendale.Content;

/// <summary>Makes a world's theme, with its shared materials in the colours of its look.</summary>
public static class WorldTheme
{
    private static readonly Color MarketTiles = Color.Hex(0xFBEBCB);

    public static ModeMaterialAndTextureChangeData Of(WorldLook look) => new()
    {
        GrassAreaColor = look.Ground,
        GrassHayColor = look.Feed,
        FeedAreaGroundColor = look.Ground.Lighter(0.14f),
        CowMovingAreaColor = look.Path,
        MilkAreaGroundColor = look.Path.Lighter(0.5f),
        MarketGroundColor = Color.Lerp(MarketTiles, look.Path, 0.12f),
        RoadColor = look.Road,
        Farm2DModeBgColor = look.Ground,
    };
}
