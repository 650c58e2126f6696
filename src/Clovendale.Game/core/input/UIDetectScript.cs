namespace Clovendale.Game;

/// <summary>Tells a press on the interface from a press on the world.</summary>
public static class UIDetectScript
{
    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;
}
