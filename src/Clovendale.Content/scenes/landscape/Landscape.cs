namespace Clovendale.Content;

/// <summary>The country that the farm lies in: everything between and around the plots of <see cref="FarmMap"/>.</summary>
public static class Landscape
{
    public static void Build(WorldStage stage)
    {
        Waterside.Build(stage);
        VillageGreen.Build(stage);
        new Countryside(stage).Build();
    }
}
