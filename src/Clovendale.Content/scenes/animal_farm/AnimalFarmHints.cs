namespace Clovendale.Content;

/// <summary>The announcement of the animal farm, and what the guide says on the first visit.</summary>
internal static class AnimalFarmHints
{
    public static void Build(WorldStage stage, AnimalFarmHud hud, Node herd, OrderButtonScript firstOrder)
    {
        var root = stage.Root.Add(new Node("Animal farm guide"));
        var first = FarmAnimals.Of(stage.World)[0];
        root.Attach(new AnimalFarmTutorialScript
        {
            ExpLevelRequired = ModeSwitchControllerScript.AnimalFarmLevel,
            UnlockPanel = SideModeWidgets.Announcement(
                stage, "Animal farm", first.Drawing.Icon, "The animal farm is open", "Raise animals, gather what they give and fill orders for stars."),
            ButtonBlocker = root.Add(new HudBlock(stage.SideModes.AnimalFarmCanvas)),
            TopCurrencyBlocker = root.Add(new HudBlock(stage.Hud)),
            CowBuyPanel = root.Add(new Hint(
                "Buy an animal", () => Aim.At(hud.Buy.BuyButton), $"What a quiet yard! Here, your first {first.Name.ToLowerInvariant()} is on me.")),
            WaitPanel = root.Add(new Hint("Wait for the animal", TopOfWindow, "Any moment now. A tap on an animal shows its time.") { Blocks = false }),
            ClickOnItemCollectButtonPanel = root.Add(new Hint("Take the basket", () => Aim.At(hud.TakeTool), "She has something for us! Pick up the basket.")),
            CollectItemPanel = root.Add(new Hint("Harvest", FirstAnimal, "Now hold the basket down and sweep it over her.") { Blocks = false }),
            CloseButtonPanel = root.Add(new Hint("Put the basket away", () => Aim.At(hud.PutToolAway), "Safe in the pantry. Put the basket away again.")),
            OrderCompletePanel = root.Add(new Hint("Deliver", Delivery, "A customer! Orders pay stars, and stars buy more animals.")),
        });

        Aim? FirstAnimal() => herd.FindAll<AnimalControllerScript>().FirstOrDefault() is { } animal ? Aim.At(animal.AnimalCollider.Bounds.Center) : null;

        Aim? Delivery() => firstOrder.RewardClaimButton.Interactable ? Aim.At((Widget)firstOrder.InnerObject) : null;
    }

    /// <summary>Sets the guide's words clear of the animal and its bubble.</summary>
    private static Aim? TopOfWindow() => new Aim(Rect.Around(Screen.Size * new Vector2(0.5f, Screen.IsUpright ? 0.87f : 0.99f), Vector2.One), null) { NeedsHand = false };
}
