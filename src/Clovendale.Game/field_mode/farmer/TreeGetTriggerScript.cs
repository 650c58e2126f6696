namespace Clovendale.Game;

/// <summary>Keeps the trees and stones in the farmer's reach, and the swing going for as long as there are any.</summary>
public sealed class TreeGetTriggerScript : Script
{
    public required PlayerAnimationScript CharacterAnimator { get; init; }

    /// <summary>What is in reach, in order of arrival.</summary>
    public List<ResourcesHealthScript> TempObject { get; } = [];

    public int Count => TempObject.Count;

    public void TreeAddFunction(ResourcesHealthScript ResourceObject)
    {
        if (TempObject.Contains(ResourceObject))
            return;
        TempObject.Add(ResourceObject);
        if (Count == 1)
            CharacterAnimator.AnimationFunction(1);
    }

    public void TreeRemoveFunction(ResourcesHealthScript resource)
    {
        if (TempObject.Remove(resource) && Count == 0)
            CharacterAnimator.AnimationFunction(0);
    }

    protected override void OnEnable() => DelegateScript.resourceremovefunction += TreeRemoveFunction;

    protected override void OnDisable() => DelegateScript.resourceremovefunction -= TreeRemoveFunction;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FieldTags.Resources)
            TreeAddFunction(other.Node.Require<ResourcesHealthScript>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == FieldTags.Resources)
            TreeRemoveFunction(other.Node.Require<ResourcesHealthScript>());
    }
}
