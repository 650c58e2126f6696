/*
 * Pictures the town at three stages of a save, then once more in each further world. Begin starts
 * a new game from a prepared save and lets it run for some seconds; the shots after it show that
 * game. A shot therefore has to stay below the Begin whose stage it needs.
 */
namespace Clovendale.Lab;

internal sealed class TownChapter : IGalleryChapter
{
    private const float Near = 10;
    private const float Far = 25;

    private static readonly Vector3 BetweenHalls = new(-29, 0, -32);
    private static readonly Vector3 PackingSite = new(-9, 0, -37);
    private static readonly Vector3 Square = new(-82, 0, -26);

    public void Shoot(Gallery gallery)
    {
        Begin(gallery, PreparedSaves.Early, seconds: 12);
        gallery.Shoot("town-sites", PackingSite, Far);

        Begin(gallery, PreparedSaves.Middle, seconds: 150);
        gallery.Shoot("town-half-built", BetweenHalls, Far);
        gallery.Shoot("packing-line", PackingHall.LinePlace(0), Near);

        Begin(gallery, PreparedSaves.Late, seconds: 120);
        gallery.Shoot("packing-hall", FarmMap.PackingHall.Center, 19);
        gallery.Shoot("market", FarmMap.Market.Center, 15);
        gallery.Shoot("parking", FarmMap.Parking.Center, 13);
        gallery.Shoot("town", Square, Far);
        gallery.Shoot("town-square", Square with { Z = -32 }, Near);
        gallery.Shoot("town-houses", new Vector3(-66, 0, 11), Near);

        // Starts at 1 because the games above leave the world at its default of 0.
        for (var world = 1; world < WorldLook.All.Count; world++)
        {
            Begin(gallery, PreparedSaves.Middle, seconds: 40, world);
            gallery.Shoot($"town-world-{world}", new Vector3(-58, 0, -26), Far);
        }
    }

    private static void Begin(Gallery gallery, Action<GameDataSave> save, double seconds, int world = 0)
    {
        var game = gallery.Start(
            data =>
            {
                save(data);
                // Runs after the save is applied, so that this value replaces whatever the save
                // put under the key. Comparing the delegates gives 37 to Early and 300 to Middle
                // and Late.
                data.SetGameDataSaveInt(
                    DairyFarmAreaManagerScript.GetMilkCaneStoreSaveString(), save == PreparedSaves.Early ? 37 : 300);
            },
            world);
        game.TakeWelcome();
        game.Wait(seconds);
    }
}
