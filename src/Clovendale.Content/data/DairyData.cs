namespace Clovendale.Content;

/// <summary>What one side of the river pays for a service, and how fast its stands and workers are.</summary>
public sealed record YardTerms(float CoinFactor, int Experience, float ServiceSeconds, float WorkerSpeed, float WorkerSeconds);

/// <summary>What the building of an area costs and gives.</summary>
public sealed record SiteTerms(int Area, string Name, int Coins, int Experience, BuildingBuildData[] Needs);

/// <summary>The numbers of the herd, its two yards and the construction sites.</summary>
public sealed record DairyData(int[] CowCoins, float CowSpeed, YardTerms Feed, YardTerms Milk, SiteTerms[] Sites)
{
    public static DairyData Read()
    {
        var file = new DataFile("dairy.json");
        var data = file.Read<DairyData>();
        file.Check(data.CowCoins.Length == HerdAnimal.LevelCount, "cowCoins", "must have one entry for each level of cow");
        file.Check(data.CowSpeed > 0, "cowSpeed", "must be above 0");
        file.Check(data.Feed.WorkerSpeed > 0, "feed.workerSpeed", "must be above 0");
        file.Check(data.Milk.WorkerSpeed > 0, "milk.workerSpeed", "must be above 0");
        foreach (var (index, site) in data.Sites.Index())
            file.Check(site.Needs.Length < ConstructionSite.MostRequirements, $"sites[{index}].needs", "must fit the dialog");
        return data;
    }
}
