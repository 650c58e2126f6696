namespace Clovendale.Lab;

/// <summary>Saves of the CowIO street, and the ways of playing it that the bot, the gallery and the tests share.</summary>
public static class PreparedStreet
{
    private const double SecondsPerTap = 0.12;

    /// <summary>Both lessons learnt, and the first buildings at some levels, each with a share of its room taken.</summary>
    public static void Own(GameDataSave save, float filled, string cash, params int[] levels)
    {
        CowIOTutorialScript.SetFirstBuildingUpgradeTutorial();
        CowIOTutorialScript.SetSecondBuildingBuyTutorial();
        CowIOCurrencyManagerScript.SetCowIOCurrency(cash);
        save.SetGameDataSaveBool("FirstTimeCowIODataSetSaveString", value: true);
        foreach (var (i, (level, (_, terms))) in levels.Zip(StreetData.Read().Buildings).Index())
        {
            Services.Store.SetInt($"CowIoBuildingFirstTimeLevelSet{StaticVariablesScript.FarmIndex}{i}", 1);
            CowIOBuildingManagerScript.SetCowIOBuildingLevel(i, level);
            CowIOBuildingManagerScript.SetCowIOBuildingEarningLevel(i, level);
            CowIOBuildingManagerScript.SetCowIOStoreCow(
                i, (int)(filled * (terms.StartCapacity + (terms.NextCapacityAdd * (level - 1)))));
        }
    }

    public static Driver EnterStreet(this Driver game)
    {
        game.Press("CowIO", thenWait: 1.2);
        return game;
    }

    /// <summary>Drums on the big button at the pace of a keen player, for as long as it is within reach.</summary>
    public static void SendCows(this Driver game, int taps)
    {
        if (game.See().Buttons.Find(seen => seen.Name == StreetHud.SendName) is not { } button)
            return;

        for (var i = 0; i < taps && game.Scene.Interface.ControlAt(Sight.FromTopLeft(button.Point)) == button.Control; i++)
        {
            game.Tap(button.Point);
            game.Wait(SecondsPerTap - (2.0 / Clock.StepsPerSecond));
        }
    }

    /// <summary>Drags a building to the middle of the window and taps it.</summary>
    public static void TapBuilding(this Driver game, int building)
    {
        var (place, middle) = (FarmMap.CowIoOrigin + StreetMap.Middle(building), Screen.Size / 2);
        var reach = new Vector2(MathF.Min(middle.X, middle.Y) * 0.5f);
        for (var drags = 0; drags < 12 && Vector2.Distance(game.PointOf(place), middle) > reach.X; drags++)
            game.Drag(middle, middle + Vector2.Clamp(middle - game.PointOf(place), -reach, reach), 0.2);
        game.Tap(game.PointOf(place));
        game.Wait(0.4);
    }
}
