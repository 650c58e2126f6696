/*
 * Joins the idle HUD and the two side modes, whose roots must already be on the stage. Build hands
 * those roots to one controller, then places the buttons that lead between the modes, each with a
 * click taken from a script of its own. Last comes the fade, a full-screen cover on an inactive
 * canvas that a script on the managers holds.
 */
namespace Clovendale.Content;

/// <summary>The switch between the modes: its buttons, its padlocks, and the fade that it shares with the worlds.</summary>
public static class ModeSwitch
{
    public static void Build(WorldStage stage)
    {
        var modes = stage.SideModes;
        var controller = stage.Managers.Attach(new ModeSwitchControllerScript
        {
            IdleModeButtons = stage.Hud.Idle,
            ModeMainUI = modes.AnimalFarmCanvas,
            FarmOtherButtons = modes.AnimalFarmButtons,
            OrderArea = modes.OrderArea,
            AnimalFarmCameraController = modes.AnimalFarmCameraRig,
            FarmCameraMainStartPosition = modes.AnimalFarmCameraStart,
            CowIoModeCamera = modes.CowIoCameraRig,
            CowIoMainCanvasObject = modes.CowIoCanvas,
            CowIoCurrencyAdd = stage.Managers.Attach(new CowIOCurrencyAddScript()),
        });

        // The level comes from the controller, which is why that is attached first and the padlock
        // repeats no number.
        var farm = stage.Hud.Bottom.Place(
            6, Locked("Animal farm", "Animals", WorldIcons.AnimalFarm, controller.FarmExpLevelRequired));
        var hint = farm.Add(Badge().With(badge => badge.Active = false));
        farm.Clicked = stage.Managers.Attach(new FarmModeMainButton { HintObject = hint }).FarmMainButtonPress;
        var cowIo = stage.Hud.Bottom.Place(7, Locked("CowIO", "CowIO", icon: null, controller.CowIoModeExpLevelRequired));
        cowIo.Clicked = cowIo.Attach(new CowIOModeSwitchButton()).OnButtonClick;
        cowIo.Attach(new CowIOModeIconScript { ModeIcon = cowIo.Icon });
        // Rank 0 puts the way back first even if other buttons are already in the strip.
        modes.AnimalFarmButtons.Place(0, WayBack());
        modes.CowIoButtons.Place(0, WayBack());
        var across = modes.CowIoButtons.Place(1, new HudButton("Across to the animals", "Animals", WorldIcons.AnimalFarm));
        across.Clicked = across.Attach(new AnimalFarmModeSwitchMainButtonScript()).ModeSwitchButtonClick;

        // Blocks the pointer, so that no press reaches the interface below while the cover is up.
        var cover = new Picture(LoadingScene.Sky) { Stretch = Axes.Both, BlocksPointer = true };
        cover.Add(Icon(Logo.Clover, 240));
        var canvas = stage.Root.Add(
            new Canvas("Fade") { Order = CanvasOrder.Fade, CoversInset = true, Active = false, Children = [cover] });
        stage.Managers.Attach(new FadeInAndFadeOutScript { CanvasObject = canvas, FadePanel = cover });
    }

    private static HudButton Locked(string name, string caption, Sprite? icon, int level)
    {
        var button = new HudButton(name, caption, icon);
        var tag = Row(Icon(Icons.Lock, 30), Line($"Lv {level}", Theme.Heading(24))).With(row => row.Spacing = 0);
        var pill = new Picture(Panels.Pill) { Size = new Vector2(116, 48), Padding = new Edges(11, 0), Children = [tag] };
        // The script goes on the pill, not on the button, and takes the same level that the tag
        // prints.
        button.Add(pill.Pinned(Anchors.Top, y: 22)).Attach(new LevelLockScript { LevelRequired = level });
        return button;
    }

    private static HudButton WayBack()
    {
        // Each call makes a new button, since both side modes need one in their own bar.
        var button = new HudButton("Dairy", "Dairy", icon: null);
        button.Clicked = button.Attach(new IdleModeMainButton()).IdleModeButtonClick;
        button.Attach(new IdleModeIcon { ModeIcon = button.Icon });
        return button;
    }
}
