namespace Clovendale.Content;

/// <summary>The announcement of the animal farm, and what the guide says on the first visit.</summary>
internal static class AnimalFarmHints
{
    public static void Build(WorldStage stage, AnimalFarmHud hud, Node herd, OrderButtonScript firstOrder)
    {
        var root = stage.Root.Add(new Node("Animal farm guide"));
        var first = FarmAnimals.Of(stage.World)[0];
        var name = first.Name.ToLowerInvariant();

        // The sweep is shown on the first animal, wherever it has wandered.
        var sweep = herd.Add(new Node("Sweep here"));
        var sweepHint = Say(
            () => Aim.At(sweep.Position + (Vector3.UnitY * YardAnimals.MiddleHeight(first))),
            $"Now press and sweep the basket over your {name}.",
            blocks: false);
        sweepHint.Attach(new UIFollow2DObject { uiElement = sweep });
        root.Attach(new AnimalFarmTutorialScript
        {
            ExpLevelRequired = ModeSwitchControllerScript.AnimalFarmLevel,
            UnlockPanel = SideModeWidgets.Announcement(
                stage,
                "Animal farm",
                first.Drawing.Icon,
                "The animal farm is open",
                "Raise animals, gather what they give and fill orders for stars."),
            ButtonBlocker = root.Add(new HudBlock(stage.SideModes.AnimalFarmCanvas)),
            TopCurrencyBlocker = root.Add(new HudBlock(stage.Hud)),
            CowBuyPanel = Say(() => Aim.At(hud.Buy.BuyButton), $"What a quiet yard! Here, your first {name} is on me."),
            WaitPanel = Say(TopOfWindow, "Any moment now. A tap on an animal shows its time.", blocks: false),
            ClickOnItemCollectButtonPanel = Say(() => Aim.At(hud.TakeTool), "Something for us! Pick up the basket."),
            CollectItemPanel = sweepHint,
            CloseButtonPanel = Say(() => Aim.At(hud.PutToolAway), "Safe in the pantry. Put the basket away again."),
            OrderCompletePanel = Say(Delivery, "A customer! Orders pay stars, and stars buy more animals."),
        });

        Hint Say(Func<Aim?> aim, string words, bool blocks = true) =>
            root.Add(new Hint("Animal farm lesson", aim, words) { Blocks = blocks, KeepsClearOf = () => FirstAnimal()?.Box });

        Aim? FirstAnimal() => herd.FindAll<AnimalControllerScript>().FirstOrDefault() is { } animal
            ? Aim.At(animal.AnimalCollider.Bounds.Center)
            : null;

        // The whole card is lit, but the hand goes by its button, and so keeps off the reward.
        Aim? Delivery() => firstOrder.RewardClaimButton.Interactable && Aim.At((Widget)firstOrder.InnerObject) is { } card
            ? card with { Widget = firstOrder.RewardClaimButton }
            : null;
    }

    /// <summary>Sets the guide's words clear of the animal and its bubble.</summary>
    private static Aim? TopOfWindow()
    {
        var top = Screen.Size * new Vector2(0.5f, Screen.IsUpright ? 0.87f : 0.99f);
        return new Aim(Rect.Around(top, Vector2.One), Widget: null) { NeedsHand = false };
    }
}
