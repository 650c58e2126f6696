/*
 * Pictures the cow street: a first visit led by its guide, then the street of each world with its
 * buildings at set levels and cows running through. FirstVisit plays one game from announcement to
 * shop, so its steps must keep their order. The loop starts a game for each world from a Grown
 * save, and ShootAt places the street's own camera.
 */
namespace Clovendale.Lab;

internal sealed class StreetChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        FirstVisit(gallery);
        for (var world = 0; world < WorldLook.All.Count; world++)
        {
            // One number for each building, in order: world 1 gets four, the others six.
            int[] levels = world switch
            {
                0 => [5, 5, 5, 5, 5, 5],
                1 => [4, 3, 2, 1],
                2 => [3, 4, 3, 2, 1, 1],
                _ => [2, 2, 4, 4, 3, 3],
            };
            var game = gallery.Start(save => Grown(save, levels), world).TakeWelcome().EnterStreet();
            game.SendCows(30);
            // Taken right after the cows are sent, to catch the crowd at the first door; the next
            // picture gives them 2.5 seconds to spread.
            ShootAt(gallery, game, $"cowio-{world}-stampede", StreetMap.Door(0));
            game.SendCows(20);
            game.Wait(2.5);
            ShootAt(gallery, game, $"cowio-{world}-street", StreetMap.Door(4) + new Vector3(5, 0, 7.5f));
        }
    }

    private static void Grown(GameDataSave save, int[] levels)
    {
        PreparedSaves.Middle(save);
        PreparedStreet.Own(save, filled: 1, cash: "2500000", levels);
    }

    private static void ShootAt(Gallery gallery, Driver game, string name, Vector3 place)
    {
        // Gallery's Shoot with a place would move the farm's camera, so this one is moved here.
        // The offset adds to the caller's: the street picture stands (8, 0, 10.5) from door 4.
        game.Scene.Find<CowIOCameraController>().Node.Position = FarmMap.CowIoOrigin + place + new Vector3(3, 0, 3);
        gallery.Shoot(name);
    }

    private static void FirstVisit(Gallery gallery)
    {
        var game = gallery.Start(save =>
        {
            PreparedSaves.Middle(save);
            // Marks the street as not yet unlocked, so that the middle save still gets the
            // announcement.
            save.SetGameDataSaveBool(CowIOTutorialScript.GetCowIOModeUnlockSaveString(), value: false);
        }).TakeWelcome();
        gallery.Shoot("cowio-announcement");
        game.EnterStreet().Wait(0.5);
        gallery.Shoot("cowio-first-visit");
        // Sends enough cows to use up the charge for the next picture.
        game.SendCows(52);
        gallery.Shoot("cowio-out-of-charge");

        var bot = new Playtest(game);
        var guide = game.Scene.Find<CowIOTutorialScript>();
        ShootWhen("cowio-full", () => guide.TutorialHand.Active);
        ShootWhen("cowio-free-upgrade", () => guide.FirstBuildingUpgradePanel.Active);
        ShootWhen("cowio-for-sale", () => guide.SecondBuildingTutorialHand.Active);
        ShootWhen("cowio-buy", () => guide.SecondBuildingBuyTutorialPanel.Active);
        // Asks the guide's own progress instead of a panel, and waits 3 seconds instead of 0.4
        // before the picture.
        ShootWhen("cowio-upgrades", CowIOTutorialScript.GetSecondBuildingBuyTutorial, settle: 3);

        game.Press("Close");
        // Brings up the offer's button directly, without waiting for its turn.
        game.Scene.Find<CowIOWatchAdControllerScript>().ButtonEnable();
        game.Wait(1.5);
        gallery.Shoot("cowio-offer-button");
        game.Press("Offer");
        gallery.Shoot("cowio-offer");
        game.Press("Close");
        game.Press("More cash", thenWait: 1);
        gallery.Shoot("cowio-shop");

        // Lets the bot play until the guide reaches the step. After 180 without it a flaw is
        // noted, and the picture is taken all the same, so the later steps still get their turn.
        void ShootWhen(string name, Func<bool> isDue, double settle = 0.4)
        {
            if (!bot.Play(180, until: isDue))
                gallery.Flaws.Add($"{name}: the guide never came to it.");
            game.Wait(settle);
            gallery.Shoot(name);
        }
    }
}
