namespace Clovendale.Tests;

/// <summary>The base of the CowIO street's tests: a farm with no herd, so that only the street changes a balance.</summary>
public abstract class StreetTest : MonetisationTest
{
    protected static long Cash => (long)CurrencyData.Parse(CowIOCurrencyManagerScript.GetCowIOCurrency());

    protected static bool GuideSpeaks => DialogManagerScript.Instance.IsSpeaking;

    protected CowIOBuildingScript[] Buildings => Game.Scene.Find<CowIOBuildingManagerScript>().CowIoBuilding;

    protected static int Stored(int building) => CowIOBuildingManagerScript.GetCowIOStoreCow(building);

    /// <summary>Starts on the farm, with both lessons learnt and the first buildings of the street owned.</summary>
    protected void StartOwning(int[] levels, int[] cows, string cash = "0") => StartFarm(save =>
    {
        IdleFarm(save);
        PreparedStreet.Own(save, filled: 0, cash, levels);
        foreach (var (building, count) in cows.Index())
            CowIOBuildingManagerScript.SetCowIOStoreCow(building, count);
    });

    protected void Leave() => Game.Press("Dairy", thenWait: 1.2);
}
