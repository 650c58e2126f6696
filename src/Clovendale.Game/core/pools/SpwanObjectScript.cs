namespace Clovendale.Game;

/// <summary>The base of spawners and pools. A template is a function that builds a new copy.</summary>
public abstract class SpwanObjectScript : Script
{
    /// <summary>Makes an active copy under a parent, at a place in the world.</summary>
    public static T SpawnFunction<T>(Func<T> template, Node parent, Vector3 position, Quaternion rotation)
        where T : Component
    {
        var copy = template();
        Place(copy.Node, parent, position, rotation);
        return copy;
    }

    /// <inheritdoc cref="SpawnFunction{T}"/>
    public static Node SpawnFunction(Func<Node> template, Node parent, Vector3 position, Quaternion rotation) =>
        Place(template(), parent, position, rotation);

    // The copy is in its place before it joins the scene, because its scripts wake as it does.
    private static Node Place(Node copy, Node parent, Vector3 position, Quaternion rotation)
    {
        copy.LocalPosition = parent.ToLocal(position);
        copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        copy.Active = true;
        return parent.Add(copy);
    }
}
