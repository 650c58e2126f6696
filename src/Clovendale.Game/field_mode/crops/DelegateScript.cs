namespace Clovendale.Game;

/// <summary>Through this a felled tree or stone leaves the reach of whoever was striking it.</summary>
public static class DelegateScript
{
    public delegate void ResourceRemoveFunction(ResourcesHealthScript resource);

    public static ResourceRemoveFunction? resourceremovefunction { get; set; }
}
