/*
 * Passes its own ID to the callback on a click, and does nothing while no callback is set.
 */
namespace Clovendale.Game;

/// <summary>One picture that the player can choose.</summary>
public sealed class AvatorButton : Script
{
    public required Picture Icon { get; init; }

    public required Node SelectedImage { get; init; }

    public int ID { get; set; }

    public Action<int>? SelectImageCallBack { get; set; }

    public void ButtonClick() => SelectImageCallBack?.Invoke(ID);
}
