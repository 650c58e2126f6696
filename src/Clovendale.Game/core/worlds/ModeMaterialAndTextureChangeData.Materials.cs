namespace Clovendale.Game;

// The surfaces that models share. They are built white there, and take their world's colour from the material.
public sealed partial class ModeMaterialAndTextureChangeData
{
    /// <summary>The open country.</summary>
    public Material GrassAreaMaterial { get; } = new("Grass");

    public required Color GrassAreaColor { get; init; }

    /// <summary>The feed in the troughs.</summary>
    public Material GrassHay { get; } = new("Hay");

    public required Color GrassHayColor { get; init; }

    public Material FeedAreaGround { get; } = new("Paddock");

    public required Color FeedAreaGroundColor { get; init; }

    /// <summary>The lanes of both yards.</summary>
    public Material CowMovingArea { get; } = new("Lane");

    public required Color CowMovingAreaColor { get; init; }

    public Material MilkAreaGround { get; } = new("Shed floor");

    public required Color MilkAreaGroundColor { get; init; }

    public Material MarketGround { get; } = new("Market floor");

    public required Color MarketGroundColor { get; init; }

    public Material Road { get; } = new("Road");

    public Material ParkingGround { get; } = new("Car park");

    public required Color RoadColor { get; init; }

    public void ModeMaterialDataSet()
    {
        GrassAreaMaterial.Color = GrassAreaColor;
        GrassHay.Color = GrassHayColor;
        FeedAreaGround.Color = FeedAreaGroundColor;
        CowMovingArea.Color = CowMovingAreaColor;
        MilkAreaGround.Color = MilkAreaGroundColor;
        MarketGround.Color = MarketGroundColor;
        Road.Color = ParkingGround.Color = RoadColor;
    }
}
