/*
 * Looks up the first animal once, at the start, and on each update gives uiElement that animal's
 * position with this node's own Z; without an animal nothing moves.
 */
namespace Clovendale.Game;

/// <summary>Keeps something over the first animal of the scene.</summary>
public sealed class UIFollow2DObject : Script
{
    private Node? target;

    public required Node uiElement { get; init; }

    protected override void OnStart() =>
        target = Scenes.Current.Root.FindAll<AnimalControllerScript>().FirstOrDefault()?.Node;

    protected override void OnUpdate()
    {
        if (target is not null)
            uiElement.Position = target.Position with { Z = Node.Position.Z };
    }
}
