/*
 * Runs one named routine that waits for the first earnings and then credits a share of
 * TotalEarning on every slice, until CurrencyAddStop ends it.
 */
namespace Clovendale.Game;

/// <summary>Pays the buildings' earnings in small slices, for as long as the player is in the street.</summary>
public sealed class CowIOCurrencyAddScript : Script
{
    private const int SlicesInAPass = 20;
    private const int SlicesInTheTotal = 50;
    private const float SliceSeconds = 0.05f;

    public void CurrencyAddStart() => RestartRoutine(nameof(CurrencyAddStartTimeDelay), CurrencyAddStartTimeDelay());

    public void CurrencyAddStop() => StopRoutine(nameof(CurrencyAddStartTimeDelay));

    private static IEnumerable<Wait> CurrencyAddStartTimeDelay()
    {
        while (CowIOBuildingManagerScript.TotalEarning == "0")
            yield return Wait.Seconds(1);

        while (true)
        {
            // Read anew each pass, about once a second (20 slices of 0.05 s), so upgrades soon
            // count. A total of "500" gives slices of "10", about 200 a second.
            var share = CurrencyData.DivideValue(CowIOBuildingManagerScript.TotalEarning, SlicesInTheTotal);
            for (var i = 0; i < SlicesInAPass; i++)
            {
                // A total too small to split gives "0"; paying "1" keeps the balance moving.
                CowIOCurrencyManagerScript.AddCowIOCurrency(share == "0" ? "1" : share);
                yield return Wait.Seconds(SliceSeconds);
            }
        }
    }
}
